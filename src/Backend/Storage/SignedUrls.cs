using Quorin.Backend.Hosting;

namespace Quorin.Backend.Storage;

/// <summary>Signs and checks the queries of pre-signed storage URLs and signed CDN URLs, each with its own key.</summary>
internal sealed class SignedUrls(StorageSettings settings, TimeProvider time)
{
    private readonly UrlSigner storage = new(settings.StorageSigningKey);
    private readonly UrlSigner cdn = new(settings.CdnSigningKey);

    public long LifetimeSeconds => (long)settings.SignedUrlLifetime.TotalSeconds;

    /// <summary>Whether URLs may be signed for <paramref name="key"/>: a valid name under one of the served prefixes.</summary>
    public bool MaySign(string key) =>
        ObjectKey.IsValid(key) && settings.ObjectPrefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal));

    public string StorageQuery(string key) => this.storage.Query(key, Expiry());

    public string CdnQuery(string key) => this.cdn.Query(key, Expiry());

    public SignatureStatus CheckStorage(string key, string? expires, string? signature) =>
        this.storage.Check(key, expires, signature, time.UnixNow());

    public SignatureStatus CheckCdn(string key, string? expires, string? signature) =>
        this.cdn.Check(key, expires, signature, time.UnixNow());

    private long Expiry() => time.UnixNow() + LifetimeSeconds;
}
