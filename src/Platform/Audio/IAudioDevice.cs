namespace Quorin.Platform.Audio;

/// <summary>Where sounds go: the sound card, or nowhere.</summary>
public interface IAudioDevice
{
    bool IsAvailable { get; }

    IAudioVoice Play(AudioClip clip, float volume, bool loop);
}
