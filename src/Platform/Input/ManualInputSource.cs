/*
 * Keeps pointer, key, text and wheel state in memory, set by one set of methods and read back
 * through the input members. Pointer, key and clipboard state last until changed, while wheel
 * travel and typed text pile up between reads and are emptied by the read that returns them.
 * Nothing is locked, so callers keep to one thread.
 */
using System.Numerics;
using System.Text;

namespace Quorin.Platform.Input;

/// <summary>Input set by hand: tests and headless runs move the pointer, press, type and turn the wheel.</summary>
public sealed class ManualInputSource : IInputSource
{
    private readonly HashSet<Key> keysDown = [];
    private readonly StringBuilder typed = new();
    private float wheel;

    public ManualInputSource(float width = 1080, float height = 1920)
    {
        ScreenSize = new Vector2(width, height);
    }

    public Vector2 ScreenSize { get; set; }

    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerDown { get; private set; }

    public string Clipboard { get; set; } = "";

    public void MoveTo(Vector2 position) => PointerPosition = position;

    public void MoveTo(float x, float y) => PointerPosition = new Vector2(x, y);

    public void Press() => IsPointerDown = true;

    public void Release() => IsPointerDown = false;

    public void PressKey(Key key) => keysDown.Add(key);

    public void ReleaseKey(Key key) => keysDown.Remove(key);

    public void Type(string text) => typed.Append(text);

    public void Scroll(float notches) => wheel += notches;

    /// <summary>
    /// Hands out the sum since the last read exactly once: Scroll(1) then Scroll(0.5) gives 1.5,
    /// and the next read gives 0.
    /// </summary>
    public float ReadWheelDelta()
    {
        var value = wheel;
        wheel = 0;
        return value;
    }

    public bool IsKeyDown(Key key) => keysDown.Contains(key);

    public string ReadTypedText()
    {
        if (typed.Length == 0)
        {
            return "";
        }

        var text = typed.ToString();
        typed.Clear();
        return text;
    }
}
