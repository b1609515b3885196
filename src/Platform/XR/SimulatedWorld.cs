using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>
/// What the device cameras film, kept with the objects that outlive scenes: the room for the rear camera and the
/// people for the front one, each on its own layer and shown only while a camera feed films it.
/// </summary>
internal sealed class SimulatedWorld
{
    private const float BackdropDistance = 1.6f;

    private readonly SceneObject root;
    private readonly SceneObject room;
    private readonly SceneObject people;
    private readonly SceneObject backdrop;
    private readonly Dictionary<int, SimulatedFaceFigure> figures = [];

    public SimulatedWorld(Scene persistent, SimulatedRoom layout)
    {
        root = persistent.CreateObject("Simulated World");
        room = root.CreateChild("Room");
        room.Layer = XrLayers.Room;
        SimulatedRoomView.Build(room, layout);
        people = root.CreateChild("People");
        people.Layer = XrLayers.Faces;
        backdrop = SimulatedShapes.Add(people, "Backdrop", PrimitiveShape.Quad, Vector3.Zero, new Vector3(4, 4, 1), new Color(0.78f, 0.84f, 0.8f)).SceneObject;
        SimulatedShapes.Add(backdrop, "Door", PrimitiveShape.Quad, new Vector3(0.3f, -0.2f, -0.01f), new Vector3(0.22f, 0.5f, 1), new Color(0.6f, 0.45f, 0.3f));
        SimulatedShapes.Add(backdrop, "Shelf", PrimitiveShape.Quad, new Vector3(-0.28f, 0.12f, -0.01f), new Vector3(0.3f, 0.04f, 1), new Color(0.45f, 0.35f, 0.28f));
        room.SetActive(false);
        people.SetActive(false);
    }

    /// <summary>Shows what the camera facing this way films, or nothing.</summary>
    public void Film(CameraFacingDirection? facing)
    {
        room.SetActive(facing == CameraFacingDirection.World);
        people.SetActive(facing == CameraFacingDirection.User);
    }

    /// <summary>Lines session space up with the session origin's "Trackables".</summary>
    public void Place(Transform trackables)
    {
        root.Transform.Position = trackables.Position;
        root.Transform.Rotation = trackables.Rotation;
    }

    /// <summary>Puts the people where they stand before the front camera at <paramref name="device"/>.</summary>
    public void Pose(IReadOnlyList<SimulatedFace> faces, Pose device)
    {
        var backdropPose = device.Compose(new Pose(new Vector3(0, 0, BackdropDistance), Quaternion.Identity));
        backdrop.Transform.LocalPosition = backdropPose.Position;
        backdrop.Transform.LocalRotation = backdropPose.Rotation;
        foreach (var id in figures.Keys.Where(id => faces.All(f => f.Id != id)).ToArray())
        {
            root.Engine!.Destroy(figures[id].SceneObject);
            figures.Remove(id);
        }

        foreach (var face in faces)
        {
            if (!figures.TryGetValue(face.Id, out var figure))
            {
                var item = people.CreateChild($"Person {face.Id}");
                item.Layer = people.Layer;
                figure = figures[face.Id] = item.AddComponent<SimulatedFaceFigure>();
                figure.Build(face.Id);
            }

            var pose = device.Compose(face.Pose);
            figure.Transform.LocalPosition = pose.Position;
            figure.Transform.LocalRotation = pose.Rotation;
            figure.SceneObject.SetActive(face.Visible);
            figure.Show(face);
        }
    }
}
