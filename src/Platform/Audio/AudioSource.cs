/*
 * Drives one main voice and a list of overlapping one-shots through the registered audio device.
 * Play notes the start time, and IsPlaying and Time are worked out from the unscaled clock since
 * then, not asked of the device. Update stops voices whose time has run out, and OnDisable stops
 * them all at once.
 */
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Audio;

/// <summary>Plays clips on the engine's audio device. Whether it is playing follows the clip's length on the clock, with or without a device.</summary>
public sealed class AudioSource : Component
{
    /// <summary>
    /// EndsAt is in unscaled clock seconds, fixed when the shot starts.
    /// </summary>
    private readonly List<(IAudioVoice Voice, double EndsAt)> oneShots = [];
    private IAudioVoice? voice;
    private double startedAt;
    private float volume = 1f;
    private bool mute;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            PushVolume();
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            PushVolume();
        }
    }

    /// <summary>
    /// A looping voice counts as playing until stopped; a 2-second clip without looping ends once 2
    /// seconds have elapsed. The current Clip is measured, so replacing it during playback changes
    /// the result.
    /// </summary>
    public bool IsPlaying => voice != null && (Loop || Elapsed < (Clip?.Length ?? 0f));

    /// <summary>Seconds into the clip.</summary>
    public float Time => voice == null || Clip == null ? 0f : Loop && Clip.Length > 0 ? Elapsed % Clip.Length : MathF.Min(Elapsed, Clip.Length);

    private float Elapsed => (float)(Engine.Clock.UnscaledTime - startedAt);

    private float EffectiveVolume => mute ? 0f : volume;

    public void Play()
    {
        // Frees the previous voice before its reference is overwritten; without a clip, Play
        // therefore only stops the sound.
        Stop();
        if (Clip == null)
        {
            return;
        }

        voice = Device().Play(Clip, EffectiveVolume, Loop);
        startedAt = Engine.Clock.UnscaledTime;
    }

    /// <summary>Plays a clip over whatever is playing, at <paramref name="volumeScale"/> of the volume.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        // Volume and mute are read once here, since PushVolume reaches only the main voice.
        var shot = Device().Play(clip, EffectiveVolume * volumeScale, false);
        oneShots.Add((shot, Engine.Clock.UnscaledTime + clip.Length));
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected internal override void Start()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected internal override void Update()
    {
        if (voice != null && !IsPlaying)
        {
            Stop();
        }

        voice?.Update();
        var now = Engine.Clock.UnscaledTime;
        // The predicate also stops each expired voice, so it is released as its entry is removed.
        oneShots.RemoveAll(s =>
        {
            if (s.EndsAt > now)
            {
                return false;
            }

            s.Voice.Stop();
            return true;
        });
    }

    protected internal override void OnDisable()
    {
        Stop();
        foreach (var shot in oneShots)
        {
            shot.Voice.Stop();
        }

        oneShots.Clear();
    }

    private void PushVolume()
    {
        voice?.SetVolume(EffectiveVolume);
    }

    private IAudioDevice Device() => Engine.Services.Get<IAudioDevice>();
}
