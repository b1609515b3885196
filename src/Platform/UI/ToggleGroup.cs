/*
 * Tracks the toggles that register while enabled and, when one reports through TurnedOn, switches
 * the others off. Queries and SetAllTogglesOff reach registered toggles only, so a disabled one
 * keeps its state.
 */
using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>Keeps at most one of its toggles on; with <see cref="AllowSwitchOff"/> unset, the one that is on stays on when tapped.</summary>
public sealed class ToggleGroup : Component
{
    [NonSerialized] private readonly List<Toggle> toggles = [];

    public bool AllowSwitchOff { get; set; }

    public IEnumerable<Toggle> ActiveToggles() => toggles.Where(t => t.IsOn);

    public bool AnyTogglesOn() => toggles.Any(t => t.IsOn);

    public void SetAllTogglesOff(bool notify = true)
    {
        // Walks a copy, since a listener may disable or regroup a toggle and so change the list.
        foreach (var toggle in toggles.ToArray())
        {
            if (notify)
            {
                toggle.IsOn = false;
            }
            else
            {
                toggle.SetIsOnWithoutNotify(false);
            }
        }
    }

    internal void Register(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
        {
            toggles.Add(toggle);
        }
    }

    internal void Unregister(Toggle toggle) => toggles.Remove(toggle);

    internal void TurnedOn(Toggle toggle)
    {
        foreach (var other in toggles.ToArray())
        {
            if (other != toggle && other.IsOn)
            {
                // Raises the other's OnValueChanged even if the new one was set without notifying;
                // switching off does not call back here.
                other.IsOn = false;
            }
        }
    }
}
