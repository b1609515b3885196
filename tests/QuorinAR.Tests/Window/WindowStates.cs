using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Hosting;
using Quorin.Platform.Rendering;
using Quorin.Platform.Tests.Window;

namespace QuorinAR.Tests.Window;

/// <summary>Brings the app into each named state in turn and screenshots the phone-sized window after it.</summary>
public static class WindowStates
{
    public static string ScreenshotPath(string name)
    {
        var folder = Environment.GetEnvironmentVariable("QUORIN_SCREENSHOTS");
        return folder == null ? Path.Combine(Path.GetTempPath(), $"quorin-{name}-{Guid.NewGuid():N}.png") : Path.Combine(folder, name + ".png");
    }

    /// <summary>Each state's screenshot path and colour count; with <paramref name="drawScene"/> the 3D scene (the AR room) is drawn under the canvases.</summary>
    public static List<(string Name, string Path, int Colours)> Shoot(RenderThread render, AppWorld world, string title, (string Name, Action Show)[] states, bool drawScene = false) => render.Run(() =>
    {
        using var host = RaylibWindowHost.Open(title, 1080, 1920, out var failure) ?? throw new InvalidOperationException(failure);
        using var scene = drawScene ? new RaylibSceneRenderer(world.Engine.Log) : null;
        if (scene != null)
        {
            world.Engine.Services.Register<ISceneRenderer>(scene);
        }

        return states.Select(state =>
        {
            state.Show();
            world.Frames(20);
            var path = ScreenshotPath(state.Name);
            new FrameLoop(world.Engine, host) { FrameLimit = 2, ScreenshotPath = path }.Run();
            return (state.Name, Path: path, Colours: PixelCheck.DistinctColours(path));
        }).ToList();
    });

    /// <summary>Deletes the screenshots unless they were asked to be kept.</summary>
    public static void Discard(IEnumerable<(string Name, string Path, int Colours)> shots)
    {
        if (Environment.GetEnvironmentVariable("QUORIN_SCREENSHOTS") == null)
        {
            foreach (var shot in shots)
            {
                File.Delete(shot.Path);
            }
        }
    }
}
