namespace Quorin.Backend.Hosting;

/// <summary>An S3-compatible object store that holds the content in place of the folder, when <see cref="ServiceUrl"/> is set.
/// The keys are secrets: give them through the environment (LocalCloud__Storage__ObjectStore__SecretKey) or a settings
/// file kept out of the source, never the committed one.</summary>
public sealed class ObjectStoreSettings
{
    /// <summary>The store's address, such as "http://127.0.0.1:9000"; empty keeps the content folder.</summary>
    public string ServiceUrl { get; set; } = "";

    /// <summary>The store's bucket that holds the objects; it must exist.</summary>
    public string Bucket { get; set; } = "";

    public string AccessKey { get; set; } = "";

    public string SecretKey { get; set; } = "";

    /// <summary>The region the requests are signed for.</summary>
    public string Region { get; set; } = "";

    public bool IsSet => ServiceUrl.Length > 0;
}
