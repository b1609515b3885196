/// <summary>The description of a model: info, description and facts texts (rich text, or "blank") and the conservation status code.</summary>
public sealed class ModelDescWindowInfo
{
    public string? id;

    public string? i;

    public string? d;

    public string? f;

    public string cS = "";
}
