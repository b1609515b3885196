namespace Quorin.Platform.UI;

/// <summary>One pointer event of an event trigger and what it calls.</summary>
public sealed class EventTriggerEntry
{
    public EventTriggerEntry(EventTriggerType eventId)
    {
        EventId = eventId;
    }

    public EventTriggerType EventId { get; }

    public UiEvent<PointerEventData> Callback { get; } = new();
}
