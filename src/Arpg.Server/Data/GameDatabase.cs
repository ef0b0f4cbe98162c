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

    /// <summary>
    /// Set when the file could not be read as a database when it was opened: it was kept beside itself
    /// (<see cref="DatabaseRecovery.KeptAs"/>) and this database was started fresh in its place.
    /// </summary>
    public DatabaseRecovery? Recovery { get; private set; }

    /// <summary>
    /// Opens (creating when needed) the database at <paramref name="path"/>, or a memory one for ":memory:".
    /// A file that is not a database, or fails its integrity check, is moved aside with its journal and a
    /// fresh one is made (see <see cref="Recovery"/>): a damaged file must not keep the server from starting.
    /// </summary>
    public static GameDatabase Open(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (path == Hosting.ServerSettings.InMemory)
        {
            return OpenConnection(path, inMemory: true);
        }

        PrepareFolder(path);
        string reason;
        try
        {
            return OpenConnection(path, inMemory: false);
        }
        catch (SqliteException e) when (DatabaseDamage.IsDamage(e))
        {
            reason = e.Message;
        }
        catch (DatabaseDamageException e)
        {
            reason = e.Message;
        }

        var kept = DatabaseDamage.SetAside(path);
        var fresh = OpenConnection(path, inMemory: false);
        fresh.Recovery = new DatabaseRecovery(kept, reason);
        return fresh;
    }

    private static GameDatabase OpenConnection(string path, bool inMemory)
    {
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
            if (!inMemory)
            {
                db.CheckIntegrity();
            }

            db.BringUpToDate();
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

    /// <summary>The value of one of the connection's settings (tests check durability with it).</summary>
    internal string ReadPragma(string name)
    {
        if (name is not ("journal_mode" or "synchronous" or "foreign_keys" or "user_version"))
        {
            throw new ArgumentOutOfRangeException(nameof(name), name, "Not a setting this database reports.");
        }

        using var command = _connection.CreateCommand();
        command.CommandText = "PRAGMA " + name;
        return Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) ?? "";
    }

    // quick_check reads every page and checks its structure, skipping the slow index-content match of
    // integrity_check; a truncated or overwritten file fails it even when its header still reads.
    private void CheckIntegrity()
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check(1)";
        var verdict = Convert.ToString(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
        if (verdict != "ok")
        {
            throw new DatabaseDamageException($"The database failed its integrity check: {verdict}");
        }
    }

    private void BringUpToDate()
    {
        using var transaction = _connection.BeginTransaction();
        var version = Scalar("PRAGMA user_version", transaction);
        if (version > Schema.Version)
        {
            throw new InvalidOperationException($"The database was made by a newer server (layout {version}, this one knows {Schema.Version}).");
        }

        if (version < 1 && Scalar(Schema.HasPlainAccountColumn, transaction) == 1)
        {
            HashAccountIds(transaction);
        }

        Execute(Schema.Tables, transaction);
        Execute(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"PRAGMA user_version = {Schema.Version}"), transaction);
        transaction.Commit();
    }

    private void HashAccountIds(SqliteTransaction transaction)
    {
        var plain = new List<(long UserNo, string Id)>();
        using (var read = _connection.CreateCommand())
        {
            read.Transaction = transaction;
            read.CommandText = "SELECT user_no, account_id FROM users WHERE typeof(account_id) = 'text'";
            using var reader = read.ExecuteReader();
            while (reader.Read())
            {
                plain.Add((reader.GetInt64(0), reader.GetString(1)));
            }
        }

        Execute(Schema.RenameAccountColumn, transaction);
        using var update = _connection.CreateCommand();
        update.Transaction = transaction;
        update.CommandText = "UPDATE users SET account_hash = $h WHERE user_no = $u";
        var hash = update.Parameters.Add("$h", SqliteType.Blob);
        var user = update.Parameters.Add("$u", SqliteType.Integer);
        foreach (var (userNo, id) in plain)
        {
            hash.Value = Users.SecretHash.Of(id);
            user.Value = userNo;
            update.ExecuteNonQuery();
        }
    }

    private void Execute(string sql, SqliteTransaction? transaction = null)
    {
        using var command = _connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private long Scalar(string sql, SqliteTransaction transaction)
    {
        using var command = _connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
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
