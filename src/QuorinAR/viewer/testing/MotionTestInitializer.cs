using Quorin.Platform.Scenes;

/// <summary>For a scene that tries a model's motion: half a second after it starts, the AR sub-machine goes straight to model interaction.</summary>
public sealed class MotionTestInitializer : Component
{
    public const int DelayMilliseconds = 500;

    protected override void Start() => Handlers.Async(Init)();

    private async Task Init()
    {
        await Engine.Frames.DelayAsync(DelayMilliseconds);
        if (!IsDestroyed)
        {
            ARStateManager.instance?.SwitchStateToARModelInteraction();
        }
    }
}
