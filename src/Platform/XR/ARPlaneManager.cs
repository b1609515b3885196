using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>
/// Plane detection, on the session origin: while enabled and tracking it finds the room's surfaces and puts one
/// object per plane under "Trackables" (a copy of <see cref="PlanePrefab"/>, or a default look), raising
/// <see cref="PlanesChanged"/> for planes added, grown and removed. A session reset removes every plane.
/// </summary>
public sealed class ARPlaneManager : ARTrackableManager
{
    private readonly PlaneDetector detector = new();
    private readonly Dictionary<string, ARPlane> planes = [];
    private int nextId = 1;

    /// <summary>The object copied for each plane; it gets an <see cref="ARPlane"/> when it has none.</summary>
    public SceneObject? PlanePrefab { get; set; }

    /// <summary>The layer of the default plane objects, for raycast masks.</summary>
    public int PlaneLayer { get; set; }

    public IReadOnlyCollection<ARPlane> Trackables => planes.Values;

    public event Action<ARPlanesChangedEventArgs>? PlanesChanged;

    public ARPlane? GetPlane(string trackableId) => planes.Values.FirstOrDefault(p => p.TrackableId == trackableId);

    protected internal override void Update()
    {
        if (Tracking(CameraFacingDirection.World) is not var (origin, view))
        {
            return;
        }

        var (found, grown) = detector.Step(view, Xr.Room.Surfaces(Xr.DetectsFloor), Engine.Clock.DeltaTime);
        if (found.Count == 0 && grown.Count == 0)
        {
            return;
        }

        var added = found.Select(track => Create(origin, track)).ToList();
        var updated = new List<ARPlane>();
        foreach (var track in grown)
        {
            if (planes.TryGetValue(track.Surface.Name, out var plane) && !plane.IsDestroyed)
            {
                plane.SetExtents(track.Extents!.Value);
                updated.Add(plane);
            }
        }

        PlanesChanged?.Invoke(new ARPlanesChangedEventArgs(added, updated, []));
    }

    private ARPlane Create(ARSessionOrigin origin, PlaneDetector.Track track)
    {
        var parent = origin.TrackablesParent.SceneObject;
        var id = $"plane-{nextId++}";
        SceneObject item;
        if (PlanePrefab != null)
        {
            item = Engine.Instantiate(PlanePrefab, parent);
        }
        else
        {
            item = parent.CreateChild("ARPlane");
            item.Layer = PlaneLayer;
            item.AddComponent<ARPlane>();
            ARPlaneLook.Dress(item);
        }

        item.Name = $"ARPlane {track.Surface.Name} {id}";
        item.Transform.LocalPosition = track.Surface.Center;
        item.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        var plane = item.GetComponent<ARPlane>() ?? item.AddComponent<ARPlane>();
        plane.TrackableId = id;
        plane.Classification = track.Surface.Name == "Table" ? PlaneClassification.Table : PlaneClassification.Floor;
        plane.SetExtents(track.Extents!.Value);
        planes[track.Surface.Name] = plane;
        return plane;
    }

    protected override void RemoveAll()
    {
        detector.Clear();
        var removed = planes.Values.Where(static p => !p.IsDestroyed).ToList();
        planes.Clear();
        foreach (var plane in removed)
        {
            plane.TrackingState = TrackingState.None;
        }

        if (removed.Count > 0)
        {
            PlanesChanged?.Invoke(new ARPlanesChangedEventArgs([], [], removed));
        }

        foreach (var plane in removed)
        {
            Engine.Destroy(plane.SceneObject);
        }
    }
}
