namespace Arpg.Server.Data;

/// <summary>The ranking records of the ranked modes and the redeemed coupon codes.</summary>
public sealed partial class Store
{
    /// <summary>Stores (or replaces) the user's record of a mode.</summary>
    public void PutRankRecord(string mode, long userNo, RankRecord record) =>
        Execute(
            "INSERT INTO rank_records (mode, user_no, area, score, map_lv, battle_time, upd_date) VALUES ($m, $u, $a, $s, $l, $t, $d) "
            + "ON CONFLICT (mode, user_no) DO UPDATE SET area = $a, score = $s, map_lv = $l, battle_time = $t, upd_date = $d",
            ("$m", mode), ("$u", userNo), ("$a", record.Area), ("$s", record.Score), ("$l", record.MapLv), ("$t", record.BattleTime), ("$d", record.UpdDate));

    /// <summary>The user's record of a mode, or null without one.</summary>
    public RankRecord? GetRankRecord(string mode, long userNo)
    {
        using var reader = Command(RankSelect + "WHERE r.mode = $m AND r.user_no = $u", ("$m", mode), ("$u", userNo)).ExecuteReader();
        return reader.Read() ? ReadRank(reader) : null;
    }

    /// <summary>How many records a mode holds, in one area when <paramref name="area"/> is not null.</summary>
    public long CountRankRecords(string mode, string? area) =>
        area is null
            ? Scalar<long>("SELECT COALESCE(SUM(n), 0) FROM rank_counts WHERE mode = $m", ("$m", mode))
            : Scalar<long>("SELECT COALESCE(SUM(n), 0) FROM rank_counts WHERE mode = $m AND area = $a", ("$m", mode), ("$a", area));

    /// <summary>How many records come before a record in the list order (higher score first, then lower user number).</summary>
    // Two plain index ranges: one condition with an OR in it would have the index walked from its start.
    public long RankRecordsBefore(string mode, string? area, long score, long userNo) =>
        area is null
            ? Scalar<long>(
                "SELECT (SELECT COUNT(*) FROM rank_records WHERE mode = $m AND score > $s) "
                + "+ (SELECT COUNT(*) FROM rank_records WHERE mode = $m AND score = $s AND user_no < $u)",
                ("$m", mode), ("$s", score), ("$u", userNo))
            : Scalar<long>(
                "SELECT (SELECT COUNT(*) FROM rank_records WHERE mode = $m AND area = $a AND score > $s) "
                + "+ (SELECT COUNT(*) FROM rank_records WHERE mode = $m AND area = $a AND score = $s AND user_no < $u)",
                ("$m", mode), ("$a", area), ("$s", score), ("$u", userNo));

    /// <summary>The first <paramref name="count"/> records in list order.</summary>
    public List<RankRecord> RankRecordTop(string mode, string? area, int count)
    {
        var list = new List<RankRecord>(count);
        var command = area is null
            ? Command(RankSelect + "WHERE r.mode = $m ORDER BY r.score DESC, r.user_no LIMIT $n", ("$m", mode), ("$n", count))
            : Command(RankSelect + "WHERE r.mode = $m AND r.area = $a ORDER BY r.score DESC, r.user_no LIMIT $n", ("$m", mode), ("$a", area), ("$n", count));
        ReadRanks(command, list);
        return list;
    }

    /// <summary>
    /// Up to <paramref name="count"/> records in list order around the record of <paramref name="score"/> and
    /// <paramref name="userNo"/>: up to <paramref name="above"/> of those before it (fewer when fewer are),
    /// then it and those after it.
    /// </summary>
    // Both halves start where the record stands in the index and read only the rows they return, however
    // far down the list the record is.
    public List<RankRecord> RankRecordsAround(string mode, string? area, long score, long userNo, int above, int count)
    {
        var list = new List<RankRecord>(count);
        var ahead = Math.Min(above, count);
        ReadRanks(
            area is null
                ? Command(RankSelect + "WHERE r.mode = $m " + Ahead, ("$m", mode), ("$s", score), ("$u", userNo), ("$n", ahead))
                : Command(RankSelect + "WHERE r.mode = $m AND r.area = $a " + Ahead, ("$m", mode), ("$a", area), ("$s", score), ("$u", userNo), ("$n", ahead)),
            list);
        list.Reverse();
        var rest = count - list.Count;
        ReadRanks(
            area is null
                ? Command(RankSelect + "WHERE r.mode = $m " + FromOn, ("$m", mode), ("$s", score), ("$u", userNo), ("$n", rest))
                : Command(RankSelect + "WHERE r.mode = $m AND r.area = $a " + FromOn, ("$m", mode), ("$a", area), ("$s", score), ("$u", userNo), ("$n", rest)),
            list);
        return list;
    }

    /// <summary>The top <paramref name="count"/> Invasion players by score, with their nicks.</summary>
    public List<(long UserNo, string Nick, long Score)> InvasionTop(int count)
    {
        using var reader = Command(
            "SELECT p.user_no, u.nick, p.score FROM invasion_players p JOIN users u ON u.user_no = p.user_no ORDER BY p.score DESC, p.user_no LIMIT $n",
            ("$n", count)).ExecuteReader();
        var list = new List<(long, string, long)>(count);
        while (reader.Read())
        {
            list.Add((reader.GetInt64(0), reader.GetString(1), reader.GetInt64(2)));
        }

        return list;
    }

    /// <summary>Whether the user has redeemed <paramref name="code"/>.</summary>
    public bool IsCouponUsed(long userNo, string code) =>
        Scalar<long>("SELECT COUNT(*) FROM coupon_uses WHERE user_no = $u AND code = $c", ("$u", userNo), ("$c", code)) > 0;

    /// <summary>Marks <paramref name="code"/> redeemed by the user.</summary>
    public void AddCouponUse(long userNo, string code, long now) =>
        Execute("INSERT INTO coupon_uses (user_no, code, used_at) VALUES ($u, $c, $t)", ("$u", userNo), ("$c", code), ("$t", now));

    /// <summary>The ranking and coupon rows of the user as one text (for tests that check a refusal changed nothing).</summary>
    public string DescribeRankingsAndCoupons(long userNo)
    {
        var text = new System.Text.StringBuilder();
        using (var reader = Command("SELECT mode || ':' || score || ':' || map_lv || ':' || upd_date FROM rank_records WHERE user_no = $u ORDER BY mode", ("$u", userNo)).ExecuteReader())
        {
            while (reader.Read())
            {
                text.Append(reader.GetString(0)).Append('\n');
            }
        }

        using (var reader = Command("SELECT code || ':' || used_at FROM coupon_uses WHERE user_no = $u ORDER BY code", ("$u", userNo)).ExecuteReader())
        {
            while (reader.Read())
            {
                text.Append(reader.GetString(0)).Append('\n');
            }
        }

        return text.ToString();
    }

    private const string RankSelect =
        "SELECT r.user_no, u.nick, r.area, r.score, r.map_lv, r.battle_time, r.upd_date FROM rank_records r JOIN users u ON u.user_no = r.user_no ";

    // The records before ($s, $u), nearest first; and it with those after it, in list order.
    private const string Ahead = "AND r.score >= $s AND (r.score > $s OR r.user_no < $u) ORDER BY r.score, r.user_no DESC LIMIT $n";
    private const string FromOn = "AND r.score <= $s AND (r.score < $s OR r.user_no >= $u) ORDER BY r.score DESC, r.user_no LIMIT $n";

    private static void ReadRanks(Microsoft.Data.Sqlite.SqliteCommand command, List<RankRecord> into)
    {
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            into.Add(ReadRank(reader));
        }
    }

    private static RankRecord ReadRank(Microsoft.Data.Sqlite.SqliteDataReader reader) =>
        new(reader.GetInt64(0), reader.GetString(1), reader.GetString(2), reader.GetInt64(3), reader.GetInt64(4), reader.GetDouble(5), reader.GetInt64(6));
}
