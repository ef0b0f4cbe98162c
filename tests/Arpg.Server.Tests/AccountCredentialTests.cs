/*
 * Tests sign-in through a real local server and the store behind it: which ids are accepted, how
 * they are kept on disk, how an older database file is upgraded and how many accounts an address
 * may create. Tests that inspect the file give the server DbPath, close it, and only then open the
 * file themselves. A manual clock drives the hourly limit, and NewAccountLimit is also tested
 * directly with plain second counts.
 */
using System.Net;
using System.Text;
using Arpg.Server.Data;
using Arpg.Server.Hosting;
using Arpg.Server.Tests.Support;
using Arpg.Server.Users;
using Microsoft.Data.Sqlite;

namespace Arpg.Server.Tests;

// The account id of "lgn" is the account's credential: its form, how it is stored and how many accounts
// one address may make.
public sealed class AccountCredentialTests : IDisposable
{
    /// <summary>
    /// The random suffix gives each test instance its own folder, so tests do not meet in one
    /// database file.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-accounts-" + Guid.NewGuid().ToString("N"));
    private readonly HttpClient _http = new();

    public AccountCredentialTests() => Directory.CreateDirectory(_folder);

    private string DbPath => Path.Combine(_folder, "server.db");

    public void Dispose()
    {
        _http.Dispose();
        // Pooled connections keep the database file open after they are disposed, which can make
        // deleting the folder fail on Windows.
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Only a lower-case GUID with hyphens passes. The near misses are upper case, no hyphens,
    /// braces, a leading space, one digit too few and a last character that is not hexadecimal.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("bad\nid")]
    [InlineData("acct-1")]
    [InlineData("12345")]
    [InlineData("0F8FAD5B-D9CB-469F-A165-70867728950E")]
    [InlineData("0f8fad5bd9cb469fa16570867728950e")]
    [InlineData("{0f8fad5b-d9cb-469f-a165-70867728950e}")]
    [InlineData(" 0f8fad5b-d9cb-469f-a165-70867728950e")]
    [InlineData("0f8fad5b-d9cb-469f-a165-70867728950")]
    [InlineData("0f8fad5b-d9cb-469f-a165-70867728950g")]
    public async Task Only_ids_of_the_sign_ins_form_are_taken_and_a_refusal_names_its_message_number(string id)
    {
        await using var server = await Start(ServerFixture.Settings());
        var client = new GameClient(_http, server, ServerRegion.DevLocal);

        var reply = await client.SendAsync("lgn", ("id", id), ("em", ""));

        Assert.Equal(-3, reply.Rs());
        Assert.Equal(120, reply.Mn());
        Assert.Null(reply.Msg());
        Assert.False(reply.Res().TryGetProperty("user", out _));
        // The refusal must come before an account is made, so the store still has no user row.
        Assert.Equal(0, InStore(server, s => s.CountRows(StoreTable.Users)));
    }

    [Fact]
    public async Task The_id_is_stored_only_as_its_hash()
    {
        var id = GameClient.AccountId("kept-secret");
        // The inner block disposes the server before the file is read below.
        await using (var server = await Start(ServerFixture.Settings(DbPath)))
        {
            await new GameClient(_http, server, ServerRegion.DevLocal).LoginAsync("kept-secret");
        }

        // Closed, the server has folded its log into the file: the whole store is in these bytes.
        var file = File.ReadAllBytes(DbPath);
        Assert.Equal(-1, file.AsSpan().IndexOf(Encoding.UTF8.GetBytes(id)));
        // Finding the hash shows that the account really is in these bytes; without it, the
        // missing plain id would prove nothing.
        Assert.NotEqual(-1, file.AsSpan().IndexOf(SecretHash.Of(id)));
    }

    [Fact]
    public async Task Plain_ids_of_an_older_file_are_hashed_when_it_opens_and_their_players_keep_their_progress()
    {
        var settings = ServerFixture.Settings(DbPath);
        long userNo;
        await using (var first = await Start(settings))
        {
            var client = new GameClient(_http, first, ServerRegion.DevLocal);
            await client.LoginAsync("veteran");
            Assert.Equal(0, (await client.SendAsync("sn", ("gender", "M"), ("nick", "Veteran"))).Rs());
            Assert.Equal(0, (await client.SendAsync("ct", ("type", "gem"))).Rs());
            userNo = client.UserNo;
        }

        // Runs after the first server is disposed, so the file is changed while no server has it
        // open.
        MakeOlderFile(GameClient.AccountId("veteran"));

        // The first start upgrades the file. The second finds it upgraded and must not hash the
        // hashes again, or the player would no longer be found and a second user row would appear.
        for (var start = 0; start < 2; start++)
        {
            await using var again = await Start(settings);
            var client = new GameClient(_http, again, ServerRegion.DevLocal);
            var user = (await client.LoginAsync("veteran")).Res().GetProperty("user");

            Assert.Equal(userNo, user.GetProperty("user_no").GetInt64());
            Assert.Equal("Veteran", user.GetProperty("nick").GetString());
            Assert.Equal(240, (await client.SendAsync("gud", ("step", "1"))).Res().GetProperty("user").GetProperty("gem").GetInt32());
            Assert.Equal(1, InStore(again, s => s.CountRows(StoreTable.Users)));
        }

        using var raw = OpenRaw();
        // SQLite integers come back as boxed long values, hence the L on the expected numbers.
        Assert.Equal(1L, Scalar(raw, "PRAGMA user_version"));
        Assert.Equal(0L, Scalar(raw, "SELECT COUNT(*) FROM pragma_table_info('users') WHERE name = 'account_id'"));
        Assert.Equal("blob", Scalar(raw, "SELECT typeof(account_hash) FROM users"));
    }

    [Fact]
    public async Task One_address_makes_only_so_many_accounts_an_hour_and_signing_in_is_never_limited()
    {
        var settings = ServerFixture.Settings();
        settings.NewAccountsPerHour = 2;
        var clock = new ManualClock(ServerFixture.Start);
        await using var server = await Start(settings, clock);
        var client = new GameClient(_http, server, ServerRegion.DevLocal);
        await client.LoginAsync("first");
        // With a limit of two, the first account takes its place at minute 0 and the second at
        // minute 30, so the third is refused at minute 30.
        clock.Advance(TimeSpan.FromMinutes(30));
        await client.LoginAsync("second");

        var refused = await client.SendAsync("lgn", ("id", GameClient.AccountId("third")), ("em", ""));

        Assert.Equal(-3, refused.Rs());
        Assert.Equal(121, refused.Mn());
        Assert.Equal(2, InStore(server, s => s.CountRows(StoreTable.Users)));
        // An account that already exists signs in although both places are taken.
        Assert.Equal(0, (await client.LoginAsync("first")).Rs());

        // An hour after the first, its place is free again; the second's is not yet.
        clock.Advance(TimeSpan.FromMinutes(30));
        Assert.Equal(0, (await client.LoginAsync("third")).Rs());
        // It is now minute 60: the third took the place freed by the first, and the second's is
        // held until minute 90.
        Assert.Equal(121, (await client.SendAsync("lgn", ("id", GameClient.AccountId("fourth")), ("em", ""))).Mn());
    }

    /// <summary>
    /// An IPv4 address and its IPv6-mapped form count as one. IPv6 addresses count as one when
    /// their first four groups, 64 bits, agree, as in 2001:db8:1:2.
    /// </summary>
    [Theory]
    [InlineData("10.0.0.1", "10.0.0.2", false)]
    [InlineData("10.0.0.1", "::ffff:10.0.0.1", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2:ffff::9", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    public void Addresses_are_counted_apart_unless_they_are_one_machine(string first, string second, bool shared)
    {
        var limit = new NewAccountLimit(1);

        Assert.True(limit.TryTake(IPAddress.Parse(first), 100));

        Assert.Equal(!shared, limit.TryTake(IPAddress.Parse(second), 100));
        // The place is held through the last second of the window and is free exactly at its end.
        // The refused tries in between do not prolong it.
        Assert.False(limit.TryTake(IPAddress.Parse(first), 100 + NewAccountLimit.WindowSeconds - 1));
        Assert.True(limit.TryTake(IPAddress.Parse(first), 100 + NewAccountLimit.WindowSeconds));
    }

    /// <summary>
    /// Without a clock of its own, a test runs at the fixed start time, and time moves only when a
    /// test advances it.
    /// </summary>
    private static Task<LocalServer> Start(ServerSettings settings, TimeProvider? clock = null) =>
        LocalServer.StartAsync(new LocalServerOptions { Settings = settings, Clock = clock ?? new ManualClock(ServerFixture.Start) });

    /// <summary>
    /// Reads through the running server's own database object, inside a transaction.
    /// </summary>
    private static T InStore<T>(LocalServer server, Func<Store, T> read) =>
        ((GameDatabase)server.Services.GetService(typeof(GameDatabase))!).InTransaction(read);

    // The layout before ids were hashed: the column had its old name and held the id as sent.
    private void MakeOlderFile(string plainId)
    {
        using var raw = OpenRaw();
        Execute(raw, "ALTER TABLE users RENAME COLUMN account_hash TO account_id");
        using (var update = raw.CreateCommand())
        {
            // There is no WHERE clause, so this suits only a file with a single account.
            update.CommandText = "UPDATE users SET account_id = $id";
            update.Parameters.AddWithValue("$id", plainId);
            update.ExecuteNonQuery();
        }

        // Version 0 is what makes the next start treat the file as an old one.
        Execute(raw, "PRAGMA user_version = 0");
    }

    private SqliteConnection OpenRaw()
    {
        // Without pooling, disposing the connection closes the file at once, so a server can open
        // it next.
        var raw = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = DbPath, Pooling = false }.ToString());
        raw.Open();
        return raw;
    }

    private static void Execute(SqliteConnection raw, string sql)
    {
        using var command = raw.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection raw, string sql)
    {
        using var command = raw.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
