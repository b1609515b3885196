/*
 * Forwards pointer events to callbacks registered at run time, so behaviour can be attached
 * without writing a handler component. Each interface method passes its event type to Raise, which
 * invokes the matching entries. Because the component implements all these interfaces,
 * EventSystem.FindHandler stops at its object for each of them, even when no entry names the
 * event; a scroll over it, for example, does not reach a scroll handler on a parent.
 */
using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>Calls the entries of its list for the pointer events they name, in list order.</summary>
public sealed class EventTrigger : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public List<EventTriggerEntry> Triggers { get; } = [];

    /// <summary>Adds an entry for one event and returns it, so that it can be removed again.</summary>
    public EventTriggerEntry Add(EventTriggerType eventId, Action<PointerEventData> callback)
    {
        var entry = new EventTriggerEntry(eventId);
        entry.Callback.AddListener(callback);
        Triggers.Add(entry);
        return entry;
    }

    public void OnPointerEnter(PointerEventData eventData) => Raise(EventTriggerType.PointerEnter, eventData);

    public void OnPointerExit(PointerEventData eventData) => Raise(EventTriggerType.PointerExit, eventData);

    public void OnPointerDown(PointerEventData eventData) => Raise(EventTriggerType.PointerDown, eventData);

    public void OnPointerUp(PointerEventData eventData) => Raise(EventTriggerType.PointerUp, eventData);

    public void OnPointerClick(PointerEventData eventData) => Raise(EventTriggerType.PointerClick, eventData);

    public void OnBeginDrag(PointerEventData eventData) => Raise(EventTriggerType.BeginDrag, eventData);

    public void OnDrag(PointerEventData eventData) => Raise(EventTriggerType.Drag, eventData);

    public void OnEndDrag(PointerEventData eventData) => Raise(EventTriggerType.EndDrag, eventData);

    public void OnScroll(PointerEventData eventData) => Raise(EventTriggerType.Scroll, eventData);

    private void Raise(EventTriggerType type, PointerEventData eventData)
    {
        // Iterates over a copy, so a callback may add or remove entries. An entry added meanwhile
        // waits for the next event, and one removed meanwhile is still called in this pass.
        foreach (var entry in Triggers.ToArray())
        {
            if (entry.EventId == type)
            {
                entry.Callback.Invoke(eventData);
            }
        }
    }
}
