namespace Quorin.Platform.Devices.Capture;

/// <summary>Turns frames and sound into a video file.</summary>
public interface IVideoEncoder
{
    /// <summary>Null when the encoder can work; otherwise what the user must know (such as what to install).</summary>
    string? Unavailable { get; }

    IVideoEncoding Begin(VideoFormat format, string outputPath);
}
