/*
 * Keeps the last clicked point as a goal and, each frame, turns and moves the object toward it at
 * once; the goal outlasts arrival, until another click replaces it.
 */
using System.Numerics;
using Quorin.Platform.Input;
using Quorin.Platform.Physics;
using Quorin.Platform.Scenes;

/// <summary>For a scene that tries moving an object: a click on anything turns the object toward the point and moves it there.</summary>
public sealed class MovementCtrl : Component
{
    public const float RayLength = 1000f;

    public const float TurnFactor = 5f;

    public const float Speed = 2f;

    private Vector3? target;

    protected override void Update()
    {
        var touches = Engine.Services.Get<InputSystem>().Touches;
        if (touches is [{ Phase: TouchPhase.Began } click] && ARStateManager.instance?.aRController?.mainCamera is { } camera
            && Engine.Services.Get<PhysicsWorld>().Raycast(TouchRay.Through(camera, click.Position), out var hit, RayLength, LayerMask.Everything))
        {
            target = hit.Point;
        }

        if (target is not { } point)
        {
            return;
        }

        var dt = Engine.Clock.DeltaTime;
        var toPoint = point - Transform.Position;
        // Within 0.0001 units there is no usable direction to face, so the heading is left alone.
        if (toPoint.LengthSquared() > 1e-8f)
        {
            var facing = Transform.LookRotation(toPoint, Vector3.UnitY);
            // Turns by a share of the remaining angle: 0.1 of it in a 0.02 s frame, all from 0.2
            // s.
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, facing, Math.Clamp(TurnFactor * dt, 0, 1));
        }

        Transform.Position = Steps.MoveTowards(Transform.Position, point, Speed * dt);
    }
}
