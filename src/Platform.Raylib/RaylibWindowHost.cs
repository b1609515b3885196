/*
 * Owns the desktop window and the renderer that draws into it. Open is the way to get one, and it
 * reports failure by returning null with a reason instead of throwing. Each frame then runs from
 * BeginFrame to EndFrame, and Dispose closes the window.
 */
using Quorin.Platform.Hosting;
using Quorin.Platform.Rendering;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>A resizable desktop window. Every call must come from the thread that opened it.</summary>
public sealed class RaylibWindowHost : IWindowHost
{
    private readonly RaylibRenderer renderer = new();
    private bool disposed;

    private RaylibWindowHost()
    {
    }

    public bool ShouldClose => RaylibApi.WindowShouldClose();

    public IRenderer Renderer => renderer;

    public bool IsFocused => RaylibApi.IsWindowFocused();

    /// <summary>Opens the window, or returns null with a reason when there is no display to open it on.</summary>
    public static RaylibWindowHost? Open(string title, int width, int height, out string? failure)
    {
        if (!DisplayCheck.IsDisplayAvailable())
        {
            failure = "No display is available (DISPLAY and WAYLAND_DISPLAY are unset); run under xvfb-run or with --headless.";
            return null;
        }

        RaylibApi.SetTraceLogLevel(TraceLogLevel.Warning);
        // Raylib reads the flags while it creates the window, so they must be set before
        // InitWindow.
        RaylibApi.SetConfigFlags(ConfigFlags.ResizableWindow);
        RaylibApi.InitWindow(width, height, title);
        if (!RaylibApi.IsWindowReady())
        {
            failure = "The window could not be opened.";
            return null;
        }

        // Escape is the app's back button, not a way to close the window.
        RaylibApi.SetExitKey(KeyboardKey.Null);
        failure = null;
        return new RaylibWindowHost();
    }

    public float BeginFrame()
    {
        RaylibApi.BeginDrawing();
        // The length of the previous frame in seconds.
        return RaylibApi.GetFrameTime();
    }

    /// <summary>
    /// Also presents the picture, polls input and waits as long as the target frame rate asks.
    /// </summary>
    public void EndFrame() => RaylibApi.EndDrawing();

    /// <summary>
    /// Raylib takes 0 as no limit, so negative values are turned into it.
    /// </summary>
    public void SetTargetFrameRate(int framesPerSecond) => RaylibApi.SetTargetFPS(framesPerSecond > 0 ? framesPerSecond : 0);

    public void SetTitle(string title) => RaylibApi.SetWindowTitle(title);

    public void SendToBack() => RaylibApi.MinimizeWindow();

    public bool SaveScreenshot(string path)
    {
        // Draws what is still batched, which would otherwise be missing from the picture.
        Rlgl.DrawRenderBatchActive();
        var image = RaylibApi.LoadImageFromScreen();
        try
        {
            // The full path is taken first because a bare name such as "shot.png" has no folder
            // part to create.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            return RaylibApi.ExportImage(image, path);
        }
        finally
        {
            RaylibApi.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        // Must come before CloseWindow, which destroys the graphics context the renderer's
        // resources belong to.
        renderer.Dispose();
        RaylibApi.CloseWindow();
    }
}
