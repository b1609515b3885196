namespace Quorin.Backend.Hosting;

/// <summary>How to start a <see cref="LocalCloud"/>. Anything left null comes from the settings file, the environment
/// (variables such as LocalCloud__ApiKey) and the command line, in rising order of precedence.</summary>
public sealed class LocalCloudOptions
{
    /// <summary>Folder of the database, the outbox and, unless <see cref="StorageFolder"/> is set, the content.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Folder of the served objects.</summary>
    public string? StorageFolder { get; init; }

    /// <summary>Port on 127.0.0.1; 0, the default, picks a free one. Null takes the "LocalCloud:Port" setting.</summary>
    public int? Port { get; init; } = 0;

    /// <summary>Setting overrides by key, for example "LocalCloud:Tokens:AccessTokenLifetime" = "00:05:00".</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();

    /// <summary>Command-line arguments: --urls, --data DIR, --storage DIR, --db FILE, --outbox DIR, --port N.</summary>
    public IReadOnlyList<string> CommandLine { get; init; } = [];

    /// <summary>The clock of token, code and URL expiry.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;
}
