using Quorin.Platform.Devices.Overlays;
using Quorin.Platform.Input;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using System.Numerics;

namespace Quorin.Platform.XR;

/// <summary>
/// Names the keys that move the simulated phone or face while the session runs: a hint in a corner, and the whole
/// list while F1 is toggled on. Shown only when someone drives the simulation by hand.
/// </summary>
public sealed class XrHelpOverlay : Component
{
    public const string Hint = "F1: keys of the simulated camera";

    private Canvas? canvas;
    private Label? text;
    private Image? panel;
    private bool expanded;

    public bool Expanded => expanded;

    protected internal override void OnDisable() => canvas?.SceneObject.SetActive(false);

    protected internal override void Update()
    {
        var xr = Engine.Services.Get<XrSystem>();
        var help = xr.KeyHelp;
        var show = xr.IsRunning && help.Length > 0;
        if (!show)
        {
            canvas?.SceneObject.SetActive(false);
            return;
        }

        if (Engine.Services.Get<InputSystem>().GetKeyDown(Key.F1))
        {
            expanded = !expanded;
        }

        if (canvas == null || canvas.IsDestroyed)
        {
            Build();
        }

        canvas!.SceneObject.SetActive(true);
        text!.Text = expanded ? help + "\nF1: hide the keys" : Hint;
        var rect = panel!.RectTransform;
        rect.AnchorMax = new Vector2(expanded ? 0.97f : 0.62f, expanded ? 0.42f : 0.065f);
    }

    private void Build()
    {
        var item = SceneObject.CreateChild("Key help");
        RectTransform.Of(item);
        item.AddComponent<CanvasScaler>();
        canvas = item.AddComponent<Canvas>();
        canvas.SortingOrder = OverlayCanvas.HelpOrder;
        panel = OverlayCanvas.Panel(item, "Panel", new Color(0, 0, 0, 0.55f), new Vector2(0.03f, 0.015f), new Vector2(0.62f, 0.065f));
        panel.RaycastTarget = false;
        text = OverlayCanvas.Text(panel.SceneObject, "Keys", Hint, 30, Color.White, Vector2.Zero, Vector2.One, TextAnchor.MiddleLeft);
    }
}
