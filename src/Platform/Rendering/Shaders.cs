namespace Quorin.Platform.Rendering;

/// <summary>The shader names backends know.</summary>
public static class Shaders
{
    /// <summary>Lit by the directional light, casts and receives shadows, emission and dissolve.</summary>
    public const string Lit = "Lit";

    /// <summary>Flat colour and texture, no light.</summary>
    public const string Unlit = "Unlit";

    /// <summary>Invisible except for the shadows it receives (a floor under a placed model).</summary>
    public const string ShadowOnly = "ShadowOnly";
}
