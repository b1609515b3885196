/*
 * Turns a screen point or a scene ray into a session-space ray and tests it against the planes and
 * feature points of the managers on the same object. Both Raycast overloads end in RaycastSession,
 * which needs an ARSessionOrigin beside it to turn hits into scene poses. A missing manager just
 * adds no hits of its kind.
 */
using System.Numerics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>Hit tests against what the session has found, on the session origin; hits come nearest first.</summary>
public sealed class ARRaycastManager : Component
{
    private const float PointRadius = 0.02f;

    /// <summary>Casts through a pixel of the AR camera's picture (counted from the top left, as the camera counts).</summary>
    public bool Raycast(Vector2 screenPoint, List<ARRaycastHit> hits, TrackableType types = TrackableType.PlaneWithinPolygon)
    {
        var xr = Engine.Services.Get<XrSystem>();
        xr.EnsureFrame();
        var camera = GetComponent<ARSessionOrigin>()?.Camera;
        // Without a camera the fallbacks agree with each other: 0.5625 is 1080 / 1920.
        var view = new DeviceView(xr.DevicePose, camera?.FieldOfView ?? 60f, camera?.Aspect ?? 0.5625f);
        var (origin, direction) = view.ScreenPointToRay(screenPoint, camera?.PixelSize ?? new Vector2(1080, 1920));
        return RaycastSession(origin, direction, hits, types);
    }

    /// <summary>Casts a ray given in the scene.</summary>
    public bool Raycast(Mathematics.Ray ray, List<ARRaycastHit> hits, TrackableType types = TrackableType.PlaneWithinPolygon)
    {
        var origin = GetComponent<ARSessionOrigin>()!;
        var parent = origin.TrackablesParent;
        // The direction needs length 1, because RaycastSession reads multiples of it as distances.
        return RaycastSession(parent.InverseTransformPoint(ray.Origin), Vector3.Normalize(parent.InverseTransformDirection(ray.Direction)), hits, types);
    }

    private bool RaycastSession(Vector3 start, Vector3 direction, List<ARRaycastHit> hits, TrackableType types)
    {
        // The caller's list is emptied first, so earlier hits are lost even when nothing is met.
        hits.Clear();
        var origin = GetComponent<ARSessionOrigin>()!;
        var found = new List<(Vector3 Point, float Distance, TrackableType Type, ARPlane? Plane)>();
        if ((types & TrackableType.Planes) != 0 && GetComponent<ARPlaneManager>() is { } planes)
        {
            foreach (var plane in planes.Trackables.Where(static p => !p.IsDestroyed))
            {
                // Planes are horizontal, so a nearly level ray has no usable crossing, and the
                // division below would blow up.
                if (MathF.Abs(direction.Y) < 1e-6f)
                {
                    continue;
                }

                // From height 1.5 down to a plane at 0 with direction.Y = -0.6, the distance is
                // -1.5 / -0.6 = 2.5. Zero or less means the plane is not ahead.
                var distance = (plane.Center.Y - start.Y) / direction.Y;
                if (distance <= 0)
                {
                    continue;
                }

                var point = start + direction * distance;
                // A plane gives at most one hit. With both flags set, a point inside the outline
                // counts as PlaneWithinPolygon and one outside as PlaneWithinInfinity; with only
                // the latter, inside points carry that type too.
                if ((types & TrackableType.PlaneWithinPolygon) != 0 && plane.Contains(point))
                {
                    found.Add((point, distance, TrackableType.PlaneWithinPolygon, plane));
                }
                else if ((types & TrackableType.PlaneWithinInfinity) != 0)
                {
                    found.Add((point, distance, TrackableType.PlaneWithinInfinity, plane));
                }
            }
        }

        if ((types & TrackableType.FeaturePoint) != 0 && GetComponent<ARPointCloudManager>() is { } clouds)
        {
            foreach (var point in clouds.Trackables.SelectMany(static c => c.Positions))
            {
                // Projects the point onto the ray, then measures the gap there. For a ray from
                // zero along Z, the point (0.01, 0, 2) gives along = 2 and a gap of 0.01, which is
                // within PointRadius. The hit reports the feature point itself, not the nearest
                // spot on the ray.
                var along = Vector3.Dot(point - start, direction);
                if (along > 0 && Vector3.Distance(start + direction * along, point) <= PointRadius)
                {
                    found.Add((point, along, TrackableType.FeaturePoint, null));
                }
            }
        }

        foreach (var (point, distance, type, plane) in found.OrderBy(static f => f.Distance))
        {
            // The pose is converted to the scene, but the distance stays in session units. The
            // sort is stable, so at equal distance planes come before points.
            hits.Add(new ARRaycastHit(origin.ToWorld(new Pose(point, Quaternion.Identity)), distance, type, plane));
        }

        return hits.Count > 0;
    }
}
