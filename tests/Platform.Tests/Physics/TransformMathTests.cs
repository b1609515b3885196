/*
 * Fixes the conventions of Transform: how a parent's position, rotation and scale carry a local
 * point to the world and back, and which way LookAt turns an object. The objects are real ones in
 * a headless engine's scene, and results are read straight after the setters, with no frame in
 * between.
 */
using System.Numerics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Tests.Physics;

public sealed class TransformMathTests
{
    private readonly Engine engine = HeadlessEngine.Create();

    /// <summary>
    /// The last row shows the order scale, rotate, move: (1, 0, 1) doubles to (2, 0, 2), half a
    /// turn about Y makes it (-2, 0, -2), and the parent's position lifts it to (-2, 1, -2).
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3, Vector3, Vector3> Points => new()
    {
        // parent position, parent euler, parent scale, local point, world point
        { Vector3.Zero, Vector3.Zero, Vector3.One, new(1, 2, 3), new(1, 2, 3) },
        { new(10, 0, 0), Vector3.Zero, Vector3.One, new(1, 0, 0), new(11, 0, 0) },
        { Vector3.Zero, new(0, 90, 0), Vector3.One, new(0, 0, 1), new(1, 0, 0) },
        { Vector3.Zero, new(90, 0, 0), Vector3.One, new(0, 0, 1), new(0, -1, 0) },
        { new(0, 1, 0), new(0, 180, 0), new(2, 2, 2), new(1, 0, 1), new(-2, 1, -2) },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void Points_go_to_the_world_and_back(Vector3 position, Vector3 euler, Vector3 scale, Vector3 local, Vector3 world)
    {
        var parent = engine.Scenes.ActiveScene.CreateObject("parent");
        parent.Transform.Position = position;
        parent.Transform.EulerAngles = euler;
        parent.Transform.LocalScale = scale;
        var child = parent.CreateChild("child");
        child.Transform.LocalPosition = local;

        AssertNear(world, child.Transform.Position);
        // The child's position and TransformPoint must agree on the same point.
        AssertNear(world, parent.Transform.TransformPoint(local));
        AssertNear(local, parent.Transform.InverseTransformPoint(world));
    }

    [Fact]
    public void Look_at_points_forward_at_the_target()
    {
        var o = engine.Scenes.ActiveScene.CreateObject("o");
        o.Transform.Position = new Vector3(1, 1, 1);
        o.Transform.LookAt(new Vector3(4, 1, 5));

        // The offset to the target is (3, 0, 4) with length 5, hence (0.6, 0, 0.8).
        AssertNear(new Vector3(0.6f, 0, 0.8f), o.Transform.Forward);
        AssertNear(Vector3.UnitY, o.Transform.Up);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
