/*
 * Builds the canvases, panels, labels and buttons that the banner and the share dialog are put
 * together from. Callers create a canvas with one of the orders below, then add parts to its scene
 * object or to a panel's. Anchors are fractions of the parent, while offsets, sizes and positions
 * are in canvas units. Nothing is kept here between calls, so the caller holds on to what it must
 * remove.
 */
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

namespace Quorin.Platform.Devices.Overlays;

/// <summary>The plain parts the stand-in dialogs and banners are made of, over everything the app draws.</summary>
public static class OverlayCanvas
{
    /// <summary>
    /// The orders rise from help through banner and dialog to ad, 100 apart, which leaves room for
    /// others in between.
    /// </summary>
    public const int HelpOrder = 30000;
    public const int BannerOrder = 30100;
    public const int DialogOrder = 30200;
    public const int AdOrder = 30300;

    public static readonly Color Ink = new(0.12f, 0.12f, 0.14f);
    public static readonly Color Paper = new(0.97f, 0.97f, 0.98f);
    public static readonly Color Accent = new(0.13f, 0.5f, 0.9f);

    /// <summary>A canvas in the active scene, removed with it.</summary>
    public static Canvas Create(Engine engine, string name, int sortingOrder) => Ui.CreateCanvas(engine.Scenes.ActiveScene, name, sortingOrder);

    /// <summary>A panel anchored to a part of its parent (anchors 0..1), inset by <paramref name="inset"/> canvas units.</summary>
    public static Image Panel(SceneObject parent, string name, Color color, Vector2 anchorMin, Vector2 anchorMax, float inset = 0)
    {
        var rect = RectTransform.Of(parent.CreateChild(name));
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        // The lower corner moves in by a positive offset and the upper corner by a negative one:
        // an inset of 10 makes the panel 20 units narrower and 20 lower than its anchored area.
        rect.OffsetMin = new Vector2(inset);
        rect.OffsetMax = new Vector2(-inset);
        var image = rect.SceneObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    public static Label Text(SceneObject parent, string name, string text, float fontSize, Color color, Vector2 anchorMin, Vector2 anchorMax, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var rect = RectTransform.Of(parent.CreateChild(name));
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        // Leaves a margin of 24 units at the sides and 8 at top and bottom, so text does not touch
        // the panel's edge.
        rect.OffsetMin = new Vector2(24, 8);
        rect.OffsetMax = new Vector2(-24, -8);
        var label = rect.SceneObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = alignment;
        // Taps pass through the text to what lies behind it; otherwise a label over a notification
        // card would take the tap meant for the card's button.
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A filled button at <paramref name="position"/> from its parent's centre.</summary>
    public static Button Button(SceneObject parent, string name, string text, Vector2 size, Vector2 position, Color fill, Action onClick)
    {
        var button = Ui.CreateButton(parent, name, text, size, onClick);
        // This and the next line rely on Ui.CreateButton putting an Image and a RectTransform on
        // the button's own object; without them they throw.
        button.GetComponent<Image>()!.Color = fill;
        button.Transform.SceneObject.GetComponent<RectTransform>()!.AnchoredPosition = position;
        // The caption is looked up by the child name "Text"; when there is none, only its colour
        // is left alone.
        if (button.SceneObject.Find("Text")?.GetComponent<Label>() is { } label)
        {
            // Dark text on Paper, white on any other fill.
            label.Color = fill == Paper ? Ink : Color.White;
        }

        return button;
    }
}
