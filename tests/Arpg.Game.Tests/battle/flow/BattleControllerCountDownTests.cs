/*
 * Runs whole battles on the flow bed to check when the count-down is built and what must wait for
 * it. FlowBed.Open gives the game, its scene and the controller; the tests then let game time pass
 * and compare the battle step, the number of count-downs built and the units on the map. The first
 * tests use a normal map, later ones a final stage whose boss and map FinalStage replaces before
 * the battle starts. The run of a final stage is boss placed, appearance ended or timed out,
 * count-down, play.
 */
using System.Numerics;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The count-down: built once a battle, skipped on later maps, frozen with the game clock; a final stage's boss starts it.</summary>
[Collection(FlowBed.Collection)]
public sealed class BattleControllerCountDownTests
{
    /// <summary>
    /// Both extra calls ask for a count-down of 0 s, the shortest there is. Still being in Ready a
    /// second later shows that they neither replaced nor ended the one already running.
    /// </summary>
    [Fact]
    public void A_second_count_down_asked_for_while_one_runs_neither_builds_another_nor_cuts_it_short()
    {
        var (f, scene, c) = FlowBed.Open();
        using var _ = f;
        // The map comes after NormalMapDelay, so 0.6 s more lands inside the count-down.
        f.Host.RunSeconds(BattleController.NormalMapDelay + 0.6f);
        Assert.Equal(1, c.CountDownsBuilt);

        c.CountDown(0f);
        c.CountDown(0f);
        f.Host.RunSeconds(1f);

        Assert.Equal((1, BattleStep.Ready), (c.CountDownsBuilt, scene.data.step));
        FlowBed.UntilPlay(f, scene);
    }

    [Fact]
    public void The_next_map_through_a_portal_plays_at_once_keeping_the_clock_and_the_kills()
    {
        var (f, scene, c) = FlowBed.Open();
        using var _ = f;
        FlowBed.UntilPlay(f, scene);
        f.Host.RunSeconds(1f);
        // Values other than 0, so a reset on the way to the next map would show.
        scene.data.finalSummonCnt = 12;
        scene.data.normalMonsterCnt = 12;
        var time = scene.data.battleTime;

        c.StepController(BattleStep.Ready);
        Assert.Empty(scene.enemies);
        // Only 0.05 s past the map's delay. A count-down would still be holding the battle in
        // Ready at this point, so Play proves that it was skipped.
        f.Host.RunSeconds(BattleController.NormalMapDelay + 0.05f);

        Assert.Equal(BattleStep.Play, scene.data.step);
        Assert.NotEmpty(scene.enemies);
        Assert.Equal((1, 12, 12, time), (c.CountDownsBuilt, scene.data.finalSummonCnt, scene.data.normalMonsterCnt, scene.data.battleTime));
    }

    [Fact]
    public void At_time_scale_0_no_battle_sequence_advances()
    {
        var (f, scene, c) = FlowBed.Open();
        using var _ = f;

        // The Ready step's delay before the map.
        f.Host.Time.TimeScale = 0f;
        f.Host.RunSeconds(5f);
        Assert.Empty(MapController.Instance!.areaList);

        // The count-down.
        f.Host.Time.TimeScale = 1f;
        f.Host.RunSeconds(BattleController.NormalMapDelay + 0.05f);
        f.Host.Time.TimeScale = 0f;
        f.Host.RunSeconds(10f);
        Assert.Equal(BattleStep.Ready, scene.data.step);

        // The battle clock and the units.
        f.Host.Time.TimeScale = 1f;
        FlowBed.UntilPlay(f, scene);
        // The time scale is back at 1 here, so the Pause step itself has to bring the clock and
        // the units to a stop.
        c.StepController(BattleStep.Pause);
        var time = scene.data.battleTime;
        // ToList takes a copy now; a lazy query would read the positions again at the comparison
        // and match itself.
        var positions = scene.enemies.Values.Select(u => u.tr.Position).ToList();
        f.Host.RunSeconds(10f);
        Assert.Equal(time, scene.data.battleTime);
        Assert.Equal(positions, scene.enemies.Values.Select(u => u.tr.Position));
    }

    [Theory]
    [InlineData(10004, 2, 16f, 27.5f)]
    [InlineData(13004, 2, 16f, 38f)]
    public void A_final_stage_places_its_stage_boss_at_its_spot_and_counts_down_when_it_has_appeared(int bossNo, int mapNo, float x, float y)
    {
        var (f, scene, c) = FinalStage(bossNo, mapNo);
        using var _ = f;
        Assert.Equal(BattleState.Final, scene.data.battleState);
        f.Host.RunUntil(() => scene.finalEnemies.Count == 1, "the boss");
        var boss = scene.finalEnemies.Values.Single();
        Assert.Equal(new Vector3(x, y, 0f), boss.tr.Position);
        // The boss already stands in its place but is still appearing, and the count-down must not
        // start before that ends.
        Assert.Equal(0, c.CountDownsBuilt);

        f.Host.RunUntil(() => c.CountDownsBuilt == 1, "the count-down after the appearance", 60 * 3);
        FlowBed.UntilPlay(f, scene);
        Assert.True(boss.isController);
    }

    [Fact]
    public void A_final_boss_without_a_spot_stands_at_the_map_s_boss_anchor()
    {
        var (f, scene, _) = FinalStage(103, 2);
        using var __ = f;
        f.Host.RunUntil(() => scene.finalEnemies.Count == 1, "the boss");
        // Single also demands that exactly one area of the map has an anchor.
        var anchor = MapController.Instance!.areaList.Select(a => a.bossTr).Single(t => t is not null)!;
        Assert.Equal(anchor.Position, scene.finalEnemies.Values.Single().tr.Position);
        FlowBed.UntilPlay(f, scene);
    }

    [Fact]
    public void A_final_boss_without_a_spot_on_a_map_without_an_anchor_stands_in_the_upper_middle()
    {
        var (f, scene, _) = FinalStage(103, 1);
        using var __ = f;
        f.Host.RunUntil(() => scene.finalEnemies.Count == 1, "the boss");
        var at = scene.finalEnemies.Values.Single().tr.Position;

        // Map 1: 3 x 3 tiles of 12 x 9.
        Assert.InRange(at.X, 17f, 19f);
        Assert.InRange(at.Y, 27f * StageBosses.UpperMiddle - 1.5f, 27f * StageBosses.UpperMiddle + 1.5f);
        FlowBed.UntilPlay(f, scene);
    }

    [Fact]
    public void A_boss_that_never_ends_its_appearance_counts_down_after_the_time_out()
    {
        var (f, scene, c) = FinalStage(10004, 2);
        using var _ = f;
        f.Host.RunUntil(() => scene.finalEnemies.Count == 1, "the boss");
        foreach (var r in scene.finalEnemies.Values.Single().animEvents)
        {
            // With the event receivers disabled and the animator at speed 0, the end of the
            // appearance is never reported, which leaves the time-out as the only way on.
            r.Enabled = false;
            r.GameObject.GetComponent<Arpg.Engine.Animator>()!.Speed = 0f;
        }

        // Stops 0.2 s before the limit, and the next run ends 0.2 s after it, so the count-down
        // has to fall inside that window.
        f.Host.RunSeconds(BattleController.AppearTimeout - 0.2f);
        Assert.Equal(0, c.CountDownsBuilt);
        f.Host.RunSeconds(0.4f);
        Assert.Equal(1, c.CountDownsBuilt);
        FlowBed.UntilPlay(f, scene);
    }

    [Fact]
    public void A_final_stage_whose_boss_cannot_be_made_plays_on_and_is_never_won()
    {
        var (f, scene, _) = FinalStage(99999, 2);
        using var __ = f;
        FlowBed.UntilPlay(f, scene);
        f.Host.RunSeconds(1f);
        Assert.Empty(scene.finalEnemies);
        // With no final enemy on the field, an empty list must not be taken for a beaten boss; the
        // second of play before this gives such a mistake time to show.
        Assert.Equal((BattleStep.Play, false), (scene.data.step, scene.data.isVictory));
    }

    // Act 1's final stage (map level 2) with its boss and map replaced.
    private static (TestGame F, BattleScene Scene, BattleController C) FinalStage(int bossNo, int mapNo)
    {
        // The battle is opened without being started, because the row has to be changed before the
        // start reads it. Waiting until the step leaves Init means callers get a battle that is
        // already running with the new boss and map.
        var (f, scene, c) = FlowBed.Open(mapLv: 2, start: false);
        var row = f.Data.cfgAdventures[2];
        row.bossNo = bossNo;
        row.mapNo = mapNo;
        f.Host.RunUntil(() => scene.data.step != BattleStep.Init, "the battle's start");
        return (f, scene, c);
    }
}
