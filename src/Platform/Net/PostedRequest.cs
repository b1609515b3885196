namespace Quorin.Platform.Net;

/// <summary>One JSON POST as the app handed it to the transport.</summary>
public sealed record PostedRequest(string Url, string Json, IReadOnlyDictionary<string, string> Headers);
