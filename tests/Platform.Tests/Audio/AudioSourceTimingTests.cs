/*
 * Checks how an AudioSource keeps time and drives its voices, frame by frame. The constructor
 * gives each test a fresh source with a half-second clip and steps one frame before the test body
 * plays anything. The timing cases run on the engine's silent device, and the voice test registers
 * a recording device before it calls Play.
 */
using Quorin.Platform.Audio;

namespace Quorin.Platform.Tests.Audio;

public sealed class AudioSourceTimingTests
{
    /// <summary>
    /// 11025 mono samples at 22050 per second last 0.5 s, which is 30 frames of 1/60 s; the frame
    /// counts below lie around that limit.
    /// </summary>
    private static readonly AudioClip HalfSecond = AudioClip.Decode("beep", AudioClip.EncodeWav(new short[11025], 1, 22050))!;
    private readonly EngineFixture world = new();
    private readonly AudioSource source;

    public AudioSourceTimingTests()
    {
        source = world.Scene.CreateObject("Speaker").AddComponent<AudioSource>();
        source.Clip = HalfSecond;
        world.Frame();
    }

    /// <summary>
    /// The looping rows wrap at 30 frames: 31 leaves 1 frame and 95 leaves 95 - 3 * 30 = 5. The
    /// zero time scale row still ends, so playback must not follow scaled time.
    /// </summary>
    public static TheoryData<float, bool, int, bool, float> Timings => new()
    {
        // time scale, loop, frames of 1/60 s after play, playing, seconds into the clip
        { 1f, false, 29, true, 29 / 60f },
        { 1f, false, 31, false, 0f },
        { 0f, false, 31, false, 0f },
        { 1f, true, 31, true, 1 / 60f },
        { 1f, true, 95, true, 5 / 60f },
    };

    [Theory]
    [MemberData(nameof(Timings))]
    public void A_clip_on_the_silent_device_plays_for_its_length_on_unscaled_time(float timeScale, bool loop, int frames, bool playing, float time)
    {
        world.Engine.Clock.TimeScale = timeScale;
        source.Loop = loop;
        source.Mute = true;
        source.Play();

        world.Frames(frames);

        Assert.Equal(playing, source.IsPlaying);
        Assert.Equal(time, source.Time, 1e-3f);
        Assert.Single(world.Log.Messages, m => m.StartsWith("Audio is off"));
    }

    [Fact]
    public void Voices_are_fed_every_frame_and_stopped_when_their_clip_ends_or_the_source_is_disabled()
    {
        var device = new RecordingDevice();
        world.Engine.Services.Register<IAudioDevice>(device);
        source.Loop = true;
        source.Play();
        source.PlayOneShot(HalfSecond, 0.5f);
        source.PlayOneShot(HalfSecond);

        // 20 frames are 0.33 s, short of the clip's end, so all three voices must still run.
        world.Frames(20);
        Assert.Equal(20, device.Voices[0].Updates);
        Assert.All(device.Voices, v => Assert.False(v.Stopped));

        // 32 frames in total pass the 30-frame end, which stops both one-shots while the looping
        // voice 0 goes on.
        world.Frames(12);
        Assert.False(device.Voices[0].Stopped);
        Assert.True(device.Voices[1].Stopped && device.Voices[2].Stopped);

        source.Volume = 0.25f;
        // No frame runs after this, so the new volume and the stop must both reach the voice
        // without one.
        source.SceneObject.SetActive(false);
        Assert.Equal(0.25f, device.Voices[0].Volume);
        Assert.True(device.Voices[0].Stopped);
        Assert.False(source.IsPlaying);
    }

    private sealed class RecordingDevice : IAudioDevice
    {
        public List<RecordingVoice> Voices { get; } = [];

        public bool IsAvailable => true;

        /// <summary>
        /// Voices are kept in the order they were started, and the loop flag is dropped because
        /// ending a clip is left to the source.
        /// </summary>
        public IAudioVoice Play(AudioClip clip, float volume, bool loop)
        {
            var voice = new RecordingVoice { Volume = volume };
            Voices.Add(voice);
            return voice;
        }
    }

    private sealed class RecordingVoice : IAudioVoice
    {
        public float Volume { get; set; }

        public int Updates { get; private set; }

        public bool Stopped { get; private set; }

        public void SetVolume(float volume) => Volume = volume;

        public void Update() => Updates++;

        public void Stop() => Stopped = true;
    }
}
