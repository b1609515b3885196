/*
 * Receives the start of a drag, before its first OnDrag.
 */
namespace Quorin.Platform.UI;

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
