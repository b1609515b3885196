using System.Numerics;
using Quorin.Platform.Mathematics;

namespace Quorin.Platform.XR;

/// <summary>
/// The room the rear camera films, in session space: the phone starts at the origin 1.4 m above the floor, looking
/// along +Z at a table. Daylight falls in through a window in the left wall.
/// </summary>
public sealed class SimulatedRoom
{
    public const float FloorHeight = -1.4f;

    /// <summary>Where the phone is when the session starts: at the origin, tipped down toward the table.</summary>
    public static Pose StartPose { get; } = new(System.Numerics.Vector3.Zero, Scenes.EulerAngles.ToQuaternion(new System.Numerics.Vector3(24, 0, 0)));

    public Bounds Interior { get; } = Bounds.FromMinMax(new Vector3(-2.5f, FloorHeight, -1.5f), new Vector3(2.5f, 1.2f, 4.5f));

    /// <summary>The table's box, legs and top together.</summary>
    public Bounds Table { get; } = new(new Vector3(0.35f, FloorHeight + 0.375f, 1.6f), new Vector3(0.6f, 0.375f, 0.4f));

    public RoomSurface TableTop => new("Table", new Vector3(Table.Center.X, Table.Max.Y, Table.Center.Z), new Vector2(Table.Extents.X, Table.Extents.Z));

    public RoomSurface Floor => new("Floor", new Vector3(Interior.Center.X, FloorHeight, Interior.Center.Z), new Vector2(Interior.Extents.X, Interior.Extents.Z));

    /// <summary>The direction the daylight travels in.</summary>
    public Vector3 DaylightDirection { get; } = Vector3.Normalize(new Vector3(0.75f, -0.55f, 0.35f));

    public Color DaylightColor { get; } = new(1f, 0.95f, 0.86f);

    public float DaylightIntensity { get; } = 1f;

    public Color Ambient { get; } = new(0.45f, 0.47f, 0.52f);

    /// <summary>The surfaces plane detection may find, the table first as it is the nearest.</summary>
    public IReadOnlyList<RoomSurface> Surfaces(bool withFloor) => withFloor ? [TableTop, Floor] : [TableTop];

    /// <summary>The colour a surface of this albedo shows under the daylight.</summary>
    public Color Shade(Color albedo, Vector3 normal)
    {
        var light = MathF.Max(0f, Vector3.Dot(Vector3.Normalize(normal), -DaylightDirection)) * DaylightIntensity;
        return new Color(
            albedo.R * (Ambient.R + DaylightColor.R * light),
            albedo.G * (Ambient.G + DaylightColor.G * light),
            albedo.B * (Ambient.B + DaylightColor.B * light),
            albedo.A);
    }

    /// <summary>Keeps the phone inside the walls, above the floor and below the ceiling.</summary>
    public Vector3 Clamp(Vector3 position)
    {
        var margin = new Vector3(0.2f, 0.15f, 0.2f);
        return Vector3.Clamp(position, Interior.Min + margin, Interior.Max - margin);
    }

    /// <summary>Where a ray from inside the room first meets the table or a wall, floor or ceiling, with that surface's normal.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (Table.IntersectRay(origin, direction, out var tableDistance, out var tableNormal) && tableDistance > 0)
        {
            distance = tableDistance;
            normal = tableNormal;
            return true;
        }

        distance = float.PositiveInfinity;
        normal = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            var d = direction[axis];
            if (MathF.Abs(d) < 1e-9f)
            {
                continue;
            }

            var wall = d > 0 ? Interior.Max[axis] : Interior.Min[axis];
            var t = (wall - origin[axis]) / d;
            if (t >= 0 && t < distance)
            {
                distance = t;
                var n = Vector3.Zero;
                n[axis] = -MathF.Sign(d);
                normal = n;
            }
        }

        return !float.IsPositiveInfinity(distance);
    }

    /// <summary>The light the camera sees: brighter when it looks toward the window.</summary>
    public ARLightEstimate EstimateLight(Pose device)
    {
        var towardWindow = MathF.Max(0f, Vector3.Dot(device.Forward, -DaylightDirection));
        return new ARLightEstimate(0.55f + 0.3f * towardWindow, 5600f, DaylightDirection, DaylightColor, DaylightIntensity, Ambient);
    }
}
