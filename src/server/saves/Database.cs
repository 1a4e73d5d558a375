/*
 * Keeps one SQLite connection to the saves, under a lock claimed for their folder, and turns
 * documents into JSON and back. Reads, writes and the commit pass through Run, which binds the
 * values and turns SQLite faults into ServerException. The first Write begins a transaction, which
 * _writing holds for later statements until Commit or RollBack ends it.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace DugoutLive.Server;

/// <summary>The saves: JSON documents in SQLite. Statements name their values $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    /// <summary>
    /// Transaction compares encoded text with the stored text to find changes, so other options
    /// here can make untouched documents look changed.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly IDisposable _claim;
    private readonly SqliteConnection _connection;
    private readonly string _path;
    private SqliteTransaction? _writing;

    public Database(string folder)
    {
        _path = Path.GetFullPath(Path.Combine(folder, DatabaseFile.Name));
        _claim = DatabaseFile.Claim(folder);
        try
        {
            _connection = DatabaseFile.Open(_path);
        }
        catch
        {
            _claim.Dispose();
            throw;
        }
    }

    public static string Encode(object document) => JsonSerializer.Serialize(document, Format);

    public T Decode<T>(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Format) ?? throw new JsonException("An empty document.");
        }
        catch (JsonException error)
        {
            throw DatabaseFile.Unreadable(_path, error.Message, error);
        }
    }

    /// <summary>The first column of each row.</summary>
    public List<T> Read<T>(string sql, params object?[] values) => Run(sql, values, command =>
    {
        using var reader = command.ExecuteReader();
        var column = new List<T>();
        while (reader.Read())
            column.Add(reader.GetFieldValue<T>(0));
        return column;
    });

    /// <summary>Counts only once it is committed.</summary>
    public void Write(string sql, params object?[] values) => Run(sql, values, command =>
    {
        // Run may have built the command while _writing was still null, so a transaction begun
        // here has to be assigned to it.
        command.Transaction = _writing ??= _connection.BeginTransaction();
        return command.ExecuteNonQuery();
    });

    /// <summary>
    /// The empty command is not executed; Run is used to translate a fault. If the commit throws,
    /// _writing stays set, so RollBack can still undo the work.
    /// </summary>
    public void Commit() => Run("", [], _ =>
    {
        _writing?.Commit();
        return _writing = null;
    });

    /// <summary>Undoes whatever was written and not committed.</summary>
    public void RollBack()
    {
        using var abandoned = _writing;
        _writing = null;
    }

    public void Dispose()
    {
        // The claim goes last, so that no other server gets in while this connection is open.
        _connection.Dispose();
        _claim.Dispose();
    }

    private T Run<T>(string sql, object?[] values, Func<SqliteCommand, T> run)
    {
        using var command = new SqliteCommand(sql, _connection, _writing);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
        try
        {
            return run(command);
        }
        catch (SqliteException error)
        {
            throw new ServerException($"Cannot use the saves in {_path}: {error.Message}", error);
        }
    }
}
