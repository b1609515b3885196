using System.Numerics;

namespace Quorin.Platform.Input;

/// <summary>A change of two fingers (or the wheel) this frame: the ratio of their distance and the turn of the line between them in degrees, counter-clockwise.</summary>
public readonly record struct TwoFingerGesture(Vector2 Center, float ScaleDelta, float TwistDegrees, bool StartedOverUi);
