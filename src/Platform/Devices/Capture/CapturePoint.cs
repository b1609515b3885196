using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

namespace Quorin.Platform.Devices.Capture;

/// <summary>Where in the frame's drawing the screen capture takes its pictures: just before the UI, or after everything.</summary>
public sealed class CapturePoint : Component, IDrawable
{
    public bool AfterUi { get; set; }

    public int DrawOrder => AfterUi ? int.MaxValue : Canvas.DrawOrderBase - 1;

    public void Draw(IRenderer renderer) => Engine.Services.Get<ScreenCapture>().OnDrawn(AfterUi);
}
