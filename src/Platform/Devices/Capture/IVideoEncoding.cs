namespace Quorin.Platform.Devices.Capture;

/// <summary>One video being written.</summary>
public interface IVideoEncoding
{
    /// <summary>One frame of RGBA pixels, top row first, in the format's size; waits while the encoder catches up.</summary>
    void WriteFrame(byte[] rgba);

    void WriteAudio(short[] samples);

    /// <summary>Ends the video and writes the file.</summary>
    Task<VideoResult> FinishAsync();
}
