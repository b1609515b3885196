public sealed partial class JsonGenerator
{
    /// <summary>Adds the face puppets of both apps, each followed by its description.</summary>
    public void AddFacePuppets(ARModelCtgJson category)
    {
        var puppets = new FacePuppetRows(category, mDWIL);
        puppets.Add("Leshy", Price.Free, new UpdateTimes(20241024101334, 20241024101335));
        puppets.Add("Sasquatch", Price.Of(20));
        puppets.Add("Valkyrie", Price.Of(10));
        puppets.Add("Viking Girl", Price.Free);
        puppets.Add("Viking Male", Price.Of(10));
        puppets.Add("Wassermann", Price.Of(20));
    }
}
