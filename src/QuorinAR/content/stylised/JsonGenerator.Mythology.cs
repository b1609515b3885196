public sealed partial class JsonGenerator
{
    /// <summary>The text of the main app's last Mythology entry, which the description window turns into the sibling app's page.</summary>
    public const string PromotionText = "To see even more creepier Monsters, download <color=yellow><br><br><size=115%><u><align=center>Grelmoor</color>";

    /// <summary>
    /// The "Mythology" category: creatures of myth, ordered by name, the sibling app's own among them; the main app
    /// ends it with an entry that promotes the sibling app.
    /// </summary>
    public ARModelCtgJson Mythology()
    {
        // Follows the same split as the rows below: creatures with the Older time have a size,
        // while those with Newer or Winged have none. Older also serves the promotion entry at the
        // end.
        const double Newer = 20230313081817;
        const double Older = 20210823223820;
        const double Winged = 20221028004103;
        const string Medium = "Medium";

        var category = CatalogueRows.Category("Mythology", 20230318081817, [], CatalogueRows.Size());
        var rows = new MonsterRows(category, mDWIL, MythologyTextsName);
        // A template for the two Pegasus skins, which share price, times and bundle. Each is a
        // copy made with a with expression: the white one keeps the id built here, the black one
        // takes the id for skin 1.
        var pegasus = MonsterRows.Row("Pegasus", Price.Of(10), Winged, null, "pegasus_common");
        rows.AddDescribingFirstSkins(
            MonsterRows.Row("Barghest", Price.Free, Newer),
            MonsterRows.Row("Centaur", Price.Of(10), Newer),
            MonsterRows.Row("Cerberus", Price.Of(10), Older, Medium),
            MonsterRows.Row("Chimera", Price.Of(15), Older, Medium),
            MonsterRows.Row("Cyclops", Price.Of(10), Newer),
            MonsterRows.Row("Dark Elf", Price.Free, Newer),
            MonsterRows.Row("Dwelf", Price.Of(5), Newer),
            MonsterRows.Row("Earth Titan", Price.Of(10), Older, "Large"),
            MonsterRows.Row("Ent", Price.Of(15), Newer),
            MonsterRows.Row("Gargoyle", Price.Of(10), Older, Medium),
            MonsterRows.Row("Gnome", Price.Free, Newer),
            MonsterRows.Row("Goblin", Price.Of(5), Newer),
            MonsterRows.Row("Golem", Price.Of(5), Newer),
            MonsterRows.Row("Griffon", Price.Of(15), Older, Medium),
            MonsterRows.Row("Hippogriff", Price.Free, Older, Medium),
            MonsterRows.Row("Hobgoblin", Price.Of(10), Newer),
            MonsterRows.Row("Hydra", Price.Of(10), Newer),
            MonsterRows.Row("Kobold", Price.Of(5), Newer),
            MonsterRows.Row("Kraken", Price.Of(10), Newer),
            pegasus with { SkinName = "Pegasus - White" },
            pegasus with { Id = MonsterRows.IdOf("Pegasus", 1), SkinName = "Pegasus - Black" },
            MonsterRows.Row("Phoenix", Price.Of(10), Newer),
            MonsterRows.Row("Troll", Price.Of(5), Newer),
            MonsterRows.Row("Unicorn", Price.Of(15), Winged),
            MonsterRows.Row("Were-Wolf", Price.Of(10), Older, Medium));
        // Must run before the sort, so that the sibling app's creatures are mixed in by name and
        // do not trail the list. This check and the one below are separate, so a variant equal to
        // neither value would get neither addition.
        if (appName == AppVariant.Grelmoor)
        {
            AddGrelmoorMythology(category);
        }

        SortAlphabetically(category);
        // Comes after the sort because the entry has to stay last; sorted with the others,
        // "<<More>>" would be placed by its name.
        if (appName == AppVariant.QuorinsAR)
        {
            // Goes straight into the category's list as a record, past MonsterRows, so its
            // description has to be added by hand.
            category.m.Add(new ModelRow("<<More>>", "grelmoor_0", "Grelmoor") { Price = Price.Free, Times = new(20240523223820, Older) }.ToRecord());
            // Uses the same id as the row above, which ties text and entry together; change both
            // at once.
            mDWIL.mDWIs.Add(CatalogueRows.Description("grelmoor_0", PromotionText));
        }

        return category;
    }
}
