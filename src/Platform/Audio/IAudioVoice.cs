namespace Quorin.Platform.Audio;

/// <summary>One clip being played by a device.</summary>
public interface IAudioVoice
{
    void SetVolume(float volume);

    void Stop();
}
