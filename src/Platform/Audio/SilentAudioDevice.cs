using Quorin.Platform.Logging;

namespace Quorin.Platform.Audio;

/// <summary>Plays nothing; sources keep their timing, so clips still end when they would have.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly Logger? log;
    private bool announced;

    public SilentAudioDevice(Logger? log = null)
    {
        this.log = log;
    }

    public bool IsAvailable => false;

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        if (!announced)
        {
            announced = true;
            log?.Info("Audio is off: no sound device, clips play silently and keep their timing.");
        }

        return Voice.Instance;
    }

    private sealed class Voice : IAudioVoice
    {
        public static readonly Voice Instance = new();

        public void SetVolume(float volume)
        {
        }

        public void Stop()
        {
        }
    }
}
