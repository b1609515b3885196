using System.Numerics;
using Quorin.Platform.Timing;

namespace Quorin.Platform.Input;

/// <summary>
/// This frame's touches, keys, wheel and typed text, read once per frame from an <see cref="IInputSource"/>.
/// The mouse is finger 0; holding Ctrl while it is down adds finger 1, mirrored through the window centre,
/// so that dragging toward or away from the centre pinches and dragging around it twists; with Alt held as well,
/// finger 1 moves alongside the mouse instead, so that both fingers move the same way. Escape is the back button.
/// </summary>
public sealed class InputSystem
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();

    /// <summary>Where finger 1 rests beside the mouse while Alt is held.</summary>
    private static readonly Vector2 SecondFingerBeside = new(160, 0);

    private readonly FrameClock clock;
    private readonly bool[] keysNow = new bool[AllKeys.Length + 1];
    private readonly bool[] keysBefore = new bool[AllKeys.Length + 1];
    private readonly List<Touch> touches = [];
    private readonly Finger[] fingers = [new(), new()];
    private int polledFrame = -1;
    private float wheel;
    private string typed = "";
    private Vector2 screenSize;

    public InputSystem(IInputSource source, FrameClock clock)
    {
        Source = source;
        this.clock = clock;
    }

    public IInputSource Source { get; }

    /// <summary>Window size in pixels.</summary>
    public Vector2 ScreenSize
    {
        get
        {
            Poll();
            return screenSize;
        }
    }

    public IReadOnlyList<Touch> Touches
    {
        get
        {
            Poll();
            return touches;
        }
    }

    public int TouchCount => Touches.Count;

    /// <summary>The pointer in screen pixels, origin at the bottom left.</summary>
    public Vector2 PointerPosition
    {
        get
        {
            Poll();
            return fingers[0].Position;
        }
    }

    public float WheelDelta
    {
        get
        {
            Poll();
            return wheel;
        }
    }

    /// <summary>Characters typed this frame.</summary>
    public string TypedText
    {
        get
        {
            Poll();
            return typed;
        }
    }

    public string Clipboard
    {
        get => Source.Clipboard;
        set => Source.Clipboard = value;
    }

    public bool BackButtonPressed => GetKeyDown(Key.Escape);

    public bool ControlHeld => GetKey(Key.LeftControl) || GetKey(Key.RightControl);

    public bool ShiftHeld => GetKey(Key.LeftShift) || GetKey(Key.RightShift);

    public Touch GetTouch(int index) => Touches[index];

    public bool GetKey(Key key)
    {
        Poll();
        return keysNow[(int)key];
    }

    public bool GetKeyDown(Key key)
    {
        Poll();
        return keysNow[(int)key] && !keysBefore[(int)key];
    }

    public bool GetKeyUp(Key key)
    {
        Poll();
        return !keysNow[(int)key] && keysBefore[(int)key];
    }

    private void Poll()
    {
        if (polledFrame == clock.FrameCount)
        {
            return;
        }

        polledFrame = clock.FrameCount;
        Array.Copy(keysNow, keysBefore, keysNow.Length);
        foreach (var key in AllKeys)
        {
            keysNow[(int)key] = Source.IsKeyDown(key);
        }

        screenSize = Source.ScreenSize;
        wheel = Source.ReadWheelDelta();
        typed = Source.ReadTypedText();

        var pointer = new Vector2(Source.PointerPosition.X, screenSize.Y - Source.PointerPosition.Y);
        var down = Source.IsPointerDown;
        var second = down && (keysNow[(int)Key.LeftControl] || keysNow[(int)Key.RightControl]);
        touches.Clear();
        fingers[0].Step(0, down, pointer, touches);
        var alongside = keysNow[(int)Key.LeftAlt] || keysNow[(int)Key.RightAlt];
        fingers[1].Step(1, second, alongside ? pointer + SecondFingerBeside : screenSize - pointer, touches);
    }

    private sealed class Finger
    {
        private bool down;
        private Vector2 start;

        public Vector2 Position { get; private set; }

        public void Step(int id, bool isDown, Vector2 position, List<Touch> into)
        {
            var delta = position - Position;
            if (isDown && !down)
            {
                start = position;
                into.Add(new Touch(id, TouchPhase.Began, position, Vector2.Zero, start));
            }
            else if (isDown)
            {
                into.Add(new Touch(id, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, position, delta, start));
            }
            else if (down)
            {
                into.Add(new Touch(id, TouchPhase.Ended, position, delta, start));
            }

            down = isDown;
            Position = position;
        }
    }
}
