/*
 * Plays a clip that is decoded in full before it starts. Start loads and plays the sound, and the
 * voice then owns it until Stop unloads it and reports through the callback. Update is empty
 * because a fully loaded sound needs no feeding.
 */
using Quorin.Platform.Audio;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>A clip decoded whole into a Raylib sound and played once.</summary>
internal sealed class RaylibSoundVoice : IAudioVoice
{
    private readonly Sound sound;
    private readonly Action<IAudioVoice> stopped;
    private bool done;

    private RaylibSoundVoice(Sound sound, Action<IAudioVoice> stopped)
    {
        this.sound = sound;
        this.stopped = stopped;
    }

    /// <summary>Starts the clip; null when Raylib cannot decode it.</summary>
    public static RaylibSoundVoice? Start(AudioClip clip, float volume, Action<IAudioVoice> stopped)
    {
        var wave = RaylibApi.LoadWaveFromMemory(clip.FileType(), clip.Data);
        if (!RaylibApi.IsWaveValid(wave))
        {
            return null;
        }

        var sound = RaylibApi.LoadSoundFromWave(wave);
        // The sound has its own copy of the samples, so the wave can go at once.
        RaylibApi.UnloadWave(wave);
        if (!RaylibApi.IsSoundValid(sound))
        {
            return null;
        }

        RaylibApi.SetSoundVolume(sound, volume);
        RaylibApi.PlaySound(sound);
        return new RaylibSoundVoice(sound, stopped);
    }

    public void SetVolume(float volume)
    {
        if (!done)
        {
            RaylibApi.SetSoundVolume(sound, volume);
        }
    }

    public void Update()
    {
    }

    public void Stop()
    {
        if (done)
        {
            return;
        }

        // Set before the callback, so a Stop called from within it returns early and the sound is
        // unloaded once.
        done = true;
        RaylibApi.StopSound(sound);
        RaylibApi.UnloadSound(sound);
        stopped(this);
    }
}
