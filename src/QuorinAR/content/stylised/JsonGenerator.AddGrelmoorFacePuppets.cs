public sealed partial class JsonGenerator
{
    /// <summary>Adds the sibling app's face puppets, each followed by its description; its werewolf is skin 1 of no skin 0.</summary>
    public void AddGrelmoorFacePuppets(ARModelCtgJson category)
    {
        var puppets = new FacePuppetRows(category, mDWIL);
        var thirty = Price.Of(30);
        puppets.Add("Banshee", thirty);
        puppets.Add("Changeling Boy", thirty);
        puppets.Add("Changeling Girl", thirty);
        puppets.Add("Changeling Nanny", thirty);
        puppets.Add("Vampire Count", thirty);
        puppets.Add("Homunculus", Price.Of(10));
        puppets.Add("Mayan Priestess", Price.Of(15));
        puppets.Add("Satyr", Price.Free);
        puppets.Add("Vampire Priest", thirty);
        puppets.Add("Werewolf", "werewolf_1", Price.Free);
    }
}
