/// <summary>Where the backend of this run answers, and the key it expects when that is not the one in the settings.</summary>
public sealed record BackendAddress(Uri BaseUrl, string? ApiKey = null);
