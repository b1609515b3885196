/// <summary>One catalogue type: its name, short title, light offsets and categories.</summary>
public sealed class ARModelTypesJson
{
    public string? t;

    /// <summary>Short title shown on the type button when not empty, else <see cref="t"/>.</summary>
    public string? sT;

    /// <summary>Light-intensity offset added on Android.</summary>
    public float aLO;

    /// <summary>Light-intensity offset added on other platforms.</summary>
    public float iLO;

    public List<ARModelCtgJson> c = [];
}
