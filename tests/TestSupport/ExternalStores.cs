/*
 * Creates a PostgreSQL database and an S3 bucket under one random name, so that test runs sharing
 * the same servers do not meet. CreateAsync makes both and only then calls the private
 * constructor, which turns them into the settings a server reads. Callers can ask Available first,
 * since CreateAsync throws when either environment variable is missing. The instance owns its
 * database and drops it on disposal, so servers using it should be finished by then.
 */
using Amazon.Runtime;
using Amazon.S3;
using Npgsql;

namespace Quorin.TestSupport;

/// <summary>A fresh PostgreSQL database and object-store bucket, for one server or a group of servers sharing them, on
/// the throwaway servers that .ci/run starts (through .ci/cloud-stores.sh) and names in environment variables.</summary>
public sealed class ExternalStores : IAsyncDisposable
{
    public const string PostgresVariable = "QUORIN_TEST_POSTGRES";
    public const string ObjectStoreVariable = "QUORIN_TEST_S3";

    /// <summary>Set to "postgres-s3" to run every backend test fixture on the external stores instead of the embedded ones.</summary>
    public const string ChoiceVariable = "QUORIN_TEST_STORES";

    public const string HowToRun =
        $"Needs {PostgresVariable} (a PostgreSQL connection string whose user may create databases) and {ObjectStoreVariable} "
        + $"(the address of an S3-compatible store taking the keys {AccessKey}/{SecretKey}); .ci/run sets both. To run it by hand: "
        + "source .ci/cloud-stores.sh; start_cloud_stores; dotnet test tests/Backend.Tests; stop_cloud_stores.";

    private const string AccessKey = "S3RVER";
    private const string SecretKey = "S3RVER";
    private const string Region = "us-east-1";

    private readonly string adminConnection;
    private readonly string database;

    private ExternalStores(string adminConnection, string database, string objectStoreUrl, string bucket)
    {
        this.adminConnection = adminConnection;
        this.database = database;
        // Keeps the host, user and other options of the administrator's connection and swaps only
        // the database.
        var connection = new NpgsqlConnectionStringBuilder(adminConnection) { Database = database };
        Settings = new Dictionary<string, string?>
        {
            ["LocalCloud:PostgresConnectionString"] = connection.ConnectionString,
            ["LocalCloud:Storage:ObjectStore:ServiceUrl"] = objectStoreUrl,
            ["LocalCloud:Storage:ObjectStore:Bucket"] = bucket,
            ["LocalCloud:Storage:ObjectStore:AccessKey"] = AccessKey,
            ["LocalCloud:Storage:ObjectStore:SecretKey"] = SecretKey,
            ["LocalCloud:Storage:ObjectStore:Region"] = Region,
        };
    }

    /// <summary>
    /// An empty variable counts as unset, so Available and CreateAsync both treat it as missing.
    /// </summary>
    public static string? PostgresConnection => Environment.GetEnvironmentVariable(PostgresVariable) is { Length: > 0 } text ? text : null;

    public static string? ObjectStoreUrl => Environment.GetEnvironmentVariable(ObjectStoreVariable) is { Length: > 0 } text ? text : null;

    public static bool Available => PostgresConnection is not null && ObjectStoreUrl is not null;

    /// <summary>Whether the fixtures were asked to run on these stores.</summary>
    public static bool Chosen => Environment.GetEnvironmentVariable(ChoiceVariable) == "postgres-s3";

    /// <summary>The server settings that point at this database and bucket.</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; }

    public static async Task<ExternalStores> CreateAsync()
    {
        if (PostgresConnection is not { } admin || ObjectStoreUrl is not { } url)
        {
            // The exception carries the instructions, so whoever runs the tests without the
            // servers learns how to start them.
            throw new InvalidOperationException(HowToRun);
        }

        // The "N" format gives 32 hex digits without dashes, 39 characters with the prefix. That
        // fits PostgreSQL's 63-byte limit for names and needs no quotes, which matters because
        // CREATE DATABASE takes no parameter for the name.
        var name = "quorin_" + Guid.NewGuid().ToString("N");
        await using (var connection = new NpgsqlConnection(admin))
        {
            await connection.OpenAsync();
            await using var create = new NpgsqlCommand($"CREATE DATABASE {name}", connection);
            await create.ExecuteNonQueryAsync();
        }

        // Bucket names may not hold underscores, so "quorin_ab12" becomes "quorin-ab12".
        var bucket = name.Replace('_', '-');
        using var client = NewClient(url);
        await client.PutBucketAsync(bucket);
        return new ExternalStores(admin, name, url, bucket);
    }

    /// <summary>A client of the store with the test keys.</summary>
    public static AmazonS3Client NewClient(string url) => new(new BasicAWSCredentials(AccessKey, SecretKey),
        new AmazonS3Config
        {
            ServiceURL = url,
            AuthenticationRegion = Region,
            ForcePathStyle = true,
            RequestChecksumCalculation = RequestChecksumCalculation.WHEN_REQUIRED,
            ResponseChecksumValidation = ResponseChecksumValidation.WHEN_REQUIRED,
        });

    public async ValueTask DisposeAsync()
    {
        // Connects through the administrator's database, because PostgreSQL refuses to drop the
        // one a session is connected to.
        await using var connection = new NpgsqlConnection(this.adminConnection);
        await connection.OpenAsync();
        // FORCE ends sessions still open on the database, such as pooled connections a server left
        // behind; without it they would make the drop fail.
        await using var drop = new NpgsqlCommand($"DROP DATABASE {this.database} WITH (FORCE)", connection);
        await drop.ExecuteNonQueryAsync();
    }
}
