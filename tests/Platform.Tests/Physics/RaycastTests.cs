/*
 * Places colliders in a headless engine's active scene and checks what PhysicsWorld reports for
 * rays, and how a body falls. Place builds the positioned object, the test adds a collider, and
 * the ray is cast without stepping a frame, so queries must see new objects and transforms at
 * once. Expected distances follow from the default shapes: a box of side 1 and a sphere of radius
 * 0.5.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Physics;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Tests.Physics;

public sealed class RaycastTests
{
    private readonly Engine engine = HeadlessEngine.Create();

    private PhysicsWorld World => engine.Services.Get<PhysicsWorld>();

    /// <summary>
    /// Scale and euler are nullable because Vector3.One cannot be a default argument; null means
    /// unit scale or no rotation.
    /// </summary>
    private SceneObject Place(string name, Vector3 position, int layer = 0, Vector3? scale = null, Vector3? euler = null)
    {
        var o = engine.Scenes.ActiveScene.CreateObject(name);
        o.Layer = layer;
        o.Transform.Position = position;
        o.Transform.LocalScale = scale ?? Vector3.One;
        o.Transform.EulerAngles = euler ?? Vector3.Zero;
        return o;
    }

    /// <summary>
    /// Distances are the ray's start minus the surface. Scale 2 puts the box face at 1, so 5 - 1 =
    /// 4. Turned by 45 degrees, the box has an edge at z = -0.707, and at x = 0.2 its face lies at
    /// -0.507, giving 4.493. The scaled sphere reaches 0.5 * 4 = 2 up, so 10 - 2 = 8. A plane can
    /// be hit from both sides, and its normal faces the ray's origin.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, Vector3> Shapes => new()
    {
        // shape, ray origin, ray direction, expected distance, expected normal
        { "box", new(0, 0, -5), Vector3.UnitZ, 4.5f, -Vector3.UnitZ },
        { "box-scaled", new(0, 0, -5), Vector3.UnitZ, 4f, -Vector3.UnitZ },
        { "box-rotated", new(0.2f, 0, -5), Vector3.UnitZ, 5.2f - MathF.Sqrt(0.5f), Vector3.Normalize(new Vector3(1, 0, -1)) },
        { "sphere", new(0, 10, 0), -Vector3.UnitY, 9.5f, Vector3.UnitY },
        { "sphere-scaled", new(0, 10, 0), -Vector3.UnitY, 8f, Vector3.UnitY },
        { "plane-above", new(1, 3, 1), -Vector3.UnitY, 3f, Vector3.UnitY },
        { "plane-below", new(1, -2, 1), Vector3.UnitY, 2f, -Vector3.UnitY },
        { "plane-slanted", new(0, 2, 0), Vector3.Normalize(new Vector3(1, -1, 0)), 2f * MathF.Sqrt(2f), Vector3.UnitY },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_ray_meets_each_shape_at_its_surface(string shape, Vector3 origin, Vector3 direction, float distance, Vector3 normal)
    {
        // Plain spheres and all the planes take the default arm; the second switch then picks the
        // collider from the name's prefix.
        var target = shape switch
        {
            "box" => Place("t", Vector3.Zero),
            "box-scaled" => Place("t", Vector3.Zero, scale: new Vector3(2)),
            "box-rotated" => Place("t", Vector3.Zero, euler: new Vector3(0, 45, 0)),
            "sphere-scaled" => Place("t", Vector3.Zero, scale: new Vector3(1, 4, 1)),
            _ => Place("t", Vector3.Zero),
        };
        Collider collider = shape switch
        {
            var s when s.StartsWith("box") => target.AddComponent<BoxCollider>(),
            var s when s.StartsWith("sphere") => target.AddComponent<SphereCollider>(),
            _ => target.AddComponent<PlaneCollider>(),
        };

        Assert.True(World.Raycast(new Ray(origin, direction), out var hit));
        Assert.Equal(distance, hit.Distance, 3);
        Assert.Equal(normal.X, hit.Normal.X, 3);
        Assert.Equal(normal.Y, hit.Normal.Y, 3);
        Assert.Equal(normal.Z, hit.Normal.Z, 3);
        Assert.True(Vector3.Distance(origin + Vector3.Normalize(direction) * distance, hit.Point) < 1e-4f);
        Assert.Same(collider, hit.Collider);
        Assert.Same(target, hit.SceneObject);
    }

    /// <summary>
    /// The near box's face is at 4.5, so a limit of 3 finds nothing. Mask 1 &lt;&lt; 4 admits layer
    /// 4 alone, so the ray passes the box on layer 2 and reaches the sphere. No object is on layer
    /// 7.
    /// </summary>
    [Theory]
    [InlineData(10f, LayerMask.Everything, "near")]
    [InlineData(3f, LayerMask.Everything, null)]
    [InlineData(10f, 1 << 4, "far")]
    [InlineData(10f, 1 << 7, null)]
    public void Distance_and_layer_mask_choose_the_hit(float maxDistance, int mask, string? expected)
    {
        Place("near", new Vector3(0, 0, 5), layer: 2).AddComponent<BoxCollider>();
        Place("far", new Vector3(0, 0, 8), layer: 4).AddComponent<SphereCollider>();

        var found = World.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit, maxDistance, mask);

        Assert.Equal(expected != null, found);
        Assert.Equal(expected, found ? hit.SceneObject.Name : null);
    }

    [Fact]
    public void Raycast_all_lists_hits_nearest_first_and_skips_disabled_and_inactive_colliders()
    {
        // Far is created before near, so creation order cannot pass for sorting. The other three
        // lie between them, so their absence comes from their state, not their distance; triggers
        // are left out too.
        Place("far", new Vector3(0, 0, 9)).AddComponent<BoxCollider>();
        Place("near", new Vector3(0, 0, 3)).AddComponent<BoxCollider>();
        Place("off", new Vector3(0, 0, 5)).AddComponent<BoxCollider>().Enabled = false;
        Place("hidden", new Vector3(0, 0, 6)).AddComponent<BoxCollider>().SceneObject.SetActive(false);
        Place("trigger", new Vector3(0, 0, 7)).AddComponent<BoxCollider>().IsTrigger = true;

        var hits = World.RaycastAll(new Ray(Vector3.Zero, Vector3.UnitZ));

        Assert.Equal(["near", "far"], hits.Select(h => h.SceneObject.Name));
    }

    [Fact]
    public void A_ray_starting_inside_a_box_hits_at_distance_zero()
    {
        Place("box", Vector3.Zero).AddComponent<BoxCollider>().Size = new Vector3(4);

        Assert.True(World.Raycast(new Ray(Vector3.Zero, Vector3.UnitX), out var hit));
        Assert.Equal(0f, hit.Distance);
    }

    [Fact]
    public void A_falling_body_comes_to_rest_on_the_floor_only_while_simulation_runs()
    {
        Place("floor", Vector3.Zero).AddComponent<PlaneCollider>();
        var ball = Place("ball", new Vector3(0, 3, 0));
        ball.AddComponent<SphereCollider>().Radius = 0.25f;
        var body = ball.AddComponent<Rigidbody>();

        World.AutoSimulation = false;
        engine.StepFrames(30);
        // Compared exactly: with simulation off the position must not change at all.
        Assert.Equal(3f, ball.Transform.Position.Y);

        World.AutoSimulation = true;
        engine.StepFrames(120);
        // The ball rests with its centre one radius, 0.25, above the plane at zero.
        Assert.Equal(0.25f, ball.Transform.Position.Y, 3);
        Assert.True(body.IsResting);
    }
}
