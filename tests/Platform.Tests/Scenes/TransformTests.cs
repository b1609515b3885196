/*
 * Checks how transforms combine positions, rotations and scales through parents, and how objects
 * are looked up by name or path. Expected values follow from the engine's axes: forward is +Z,
 * right is +X, up is +Y, and angles are in degrees. Most poses are compared through `Near`,
 * because rotation leaves small rounding errors.
 */
using System.Numerics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Tests.Scenes;

public sealed class TransformTests
{
    private readonly EngineFixture world = new();

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_pose_goes_through_the_parents_position_rotation_and_scale()
    {
        var parent = world.Scene.CreateObject("parent");
        parent.Transform.Position = new Vector3(5, 0, 0);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = parent.CreateChild("child");
        child.Transform.LocalPosition = new Vector3(0, 0, 1);

        // The local point (0, 0, 1) is doubled to (0, 0, 2), turned by 90 degrees about Y to (2,
        // 0, 0), and moved by 5 to reach x = 7. `Forward` is turned too but keeps length 1 despite
        // the scale.
        Near(new Vector3(7, 0, 0), child.Transform.Position);
        Near(new Vector3(1, 0, 0), child.Transform.Forward);

        child.Transform.Position = new Vector3(5, 4, 0);
        // The way back undoes these steps: (5, 4, 0) less the parent's position is (0, 4, 0), the
        // turn about Y leaves it alone, and halving gives (0, 2, 0).
        Near(new Vector3(0, 2, 0), child.Transform.LocalPosition);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_or_the_local_pose_as_asked()
    {
        var parent = world.Scene.CreateObject("parent");
        parent.Transform.Position = new Vector3(0, 3, 0);
        var kept = world.Scene.CreateObject("kept");
        kept.Transform.Position = new Vector3(1, 1, 1);
        var reset = world.Scene.CreateObject("reset");
        reset.Transform.Position = new Vector3(1, 1, 1);

        // To stay at (1, 1, 1) under a parent at height 3, the local height must become -2. The
        // other object keeps its local height of 1 and so rises to 4.
        kept.SetParent(parent);
        reset.SetParent(parent, keepWorldPose: false);

        Near(new Vector3(1, 1, 1), kept.Transform.Position);
        Near(new Vector3(1, 4, 1), reset.Transform.Position);
        Assert.DoesNotContain(kept, world.Scene.Roots);
        // `kept` is already a child of `parent`, so this would close a loop in the hierarchy.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(kept));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 60)]
    [InlineData(0, 270, 0)]
    [InlineData(350, 10, 200)]
    public void Euler_angles_survive_a_round_trip(float x, float y, float z)
    {
        var q = EulerAngles.ToQuaternion(new Vector3(x, y, z));
        var back = EulerAngles.ToQuaternion(EulerAngles.FromQuaternion(q));
        // Rotations are compared instead of angles, as several sets of angles can describe one
        // rotation. `Abs` is needed because a quaternion and its negative also mean the same
        // rotation.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f);
    }

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y()
    {
        var t = world.Scene.CreateObject("t").Transform;
        t.EulerAngles = new Vector3(90, 90, 0);
        // Turning about X first sends +Z to -Y, which the turn about Y leaves in place. In the
        // reverse order forward would end up at +X.
        Near(new Vector3(0, -1, 0), t.Forward);
        Near(new Vector3(0, 0, -1), t.Right);
    }

    [Fact]
    public void Look_at_points_forward_at_the_target_with_up_kept_upright()
    {
        var t = world.Scene.CreateObject("camera").Transform;
        t.Position = new Vector3(0, 1, -5);
        t.LookAt(new Vector3(0, 1, 5));
        Near(Vector3.UnitZ, t.Forward);

        t.LookAt(new Vector3(5, 1, -5));
        Near(Vector3.UnitX, t.Forward);
        Near(Vector3.UnitY, t.Up);
    }

    [Fact]
    public void Objects_are_found_by_name_and_by_path()
    {
        var canvas = world.Scene.CreateObject("Canvas");
        var title = canvas.CreateChild("Panel").CreateChild("Title");

        Assert.Same(title, canvas.Find("Panel/Title"));
        Assert.Same(title, world.Scene.Find("Canvas/Panel/Title"));
        Assert.Same(title, canvas.FindDeep("Title"));
        Assert.Same(title, world.Engine.Find("Title"));
        // `Find` follows a path one level at a time from the object's children, so a bare name
        // does not reach a grandchild; `FindDeep` does.
        Assert.Null(canvas.Find("Title"));
        Assert.Equal("Canvas/Panel/Title", title.Path);
    }
}
