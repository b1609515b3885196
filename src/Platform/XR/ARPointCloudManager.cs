using System.Numerics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>
/// Feature points, on the session origin: while enabled and tracking it picks points off the room's surfaces in
/// view, a few every tenth of a second, into one point cloud under "Trackables" that keeps the latest ones.
/// </summary>
public sealed class ARPointCloudManager : ARTrackableManager
{
    public const int MostPoints = 60;
    public const float SampleSeconds = 0.1f;
    public const int PointsPerSample = 4;

    private ARPointCloud? cloud;
    private float sinceSample;
    private ulong sampleIndex;

    public IReadOnlyList<ARPointCloud> Trackables => cloud is { IsDestroyed: false } live ? [live] : [];

    public event Action<ARPointCloudChangedEventArgs>? PointCloudsChanged;

    protected internal override void Update()
    {
        sinceSample += Engine.Clock.DeltaTime;
        if (sinceSample < SampleSeconds || Tracking(CameraFacingDirection.World) is not var (origin, view))
        {
            return;
        }

        sinceSample = 0;
        var points = new List<(ulong, Vector3)>();
        for (var i = 0; i < PointsPerSample; i++)
        {
            var index = ++sampleIndex;
            var screen = new Vector2(Halton(index, 2), Halton(index, 3));
            var (start, direction) = view.ScreenPointToRay(screen, Vector2.One);
            if (Xr.Room.Raycast(start, direction, out var distance, out _) && distance < PlaneDetector.ViewDistance)
            {
                points.Add((index, start + direction * distance));
            }
        }

        var made = cloud is not { IsDestroyed: false };
        if (made)
        {
            var item = origin.TrackablesParent.SceneObject.CreateChild("ARPointCloud");
            cloud = item.AddComponent<ARPointCloud>();
            cloud.TrackableId = "point-cloud-1";
        }

        cloud!.Add(points, MostPoints);
        PointCloudsChanged?.Invoke(made ? new([cloud], [], []) : new([], [cloud], []));
    }

    /// <summary>A low-discrepancy sequence, so that the sample points spread evenly over the picture without chance.</summary>
    private static float Halton(ulong index, uint radix)
    {
        var result = 0f;
        var fraction = 1f / radix;
        while (index > 0)
        {
            result += fraction * (index % radix);
            index /= radix;
            fraction /= radix;
        }

        return result;
    }

    protected override void RemoveAll()
    {
        if (cloud is not { IsDestroyed: false } removed)
        {
            cloud = null;
            return;
        }

        cloud = null;
        PointCloudsChanged?.Invoke(new([], [], [removed]));
        Engine.Destroy(removed.SceneObject);
    }
}
