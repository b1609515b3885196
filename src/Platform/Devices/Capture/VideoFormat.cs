namespace Quorin.Platform.Devices.Capture;

/// <summary>The picture size, frame rate and sound of a recording (16-bit samples).</summary>
public sealed record VideoFormat(int Width, int Height, int FrameRate, int SampleRate, int Channels);
