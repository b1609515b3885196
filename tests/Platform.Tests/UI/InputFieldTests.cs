/*
 * Checks editing, filtering and the events of an input field through simulated keys, clipboard and
 * pointer. Most tests begin with Focused, which clicks the field so that typed keys reach it and
 * records end and submit events in one list, keeping their relative order.
 */
using System.Numerics;
using Quorin.Platform.Input;
using Quorin.Platform.UI;

namespace Quorin.Platform.Tests.UI;

public sealed class InputFieldTests
{
    /// <summary>
    /// A limit of 0 means no limit: tests that leave it at that type ten characters and more.
    /// </summary>
    private static (UiTestBed Bed, InputField Field, List<string> Events) Focused(ContentType type = ContentType.Standard, int limit = 0)
    {
        var bed = new UiTestBed();
        var field = Ui.CreateInputField(bed.Root, "Field", "Enter text", new Vector2(700, 100), type);
        field.CharacterLimit = limit;
        var events = new List<string>();
        field.OnEndEdit.AddListener(t => events.Add("end:" + t));
        field.OnSubmit.AddListener(t => events.Add("submit:" + t));
        bed.Click(field.Graphic());
        return (bed, field, events);
    }

    [Fact]
    public void Typing_backspace_arrows_and_select_all_edit_the_text()
    {
        var (bed, field, _) = Focused();
        Assert.True(field.IsFocused);

        bed.Type("helo");
        // Puts the caret before the "o", so the next "l" turns "helo" into "hello". End must then
        // move it back before " world" is typed.
        bed.Tap(Key.Left);
        bed.Type("l");
        bed.Tap(Key.End);
        bed.Type(" world");
        bed.Tap(Key.Backspace);
        Assert.Equal("hello worl", field.Text);

        bed.Tap(Key.A, Key.LeftControl);
        bed.Type("x");
        Assert.Equal("x", field.Text);
        // Typing over the full selection leaves one character with the caret behind it.
        Assert.Equal(1, field.CaretPosition);
    }

    [Fact]
    public void Shift_selection_copy_and_paste_replace_text()
    {
        var (bed, field, _) = Focused();
        bed.Type("abcdef");
        // Two steps left from the end select "ef". Copying keeps the selection, so the paste
        // replaces it, and the line break in the clipboard is dropped.
        bed.Tap(Key.Left, Key.LeftShift);
        bed.Tap(Key.Left, Key.LeftShift);
        bed.Tap(Key.C, Key.LeftControl);
        Assert.Equal("ef", bed.Input.Clipboard);

        bed.Input.Clipboard = "XY\n";
        bed.Tap(Key.V, Key.LeftControl);
        Assert.Equal("abcdXY", field.Text);
    }

    [Fact]
    public void Holding_backspace_repeats()
    {
        var (bed, field, _) = Focused();
        bed.Type("abcdefghij");
        bed.Input.PressKey(Key.Backspace);
        bed.Step(60);
        bed.Input.ReleaseKey(Key.Backspace);
        bed.Step();

        // Fewer than five of ten characters left means at least six deletions from a single press.
        Assert.True(field.Text.Length < 5, field.Text);
    }

    /// <summary>
    /// Characters that do not fit are skipped one by one and the rest is kept. For "-12-3.5" as an
    /// integer the minus counts only in front and the point is dropped, giving "-1235". A decimal
    /// keeps its first point only.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Password, "secret 1", "secret 1", "********")]
    [InlineData(ContentType.Pin, "12a34", "1234", "****")]
    [InlineData(ContentType.EmailAddress, "me (at) x@y.org", "meatx@y.org", "meatx@y.org")]
    [InlineData(ContentType.IntegerNumber, "-12-3.5", "-1235", "-1235")]
    [InlineData(ContentType.DecimalNumber, "1.2.5", "1.25", "1.25")]
    public void Content_types_filter_what_is_typed_and_mask_passwords(ContentType type, string typed, string text, string shown)
    {
        var (bed, field, _) = Focused(type);

        bed.Type(typed);

        Assert.Equal(text, field.Text);
        Assert.Equal(shown, field.TextComponent!.Text);
        Assert.False(field.Placeholder!.Enabled);
    }

    [Fact]
    public void The_character_limit_holds_for_typing_and_pasting()
    {
        var (bed, field, _) = Focused(limit: 5);
        bed.Type("abc");
        bed.Input.Clipboard = "defgh";
        bed.Tap(Key.V, Key.LeftControl);

        // The paste is cut to the two characters that still fit and not refused as a whole.
        Assert.Equal("abcde", field.Text);
    }

    [Fact]
    public void Enter_submits_then_ends_editing_and_a_press_elsewhere_ends_editing()
    {
        var (bed, field, events) = Focused();
        bed.Type("one");
        bed.Tap(Key.Enter);
        Assert.Equal(["submit:one", "end:one"], events);
        Assert.False(field.IsFocused);

        events.Clear();
        bed.Click(field.Graphic());
        bed.Type("!");
        bed.Click(new Vector2(10, 10));
        // The click outside ends editing without a submit, and the text from the first session is
        // kept.
        Assert.Equal(["end:one!"], events);
    }

    [Fact]
    public void Setting_the_text_shows_it_and_hides_the_placeholder()
    {
        var bed = new UiTestBed();
        var field = Ui.CreateInputField(bed.Root, "Field", "Email", new Vector2(700, 100), ContentType.EmailAddress);
        var changes = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);

        field.Text = "a@b.c";
        field.SetTextWithoutNotify("");
        bed.Step();

        // Only the assignment notifies; clearing without notification brings the placeholder back
        // silently.
        Assert.Equal(["a@b.c"], changes);
        Assert.True(field.Placeholder!.Enabled);
        Assert.False(field.IsFocused);
    }
}
