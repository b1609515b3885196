/*
 * Covers photos and video recordings taken from frames drawn by the headless renderer. Tests
 * advance the engine by hand: a step with the renderer draws a frame that can be captured, and a
 * step without it draws nothing. The ffmpeg test writes a real file and inspects it with ffprobe,
 * while the slow-frame test uses a recording encoder to count frames and samples. Output goes to a
 * temporary folder that Dispose deletes.
 */
using System.Diagnostics;
using System.Globalization;
using Quorin.Platform.Audio;
using Quorin.Platform.Backends.Headless;
using Quorin.Platform.Devices.Capture;
using Quorin.Platform.Logging;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.Tests.Devices;

public sealed class CaptureTests : IDisposable
{
    private const int Width = 160;
    private const int Height = 120;

    private readonly string folder = Directory.CreateTempSubdirectory("quorin-capture-").FullName;
    /// <summary>
    /// Kept apart from the engine and passed to each step, so a test decides which frames are
    /// drawn.
    /// </summary>
    private readonly HeadlessRenderer renderer = new(Width, Height);
    private readonly Engine engine = HeadlessEngine.Create(width: Width, height: Height);
    private readonly Camera camera;

    public CaptureTests()
    {
        camera = engine.Scenes.ActiveScene.CreateObject("Camera").AddComponent<Camera>();
        // A plain background gives captured pixels a known colour.
        camera.BackgroundColor = Color.Red;
    }

    private ScreenCapture Capture => engine.Services.Get<ScreenCapture>();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Steps and draws at 60 frames a second, so 30 calls are half a second of engine time.
    /// </summary>
    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            engine.Step(1f / 60f, renderer);
        }
    }

    [Fact]
    public async Task A_photo_is_taken_from_the_next_drawn_frame_and_encodes_as_a_jpg()
    {
        var photo = Capture.CaptureAsync(includeUi: false);
        engine.Step(1f / 60f);
        Assert.False(photo.IsCompleted, "a frame stepped without drawing takes no picture");
        Frames(1);

        Assert.True(photo.IsCompleted);
        var picture = await photo;
        Assert.Equal((Width, Height), (picture.Width, picture.Height));
        // The colour is checked on the raw picture, because JPEG is lossy; after decoding, the
        // size alone is compared.
        Assert.Equal(Color.Red.ToBytes(), picture.GetPixel(5, 5).ToBytes());
        var decoded = ImageEncoding.Decode(ImageEncoding.EncodeToJpg(picture))!;
        Assert.Equal((Width, Height), (decoded.Width, decoded.Height));
    }

    [SkippableFact]
    public async Task A_recording_through_ffmpeg_holds_the_frames_of_its_length_at_its_rate_and_the_microphone_sound()
    {
        var encoder = new FfmpegVideoEncoder("ffmpeg", new Logger());
        // Both programs are needed, one to write the clip and the other to inspect it, so the test
        // is skipped when either cannot run.
        Skip.If(encoder.Unavailable != null || !Probe("-version").Ok, "ffmpeg and ffprobe are not installed (.ci/run installs them)");
        var recorder = new VideoRecorder(engine, Capture, encoder, new SimulatedMicrophone(MicrophoneSignal.Tone), new Logger());
        var path = Path.Combine(folder, "clip.mp4");

        Assert.True(recorder.StartRecording(path, frameRate: 30));
        // Twice 30 frames at 1/60 s make one second, which at 30 frames a second gives 30 video
        // frames, every second drawn frame. The colour changes halfway.
        Frames(30);
        camera.BackgroundColor = Color.Blue;
        Frames(30);
        var result = await recorder.StopRecordingAsync();

        Assert.True(result.Success, result.Error);
        Assert.Equal(30, result.Frames);
        // With -count_frames ffprobe decodes the stream and counts real frames instead of relying
        // on the header, and csv=p=0 leaves bare values separated by commas.
        var video = Probe("-v", "error", "-count_frames", "-select_streams", "v:0", "-show_entries", "stream=codec_name,width,height,nb_read_frames", "-of", "csv=p=0", path);
        Assert.Equal($"h264,{Width},{Height},30", video.Output.Trim());
        var sound = Probe("-v", "error", "-select_streams", "a:0", "-show_entries", "stream=codec_name,sample_rate,duration", "-of", "csv=p=0", path).Output.Trim().Split(',');
        Assert.Equal(["aac", "44100"], sound[..2]);
        Assert.Equal(1.0, double.Parse(sound[2], CultureInfo.InvariantCulture), 1);
        // Finding the clip alone in the folder shows that no intermediate picture or sound files
        // were left behind.
        Assert.Equal([Path.GetFileName(path)], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void Without_ffmpeg_recording_refuses_to_start_and_says_what_to_install()
    {
        // The path points into the empty temporary folder, so the encoder cannot be found even on
        // a machine that has ffmpeg installed.
        var recorder = new VideoRecorder(engine, Capture, new FfmpegVideoEncoder(Path.Combine(folder, "no-ffmpeg"), new Logger()), new SimulatedMicrophone(MicrophoneSignal.Silence), new Logger());
        Assert.False(recorder.StartRecording(Path.Combine(folder, "clip.mp4")));
        Assert.Equal(FfmpegVideoEncoder.MissingMessage, recorder.LastError);
        Assert.False(recorder.IsRecording);
    }

    [Fact]
    public async Task A_slow_frame_is_written_as_often_as_the_rate_asks_and_the_sound_keeps_the_same_length()
    {
        var encoder = new RecordingVideoEncoder();
        var recorder = new VideoRecorder(engine, Capture, encoder, new SimulatedMicrophone(MicrophoneSignal.Silence), new Logger());
        recorder.StartRecording(Path.Combine(folder, "clip.mp4"), frameRate: 30);
        Frames(1);
        // One frame of 1/60 s and one of 0.2 s last 0.217 s, or 6.5 frame times at 30 a second,
        // which comes to 7 written frames.
        engine.Step(0.2f, renderer);
        await recorder.StopRecordingAsync();

        var encoding = Assert.Single(encoder.Encodings);
        Assert.Equal(7, encoding.Frames);
        // The sound follows the written frames and not the elapsed time: 7 * 44100 / 30 = 10290
        // samples, where 0.217 s would give about 9555.
        Assert.Equal(7 * 44100 / 30, encoding.Samples);
    }

    /// <summary>
    /// Runs ffprobe and returns its standard output. Ok is false when it exits with an error or
    /// cannot be started at all.
    /// </summary>
    private static (bool Ok, string Output) Probe(params string[] arguments)
    {
        var start = new ProcessStartInfo("ffprobe") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        try
        {
            using var process = Process.Start(start)!;
            // Output is read to its end before waiting; the other way round, a full pipe would
            // block ffprobe and the wait would not return.
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return (process.ExitCode == 0, output);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return (false, "");
        }
    }
}
