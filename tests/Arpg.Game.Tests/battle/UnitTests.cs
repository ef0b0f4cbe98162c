/*
 * Checks the battle unit as its template builds it, outside the course of a battle. Game prepares
 * tables, templates, a user and the collision layers; Monster then instantiates a prefab and takes
 * it through the full sequence that makes it ready to fight. The tests call one action or setter
 * at a time and read the agent, sight, animation state, gauge or target panel straight afterwards,
 * without stepping frames. The summon, the character and its rival are made through the battle
 * scene, because that is where their owner, gauge and registration are set.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The battle unit made from its template: control, the basic actions, switching off, the gauge and target setters.</summary>
public sealed class UnitTests
{
    /// <summary>
    /// Stands in for the battle camera and keeps each shake as a tuple of duration, movement, turn
    /// and delay, the same order as the columns of the shake test.
    /// </summary>
    private sealed class ShakeLog : IBattleCamera
    {
        public List<(float, float, float, float)> Shakes { get; } = [];

        public Transform? Followed { get; private set; }

        public void Follow(Transform? target) => Followed = target;

        public void ActShake(float duration, float magnitudePos, float magnitudeRot, float dt) => Shakes.Add((duration, magnitudePos, magnitudeRot, dt));
    }

    private static TestGame Game(BattleMode mode = BattleMode.Adventure)
    {
        var f = TestGame.Create().Tables().Templates().User().Battle(mode: mode).Build();
        MN_Res.Instance!.InitData();
        BattleLayers.Apply(f.Host);
        return f;
    }

    /// <summary>
    /// The order matters: InitData says who the unit is, the stats and skills are built on that,
    /// and ApplyBattleData comes last because it sizes the senses and sets layers and colours from
    /// them. Passing null to ApplySkills still leaves a monster its main skill in slot 11, which
    /// the test of the senses reads.
    /// </summary>
    private static Unit Monster(TestGame f, int no, UnitType type = UnitType.Monster, bool isEnemy = true, bool isFinal = false)
    {
        var obj = f.Host.Instantiate(MN_Res.Instance!.GetMonsterPrefab(no)!);
        var u = obj.GetComponent<Unit>()!;
        u.unitData.InitData(f.Data.UnitIdx, type, no, isEnemy, isFinal, false);
        u.unitData.ResetData();
        u.unitData.ApplyStatsForMonster(5);
        u.unitData.ApplySkills(null);
        u.ApplyBattleData(true);
        return u;
    }

    // Whether the agent runs with control on (and off), and whether the sight shows with control, by monster and side.
    [Theory]
    [InlineData(101, UnitType.Monster, true, true, false)]
    [InlineData(10004, UnitType.Monster, true, false, false)]
    [InlineData(13004, UnitType.Monster, true, false, false)]
    [InlineData(1040, UnitType.Minion, false, false, true)]
    [InlineData(1040, UnitType.Minion, true, true, true)]
    [InlineData(1040, UnitType.Monster, false, true, true)]
    [InlineData(1046, UnitType.Monster, true, true, true)]
    public void Control_switches_the_agent_and_sight_by_the_monsters_table_rule(int no, UnitType type, bool isEnemy, bool agentOn, bool sightFollows)
    {
        // The agent stays off under control for 10004 and 13004, and for 1040 only as a minion of
        // the player's side; as an enemy minion or as a plain monster 1040 runs it.
        using var f = Game();
        var u = Monster(f, no, type, isEnemy);
        u.SetController(true);
        Assert.Equal(agentOn, u.nv!.Enabled);
        Assert.True(u.unitSight.GameObject.ActiveSelf);
        u.SetController(false);
        Assert.False(u.nv.Enabled);
        // A sight that follows control goes dark with it; the others stay on, as enemies without
        // the rule show for 101 and the bosses.
        Assert.Equal(!sightFollows, u.unitSight.GameObject.ActiveSelf);
        Assert.Equal(AnimState.Idle, u.unitModel.animState);
    }

    [Theory]
    [InlineData(101, 0.5f)]
    [InlineData(103, 0.1f)]
    [InlineData(10004, 0.1f)]
    public void Control_on_sets_the_cycle_a_boss_row_runs_faster(int no, float aiTime)
    {
        using var f = Game();
        var u = Monster(f, no);
        // Starts from a value that no row expects, so the test fails if switching control on
        // leaves the cycle untouched. The expected cycle is 0.1 for 103 and 10004 against 0.5 for
        // 101.
        u.aiTime = 3f;
        u.SetController(true);
        Assert.Equal(aiTime, u.aiTime);
    }

    [Theory]
    [InlineData(101, AnimState.Idle)]
    [InlineData(2040, AnimState.Hide)]
    public void Idling_is_hiding_for_the_monsters_of_the_hide_table(int no, AnimState state)
    {
        using var f = Game();
        var u = Monster(f, no);
        // Leaves the idle state first, so that ActIdle has a change to make.
        u.unitModel.AnimMove();
        u.ActIdle();
        Assert.Equal(state, u.unitModel.animState);
    }

    // Camera shakes of appearing monsters: duration, movement, turn and delay; none for others and for the character.
    [Theory]
    [InlineData(10004, 1.5f, 0.1f, 0f, 3.8f)]
    [InlineData(11004, 0.9f, 0.1f, 0f, 2f)]
    [InlineData(12004, 2.1f, 0.1f, 0f, 0f)]
    [InlineData(13004, 2f, 0.1f, 0f, 6.2f)]
    [InlineData(101, 0f, 0f, 0f, 0f)]
    public void An_appearing_boss_shakes_the_camera_by_its_table_row(int no, float duration, float pos, float rot, float dt)
    {
        using var f = Game();
        var camera = new ShakeLog();
        // The log has to be bound before the unit appears, or the shake would go to whatever
        // camera the host had.
        IBattleCamera.Bind(f.Host, camera);
        var u = Monster(f, no);
        u.ActAppear();
        // A second call must not shake again: the expected list holds one entry at most. A row
        // with duration 0 expects an empty list.
        u.ActAppear();
        Assert.Equal(AnimState.Appear, u.unitModel.animState);
        Assert.Equal(duration > 0f ? [(duration, pos, rot, dt)] : [], camera.Shakes);
    }

    [Fact]
    public void A_stunned_or_tied_unit_told_to_move_only_idles()
    {
        using var f = Game();
        var u = Monster(f, 101);
        u.SetController(true);
        foreach (var t in new[] { BuffType.Stun, BuffType.Tie })
        {
            // Starts from the Cast state, so that Idle after ActMove is a real change and not what
            // was there before.
            u.unitModel.AnimCast();
            TestGame.Buff(u, t, 0f);
            u.ActMove(new Vector3(1f, 0f, 0f));
            Assert.Equal(AnimState.Idle, u.unitModel.animState);
            u.ActMoveForAI(new Vector3(5f, 0f, 0f));
            Assert.Equal(AnimState.Idle, u.unitModel.animState);
            // Clears the stun before the tie is tried, so each is tested alone, and clears the tie
            // before the last move, which shows that the unit can walk again.
            u.RemoveEffectBuffs();
        }

        u.ActMove(new Vector3(1f, 0f, 0f));
        Assert.Equal(AnimState.Move, u.unitModel.animState);
    }

    [Fact]
    public void A_stick_move_heads_for_the_maps_edge_or_a_look_ahead_when_no_edge_is_hit()
    {
        using var f = Game();
        var sources = new NavMeshSources(new Vector2(-50f), new Vector2(50f), 0.5f).AddWalkableRect(new Vector2(-50f), new Vector2(50f));
        // The agent needs a baked mesh under it to take a destination, so the walkable square is
        // baked before the monster is made.
        Navigation.Of(f.Host).Bake(sources);
        var u = Monster(f, 101);
        u.SetController(true);
        u.ActWarp(new Vector3(2f, 3f, 0f), false);
        u.ActMove(new Vector3(1f, 0f, 0f));
        // With no edge in the way the destination lies a fixed look-ahead from the unit along the
        // stick's direction, here from x = 2 with y kept at 3.
        Assert.Equal(new Vector2(2f + Unit.MoveLookAhead, 3f), u.nv!.Destination);

        var edge = new SceneObject(f.Host, "edge") { Layer = BattleLayers.MapCollider };
        edge.Transform.Position = new Vector3(7f, 3f, 0f);
        edge.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 20f);
        u.ActMove(new Vector3(1f, 0f, 0f));
        // The box is 1 wide and centred on x = 7, so its near face is at 6.5, and the move now
        // aims there and not at the look-ahead point.
        Assert.Equal(6.5f, u.nv.Destination.X, 3);
    }

    [Fact]
    public void A_warp_places_the_unit_whether_its_agent_runs_or_not()
    {
        using var f = Game();
        var u = Monster(f, 101);
        // Control is still off here, so the agent is disabled and the position has to be set
        // without it.
        u.ActWarp(new Vector3(4f, 5f, 0f), true);
        Assert.Equal(new Vector3(4f, 5f, 0f), u.tr.Position);
        Assert.Equal(AnimState.Idle, u.unitModel.animState);
        u.SetController(true);
        u.ActMoveForAI(new Vector3(9f, 9f, 0f));
        u.ActWarp(new Vector3(-3f, 1f, 0f), false);
        Assert.Equal(new Vector3(-3f, 1f, 0f), u.tr.Position);
        // A path left from the move to (9, 9) would pull the unit away from where it was just
        // placed, so the warp has to drop it.
        Assert.False(u.nv!.HasPath);
    }

    [Fact]
    public void Switching_off_frees_the_summoners_slot_ends_the_buffs_and_sends_the_gauge_back()
    {
        using var f = Game();
        ScenePools.Register(BattleMode.Adventure, f.BattleScene.effectsTr, f.BattleScene.fieldUITr);
        var owner = f.Qix();
        var skill = new Skill();
        skill.InitData(5011);
        skill.SummonCnt = 3;
        // Two of three slots count as taken, and switching the minion off must give one back,
        // leaving 1.
        skill.CurSummonCnt = 2;
        var minion = f.BattleScene.MakeSummon(owner, 1040, Vector3.Zero, skill)!;
        // The gauge, like the buff below, is held in a local because the minion lets go of both
        // when it is switched off, and they still have to be checked afterwards.
        var gauge = minion.gauge!;
        TestGame.Buff(minion, BuffType.Poison, 1f);
        var buff = minion.buffs[BuffType.Poison];
        Assert.Equal(UnitType.Minion, minion.unitData.unitType);
        minion.GameObject.SetActive(false);
        Assert.Equal(1, skill.CurSummonCnt);
        Assert.Empty(minion.buffs);
        Assert.False(buff.GameObject.ActiveSelf);
        Assert.Null(minion.gauge);
        Assert.False(gauge.GameObject.ActiveSelf);
        Assert.Null(gauge.Unit);
        Assert.Null(minion.ControllerRoutine);
    }

    [Fact]
    public void The_players_target_shows_the_target_panel_while_it_lives()
    {
        using var f = Game();
        _ = MN_Layer.Instance;
        var q = f.BattleScene.MakeQix(f.User.unitInfo, Vector3.Zero)!;
        var m = Monster(f, 101);
        var panel = f.BattleLayer.targetUnitInfoPanel;
        q.TargetUnit = m;
        Assert.True(panel.IsShown);
        Assert.Same(m, panel.unit);
        Assert.Equal(m.unitData.stats.LIFE + " / " + m.unitData.stats.LIFE_MAX, panel.LifeValue);
        Assert.Same(m, q.unitAim!.targetUnit);
        m.unitModel.AnimDie();
        // The same monster is assigned again on purpose: the setter has to look at the target's
        // state each time, so giving it a dead one hides the panel even though the reference has
        // not changed.
        q.TargetUnit = m;
        Assert.False(panel.IsShown);
        Assert.Null(panel.unit);

        // An enemy's target is its own business.
        var enemy = Monster(f, 101);
        // Shows the panel by hand, so that an enemy's setter would have something to fill if it
        // wrongly used the player's panel.
        panel.Show(true);
        enemy.TargetUnit = q;
        Assert.Null(panel.unit);
    }

    [Fact]
    public void Making_ready_sizes_the_senses_sets_the_side_layers_and_colours_the_model()
    {
        using var f = Game();
        var enemy = Monster(f, 102);
        var main = enemy.unitData.equipedActiveSkills[11];
        // Range and sight are radii while the scale is a diameter, hence the factor of 2.
        Assert.Equal(2f * main.Range, enemy.unitRange.tr.LocalScale.X);
        Assert.Equal(2f * enemy.unitData.sight, enemy.unitSight.tr.LocalScale.X);
        Assert.Equal(("UnitEnemyFloor", "UnitEnemySight", "UnitEnemyRange", "UnitEnemyBody"),
            (enemy.unitShadow.GameObject.Layer, enemy.unitSight.GameObject.Layer, enemy.unitRange.GameObject.Layer, enemy.unitModel.GameObject.Layer));
        // The sprite sits on an object of its own, which has to receive the body layer too.
        Assert.Equal("UnitEnemyBody", enemy.unitModel.monSpriteRender!.GameObject.Layer);

        var own = Monster(f, 1040, UnitType.Minion, isEnemy: false);
        Assert.Equal("UnitOurFloor", own.unitShadow.GameObject.Layer);
        Assert.Equal(StaticSet.COLOR_SUMMON, own.unitModel.monSpriteRender!.Color);

        // Set before the rival is made, since MakeVsQix takes its side from the user's unit info.
        f.User.unitInfo.isEnemy = true;
        var vs = f.BattleScene.MakeVsQix(f.User.unitInfo, Vector3.Zero);
        Assert.True(vs.unitData.isEnemy && vs.unitData.isFinal);
        Assert.Same(vs, f.BattleScene.finalEnemies[vs.unitData.unitIdx]);
        // The rival's range ring exists but is drawn fully transparent, so it is the alpha that is
        // checked and not whether the renderer is there.
        Assert.Equal(0f, vs.unitRange.render!.Color.A);
        Assert.Equal(Color.Red, vs.unitModel.cosBodyRender!.Color);
        Assert.Equal("VsQix", vs.GameObject.Name);
    }
}
