/*
 * Plays finger gestures on a placed fox and checks its position, height, turn and scale, the flags
 * of the interaction manager and the pose of the fox's head. A single pointer stands for one
 * finger; holding Control adds a second one, and Alt with it makes both move the same way, while
 * scrolling acts as a pinch or, with Shift, as a twist. Input takes effect as frames run, so a
 * gesture is a series of input changes with frames between them. Some flags outlast the release by
 * a short wait, and the frame counts, at sixty frames a second, are chosen around that wait.
 */
using System.Numerics;
using Quorin.Platform.Input;
using Quorin.Platform.Scenes;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.viewer;

/// <summary>Moving the placed fox in AR with the fingers: dragging it over the floor, lifting it, turning and scaling it.</summary>
public sealed class ModelGesturesTests : IDisposable
{
    private readonly ViewerWorld viewer = new();
    private readonly SceneObject fox;

    public ModelGesturesTests()
    {
        fox = viewer.PlaceFox();
    }

    public void Dispose() => viewer.Dispose();

    private InteractionManager Gestures => InteractionManager.instance!;

    private ManualInputSource Input => viewer.World.Input;

    /// <summary>
    /// Worked out anew at each read, so it follows the fox as it moves or the camera's view of it
    /// changes. The point lies 0.15 above the fox's origin, to land on its body and not on the
    /// floor.
    /// </summary>
    private Vector2 OnFox => viewer.ScreenOf(fox.Transform.Position + new Vector3(0, 0.15f, 0));

    [Fact]
    public void A_drag_that_starts_on_the_model_moves_it_over_the_floor_at_its_height()
    {
        var start = fox.Transform.Position;
        // The end point is fixed before the drag; read later, OnFox would already have moved with
        // the fox.
        var to = OnFox + new Vector2(-250, 120);
        var target = viewer.FloorUnder(to);

        viewer.Drag(OnFox, to, steps: 20);
        viewer.World.Frames(20);

        // Height is compared on its own and the ground distance without it, so a fox that rose or
        // sank during the drag could not pass by standing near the target.
        Assert.Equal(start.Y, fox.Transform.Position.Y, 3);
        Assert.True(Vector2.Distance(new(fox.Transform.Position.X, fox.Transform.Position.Z), new(target.X, target.Z)) < 0.1f, $"the fox stands at {fox.Transform.Position}, not near {target}");
        Assert.False(Gestures.targetGOSelected);
        Assert.Equal(Gestures.targetGOLayerMask, Gestures.layerMask);
    }

    [Fact]
    public void A_drag_that_starts_beside_the_model_leaves_it_where_it_stands()
    {
        var start = fox.Transform.Position;

        viewer.Drag(OnFox + new Vector2(350, -400), OnFox + new Vector2(350, -700));

        Assert.Equal(start, fox.Transform.Position);
        Assert.False(Gestures.positionIsBeingModified);
    }

    [Fact]
    public void The_moving_flag_outlasts_the_release_by_a_quarter_second_and_a_drag_taken_up_again_keeps_it()
    {
        viewer.Drag(OnFox, OnFox + new Vector2(-60, 0));
        Assert.True(Gestures.positionIsBeingModified);

        // The wait is 15 frames long. The new drag begins after 9 of them and is held for 12 more,
        // so at 21 frames the first release's wait has run out and would have cleared the flag had
        // the new drag not cancelled it.
        viewer.World.Frames(9);
        Input.MoveTo(OnFox);
        Input.Press();
        viewer.World.Frames(12);

        Assert.True(Gestures.positionIsBeingModified, "the first release's wait cleared the flag of the drag that followed");
        Input.Release();
        viewer.World.Frames(20);
        Assert.False(Gestures.positionIsBeingModified);
    }

    /// <summary>
    /// A move of 40 pixels is enough to lift or turn, one of 2 pixels is too small to lift. The row
    /// with 0 moves both fingers 30 pixels sideways instead, which is no lift either.
    /// </summary>
    [Theory]
    [InlineData(true, 40, true, false)]
    [InlineData(false, 40, false, true)]
    [InlineData(true, 2, false, false)]
    [InlineData(true, 0, false, false)]
    public void Two_fingers_lift_when_they_move_the_same_way_and_turn_when_they_move_apart(bool alongside, float pixels, bool lifts, bool turns)
    {
        var start = fox.Transform.Position.Y;
        Input.MoveTo(new Vector2(300, 1300));
        Input.PressKey(Key.LeftControl);
        if (alongside)
        {
            Input.PressKey(Key.LeftAlt);
        }

        Input.Press();
        // The first frame records where the fingers went down; the move after it is measured from
        // there.
        viewer.World.Frame();
        Input.MoveTo(new Vector2(300 + (pixels == 0 ? 30 : 0), 1300 - pixels));
        viewer.World.Frame();

        Assert.Equal(lifts, Gestures.isTranslatingY);
        Assert.Equal(turns, Gestures.isRotating);
        Assert.Equal(lifts, fox.Transform.Position.Y > start);
        // A lift switches the component that turns and scales off, so that the same two fingers
        // cannot do both.
        Assert.Equal(lifts, !fox.GetComponent<ModelRotateScale>()!.Enabled);
        // The flag only says that two fingers are down, so it is set even when they moved too
        // little to do anything.
        Assert.True(Gestures.rotationOrScaleIsBeingModified);
    }

    [Fact]
    public void A_lift_carries_the_floor_with_the_standing_model_and_stops_the_pinch_until_the_fingers_turn()
    {
        TwoFingers(alongside: true, dy: -60);
        var floor = viewer.Controller.infinitePlane!.Transform.Position.Y;
        // The fox stands on the floor, so lifting it raises the floor plane and the remembered
        // height with it. That is also why the shadow offset stays 0: there is no gap between
        // model and floor.
        Assert.Equal(fox.Transform.Position.Y, floor, 4);
        Assert.Equal(floor, viewer.Controller.floorYPosition, 4);
        Assert.Single(viewer.World.Lines(InteractionManager.DisabledRotationAndScalingLog));
        Assert.Equal(0, Gestures.shadowOffset);

        var scale = fox.Transform.LocalScale;
        // The fingers are up again, yet the pinch is still blocked: a lift leaves scaling off
        // until a turning gesture switches it back on, as the second TwoFingers call does.
        Input.Scroll(2);
        viewer.World.Frame();
        Assert.Equal(scale, fox.Transform.LocalScale);

        TwoFingers(alongside: false, dy: -60);
        Input.Scroll(2);
        viewer.World.Frame();
        Assert.True(fox.Transform.LocalScale.X > scale.X);
    }

    [Fact]
    public void A_flying_model_lifted_down_never_gets_a_negative_shadow_offset()
    {
        Gestures.isFlying = true;
        // The offset is made tiny so that a downward move of 200 pixels would take it far below
        // zero; it has to stop at 0.
        Gestures.shadowOffset = 0.01f;

        TwoFingers(alongside: true, dy: 200);

        Assert.True(fox.Transform.Position.Y < 0 || Gestures.shadowOffset == 0);
        Assert.Equal(0, Gestures.shadowOffset);
    }

    [Fact]
    public void Pinch_scales_within_its_limits_and_twist_turns_about_the_up_axis()
    {
        var scale = fox.Transform.LocalScale.X;
        var yaw = fox.Transform.EulerAngles.Y;

        // The scroll amounts are far larger than needed, so the scale runs into its limits: four
        // times and a quarter of the scale at placement. The second is twice as large because it
        // has to go from the upper limit to the lower one.
        Input.Scroll(40);
        viewer.World.Frame();
        Assert.Equal(scale * 4, fox.Transform.LocalScale.X, 3);
        Input.Scroll(-80);
        viewer.World.Frame();
        Assert.Equal(scale * 0.25f, fox.Transform.LocalScale.X, 3);

        Input.PressKey(Key.LeftShift);
        Input.Scroll(2);
        viewer.World.Frame();
        // Two steps of twist give 30 degrees. DeltaAngle compares across the 0/360 seam, where a
        // plain difference could be off by a full turn.
        Assert.Equal(30, Steps.DeltaAngle(yaw, fox.Transform.EulerAngles.Y), 2);
        Assert.Equal(0, fox.Transform.EulerAngles.X, 2);
    }

    [Fact]
    public void The_two_finger_flag_holds_until_both_fingers_are_up_and_a_moment_longer_and_meanwhile_one_finger_drags_nothing()
    {
        TwoFingers(alongside: false, dy: -30, release: false);
        // With Control up and the pointer still pressed, one finger remains on the screen. Moving
        // it onto the fox would normally start a drag; the flag has to prevent that.
        Input.ReleaseKey(Key.LeftControl);
        var start = fox.Transform.Position;
        Input.MoveTo(OnFox);
        viewer.World.Frames(3);
        Assert.True(Gestures.rotationOrScaleIsBeingModified);

        Input.Release();
        // The flag is still held 10 frames after the last finger is up and gone after 25, on
        // either side of a quarter second.
        viewer.World.Frames(10);
        Assert.True(Gestures.rotationOrScaleIsBeingModified);
        viewer.World.Frames(15);
        Assert.False(Gestures.rotationOrScaleIsBeingModified);
        Assert.Equal(start, fox.Transform.Position);
    }

    [Fact]
    public void Looking_at_the_camera_turns_the_head_toward_it_and_the_toggle_turns_it_back()
    {
        var look = fox.GetComponent<LookAnimator>()!;
        // Turning the body by 50 degrees puts the camera to the side, so the head has something to
        // turn for. The 40 frames give it time to get there.
        fox.Transform.EulerAngles = new Vector3(0, fox.Transform.EulerAngles.Y + 50, 0);
        viewer.World.Frames(40);
        Assert.True(Gestures.lookIfInIdle);
        Assert.Equal(1, look.LookAnimatorAmount);
        Assert.True(MathF.Abs(look.HeadYaw) > 40, $"the head turned {look.HeadYaw} degrees");
        var label = viewer.Ui.lookBtnGO!.GetComponentInChildren<Quorin.Platform.UI.Label>()!;
        Assert.Equal(Gestures.looking, label.Text);

        viewer.World.Tap(Quorin.Platform.UI.RectTransform.Of(viewer.Ui.lookBtnGO));
        viewer.World.Frames(40);
        Assert.False(Gestures.lookIfInIdle);
        Assert.Equal(Gestures.notLooking, label.Text);
        Assert.Equal(0, look.HeadYaw);
        // Switching off must leave no turn behind on the bones, so the head points straight ahead
        // in the model's space, with yaw and pitch exactly 0.
        Assert.Empty(Renderer.BoneTurns);
        Assert.Equal((0f, 0f), YawAndPitch(Renderer.Transform.InverseTransformDirection(HeadForward())));
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(-55, false)]
    [InlineData(150, true)]
    public void The_head_bone_faces_the_camera_as_far_as_the_head_turns(float turnAway, bool beyondTheLimit)
    {
        var look = fox.GetComponent<LookAnimator>()!;
        fox.Transform.EulerAngles = new Vector3(0, fox.Transform.EulerAngles.Y + turnAway, 0);
        viewer.World.Frames(40);

        var head = Renderer.BoneWorldPose("Head")!.Value;
        // The direction starts at the head bone, not at the fox's origin: at close range the
        // difference in height changes the pitch noticeably.
        var toCamera = Vector3.Normalize(look.ObjectToFollow!.Position - head.Position);
        var forward = HeadForward();
        // Both directions are brought into the renderer's space, where the body's own turn drops
        // out and the angles can be compared with the head's limits.
        var (cameraYaw, cameraPitch) = YawAndPitch(Renderer.Transform.InverseTransformDirection(toCamera));
        var (headYaw, headPitch) = YawAndPitch(Renderer.Transform.InverseTransformDirection(forward));
        Assert.Equal(beyondTheLimit, MathF.Abs(cameraYaw) > look.maxHeadYaw);
        // Beyond the limit the head stops at it: with the body turned by 150 degrees, the yaw must
        // equal maxHeadYaw with the sign of the camera's side.
        Assert.Equal(Math.Clamp(cameraYaw, -look.maxHeadYaw, look.maxHeadYaw), headYaw, 0.5f);
        Assert.Equal(Math.Clamp(cameraPitch, -look.maxHeadPitch, look.maxHeadPitch), headPitch, 0.5f);
        // Only when both angles are within their limits can the head face the camera itself; then
        // the two directions may differ by less than one degree, hence the cosine of 1 degree.
        if (!beyondTheLimit && MathF.Abs(cameraPitch) < look.maxHeadPitch)
        {
            Assert.True(Vector3.Dot(forward, toCamera) > MathF.Cos(MathF.PI / 180f), $"the head looks along {forward}, the camera is along {toCamera}");
        }
    }

    private Quorin.Platform.Rendering.ModelRenderer Renderer => fox.GetComponentInChildren<Quorin.Platform.Rendering.ModelRenderer>()!;

    private Vector3 HeadForward() => Vector3.Transform(Vector3.UnitZ, Renderer.BoneWorldPose("Head")!.Value.Rotation);

    /// <summary>
    /// Pitch is measured against the length along the ground, so it does not depend on yaw: the
    /// direction (0, 1, 1) has yaw 0 and pitch 45.
    /// </summary>
    private static (float Yaw, float Pitch) YawAndPitch(Vector3 direction) =>
        (Steps.Yaw(direction), MathF.Atan2(direction.Y, MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z)) * 180f / MathF.PI);

    [Fact]
    public void A_model_without_a_shrunken_size_keeps_its_scale_and_the_size_button_is_off()
    {
        Assert.Equal(Vector3.One, fox.Transform.LocalScale);
        Assert.False(Gestures.isModelShrunk);
        Assert.False(viewer.Ui.sizeBtnGO!.GetComponent<Quorin.Platform.UI.Button>()!.Interactable);
    }

    /// <summary>
    /// Plays a whole two-finger gesture in five even steps: a dy of -60 moves the pointer from 1300
    /// to 1240, 12 pixels a frame. Less y is further up the screen, so a negative dy lifts. With
    /// release false, the pointer and Control stay down and the caller has to let go of them.
    /// </summary>
    private void TwoFingers(bool alongside, float dy, bool release = true)
    {
        Input.MoveTo(new Vector2(300, 1300));
        Input.PressKey(Key.LeftControl);
        if (alongside)
        {
            Input.PressKey(Key.LeftAlt);
        }

        Input.Press();
        viewer.World.Frame();
        for (var i = 1; i <= 5; i++)
        {
            Input.MoveTo(new Vector2(300, 1300 + dy * i / 5));
            viewer.World.Frame();
        }

        Input.ReleaseKey(Key.LeftAlt);
        if (release)
        {
            Input.Release();
            Input.ReleaseKey(Key.LeftControl);
            // Half a second is longer than the wait after a release, so the next gesture starts
            // with the two-finger flag cleared.
            viewer.World.Frames(30);
        }
    }
}
