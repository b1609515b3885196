using System.Numerics;
using Quorin.Platform.Input;

namespace Quorin.Platform.XR;

/// <summary>How far the mouse moved since the last frame while Shift was held; a plain move is left to the app as the finger.</summary>
internal sealed class ShiftPointer(IInputSource input)
{
    private Vector2? last;

    public bool Held => input.IsKeyDown(Key.LeftShift) || input.IsKeyDown(Key.RightShift);

    public Vector2 Position => input.PointerPosition;

    public Vector2 ReadDelta()
    {
        var now = input.PointerPosition;
        var delta = Held && last is { } before ? now - before : Vector2.Zero;
        last = now;
        return delta;
    }
}
