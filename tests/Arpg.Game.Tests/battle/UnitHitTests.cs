/*
 * Lands hits through MakeEffectHit on monsters made from their real prefabs and reads the outcome
 * from the unit's life, its counters and the texts under the field UI. Game prepares the
 * resources, layers and pools that these need, Monster gives a target without defence or dodge,
 * and Skill gives an attack whose high accuracy normally lands. The later tests go past the hit
 * itself, to death and to the end of a buff, by calling ActDie and OnEventBuffEnd directly.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>Hits on a unit: the roll and the miss word, the carrier's damage and number, reflection, one kill for two hits, death, the floating text's life.</summary>
public sealed class UnitHitTests
{
    private const float Frame = 1f / 60f;

    private static TestGame Game(int seed = 3)
    {
        var f = TestGame.Create().Seed(seed).Rethrow().Tables().Templates().User().Battle().Build();
        // Resources are loaded before a prefab is asked for, and the pools are registered before
        // the first hit has to show an effect or a text.
        MN_Res.Instance!.InitData();
        BattleLayers.Apply(f.Host);
        ScenePools.Register(BattleMode.Adventure, f.BattleScene.effectsTr, f.BattleScene.fieldUITr);
        // Damage texts are switched on for every test; the one about missing sets the flag again
        // for its own case.
        MN_Data.Instance!.dmgOnOff = true;
        return f;
    }

    private static Unit Monster(TestGame f, int life, int no = 101, bool isFinal = false)
    {
        var u = f.Host.Instantiate(MN_Res.Instance!.GetMonsterPrefab(no)!).GetComponent<Unit>()!;
        u.unitData.InitData(f.Data.UnitIdx, UnitType.Monster, no, true, isFinal, false);
        u.unitData.ResetData();
        u.unitData.ApplyStatsForMonster(5);
        u.ApplyBattleData(true);
        // Zeroed only after the level's stats are applied, which would otherwise overwrite them.
        // Life comes last for the same reason.
        u.unitData.stats.DEF = 0;
        u.unitData.stats.DG = 0;
        TestGame.SetLife(u, life);
        return u;
    }

    /// <summary>
    /// An effectHitNo of 0 makes a skill without a hit effect, and acc lets a test leave the roll
    /// open by passing 0.
    /// </summary>
    private static Skill Skill(int dmg, int hitNo = 1, int acc = 100000)
    {
        var s = new Skill { cfg = new CfgSkill { no = 1, effectTargetType = TargetType.Target, effectHitNo = hitNo } };
        s.dmg[1] = dmg;
        s.ACC = acc;
        s.elemt = Elemental.Physical;
        return s;
    }

    private static List<EffectText> Texts(TestGame f)
    {
        var all = new List<EffectText>();
        f.BattleScene.fieldUITr!.GameObject.GetComponentsInChildren(all, includeInactive: true);
        // The search includes inactive objects and then filters by each text's own switch, so
        // finished texts are left out, while one that is on under an inactive parent is still
        // found.
        return [.. all.Where(t => t.GameObject.ActiveSelf)];
    }

    [Fact]
    public void A_skill_without_a_hit_effect_lands_nothing_and_counts_as_landed_even_on_a_hidden_unit()
    {
        using var f = Game();
        var m = Monster(f, 500);
        m.ActHide();
        // The missing hit effect outweighs the hiding: the same hidden unit makes a skill with a
        // hit effect return false.
        Assert.True(m.MakeEffectHit(Skill(100, hitNo: 0), f.Qix(), false));
        Assert.Equal(500, m.unitData.stats.LIFE);
        Assert.Empty(Texts(f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hidden_unit_is_always_missed_and_shows_miss_only_with_damage_texts_on(bool textsOn)
    {
        using var f = Game();
        MN_Data.Instance!.dmgOnOff = textsOn;
        var m = Monster(f, 500);
        m.ActHide();
        Assert.False(m.MakeEffectHit(Skill(100), f.Qix(), false));
        Assert.Equal(500, m.unitData.stats.LIFE);
        var texts = Texts(f);
        Assert.Equal(textsOn ? 1 : 0, texts.Count);
        if (textsOn)
        {
            Assert.Equal("Miss", texts[0].text!.Value);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    public void The_hit_roll_follows_the_seeded_source(int seed)
    {
        using var f = Game(seed);
        var m = Monster(f, 500);
        var q = f.Qix();
        var s = Skill(100, acc: 0);
        var r = f.Host.Services.Random;
        r.Reseed(seed);
        // Repeats the roll by hand: the chance must be strictly greater than the draw, so an equal
        // draw misses. The test relies on the roll being the first draw that the hit takes from
        // the source; another draw before it would shift the result.
        var lands = MN_Formula.GetHitChance(q.unitData.stats.LV, 0, m.unitData.stats.LV, 0) > r.Range(0, 100);
        r.Reseed(seed);
        Assert.Equal(lands, m.MakeEffectHit(s, q, false));
        Assert.Equal(lands, m.unitData.stats.LIFE < 500);
    }

    [Fact]
    public void A_landed_hit_deals_its_damage_through_the_carrier_and_its_number_lives_point_nine_seconds()
    {
        using var f = Game();
        var m = Monster(f, 500);
        Assert.True(m.MakeEffectHit(Skill(100), f.Qix(), false));
        // The damage is read back from the life lost, so the text is checked against what was
        // really dealt and not against the skill's 100.
        var dealt = 500 - m.unitData.stats.LIFE;
        Assert.True(dealt > 0);
        var text = Assert.Single(Texts(f));
        Assert.Equal(dealt.ToString(System.Globalization.CultureInfo.InvariantCulture), text.text!.Value);
        // Stops 0.05 seconds short of the text's life, where it must still show; the six frames
        // that follow are 0.1 seconds and carry it past the end.
        for (var t = 0f; t < EffectText.Life - 0.05f; t += Frame)
        {
            f.Host.Step(Frame);
        }

        Assert.True(text.GameObject.ActiveSelf);
        for (var i = 0; i < 6; i++)
        {
            f.Host.Step(Frame);
        }

        Assert.False(text.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_critical_number_jumps_seventy_up_and_grows_to_one_and_a_half()
    {
        using var f = Game();
        var m = Monster(f, 500);
        m.MakeEffectHit(Skill(100), f.Qix(), true);
        var text = Assert.Single(Texts(f));
        Assert.Equal(StaticSet.COLOR_DAMAGE_CRITICAL.R, text.text!.Color.R);
        for (var t = 0f; t < 0.5f; t += Frame)
        {
            f.Host.Step(Frame);
        }

        Assert.Equal(EffectText.CriticalRise, text.textTr!.LocalPosition.Y, 2);
        Assert.Equal(EffectText.CriticalScale, text.textTr.LocalScale.X, 2);
    }

    [Fact]
    public void Reflection_of_a_carried_hit_comes_back_as_a_buff_hit_on_the_attacker()
    {
        using var f = Game();
        var m = Monster(f, 5000);
        var a = Monster(f, 5000);
        // Puts the attacker on the other side, since both units are made as enemies.
        a.unitData.isEnemy = false;
        TestGame.Buff(m, BuffType.Reflex, 0.5f);
        m.MakeEffectHit(Skill(100), a, false);
        var dealt = 5000 - m.unitData.stats.LIFE;
        // The returned damage is counted as one buff hit; a life of 5000 on both sides keeps death
        // out of the result.
        Assert.Equal(1, a.buffHitCnt);
        Assert.True(a.unitData.stats.LIFE < 5000);
        Assert.True(dealt > 0);
    }

    [Fact]
    public void Two_hits_on_a_dying_unit_kill_it_once()
    {
        using var f = Game();
        var m = Monster(f, 10);
        var q = f.Qix();
        m.MakeEffectHit(Skill(100), q, false);
        // The first hit already takes all 10 life, so this one meets a unit that is dead and
        // switched off and must not count a second death.
        m.MakeEffectHit(Skill(100), q, false);
        Assert.Equal(1, m.actDieCnt);
        Assert.False(m.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_final_units_death_stops_it_marks_the_drop_spot_and_switches_it_off()
    {
        using var f = Game();
        var m = Monster(f, 10, isFinal: true);
        m.tr.Position = new Vector3(3f, 4f, 0f);
        m.SetController(true);
        m.ActDie();
        Assert.Equal(new Vector3(3f, 4f, 0f), f.BattleScene.data.dropPos);
        Assert.Equal(m.unitData.size, f.BattleScene.data.dropSize);
        Assert.False(m.isController);
        Assert.Equal(AnimState.Die, m.unitModel.animState);
        Assert.False(m.GameObject.ActiveSelf);
        // Calling it again on the dead unit must leave the count at one.
        m.ActDie();
        Assert.Equal(1, m.actDieCnt);
    }

    [Theory]
    [InlineData(9, 0, 9, 0, 0)]
    [InlineData(10, 0, 0, 1, 7)]
    [InlineData(50, 0, 0, 5, 35)]
    [InlineData(10, 5, 0, 5, 0)]
    public void Every_tenth_carried_hit_of_the_fourth_legendary_adds_a_defence_stack(int hits, int stacks, int count, int stacksAfter, int defDown)
    {
        using var f = Game();
        // A million life keeps the target alive through all 50 hits, so that death does not cut
        // the counting short.
        var m = Monster(f, 1_000_000);
        var a = Monster(f, 1000);
        a.unitData.isEnemy = false;
        a.unitData.stats.IS_BOSSLEGENDARY_4 = true;
        a.unitData.stats.VAL1_BOSSLEGENDARY_4 = 7;
        m.unitData.stats.BATTLE2_BOSSLEGENDARY_4 = stacks;
        for (var i = 0; i < hits; i++)
        {
            m.MakeEffectHit(Skill(1), a, false);
        }

        var s = m.unitData.stats;
        // The first value counts hits and returns to 0 at ten, the second holds the stacks, and
        // the third is stacks times 7: 50 hits give 5 stacks and 35. Starting with 5 stacks, ten
        // more hits still reset the count but add no stack, and the third value stays at 0 because
        // it is not worked out again.
        Assert.Equal((count, stacksAfter, defDown), (s.BATTLE1_BOSSLEGENDARY_4, s.BATTLE2_BOSSLEGENDARY_4, s.BATTLE3_BOSSLEGENDARY_4));
    }

    [Theory]
    [InlineData(BuffType.Protect, true)]
    [InlineData(BuffType.Stun, false)]
    public void The_end_of_a_guard_ends_the_skill_in_progress(BuffType type, bool endsSkill)
    {
        using var f = Game();
        var m = Monster(f, 500);
        m.SetController(true);
        m.ActSkill(Skill(1));
        TestGame.Buff(m, type, 0.5f);
        // Fetched before the call because the end of the buff takes it out of the dictionary.
        var buff = m.buffs[type];
        m.OnEventBuffEnd(buff);
        Assert.Empty(m.buffs);
        Assert.False(buff.GameObject.ActiveSelf);
        // Both kinds of buff are removed and switched off, but only the end of Protect moves the
        // skill to its End step and the unit to idle; after Stun the skill goes on.
        Assert.Equal(endsSkill ? Unit.SkillStep.End : Unit.SkillStep.None, m.skillStep);
        Assert.Equal(endsSkill ? AnimState.Idle : AnimState.Skill, m.unitModel.animState);
    }
}
