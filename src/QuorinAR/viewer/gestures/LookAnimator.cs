using Quorin.Platform.Scenes;

/// <summary>Turns a model's head toward a followed object: looking is switched on or off over a number of seconds.</summary>
public sealed class LookAnimator : Component
{
    /// <summary>Degrees the head turns at most to either side.</summary>
    public float maxHeadYaw = 70f;

    public Transform? ObjectToFollow;

    /// <summary>How much the head follows: 0 straight ahead, 1 fully toward the object.</summary>
    public float LookAnimatorAmount { get; private set; }

    public bool IsLooking { get; private set; }

    /// <summary>The head's yaw relative to the body this frame, in degrees.</summary>
    public float HeadYaw { get; private set; }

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
        if (ObjectToFollow == null)
        {
            HeadYaw = 0;
            return;
        }

        var toTarget = ObjectToFollow.Position - Transform.Position;
        var wanted = Steps.DeltaAngle(Transform.EulerAngles.Y, Steps.Yaw(toTarget));
        HeadYaw = Math.Clamp(wanted, -maxHeadYaw, maxHeadYaw) * LookAnimatorAmount;
    }
}
