using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>
/// A control the pointer works: it can be made non-interactable (by itself or by a canvas group above it), and it
/// tints its target graphic by state (normal, highlighted, pressed, disabled).
/// </summary>
public class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    [NonSerialized] private bool hovered;
    [NonSerialized] private bool pressed;
    [NonSerialized] private Color fadeFrom = Color.White;
    [NonSerialized] private Color fadeTo = Color.White;
    [NonSerialized] private float fadeElapsed;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the state; the object's own graphic unless set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>A state to show whatever the pointer does, as a gallery of controls shows each one; null to follow the pointer.</summary>
    public SelectionState? ShownState { get; set; }

    public SelectionState State => !IsInteractable() ? SelectionState.Disabled : pressed ? SelectionState.Pressed : hovered ? SelectionState.Highlighted : SelectionState.Normal;

    /// <summary>The state the control shows: <see cref="ShownState"/> when set, else <see cref="State"/>.</summary>
    public SelectionState DisplayedState => ShownState ?? State;

    /// <summary>Interactable, and no canvas group above says otherwise.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowedFrom(SceneObject, static g => g.Interactable);

    public virtual void OnPointerEnter(PointerEventData eventData) => hovered = true;

    public virtual void OnPointerExit(PointerEventData eventData) => hovered = false;

    public virtual void OnPointerDown(PointerEventData eventData) => pressed = IsInteractable();

    public virtual void OnPointerUp(PointerEventData eventData) => pressed = false;

    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected internal override void OnDisable()
    {
        hovered = false;
        pressed = false;
        if (TargetGraphic is { IsDestroyed: false } graphic)
        {
            graphic.StateTint = Colors.Normal;
        }
    }

    protected internal override void Update()
    {
        if (TargetGraphic is not { IsDestroyed: false } graphic)
        {
            return;
        }

        var wanted = Colors.For(DisplayedState);
        if (wanted != fadeTo)
        {
            fadeFrom = graphic.StateTint;
            fadeTo = wanted;
            fadeElapsed = 0;
        }

        if (graphic.StateTint == fadeTo)
        {
            return;
        }

        fadeElapsed += Engine.Clock.UnscaledDeltaTime;
        var t = Colors.FadeDuration <= 0 ? 1 : fadeElapsed / Colors.FadeDuration;
        graphic.StateTint = t >= 1 ? fadeTo : Color.Lerp(fadeFrom, fadeTo, t);
    }
}
