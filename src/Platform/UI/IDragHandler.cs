/*
 * Marks a draggable object; called each frame while the drag lasts.
 */
namespace Quorin.Platform.UI;

public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
