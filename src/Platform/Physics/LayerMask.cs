namespace Quorin.Platform.Physics;

/// <summary>Bit masks over the 32 object layers, as camera culling and raycasts take them.</summary>
public static class LayerMask
{
    public const int Everything = ~0;

    public const int Nothing = 0;

    public static int Of(params int[] layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            if (layer is < 0 or > 31)
            {
                throw new ArgumentOutOfRangeException(nameof(layers), $"Layer {layer} is outside 0..31.");
            }

            mask |= 1 << layer;
        }

        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
