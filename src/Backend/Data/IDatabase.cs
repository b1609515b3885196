using System.Data.Common;

namespace Quorin.Backend.Data;

/// <summary>The server's database: connections for reading, and writing transactions whose rules hold across every
/// instance of the server that shares the database.</summary>
internal interface IDatabase : IAsyncDisposable
{
    /// <summary>A connection for reading; writes go through <see cref="WriteAsync{T}"/>.</summary>
    Task<DbConnection> OpenAsync();

    /// <summary>Runs <paramref name="work"/> in a transaction that commits when the work returns and rolls back when it
    /// throws. Writes of the same <paramref name="scope"/> (an account, an address) run one after the other, from any
    /// instance, so their read-modify-write steps cannot interleave; null for work that is one statement.</summary>
    Task<T> WriteAsync<T>(string? scope, Func<DbConnection, Task<T>> work);
}
