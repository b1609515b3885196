namespace Quorin.Platform.Devices.Sharing;

/// <summary>What the app hands the share sheet: a subject, a message and files.</summary>
public sealed record ShareRequest(string? Subject, string? Text, IReadOnlyList<string> Files);
