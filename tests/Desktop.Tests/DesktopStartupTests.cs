/*
 * Runs the whole desktop program headless inside the test process and judges it by its exit code
 * and its log file. Each test has its own data folder, so the program starts with empty storage
 * and a new log. Run blocks until the program has ended, and only then is the log read.
 */
namespace Quorin.Desktop.Tests;

public sealed class DesktopStartupTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("quorin-desktop-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    private string Log => File.ReadAllText(Path.Combine(data, DesktopApp.LogFileName));

    [Fact]
    public void The_program_starts_headless_against_its_own_local_cloud_runs_its_frames_and_ends_cleanly()
    {
        var exit = DesktopApp.Run(new DesktopOptions { Headless = true, Frames = 20, DataPath = data });

        Assert.Equal(0, exit);
        Assert.Contains("Local cloud listening at http://127.0.0.1:", Log);
        Assert.Contains("Seeding the QuorinsAR catalogue", Log);
        // Twenty frames may pass before the seed is done, so a seed stopped at closing is as good
        // as one that finished.
        Assert.True(Log.Contains("Content ready: catalogue updated") || Log.Contains("Seeding stopped;"), "the content seed neither ended nor stopped");
        Assert.Contains("Closed after 20 frames", Log);
        // The generator writes the update-time record as an error line on purpose; nothing else may be an error.
        Assert.DoesNotContain(Log.Split('\n'), line => line.Contains("[Error]") && !line.Contains("\"lastUpdateTime\""));
    }

    [Fact]
    public void A_run_until_the_main_view_that_reaches_its_frame_limit_first_fails_without_saying_the_main_view_shows()
    {
        // Three frames are too few for the main view to appear, so the limit is reached first and
        // the exit code is 1.
        var exit = DesktopApp.Run(new DesktopOptions { Headless = true, Frames = 3, UntilMainView = true, DataPath = data });

        Assert.Equal(1, exit);
        Assert.Contains("The main view did not show", Log);
        Assert.DoesNotContain(MainViewWatch.ShownLine, Log);
    }

    [Fact]
    public void A_stop_request_ends_the_run_early_and_cleanly()
    {
        using var stop = new CancellationTokenSource();
        // Cancelled before the run begins, and with no frame limit set, so only the token can end
        // it, after 0 frames.
        stop.Cancel();

        var exit = DesktopApp.Run(new DesktopOptions { Headless = true, DataPath = data }, stop.Token);

        Assert.Equal(0, exit);
        Assert.Contains("Closed after 0 frames", Log);
    }
}
