/*
 * Runs hits, life recovery and user updates against a RecordingScreens bound in place of the real
 * screens, then compares the recorded calls as one ordered string. Logic reaches the screens
 * through IBattleScreens and IVillageScreens, which are bound per host, so a binding has to be
 * made after the game is built and before the action under test. One test binds null instead, to
 * show that the rules work with nobody listening.
 */
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>Hits and the user record's deltas with no scene or screen loaded: what they tell the screens goes through the seam, in order.</summary>
public sealed class NoScreenTests
{
    /// <summary>
    /// The static scene and layer are cleared after the build, so a formula that still reached for
    /// them directly could not pass unnoticed. One recorder serves both interfaces, which keeps
    /// their calls in a single order. The caller disposes the returned game.
    /// </summary>
    private static TestGame Battle(SceneState state, BattleMode mode, RecordingScreens screens)
    {
        var f = TestGame.Create().Tables().Battle(state, mode).Build();
        BattleScene.Instance = null;
        BattleLayer.Instance = null;
        IBattleScreens.Bind(f.Host, screens);
        IVillageScreens.Bind(f.Host, screens);
        return f;
    }

    /// <summary>
    /// A hit that leaves life only refreshes the two gauges. A kill adds to the summon count, 1 for
    /// a normal monster and 10 for a champion, except for a final monster. The Invasion final gives
    /// no experience call, the village only reports the damage, and Init reports nothing.
    /// </summary>
    [Theory]
    [InlineData(SceneState.Battle, BattleMode.Adventure, "normal", 5, "unit life|target life")]
    [InlineData(SceneState.Battle, BattleMode.Adventure, "normal", 0, "unit life|target life|summon 1/30|exp")]
    [InlineData(SceneState.Battle, BattleMode.Rifts, "champion", 0, "unit life|target life|summon 10/30|exp")]
    [InlineData(SceneState.Battle, BattleMode.Adventure, "final", 0, "unit life|target life|final life 0|exp")]
    [InlineData(SceneState.Battle, BattleMode.Invasion, "final", 0, "unit life|target life|invasion life")]
    [InlineData(SceneState.Main, BattleMode.Village, "normal", 0, "test damage 10")]
    [InlineData(SceneState.Init, BattleMode.Adventure, "normal", 0, "")]
    public void A_hit_tells_the_screens_in_order(SceneState state, BattleMode mode, string kind, int lifeLeft, string calls)
    {
        var screens = new RecordingScreens();
        using var f = Battle(state, mode, screens);
        var q = f.Qix();
        // Life is 10 plus what should be left, so the fixed hit of 10 ends exactly at lifeLeft.
        var m = kind switch
        {
            "champion" => f.Monster(f.ChampionNo, life: 10 + lifeLeft, exp: 7),
            "final" => f.Monster(isFinal: true, life: 10 + lifeLeft, exp: 7),
            _ => f.Monster(f.NormalNo, life: 10 + lifeLeft, exp: 7),
        };
        Assert.Equal(10, MN_Formula.ProcessDamage(Elemental.None, 10, false, 0f, false, q, m));
        Assert.Equal(calls, string.Join('|', screens.Calls));
        Assert.Equal(lifeLeft, m.unitData.stats.LIFE);
        // The exp call marks the kills that count. Even a champion adds only 1 to monsterDieCnt,
        // although its gauge moves by 10.
        var counted = calls.EndsWith("exp", StringComparison.Ordinal);
        Assert.Equal(counted ? (1, 7) : (0, 0), (screens.Data!.monsterDieCnt, screens.Data.addExp));
    }

    [Fact]
    public void With_nothing_bound_a_hit_still_takes_life_and_kills()
    {
        using var f = TestGame.Create().Tables().Battle().Build();
        // The scene and layer do exist in this test, so the untouched values below prove that the
        // logic does not go round the seam to them.
        IBattleScreens.Bind(f.Host, null);
        var q = f.Qix();
        var m = f.Monster(f.NormalNo, life: 10, exp: 7);
        Assert.Equal(10, MN_Formula.ProcessDamage(Elemental.None, 10, false, 0f, false, q, m));
        Assert.Equal((0, 1), (m.unitData.stats.LIFE, m.actDieCnt));
        Assert.Equal(0, f.BattleLayer.expCnt);
        Assert.Equal(0, f.BattleScene.data.monsterDieCnt);
        Assert.Equal("", f.BattleLayer.unitInfoPanel.LifeValue);
        var s = q.unitData.stats;
        s.LIFE = 5;
        s.LIFE_BEAD = 3;
        // The amount restored is the unit's LIFE_BEAD of 3, not the 2 passed in, and life goes
        // from 5 to 8.
        Assert.Equal(3, MN_Formula.ProcessLifeRecovery(2, null, q));
        Assert.Equal(8, s.LIFE);
    }

    [Fact]
    public void Life_recovery_refreshes_only_the_players_panel()
    {
        var screens = new RecordingScreens();
        using var f = Battle(SceneState.Battle, BattleMode.Adventure, screens);
        var q = f.Qix(life: 100);
        q.unitData.stats.LIFE = 90;
        q.unitData.stats.LIFE_BEAD = 4;
        Assert.Equal(4, MN_Formula.ProcessLifeRecovery(2, null, q));
        // Recovery touches no target, so a second gauge call here would be a needless refresh.
        Assert.Equal(["unit life"], screens.Calls);
    }

    [Fact]
    public void A_delta_tells_the_village_and_reapplies_the_live_unit_through_the_seam()
    {
        using var f = TestGame.Create().Tables().Templates().User().Build();
        var screens = new RecordingScreens();
        IBattleScreens.Bind(f.Host, screens);
        IVillageScreens.Bind(f.Host, screens);
        var u = f.User;
        u.UpdateJsonData(TestGame.Obj("""{"gem":12,"postCnt":5,"items":[{"i_type":"Material","i_no":20010,"cnt":3}]}"""));
        // Three changed fields give three calls, with the top bar refreshed last.
        Assert.Equal("gem|post|top", string.Join('|', screens.Calls));

        f.CostumeSprites();
        f.Data.sceneState = SceneState.Battle;
        var qix = u.unitInfo.MakeQix();
        // Resetting the live unit first means that the LIFE_MAX compared at the end can only match
        // if the update applied the stats again.
        qix.unitData.ResetData();
        // The update finds the live unit through the recorder's Qix, so it must be set before the
        // call.
        screens.Qix = qix;
        u.UpdateJsonData(TestGame.Obj("""{"costumes":[]}"""));
        // In a battle the village's unit is not dressed; the battle's is re-applied.
        Assert.Null(qix.unitModel.cosBodyRender!.Sprite);
        Assert.Equal("UnitOurBody", qix.unitModel.GameObject.Layer);
        Assert.Equal(u.unitInfo.stats.LIFE_MAX, qix.unitData.stats.LIFE_MAX);
    }
}
