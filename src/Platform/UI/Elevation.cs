namespace Quorin.Platform.UI;

/// <summary>How high a surface stands: the blur of its shadow, how far the shadow drops and how dark it is, in canvas units.</summary>
public readonly record struct Elevation(float Blur, float Drop, float Opacity)
{
    public static Elevation Flat => default;

    public bool CastsShadow => Opacity > 0 && Blur >= 0;
}
