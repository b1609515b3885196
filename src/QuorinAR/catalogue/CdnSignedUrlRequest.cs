/// <summary>Asks the backend for a signed CDN URL; <see cref="baseUrl"/> is the full CDN address followed by "?".</summary>
public sealed class CdnSignedUrlRequest
{
    public string methodType = "POST";
    public string baseUrl = "";
}
