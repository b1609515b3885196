/*
 * Holds an on/off state that taps and code both change through Set, which tells the group, then
 * updates the checkmark, then calls listeners. The toggle is in its group's list only while
 * enabled: OnEnable and the Group setter register it, and OnDisable takes it out.
 */
namespace Quorin.Platform.UI;

/// <summary>An on/off control; its checkmark graphic shows while it is on. <see cref="OnValueChanged"/> fires only on a change.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;

    public Graphic? Checkmark { get; set; }

    public UiEvent<bool> OnValueChanged { get; } = new();

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Unregister(this);
            group = value;
            if (IsActiveAndEnabled)
            {
                group?.Register(this);
                if (isOn)
                {
                    group?.TurnedOn(this);
                }
            }
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }

        // Only taps are refused here; code can still set IsOn to false and leave the group with
        // none on.
        if (isOn && group is { AllowSwitchOff: false })
        {
            return;
        }

        IsOn = !isOn;
    }

    protected internal override void OnEnable()
    {
        group?.Register(this);
        ShowCheckmark();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        group?.Unregister(this);
    }

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
        {
            return;
        }

        // Stored before the group is told, so listeners of the toggles it switches off already
        // read this one as on; they run before this one's own.
        isOn = value;
        if (value && IsActiveAndEnabled)
        {
            group?.TurnedOn(this);
        }

        ShowCheckmark();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void ShowCheckmark()
    {
        if (Checkmark is { IsDestroyed: false } checkmark)
        {
            checkmark.Enabled = isOn;
        }
    }
}
