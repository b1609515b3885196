/*
 * Turns SQL text and name/value pairs into a DbCommand and runs it as a statement, a scalar or a
 * first-row read. The helpers on DbConnection use a connection the caller already holds, so inside
 * SqliteDatabase.WriteAsync they run in its open transaction. Those on IDatabase get a connection
 * per call, through WriteAsync for writes and OpenAsync for reads.
 */
using System.Data.Common;
using System.Globalization;

namespace Quorin.Backend.Data;

/// <summary>Parameterised commands in one line; every value goes through a parameter ("@name"), never into the text.</summary>
internal static class SqlExtensions
{
    public static DbCommand Command(this DbConnection connection, string sql, params (string Name, object? Value)[] parameters)
    {
        // The caller owns the returned command and must dispose it, as the helpers below do with
        // await using.
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            // ADO.NET takes a plain null as a value not set; DBNull.Value is what binds SQL NULL.
            parameter.Value = value ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }

        return command;
    }

    public static async Task<int> ExecuteAsync(this DbConnection connection, string sql, params (string Name, object? Value)[] parameters)
    {
        await using var command = connection.Command(sql, parameters);
        return await command.ExecuteNonQueryAsync();
    }

    public static async Task<long?> ScalarAsync(this DbConnection connection, string sql, params (string Name, object? Value)[] parameters)
    {
        await using var command = connection.Command(sql, parameters);
        var value = await command.ExecuteScalarAsync();
        // No row arrives as null and a NULL column as DBNull; both become null, so a caller cannot
        // tell them apart.
        return value is null or DBNull ? null : Convert.ToInt64(value, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// IDatabase.WriteAsync needs a result, so work without one returns a dummy true.
    /// </summary>
    public static Task WriteAsync(this IDatabase database, string? scope, Func<DbConnection, Task> work) =>
        database.WriteAsync(scope, async connection =>
        {
            await work(connection);
            return true;
        });

    /// <summary>Runs one writing statement.</summary>
    public static Task<int> ExecuteAsync(this IDatabase database, string sql, params (string Name, object? Value)[] parameters) =>
        database.WriteAsync(null, connection => connection.ExecuteAsync(sql, parameters));

    /// <summary>The first row of a query, or null.</summary>
    public static async Task<T?> QueryOneAsync<T>(this IDatabase database, string sql, Func<DbDataReader, T> read,
        params (string Name, object? Value)[] parameters)
        where T : class
    {
        await using var connection = await database.OpenAsync();
        await using var command = connection.Command(sql, parameters);
        await using var reader = await command.ExecuteReaderAsync();
        // The reader is disposed on return, so read must copy out what it needs and not keep the
        // reader.
        return await reader.ReadAsync() ? read(reader) : null;
    }
}
