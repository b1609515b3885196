/*
 * Reports whether ffmpeg can be run and starts encodings with it. The first read of Unavailable
 * runs the executable once through Probe and keeps the answer for the life of the object. Begin
 * does not look at that answer, so a caller reads Unavailable first, as VideoRecorder does.
 */
using System.ComponentModel;
using System.Diagnostics;
using Quorin.Platform.Logging;

namespace Quorin.Platform.Devices.Capture;

/// <summary>Writes H.264/AAC MP4 files by piping raw frames into ffmpeg; unavailable, with a message saying so, where ffmpeg is missing.</summary>
public sealed class FfmpegVideoEncoder(string executable, Logger log) : IVideoEncoder
{
    public const string MissingMessage = "Video recording needs ffmpeg, which is not installed (install the ffmpeg package)";

    private string? unavailable;
    private bool checkedOnce;

    public string Executable => executable;

    public string? Unavailable
    {
        get
        {
            if (!checkedOnce)
            {
                checkedOnce = true;
                unavailable = Probe();
            }

            return unavailable;
        }
    }

    public IVideoEncoding Begin(VideoFormat format, string outputPath) => new FfmpegEncoding(executable, format, outputPath, log);

    private string? Probe()
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(executable, "-hide_banner -version") { RedirectStandardOutput = true, UseShellExecute = false });
            if (process == null)
            {
                return MissingMessage;
            }

            // Reading to the end comes before waiting: a child blocked on a full output pipe would
            // never exit.
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? null : MissingMessage;
        }
        catch (Win32Exception)
        {
            // Process.Start throws this when the executable cannot be found or started.
            return MissingMessage;
        }
    }
}
