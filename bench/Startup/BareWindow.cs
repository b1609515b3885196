using Raylib_cs;

namespace Quorin.Bench.Startup;

/// <summary>The baseline of the start-up benchmark: a plain Raylib-cs program that opens a window, draws one frame and ends.</summary>
public static class BareWindow
{
    public const string Switch = "--bare-window";

    /// <summary>Written to standard error once the first frame is on screen.</summary>
    public const string DrawnLine = "first frame drawn";

    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(540, 960, "bare window");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.DarkBlue);
        Raylib.DrawText("first frame", 40, 40, 40, Color.White);
        Raylib.EndDrawing();
        Console.Error.WriteLine(DrawnLine);
        Raylib.CloseWindow();
        return 0;
    }
}
