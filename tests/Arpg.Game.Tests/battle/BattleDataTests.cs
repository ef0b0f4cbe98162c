/*
 * Checks how BattleData turns a stage's drop information into grades, weights and draws. The tests
 * build a stage as JSON, assign it to SelectedAdventure and then read dropGrades and dropRates,
 * which run in parallel by index. The drop boosters on the user and the server time shape those
 * weights, so the game data has to be set up before the stage is selected. A last test goes one
 * step earlier and checks which JSON shapes survive the loading of the config table.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class BattleDataTests
{
    /// <summary>
    /// The server time in these tests. A booster ending at Now + 1 still counts, while one ending
    /// exactly at Now has run out.
    /// </summary>
    private const int Now = 1000;

    /// <summary>
    /// Builds the shape the drop information has in the tables: an object whose "grade" array holds
    /// one grade and rate pair per entry, in the order given. Values go in unchecked, so a test can
    /// pass zero or negative rates.
    /// </summary>
    private static CfgAdventure Stage(params (int Grade, int Rate)[] grades)
    {
        var arr = new JsonArray();
        foreach (var (g, r) in grades)
        {
            arr.Add(new JsonObject { ["grade"] = g, ["rate"] = r });
        }

        return new CfgAdventure { dropInfo = new JsonObject { ["grade"] = arr } };
    }

    /// <summary>
    /// Gives the loaded data a fresh user with the two booster end dates. The dates are written
    /// after ResetData, so the reset cannot touch them.
    /// </summary>
    private static TestGame Game(int adUntil, int gemUntil)
    {
        var f = TestGame.Create().Data().Build();
        f.Data.serverTime = Now;
        f.Data.user = new User();
        f.Data.user.ResetData(true);
        f.Data.user.boosterChk.dropAdLimitDate = adUntil;
        f.Data.user.boosterChk.dropGemLimitDate = gemUntil;
        return f;
    }

    // Grade 1 at 70 and grade 5 at g5 (0: no grade-5 entry), the boosters' end dates against the server time 1000.
    [Theory]
    [InlineData(0, 0, 70, 10, 70, 10)]
    [InlineData(Now + 1, 0, 70, 10, 68, 12)]
    [InlineData(0, Now + 1, 70, 10, 63, 17)]
    [InlineData(Now + 1, Now + 1, 70, 10, 60, 20)]
    [InlineData(Now, Now, 70, 10, 70, 10)]
    [InlineData(Now + 1, Now + 1, 70, 0, 70, -1)]
    [InlineData(Now + 1, Now + 1, 4, 10, 0, 14)]
    [InlineData(Now + 1, Now + 1, 0, 10, 0, 10)]
    [InlineData(Now + 1, Now + 1, -5, 10, -5, 10)]
    public void Drop_boosters_move_weight_from_grade_one_to_grade_five_never_more_than_grade_one_has(
        int adUntil, int gemUntil, int grade1, int grade5, int wantGrade1, int wantGrade5)
    {
        // The ad booster moves 2 and the gem booster 7, but both together move 10: 70 and 10
        // become 60 and 20. The move stops at what grade 1 has, so 4 and 10 become 0 and 14, and a
        // weight of zero or less gives nothing.
        using var f = Game(adUntil, gemUntil);
        var data = new BattleData();
        // Grade 3 is there to show that a grade between the two keeps its weight of 20.
        var grades = grade5 > 0 ? new[] { (1, grade1), (3, 20), (5, grade5) } : new[] { (1, grade1), (3, 20) };
        data.SelectedAdventure = Stage(grades);
        Assert.Equal(grades.Select(g => g.Item1), data.dropGrades);
        Assert.Equal(wantGrade1, data.dropRates[0]);
        Assert.Equal(20, data.dropRates[1]);
        // A wanted value of -1 marks the row without a grade 5 entry, where there is no third rate
        // to read and grade 1 must keep its 70.
        if (wantGrade5 >= 0)
        {
            Assert.Equal(wantGrade5, data.dropRates[2]);
        }

        Assert.Empty(data.dropBoxes);
    }

    [Fact]
    public void Weights_of_zero_or_less_never_drop_and_every_draw_belongs_to_one_grade()
    {
        using var f = Game(0, 0);
        var data = new BattleData();
        data.SelectedAdventure = Stage((1, 0), (2, 3), (3, -4), (4, 1));

        // The draw runs over the 4 values of the positive weights: 0 to 2 give grade 2, 3 gives grade 4.
        var random = new ScriptedRandom(0, 2, 3);
        Assert.Equal([2, 2, 4], [data.PickDropGrade(random), data.PickDropGrade(random), data.PickDropGrade(random)]);
        // The range asked for is 0 up to but not including 4, the sum 3 + 1. Counting the zero or
        // the -4 into the sum would shift it.
        Assert.Equal([(0, 4), (0, 4), (0, 4)], random.Asked);

        data.SelectedAdventure = Stage((1, 0), (5, -1));
        // With no positive weight left the answer is -1, which is no grade, and the script has no
        // value to offer for a draw.
        Assert.Equal(-1, data.PickDropGrade(new ScriptedRandom()));
    }

    [Fact]
    public void A_stage_without_drop_information_drops_nothing_and_none_empties_the_lists()
    {
        using var f = Game(Now + 1, Now + 1);
        var data = new BattleData();
        // Fills the lists first, so that the empty ones below come from the change of stage and
        // not from a new object.
        data.SelectedAdventure = Stage((1, 70), (5, 1));
        data.dropBoxes.Add(5);
        data.SelectedAdventure = new CfgAdventure();
        Assert.Empty(data.dropRates);
        Assert.Equal(-1, data.PickDropGrade(new ScriptedRandom()));

        data.SelectedAdventure = Stage((1, 70), (5, 1));
        data.dropBoxes.Add(5);
        data.SelectedAdventure = null;
        Assert.Empty(data.dropRates);
        Assert.Empty(data.dropGrades);
        Assert.Empty(data.dropBoxes);
    }

    [Fact]
    public void Reset_gives_the_start_state_and_keeps_the_rifts_stage()
    {
        using var f = Game(0, 0);
        var rifts = new CfgRifts { dropInfo = Stage((1, 70)).dropInfo };
        // Sets the fields away from their start values, since a field the reset forgot would
        // otherwise pass unseen.
        var data = new BattleData
        {
            step = BattleStep.Play, battleState = BattleState.Final, mapLv = 9, isCountDown = true, finalSummonCnt = 5,
            maxFinalSummonCnt = 30, maxBattleTime = 150f, battleTime = 12f, monsterDieCnt = 3, addExp = 4, isVictory = true,
            lastKillMonsterNo = 101, eventMonsterNo = 7, dropSize = 2f,
        };
        data.SelectedRifts = rifts;
        data.ResetData();
        // The start state is not zero throughout: the summon limit returns to 1000 and the battle
        // time limit to 300 seconds' worth of maxBattleTime.
        Assert.Equal((BattleStep.Init, BattleState.Normal, 0, false, 0, 1000, 300f, 0f), (data.step, data.battleState, data.mapLv,
            data.isCountDown, data.finalSummonCnt, data.maxFinalSummonCnt, data.maxBattleTime, data.battleTime));
        Assert.Equal((0, 0, false, 0, 0, 0f), (data.monsterDieCnt, data.addExp, data.isVictory, data.lastKillMonsterNo, data.eventMonsterNo, data.dropSize));
        // The rifts stage outlives the reset as the same object, although the rates read from a
        // stage are gone.
        Assert.Same(rifts, data.SelectedRifts);
        Assert.Empty(data.dropRates);
    }

    [Theory]
    [InlineData("""{"grade":[{"grade":1,"rate":70},{"grade":5,"rate":1}]}""", true)]
    [InlineData("""[{"grade":1,"rate":70}]""", true)]
    [InlineData("""{"boss":0}""", false)]
    [InlineData("""{"grade":[{"grade":1}]}""", false)]
    [InlineData("""{"grade":[{"grade":6,"rate":1}]}""", false)]
    [InlineData("""{"grade":[{"grade":"1","rate":70}]}""", false)]
    [InlineData("""{"grade":[{"grade":1,"rate":0.5}]}""", false)]
    [InlineData("""{"grade":3}""", false)]
    public void Malformed_drop_information_is_logged_when_the_config_loads_and_read_as_none(string dropInfo, bool kept)
    {
        using var f = TestGame.Create().Tables().Build();
        // The sample row is rebuilt from its text, because a JsonNode that already has a parent
        // cannot be added to another array, and because the sample table must stay unchanged.
        var row = TestGame.Obj(TestGame.SampleTable(CfgTables.CFG_ADVENTURE)[0]!.ToJsonString());
        row["drop_info"] = JsonNode.Parse(dropInfo);
        row["no"] = 999;
        f.Data.LoadCfgRows(CfgTables.CFG_ADVENTURE, new JsonArray { row });
        // One bad entry rejects the whole information: a missing, fractional or text number, or
        // grade 6. The row itself still loads, with dropInfo null. A bare array is accepted as
        // well as the object form.
        Assert.Equal(kept, f.Data.cfgAdventures[999].dropInfo is not null);
        Assert.Equal(!kept, f.Host.Log.Contains(LogLevel.Warning, "drop_info"));
    }
}
