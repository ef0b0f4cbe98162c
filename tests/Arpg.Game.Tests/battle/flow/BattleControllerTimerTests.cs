/*
 * Pins the order in which one clock tick decides the battle. Tests bring the battle into Play,
 * write time, lives and counts into the shared scene data, and then call Tick once or let the
 * controller's own ticks run. Time-out is judged before victory, and victory before defeat, so a
 * tick in which several hold has one fixed outcome. A tick outside Play adds no time.
 */
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The battle clock's tick: time-out first, then the final units or the final wave, then defeat; in play only.</summary>
[Collection(FlowBed.Collection)]
public sealed class BattleControllerTimerTests
{
    // One tick from a battle in play: time left, the final state, the final units' life (none: no unit made),
    // the character's life, the summon count against its target of 30.
    [Theory]
    [InlineData("time-out beats the last final unit going down", -0.05f, true, new[] { 0 }, 100, 0, BattleStep.End, false, BattleState.Final)]
    [InlineData("victory beats the character going down in the same tick", 50f, true, new[] { 0, 0 }, 0, 0, BattleStep.End, true, BattleState.Final)]
    [InlineData("one boss left standing", 50f, true, new[] { 0, 1 }, 100, 0, BattleStep.Play, false, BattleState.Final)]
    [InlineData("a final wave with no unit made is never won", 50f, true, new int[0], 100, 0, BattleStep.Play, false, BattleState.Final)]
    [InlineData("the character down", 50f, false, new int[0], 0, 0, BattleStep.End, false, BattleState.Normal)]
    [InlineData("the summon target reached exactly", 50f, false, new int[0], 100, 30, BattleStep.Ready, false, BattleState.Final)]
    [InlineData("one kill short of the target", 50f, false, new int[0], 100, 29, BattleStep.Play, false, BattleState.Normal)]
    public void A_tick_decides_in_its_order(string why, float left, bool final, int[] finalLives, int qixLife, int summoned, BattleStep step, bool victory, BattleState state)
    {
        var (f, scene, c) = FlowBed.Open();
        using var _ = f;
        FlowBed.UntilPlay(f, scene);
        var d = scene.data;
        // Leaves the wanted time after the tick has added its own share. For -0.05 with a limit of
        // 150, the clock is set to 149.95 and the tick takes it to 150.05, past the limit; for 50
        // it goes from 99.9 to 100.
        d.battleTime = d.maxBattleTime - left - BattleController.TickSeconds;
        d.battleState = final ? BattleState.Final : BattleState.Normal;
        foreach (var life in finalLives)
        {
            FlowBed.Final(scene, life);
        }

        // Reaching 30 moves the battle to Ready in the Final state, while 29 leaves it in Play, so
        // the target is inclusive.
        d.finalSummonCnt = summoned;
        scene.qix!.unitData.stats.LIFE = qixLife;

        c.Tick();

        // Compared as one tuple so that the case's description can be shown as the failure
        // message.
        Assert.True((step, victory, state) == (d.step, d.isVictory, d.battleState), why);
    }

    [Fact]
    public void A_retired_final_unit_still_counts_as_made_and_down()
    {
        var (f, scene, c) = FlowBed.Open();
        using var _ = f;
        FlowBed.UntilPlay(f, scene);
        scene.data.battleState = BattleState.Final;
        // No unit is in finalEnemies, yet the tick wins. The retired count stands in for final
        // units already taken off the scene, without which this would look like a wave never made.
        scene.retiredFinalCnt = 1;

        c.Tick();

        Assert.Equal((BattleStep.End, true), (scene.data.step, scene.data.isVictory));
    }

    [Fact]
    public void The_clock_counts_only_ticks_in_play_a_tenth_of_a_second_each()
    {
        var (f, scene, c) = FlowBed.Open();
        using var _ = f;
        // The battle is still in Ready, so this tick must leave the clock at 0.
        c.Tick();
        Assert.Equal(0f, scene.data.battleTime);
        FlowBed.UntilPlay(f, scene);
        var t = scene.data.battleTime;
        c.Tick();
        Assert.Equal(t + 0.1f, scene.data.battleTime, 4);

        // Played for a second: about ten ticks (each waits its tenth of a second from the frame it ran in).
        var before = scene.data.battleTime;
        f.Host.RunSeconds(1f);
        Assert.InRange(scene.data.battleTime - before, 0.8f, 1.01f);
    }

    [Fact]
    public void The_final_wave_opens_a_boss_portal_whose_monster_comes_in_and_whose_end_resumes_play()
    {
        var (f, scene, c) = FlowBed.Open();
        using var _ = f;
        FlowBed.UntilPlay(f, scene);
        scene.data.finalSummonCnt = scene.data.maxFinalSummonCnt;
        // Tick is not called by hand here: the controller's own ticking has to notice that the
        // target is reached.
        f.Host.RunUntil(() => scene.data.step == BattleStep.Ready, "the final wave");
        Assert.Equal(BattleState.Final, scene.data.battleState);
        // The ordinary enemies are cleared when the final wave begins, and the boss is not there
        // yet, so both collections are empty while the portal opens.
        Assert.Empty(scene.enemies);
        Assert.Empty(scene.finalEnemies);
        var portal = f.Host.Scenes.FindFirst<EffectBossPortal>()!;
        Assert.Equal(103, portal.monsterNo);
        // Taken in Ready to show later that the portal's whole show costs the player no battle
        // time.
        var time = scene.data.battleTime;

        f.Host.RunUntil(() => scene.finalEnemies.Count == 1, "the boss made at the portal");
        var boss = scene.finalEnemies.Values.Single();
        Assert.Equal(portal.tr.Position, boss.tr.Position);
        // The boss's arrival does not resume play; the end of the portal does.
        Assert.Equal(BattleStep.Ready, scene.data.step);

        f.Host.RunUntil(() => scene.data.step == BattleStep.Play, "play after the portal");
        Assert.False(portal.GameObject.ActiveSelf);
        Assert.Equal(time, scene.data.battleTime);
        // Play comes back without a second count-down, so the only one built is that of the
        // battle's start.
        Assert.Equal(1, c.CountDownsBuilt);

        // The boss down: the next tick wins the battle.
        boss.unitData.stats.LIFE = 0;
        f.Host.RunUntil(() => scene.data.step == BattleStep.End, "the end");
        Assert.True(scene.data.isVictory);
        Assert.Equal("eda", f.Sent[^1]);
    }
}
