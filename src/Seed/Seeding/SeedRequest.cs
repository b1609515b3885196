using Quorin.Platform.Logging;
using Quorin.Platform.Storage;

namespace Quorin.Seed.Seeding;

/// <summary>What to seed: one app variant's catalogue and content into one storage folder.</summary>
public sealed record SeedRequest(string StorageFolder, EncryptionSettings Encryption, Logger Log)
{
    public AppVariant Variant { get; init; } = AppVariant.QuorinsAR;

    /// <summary>Names the catalogue's per-version folder; the app's own version by default.</summary>
    public string AppVersion { get; init; } = AppInfo.FromAssembly(typeof(JsonGenerator).Assembly).Version;

    /// <summary>The clock of the catalogue's update time.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IModelIconMaker IconMaker { get; init; } = new RenderedIconMaker();

    /// <summary>Stops the seed after the items under way; what they stored is kept for the next seed.</summary>
    public CancellationToken Cancellation { get; init; }
}
