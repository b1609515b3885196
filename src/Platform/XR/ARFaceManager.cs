using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>
/// Face tracking, on the session origin: while enabled, tracking and using the front camera, it puts one object per
/// face in view under "Trackables" (a copy of <see cref="FacePrefab"/>, or an empty one) and raises
/// <see cref="FacesChanged"/> every frame. A face that leaves the view is tracked as limited for a second, then removed.
/// </summary>
public sealed class ARFaceManager : ARTrackableManager
{
    /// <summary>How long a face out of view is kept before it is removed.</summary>
    public const float LostSeconds = 1f;

    /// <summary>The most faces the simulated front camera tracks at once.</summary>
    public const int SupportedFaceCount = 4;

    private readonly Dictionary<int, (ARFace Face, float LostFor)> tracked = [];

    /// <summary>The object copied for each face; it gets an <see cref="ARFace"/> when it has none.</summary>
    public SceneObject? FacePrefab { get; set; }

    public int RequestedMaximumFaceCount { get; set; } = 1;

    public int CurrentMaximumFaceCount => Math.Clamp(RequestedMaximumFaceCount, 1, SupportedFaceCount);

    public bool SupportsBlendShapes => Xr.SupportsBlendShapes;

    public IEnumerable<ARFace> Trackables => tracked.Values.Select(static t => t.Face).Where(static f => !f.IsDestroyed);

    public event Action<ARFacesChangedEventArgs>? FacesChanged;

    protected internal override void Update()
    {
        var system = Xr;
        if (!system.SupportsFaceTracking || Tracking(CameraFacingDirection.User) is not var (origin, _))
        {
            return;
        }

        var inCamera = system.Faces.Take(CurrentMaximumFaceCount).ToDictionary(static f => f.Id);
        var added = new List<ARFace>();
        var updated = new List<ARFace>();
        var removed = new List<ARFace>();
        foreach (var (id, (face, lostFor)) in tracked.ToArray())
        {
            var gone = !inCamera.TryGetValue(id, out var simulated) || face.IsDestroyed;
            var lost = !gone && !simulated!.Visible ? lostFor + Engine.Clock.DeltaTime : 0f;
            if (gone || lost >= LostSeconds)
            {
                tracked.Remove(id);
                if (!face.IsDestroyed)
                {
                    face.TrackingState = TrackingState.None;
                    removed.Add(face);
                }

                continue;
            }

            tracked[id] = (face, lost);
            face.TrackingState = simulated!.Visible ? TrackingState.Tracking : TrackingState.Limited;
            if (simulated.Visible)
            {
                face.Apply(simulated, system.DevicePose.Compose(simulated.Pose), system.SupportsBlendShapes);
            }

            updated.Add(face);
        }

        foreach (var simulated in inCamera.Values.Where(f => f.Visible && !tracked.ContainsKey(f.Id)))
        {
            var face = Create(origin, simulated);
            face.Apply(simulated, system.DevicePose.Compose(simulated.Pose), system.SupportsBlendShapes);
            tracked[simulated.Id] = (face, 0f);
            added.Add(face);
        }

        Raise(added, updated, removed);
    }

    private ARFace Create(ARSessionOrigin origin, SimulatedFace simulated)
    {
        var parent = origin.TrackablesParent.SceneObject;
        var item = FacePrefab != null ? Engine.Instantiate(FacePrefab, parent) : parent.CreateChild("ARFace");
        item.Name = $"ARFace face-{simulated.Id}";
        var face = item.GetComponent<ARFace>() ?? item.AddComponent<ARFace>();
        face.TrackableId = $"face-{simulated.Id}";
        return face;
    }

    protected override void RemoveAll()
    {
        var removed = Trackables.ToList();
        tracked.Clear();
        foreach (var face in removed)
        {
            face.TrackingState = TrackingState.None;
        }

        Raise([], [], removed);
    }

    private void Raise(List<ARFace> added, List<ARFace> updated, List<ARFace> removed)
    {
        if (added.Count + updated.Count + removed.Count == 0)
        {
            return;
        }

        FacesChanged?.Invoke(new ARFacesChangedEventArgs(added, updated, removed));
        foreach (var face in updated.Where(static f => !f.IsDestroyed))
        {
            face.RaiseUpdated();
        }

        foreach (var face in removed)
        {
            Engine.Destroy(face.SceneObject);
        }
    }
}
