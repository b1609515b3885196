/*
 * Stands in for a real encoder by counting frames and samples instead of encoding them. Begin adds
 * each encoding to Encodings, where a test can read its counts, and FinishAsync writes those
 * counts as text to the output path.
 */
namespace Quorin.Platform.Devices.Capture;

/// <summary>An encoder for tests: keeps count of what it was given and writes a small placeholder file.</summary>
public sealed class RecordingVideoEncoder : IVideoEncoder
{
    /// <summary>
    /// Settable, so a test can make VideoRecorder refuse to start with this message.
    /// </summary>
    public string? Unavailable { get; set; }

    public List<Encoding> Encodings { get; } = [];

    public IVideoEncoding Begin(VideoFormat format, string outputPath)
    {
        var encoding = new Encoding(format, outputPath);
        Encodings.Add(encoding);
        return encoding;
    }

    public sealed class Encoding(VideoFormat format, string outputPath) : IVideoEncoding
    {
        public VideoFormat Format { get; } = format;

        public int Frames { get; private set; }

        public long Samples { get; private set; }

        public bool Finished { get; private set; }

        public void WriteFrame(byte[] rgba) => Frames++;

        public void WriteAudio(short[] samples) => Samples += samples.Length;

        public Task<VideoResult> FinishAsync()
        {
            Finished = true;
            File.WriteAllText(outputPath, $"{Frames} frames, {Samples} samples");
            // Length comes from the frame count: 45 frames at 30 per second give 1.5 seconds.
            return Task.FromResult(new VideoResult(true, outputPath, Frames, Frames / (double)Format.FrameRate, null));
        }
    }
}
