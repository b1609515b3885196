/*
 * Receives a click when press and release resolve to the same object.
 */
namespace Quorin.Platform.UI;

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
