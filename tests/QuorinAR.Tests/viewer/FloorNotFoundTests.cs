/*
 * Runs the viewer in a scenario that finds no floor and checks when the help message appears. The
 * constructor brings the viewer to the point where it is searching for a surface, and the tests
 * then feed it frames of 0.1 seconds, so that frame counts translate directly into searching time.
 * The outcome is read from the message window, the check's own timer and the recorded analytics
 * events.
 */
using Quorin.Platform.Cloud;
using Quorin.Platform.XR;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.viewer;

/// <summary>The message when the floor is not found, with a scenario that withholds it.</summary>
public sealed class FloorNotFoundTests : IDisposable
{
    private readonly ViewerWorld viewer = new(ARScenario.NoFloor);

    public FloorNotFoundTests()
    {
        viewer.EnterViewer();
        viewer.LookAtOpenFloor();
        viewer.ChooseAndPlaceMode();
    }

    public void Dispose() => viewer.Dispose();

    private MessageWindow Messages => viewer.AR.floorNotDetectedCheck!.GetComponent<FloorNotDetectedCheck>()!.messageWindow!;

    private IReadOnlyList<AnalyticsEvent> Shown => ((MemoryAnalytics)viewer.World.Engine.Services.Get<IAnalytics>()).Named("Interaction");

    [Fact]
    public void After_25_seconds_of_looking_the_message_shows_once_and_the_check_ends()
    {
        Assert.True(viewer.AR.IsInSurfaceDetectionState());
        // 249 frames of 0.1 seconds make 24.9 seconds, just short of the limit; the three frames
        // further down bring it to 25.2, which leaves room for rounding in the summed time.
        viewer.World.Frames(249, 0.1f);
        Assert.False(Messages.SceneObject.ActiveInHierarchy);
        Assert.Empty(Shown);

        viewer.World.Frames(3, 0.1f);

        Assert.True(Messages.SceneObject.ActiveInHierarchy);
        Assert.Equal(FloorNotDetectedCheck.MessageTitle, Messages.title!.Text);
        Assert.Equal("FloorNotDetectedMsgShown", Assert.Single(Shown).Parameters["ARSession"]);
        // The check switches its own object off after showing the message, which is why the
        // message cannot come a second time, while the surface search itself goes on.
        Assert.False(viewer.AR.floorNotDetectedCheck!.ActiveSelf);
        Assert.True(viewer.AR.IsInSurfaceDetectionState());
    }

    [Fact]
    public void Time_with_the_catalogue_window_open_does_not_count()
    {
        viewer.Ui.modelWindowGO!.SetActive(true);
        // These 30 seconds alone would pass the 25-second limit. Were they counted, the timer
        // would end near 50 instead of 20.
        viewer.World.Frames(300, 0.1f);
        viewer.Ui.modelWindowGO.SetActive(false);
        viewer.World.Frames(200, 0.1f);

        Assert.False(Messages.SceneObject.ActiveInHierarchy);
        Assert.InRange(viewer.AR.floorNotDetectedCheck!.GetComponent<FloorNotDetectedCheck>()!.surfaceDetectionTimer, 19.5f, 20.5f);
    }
}
