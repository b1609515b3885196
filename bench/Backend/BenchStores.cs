namespace Quorin.Bench.Backend;

/// <summary>What the benchmarked server keeps its data on.</summary>
public enum BenchStores
{
    /// <summary>The SQLite file and the content folder.</summary>
    SqliteAndFolder,

    /// <summary>PostgreSQL and an S3-compatible object store, as .ci/cloud-stores.sh starts them.</summary>
    PostgresAndS3,
}
