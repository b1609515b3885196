/*
 * Checks that the loading overlay blocks or passes taps at once but becomes visible only after a
 * delay. A tap on the account button serves as the probe: if it gets through, the registration
 * window opens.
 */
using Quorin.Platform.UI;

namespace QuorinAR.Tests.app;

/// <summary>The loading overlay of the main scene, shown through the UI manager as the backend calls show it.</summary>
public sealed class LoadingOverlayTests : IDisposable
{
    private readonly AppWorld world = new();

    public LoadingOverlayTests()
    {
        world.LoadMainScene();
        world.Frame();
    }

    public void Dispose() => world.Dispose();

    private UIManager Manager => UIManager.instance!;

    private float OverlayAlpha => Manager.loadingCanvasOverlay!.GetComponent<CanvasGroup>()!.Alpha;

    private bool AccountOpened() => RegistrationManager.instance!.regWindow!.ActiveInHierarchy;

    private void TapAccount() => world.Tap(RectTransform.Of(world.Engine.Find("MainCanvas/AccountButton")!));

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_overlay_stops_taps_from_the_first_frame_unless_told_to_let_them_through_and_shows_after_its_delay(bool letTouchesThrough, bool tapReaches)
    {
        // The third argument lets touches through. The alpha is still 0 right after the call, so a
        // blocked tap is stopped by an overlay nobody can see yet; 40 frames outlast the delay.
        Manager.ToggleLoadingCanvas(true, true, letTouchesThrough);
        TapAccount();

        Assert.Equal(tapReaches, AccountOpened());
        Assert.Equal(0f, OverlayAlpha);
        world.Frames(40);
        Assert.Equal(1f, OverlayAlpha);
    }

    [Fact]
    public void Once_hidden_the_overlay_lets_taps_through_again_and_the_next_call_waits_its_delay_afresh()
    {
        Manager.ToggleLoadingCanvas(true, true, false);
        world.Frames(40);
        Manager.ToggleLoadingCanvas(false, true, false);
        TapAccount();
        Assert.True(AccountOpened());

        // An alpha of 0 one frame later shows that the delay started over and was not left elapsed
        // from the first call.
        Manager.ToggleLoadingCanvas(true, true, false);
        world.Frame();
        Assert.Equal(0f, OverlayAlpha);
    }
}
