namespace Arpg.Server.Data;

/// <summary>The queries across accounts that Invasion needs: scores and ranks, opponents near a score, and the fight logs.</summary>
public sealed partial class Store
{
    /// <summary>The user's Invasion score, or null while the user has never taken part.</summary>
    public long? GetInvasionScore(long userNo) =>
        Scalar<long?>("SELECT score FROM invasion_players WHERE user_no = $u", ("$u", userNo));

    /// <summary>Creates the user's Invasion row with a score, when it has none yet.</summary>
    public void AddInvasionPlayer(long userNo, long score, bool ready) =>
        Execute(
            "INSERT INTO invasion_players (user_no, score, ready) VALUES ($u, $s, $r) ON CONFLICT (user_no) DO NOTHING",
            ("$u", userNo), ("$s", score), ("$r", ready ? 1 : 0));

    /// <summary>Replaces the user's Invasion score.</summary>
    public void SetInvasionScore(long userNo, long score) =>
        Execute("UPDATE invasion_players SET score = $s WHERE user_no = $u", ("$s", score), ("$u", userNo));

    /// <summary>Marks whether the user's defence line-up is set, so others can be sent against it.</summary>
    public void SetInvasionReady(long userNo, bool ready) =>
        Execute("UPDATE invasion_players SET ready = $r WHERE user_no = $u", ("$r", ready ? 1 : 0), ("$u", userNo));

    /// <summary>The rank of a score: one more than the players with a higher one.</summary>
    public long InvasionRank(long score) =>
        1 + Scalar<long>("SELECT COUNT(*) FROM invasion_players WHERE score > $s", ("$s", score));

    /// <summary>
    /// Up to <paramref name="count"/> players with a set line-up, nearest in score to <paramref name="score"/>,
    /// nearest first, never <paramref name="userNo"/>.
    /// </summary>
    public List<long> InvasionOpponentsNear(long userNo, long score, int count)
    {
        var command = Command(
            "SELECT user_no FROM ("
            + "SELECT user_no, score FROM (SELECT user_no, score FROM invasion_players WHERE ready = 1 AND score >= $s AND user_no <> $u ORDER BY score LIMIT $n) "
            + "UNION ALL "
            + "SELECT user_no, score FROM (SELECT user_no, score FROM invasion_players WHERE ready = 1 AND score < $s AND user_no <> $u ORDER BY score DESC LIMIT $n)"
            + ") ORDER BY ABS(score - $s), user_no LIMIT $n",
            ("$s", score), ("$u", userNo), ("$n", count));
        using var reader = command.ExecuteReader();
        var list = new List<long>(count);
        while (reader.Read())
        {
            list.Add(reader.GetInt64(0));
        }

        return list;
    }

    /// <summary>Stores one fight's log line and answers its number.</summary>
    public long AddInvasionLog(long attacker, long defender, string json) =>
        Scalar<long>(
            "INSERT INTO invasion_logs (atk_user_no, def_user_no, json) VALUES ($a, $d, $j) RETURNING idx",
            ("$a", attacker), ("$d", defender), ("$j", json));

    /// <summary>
    /// The newest log lines where the user attacked (or defended), below line <paramref name="beforeIdx"/>
    /// when it is above 0, newest first.
    /// </summary>
    public List<(long Idx, string Json)> InvasionLogs(long userNo, bool asAttacker, long beforeIdx, int count)
    {
        var command = Command(
            asAttacker
                ? "SELECT idx, json FROM invasion_logs WHERE atk_user_no = $u AND ($b <= 0 OR idx < $b) ORDER BY idx DESC LIMIT $n"
                : "SELECT idx, json FROM invasion_logs WHERE def_user_no = $u AND ($b <= 0 OR idx < $b) ORDER BY idx DESC LIMIT $n",
            ("$u", userNo), ("$b", beforeIdx), ("$n", count));
        using var reader = command.ExecuteReader();
        var list = new List<(long, string)>();
        while (reader.Read())
        {
            list.Add((reader.GetInt64(0), reader.GetString(1)));
        }

        return list;
    }

    /// <summary>The current value of a server-wide counter, or null before its first use.</summary>
    public long? GetCounter(string name) =>
        Scalar<long?>("SELECT value FROM counters WHERE name = $n", ("$n", name));

    /// <summary>Rows of the Invasion tables and the counters, as one text (for tests that check a refusal changed nothing).</summary>
    public string DescribeInvasion()
    {
        var text = new System.Text.StringBuilder();
        foreach (var sql in new[]
        {
            "SELECT user_no || ':' || score || ':' || ready FROM invasion_players ORDER BY user_no",
            "SELECT idx || ':' || atk_user_no || ':' || def_user_no || ':' || json FROM invasion_logs ORDER BY idx",
            "SELECT name || ':' || value FROM counters ORDER BY name",
            "SELECT COUNT(*) FROM users",
        })
        {
            using var reader = Command(sql).ExecuteReader();
            while (reader.Read())
            {
                text.Append(reader.GetString(0)).Append('\n');
            }
        }

        return text.ToString();
    }
}
