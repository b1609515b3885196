using Quorin.Platform.Audio;
using Quorin.Platform.Logging;
using RaylibApi = Raylib_cs.Raylib;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>
/// The sound card through Raylib: short clips play as sounds, looping ones as streams that loop without a gap.
/// Call only on the main thread.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private readonly Logger log;
    private readonly HashSet<IAudioVoice> playing = [];
    private readonly SilentAudioDevice silent = new();
    private bool disposed;

    private RaylibAudioDevice(Logger log)
    {
        this.log = log;
    }

    public bool IsAvailable => !disposed;

    /// <summary>Opens the default sound device; null when there is none (that takes a few milliseconds to find out).</summary>
    public static RaylibAudioDevice? Open(Logger log)
    {
        RaylibApi.InitAudioDevice();
        if (!RaylibApi.IsAudioDeviceReady())
        {
            return null;
        }

        log.Info("Audio is on");
        return new RaylibAudioDevice(log);
    }

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        IAudioVoice? voice = loop ? RaylibStreamVoice.Start(clip, volume, Release) : RaylibSoundVoice.Start(clip, volume, Release);
        if (voice == null)
        {
            log.Error($"The sound device could not play clip '{clip.Name}'.");
            return silent.Play(clip, volume, loop);
        }

        playing.Add(voice);
        return voice;
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        foreach (var voice in playing.ToArray())
        {
            voice.Stop();
        }

        disposed = true;
        RaylibApi.CloseAudioDevice();
    }

    private void Release(IAudioVoice voice) => playing.Remove(voice);
}
