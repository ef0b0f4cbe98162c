using Microsoft.Data.Sqlite;

namespace Arpg.Server.Data;

/// <summary>
/// The one SQLite connection of the server. Commands run one at a time, each in its own transaction:
/// SQLite serialises writers anyway, and one connection keeps a memory database alive for its lifetime.
/// </summary>
public sealed class GameDatabase : IDisposable
{
    private readonly SqliteConnection _connection;
    // An async gate, not a lock: requests waiting for their turn must not hold thread-pool threads, or a
    // burst of clients starves the very threads that would finish the current command.
    private readonly SemaphoreSlim _gate = new(1, 1);
    private readonly Dictionary<string, SqliteCommand> _prepared = new(StringComparer.Ordinal);
    private bool _disposed;

    private GameDatabase(SqliteConnection connection) => _connection = connection;

    /// <summary>Opens (creating when needed) the database at <paramref name="path"/>, or a memory one for ":memory:".</summary>
    public static GameDatabase Open(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var inMemory = path == Hosting.ServerSettings.InMemory;
        if (!inMemory)
        {
            PrepareFolder(path);
        }

        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = inMemory ? SqliteOpenMode.Memory : SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        };
        var connection = new SqliteConnection(builder.ToString());
        try
        {
            connection.Open();
            var db = new GameDatabase(connection);
            db.Execute(inMemory ? Schema.MemoryPragmas : Schema.FilePragmas);
            db.Execute(Schema.Tables);
            return db;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Runs <paramref name="work"/> in one transaction, committed when it returns and rolled back when it
    /// throws, so a failed command leaves nothing behind.
    /// </summary>
    public async Task<T> InTransactionAsync<T>(Func<Store, T> work, CancellationToken cancel = default)
    {
        ArgumentNullException.ThrowIfNull(work);
        await _gate.WaitAsync(cancel);
        try
        {
            return RunLocked(work);
        }
        finally
        {
            _gate.Release();
        }
    }

    /// <summary>Like <see cref="InTransactionAsync"/>, blocking the caller (tools and tests).</summary>
    public T InTransaction<T>(Func<Store, T> work)
    {
        ArgumentNullException.ThrowIfNull(work);
        _gate.Wait();
        try
        {
            return RunLocked(work);
        }
        finally
        {
            _gate.Release();
        }
    }

    private T RunLocked<T>(Func<Store, T> work)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        using var transaction = _connection.BeginTransaction();
        var result = work(new Store(_connection, transaction, _prepared));
        transaction.Commit();
        return result;
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        _gate.Wait();
        try
        {
            if (_disposed)
            {
                return;
            }

            _disposed = true;
            foreach (var command in _prepared.Values)
            {
                command.Dispose();
            }

            _connection.Dispose();
        }
        finally
        {
            _gate.Release();
        }
    }

    private void Execute(string sql)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    // Player state holds login tokens' hashes and nicknames: keep the folder to its owner.
    private static void PrepareFolder(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (string.IsNullOrEmpty(folder) || Directory.Exists(folder))
        {
            return;
        }

        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
        }
        else
        {
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }
}
