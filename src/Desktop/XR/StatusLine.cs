/*
 * Create builds a canvas with a half-transparent strip over the top tenth of the screen and hands
 * its label and the caller's delegate to the component, whose LateUpdate copies the delegate's
 * result into the label.
 */
using System.Numerics;
using Quorin.Platform.Devices.Overlays;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

namespace Quorin.Desktop.XR;

/// <summary>A line of text along the top of a tool scene, refreshed every frame from <see cref="Read"/>.</summary>
public sealed class StatusLine : Component
{
    private Label? label;

    public Func<string> Read { get; set; } = static () => "";

    public static StatusLine Create(Scene scene, Func<string> read)
    {
        var canvas = Ui.CreateCanvas(scene, "Status", 100);
        var panel = OverlayCanvas.Panel(canvas.SceneObject, "Panel", new Color(0, 0, 0, 0.5f), new Vector2(0, 0.9f), Vector2.One);
        panel.RaycastTarget = false;
        var status = canvas.SceneObject.AddComponent<StatusLine>();
        // LateUpdate uses the label without a null check, so a StatusLine has to come from Create.
        status.label = OverlayCanvas.Text(panel.SceneObject, "Text", "", 30, Color.White, Vector2.Zero, Vector2.One, TextAnchor.MiddleLeft);
        status.Read = read;
        return status;
    }

    protected override void LateUpdate() => label!.Text = Read();
}
