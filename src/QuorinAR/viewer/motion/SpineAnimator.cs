using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

/// <summary>
/// Bends a chain of the model's bones (its tail, or a snake's body) behind its turns, so that the chain trails
/// outward while the model turns and straightens when it goes straight. The amount (0 to 100) and the amounts of the
/// model's queuers scale the bend.
/// </summary>
public sealed class SpineAnimator : Component
{
    /// <summary>Bones taken when no chain is named: the links of the tail.</summary>
    public const string TailPrefix = "Tail";

    /// <summary>The chain from its root outward; empty takes the model's tail links.</summary>
    public List<string> spineBoneNames = [];

    public float SpineAnimatorAmount;

    /// <summary>Degrees the whole chain bends at most.</summary>
    public float maxBendDegrees = 45f;

    /// <summary>Degrees of bend for each degree per second of turning.</summary>
    public float bendPerTurnRate = 0.4f;

    /// <summary>How fast the bend follows the turning, per second.</summary>
    public float followSpeed = 6f;

    /// <summary>The chain's whole bend this frame, in degrees; positive to the model's right.</summary>
    public float Bend { get; private set; }

    private float? lastYaw;

    protected override void LateUpdate()
    {
        if (SceneObject.GetComponentInChildren<ModelRenderer>() is not { Model: { } model } renderer)
        {
            return;
        }

        var dt = Engine.Clock.DeltaTime;
        var yaw = Transform.EulerAngles.Y;
        var rate = lastYaw is { } last && dt > 0 ? Steps.DeltaAngle(last, yaw) / dt : 0;
        lastYaw = yaw;
        var share = Math.Clamp(SpineAnimatorAmount / 100f, 0, 1) * QueuedShare();
        var target = Math.Clamp(-rate * bendPerTurnRate, -maxBendDegrees, maxBendDegrees) * share;
        Bend = share == 0 ? 0 : Bend + (target - Bend) * Math.Clamp(dt * followSpeed, 0, 1);

        var chain = spineBoneNames.Count > 0 ? spineBoneNames : model.Bones.Select(b => b.Name).Where(n => n.StartsWith(TailPrefix, StringComparison.Ordinal)).ToList();
        var link = chain.Count == 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitY, Bend / chain.Count * MathF.PI / 180f);
        foreach (var bone in chain)
        {
            renderer.TurnBone(bone, link);
        }
    }

    private float QueuedShare()
    {
        var share = 1f;
        foreach (var queuer in SceneObject.GetComponentsInChildren<SpineAnimatorQueuer>())
        {
            share *= Math.Clamp(queuer.SpineAnimatorAmount / 100f, 0, 1);
        }

        return share;
    }
}
