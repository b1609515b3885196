/*
 * Follows the placed fox through a walk that a floor tap starts, to its arrival or to one of the
 * ways it gives up. The constructor places the fox; a test may then change the walker's current
 * controls, taps through Tap, and polls isMoving. The walking tests wait for true before they wait
 * for false, because the flag is also false before the walk begins and a lone wait for false could
 * end at once. Results are read from the fox's transform, the animator, the analytics and the log.
 */
using System.Numerics;
using Quorin.Platform.Scenes;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.viewer;

/// <summary>A tap on the floor walks the placed fox there: it turns, walks, slows and stands, or gives up as its controls say.</summary>
public sealed class TapToWalkTests : IDisposable
{
    private readonly ViewerWorld viewer = new();
    private readonly SceneObject fox;

    public TapToWalkTests()
    {
        fox = viewer.PlaceFox();
    }

    public void Dispose() => viewer.Dispose();

    private MotionController Walker => fox.GetComponent<MotionController>()!;

    private InteractionManager Gestures => InteractionManager.instance!;

    /// <summary>
    /// Computed from the fox's position at each read, so it names another spot once the fox has
    /// moved. The offset of 0.9 and -0.3 puts the point about 0.95 away on the floor.
    /// </summary>
    private Vector2 Beside => viewer.ScreenOf(fox.Transform.Position + new Vector3(0.9f, 0, -0.3f));

    [Fact]
    public void A_tap_on_the_floor_walks_the_model_there_with_its_walk_and_it_stands_facing_the_point()
    {
        // Worked out from the screen point before the tap, so the expected goal does not rest on
        // the walker's own destination.
        var target = viewer.FloorUnder(Beside);

        Tap(Beside);
        viewer.Until(() => Gestures.isMoving, "the fox did not start walking");
        viewer.Until(() => viewer.Models.curARModelAnimator!.GetCurrentStateInfo(0).IsName("Walk"), "the walk did not play");
        // Taken only once the walk plays, as the reference for the height and for the bearing to
        // the target. The fox may have moved a little by then, which the ten degrees allowed below
        // can absorb.
        var start = fox.Transform.Position;
        viewer.Until(() => !Gestures.isMoving, "the fox did not arrive");

        var at = fox.Transform.Position;
        // Arrival is judged on x and z alone, within 0.03; the height is compared with the start
        // separately.
        Assert.True(Vector2.Distance(new(at.X, at.Z), new(target.X, target.Z)) <= 0.03f, $"the fox stopped at {at}, not at {target}");
        Assert.Equal(start.Y, at.Y, 4);
        var heading = Steps.Yaw(target - start);
        Assert.True(MathF.Abs(Steps.DeltaAngle(heading, fox.Transform.EulerAngles.Y)) < 10, $"the fox faces {fox.Transform.EulerAngles.Y}, the point lies at {heading}");
        Assert.Equal(0, Walker.vert);
        Assert.Equal(0, viewer.Models.curARModelAnimator!.GetFloat("Vertical"));
        viewer.Until(() => viewer.Models.curARModelAnimator!.GetCurrentStateInfo(0).IsName("Idle"), "the fox did not go back to standing");
        Assert.True(Gestures.motionIndicator!.ActiveSelf);
        Assert.Equal(Walker.destination + new Vector3(0, 0.01f, 0), Gestures.motionIndicator.Transform.Position);
    }

    [Fact]
    public void A_tap_sends_the_motion_as_an_animation_event()
    {
        Tap(Beside);

        // Tap has already run three frames, and the event is expected by then, without waiting for
        // the arrival.
        var sent = Assert.Single(viewer.Analytics.Named("ModelAnimation"));
        Assert.Equal("Walk", sent.Parameters["AnimationName"]);
        Assert.Equal("Red", sent.Parameters["modelSkinName"]);
        Assert.Equal("Wild Animals", sent.Parameters["modelCategoryName"]);
        Assert.Equal("Red Fox", sent.Parameters["modelName"]);
        Assert.Equal("Realistic", sent.Parameters["modelTypeName"]);
        Assert.Equal(viewer.Modes.GetCurState(), sent.Parameters["viewerMode"]);
    }

    [Fact]
    public void A_tap_while_the_model_walks_is_ignored_and_a_drag_on_it_stops_the_walk()
    {
        Tap(Beside);
        viewer.Until(() => viewer.Models.curARModelAnimator!.GetCurrentStateInfo(0).IsName("Walk"), "the walk did not play");
        var destination = Walker.destination;

        // Aims at a different spot from the first tap, so that an accepted tap would show as a
        // changed destination.
        Tap(viewer.ScreenOf(fox.Transform.Position + new Vector3(0.2f, 0, -0.8f)));
        Assert.Equal(destination, Walker.destination);
        Assert.True(Gestures.isMoving);

        // Raised by 0.15 from the fox's origin, so the pointer aims at its body and not at the
        // floor by its feet.
        var on = viewer.ScreenOf(fox.Transform.Position + new Vector3(0, 0.15f, 0));
        viewer.World.Input.MoveTo(on);
        viewer.World.Frame();
        viewer.World.Input.Press();
        viewer.World.Frames(2);
        Assert.False(Gestures.isMoving);
        // The finger stays down for these ten frames. The fox must stay within 0.04 of this point,
        // so a walk that merely cleared its flag but carried on would be noticed.
        var held = fox.Transform.Position;
        viewer.World.Frames(10);
        Assert.True(Vector3.Distance(held, fox.Transform.Position) < 0.04f, "the fox walked on under the finger");
        viewer.World.Input.Release();
        viewer.World.Frames(20);
        // One event in total: neither the ignored tap nor the press and release on the model may
        // send another.
        Assert.Single(viewer.Analytics.Named("ModelAnimation"));
    }

    [Fact]
    public void A_turn_longer_than_its_timeout_ends_the_walk_where_the_model_stands()
    {
        // Without turning speed the fox cannot come to face the point, which leaves the timeout to
        // end the walk.
        Walker.Current!.rotateSpeed = 0;
        viewer.World.Frame();
        Tap(viewer.ScreenOf(fox.Transform.Position + new Vector3(0.8f, 0, 0.2f)));
        viewer.Until(() => Gestures.isMoving, "the fox did not start walking");

        // The walk must still be on after 80 frames, which shows that it ends by waiting out a
        // limit and not at the first failed turn.
        viewer.World.Frames(80);
        Assert.True(Gestures.isMoving);
        viewer.Until(() => !Gestures.isMoving, "the walk did not give up");
        Assert.True(viewer.World.Engine.Clock.Time > 1.5);
        // Far from the destination, so the walk was given up and not completed.
        Assert.True(Vector3.Distance(fox.Transform.Position, Walker.destination) > 0.3f);
    }

    [Fact]
    public void A_turn_on_the_spot_that_its_animation_does_not_make_ends_the_walk_after_the_rotation_timeout()
    {
        var controls = Walker.Current!;
        // Makes the fox turn on the spot first. The animation does not carry out that turn, so the
        // position must be exactly the same at the end.
        controls.rotateFullyBeforeMoving = true;
        var start = fox.Transform.Position;
        Tap(viewer.ScreenOf(fox.Transform.Position + new Vector3(0.8f, 0, 0.2f)));
        var tapped = viewer.World.Engine.Clock.Time;
        viewer.Until(() => Gestures.isMoving, "the fox did not start walking");
        // A value other than 0 shows that a turn was asked for, so the later stop is not that of a
        // walk that never began turning.
        Assert.NotEqual(0, Walker.hort);

        viewer.Until(() => !Gestures.isMoving, "the turn on the spot never ended");

        // The span runs from the end of Tap to the poll that sees the flag fall, so 0.2 is left
        // above the timeout for the frames in between.
        Assert.InRange(viewer.World.Engine.Clock.Time - tapped, controls.rotationTimeout, controls.rotationTimeout + 0.2);
        Assert.Equal(start, fox.Transform.Position);
        Assert.Equal(0, viewer.Models.curARModelAnimator!.GetFloat("Horizontal"));
    }

    [Fact]
    public void A_model_that_turns_fully_before_moving_and_already_nearly_faces_the_point_finishes_the_turn_as_it_sets_off_and_arrives()
    {
        var controls = Walker.Current!;
        controls.rotateFullyBeforeMoving = true;
        // The target lies 0.6 ahead and 0.2 to the right, about 18 degrees off the fox's heading.
        // That is well under 90, so the fox counts as nearly facing it and sets off while still
        // turning.
        controls.rotDiffThreshold = 90;
        var target = fox.Transform.Position + fox.Transform.Forward * 0.6f + fox.Transform.Right * 0.2f;
        Tap(viewer.ScreenOf(target));
        viewer.Until(() => Gestures.isMoving, "the fox did not start walking");

        viewer.Until(() => !Gestures.isMoving, "the fox did not arrive");

        var at = fox.Transform.Position;
        Assert.True(Vector2.Distance(new(at.X, at.Z), new(target.X, target.Z)) <= 0.05f, $"the fox stopped at {at}, not at {target}");
        Assert.Equal(0, Walker.hort);
    }

    [Fact]
    public void A_model_that_slows_to_a_stand_short_of_the_point_is_stopped_after_its_unchanged_frames()
    {
        var controls = Walker.Current!;
        // The distance of 5 is greater than the whole way of about 0.95, so the slowing applies
        // from the start, and the strong deceleration brings the fox to a stand early. It can then
        // no longer arrive, and the count of 30 unchanged frames has to end the walk.
        controls.distToGoToIdle = 5;
        controls.deceleration = 100;
        controls.noChangeInDistanceThreshold = 30;
        Tap(Beside);
        viewer.Until(() => Gestures.isMoving, "the fox did not start walking");

        viewer.Until(() => !Gestures.isMoving, "the fox was never stopped");

        Assert.Single(viewer.World.Lines(MotionController.ForceStopLog));
        // More than 0.1 short of the point, which together with the log line tells a forced stop
        // from an arrival.
        Assert.True(Walker.DistanceTo(Walker.destination) > 0.1f);
        Assert.True(Walker.goToIdleIndicatorPlaced is false);
        Assert.Equal(0, Walker.vert);
    }

    [Fact]
    public void Taps_on_a_button_or_during_a_two_finger_gesture_walk_nothing()
    {
        viewer.World.Tap(Quorin.Platform.UI.RectTransform.Of(viewer.Ui.settingsBtnGO!));
        // Set after the button tap, so each tap meets one reason to be refused. The assertions
        // come at the end and fail if either one starts a walk.
        Gestures.rotationOrScaleIsBeingModified = true;
        Tap(Beside);
        viewer.World.Frames(5);

        Assert.False(Gestures.isMoving);
        Assert.Empty(viewer.Analytics.Named("ModelAnimation"));
    }

    [Fact]
    public void While_the_model_turns_its_tail_trails_outward_and_after_the_stop_the_queuer_eases_it_straight()
    {
        var spine = fox.GetComponent<SpineAnimator>()!;
        var queuer = fox.GetComponent<SpineAnimatorQueuer>()!;
        var renderer = fox.GetComponentInChildren<Quorin.Platform.Rendering.ModelRenderer>()!;
        // Takes the last bone with the tail prefix as the tip, which relies on the model listing
        // its tail bones from root to tip.
        var tip = renderer.Model!.Bones.Last(b => b.Name.StartsWith(SpineAnimator.TailPrefix)).Name;
        var startYaw = fox.Transform.EulerAngles.Y;
        Tap(Beside);
        viewer.Until(() => Gestures.isMoving, "the fox did not start walking");
        Assert.Equal(100, spine.SpineAnimatorAmount);

        var bent = 0f;
        var tailBent = 0f;
        viewer.Until(() =>
        {
            // Keeps the largest bend by size but with its sign, and measures the tail in the same
            // poll, so that both values describe one moment.
            if (MathF.Abs(spine.Bend) > MathF.Abs(bent))
            {
                bent = spine.Bend;
                // The bone's forward axis is turned into world space, and its yaw is taken
                // relative to the fox's, which makes it comparable with Bend.
                var tail = Vector3.Transform(Vector3.UnitZ, renderer.BoneWorldPose(tip)!.Value.Rotation);
                tailBent = Steps.DeltaAngle(fox.Transform.EulerAngles.Y, Steps.Yaw(tail));
            }

            return !Gestures.isMoving;
        }, "the fox did not arrive");

        var turned = Steps.DeltaAngle(startYaw, fox.Transform.EulerAngles.Y);
        Assert.True(MathF.Abs(bent) > 5, $"the tail bent {bent} degrees in a turn of {turned}");
        // Outward means against the turn: a turn of +40 degrees needs a negative bend, and a turn
        // of -40 a positive one.
        Assert.Equal(-MathF.Sign(turned), MathF.Sign(bent));
        Assert.Equal(bent, tailBent, 1f);

        // The straightening goes on after the walk has ended. The limits of 5 and 1 accept a small
        // remainder, so the easing need not reach exactly zero.
        viewer.World.Frames(125);
        Assert.InRange(queuer.SpineAnimatorAmount, 0, 5);
        Assert.InRange(MathF.Abs(spine.Bend), 0, 1);
        Assert.NotEmpty(viewer.World.Lines(MotionController.QueuerAmountLog));
    }

    /// <summary>
    /// Forward is +Z and up is +Y, so a target at +X gives 1 and one at -X gives -1. Straight ahead
    /// and straight behind have no side, yet both give 1; only the zero vector, which has no
    /// direction, gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(1, 0, 0, 1)]
    [InlineData(-1, 0, 0, -1)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 0, -1, 1)]
    public void Turn_direction_says_which_side_the_target_lies_on(float x, float y, float z, int side) =>
        Assert.Equal(side, MotionController.TurnDirection(Vector3.UnitZ, new Vector3(x, y, z), Vector3.UnitY));

    /// <summary>
    /// Moving, pressing and releasing each get a frame of their own, so that the input is seen as
    /// three steps in order. Three frames have therefore passed when it returns, and times or
    /// positions read afterwards already include them.
    /// </summary>
    private void Tap(Vector2 at)
    {
        viewer.World.Input.MoveTo(at);
        viewer.World.Frame();
        viewer.World.Input.Press();
        viewer.World.Frame();
        viewer.World.Input.Release();
        viewer.World.Frame();
    }
}
