/*
 * Takes one snapshot of the UI components on an object, with null for each kind GetComponent does
 * not find. RectTransform.Parts keeps the snapshot and builds a new one once the object's
 * component count differs from the recorded one.
 */
using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>The UI components of one object, looked up once and again only when its component list changes.</summary>
internal sealed class RectParts
{
    public RectParts(SceneObject target)
    {
        ComponentCount = target.Components.Count;
        Graphic = target.GetComponent<Graphic>();
        Group = target.GetComponent<LayoutGroup>();
        Source = target.GetComponent<ILayoutSource>();
        Element = target.GetComponent<LayoutElement>();
        Fitter = target.GetComponent<ContentSizeFitter>();
        CanvasGroup = target.GetComponent<CanvasGroup>();
        Mask = target.GetComponent<RectMask>();
        Canvas = target.GetComponent<Canvas>();
    }

    /// <summary>
    /// The count when the lookups ran; it is the only thing compared to decide whether this
    /// snapshot still holds.
    /// </summary>
    public int ComponentCount { get; }

    public Graphic? Graphic { get; }

    public LayoutGroup? Group { get; }

    public ILayoutSource? Source { get; }

    public LayoutElement? Element { get; }

    public ContentSizeFitter? Fitter { get; }

    public CanvasGroup? CanvasGroup { get; }

    public RectMask? Mask { get; }

    public Canvas? Canvas { get; }
}
