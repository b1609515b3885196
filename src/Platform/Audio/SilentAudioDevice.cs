using Quorin.Platform.Logging;

namespace Quorin.Platform.Audio;

/// <summary>Plays nothing; sources keep their timing, so clips still end when they would have.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    /// <summary>Says in <paramref name="log"/>, when given, that audio is off.</summary>
    public SilentAudioDevice(Logger? log = null)
    {
        log?.Info("Audio is off: no sound device, clips play silently and keep their timing.");
    }

    public bool IsAvailable => false;

    public IAudioVoice Play(AudioClip clip, float volume, bool loop) => Voice.Instance;

    private sealed class Voice : IAudioVoice
    {
        public static readonly Voice Instance = new();

        public void SetVolume(float volume)
        {
        }

        public void Update()
        {
        }

        public void Stop()
        {
        }
    }
}
