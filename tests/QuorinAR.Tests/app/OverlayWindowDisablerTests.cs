/*
 * Checks that an overlay ignores taps for its first two seconds and that a later tap hides it. The
 * constructor builds a canvas with one stretched overlay, which carries the disabler and is also
 * the object it hides, and runs a frame. The tests then move time on by running frames and tap the
 * same area.
 */
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

namespace QuorinAR.Tests.app;

public sealed class OverlayWindowDisablerTests : IDisposable
{
    private readonly AppWorld world = new();
    private SceneObject overlay = null!;
    private RectTransform tapArea = null!;

    public OverlayWindowDisablerTests()
    {
        world.Load(scene =>
        {
            var canvas = Ui.CreateCanvas(scene, "Canvas").SceneObject;
            overlay = Ui.CreateStretched(canvas, "Overlay").SceneObject;
            overlay.AddComponent<Image>().Color = QuorinTheme.Create().Colors.Scrim;
            tapArea = RectTransform.Of(overlay);
            overlay.AddComponent<OverlayWindowDisabler>().gO = overlay;
        });
        world.Frame();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_tap_in_the_first_two_seconds_does_nothing_and_a_later_one_hides_the_overlay()
    {
        world.Tap(tapArea);
        Assert.True(overlay.ActiveSelf);

        world.Frames(130);
        world.Tap(tapArea);
        // The tap does not hide the overlay at once; that happens in the next frame.
        Assert.True(overlay.ActiveSelf);
        world.Frame();
        Assert.False(overlay.ActiveSelf);
        Assert.Empty(overlay.GetComponent<EventTrigger>()!.Triggers);
    }

    [Fact]
    public void Each_showing_waits_again_before_a_tap_counts()
    {
        // The first wait is over by now, so only a wait restarted by the reactivation can explain
        // the ignored tap.
        world.Frames(130);
        overlay.SetActive(false);
        overlay.SetActive(true);
        world.Tap(tapArea);
        world.Frame();
        Assert.True(overlay.ActiveSelf);
    }
}
