/*
 * Exercises GameDatabase.Open on sound and damaged files, and DatabaseDamage.SetAside on its own.
 * Most cases first write a played database, close it, and then open the same path again. A damaged
 * file has to survive unchanged under the .bad name while an empty, working database takes its
 * place, and db.Recovery tells the caller what happened. The last test follows the same report up
 * through LocalServer.
 */
using Arpg.Server.Data;
using Arpg.Server.Hosting;
using Arpg.Server.Tests.Support;
using Arpg.Server.Users;

namespace Arpg.Server.Tests.Data;

public sealed class DatabaseRecoveryTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets its own folder and no .bad
    /// file is left over from another.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-db-" + Guid.NewGuid().ToString("N"));

    public DatabaseRecoveryTests() => Directory.CreateDirectory(_folder);

    private string DbPath => Path.Combine(_folder, "server.db");

    /// <summary>
    /// The tests' using declarations close the database before this runs; an open file could block
    /// the deletion on Windows.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    public static TheoryData<string> Damages => ["random bytes", "truncated", "pages overwritten"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_kept_as_bad_and_a_fresh_database_opens_in_its_place(string damage)
    {
        MakePlayedDatabase();
        Damage(damage);
        // Taken before opening, so the kept copy is compared with the damaged bytes as they were
        // and not with anything Open wrote.
        var damaged = File.ReadAllBytes(DbPath);

        using var db = GameDatabase.Open(DbPath);

        var recovery = Assert.IsType<DatabaseRecovery>(db.Recovery);
        Assert.Equal(DbPath + ".bad", recovery.KeptAs);
        Assert.Equal(damaged, File.ReadAllBytes(recovery.KeptAs));
        Assert.NotEmpty(recovery.Reason);
        // The twenty players are not carried over: the replacement starts empty.
        Assert.Equal(0, db.InTransaction(s => s.CountRows(StoreTable.Users)));
        var hash = SecretHash.Of(Guid.NewGuid().ToString("D"));
        var userNo = db.InTransaction(s => s.CreateUser(hash, 1));
        // A write followed by a lookup shows that the new file has working tables, not merely that
        // it opens.
        Assert.Equal(userNo, db.InTransaction(s => s.FindUserByAccount(hash)));
        Assert.Equal("wal", db.ReadPragma("journal_mode"));
    }

    [Fact]
    public void A_sound_file_opens_as_it_is_with_nothing_set_aside()
    {
        MakePlayedDatabase();

        using var db = GameDatabase.Open(DbPath);

        Assert.Null(db.Recovery);
        Assert.Equal(20, db.InTransaction(s => s.CountRows(StoreTable.Users)));
        Assert.False(File.Exists(DbPath + ".bad"));
    }

    [Fact]
    public void A_file_set_aside_takes_its_journal_along_and_drops_the_journal_of_an_earlier_copy()
    {
        // The single bytes are only markers that show where each file ends up. The -shm file
        // belongs to an earlier .bad copy, and since there is no new -shm to replace it, it has to
        // be deleted outright.
        File.WriteAllBytes(DbPath, [1]);
        File.WriteAllBytes(DbPath + "-wal", [2]);
        File.WriteAllBytes(DbPath + ".bad-shm", [3]);

        Assert.Equal(DbPath + ".bad", DatabaseDamage.SetAside(DbPath));

        Assert.Equal([1], File.ReadAllBytes(DbPath + ".bad"));
        Assert.Equal([2], File.ReadAllBytes(DbPath + ".bad-wal"));
        Assert.False(File.Exists(DbPath + ".bad-shm"));
        Assert.False(File.Exists(DbPath));
        Assert.False(File.Exists(DbPath + "-wal"));
    }

    [Fact]
    public void Commits_are_synced_in_full_through_the_write_ahead_log()
    {
        using var file = GameDatabase.Open(DbPath);

        Assert.Equal("wal", file.ReadPragma("journal_mode"));
        // In SQLite the value 2 means FULL.
        Assert.Equal("2", file.ReadPragma("synchronous"));
        Assert.Equal("1", file.ReadPragma("foreign_keys"));
    }

    [Fact]
    public async Task The_embedded_server_reports_a_database_it_had_to_replace()
    {
        // The seed is fixed, so the 8192 bytes of garbage are the same on each run.
        await File.WriteAllBytesAsync(DbPath, new Random(7).GetItems<byte>(Enumerable.Range(0, 256).Select(i => (byte)i).ToArray(), 8192));

        await using var server = await LocalServer.StartAsync(new LocalServerOptions { Settings = ServerFixture.Settings(DbPath) });
        using var http = new HttpClient();
        var client = new GameClient(http, server, ServerRegion.DevLocal);

        Assert.Equal(DbPath + ".bad", server.DatabaseRecovery?.KeptAs);
        Assert.Equal(0, (await client.LoginAsync("after-recovery")).Rs());
    }

    // Twenty players with records and things: several pages, so damage in the middle hits real data.
    private void MakePlayedDatabase()
    {
        // Closed when the method returns, so Damage can then read and rewrite the file.
        using var db = GameDatabase.Open(DbPath);
        db.InTransaction(s =>
        {
            for (var i = 0; i < 20; i++)
            {
                var user = s.CreateUser(SecretHash.Of("player" + i), 1);
                // The padding alone comes to 20 * 900 = 18000 characters, more than the 4 * 4096 =
                // 16384 bytes that Damage requires.
                s.PutRecord(user, "top", new System.Text.Json.Nodes.JsonObject { ["gem"] = i, ["pad"] = new string('x', 900) });
            }

            return 0;
        });
    }

    private void Damage(string how)
    {
        var bytes = File.ReadAllBytes(DbPath);
        // Guards the default case below, which overwrites bytes 4096 to 12287 and needs them to
        // exist.
        Assert.True(bytes.Length >= 4 * 4096, "the played database should span several pages");
        var random = new Random(14);
        switch (how)
        {
            case "random bytes":
                random.NextBytes(bytes);
                break;
            case "truncated":
                // The extra 100 bytes make the cut fall inside a page: a file of 40960 bytes is
                // cut to 20580, which is 100 bytes into its sixth page.
                bytes = bytes[..(bytes.Length / 2 + 100)];
                break;
            default:
                // The header stays readable; the first pages of the tables do not.
                random.NextBytes(bytes.AsSpan(4096, 2 * 4096));
                break;
        }

        File.WriteAllBytes(DbPath, bytes);
    }
}
