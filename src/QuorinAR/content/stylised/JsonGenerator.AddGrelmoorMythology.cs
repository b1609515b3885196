public sealed partial class JsonGenerator
{
    /// <summary>The resource of the Mythology texts, the sibling app's creatures among them.</summary>
    internal const string MythologyTextsName = "Mythology";

    /// <summary>Adds the sibling app's creatures of myth; the snake-haired Medusa shows the description of the human one.</summary>
    public void AddGrelmoorMythology(ARModelCtgJson category)
    {
        const double Newer = 20230313081817;
        const double Older = 20210823223820;
        const double Winged = 20221028004103;
        const string Medium = "Medium";

        new MonsterRows(category, mDWIL, MythologyTextsName).AddDescribingFirstSkins(
            MonsterRows.Row("Anubis", Price.Of(10), Winged),
            MonsterRows.Row("Basilisk", Price.Of(15), Newer),
            MonsterRows.Row("Ghoul", Price.Of(5), Older, Medium),
            MonsterRows.Row("Gorgon", Price.Of(20), Older, Medium),
            MonsterRows.Row("Harpy", Price.Of(10), Older, Medium),
            MonsterRows.Row("Manticora", Price.Of(10), Newer),
            MonsterRows.Row("Medusa Human", Price.Free, Winged, null, "medusa_common"),
            MonsterRows.Row("Medusa Snake", Price.Of(10), Winged, null, "medusa_common") with { DescriptionId = "medusa_human_0" },
            MonsterRows.Row("Minotaur", Price.Of(5), Newer),
            MonsterRows.Row("Ogre", Price.Of(5), Newer),
            MonsterRows.Row("Orc", Price.Of(5), Newer),
            MonsterRows.Row("Were-Spider", Price.Of(20), Older, Medium));
    }
}
