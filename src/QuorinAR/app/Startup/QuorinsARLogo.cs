using Quorin.Platform.Audio;
using Quorin.Platform.Scenes;

/// <summary>The maker's logo of the start-up scene; it plays the intro sound and marks when the sound is over.</summary>
public sealed class QuorinsARLogo : Component
{
    public AudioSource? audioSource;

    public bool introAudioPlayed;

    /// <summary>Plays the intro sound and marks it played once its clip's length has passed.</summary>
    public void PlayAudio()
    {
        audioSource?.Play();
        var seconds = audioSource?.Clip?.Length ?? 0f;
        Handlers.Async(async () =>
        {
            await Engine.Frames.DelayAsync((int)MathF.Ceiling(seconds * 1000));
            introAudioPlayed = true;
        })();
    }
}
