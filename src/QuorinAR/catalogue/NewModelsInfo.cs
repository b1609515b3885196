/// <summary>A model the latest catalogue added since the stored one, with the type and category it is listed in.</summary>
public sealed class NewModelsInfo
{
    public string type = "";
    public string category = "";
    public ARModelJSON arModelJson = new();
}
