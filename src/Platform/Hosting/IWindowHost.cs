using Quorin.Platform.Rendering;

namespace Quorin.Platform.Hosting;

/// <summary>Where frames are shown: a real window or nothing at all. Frames are bracketed by BeginFrame and EndFrame.</summary>
public interface IWindowHost : IDisposable
{
    /// <summary>True once the user has asked to close the window.</summary>
    bool ShouldClose { get; }

    IRenderer Renderer { get; }

    /// <summary>True while the window has the input focus.</summary>
    bool IsFocused { get; }

    /// <summary>Starts a frame and returns the real seconds since the previous one.</summary>
    float BeginFrame();

    /// <summary>Shows the frame and waits as long as the target frame rate asks.</summary>
    void EndFrame();

    void SetTargetFrameRate(int framesPerSecond);

    /// <summary>Shows the text in the window's title bar.</summary>
    void SetTitle(string title);

    /// <summary>Sends the window to the background (minimised) without closing it, as a phone's back button leaves an app.</summary>
    void SendToBack();

    /// <summary>Writes what has been drawn so far in this frame to a PNG file; false when this host cannot.</summary>
    bool SaveScreenshot(string path);
}
