using System.Numerics;
using Quorin.Platform.Scenes;

/// <summary>Shows how high a model stands: a marker at each end of a vertical line, and the message beside its middle.</summary>
public sealed class HeightOffset : Component
{
    /// <summary>The line's two ends, in the world.</summary>
    public Vector3[] linePoints = [Vector3.Zero, Vector3.Zero];

    public Transform? heightOffsetMessage;

    /// <summary>The markers of the line's two ends.</summary>
    public Transform?[] indicators = [null, null];

    protected override void OnEnable()
    {
        var (bottom, top) = (linePoints[0], linePoints[1]);
        if (heightOffsetMessage != null)
        {
            heightOffsetMessage.Position = new Vector3(bottom.X - 0.4f, (bottom.Y + top.Y) / 2, bottom.Z);
        }

        for (var i = 0; i < indicators.Length && i < linePoints.Length; i++)
        {
            if (indicators[i] is { } indicator)
            {
                indicator.Position = linePoints[i];
            }
        }
    }
}
