namespace Quorin.Platform.Devices.Capture;

/// <summary>How a recording ended: the file written and its length, or why it failed (with where the pieces were kept).</summary>
public sealed record VideoResult(bool Success, string Path, int Frames, double Seconds, string? Error);
