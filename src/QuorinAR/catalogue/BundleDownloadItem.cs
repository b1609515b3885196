/// <summary>One bundle of a download list: its name and the signed URL it is fetched from.</summary>
public sealed class BundleDownloadItem
{
    public string name = "";
    public string preSignedURL = "";
}
