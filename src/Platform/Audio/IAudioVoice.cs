namespace Quorin.Platform.Audio;

/// <summary>One clip being played by a device.</summary>
public interface IAudioVoice
{
    void SetVolume(float volume);

    /// <summary>Keeps a streamed voice fed; the source that plays it calls this once a frame.</summary>
    void Update();

    /// <summary>Stops the sound and frees what the device holds for it; later calls do nothing.</summary>
    void Stop();
}
