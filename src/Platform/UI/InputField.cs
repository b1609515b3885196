/*
 * Edits one line of text, held as a string with a caret index and a selection anchor. Focus
 * arrives through OnSelect and leaves through OnDeselect, normally by way of the event system.
 * While focused, Update turns key input into caret moves or into Insert and Remove, which set the
 * caret and pass the new string to SetText. SetText enforces the length limit, pushes the text to
 * the label and raises OnValueChanged. A caret object under the label, made in Start, reads this
 * state back to draw the selection and caret.
 */
using Quorin.Platform.Mathematics;
using Quorin.Platform.Input;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.UI;

/// <summary>
/// A line of editable text. Focus comes with a press on it and goes with a press elsewhere, Enter (which also
/// submits) or Escape; while focused it takes typing, Backspace, Delete, arrows, Home and End (Shift selects),
/// Ctrl+A, Ctrl+C, Ctrl+X and Ctrl+V. Content types limit what may be typed and password types show asterisks.
/// </summary>
public sealed class InputField : Selectable, ISelectHandler
{
    private const float RepeatDelay = 0.5f;
    private const float RepeatInterval = 0.05f;
    private const string CaretName = "Caret";

    [NonSerialized] private InputFieldCaret? caret;
    [NonSerialized] private float blink;
    /// <summary>
    /// The key pressed last among the repeating ones; it shares one timer with them, so pressing a
    /// second key stops the first from repeating.
    /// </summary>
    [NonSerialized] private Key repeatKey;
    [NonSerialized] private float repeatTimer;
    private string text = "";
    private int caretPosition;
    /// <summary>
    /// The end of the selection that stays put while the caret moves; equal to caretPosition when
    /// nothing is selected.
    /// </summary>
    private int selectionAnchor;

    public Label? TextComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    public ContentType ContentType { get; set; }

    /// <summary>Most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public char AsteriskChar { get; set; } = '*';

    public Color SelectionColor { get; set; } = new(0.66f, 0.8f, 1f, 0.75f);

    public Color CaretColor { get; set; } = new(0.2f, 0.2f, 0.2f);

    public float CaretWidth { get; set; } = 3f;

    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised when editing ends, by any means, with the text as it stands.</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>Raised by Enter, before editing ends.</summary>
    public UiEvent<string> OnSubmit { get; } = new();

    public bool IsFocused { get; private set; }

    /// <summary>
    /// Setting null gives empty text. The length limit applies, but the content type is not
    /// checked, as that happens in Insert.
    /// </summary>
    public string Text
    {
        get => text;
        set => SetText(value, true);
    }

    /// <summary>
    /// Setting it clamps to the text and drops the selection; MoveCaret is the way to keep the
    /// anchor.
    /// </summary>
    public int CaretPosition
    {
        get => caretPosition;
        set
        {
            caretPosition = Math.Clamp(value, 0, text.Length);
            selectionAnchor = caretPosition;
        }
    }

    /// <summary>The selected range, start before end; empty when nothing is selected.</summary>
    public (int Start, int End) Selection => (Math.Min(caretPosition, selectionAnchor), Math.Max(caretPosition, selectionAnchor));

    /// <summary>
    /// Shown for the first half of each second; edits and caret moves reset blink to 0 so the caret
    /// is visible straight after them.
    /// </summary>
    internal bool CaretVisible => IsFocused && blink % 1f < 0.5f;

    /// <summary>
    /// Besides showing asterisks, this blocks copy and cut, which would put the hidden text on the
    /// clipboard.
    /// </summary>
    private bool Masked => ContentType is ContentType.Password or ContentType.Pin;

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    public void SelectAll()
    {
        selectionAnchor = 0;
        caretPosition = text.Length;
    }

    /// <summary>Takes the focus, as a press on the field does.</summary>
    public void ActivateInputField()
    {
        if (Engine.Services.Get<UiSystem>().EventSystem is { } events)
        {
            events.SetSelected(SceneObject);
        }
        else
        {
            OnSelect();
        }
    }

    /// <summary>
    /// Goes through the event system while this field is its selection, so that the two agree;
    /// otherwise it ends editing directly, which does nothing if the field is not focused.
    /// </summary>
    public void DeactivateInputField()
    {
        if (Engine.Services.Get<UiSystem>().EventSystem is { } events && events.CurrentSelected == SceneObject)
        {
            events.SetSelected(null);
        }
        else
        {
            OnDeselect();
        }
    }

    public void OnSelect()
    {
        // Selecting a focused field again must not move its caret to the end.
        if (IsFocused || !IsInteractable())
        {
            return;
        }

        IsFocused = true;
        blink = 0;
        CaretPosition = text.Length;
    }

    public void OnDeselect()
    {
        if (!IsFocused)
        {
            return;
        }

        // Cleared before the event, so a handler that deactivates the field again does not raise
        // OnEndEdit twice.
        IsFocused = false;
        selectionAnchor = caretPosition;
        OnEndEdit.Invoke(text);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        // Comes first because gaining focus puts the caret at the end; the pressed position has to
        // be set after that to last.
        base.OnPointerDown(eventData);
        if (IsFocused && TextComponent is { } label)
        {
            // Pointer positions count up from the bottom and layout conversion expects them from
            // the top: 100 in a window 720 high becomes 620.
            var window = new System.Numerics.Vector2(eventData.Position.X, label.RectTransform.screenHeight - eventData.Position.Y);
            // Refresh is evaluated before its argument, so WindowToLayout converts with an
            // up-to-date origin.
            CaretPosition = label.Refresh().IndexAt(label.WindowToLayout(window));
        }
    }

    protected internal override void Start()
    {
        EnsureCaret();
        Refresh();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        // A field disabled while being edited still reports OnEndEdit.
        DeactivateInputField();
    }

    protected internal override void Update()
    {
        base.Update();
        if (!IsFocused)
        {
            return;
        }

        blink += Engine.Clock.UnscaledDeltaTime;
        var input = Engine.Services.Get<InputSystem>();
        var control = input.ControlHeld;
        // One branch runs per frame, so a shortcut is not also inserted as typed text. The editing
        // and movement keys below are tested separately.
        if (control && input.GetKeyDown(Key.A))
        {
            SelectAll();
        }
        else if (control && input.GetKeyDown(Key.C) && !Masked)
        {
            input.Clipboard = SelectedText();
        }
        else if (control && input.GetKeyDown(Key.X) && !Masked)
        {
            input.Clipboard = SelectedText();
            // Inserting nothing removes the selection, which completes the cut.
            Insert("");
        }
        else if (control && input.GetKeyDown(Key.V))
        {
            Insert(input.Clipboard.Replace("\r", "").Replace("\n", ""));
        }
        else if (!control && input.TypedText.Length > 0)
        {
            Insert(input.TypedText);
        }

        if (Repeats(input, Key.Backspace))
        {
            DeleteBack();
        }

        if (Repeats(input, Key.Delete))
        {
            DeleteForward();
        }

        if (Repeats(input, Key.Left))
        {
            MoveCaret(caretPosition - 1, input.ShiftHeld);
        }

        if (Repeats(input, Key.Right))
        {
            MoveCaret(caretPosition + 1, input.ShiftHeld);
        }

        if (input.GetKeyDown(Key.Home))
        {
            MoveCaret(0, input.ShiftHeld);
        }

        if (input.GetKeyDown(Key.End))
        {
            MoveCaret(text.Length, input.ShiftHeld);
        }

        if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.KeypadEnter))
        {
            // Submit comes before the deactivation, which raises OnEndEdit.
            OnSubmit.Invoke(text);
            DeactivateInputField();
        }
        else if (input.GetKeyDown(Key.Escape))
        {
            DeactivateInputField();
        }
    }

    /// <summary>
    /// True on the frame of the press, again after RepeatDelay, then at RepeatInterval while the
    /// key stays down. Call it once per key and frame, since it advances the shared timer.
    /// </summary>
    private bool Repeats(InputSystem input, Key key)
    {
        if (input.GetKeyDown(key))
        {
            repeatKey = key;
            repeatTimer = RepeatDelay;
            return true;
        }

        if (repeatKey != key || !input.GetKey(key))
        {
            return false;
        }

        repeatTimer -= Engine.Clock.UnscaledDeltaTime;
        if (repeatTimer > 0)
        {
            return false;
        }

        // Adding to the timer instead of resetting it carries the overshoot over: at -0.01 the
        // next repeat is due in 0.04 seconds.
        repeatTimer += RepeatInterval;
        return true;
    }

    private string SelectedText()
    {
        var (start, end) = Selection;
        return text[start..end];
    }

    /// <summary>
    /// With extend the anchor stays: from caret 5, Shift+Left gives caret 4, anchor 5 and the
    /// selection 4 to 5.
    /// </summary>
    private void MoveCaret(int position, bool extend)
    {
        caretPosition = Math.Clamp(position, 0, text.Length);
        if (!extend)
        {
            selectionAnchor = caretPosition;
        }

        blink = 0;
    }

    /// <summary>
    /// Replaces the selection with the acceptable characters of typed. Each one is tested against
    /// the text as it would stand with those accepted before it, so pasting "1.2.3" into an empty
    /// decimal field gives "1.23".
    /// </summary>
    private void Insert(string typed)
    {
        var (start, end) = Selection;
        // Length outside the selection, which is what counts towards the limit: with 3 of 6
        // characters selected and a limit of 5, 2 new ones fit.
        var kept = text.Length - (end - start);
        var accepted = new System.Text.StringBuilder();
        foreach (var c in typed)
        {
            if (CharacterLimit > 0 && kept + accepted.Length >= CharacterLimit)
            {
                break;
            }

            if (Accepts(c, start + accepted.Length, text[..start] + accepted + text[end..]))
            {
                accepted.Append(c);
            }
        }

        // With a selection it carries on even if nothing was accepted, so the selection is still
        // removed.
        if (accepted.Length == 0 && start == end)
        {
            return;
        }

        var next = text[..start] + accepted + text[end..];
        // Caret and anchor are set before SetText so that OnValueChanged handlers see them in
        // their new place.
        caretPosition = start + accepted.Length;
        selectionAnchor = caretPosition;
        blink = 0;
        SetText(next, true);
    }

    private void DeleteBack()
    {
        var (start, end) = Selection;
        if (start == end && start > 0)
        {
            // A surrogate pair goes as a whole, since half of it is not a valid character: with
            // the caret at 3 after a letter and an emoji, the range becomes 1 to 3.
            start -= char.IsLowSurrogate(text[start - 1]) && start > 1 ? 2 : 1;
        }

        Remove(start, end);
    }

    private void DeleteForward()
    {
        var (start, end) = Selection;
        if (start == end && end < text.Length)
        {
            end += char.IsHighSurrogate(text[end]) && end + 1 < text.Length ? 2 : 1;
        }

        Remove(start, end);
    }

    private void Remove(int start, int end)
    {
        // Covers Backspace at the start and Delete at the end, where the range stays empty.
        if (end <= start)
        {
            return;
        }

        caretPosition = start;
        selectionAnchor = start;
        blink = 0;
        SetText(text[..start] + text[end..], true);
    }

    /// <summary>
    /// The position is the index where the character would land, and around is the text without it,
    /// so a sign is accepted at index 0 and a sign or decimal point just once.
    /// </summary>
    private bool Accepts(char c, int position, string around)
    {
        if (char.IsControl(c))
        {
            return false;
        }

        return ContentType switch
        {
            ContentType.IntegerNumber => char.IsAsciiDigit(c) || (c == '-' && position == 0 && !around.Contains('-')),
            ContentType.DecimalNumber => char.IsAsciiDigit(c) || (c == '-' && position == 0 && !around.Contains('-')) || (c == '.' && !around.Contains('.')),
            ContentType.Pin => char.IsAsciiDigit(c),
            ContentType.EmailAddress => char.IsAsciiLetterOrDigit(c) || "!#$%&'*+-/=?^_`{|}~.@".Contains(c),
            _ => true,
        };
    }

    private void SetText(string value, bool notify)
    {
        value ??= "";
        if (CharacterLimit > 0 && value.Length > CharacterLimit)
        {
            value = value[..CharacterLimit];
        }

        if (value == text)
        {
            // Unchanged text raises no event, but the label is still brought up to date.
            Refresh();
            return;
        }

        text = value;
        // Shorter text could leave the indices past its end, where slicing the selection would
        // throw.
        caretPosition = Math.Min(caretPosition, text.Length);
        selectionAnchor = Math.Min(selectionAnchor, text.Length);
        Refresh();
        if (notify)
        {
            OnValueChanged.Invoke(text);
        }
    }

    private void Refresh()
    {
        if (TextComponent is { IsDestroyed: false } label)
        {
            // Typed tags must show as ordinary characters. Masking also uses one asterisk per
            // character, so label indices match those of the text.
            label.RichText = false;
            label.Text = Masked ? new string(AsteriskChar, text.Length) : text;
        }

        if (Placeholder is { IsDestroyed: false } placeholder)
        {
            placeholder.Enabled = text.Length == 0;
        }
    }

    private void EnsureCaret()
    {
        if (caret != null || TextComponent is not { IsDestroyed: false } label)
        {
            return;
        }

        // An existing caret child is reused instead of adding a second.
        caret = label.SceneObject.Find(CaretName)?.GetComponent<InputFieldCaret>();
        if (caret != null)
        {
            return;
        }

        var host = label.SceneObject.CreateChild(CaretName);
        RectTransform.Of(host).Stretch();
        caret = host.AddComponent<InputFieldCaret>();
        caret.Field = this;
        caret.Color = CaretColor;
    }
}
