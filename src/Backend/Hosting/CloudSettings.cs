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

    /// <summary>The SQLite file; "localcloud.db" under the data folder when empty.</summary>
    public string DatabasePath { get; set; } = "";

    /// <summary>A PostgreSQL database, shared by every instance, in place of the SQLite file when set. It holds the
    /// password: give it through the environment (LocalCloud__PostgresConnectionString), never the committed file.</summary>
    public string PostgresConnectionString { get; set; } = "";

    public string OutboxFolder { get; set; } = "";

    public TokenSettings Tokens { get; set; } = new();

    public AccountSettings Accounts { get; set; } = new();

    public StorageSettings Storage { get; set; } = new();
}
