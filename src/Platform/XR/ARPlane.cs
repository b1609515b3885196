using System.Numerics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>A detected horizontal surface. Its object sits at the plane's centre under "Trackables"; it grows as more of it is seen.</summary>
public sealed class ARPlane : Component
{
    public string TrackableId { get; internal set; } = "";

    public PlaneClassification Classification { get; internal set; }

    public TrackingState TrackingState { get; internal set; } = TrackingState.Tracking;

    /// <summary>The centre in session space.</summary>
    public Vector3 Center => Transform.LocalPosition;

    /// <summary>Half the size along X and Z.</summary>
    public Vector2 Extents { get; private set; }

    public Vector2 Size => Extents * 2;

    public Vector3 Normal => Transform.Up;

    /// <summary>The outline's corners in the plane's own X and Z, counter-clockwise seen from above.</summary>
    public IReadOnlyList<Vector2> Boundary => [new(-Extents.X, -Extents.Y), new(Extents.X, -Extents.Y), new(Extents.X, Extents.Y), new(-Extents.X, Extents.Y)];

    public event Action<ARPlane>? BoundaryChanged;

    /// <summary>Whether a point in session space, dropped onto the plane, falls inside its outline.</summary>
    public bool Contains(Vector3 sessionPoint) =>
        MathF.Abs(sessionPoint.X - Center.X) <= Extents.X && MathF.Abs(sessionPoint.Z - Center.Z) <= Extents.Y;

    internal void SetExtents(Vector2 extents)
    {
        Extents = extents;
        BoundaryChanged?.Invoke(this);
    }
}
