namespace Quorin.Backend.Hosting;

/// <summary>The "LocalCloud" section of the settings.</summary>
public sealed class CloudSettings
{
    public const string Section = "LocalCloud";

    /// <summary>Value the "x-api-key" header must carry; it identifies the app, never a user.</summary>
    public string ApiKey { get; set; } = "";

    /// <summary>Port on 127.0.0.1 when no "urls" setting is given; 0 picks a free port.</summary>
    public int Port { get; set; }

    /// <summary>Largest request body accepted, in bytes.</summary>
    public long MaxBodyBytes { get; set; }

    /// <summary>Folder of the database and the outbox when they are not set one by one.</summary>
    public string DataFolder { get; set; } = "";

    public string DatabasePath { get; set; } = "";

    public string OutboxFolder { get; set; } = "";

    public TokenSettings Tokens { get; set; } = new();

    public AccountSettings Accounts { get; set; } = new();

    public StorageSettings Storage { get; set; } = new();
}
