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
        using var reader = Command(
            "SELECT r.user_no, u.nick, r.area, r.score, r.map_lv, r.battle_time, r.upd_date FROM rank_records r JOIN users u ON u.user_no = r.user_no WHERE r.mode = $m AND r.user_no = $u",
            ("$m", mode), ("$u", userNo)).ExecuteReader();
        return reader.Read() ? ReadRank(reader) : null;
    }

    /// <summary>How many records a mode holds, in one area when <paramref name="area"/> is not null.</summary>
    public long CountRankRecords(string mode, string? area) =>
        area is null
            ? Scalar<long>("SELECT COUNT(*) FROM rank_records WHERE mode = $m", ("$m", mode))
            : Scalar<long>("SELECT COUNT(*) FROM rank_records WHERE mode = $m AND area = $a", ("$m", mode), ("$a", area));

    /// <summary>How many records come before a record in the list order (higher score first, then lower user number).</summary>
    public long RankRecordsBefore(string mode, string? area, long score, long userNo) =>
        area is null
            ? Scalar<long>(
                "SELECT COUNT(*) FROM rank_records WHERE mode = $m AND (score > $s OR (score = $s AND user_no < $u))",
                ("$m", mode), ("$s", score), ("$u", userNo))
            : Scalar<long>(
                "SELECT COUNT(*) FROM rank_records WHERE mode = $m AND area = $a AND (score > $s OR (score = $s AND user_no < $u))",
                ("$m", mode), ("$a", area), ("$s", score), ("$u", userNo));

    /// <summary>Up to <paramref name="count"/> records in list order from position <paramref name="offset"/> (0 first).</summary>
    public List<RankRecord> RankRecordPage(string mode, string? area, long offset, int count)
    {
        var command = area is null
            ? Command(
                "SELECT r.user_no, u.nick, r.area, r.score, r.map_lv, r.battle_time, r.upd_date FROM rank_records r JOIN users u ON u.user_no = r.user_no "
                + "WHERE r.mode = $m ORDER BY r.score DESC, r.user_no LIMIT $n OFFSET $o",
                ("$m", mode), ("$n", count), ("$o", offset))
            : Command(
                "SELECT r.user_no, u.nick, r.area, r.score, r.map_lv, r.battle_time, r.upd_date FROM rank_records r JOIN users u ON u.user_no = r.user_no "
                + "WHERE r.mode = $m AND r.area = $a ORDER BY r.score DESC, r.user_no LIMIT $n OFFSET $o",
                ("$m", mode), ("$a", area), ("$n", count), ("$o", offset));
        using var reader = command.ExecuteReader();
        var list = new List<RankRecord>(count);
        while (reader.Read())
        {
            list.Add(ReadRank(reader));
        }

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

    private static RankRecord ReadRank(Microsoft.Data.Sqlite.SqliteDataReader reader) =>
        new(reader.GetInt64(0), reader.GetString(1), reader.GetString(2), reader.GetInt64(3), reader.GetInt64(4), reader.GetDouble(5), reader.GetInt64(6));
}
