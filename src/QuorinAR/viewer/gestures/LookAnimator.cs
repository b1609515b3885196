using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

/// <summary>
/// Turns a model's head bone toward a followed object after the pose, within the head's limits: looking is switched
/// on or off over a number of seconds.
/// </summary>
public sealed class LookAnimator : Component
{
    /// <summary>Degrees the head turns at most to either side.</summary>
    public float maxHeadYaw = 70f;

    /// <summary>Degrees the head tilts at most up or down.</summary>
    public float maxHeadPitch = 35f;

    public string headBoneName = "Head";

    public Transform? ObjectToFollow;

    /// <summary>How much the head follows: 0 straight ahead, 1 fully toward the object.</summary>
    public float LookAnimatorAmount { get; private set; }

    public bool IsLooking { get; private set; }

    /// <summary>The head's yaw relative to the body this frame, in degrees.</summary>
    public float HeadYaw { get; private set; }

    /// <summary>The head's tilt relative to the body this frame, in degrees, up positive.</summary>
    public float HeadPitch { get; private set; }

    private float switchSeconds;

    public void SwitchLooking(bool on, float seconds)
    {
        IsLooking = on;
        switchSeconds = seconds;
    }

    protected override void LateUpdate()
    {
        var target = IsLooking ? 1f : 0f;
        LookAnimatorAmount = switchSeconds <= 0 ? target : Steps.MoveTowards(LookAnimatorAmount, target, Engine.Clock.DeltaTime / switchSeconds);
        var renderer = SceneObject.GetComponentInChildren<ModelRenderer>();
        var head = renderer?.BoneWorldPose(headBoneName);
        if (ObjectToFollow == null)
        {
            HeadYaw = 0;
            HeadPitch = 0;
        }
        else
        {
            var body = head != null ? renderer!.Transform : Transform;
            var toTarget = body.InverseTransformDirection(ObjectToFollow.Position - (head?.Position ?? Transform.Position));
            var level = MathF.Sqrt(toTarget.X * toTarget.X + toTarget.Z * toTarget.Z);
            HeadYaw = Math.Clamp(Steps.Yaw(toTarget), -maxHeadYaw, maxHeadYaw) * LookAnimatorAmount;
            HeadPitch = Math.Clamp(MathF.Atan2(toTarget.Y, level) * 180f / MathF.PI, -maxHeadPitch, maxHeadPitch) * LookAnimatorAmount;
        }

        if (head != null)
        {
            // Pitch about the head's own side first, then yaw about the body's up.
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, HeadYaw * MathF.PI / 180f) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -HeadPitch * MathF.PI / 180f);
            renderer!.TurnBone(headBoneName, turn);
        }
    }
}
