/*
 * Runs one routine from Start that polls the elapsed time each frame, then shows the message once.
 */
using System.Collections;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;

/// <summary>Shows the slow-connection message when a later launch's start-up takes longer than <see cref="waitTime"/> seconds.</summary>
public sealed class SlowInternetChecker : Component
{
    public SceneObject? slowInternetMsg;

    public float waitTime = 60f;

    protected override void Start() => StartRoutine(CheckForSlowInternet());

    private IEnumerator CheckForSlowInternet()
    {
        // A counter of 0 means a first launch, where the message is never shown.
        if (Engine.Services.Get<Preferences>().GetInt(AppInitializer.AppOpenCounterKey) == 0)
        {
            yield break;
        }

        // Uses the registered TimeProvider, so a test's clock can drive the wait.
        var clock = Engine.Services.Get<TimeProvider>();
        var started = clock.GetUtcNow();
        while ((clock.GetUtcNow() - started).TotalSeconds <= waitTime)
        {
            yield return null;
        }

        slowInternetMsg?.SetActive(true);
    }
}
