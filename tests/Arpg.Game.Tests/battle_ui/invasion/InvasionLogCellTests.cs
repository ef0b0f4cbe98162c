/*
 * Builds one invasion log row out of server-shaped JSON and checks what it displays. Row takes the
 * same path for both tabs: it writes a log line, parses it with InvasionLog.ReadAll, builds the
 * cell template for the tab's type, then calls InitData before UpdateUI. The row theories compare
 * texts, colours and the separator, which is off at row 0 and on at row 3. The last theory skips
 * the cell and checks that the reader throws when a key is renamed.
 */
using Arpg.Engine;

namespace Arpg.Game.Tests;

/// <summary>The log rows of both tabs: the separator, the ago-time, the opponent shown, the signs and colours.</summary>
public sealed class InvasionLogCellTests
{
    /// <summary>
    /// The colour follows the victory flag, not the sign of the change: 1100 to 1100 is blue when
    /// won and red when lost.
    /// </summary>
    public static TheoryData<bool, int, int, string, string> AttackRows => new()
    {
        // attacker won, score before, after, change text, colour
        { true, 1100, 1124, "+24", "blue" },
        { false, 1100, 1100, "0", "red" },
        { false, 1124, 1112, "-12", "red" },
        { true, 1100, 1100, "0", "blue" },
    };

    [Theory]
    [MemberData(nameof(AttackRows))]
    public void An_attack_row_shows_the_defender_and_the_own_score_change(bool won, int before, int after, string change, string colour)
    {
        using var f = Invasions.Game();
        var cell = Row(f, InvasionLogCell.LogCellType.Attack, won, before, after, row: 0);

        Assert.Equal(("Rival", change, after.ToString(System.Globalization.CultureInfo.InvariantCulture)), (cell.nickText!.Value, cell.addScoreText!.Value, cell.scoreText!.Value));
        Assert.Equal(colour == "blue" ? StaticSet.COLOR_BLUE : StaticSet.COLOR_RED, cell.addScoreText.Color);
        Assert.False(cell.lineObj!.ActiveSelf);
        // 7200 is the age in seconds that Row gives the log line, so both must change together.
        Assert.Equal(ostrel.Util.ConvertSecondToStringDayAsAgoTime(7200), cell.dateText!.Value);
    }

    /// <summary>
    /// The flag tells whether the attacker won, so it is turned round for the defender: true reads
    /// as a lost defence in red.
    /// </summary>
    [Theory]
    [InlineData(true, "uiInvasionDefLost", "red")]
    [InlineData(false, "uiInvasionDefWon", "blue")]
    public void A_defence_row_shows_the_attacker_and_whether_the_defence_held(bool atkVictory, string key, string colour)
    {
        using var f = Invasions.Game();
        var cell = Row(f, InvasionLogCell.LogCellType.Defense, atkVictory, 1000, 1020, row: 3);

        Assert.Equal(("Me", Invasions.Text(key)), (cell.nickText!.Value, cell.victoryText!.Value));
        Assert.Equal(colour == "blue" ? StaticSet.COLOR_BLUE : StaticSet.COLOR_RED, cell.victoryText.Color);
        Assert.True(cell.lineObj!.ActiveSelf);
    }

    [Theory]
    [InlineData("idx")]
    [InlineData("atk_victory")]
    [InlineData("log_date")]
    [InlineData("before_score")]
    public void A_line_missing_a_key_fails_the_reading(string key)
    {
        using var f = Invasions.Game();
        // Putting an x before the name keeps the JSON valid while the wanted key is gone.
        // "before_score" occurs for both users and is renamed in both.
        var json = Invasions.Ok("\"logs\":[" + Invasions.Log(f, 1, true, 1, 2, 3).Replace("\"" + key + "\"", "\"x" + key + "\"", StringComparison.Ordinal) + "]");
        Assert.ThrowsAny<Exception>(() => InvasionLog.ReadAll(TestGame.Obj(json), []));
    }

    private static InvasionLogCell Row(TestGame f, InvasionLogCell.LogCellType type, bool won, int before, int after, int row)
    {
        var logs = new List<InvasionLog>();
        InvasionLog.ReadAll(TestGame.Obj(Invasions.Ok("\"logs\":[" + Invasions.Log(f, 1, won, before, after, 7200) + "]")), logs);
        var obj = Invasions.Hud(f);
        InvasionLogCellTemplate.Build(obj, type);
        var cell = obj.GetComponent<InvasionLogCell>()!;
        cell.InitData(row, logs[0]);
        cell.UpdateUI();
        return cell;
    }
}
