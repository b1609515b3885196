using System.Numerics;

namespace Quorin.Platform.Input;

/// <summary>A one-finger gesture: where the finger is, how far it moved this frame, where it went down, and how long ago.</summary>
public readonly record struct FingerGesture(int FingerId, Vector2 Position, Vector2 Delta, Vector2 StartPosition, bool StartedOverUi, float Age)
{
    public Vector2 TotalDelta => Position - StartPosition;
}
