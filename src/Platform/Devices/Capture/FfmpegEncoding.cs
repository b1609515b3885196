/*
 * Records video by piping raw frames to one ffmpeg process and, at the end, running a second one
 * to add the sound. WriteFrame puts frames in a bounded queue that a background task empties into
 * the first process, while WriteAudio collects samples in memory. FinishAsync must come last: it
 * closes the queue, waits for the picture file, writes the WAV and joins both. Error text from the
 * processes and the writer gathers in one locked buffer for the failure message.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Quorin.Platform.Audio;
using Quorin.Platform.Logging;

namespace Quorin.Platform.Devices.Capture;

/// <summary>
/// One recording through ffmpeg: frames go down its standard input from a writer thread into a silent H.264 file,
/// the sound into a WAV file beside it at the end; finishing joins the two into the MP4. When something fails the pieces are
/// kept and the result says where.
/// </summary>
internal sealed class FfmpegEncoding : IVideoEncoding
{
    /// <summary>
    /// Bounds memory: a 1920x1080 RGBA frame is 8,294,400 bytes, so eight take about 66 MB.
    /// </summary>
    private const int QueuedFrames = 8;

    private readonly string executable;
    private readonly VideoFormat format;
    private readonly string outputPath;
    private readonly Logger log;
    private readonly string picturePath;
    private readonly string soundPath;
    private readonly Process process;
    /// <summary>
    /// Appended to from the process's error callback and from the writer task, so both lock it.
    /// </summary>
    private readonly StringBuilder errors = new();
    private readonly BlockingCollection<byte[]> frames = new(QueuedFrames);
    private readonly Task writer;
    private readonly List<short> sound = [];
    private int frameCount;

    /// <summary>
    /// Puts the pieces beside the output: "clip.mp4" gives "clip.mp4.picture.mp4" and
    /// "clip.mp4.sound.wav".
    /// </summary>
    public FfmpegEncoding(string executable, VideoFormat format, string outputPath, Logger log)
    {
        this.executable = executable;
        this.format = format;
        this.outputPath = Path.GetFullPath(outputPath);
        this.log = log;
        Directory.CreateDirectory(Path.GetDirectoryName(this.outputPath)!);
        picturePath = this.outputPath + ".picture.mp4";
        soundPath = this.outputPath + ".sound.wav";
        // Raw video has no header, so pixel format, size and rate must precede the input, and each
        // frame must be exactly width x height x 4 bytes. The pad filter rounds odd sizes up,
        // 853x481 to 854x482, because yuv420p with H.264 needs even ones.
        process = Start(
            "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{format.Width}x{format.Height}", "-r", format.FrameRate.ToString(CultureInfo.InvariantCulture), "-i", "pipe:0",
            "-vf", "pad=ceil(iw/2)*2:ceil(ih/2)*2", "-c:v", "libx264", "-preset", "veryfast", "-pix_fmt", "yuv420p", picturePath);
        // Must follow the assignment of process, whose standard input the task uses.
        writer = Task.Run(WriteFrames);
    }

    public void WriteFrame(byte[] rgba)
    {
        // The writer ends early only when handing over frames failed; later frames are then
        // dropped and not counted.
        if (writer.IsCompleted)
        {
            return;
        }

        // Queues the array itself, not a copy, so the caller must not reuse it. Add blocks while
        // the queue is full, which slows the caller to ffmpeg's pace.
        frames.Add(rgba);
        frameCount++;
    }

    public void WriteAudio(short[] samples) => sound.AddRange(samples);

    public async Task<VideoResult> FinishAsync()
    {
        // Closing the queue lets the writer run out and close the pipe; ffmpeg takes that as the
        // end of input and exits. Any other order would wait forever.
        frames.CompleteAdding();
        await writer;
        await process.WaitForExitAsync();
        // Written before the exit code is checked, so the sound is kept even when the picture
        // failed.
        File.WriteAllBytes(soundPath, AudioClip.EncodeWav([.. sound], format.Channels, format.SampleRate));
        // Length follows from the frame count, not the clock: 90 frames at 30 per second are 3
        // seconds.
        var seconds = frameCount / (double)format.FrameRate;
        if (process.ExitCode != 0)
        {
            return Failed($"ffmpeg stopped with code {process.ExitCode}: {errors.ToString().Trim()}", seconds);
        }

        // Copies the picture without encoding it again and encodes only the sound; faststart moves
        // the index to the front of the file.
        using var join = Start("-i", picturePath, "-i", soundPath, "-c:v", "copy", "-c:a", "aac", "-b:a", "128k", "-movflags", "+faststart", outputPath);
        await join.WaitForExitAsync();
        if (join.ExitCode != 0)
        {
            return Failed($"ffmpeg could not add the sound: {errors.ToString().Trim()}", seconds);
        }

        // Reached only after both steps succeeded, since the pieces are all that remains of a
        // failed recording.
        File.Delete(picturePath);
        File.Delete(soundPath);
        log.Info($"Recorded {frameCount} frames ({seconds:0.00} s) with {sound.Count} samples of sound to {outputPath}");
        return new VideoResult(true, outputPath, frameCount, seconds, null);
    }

    private VideoResult Failed(string why, double seconds)
    {
        var message = $"{why} (the frames are kept in {picturePath}, the sound in {soundPath})";
        log.Error($"The recording failed: {message}");
        return new VideoResult(false, outputPath, frameCount, seconds, message);
    }

    private Process Start(params string[] arguments)
    {
        var start = new ProcessStartInfo(executable) { UseShellExecute = false, RedirectStandardInput = true, RedirectStandardError = true };
        // With -y ffmpeg overwrites existing files instead of asking, and the log level keeps its
        // error stream to real errors.
        foreach (var argument in new[] { "-hide_banner", "-loglevel", "error", "-y" }.Concat(arguments))
        {
            start.ArgumentList.Add(argument);
        }

        var started = Process.Start(start) ?? throw new InvalidOperationException($"{executable} did not start");
        started.ErrorDataReceived += (_, line) =>
        {
            if (line.Data != null)
            {
                lock (errors)
                {
                    errors.AppendLine(line.Data);
                }
            }
        };
        // Reading continuously keeps a full error pipe from stalling ffmpeg.
        started.BeginErrorReadLine();
        return started;
    }

    private void WriteFrames()
    {
        var input = process.StandardInput.BaseStream;
        try
        {
            foreach (var frame in frames.GetConsumingEnumerable())
            {
                input.Write(frame);
            }
        }
        catch (IOException e)
        {
            lock (errors)
            {
                errors.AppendLine($"the frames could not be handed over: {e.Message}");
            }

            // Makes room in the queue, so a WriteFrame call blocked in Add can return.
            while (frames.TryTake(out _))
            {
            }
        }
        finally
        {
            // Runs after failure too, because ffmpeg waits for more frames until its input closes.
            input.Close();
        }
    }
}
