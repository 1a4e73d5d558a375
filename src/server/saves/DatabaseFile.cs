using Microsoft.Data.Sqlite;

namespace DugoutLive.Server;

/// <summary>Makes, checks and opens the database. A file that fails the check is never written to.</summary>
internal static class DatabaseFile
{
    public const string Name = "server.db";

    private const long Version = 1;
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY,
            guest_key TEXT NOT NULL UNIQUE,
            linked_key TEXT UNIQUE,
            name TEXT UNIQUE COLLATE NOCASE,
            json TEXT NOT NULL);
        CREATE TABLE shared (name TEXT PRIMARY KEY, json TEXT NOT NULL);
        """;

    /// <summary>Keeps other servers out of a folder. The system lifts the claim however the process ends.</summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            return LockFile.Hold(Path.Combine(folder, "server.lock"));
        }
        catch (LockHeldException held)
        {
            throw new ServerException($"Cannot use the saves in {folder}: {held.Message} Close any other copy of "
                + "the game or its server, or choose another folder with --data.", held);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ServerException(
                $"Cannot use the saves in {folder}: {error.Message} Choose another folder with --data.", error);
        }
    }

    public static SqliteConnection Open(string path)
    {
        try
        {
            if (File.Exists(path))
                Check(path);
            else
                Create(path);
            return Connect(path, SqliteOpenMode.ReadWrite, "PRAGMA synchronous = FULL");
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw Unreadable(path, error.Message, error);
        }
    }

    public static ServerException Unreadable(string path, string reason, Exception? cause = null) => new(
        $"The saves in {path} are damaged or cannot be read ({reason}). The file has been left as it is: "
        + "put a backup in its place, or move it away to start afresh.", cause);

    /// <summary>The file appears whole or not at all, so a first start that is killed leaves no damaged one.</summary>
    private static void Create(string path)
    {
        var draft = path + ".new";
        File.Delete(draft);
        Connect(draft, SqliteOpenMode.ReadWriteCreate, $"{Schema} PRAGMA user_version = {Version}").Dispose();

        // The log of a database that was moved away would be replayed into this one.
        if (File.Exists(path + "-wal"))
            File.Move(path + "-wal", path + "-wal.old", overwrite: true);
        File.Move(draft, path);
    }

    private static void Check(string path)
    {
        using var connection = Connect(path, SqliteOpenMode.ReadOnly, "");
        using var check = new SqliteCommand("PRAGMA quick_check(1)", connection);
        if (check.ExecuteScalar() is var verdict and not "ok")
            throw Unreadable(path, $"{verdict}".ReplaceLineEndings(" "));

        using var version = new SqliteCommand("PRAGMA user_version", connection);
        if (version.ExecuteScalar() is not Version)
            throw Unreadable(path, "this version of the game did not write them");
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode, string setUp)
    {
        // A request that finds the file locked by some tool fails soon, since everyone else waits behind it.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        var connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();
            using var command = new SqliteCommand(setUp, connection);
            command.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }
}
