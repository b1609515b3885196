namespace Quorin.Backend.Hosting;

/// <summary>Where the content is kept and the signing of its URLs.</summary>
public sealed class StorageSettings
{
    /// <summary>Folder of the served objects; "storage" under the data folder when empty.</summary>
    public string Folder { get; set; } = "";

    /// <summary>The object store that replaces the folder when it is set.</summary>
    public ObjectStoreSettings ObjectStore { get; set; } = new();

    /// <summary>The only bucket name pre-signed URLs are given for.</summary>
    public string BucketName { get; set; } = "";

    /// <summary>HMAC-SHA256 key of pre-signed storage URLs.</summary>
    public string StorageSigningKey { get; set; } = "";

    /// <summary>HMAC-SHA256 key of signed CDN URLs.</summary>
    public string CdnSigningKey { get; set; } = "";

    public TimeSpan SignedUrlLifetime { get; set; }

    /// <summary>Object names must start with one of these.</summary>
    public List<string> ObjectPrefixes { get; set; } = [];

    /// <summary>Pre-signed URLs are refused (401, "update the app") below this version; empty allows all.</summary>
    public string MinimumAppVersion { get; set; } = "";
}
