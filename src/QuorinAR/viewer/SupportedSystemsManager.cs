using Quorin.Platform.Scenes;
using Quorin.Platform.XR;

/// <summary>
/// Asks the AR framework at start-up whether this device supports AR, installing the AR services where they are
/// missing, and raises <see cref="initialized"/> once the answer is in. Without AR the app uses the 3D viewer.
/// </summary>
public sealed class SupportedSystemsManager : Component
{
    public static SupportedSystemsManager? instance;

    public bool aRSupported;

    public bool initialized;

    /// <summary>Starts the check; <see cref="initialized"/> turns true when it has answered, whatever the answer.</summary>
    public void CheckForSupportedSystems() => Handlers.Async(CheckAsync)();

    protected override void Awake() => Singleton.Register(ref instance, this, SingletonRule.FirstWins);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    private async Task CheckAsync()
    {
        var xr = Engine.Services.Get<XrSystem>();
        var state = await xr.CheckAvailabilityAsync();
        aRSupported = state switch
        {
            ARSessionState.Unsupported => false,
            ARSessionState.NeedsInstall => await xr.InstallAsync(),
            _ => true,
        };
        Engine.Log.Info($"AR supported : <color=yellow>{aRSupported}</color>");
        initialized = true;
    }
}
