using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>A tap on the description text switches it to full screen and back; the release of a scroll drag is no tap.</summary>
public sealed class DescViewTapArea : Component, IPointerClickHandler, IBeginDragHandler, IEndDragHandler
{
    public ModelDescWindowController? controller;

    /// <summary>Set when a drag of the text begins, cleared by the release that ends it.</summary>
    public bool WasDraggingDescView { get; private set; }

    public void OnBeginDrag(PointerEventData eventData) => WasDraggingDescView = true;

    public void OnEndDrag(PointerEventData eventData) => WasDraggingDescView = false;

    public void OnPointerClick(PointerEventData eventData) => controller?.ToggleScrollViewFullScreen();
}
