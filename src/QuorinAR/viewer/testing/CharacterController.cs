using System.Numerics;
using Quorin.Platform.Animation;
using Quorin.Platform.Physics;
using Quorin.Platform.Scenes;

namespace QuorinsAR;

/// <summary>
/// For a scene that tries a character's locomotion: the stick inputs, smoothed while the character stands in its
/// idle state, drive its rigid body, its animator's speed and its heading.
/// </summary>
public sealed class CharacterController : Component
{
    /// <summary>The stick's inputs, set by the scene's controls.</summary>
    public float x;

    public float y;

    /// <summary>The inputs as smoothed this frame.</summary>
    public float x1;

    public float y1;

    public float lerpSpeed = 5f;

    public float movementSpeed = 1f;

    public float animatorLerpSpeed = 5f;

    public Animator? animator;

    public Rigidbody? rigidBody;

    protected override void Awake()
    {
        animator ??= SceneObject.GetComponentInChildren<Animator>();
        rigidBody ??= GetComponent<Rigidbody>();
    }

    protected override void Update()
    {
        var dt = Engine.Clock.DeltaTime;
        if (animator?.GetCurrentStateInfo(0).IsName("Idle") == true)
        {
            x1 = float.Lerp(x1, x, Math.Clamp(dt * lerpSpeed, 0, 1));
            y1 = float.Lerp(y1, y, Math.Clamp(dt * lerpSpeed, 0, 1));
        }
        else
        {
            (x, y, x1, y1) = (0, 0, 0, 0);
        }

        if (rigidBody != null)
        {
            rigidBody.Velocity = new Vector3(x1, 0, y1) * (movementSpeed * dt * 20);
        }

        if (animator != null)
        {
            var speed = Math.Clamp(new Vector2(x1, y1).Length(), 0, 1);
            animator.SetFloat("Speed", float.Lerp(animator.GetFloat("Speed"), speed, Math.Clamp(dt * animatorLerpSpeed, 0, 1)));
        }

        if (x1 != 0 && y1 != 0)
        {
            Transform.EulerAngles = new Vector3(0, MathF.Atan2(x1, y1) * 180f / MathF.PI, 0);
        }
    }
}
