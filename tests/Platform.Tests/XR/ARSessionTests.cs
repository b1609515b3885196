/*
 * Checks the simulated AR session, plane finding, hit tests, light estimate and point cloud
 * against a simulated room. Each test builds its own XrWorld, in some cases with a scenario that
 * withholds the floor or blocks the session, aims the phone with LookAt and steps frames. LookAt
 * takes the phone's position first and the point it faces second. Waits are built from the
 * constants of XrSystem and PlaneDetector plus a small margin, so they follow when those timings
 * change.
 */
using System.Numerics;
using Quorin.Platform.XR;

namespace Quorin.Platform.Tests.XR;

public sealed class ARSessionTests
{
    /// <summary>
    /// A phone position, used with the centre of the table top as the target.
    /// </summary>
    private static readonly Vector3 OverTheTable = new(0.35f, 0, 1.0f);

    [Fact]
    public void Looking_at_the_table_and_then_the_floor_finds_the_table_first_grows_both_and_a_reset_removes_them()
    {
        var world = new XrWorld();
        var events = new List<ARPlanesChangedEventArgs>();
        world.Rig.Planes.PlanesChanged += events.Add;
        // Aims upward, 1.2 over a run of 3, so three seconds pass with neither surface found.
        world.Device.LookAt(Vector3.Zero, new Vector3(0, 1.2f, 3));
        world.Seconds(3);
        Assert.Empty(events);

        world.Device.LookAt(OverTheTable, world.Xr.Room.TableTop.Center);
        world.Seconds(PlaneDetector.TableSeconds + 0.1f);
        var table = Assert.Single(Assert.Single(events).Added);
        Assert.Equal(PlaneClassification.Table, table.Classification);
        Assert.Equal(SimulatedRoom.FloorHeight + 0.75f, table.Center.Y, 3);
        Assert.Equal("Trackables", table.SceneObject.Parent!.Name);
        // Read before more frames run, because the same plane object is expected to report a
        // larger size later.
        var firstSize = table.Size;

        // The phone is not moved: the floor is found, and the table keeps growing, from the pose
        // aimed at the table.
        world.Seconds(PlaneDetector.FloorSeconds);
        var floor = Assert.Single(events.SelectMany(static e => e.Added), static p => p.Classification == PlaneClassification.Floor);
        Assert.Contains(events, e => e.Updated.Contains(table));
        Assert.True(table.Size.X > firstSize.X && table.Size.X <= 1.2f + 1e-4f, $"the table grew to {table.Size}");
        Assert.Equal(SimulatedRoom.FloorHeight, floor.Center.Y, 3);

        // Cleared so that the single event found next is the one Reset raises, before another
        // frame runs.
        events.Clear();
        world.Rig.Session.Reset();
        var removed = Assert.Single(events).Removed;
        // False sorts before true, so the table comes first whatever order the event lists the
        // planes in.
        Assert.Equal([table, floor], removed.OrderBy(static p => p.Classification == PlaneClassification.Floor));
        world.Frames(1);
        Assert.True(table.SceneObject.IsDestroyed);
        Assert.Empty(world.Rig.Planes.Trackables);
        Assert.Equal(ARSessionState.SessionInitializing, world.Rig.Session.State);
    }

    [Fact]
    public void A_hit_test_through_the_middle_meets_the_floor_inside_its_outline_and_beyond_it_only_as_an_endless_plane()
    {
        var world = new XrWorld();
        // The phone looks down at a floor point 1 ahead and 1.4 below, so the expected hit
        // distance is the square root of 1.96 + 1, about 1.72.
        world.Device.LookAt(new Vector3(-0.6f, 0, 0.5f), new Vector3(-0.6f, SimulatedRoom.FloorHeight, 1.5f));
        world.Seconds(XrSystem.InitializingSeconds + PlaneDetector.FloorSeconds + 0.2f);
        var hits = new List<ARRaycastHit>();
        var centre = world.Rig.Camera.PixelSize / 2;

        Assert.True(world.Rig.Raycasts.Raycast(centre, hits));
        var hit = hits[0];
        Assert.Equal(PlaneClassification.Floor, hit.Plane!.Classification);
        Assert.Equal(SimulatedRoom.FloorHeight, hit.Pose.Position.Y, 3);
        Assert.Equal(-0.6f, hit.Pose.Position.X, 2);
        Assert.Equal(1.5f, hit.Pose.Position.Z, 2);
        Assert.Equal(MathF.Sqrt(1.4f * 1.4f + 1f), hit.Distance, 2);

        // The target is now 11.5 ahead, outside the outline found so far. The frame that follows
        // lets the camera take up the new pose before the ray is cast.
        world.Device.LookAt(new Vector3(-0.6f, 0, 0.5f), new Vector3(-0.6f, SimulatedRoom.FloorHeight, 12f));
        world.Frames(1);
        Assert.False(world.Rig.Raycasts.Raycast(centre, hits), "the young floor plane does not reach that far yet");
        Assert.True(world.Rig.Raycasts.Raycast(centre, hits, TrackableType.PlaneWithinInfinity));
        Assert.Equal(TrackableType.PlaneWithinInfinity, hits[0].HitType);
    }

    [Fact]
    public void A_withheld_floor_is_never_found_while_the_table_is()
    {
        var world = new XrWorld(ARScenario.NoFloor);
        world.Device.LookAt(OverTheTable, world.Xr.Room.TableTop.Center);
        world.Seconds(10);
        Assert.Equal([PlaneClassification.Table], world.Rig.Planes.Trackables.Select(static p => p.Classification));
    }

    /// <summary>
    /// Each row gives a scenario, the state the availability check returns while the session is
    /// disabled, and the state reached once it is enabled. SessionFails passes the check as Ready
    /// and fails only when run, ending in None with a failure reason.
    /// </summary>
    [Theory]
    [InlineData(ARScenario.Normal, ARSessionState.Ready, ARSessionState.SessionTracking)]
    [InlineData(ARScenario.Unsupported, ARSessionState.Unsupported, ARSessionState.Unsupported)]
    [InlineData(ARScenario.NeedsInstall, ARSessionState.NeedsInstall, ARSessionState.NeedsInstall)]
    [InlineData(ARScenario.SessionFails, ARSessionState.Ready, ARSessionState.None)]
    public async Task Availability_and_the_session_follow_the_scenario(ARScenario scenario, ARSessionState checkedState, ARSessionState runningState)
    {
        var world = new XrWorld(scenario);
        world.Rig.Session.Enabled = false;
        var check = world.Engine.Start(() => world.Rig.Session.CheckAvailabilityAsync());
        world.Frames(2);
        Assert.True(check.IsCompleted);
        // The check has already completed, so this await just unwraps the result and needs no
        // further frames.
        Assert.Equal(checkedState, await check);

        world.Rig.Session.Enabled = true;
        world.Seconds(XrSystem.InitializingSeconds + 0.1f);
        Assert.Equal(runningState, world.Rig.Session.State);
        Assert.Equal(scenario == ARScenario.SessionFails, world.Rig.Session.FailureReason != null);
    }

    [Fact]
    public async Task Installing_the_services_lets_a_waiting_session_start()
    {
        var world = new XrWorld(ARScenario.NeedsInstall);
        var states = new List<ARSessionState>();
        world.Rig.Session.StateChanged += states.Add;
        var install = world.Engine.Start(() => world.Rig.Session.InstallAsync());
        // The wait is the sum of both phases, with the install time converted from milliseconds,
        // plus 0.2 s. The session is left enabled, so it has to start by itself after the install.
        world.Seconds(XrSystem.InstallMilliseconds / 1000f + XrSystem.InitializingSeconds + 0.2f);

        Assert.True(install.IsCompleted);
        Assert.True(await install);
        Assert.Equal([ARSessionState.Installing, ARSessionState.Ready, ARSessionState.SessionInitializing, ARSessionState.SessionTracking], states);
    }

    [Fact]
    public void The_camera_follows_the_phone_and_the_light_estimate_is_brighter_toward_the_window()
    {
        var world = new XrWorld();
        world.Seconds(1);
        world.Device.LookAt(new Vector3(0.5f, 0.1f, 0.3f), new Vector3(-2.5f, 0.1f, 1.8f));
        world.Frames(1);
        // Held across the next frame, so the later comparison relies on each estimate being a
        // separate object.
        var towardWindow = world.Rig.CameraManager.LatestLightEstimate!;
        Assert.Equal(new Vector3(0.5f, 0.1f, 0.3f), world.Rig.Camera.Transform.Position);

        // Same position with the target's x mirrored from -2.5 to 2.5, so a change in brightness
        // comes from direction alone.
        world.Device.LookAt(new Vector3(0.5f, 0.1f, 0.3f), new Vector3(2.5f, 0.1f, 1.8f));
        world.Frames(1);
        Assert.True(towardWindow.AverageBrightness > world.Rig.CameraManager.LatestLightEstimate!.AverageBrightness);
        Assert.Equal(world.Xr.Room.DaylightDirection, towardWindow.MainLightDirection);
    }

    [Fact]
    public void The_point_cloud_gathers_points_on_the_room_until_its_objects_are_destroyed_and_then_starts_again()
    {
        var world = new XrWorld();
        world.Seconds(2);
        var cloud = Assert.Single(world.Rig.PointCloud.Trackables);
        Assert.NotEmpty(cloud.Positions);
        Assert.All(cloud.Positions, p => Assert.True(p.Y >= SimulatedRoom.FloorHeight - 1e-3f && p.Y <= 1.2f + 1e-3f));

        // Disabled before the cloud is destroyed, so that no replacement appears during the
        // following second and the empty list can be seen.
        world.Rig.PointCloud.Enabled = false;
        world.Engine.Destroy(cloud.SceneObject);
        world.Seconds(1);
        Assert.Empty(world.Rig.PointCloud.Trackables);
        world.Rig.PointCloud.Enabled = true;
        world.Seconds(0.5f);
        Assert.NotSame(cloud, Assert.Single(world.Rig.PointCloud.Trackables));
    }
}
