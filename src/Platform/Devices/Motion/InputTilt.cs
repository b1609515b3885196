using System.Numerics;
using Quorin.Platform.Input;

namespace Quorin.Platform.Devices.Motion;

/// <summary>
/// The phone held upright before the user: the Up and Down arrows tip its screen toward the ceiling or the floor,
/// Left and Right roll it, and it comes back upright when they are let go. With Shift held the mouse's height in
/// the window tips it instead.
/// </summary>
public sealed class InputTilt(IInputSource input) : ITiltSource
{
    private const float DegreesPerSecond = 150f;
    private const float MostDegrees = 80f;
    private float pitch;
    private float roll;

    public Vector3 Advance(float deltaSeconds)
    {
        var shift = input.IsKeyDown(Key.LeftShift) || input.IsKeyDown(Key.RightShift);
        var pitchTarget = shift && input.ScreenSize.Y > 0
            ? (input.PointerPosition.Y / input.ScreenSize.Y * 2 - 1) * MostDegrees
            : Axis(Key.Up, Key.Down) * MostDegrees;
        pitch = Toward(pitch, pitchTarget, DegreesPerSecond * deltaSeconds);
        roll = Toward(roll, Axis(Key.Left, Key.Right) * MostDegrees, DegreesPerSecond * deltaSeconds);
        var p = pitch * MathF.PI / 180f;
        var r = roll * MathF.PI / 180f;
        return new Vector3(MathF.Sin(r) * MathF.Cos(p), -MathF.Cos(r) * MathF.Cos(p), MathF.Sin(p));
    }

    private static float Toward(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    private float Axis(Key negative, Key positive) => (input.IsKeyDown(positive) ? 1f : 0f) - (input.IsKeyDown(negative) ? 1f : 0f);
}
