/*
 * Places units in a battle scene and checks what their range, sight, aim marker, info panel and
 * collider relay make of them. Range and sight learn of arrivals and departures through physics
 * contacts, so a test moves a unit, calls Step, and only then reads the lists. Make puts each unit
 * at its spot with a warp, and Game sets up layers and pools before any unit exists. The aim
 * marker follows host frames instead, and the panel is refreshed by direct calls.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>Range, sight, the aim marker, the info panel and the collider relay, through the battle's real triggers.</summary>
public sealed class UnitSenseTests
{
    private static TestGame Game()
    {
        var f = TestGame.Create().Tables().Templates().User().Battle().Build();
        MN_Res.Instance!.InitData();
        BattleLayers.Apply(f.Host);
        ScenePools.Register(BattleMode.Adventure, f.BattleScene.effectsTr, f.BattleScene.fieldUITr);
        return f;
    }

    /// <summary>
    /// An ally is summoned by the scene's character using its skill in slot 11, so MakeQix must
    /// have run first. With no character in the scene, even isEnemy false yields a monster.
    /// </summary>
    private static Unit Make(TestGame f, int no, Vector3 at, bool isEnemy = true)
    {
        var owner = isEnemy ? null : f.BattleScene.qix;
        var u = owner is null
            ? f.BattleScene.MakeMonster(UnitType.Monster, no, at, false)!
            : f.BattleScene.MakeSummon(owner, no, at, owner.unitData.equipedActiveSkills[11])!;
        u.ActWarp(at, true);
        return u;
    }

    /// <summary>
    /// Advances physics alone, without a host frame, so units stay where the test put them while
    /// contacts are updated.
    /// </summary>
    private static void Step(TestGame f) => Physics2D.Of(f.Host).Step();

    [Fact]
    public void Senses_list_only_the_other_sides_floors_and_forget_them_as_they_leave()
    {
        using var f = Game();
        var q = f.BattleScene.MakeQix(f.User.unitInfo, Vector3.Zero)!;
        var near = Make(f, 101, new Vector3(1f, 0f, 0f));
        var far = Make(f, 101, new Vector3(20f, 0f, 0f));
        var ally = Make(f, 1040, new Vector3(0.5f, 0f, 0f), isEnemy: false);
        Step(f);
        Assert.True(q.unitRange.IsExistTargetInRangeEnter(near));
        Assert.False(q.unitRange.IsExistTargetInRangeEnter(far));
        // The keys are sorted because the order of entry is not the point here. The unit at 20 is
        // within sight but out of range, which separates the two senses.
        Assert.Equal([near.unitData.unitIdx, far.unitData.unitIdx], q.unitSight.enterUnits.Keys.Order());
        Assert.False(q.unitSight.enterUnits.ContainsKey(ally.unitData.unitIdx));
        Assert.True(near.unitSight.Contains(q));
        Assert.True(near.unitSight.Contains(ally));
        // Both are monsters, so neither lists the other.
        Assert.False(near.unitSight.enterUnits.ContainsKey(far.unitData.unitIdx));

        // The warp alone does not clear the lists; the unit is forgotten at the next physics step.
        near.ActWarp(new Vector3(50f, 0f, 0f), false);
        Step(f);
        Assert.False(q.unitRange.IsExistTargetInRangeEnter(near));
        Assert.Equal([far.unitData.unitIdx], q.unitSight.enterUnits.Keys);
    }

    [Fact]
    public void The_players_range_circle_is_green_while_any_target_is_in_reach()
    {
        using var f = Game();
        var q = f.BattleScene.MakeQix(f.User.unitInfo, Vector3.Zero)!;
        var render = q.unitRange.render!;
        Assert.Equal(Color.White, render.Color);
        var a = Make(f, 101, new Vector3(0.5f, 0f, 0f));
        var b = Make(f, 101, new Vector3(-0.5f, 0f, 0f));
        Step(f);
        Assert.Equal(StaticSet.COLOR_GREEN, render.Color);
        // One of two targets leaves and the circle must stay green, because the other is still in
        // reach.
        a.ActWarp(new Vector3(40f, 0f, 0f), false);
        Step(f);
        Assert.Equal(StaticSet.COLOR_GREEN, render.Color);
        // Switching a unit off counts as leaving too, once physics has stepped.
        b.GameObject.SetActive(false);
        Step(f);
        Assert.Equal(Color.White, render.Color);
    }

    [Fact]
    public void The_nearest_living_target_wins_the_earlier_on_a_tie_and_dead_entries_are_dropped()
    {
        using var f = Game();
        var q = f.BattleScene.MakeQix(f.User.unitInfo, Vector3.Zero)!;
        var sight = q.unitSight;
        // Each comes into sight in its own step, so the order they came in is known.
        var first = Make(f, 101, new Vector3(3f, 0f, 0f));
        Step(f);
        var tie = Make(f, 101, new Vector3(0f, 3f, 0f));
        Step(f);
        var farther = Make(f, 101, new Vector3(5f, 0f, 0f));
        Step(f);
        // Both stand exactly 3 away, so only the order of arrival can decide between them.
        Assert.Same(first, sight.GetNearTargetUnit());
        first.unitModel.AnimDie();
        // The search itself drops the dead: no step runs after the death, yet the entry is gone
        // once the call returns.
        Assert.Same(tie, sight.GetNearTargetUnit());
        Assert.False(sight.enterUnits.ContainsKey(first.unitData.unitIdx));
        tie.unitModel.AnimDie();
        farther.unitModel.AnimDie();
        // With the last two dead the search returns null and leaves the list empty.
        Assert.Null(sight.GetNearTargetUnit());
        Assert.Empty(sight.enterUnits);
    }

    [Fact]
    public void Nothing_at_or_past_the_bound_of_the_nearest_search_is_chosen()
    {
        using var f = Game();
        var q = f.BattleScene.MakeQix(f.User.unitInfo, Vector3.Zero)!;
        // Sight is widened to 400 so that a unit 300 away is listed and the search's own bound is
        // what gets tested.
        q.unitSight.UpdateSize(400f);
        var m = Make(f, 101, new Vector3(300f, 0f, 0f));
        Step(f);
        Assert.Same(m, q.unitSight.GetNearTargetUnit());

        // Moved within its sight but past the search's bound (no physics step in between).
        m.tr.Position = new Vector3(MathF.Sqrt(UnitSight.NearBound) + 0.01f, 0f, 0f);
        // NearBound is compared with a squared distance, hence the roots. The unit is still listed
        // in sight, but 0.01 past the bound it is not chosen, and half a unit inside it is chosen
        // again.
        Assert.Null(q.unitSight.GetNearTargetUnit());
        m.tr.Position = new Vector3(MathF.Sqrt(UnitSight.NearBound) - 0.5f, 0f, 0f);
        Assert.Same(m, q.unitSight.GetNearTargetUnit());
    }

    [Fact]
    public void The_aim_marker_sits_on_the_target_only_while_its_owner_idles()
    {
        using var f = Game();
        var q = f.BattleScene.MakeQix(f.User.unitInfo, Vector3.Zero)!;
        var m = Make(f, 101, new Vector3(4f, 2f, 0f));
        q.unitModel.AnimIdle();
        q.TargetUnit = m;
        f.Host.RunFrames(1);
        Assert.Equal(new Vector3(4f, 2f, 0f), q.unitAim!.tr.Position);
        q.unitModel.AnimMove();
        m.tr.Position = new Vector3(8f, 8f, 0f);
        // Target and owner both move while the owner is not idle, so a marker that followed either
        // of them would leave (4, 2).
        q.tr.Position = new Vector3(-3f, 0f, 0f);
        f.Host.RunFrames(1);
        Assert.Equal(new Vector3(4f, 2f, 0f), q.unitAim.tr.Position);
        // Back in idle, one frame is enough to bring the marker to the target's new place.
        q.unitModel.AnimIdle();
        f.Host.RunFrames(1);
        Assert.Equal(new Vector3(8f, 8f, 0f), q.unitAim.tr.Position);
    }

    [Fact]
    public void The_info_panel_shows_life_as_text_and_bar_and_an_empty_bar_at_zero()
    {
        using var f = Game();
        var m = Make(f, 101, Vector3.Zero);
        var bar = new SceneObject(f.Host, "bar").Transform;
        var panel = new UnitInfoPanel { lifeRectTr = bar };
        // Before SetUnit the panel has no unit, and a refresh must leave the text empty instead of
        // failing.
        panel.UpdateLifeGauge();
        Assert.Equal("", panel.LifeValue);
        panel.SetUnit(m);
        m.unitData.stats.LIFE = 0;
        panel.UpdateLifeGauge();
        Assert.Equal("0 / " + m.unitData.stats.LIFE_MAX, panel.LifeValue);
        Assert.Equal(0f, bar.LocalScale.X);
        // With life and maximum both 0 the share would be 0 / 0, so the bar's scale must still
        // come out as 0 and not NaN.
        m.unitData.stats.LIFE_MAX = 0;
        panel.UpdateLifeGauge();
        Assert.Equal(0f, bar.LocalScale.X);
        panel.UpdateNameText();
        Assert.Equal(m.unitData.cfgMonster!.GetName(), panel.NameValue);
    }

    [Fact]
    public void A_collider_relay_raises_each_contact_to_its_own_listeners_only()
    {
        using var f = Game();
        BattleLayers.Apply(f.Host);
        // The layer is set before the collider is added, so the area belongs to the floor effects
        // from its first contact.
        var relay = new SceneObject(f.Host, "area") { Layer = BattleLayers.EffectOurFloor }.AddComponent<ColliderEvent>();
        relay.GameObject.AddComponent<CircleCollider2D>().Radius = 1f;
        var exits = new List<Collider2D>();
        // Only the exit has a listener. The first step makes the contact and the second ends it,
        // so a single entry shows that the earlier contact did not end up in this list.
        relay.OnEventColliderExit += exits.Add;
        var m = Make(f, 101, Vector3.Zero);
        Step(f);
        m.ActWarp(new Vector3(30f, 0f, 0f), false);
        Step(f);
        // The contact comes from the collider of the unit's shadow, not from the one on its body.
        Assert.Same(m.unitShadow.colls[0], Assert.Single(exits));
    }
}
