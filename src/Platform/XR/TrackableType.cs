namespace Quorin.Platform.XR;

/// <summary>What a hit test may hit.</summary>
[Flags]
public enum TrackableType
{
    None = 0,

    /// <summary>A detected plane, inside its outline.</summary>
    PlaneWithinPolygon = 1,

    /// <summary>A detected plane taken as endless.</summary>
    PlaneWithinInfinity = 2,

    /// <summary>A point of the point cloud, within a couple of centimetres of the ray.</summary>
    FeaturePoint = 4,

    Planes = PlaneWithinPolygon | PlaneWithinInfinity,
    All = Planes | FeaturePoint,
}
