using Quorin.Platform.Animation;
using Quorin.Platform.Input;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

/// <summary>Fades two of a model's materials in along a curve as it appears; the W key fades them in again.</summary>
public sealed class DragonAudioPlayer : Component
{
    public const string StepLog = "Dissolve t : ";

    public List<Material> materials = [];

    public AnimationCurve animationCurve = AnimationCurve.Linear(0, 1, DissolveFade.FadeInLength, 0);

    public float curveSpeed = 1;

    private int fade;

    /// <summary>Left for animation events that once spawned a particle effect.</summary>
    public void InstantiateParticleEffect()
    {
    }

    protected override void Start() => Restart();

    protected override void Update()
    {
        if (Engine.Services.Get<InputSystem>().GetKeyDown(Key.W))
        {
            Restart();
        }
    }

    private void Restart()
    {
        var run = ++fade;
        var faded = materials.Take(2).ToArray();
        Handlers.Async(() => DissolveFade.FadeIn(this, faded, animationCurve, curveSpeed, () => run == fade, t => Engine.Log.Info(StepLog + t)))();
    }
}
