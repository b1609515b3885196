using System.Numerics;

namespace Quorin.Platform.XR;

/// <summary>A flat, upward-facing surface of the room that plane detection can find, in session space.</summary>
public sealed record RoomSurface(string Name, Vector3 Center, Vector2 Extents);
