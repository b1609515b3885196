/// <summary>How a model moves in one of its motions: the animator values it drives, its speeds and when it gives up.</summary>
public sealed class MovementControls
{
    public string stateName = "";

    public MotionType motion;

    public bool keepRootMotionActive;

    /// <summary>Where the "Vertical" animator value goes while moving.</summary>
    public int vertLimit = 1;

    public float acceleration = 2f;

    public float deceleration = 1f;

    /// <summary>Units per second before the model's scale.</summary>
    public float speed = 0.6f;

    public float animationLerp = 4f;

    /// <summary>Degrees per second.</summary>
    public float rotateSpeed = 180f;

    public bool rotateFullyBeforeMoving;

    /// <summary>Degrees.</summary>
    public float rotDiffThreshold = 5f;

    public float distToGoToIdle = 0.15f;

    /// <summary>Seconds a turn may take before the walk ends where the model stands.</summary>
    public float rotationTimeout = 1.5f;

    /// <summary>Frames the distance may stay the same before the walk is stopped.</summary>
    public int noChangeInDistanceThreshold = 200;

    public float animationStopLerp = 4f;

    public float animationStopLerpMultiplier = 2f;
}
