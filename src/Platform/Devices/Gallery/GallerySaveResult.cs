namespace Quorin.Platform.Devices.Gallery;

/// <summary>How a save to the gallery went: the file written, or why nothing was.</summary>
public sealed record GallerySaveResult(bool Success, string? Path, string? Error);
