/*
 * Checks the counts that CountRankRecords gives per mode and area against records written through
 * PutRankRecord. Put writes a record with only the fields that matter here, and Totals reads five
 * counts in one transaction so they can be compared as a tuple. The second test closes the
 * database, strips the kept totals with a plain SQLite connection and opens it again, so that
 * GameDatabase.Open has to rebuild them from the records.
 */
using Arpg.Server.Data;
using Arpg.Server.Users;
using Microsoft.Data.Sqlite;

namespace Arpg.Server.Tests.Data;

// The ranking totals are kept beside the records; they must match the records whatever is written, and a
// file made before they were kept must be counted when it is opened.
public sealed class RankCountTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-rank-" + Guid.NewGuid().ToString("N"));

    public RankCountTests() => Directory.CreateDirectory(_folder);

    private string DbPath => Path.Combine(_folder, "server.db");

    public void Dispose()
    {
        // Pooled connections can keep the file open after they are disposed, which could make
        // deleting the folder fail.
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Totals_follow_new_records_rewritten_records_and_records_that_change_area()
    {
        using var db = GameDatabase.Open(DbPath);
        var users = db.InTransaction(s => Enumerable.Range(0, 5).Select(_ => s.CreateUser(SecretHash.Of(Guid.NewGuid().ToString("D")), 1)).ToList());

        db.InTransaction(s =>
        {
            Put(s, "adventure", users[0], "English", 10);
            Put(s, "adventure", users[1], "English", 20);
            Put(s, "adventure", users[2], "Korean", 30);
            Put(s, "rifts", users[3], "English", 40);
            // A better record in the same area, and one that moves to another area.
            Put(s, "adventure", users[0], "English", 50);
            Put(s, "adventure", users[1], "Korean", 60);
            return 0;
        });

        // A player has one record per mode, so the later puts replace earlier ones. Adventure ends
        // with user 0 in English and users 1 and 2 in Korean: 3 in all, 1 and 2. Counting puts
        // instead of records would give 5.
        Assert.Equal((3L, 1L, 2L, 1L, 0L), db.InTransaction(Totals));
    }

    [Fact]
    public void A_file_made_before_the_totals_were_kept_is_counted_when_opened()
    {
        // The block closes the database before the raw connection below alters its schema.
        using (var db = GameDatabase.Open(DbPath))
        {
            db.InTransaction(s =>
            {
                Put(s, "adventure", s.CreateUser(SecretHash.Of(Guid.NewGuid().ToString("D")), 1), "English", 10);
                Put(s, "adventure", s.CreateUser(SecretHash.Of(Guid.NewGuid().ToString("D")), 1), "Korean", 20);
                Put(s, "rifts", s.CreateUser(SecretHash.Of(Guid.NewGuid().ToString("D")), 1), "English", 30);
                return 0;
            });
        }

        // Without pooling, disposing the connection really closes the file before GameDatabase
        // opens it again.
        using (var old = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = DbPath, Pooling = false }.ToString()))
        {
            old.Open();
            using var drop = old.CreateCommand();
            // Removes the totals and their triggers but leaves the rank records, which is the
            // state of a file from before the totals existed.
            drop.CommandText = "DROP TRIGGER rank_counts_insert; DROP TRIGGER rank_counts_delete; DROP TRIGGER rank_counts_move; DROP TABLE rank_counts;";
            drop.ExecuteNonQuery();
        }

        using var reopened = GameDatabase.Open(DbPath);

        Assert.Equal((2L, 1L, 1L, 1L, 0L), reopened.InTransaction(Totals));
        reopened.InTransaction(s =>
        {
            Put(s, "adventure", s.CreateUser(SecretHash.Of(Guid.NewGuid().ToString("D")), 1), "English", 40);
            return 0;
        });
        // The put after reopening shows that the triggers are back too: adventure goes from 2 to 3
        // and English from 1 to 2, while the others stay put. Counting once at opening would not
        // be enough.
        Assert.Equal((3L, 2L, 1L, 1L, 0L), reopened.InTransaction(Totals));
    }

    /// <summary>
    /// Writing the same user and mode again replaces the record, whatever its area.
    /// </summary>
    private static void Put(Store s, string mode, long userNo, string area, long score) =>
        s.PutRankRecord(mode, userNo, new RankRecord(userNo, "", area, score, 1, 10, 1));

    // Adventure in all, in English and in Korean; Rifts in all; an area nobody names.
    private static (long, long, long, long, long) Totals(Store s) => (
        s.CountRankRecords("adventure", null),
        s.CountRankRecords("adventure", "English"),
        s.CountRankRecords("adventure", "Korean"),
        s.CountRankRecords("rifts", null),
        s.CountRankRecords("adventure", "French"));
}
