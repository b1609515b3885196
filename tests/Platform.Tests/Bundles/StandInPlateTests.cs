using System.Numerics;
using Quorin.Platform.Bundles;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Seed;

namespace Quorin.Platform.Tests.Bundles;

public sealed class StandInPlateTests
{
    private readonly EngineFixture world = new();

    [Theory]
    [InlineData(0f)]
    [InlineData(180f)]
    [InlineData(150f)]
    public void From_in_front_or_behind_a_plate_faces_the_viewer_and_reads_left_to_right(float yaw)
    {
        StandInModelRecord.Register(world.Engine.Services.Get<AssetBundles>().Types);
        // With an empty list of common bundles the first result is the skin itself, and it loads
        // without any other bundle.
        var bytes = StandInBundleGenerator.Generate([new StandInModel("Red Fox", "Wild Animals", "Realistic", [new("fox_0", "Red")], ["Idle"], [])])[0].Bytes;
        var model = world.Engine.Instantiate(world.Engine.Services.Get<AssetBundles>().LoadFromMemory(bytes)!.LoadAllAssets<SceneObject>().Single());
        var camera = world.Scene.CreateObject("Viewer").AddComponent<Camera>();
        var radians = yaw * MathF.PI / 180f;
        // The camera circles at radius 3 and height 1.5: yaw 0 gives (0, 1.5, 3), 180 gives (0,
        // 1.5, -3) and 150 gives about (1.5, 1.5, -2.6).
        camera.Transform.Position = new Vector3(MathF.Sin(radians) * 3, 1.5f, MathF.Cos(radians) * 3);
        camera.Transform.LookAt(Vector3.Zero);

        var readable = model.GetComponentsInChildren<ShapeRenderer>().Where(plate =>
        {
            // A quad shows its picture on its -Z side, its left edge at local -X.
            var facing = -plate.Transform.Forward;
            var left = camera.WorldToScreenPoint(plate.Transform.TransformPoint(new Vector3(-0.5f, 0, 0)));
            var right = camera.WorldToScreenPoint(plate.Transform.TransformPoint(new Vector3(0.5f, 0, 0)));
            // A positive dot product puts the viewer on the picture side, and the second test
            // rejects a plate whose left edge appears on the right.
            return Vector3.Dot(camera.Transform.Position - plate.Transform.Position, facing) > 0 && left.X < right.X;
        });

        // Exactly one must qualify: none would leave the viewer without a label, and two would
        // show it twice.
        Assert.Single(readable);
    }
}
