/*
 * Drives three pieces of the main scene's interface through taps, typing and frames: the pop-up
 * for new models, the window for requesting a model and the spawn effect. The pop-up tests fill
 * Manager.newModelsList first and then set Manager.initialized, because the pop-up waits for that
 * flag before it opens or removes itself. Each test case gets a freshly loaded scene from the
 * constructor, so entries added to the manager's list don't reach the next one.
 */
using Quorin.Platform.Cloud;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

namespace QuorinAR.Tests.catalogue;

/// <summary>The new-models pop-up, the model request window and the spawn effect, in the main scene.</summary>
public sealed class CatalogueWindowsTests : IDisposable
{
    private readonly AppWorld world = new();

    public CatalogueWindowsTests()
    {
        world.LoadMainScene();
        world.Frame();
    }

    private static ARModelManager Manager => ARModelManager.instance!;

    /// <summary>
    /// Searches the scene on each read, so it turns null once the pop-up has been removed, which
    /// one test relies on. More than one controller in the scene makes SingleOrDefault throw.
    /// </summary>
    private NewModelsController? Popup => world.Scene.AllObjects().Select(static o => o.GetComponent<NewModelsController>()).OfType<NewModelsController>().SingleOrDefault();

    private static void AddNew(params string[] names)
    {
        foreach (var name in names)
        {
            // The id is derived from the shown text, "Akita" giving akita_0, and the icon file
            // written in the first test is named to match it.
            Manager.newModelsList.Add(new NewModelsInfo { type = "Realistic", category = "Domestic", arModelJson = new ARModelJSON { id = name.ToLowerInvariant() + "_0", sN = name } });
        }
    }

    [Fact]
    public void The_pop_up_steps_through_the_new_models_and_closes_on_the_last()
    {
        AddNew("Akita", "Beagle");
        // An icon file is written for Akita alone, so the first step shows the icon and the step
        // to Beagle must hide it instead of leaving Akita's picture there.
        File.WriteAllBytes(world.Data.Resolve("/Icons/akita_0.png"), Quorin.Platform.Rendering.ImageEncoding.EncodeToPng(new Quorin.Platform.Rendering.Texture2D(1, 1)));
        var popup = Popup!;
        world.Frames(3);
        // Three frames pass with models waiting in the list, yet the canvas stays hidden because
        // initialized is not set.
        Assert.False(popup.newModelCanvas!.ActiveSelf);

        Manager.initialized = true;
        world.Frames(2);

        Assert.True(popup.newModelCanvas.ActiveInHierarchy);
        Assert.Equal(("Akita", NewModelsController.NextModelText), (popup.modelName!.Text, popup.buttonText!.Text));
        Assert.True(popup.modelIcon!.SceneObject.ActiveSelf);
        world.Tap(RectTransform.Of(popup.newModelButton!.SceneObject));
        Assert.Equal(("Beagle", NewModelsController.CloseText), (popup.modelName.Text, popup.buttonText.Text));
        Assert.False(popup.modelIcon.SceneObject.ActiveSelf);
        world.Tap(RectTransform.Of(popup.newModelButton.SceneObject));
        Assert.False(popup.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// With a single entry the first model is also the last, so the button has to read as close
    /// from the start and one tap ends the pop-up.
    /// </summary>
    [Fact]
    public void One_new_model_reads_close_at_once()
    {
        AddNew("Akita");
        Manager.initialized = true;
        world.Frames(2);
        Assert.Equal(NewModelsController.CloseText, Popup!.buttonText!.Text);
        world.Tap(RectTransform.Of(Popup.newModelButton!.SceneObject));
        Assert.False(Popup.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Without_new_models_the_pop_up_removes_itself_once_the_catalogue_has_loaded()
    {
        // An empty list alone is not enough for removal: until the catalogue has loaded, it can't
        // be told from a list that is yet to be filled.
        world.Frames(3);
        Assert.NotNull(Popup);

        Manager.initialized = true;
        world.Frames(3);

        Assert.Null(Popup);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("Axolotl <b>please</b>", true)]
    public void A_model_request_goes_out_as_typed_and_an_empty_one_sends_nothing(string typed, bool sent)
    {
        var request = world.Scene.AllObjects().Select(static o => o.GetComponent<RequestModel>()).OfType<RequestModel>().Single();
        request.InitRequestWindow();
        // The tap gives the field the focus, which the typed text needs in order to arrive there;
        // the frame after typing lets the field take it in before the send button is tapped.
        world.Tap(RectTransform.Of(request.inputField!.SceneObject));
        world.Input.Type(typed);
        world.Frame();
        world.Tap(RectTransform.Of(request.requestModelInput!.Find("Panel/SendButton")!));

        Assert.False(request.requestModelInput.ActiveSelf);
        Assert.Equal(sent, request.requestModelResponse!.ActiveSelf);
        var events = ((MemoryAnalytics)world.Engine.Services.Get<IAnalytics>()).Events.Where(static e => e.Name == RequestModel.ModelEvent).ToList();
        // The event carries the text exactly as typed, markup included, and an empty request
        // produces no event at all.
        Assert.Equal(sent ? [typed] : [], events.Select(static e => (string)e.Parameters[RequestModel.ModelRequestParameter]));
        if (sent)
        {
            // In the reply a zero-width space follows each "<" of the typed text, so "<b>" is
            // displayed as characters and not read as a bold tag, while the window's own colour
            // tag keeps working.
            Assert.Contains("<color=yellow> Axolotl <\u200Bb>please<\u200B/b> </color>", request.requestModelResponseText!.Text);
        }
    }

    [Fact]
    public void The_spawn_effect_follows_the_ui_volume_and_hides_after_three_seconds_unless_disabled_first()
    {
        var effect = world.Add<SpawnParticleEffect>("SpawnEffect");
        var ui = world.Add<Quorin.Platform.Audio.AudioSource>("UiAudio");
        ui.Volume = 0.3f;
        ui.Mute = true;
        effect.audioSource = effect.AddComponent<Quorin.Platform.Audio.AudioSource>();
        effect.uiAudioSource = ui;
        // The effect was active before its audio sources were assigned, so it is switched off and
        // on again to have it take volume and mute from the interface's source.
        effect.SceneObject.SetActive(false);
        effect.SceneObject.SetActive(true);
        Assert.Equal((0.3f, true), (effect.audioSource.Volume, effect.audioSource.Mute));

        // At sixty frames a second, three seconds are 180 frames: after 170 the effect must still
        // be there, and after 185 it must be gone.
        world.Frames(170);
        Assert.True(effect.SceneObject.ActiveSelf);
        world.Frames(15);
        Assert.False(effect.SceneObject.ActiveSelf);

        effect.SceneObject.SetActive(true);
        world.Frames(60);
        effect.SceneObject.SetActive(false);
        effect.SceneObject.SetActive(true);
        // 210 frames have passed since the first switch-on but 150 since the second. A countdown
        // surviving from the first would have hidden the effect by now, so disabling must cancel
        // it.
        world.Frames(150);
        Assert.True(effect.SceneObject.ActiveSelf);
    }

    public void Dispose() => world.Dispose();
}
