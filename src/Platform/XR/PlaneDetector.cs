using System.Numerics;

namespace Quorin.Platform.XR;

/// <summary>
/// Finds the room's surfaces as the camera looks at them: a surface is found once it has been in view long enough
/// (the table sooner than the plain floor), starts at part of its size and grows while it stays in view.
/// </summary>
internal sealed class PlaneDetector
{
    public const float TableSeconds = 0.8f;
    public const float FloorSeconds = 2f;
    public const float StartFraction = 0.3f;
    public const float GrowMetresPerSecond = 0.6f;
    public const float UpdateSeconds = 0.25f;
    public const float ViewDistance = 6f;
    private const int GridSide = 9;
    private const int PointsToSee = 3;

    private readonly Dictionary<string, Track> tracks = [];

    /// <summary>One frame of looking; returns the surfaces found this frame and those that grew.</summary>
    public (IReadOnlyList<Track> Found, IReadOnlyList<Track> Grown) Step(DeviceView view, IReadOnlyList<RoomSurface> surfaces, float deltaSeconds)
    {
        var found = new List<Track>();
        var grown = new List<Track>();
        foreach (var surface in surfaces)
        {
            if (!tracks.TryGetValue(surface.Name, out var track))
            {
                track = tracks[surface.Name] = new Track(surface);
            }

            if (!InView(view, surface))
            {
                continue;
            }

            track.Looked += deltaSeconds;
            if (track.Extents is not { } extents)
            {
                if (track.Looked >= SecondsToFind(surface))
                {
                    track.Extents = surface.Extents * StartFraction;
                    found.Add(track);
                }

                continue;
            }

            var grownExtents = Vector2.Min(extents + new Vector2(GrowMetresPerSecond * deltaSeconds), surface.Extents);
            if (grownExtents == extents)
            {
                continue;
            }

            track.Extents = grownExtents;
            track.SinceReport += deltaSeconds;
            if (track.SinceReport >= UpdateSeconds || grownExtents == surface.Extents)
            {
                track.SinceReport = 0;
                grown.Add(track);
            }
        }

        return (found, grown);
    }

    /// <summary>Forgets everything, as a session reset does.</summary>
    public void Clear() => tracks.Clear();

    private static float SecondsToFind(RoomSurface surface) => surface.Name == "Table" ? TableSeconds : FloorSeconds;

    private static bool InView(DeviceView view, RoomSurface surface)
    {
        var seen = 0;
        for (var i = 0; i < GridSide; i++)
        {
            for (var j = 0; j < GridSide; j++)
            {
                var u = i / (GridSide - 1f) * 2 - 1;
                var v = j / (GridSide - 1f) * 2 - 1;
                var point = surface.Center + new Vector3(u * surface.Extents.X, 0, v * surface.Extents.Y);
                if (view.Sees(point, ViewDistance) && ++seen >= PointsToSee)
                {
                    return true;
                }
            }
        }

        return false;
    }

    internal sealed class Track(RoomSurface surface)
    {
        public RoomSurface Surface { get; } = surface;

        public float Looked { get; set; }

        public float SinceReport { get; set; }

        /// <summary>Null until the surface is found.</summary>
        public Vector2? Extents { get; set; }
    }
}
