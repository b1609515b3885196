using Quorin.Platform.Audio;
using Quorin.Platform.Logging;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.Devices.Capture;

/// <summary>
/// Records the rendered view (with or without the UI) and the microphone into a video. The first drawn frame is the
/// video's start, and frames follow the frame clock from there: a slow frame is written as often as the recording's frame rate asks, so the video keeps real time, and
/// the sound is read to the same length. Where the encoder is unavailable, starting fails at once with its message.
/// </summary>
public sealed class VideoRecorder(Engine engine, ScreenCapture capture, IVideoEncoder encoder, IMicrophone microphone, Logger log)
{
    private IVideoEncoding? encoding;
    private VideoFormat? format;
    private Options? options;
    private double startedAt;
    private int framesWritten;
    private long samplesWritten;

    public bool IsRecording => options != null;

    /// <summary>Why recording cannot work here, or null.</summary>
    public string? Unavailable => encoder.Unavailable;

    /// <summary>What went wrong last, for the record button to say.</summary>
    public string? LastError { get; private set; }

    public bool StartRecording(string outputPath, int frameRate = 30, bool includeUi = false, bool withSound = true)
    {
        if (IsRecording)
        {
            LastError = "A recording is already running";
            return false;
        }

        if (encoder.Unavailable is { } why)
        {
            LastError = why;
            log.Error(why);
            return false;
        }

        LastError = null;
        options = new Options(outputPath, frameRate, includeUi, withSound);
        framesWritten = 0;
        samplesWritten = 0;
        if (includeUi)
        {
            capture.FrameDrawn += OnFrame;
        }
        else
        {
            capture.ViewDrawn += OnFrame;
        }

        log.Info($"Recording to {outputPath}");
        return true;
    }

    /// <summary>Ends the recording and writes the file; a recording with no frame drawn writes nothing.</summary>
    public async Task<VideoResult> StopRecordingAsync()
    {
        if (options is not { } running)
        {
            return new VideoResult(false, "", 0, 0, "No recording is running");
        }

        capture.FrameDrawn -= OnFrame;
        capture.ViewDrawn -= OnFrame;
        options = null;
        var current = encoding;
        encoding = null;
        format = null;
        if (current == null)
        {
            LastError = "No frame was drawn while recording";
            return new VideoResult(false, running.Path, 0, 0, LastError);
        }

        var result = await current.FinishAsync();
        LastError = result.Error;
        return result;
    }

    private void OnFrame(Texture2D picture)
    {
        var running = options!;
        if (encoding == null)
        {
            format = new VideoFormat(picture.Width, picture.Height, running.FrameRate, microphone.SampleRate, 1);
            encoding = encoder.Begin(format, running.Path);
            startedAt = engine.Clock.UnscaledTime;
        }

        var pixels = Fit(picture, format!);
        var elapsed = engine.Clock.UnscaledTime - startedAt;
        var due = (int)Math.Floor(elapsed * running.FrameRate) + 1;
        while (framesWritten < due)
        {
            encoding.WriteFrame(pixels);
            framesWritten++;
        }

        var samplesDue = (long)Math.Round(framesWritten / (double)running.FrameRate * format!.SampleRate);
        if (samplesDue > samplesWritten)
        {
            var count = (int)(samplesDue - samplesWritten);
            encoding.WriteAudio(running.WithSound ? microphone.Read(count) : new short[count]);
            samplesWritten = samplesDue;
        }
    }

    /// <summary>The picture in the recording's size: a window resized while recording is cropped or padded with black.</summary>
    private static byte[] Fit(Texture2D picture, VideoFormat format)
    {
        if (picture.Width == format.Width && picture.Height == format.Height)
        {
            return (byte[])picture.Pixels.Clone();
        }

        var pixels = new byte[format.Width * format.Height * 4];
        var rowBytes = Math.Min(picture.Width, format.Width) * 4;
        for (var y = 0; y < Math.Min(picture.Height, format.Height); y++)
        {
            Array.Copy(picture.Pixels, y * picture.Width * 4, pixels, y * format.Width * 4, rowBytes);
        }

        return pixels;
    }

    private sealed record Options(string Path, int FrameRate, bool IncludeUi, bool WithSound);
}
