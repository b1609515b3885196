using Quorin.Platform.Audio;
using Quorin.Platform.Scenes;

/// <summary>The effect shown where a model is placed: it plays as loud as the UI sounds and hides itself after a few seconds.</summary>
public sealed class SpawnParticleEffect : Component
{
    public const float ShowSeconds = 3f;

    public AudioSource? audioSource;

    /// <summary>The UI's sound source whose volume and mute the effect follows.</summary>
    public AudioSource? uiAudioSource;

    private Quorin.Platform.Timing.Routine? hide;

    protected override void OnEnable()
    {
        if (audioSource != null && uiAudioSource != null)
        {
            audioSource.Volume = uiAudioSource.Volume;
            audioSource.Mute = uiAudioSource.Mute;
        }

        hide = StartRoutine(HideLater());
    }

    protected override void OnDisable() => StopRoutine(hide);

    private System.Collections.IEnumerator HideLater()
    {
        yield return new Quorin.Platform.Timing.WaitSeconds(ShowSeconds);
        SceneObject.SetActive(false);
    }
}
