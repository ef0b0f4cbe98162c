using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Arpg.Server.Data;

/// <summary>
/// The queries of one command, inside its transaction. Every value from outside travels as a
/// parameter; table and column names are fixed in the text.
/// </summary>
public sealed partial class Store
{
    private readonly SqliteConnection _connection;
    private readonly SqliteTransaction _transaction;
    private readonly Dictionary<string, SqliteCommand> _prepared;

    internal Store(SqliteConnection connection, SqliteTransaction transaction, Dictionary<string, SqliteCommand> prepared)
    {
        _connection = connection;
        _transaction = transaction;
        _prepared = prepared;
    }

    /// <summary>The user number of the account whose id hashes to <paramref name="accountHash"/>, or null when it has none yet.</summary>
    public long? FindUserByAccount(byte[] accountHash) =>
        Scalar<long?>("SELECT user_no FROM users WHERE account_hash = $a", ("$a", accountHash));

    /// <summary>Creates the account's user, keyed by the hash of its id, and answers its number.</summary>
    public long CreateUser(byte[] accountHash, long now) =>
        Scalar<long>(
            "INSERT INTO users (account_hash, created_at) VALUES ($a, $t) RETURNING user_no",
            ("$a", accountHash), ("$t", now));

    /// <summary>Replaces the hash of the user's login token.</summary>
    public void SetTokenHash(long userNo, byte[] hash) =>
        Execute("UPDATE users SET token_hash = $h WHERE user_no = $u", ("$h", hash), ("$u", userNo));

    /// <summary>The hash of the user's login token, or null for no such user or no token.</summary>
    public byte[]? GetTokenHash(long userNo) =>
        Scalar<byte[]?>("SELECT token_hash FROM users WHERE user_no = $u", ("$u", userNo));

    /// <summary>The identity fields of a user, or null.</summary>
    public UserIdentity? GetIdentity(long userNo)
    {
        var command = Command(
            "SELECT nick, is_policy, is_push FROM users WHERE user_no = $u", ("$u", userNo));
        using var reader = command.ExecuteReader();
        return reader.Read()
            ? new UserIdentity(userNo, reader.GetString(0), reader.GetInt64(1) == 1, reader.GetInt64(2) == 1)
            : null;
    }

    /// <summary>Records the consents and the push token.</summary>
    public void SetPolicy(long userNo, bool isPolicy, bool isPush, string pushKey) =>
        Execute(
            "UPDATE users SET is_policy = $p, is_push = $s, push_key = $k WHERE user_no = $u",
            ("$p", isPolicy ? 1 : 0), ("$s", isPush ? 1 : 0), ("$k", pushKey), ("$u", userNo));

    /// <summary>Whether some user holds the nickname key.</summary>
    public bool IsNickTaken(string nickKey) =>
        Scalar<long?>("SELECT user_no FROM users WHERE nick_key = $k", ("$k", nickKey)) is not null;

    /// <summary>Sets the user's nickname and its uniqueness key.</summary>
    public void SetNick(long userNo, string nick, string nickKey) =>
        Execute(
            "UPDATE users SET nick = $n, nick_key = $k WHERE user_no = $u",
            ("$n", nick), ("$k", nickKey), ("$u", userNo));

    /// <summary>A named record of the user, or null.</summary>
    public JsonNode? GetRecord(long userNo, string name)
    {
        var json = Scalar<string?>(
            "SELECT json FROM records WHERE user_no = $u AND name = $n", ("$u", userNo), ("$n", name));
        return json is null ? null : JsonNode.Parse(json);
    }

    /// <summary>Up to three named records of the user in one query; absent ones are missing from the answer.</summary>
    public Dictionary<string, JsonNode> GetRecords(long userNo, string first, string second, string third)
    {
        var command = Command(
            "SELECT name, json FROM records WHERE user_no = $u AND name IN ($a, $b, $c)",
            ("$u", userNo), ("$a", first), ("$b", second), ("$c", third));
        using var reader = command.ExecuteReader();
        var records = new Dictionary<string, JsonNode>(StringComparer.Ordinal);
        while (reader.Read())
        {
            records[reader.GetString(0)] = JsonNode.Parse(reader.GetString(1))!;
        }

        return records;
    }

    /// <summary>Creates or replaces a named record of the user.</summary>
    public void PutRecord(long userNo, string name, JsonNode value) =>
        Execute(
            "INSERT INTO records (user_no, name, json) VALUES ($u, $n, $j) "
            + "ON CONFLICT (user_no, name) DO UPDATE SET json = excluded.json",
            ("$u", userNo), ("$n", name), ("$j", value.ToJsonString(Json.ReplyJson.Options)));

    /// <summary>Deletes a named record of the user, when there is one.</summary>
    public void DeleteRecord(long userNo, string name) =>
        Execute("DELETE FROM records WHERE user_no = $u AND name = $n", ("$u", userNo), ("$n", name));

    /// <summary>One owned thing, or null.</summary>
    public JsonObject? GetThing(long userNo, string kind, long key)
    {
        var json = Scalar<string?>(
            "SELECT json FROM things WHERE user_no = $u AND kind = $k AND thing_key = $t",
            ("$u", userNo), ("$k", kind), ("$t", key));
        return json is null ? null : JsonNode.Parse(json)!.AsObject();
    }

    /// <summary>Every owned thing of one kind, in key order.</summary>
    public List<JsonObject> GetThings(long userNo, string kind)
    {
        var command = Command(
            "SELECT json FROM things WHERE user_no = $u AND kind = $k ORDER BY thing_key",
            ("$u", userNo), ("$k", kind));
        using var reader = command.ExecuteReader();
        var list = new List<JsonObject>();
        while (reader.Read())
        {
            list.Add(JsonNode.Parse(reader.GetString(0))!.AsObject());
        }

        return list;
    }

    /// <summary>Removes one owned thing; answers whether it was there.</summary>
    public bool DeleteThing(long userNo, string kind, long key) =>
        Command(
            "DELETE FROM things WHERE user_no = $u AND kind = $k AND thing_key = $t",
            ("$u", userNo), ("$k", kind), ("$t", key)).ExecuteNonQuery() > 0;

    /// <summary>Creates or replaces one owned thing.</summary>
    public void PutThing(long userNo, string kind, long key, JsonObject value) =>
        Execute(
            "INSERT INTO things (user_no, kind, thing_key, json) VALUES ($u, $k, $t, $j) "
            + "ON CONFLICT (user_no, kind, thing_key) DO UPDATE SET json = excluded.json",
            ("$u", userNo), ("$k", kind), ("$t", key), ("$j", value.ToJsonString(Json.ReplyJson.Options)));

    /// <summary>Answers the next value of a server-wide counter (1 first).</summary>
    public long NextCounter(string name) =>
        Scalar<long>(
            "INSERT INTO counters (name, value) VALUES ($n, 1) "
            + "ON CONFLICT (name) DO UPDATE SET value = value + 1 RETURNING value",
            ("$n", name));

    /// <summary>Stores one client error report and drops that user's oldest beyond <paramref name="keepPerUser"/>.</summary>
    public void AddErrorLog(long? userNo, long now, string errorAKey, string errorMsg, string data, int keepPerUser)
    {
        Execute(
            "INSERT INTO error_logs (user_no, created_at, error_a_key, error_msg, data) VALUES ($u, $t, $k, $m, $d)",
            ("$u", userNo), ("$t", now), ("$k", errorAKey), ("$m", errorMsg), ("$d", data));
        Execute(
            "DELETE FROM error_logs WHERE user_no IS $u AND id NOT IN "
            + "(SELECT id FROM error_logs WHERE user_no IS $u ORDER BY id DESC LIMIT $n)",
            ("$u", userNo), ("$n", keepPerUser));
    }

    /// <summary>The stored error reports, newest first (for tests and tools).</summary>
    public List<StoredErrorLog> GetErrorLogs()
    {
        var command = Command("SELECT user_no, error_a_key, error_msg, data FROM error_logs ORDER BY id DESC");
        using var reader = command.ExecuteReader();
        var list = new List<StoredErrorLog>();
        while (reader.Read())
        {
            list.Add(new StoredErrorLog(
                reader.IsDBNull(0) ? null : reader.GetInt64(0), reader.GetString(1), reader.GetString(2), reader.GetString(3)));
        }

        return list;
    }

    /// <summary>How many rows a table holds (for tests that check nothing was stored).</summary>
    public long CountRows(StoreTable table) =>
        Scalar<long>(table switch
        {
            StoreTable.Users => "SELECT COUNT(*) FROM users",
            StoreTable.Records => "SELECT COUNT(*) FROM records",
            StoreTable.Things => "SELECT COUNT(*) FROM things",
            StoreTable.ErrorLogs => "SELECT COUNT(*) FROM error_logs",
            _ => throw new ArgumentOutOfRangeException(nameof(table)),
        });

    /// <summary>Every record and owned thing of the user as one text (for tests that check a refusal changed nothing).</summary>
    public string DescribeUser(long userNo)
    {
        var text = new System.Text.StringBuilder();
        var records = Command("SELECT name, json FROM records WHERE user_no = $u ORDER BY name", ("$u", userNo));
        using (var reader = records.ExecuteReader())
        {
            while (reader.Read())
            {
                text.Append(reader.GetString(0)).Append('=').Append(reader.GetString(1)).Append('\n');
            }
        }

        var things = Command("SELECT kind, thing_key, json FROM things WHERE user_no = $u ORDER BY kind, thing_key", ("$u", userNo));
        using (var reader = things.ExecuteReader())
        {
            while (reader.Read())
            {
                text.Append(reader.GetString(0)).Append(':').Append(reader.GetInt64(1).ToString(System.Globalization.CultureInfo.InvariantCulture))
                    .Append('=').Append(reader.GetString(2)).Append('\n');
            }
        }

        return text.ToString();
    }

    // Commands are kept per text for the connection's lifetime: a kept command keeps its prepared
    // statement, and preparing is most of the cost of a short query.
    private SqliteCommand Command(string sql, params (string Name, object? Value)[] parameters)
    {
        if (!_prepared.TryGetValue(sql, out var command))
        {
            command = _connection.CreateCommand();
            command.CommandText = sql;
            _prepared.Add(sql, command);
        }

        command.Transaction = _transaction;
        command.Parameters.Clear();
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        }

        return command;
    }

    private void Execute(string sql, params (string Name, object? Value)[] parameters)
    {
        var command = Command(sql, parameters);
        command.ExecuteNonQuery();
    }

    private T Scalar<T>(string sql, params (string Name, object? Value)[] parameters)
    {
        var command = Command(sql, parameters);
        var value = command.ExecuteScalar();
        if (value is null or DBNull)
        {
            return default!;
        }

        var target = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        return (T)(target == typeof(byte[]) || target == typeof(string) ? value : Convert.ChangeType(value, target, System.Globalization.CultureInfo.InvariantCulture));
    }
}
