/*
 * Checks the objects that accompany a placed model, and two small components that work without
 * one. Most tests place the fox, sometimes with changed size data, then act through taps, drags or
 * direct calls and read the state of the name card, the resize prompt, the motion button or the
 * floor marker. Several of these depend on time, and the default frame lasts a sixtieth of a
 * second, so the frame counts are chosen to fall just before or after a limit. The gesture state
 * is shared through InteractionManager.instance, whose flags some tests set by hand.
 */
using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Storage;
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.viewer;

/// <summary>What goes with the placed fox: its name card, the resize prompt, the floor marker of a model that cannot walk, the motion button.</summary>
public sealed class ModelCompanionsTests : IDisposable
{
    private readonly ViewerWorld viewer = new();

    public void Dispose() => viewer.Dispose();

    private ModelNameCanvasInfo NameCanvas => viewer.Hub.modelNameCanvas!;

    private InteractionManager Gestures => InteractionManager.instance!;

    [Fact]
    public void The_name_card_shows_the_catalogue_name_above_the_placed_model_and_stays_there_when_the_model_is_dragged_away()
    {
        var fox = viewer.PlaceFox();
        // The offset from the model's data is in the model's own space, so TransformPoint applies
        // its turn and scale too. The point is taken before the drag, since it would move along
        // with the fox.
        var above = fox.Transform.TransformPoint(viewer.Models.curModelData!.soData!.modelMiscInfo.modelNameCanvasOffset);
        Assert.True(NameCanvas.SceneObject.ActiveSelf);
        Assert.Equal(viewer.Models.curModelData.jsonData!.n, NameCanvas.modelNameText!.Text);
        Assert.Equal(above, NameCanvas.worldPosition);
        var card = NameCanvas.namePanel!.ScreenPosition;
        var screen = viewer.ScreenOf(above);
        // The card's position and ScreenOf count the vertical axis from opposite edges, so one of
        // them is subtracted from the screen height before comparing. Up to 2 pixels of difference
        // are accepted.
        Assert.True(Vector2.Distance(card, new Vector2(screen.X, viewer.Controller.mainCamera!.PixelSize.Y - screen.Y)) < 2, $"the card stands at {card}, the point above the fox at {screen}");

        // The card ignores movement during its first second; 70 frames are about 1.17 seconds, so
        // the drag that follows is allowed to hide it.
        viewer.World.Frames(70);
        var onFox = viewer.ScreenOf(fox.Transform.Position + new Vector3(0, 0.15f, 0));
        viewer.Drag(onFox, onFox + new Vector2(-200, 0));

        Assert.False(NameCanvas.SceneObject.ActiveSelf);
        Assert.Equal(above, NameCanvas.worldPosition);
    }

    [Fact]
    public void The_name_card_holds_through_its_first_second_and_goes_with_a_played_animation_or_the_true_size()
    {
        viewer.PlaceFox(data => data.modelSizeInfo = new ARModelDataSO1.ModelSizeInfo { shrunkenSize = new Vector3(0.5f), trueSize = new Vector3(1f) });
        // Half a second of movement, still within the card's first second, must not hide it. The
        // flag is cleared afterwards so that the tap on the size button is what hides the card.
        Gestures.isMoving = true;
        viewer.World.Frames(30);
        Assert.True(NameCanvas.SceneObject.ActiveSelf);
        Gestures.isMoving = false;

        viewer.World.Tap(RectTransform.Of(viewer.Ui.sizeBtnGO!));
        Assert.False(NameCanvas.SceneObject.ActiveSelf);

        // The card is shown again by hand, because the size button has already hidden it and the
        // animation would have nothing left to hide.
        NameCanvas.SceneObject.SetActive(true);
        viewer.World.Engine.RunOnMainThread(() => AnimationButtonsController.instance!.PlayAnimation(0, 0));
        Assert.False(NameCanvas.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_the_name_card_opens_the_models_description()
    {
        viewer.PlaceFox();
        viewer.World.Frame();

        viewer.World.Tap(NameCanvas.namePanel!);

        Assert.True(viewer.Ui.modelDescWinController!.descWindow!.ActiveSelf);
    }

    /// <summary>
    /// Null leaves the preference unset, which counts the same as 1; only a stored 0 keeps the
    /// prompt away. The value is stored before the fox is placed because the prompt is decided at
    /// placement.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_shrunken_model_shows_the_resize_prompt_for_three_seconds_unless_the_preference_is_0(int? sizePrompt, bool shows)
    {
        if (sizePrompt is { } value)
        {
            viewer.World.Engine.Services.Get<Preferences>().SetInt(InteractionManager.SizePromptKey, value);
        }

        viewer.PlaceFox(data => data.modelSizeInfo = new ARModelDataSO1.ModelSizeInfo { shrunkenSize = new Vector3(0.5f), trueSize = new Vector3(1f) });
        Assert.Equal(shows, Gestures.modelResizePrompt!.ActiveSelf);
        // 170 frames are about 2.8 seconds and the 15 after them bring it to about 3.1, so the two
        // checks stand on either side of the three-second limit.
        viewer.World.Frames(170);
        Assert.Equal(shows, Gestures.modelResizePrompt.ActiveSelf);
        viewer.World.Frames(15);
        Assert.False(Gestures.modelResizePrompt.ActiveSelf);
    }

    [Fact]
    public void A_model_at_its_true_size_shows_no_resize_prompt()
    {
        viewer.PlaceFox();
        Assert.False(Gestures.modelResizePrompt!.ActiveSelf);
    }

    [Fact]
    public void A_model_that_walks_names_its_motion_on_the_motion_button_and_a_model_that_cannot_gets_no_button_and_a_grey_marker_where_the_finger_leaves_the_floor()
    {
        var fox = viewer.PlaceFox();
        var motion = viewer.Ui.motionBtnGO!;
        Assert.True(motion.GetComponent<Button>()!.Interactable);
        Assert.Equal("Walk", motion.GetComponentInChildren<Label>()!.Text);
        Assert.Same(Gestures.motionIndicatorMaterials[0], Marker.SharedMaterial);

        // Removing the MotionController turns the fox into a model that cannot walk. The component
        // must be gone at once, because ChangeMotionIcon is called on the next line to bring the
        // button and marker up to date.
        viewer.World.Engine.DestroyImmediate(fox.GetComponent<MotionController>());
        Gestures.ChangeMotionIcon();
        Assert.False(motion.GetComponent<Button>()!.Interactable);
        Assert.Same(Gestures.motionIndicatorMaterials[1], Marker.SharedMaterial);

        viewer.TapFloor();
        Assert.True(Gestures.motionIndicator!.ActiveSelf);
        var floor = viewer.FloorUnder(ViewerWorld.OpenFloor);
        // The marker stands 0.01 above the floor point, so the comparison lifts the floor point by
        // the same amount.
        Assert.True(Vector3.Distance(floor + new Vector3(0, 0.01f, 0), Gestures.motionIndicator.Transform.Position) < 1e-3f, $"the marker stands at {Gestures.motionIndicator.Transform.Position}, the finger left the floor at {floor}");
        Assert.Equal(fox.Transform.Position, viewer.Models.curARModelGO!.Transform.Position);
    }

    [Fact]
    public void A_finger_leaving_the_floor_places_no_marker_while_two_fingers_hold_the_model()
    {
        var fox = viewer.PlaceFox();
        viewer.World.Engine.DestroyImmediate(fox.GetComponent<MotionController>());
        // The flag is set directly, without real fingers. The MotionController is removed first
        // because a model that cannot walk is the one that gets a marker, so the flag alone
        // explains its absence.
        Gestures.rotationOrScaleIsBeingModified = true;

        viewer.TapFloor();

        Assert.False(Gestures.motionIndicator!.ActiveSelf);
    }

    [Fact]
    public void The_height_marks_stand_at_the_lines_ends_with_the_message_beside_its_middle()
    {
        var item = viewer.World.Engine.Scenes.ActiveScene.CreateObject("Height");
        // The object stays inactive until its fields are filled, so the component does not wake
        // with empty points and indicators.
        item.SetActive(false);
        var height = item.AddComponent<HeightOffset>();
        height.linePoints = [new Vector3(1, 0, 2), new Vector3(1, 3, 2)];
        height.heightOffsetMessage = item.CreateChild("Message").Transform;
        height.indicators = [item.CreateChild("Bottom").Transform, item.CreateChild("Top").Transform];

        item.SetActive(true);

        // The middle of the line is (1, 1.5, 2); the message stands 0.4 to the side of it, at x
        // 0.6, so that it does not cover the line.
        Assert.Equal(new Vector3(0.6f, 1.5f, 2), height.heightOffsetMessage.Position);
        Assert.Equal(new Vector3(1, 3, 2), height.indicators[1]!.Position);
    }

    [Theory]
    [InlineData(4.9f, false)]
    [InlineData(5f, true)]
    public void An_object_that_strays_its_reset_distance_returns_to_where_it_started(float away, bool returns)
    {
        var item = viewer.World.Engine.Scenes.ActiveScene.CreateObject("Stray");
        item.Transform.Position = new Vector3(1, 0, 1);
        item.AddComponent<ResetPosition>();
        // This frame lets the component start while the object is still at (1, 0, 1), the place it
        // has to return to. Moved earlier, the object would take the wrong place as its start.
        viewer.World.Frame();

        item.Transform.Position += new Vector3(away, 0, 0);
        viewer.World.Frame();

        Assert.Equal(returns ? new Vector3(1, 0, 1) : new Vector3(1 + away, 0, 1), item.Transform.Position);
    }

    /// <summary>
    /// The marker is inactive until a finger leaves the floor, so the search has to include
    /// inactive objects.
    /// </summary>
    private ShapeRenderer Marker => Gestures.motionIndicator!.GetComponentInChildren<ShapeRenderer>(includeInactive: true)!;
}
