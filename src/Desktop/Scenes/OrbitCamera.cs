using System.Numerics;
using Quorin.Platform.Scenes;

namespace Quorin.Desktop.Scenes;

/// <summary>Circles its object around a point, looking at it; keys or a drag may add to the turn, the wheel moves it nearer or farther.</summary>
public sealed class OrbitCamera : Component
{
    public Vector3 Target { get; set; } = new(0, 0.5f, 0);

    /// <summary>Distance from the target, measured along the floor.</summary>
    public float Distance { get; set; } = 3.2f;

    public float Height { get; set; } = 1.4f;

    /// <summary>Degrees per second it turns by itself.</summary>
    public float Speed { get; set; } = 12f;

    public float Yaw { get; set; } = 30f;

    /// <summary>Share of <see cref="Distance"/> and <see cref="Height"/> it keeps, changed by <see cref="Zoom"/>.</summary>
    public float Nearness { get; private set; } = 1f;

    /// <summary>Extra turn this frame in degrees, from the window's input.</summary>
    public Func<float>? Turn { get; set; }

    /// <summary>Wheel notches this frame: positive comes nearer.</summary>
    public Func<float>? Zoom { get; set; }

    protected override void LateUpdate()
    {
        Yaw += Speed * Engine.Clock.DeltaTime + (Turn?.Invoke() ?? 0f);
        Nearness = Math.Clamp(Nearness * MathF.Pow(0.9f, Zoom?.Invoke() ?? 0f), 0.25f, 4f);
        var radians = Yaw * MathF.PI / 180f;
        Transform.Position = Target + new Vector3(MathF.Sin(radians) * Distance, Height, MathF.Cos(radians) * Distance) * Nearness;
        Transform.LookAt(Target);
    }
}
