/*
 * Checks what a tap does once the floor is found and the viewer waits for a placement. The
 * constructor leads each test there in a fixed order: enter the viewer, look at the floor, choose
 * a model and the place mode, then wait for the floor. The tests place through simulated taps or
 * by calling PlaceARObject directly, then compare curARModelGO with the clones in the scene and
 * check the AR state.
 */
using System.Numerics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.viewer;

/// <summary>Placing the chosen model with a tap: what a tap places, and what it must not.</summary>
public sealed class TapToPlaceTests : IDisposable
{
    private readonly ViewerWorld viewer = new();

    public TapToPlaceTests()
    {
        viewer.EnterViewer();
        viewer.LookAtOpenFloor();
        viewer.ChooseAndPlaceMode();
        viewer.UntilFloorFound();
        viewer.World.Frame();
    }

    public void Dispose() => viewer.Dispose();

    /// <summary>
    /// Matches the clone's exact name, so it depends on Red Fox being the model chosen in the
    /// constructor. The query is evaluated anew at each use and shows the scene as it is then.
    /// </summary>
    private IEnumerable<SceneObject> Placed => viewer.World.Scene.AllObjects().Where(o => o.Name == "Red Fox(Clone)" && !o.IsDestroyed);

    [Fact]
    public void A_tap_on_a_button_places_nothing()
    {
        viewer.World.Tap(RectTransform.Of(viewer.Ui.settingsBtnGO!));

        Assert.Null(viewer.Models.curARModelGO);
        Assert.True(viewer.AR.IsInState(viewer.AR.aRModelPlacement));
    }

    [Fact]
    public void Placing_again_replaces_the_placed_model()
    {
        viewer.TapFloor();
        var first = viewer.Models.curARModelGO!;
        // A placement leaves the viewer in the interaction state, so it is put back into placement
        // before the second tap.
        viewer.World.Engine.RunOnMainThread(viewer.AR.SwitchToARModelPlacement);
        // A different view makes the second tap hit another part of the floor, without which the
        // two positions could not be told apart.
        viewer.Phone.LookAt(new Vector3(-1.2f, 0, 0), new Vector3(-0.8f, -1.4f, 1.6f));
        viewer.World.Frames(3);

        viewer.TapFloor();

        Assert.True(first.IsDestroyed);
        Assert.Same(viewer.Models.curARModelGO, Assert.Single(Placed));
        Assert.NotEqual(first.Transform.Position, viewer.Models.curARModelGO!.Transform.Position);
        Assert.True(viewer.AR.IsInARModelInteractionState());
    }

    [Fact]
    public void A_second_tap_while_a_placement_runs_is_ignored_and_the_spawn_effect_ends_free_beside_the_one_model()
    {
        var tap = viewer.TapAt(ViewerWorld.OpenFloor);
        // Both calls start with no frame between them, so the second arrives while the first is
        // still in its waits. Their tasks are discarded; the outcome is read from the scene and
        // the log after four frames.
        viewer.World.Engine.RunOnMainThread(() =>
        {
            _ = viewer.Hub.PlaceARObject(tap);
            _ = viewer.Hub.PlaceARObject(tap);
        });
        viewer.World.Frames(4);

        var model = Assert.Single(Placed);
        Assert.Same(viewer.Models.curARModelGO, model);
        Assert.Single(viewer.World.Lines("A placement is still running"));
        Assert.Null(viewer.Hub.spawnParticleEffect!.SceneObject.Parent);
        Assert.True(viewer.AR.IsInARModelInteractionState());
    }

    [Fact]
    public void A_placement_whose_model_is_gone_during_its_waits_stops_there()
    {
        var tap = viewer.TapAt(ViewerWorld.OpenFloor);
        viewer.World.Engine.RunOnMainThread(() => _ = viewer.Hub.PlaceARObject(tap));
        // No frame runs between the start of the placement and this line, so the model disappears
        // while the placement is waiting. The viewer must then remain in the placement state.
        viewer.World.Engine.Destroy(viewer.Models.curARModelGO);
        viewer.World.Frames(4);

        Assert.Empty(Placed);
        Assert.True(viewer.AR.IsInState(viewer.AR.aRModelPlacement));
        Assert.Empty(viewer.World.Lines(AR3DManager.UnsubscribeLog));
    }

    [Fact]
    public void A_built_character_is_placed_itself_with_its_recorded_scale_and_the_light_on()
    {
        var builder = viewer.World.Add<BuilderController>("BuilderController");
        // Its name differs from the one Placed looks for, so an empty Placed at the end shows that
        // no fox was cloned.
        var character = viewer.World.Scene.CreateObject("Built character");
        builder.instantiatedBaseModel = character;
        // The character's own scale is never set here, so 0.8 after the tap has to come from this
        // recorded value.
        builder.instantiatedBaseModelScale = new Vector3(0.8f);
        viewer.Ui.builderController = builder;
        // Switched off beforehand, so that the active light at the end is a result of the
        // placement.
        viewer.Hub.lightingController!.directionalLight!.SceneObject.SetActive(false);

        viewer.TapFloor();

        Assert.Same(character, viewer.Models.curARModelGO);
        Assert.Equal(new Vector3(0.8f), character.Transform.LocalScale);
        Assert.Equal(viewer.Reticle.hitTransform, character.Transform.Position);
        Assert.Empty(Placed);
        Assert.True(viewer.Hub.lightingController.directionalLight.SceneObject.ActiveSelf);
    }
}
