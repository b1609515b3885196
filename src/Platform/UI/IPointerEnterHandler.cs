/*
 * Called when the pointer enters the object or a descendant.
 */
namespace Quorin.Platform.UI;

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
