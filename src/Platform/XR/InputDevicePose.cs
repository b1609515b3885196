/*
 * Turns mouse and key state into the next phone pose. The viewing angles are kept here between
 * calls, while the position is taken from the pose passed in, so a caller may correct the position
 * but not, after the first call, the rotation.
 */
using System.Numerics;
using Quorin.Platform.Input;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.XR;

/// <summary>The phone in the user's hand: Shift and the mouse look around, the arrow keys turn, W A S D walk, Q and E lower and raise it.</summary>
public sealed class InputDevicePose(IInputSource input) : IDevicePose
{
    private const float LookDegreesPerPixel = 0.2f;
    private const float TurnDegreesPerSecond = 70f;
    private const float WalkMetresPerSecond = 1.2f;
    private const float LiftMetresPerSecond = 0.6f;

    private readonly ShiftPointer pointer = new(input);
    private float? yaw;
    private float pitch;

    public string KeyHelp =>
        "Shift + mouse: look around\nArrow keys: turn\nW A S D: walk\nQ / E: lower / raise the phone";

    public Pose Advance(Pose current, float deltaSeconds)
    {
        if (yaw == null)
        {
            // The first call takes its angles from the given pose. Pitch is made signed so the
            // clamp below works: 336 becomes -24. Any roll is dropped.
            var angles = EulerAngles.FromQuaternion(current.Rotation);
            yaw = angles.Y;
            pitch = angles.X > 180 ? angles.X - 360 : angles.X;
        }

        var look = pointer.ReadDelta() * LookDegreesPerPixel;
        var turn = TurnDegreesPerSecond * deltaSeconds;
        yaw += look.X + Axis(Key.Left, Key.Right) * turn;
        // Positive pitch looks down; stopping at 85 degrees keeps the view short of vertical.
        pitch = Math.Clamp(pitch + look.Y + Axis(Key.Up, Key.Down) * turn, -85f, 85f);

        var radians = yaw.Value * MathF.PI / 180f;
        // Walking follows yaw alone, so looking at the floor does not change the phone's height.
        var ahead = new Vector3(MathF.Sin(radians), 0, MathF.Cos(radians));
        var right = new Vector3(ahead.Z, 0, -ahead.X);
        var walk = ahead * Axis(Key.S, Key.W) + right * Axis(Key.A, Key.D);
        var position = current.Position + walk * WalkMetresPerSecond * deltaSeconds + Vector3.UnitY * Axis(Key.Q, Key.E) * LiftMetresPerSecond * deltaSeconds;
        return new Pose(position, EulerAngles.ToQuaternion(new Vector3(pitch, yaw.Value, 0)));
    }

    private float Axis(Key negative, Key positive) => (input.IsKeyDown(positive) ? 1f : 0f) - (input.IsKeyDown(negative) ? 1f : 0f);
}
