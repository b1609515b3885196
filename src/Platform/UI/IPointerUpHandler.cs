/*
 * Contract for receiving a pointer release, described by the event data.
 */
namespace Quorin.Platform.UI;

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
