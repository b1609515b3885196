/// <summary>The JSON text in the body of a signed CDN URL reply.</summary>
public sealed class SignedCdnUrlResponse
{
    public string cfSignedUrl = "";
}
