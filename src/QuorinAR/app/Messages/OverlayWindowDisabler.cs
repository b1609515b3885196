/*
 * Arms a tap handler on its own object after a delay counted from each enable, and disarms it on
 * disable. The tap hides gO, which may be a different object.
 */
using Quorin.Platform.Scenes;
using Quorin.Platform.Timing;
using Quorin.Platform.UI;

/// <summary>Lets a tap close an overlay, but only once it has been visible for <see cref="delay"/> seconds.</summary>
public sealed class OverlayWindowDisabler : Component
{
    public SceneObject? gO;

    public float delay = 2f;

    public EventTriggerEntry? entry;

    private Routine? arming;

    protected override void OnEnable() => arming = StartRoutine(AddTapHandlerAfterDelay());

    protected override void OnDisable()
    {
        StopRoutine(arming);
        // The entry is still null if the overlay closes before the delay ends, for example after 1
        // of 2 seconds; stopping the routine is then enough.
        if (entry != null)
        {
            GetComponent<EventTrigger>()?.Triggers.Remove(entry);
            entry = null;
        }
    }

    private System.Collections.IEnumerator AddTapHandlerAfterDelay()
    {
        yield return new WaitSeconds(delay);
        var trigger = GetComponent<EventTrigger>() ?? AddComponent<EventTrigger>();
        entry = trigger.Add(EventTriggerType.PointerClick, _ => StartRoutine(HideNextFrame()));
    }

    private System.Collections.IEnumerator HideNextFrame()
    {
        yield return null;
        gO?.SetActive(false);
    }
}
