/*
 * Contract for receiving a scroll, described by the pointer event data.
 */
namespace Quorin.Platform.UI;

public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
