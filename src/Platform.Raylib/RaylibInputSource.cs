/*
 * Answers the platform's input queries straight from Raylib's window state. Pointer, wheel and key
 * reads leave that state as it is, while ReadTypedText empties Raylib's queue of typed characters.
 * Platform keys go through a table that BuildKeys fills once for all instances.
 */
using System.Numerics;
using System.Text;
using Quorin.Platform.Input;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>Mouse, keyboard, typed characters and the clipboard of the Raylib window; call only on the window's thread.</summary>
public sealed class RaylibInputSource : IInputSource
{
    private static readonly Dictionary<Key, KeyboardKey> Keys = BuildKeys();
    private readonly StringBuilder typed = new();

    public Vector2 ScreenSize => new(RaylibApi.GetScreenWidth(), RaylibApi.GetScreenHeight());

    public Vector2 PointerPosition => RaylibApi.GetMousePosition();

    public bool IsPointerDown => RaylibApi.IsMouseButtonDown(MouseButton.Left);

    public string Clipboard
    {
        // Raylib may have no text to give; callers then get an empty string instead of null.
        get => RaylibApi.GetClipboardText_() ?? "";
        set => RaylibApi.SetClipboardText(value);
    }

    public float ReadWheelDelta() => RaylibApi.GetMouseWheelMove();

    /// <summary>
    /// A key missing from the table reads as not pressed instead of throwing.
    /// </summary>
    public bool IsKeyDown(Key key) => Keys.TryGetValue(key, out var raylibKey) && RaylibApi.IsKeyDown(raylibKey);

    /// <summary>
    /// Each character is handed out once, so a second call straight after the first finds the queue
    /// empty. The builder is reused to avoid a new one per call.
    /// </summary>
    public string ReadTypedText()
    {
        typed.Clear();
        // Raylib returns 0 when the queue is empty, which ends the loop.
        for (var c = RaylibApi.GetCharPressed(); c != 0; c = RaylibApi.GetCharPressed())
        {
            // The queue holds Unicode code points, and one above 0xFFFF becomes two chars: U+1F600
            // appends a surrogate pair.
            typed.Append(char.ConvertFromUtf32(c));
        }

        return typed.ToString();
    }

    private static Dictionary<Key, KeyboardKey> BuildKeys()
    {
        var keys = new Dictionary<Key, KeyboardKey>
        {
            [Key.Space] = KeyboardKey.Space,
            [Key.Enter] = KeyboardKey.Enter,
            [Key.KeypadEnter] = KeyboardKey.KpEnter,
            [Key.Escape] = KeyboardKey.Escape,
            [Key.Backspace] = KeyboardKey.Backspace,
            [Key.Delete] = KeyboardKey.Delete,
            [Key.Tab] = KeyboardKey.Tab,
            [Key.Left] = KeyboardKey.Left,
            [Key.Right] = KeyboardKey.Right,
            [Key.Up] = KeyboardKey.Up,
            [Key.Down] = KeyboardKey.Down,
            [Key.Home] = KeyboardKey.Home,
            [Key.End] = KeyboardKey.End,
            [Key.PageUp] = KeyboardKey.PageUp,
            [Key.PageDown] = KeyboardKey.PageDown,
            [Key.LeftShift] = KeyboardKey.LeftShift,
            [Key.RightShift] = KeyboardKey.RightShift,
            [Key.LeftControl] = KeyboardKey.LeftControl,
            [Key.RightControl] = KeyboardKey.RightControl,
            [Key.LeftAlt] = KeyboardKey.LeftAlt,
            [Key.RightAlt] = KeyboardKey.RightAlt,
            [Key.F1] = KeyboardKey.F1,
        };
        // Relies on the letters following one another in both enums: i = 2 maps the key two after
        // Key.A to KeyboardKey.C.
        for (var i = 0; i < 26; i++)
        {
            keys[Key.A + i] = KeyboardKey.A + i;
        }

        // The digits need the same unbroken order: i = 7 maps Digit0 + 7 to KeyboardKey.Seven.
        for (var i = 0; i < 10; i++)
        {
            keys[Key.Digit0 + i] = KeyboardKey.Zero + i;
        }

        return keys;
    }
}
