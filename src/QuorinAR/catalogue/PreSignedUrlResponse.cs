/// <summary>The JSON text in the body of a pre-signed storage URL reply.</summary>
public sealed class PreSignedUrlResponse
{
    public string preSignedURL = "";
    public string expiresIn = "";
}
