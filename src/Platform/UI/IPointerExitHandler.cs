/*
 * Called when the pointer leaves the object and its descendants.
 */
namespace Quorin.Platform.UI;

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
