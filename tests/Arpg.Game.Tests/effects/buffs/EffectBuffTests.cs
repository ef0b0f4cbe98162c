/*
 * Drives buffs on units from a BuffBed and checks what they store, what they change on the carrier
 * and what remains once they end. A test usually applies a buff through MakeEffectBuff, finds it
 * in the carrier's buffs dictionary by type, steps the host and compares stats. Since the
 * dictionary holds one buff per type, a second application reaches the running buff instead of
 * adding another. Stat tests take a snapshot before the buff, because a revert must return to that
 * snapshot and not to template values. Each case builds its own bed, so no timers or stacks carry
 * over.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The buff effect: merging by type, poison stacks, stat changes applied and reverted, its timers, the aura and following the carrier.</summary>
public sealed class EffectBuffTests
{
    // The carrier's attack speed is 40: a share of -20 % is -8 (an exact float, so round trips compare exactly).
    [Theory]
    [InlineData(BuffType.Bleed, 0f, 10, 0, 0f, 10, 0)]
    [InlineData(BuffType.Burn, 0f, 10, 0, 0f, 10, 0)]
    [InlineData(BuffType.AtkAura, 0f, 10, 0, 0f, 10, 0)]
    [InlineData(BuffType.Snake, 0f, 10, 0, 0f, 10, 0)]
    [InlineData(BuffType.Chill, -8f, 0, 0, -8f, 0, 0)]
    [InlineData(BuffType.ASPD, -8f, 0, 0, -8f, 0, 0)]
    [InlineData(BuffType.Slow, -8f, 0, 0, -8f, 0, 0)]
    [InlineData(BuffType.Shock, 0.3f, 0, 0, 0.3f, 0, 0)]
    [InlineData(BuffType.Reflex, 0.3f, 0, 0, 0.3f, 0, 0)]
    [InlineData(BuffType.Protect, -0.4f, 0, 0, -0.4f, 0, 0)]
    [InlineData(BuffType.Poison, 0f, 10, 1, 0f, 109, 2)]
    [InlineData(BuffType.FloorSlow, 0f, 0, 1, 0f, 0, 2)]
    [InlineData(BuffType.Stun, 0f, 0, 0, 0f, 0, 0)]
    [InlineData(BuffType.Tie, 0f, 0, 0, 0f, 0, 0)]
    [InlineData(BuffType.Confusion, 0f, 0, 0, 0f, 0, 0)]
    [InlineData(BuffType.Darkness, 0f, 0, 0, 0f, 0, 0)]
    public void A_first_application_fixes_the_values_of_its_type_and_a_later_one_only_what_its_type_stacks(
        BuffType type, float val1, int dmg1, int cnt1, float val2, int dmg2, int cnt2)
    {
        // The default settings decide the first values: Shock and Reflex take multiDmg 30 as 0.3,
        // Protect takes rdcDmg -40 as -0.4, and the three attack speed types take -20 % of 40 as
        // -8.
        using var bed = new BuffBed();
        var m = bed.Monster();
        m.MakeEffectBuff(BuffBed.Buff(type, duration: 2f), m);
        var b = m.buffs[type];
        Assert.Equal((val1, dmg1, cnt1, 2f), (b.buffVal, b.buffDmg, b.buffCnt, b.duration), Close);

        // The second settings differ in each compared input, so a wrongly overwritten field shows.
        // Only the duration is renewed for all types. Poison also adds its damage, 10 + 99 = 109,
        // and its count goes to 2, while FloorSlow raises only its count. Chill keeps -8 although
        // the new share is -80 %.
        m.MakeEffectBuff(BuffBed.Buff(type, duration: 5f, dmg: 99, aspd: -80f, multiDmg: 70, rdcDmg: -90), m);
        Assert.Same(b, m.buffs[type]);
        Assert.Equal((val2, dmg2, cnt2, 5f), (b.buffVal, b.buffDmg, b.buffCnt, b.duration), Close);
    }

    [Fact]
    public void An_attack_speed_share_of_a_carrier_without_attack_speed_is_the_flat_amount()
    {
        using var bed = new BuffBed();
        var m = bed.Monster();
        // A share of zero would be zero and the buff would do nothing, so -20 is used as a plain
        // amount here. Attack speed goes from 0 to -20, which also shows that it is not held at
        // zero.
        m.unitData.stats.SetAspd(0f);
        m.MakeEffectBuff(BuffBed.Buff(BuffType.Chill, aspd: -20f), m);
        Assert.Equal(-20f, m.buffs[BuffType.Chill].buffVal);
        Assert.Equal(-20f, m.unitData.stats.ASPD);
    }

    [Theory]
    [InlineData(false, 0, new[] { 1, 2, 3, 4, 5, 5 }, new[] { 10, 20, 30, 40, 50, 50 })]
    [InlineData(true, 2, new[] { 2, 4, 6, 7, 7 }, new[] { 20, 40, 60, 70, 70 })]
    [InlineData(true, 1, new[] { 2, 4, 6, 6 }, new[] { 20, 40, 60, 60 })]
    [InlineData(true, 0, new[] { 2, 4, 5, 5 }, new[] { 20, 40, 50, 50 })]
    public void Poison_stacks_to_five_one_at_a_time_or_with_the_property_two_at_a_time_to_its_cap(
        bool legendary, int val, int[] counts, int[] damages)
    {
        using var bed = new BuffBed();
        var m = bed.Monster();
        var attacker = bed.Monster();
        // The attacker's stats carry the property, not the poisoned unit's. With it the cap is 5
        // plus val, so a val of 2 allows 7 stacks. Going from 6, only one of the two new stacks
        // fits, which is why the damage rises by 10 and not 20 on that step.
        attacker.unitData.stats.IS_BOSSLEGENDARY_2 = legendary;
        attacker.unitData.stats.VAL1_BOSSLEGENDARY_2 = val;
        for (var i = 0; i < counts.Length; i++)
        {
            // The duration differs on each pass, which shows that it is renewed even when the cap
            // stops the count. The sixth plain application leaves 5 stacks and 50 damage but sets
            // 6 seconds.
            m.MakeEffectBuff(BuffBed.Buff(BuffType.Poison, duration: 1f + i), attacker);
            var b = m.buffs[BuffType.Poison];
            Assert.Equal((counts[i], damages[i], 1f + i), (b.buffCnt, b.buffDmg, b.duration));
            Assert.Same(attacker, b.ownerUnit);
        }
    }

    [Fact]
    public void A_failed_ailment_roll_leaves_the_running_poison_untouched_and_a_dead_unit_takes_nothing()
    {
        using var bed = new BuffBed();
        var m = bed.Monster();
        var attacker = bed.Monster();
        m.MakeEffectBuff(BuffBed.Buff(BuffType.Poison, duration: 3f), attacker);
        // A rate of 0 makes the roll fail. Neither the stack, the damage nor the longer 9 seconds
        // may get through, so the check comes before any merging.
        m.MakeEffectBuff(BuffBed.Buff(BuffType.Poison, duration: 9f, rate: 0f), attacker);
        var b = m.buffs[BuffType.Poison];
        Assert.Equal((1, 10, 3f), (b.buffCnt, b.buffDmg, b.duration));

        // A non-ailment takes no roll, and is the carrier's own.
        m.MakeEffectBuff(BuffBed.Buff(BuffType.Stun, rate: 0f), attacker);
        Assert.Same(m, m.buffs[BuffType.Stun].ownerUnit);

        m.unitModel.AnimDie();
        m.MakeEffectBuff(BuffBed.Buff(BuffType.Burn), attacker);
        m.MakeEffectBuff(BuffBed.Buff(BuffType.None), attacker);
        // The two entries are the Poison and the Stun from before the death. Dying does not clear
        // them in this call, and neither Burn nor None adds a third.
        Assert.Equal(2, m.buffs.Count);
    }

    [Theory]
    [InlineData(BuffType.Chill)]
    [InlineData(BuffType.Slow)]
    [InlineData(BuffType.ASPD)]
    [InlineData(BuffType.FloorSlow)]
    [InlineData(BuffType.Darkness)]
    public void A_stat_change_is_applied_once_and_every_way_of_ending_the_buff_reverts_it_exactly(BuffType type)
    {
        // The four endings are the timer running out, the carrier's end handler, removal of all
        // buffs, and switching off the buff's object. Each needs a fresh bed because it uses up
        // the buff it ends.
        foreach (var end in new Action<BuffBed, Unit>[]
        {
            (bed, u) => bed.Run(2.05f),
            (bed, u) => u.OnEventBuffEnd(u.buffs[type]),
            (bed, u) => u.RemoveEffectBuffs(),
            (bed, u) => u.buffs[type].GameObject.SetActive(false),
        })
        {
            using var bed = new BuffBed();
            var m = bed.Monster();
            var before = BuffBed.Stats(m);
            m.MakeEffectBuff(BuffBed.Buff(type, duration: 2f, aspd: -20f, mspd: -5f, coolDown: 25f), m);
            var during = BuffBed.Stats(m);
            Assert.NotEqual(before, during);
            var b = m.buffs[type];
            // With the carrier's handler registered as a listener, the end of a buff can reach the
            // carrier by more than one path. A second revert would push the stats past their
            // starting values and fail the comparison below.
            b.AddBuffEvent(m.OnEventBuffEnd);
            // Other amounts are passed on purpose. If they were applied on top, or replaced the
            // stored ones, either this comparison or the one after the end would fail. For
            // FloorSlow the count is now 2, yet each of the endings still removes the whole buff.
            m.MakeEffectBuff(BuffBed.Buff(type, duration: 2f, aspd: -60f, mspd: -9f, coolDown: 5f), m);
            Assert.Equal(during, BuffBed.Stats(m));

            end(bed, m);
            Assert.Empty(m.buffs);
            // The comparison has no tolerance. It holds because the amounts, such as -8 on 40, are
            // exact as floats, so adding and then subtracting them loses nothing.
            Assert.Equal(before, BuffBed.Stats(m));
            b.RemoveBuffEvent(m.OnEventBuffEnd);
            Assert.Equal(before, BuffBed.Stats(m));
        }
    }

    [Fact]
    public void The_stat_changes_by_type_move_the_named_stats_and_an_attack_speed_buff_refreshes_every_cooldown_a_chill_only_the_main_one()
    {
        using var bed = new BuffBed();
        var m = bed.Monster();
        // Slot 11 is the main skill's and slot 12 a side skill's. The slot numbers, not the order
        // of insertion, tell which cooldown a Chill may refresh.
        var main = new Skill { cfg = new CfgSkill { no = 1 }, battleSlotNo = 11 };
        var side = new Skill { cfg = new CfgSkill { no = 2 }, battleSlotNo = 12 };
        m.unitData.equipedActiveSkills[11] = main;
        m.unitData.equipedActiveSkills[12] = side;
        // The value -1 marks a cooldown as not refreshed. A refresh writes zero or more, so the
        // sign alone tells which skills were reached, and the mark is set again before each step
        // under test.
        main.CoolDown = side.CoolDown = -1f;
        m.MakeEffectBuff(BuffBed.Buff(BuffType.Chill, aspd: -20f, mspd: -5f), m);
        // Attack speed is 40 - 8 = 32 and move speed 20 - 5 = 15. The cooldown stat stays at 10
        // although the settings carry 25, because Chill does not use that field.
        Assert.Equal((32f, 15f, 10f), (m.unitData.stats.ASPD, m.unitData.stats.MSPD, m.unitData.stats.COOL_DOWN));
        Assert.Equal((true, false), (main.CoolDown >= 0f, side.CoolDown >= 0f));

        main.CoolDown = side.CoolDown = -1f;
        m.MakeEffectBuff(BuffBed.Buff(BuffType.ASPD, aspd: 50f, coolDown: 25f), m);
        // The share is taken from the current attack speed: 50 % of the chilled 32 is 16, where 50
        // % of the original 40 would be 20. This type does use the cooldown amount, 10 + 25 = 35.
        Assert.Equal((32f + 16f, 35f), (m.unitData.stats.ASPD, m.unitData.stats.COOL_DOWN));
        Assert.Equal((true, true), (main.CoolDown >= 0f, side.CoolDown >= 0f));
        main.CoolDown = side.CoolDown = -1f;
        // Ending the buff changes attack speed too, so both cooldowns are refreshed again, while
        // the Chill underneath stays in force at 32.
        m.OnEventBuffEnd(m.buffs[BuffType.ASPD]);
        Assert.Equal((32f, 10f), (m.unitData.stats.ASPD, m.unitData.stats.COOL_DOWN));
        Assert.Equal((true, true), (main.CoolDown >= 0f, side.CoolDown >= 0f));

        m.MakeEffectBuff(BuffBed.Buff(BuffType.FloorSlow, mspd: -5f), m);
        // FloorSlow takes its 5 on top of the Chill's: 20 - 5 - 5 = 10. Attack speed is untouched,
        // although the settings carry a share for it.
        Assert.Equal((32f, 10f), (m.unitData.stats.ASPD, m.unitData.stats.MSPD));
        m.MakeEffectBuff(BuffBed.Buff(BuffType.Darkness), m);
        // A sight of 6 gives a scale of 12 on x and y, and Darkness halves that to 6.
        Assert.Equal(new Vector3(6f, 6f, 1f), m.unitSight.Transform.LocalScale);
    }

    [Fact]
    public void Overlapping_buffs_ended_in_any_order_leave_no_drift()
    {
        var types = new[] { BuffType.Chill, BuffType.Slow, BuffType.ASPD, BuffType.FloorSlow };
        // The fixed seed makes the amounts and the orders of removal the same on each run, so a
        // failing round can be repeated.
        var random = new Random(11);
        for (var round = 0; round < 20; round++)
        {
            using var bed = new BuffBed();
            var m = bed.Monster();
            var before = BuffBed.Stats(m);
            foreach (var t in types)
            {
                // Later shares are worked out from speeds that earlier buffs have already changed.
                // A revert therefore has to undo the amount stored at application; working it out
                // anew from the current speed would leave a remainder once the order differs.
                m.MakeEffectBuff(BuffBed.Buff(t, aspd: random.Next(-90, 90), mspd: random.Next(-9, 9), coolDown: random.Next(-30, 30)), m);
            }

            foreach (var t in types.OrderBy(_ => random.Next()))
            {
                m.OnEventBuffEnd(m.buffs[t]);
            }

            // Three decimals are compared here instead of exact values, since adding and
            // subtracting arbitrary shares in another order can round differently.
            var after = BuffBed.Stats(m);
            Assert.Equal(before.Aspd, after.Aspd, 3);
            Assert.Equal(before.Mspd, after.Mspd, 3);
            Assert.Equal(before.CoolDown, after.CoolDown, 3);
            Assert.Equal(before.AtkPerSec, after.AtkPerSec, 3);
        }
    }

    [Fact]
    public void Two_floor_slows_need_two_removals_and_other_types_ignore_a_removal()
    {
        using var bed = new BuffBed();
        var m = bed.Monster();
        var mspd = m.unitData.stats.MSPD;
        m.MakeEffectBuff(BuffBed.Buff(BuffType.FloorSlow), m);
        m.MakeEffectBuff(BuffBed.Buff(BuffType.FloorSlow), m);
        m.MakeEffectBuff(BuffBed.Buff(BuffType.Stun), m);
        // Stun is not counted, so this call leaves it running. FloorSlow counts its applications,
        // and each removal takes one off; the buff ends when none is left.
        m.RemoveEffectBuff(BuffType.Stun);
        m.RemoveEffectBuff(BuffType.FloorSlow);
        Assert.True(m.buffs.ContainsKey(BuffType.FloorSlow));
        // Two applications still slow by 5 and not 10: the count delays the end but does not
        // multiply the effect.
        Assert.Equal(mspd - 5f, m.unitData.stats.MSPD);
        m.RemoveEffectBuff(BuffType.FloorSlow);
        Assert.False(m.buffs.ContainsKey(BuffType.FloorSlow));
        Assert.True(m.buffs.ContainsKey(BuffType.Stun));
        Assert.Equal(mspd, m.unitData.stats.MSPD);
    }

    [Theory]
    [InlineData(2f, 1.95f, true)]
    [InlineData(2f, 2.05f, false)]
    [InlineData(0.3f, 0.25f, true)]
    [InlineData(0.3f, 0.35f, false)]
    public void The_duration_counts_down_in_tenths_and_ends_the_buff_on_time(float duration, float after, bool running)
    {
        using var bed = new BuffBed();
        var m = bed.Monster();
        m.MakeEffectBuff(BuffBed.Buff(BuffType.Stun, duration: duration), m);
        // The checks lie 0.05 seconds either side of the end, half of one timer tenth. For 2
        // seconds that is 117 frames with the buff still running and 123 frames with it gone.
        bed.Run(after);
        Assert.Equal(running, m.buffs.ContainsKey(BuffType.Stun));
    }

    [Fact]
    public void A_buff_with_no_duration_ends_at_once_and_leaves_nothing_applied()
    {
        using var bed = new BuffBed();
        var m = bed.Monster();
        var before = BuffBed.Stats(m);
        // No step is run after this call, so the buff has to end, and take back its stat change,
        // within the application itself.
        m.MakeEffectBuff(BuffBed.Buff(BuffType.Chill, duration: 0f), m);
        Assert.Empty(m.buffs);
        Assert.Equal(before, BuffBed.Stats(m));
    }

    [Theory]
    [InlineData(BuffType.Burn, 0.5f, 2f, false, 4, 40)]
    [InlineData(BuffType.Poison, 0.5f, 2f, false, 4, 40)]
    [InlineData(BuffType.Snake, 1f, 2f, false, 2, 20)]
    [InlineData(BuffType.Bleed, 0.5f, 2f, false, 4, 40)]
    [InlineData(BuffType.Bleed, 0.5f, 2f, true, 4, 80)]
    [InlineData(BuffType.Bleed, 0f, 2f, false, 0, 0)]
    [InlineData(BuffType.Stun, 0.5f, 2f, false, 0, 0)]
    public void Damage_ticks_fall_at_once_and_every_tic_while_the_buff_lasts(BuffType type, float tic, float duration, bool moving, int ticks, int dmg)
    {
        using var bed = new BuffBed();
        var m = bed.Monster(life: 1000);
        var attacker = bed.Monster();
        if (moving)
        {
            // Only the animation state is set and the unit stays where it is. That state alone
            // doubles Bleed: four ticks of 20 take 80 life instead of 40.
            m.unitModel.animState = AnimState.Move;
        }

        m.MakeEffectBuff(BuffBed.Buff(type, duration: duration, tic: tic, dmg: 10), attacker);

        // The first tick falls inside MakeEffectBuff, before any frame. A tic of 0.5 over 2
        // seconds therefore hits at 0, 0.5, 1 and 1.5, four times, with no fifth hit at the end. A
        // tic of 0 gives Bleed no hits, not even the first.
        Assert.Equal(ticks > 0 ? 1 : 0, m.buffHitCnt);
        // The extra half second leaves room for one more tick to show if the buff kept ticking
        // past its duration.
        bed.Run(duration + 0.5f);
        Assert.Equal(ticks, m.buffHitCnt);
        Assert.Equal(1000 - dmg, m.unitData.stats.LIFE);
    }

    [Fact]
    public void An_aura_ticks_every_live_unit_inside_it_and_forgets_those_that_leave()
    {
        using var bed = new BuffBed();
        var carrier = bed.Monster();
        var a = bed.Monster(life: 1000);
        var b = bed.Monster(life: 1000);
        carrier.MakeEffectBuff(BuffBed.Buff(BuffType.AtkAura, duration: 3f, tic: 1f, dmg: 7), carrier);
        var aura = carrier.buffs[BuffType.AtkAura];
        Assert.Equal(BattleLayers.EffectEnemyFloor, aura.GameObject.Layer);
        var bodyA = a.unitModel.GameObject.AddComponent<CircleCollider2D>();
        var bodyB = b.unitModel.GameObject.AddComponent<CircleCollider2D>();
        // The trigger callbacks are called directly, so no physics overlap is needed. The first
        // unit enters twice, and a list that kept duplicates would take 14 life from it per tick
        // instead of 7.
        aura.OnTriggerEnter2D(bodyA);
        aura.OnTriggerEnter2D(bodyB);
        aura.OnTriggerEnter2D(bodyA);
        // The tick at 1 second falls within this run and the next, at 2 seconds, within the one
        // after it. The unit that leaves in between keeps 993 while the other drops to 986.
        bed.Run(1.05f);
        Assert.Equal((993, 993), (a.unitData.stats.LIFE, b.unitData.stats.LIFE));
        aura.OnTriggerExit2D(bodyB);
        bed.Run(1f);
        Assert.Equal((986, 993), (a.unitData.stats.LIFE, b.unitData.stats.LIFE));
    }

    [Fact]
    public void A_buff_follows_its_carrier_and_ends_when_the_carrier_dies()
    {
        using var bed = new BuffBed();
        var m = bed.Monster();
        m.MakeEffectBuff(BuffBed.Buff(BuffType.Stun, duration: 5f), m);
        var b = m.buffs[BuffType.Stun];
        m.tr.Position = new Vector3(3f, -2f, 0f);
        // Position and draw order are brought up to date in the frame step, so one step must pass
        // before they match the carrier.
        bed.Host.Step(BuffBed.Frame);
        Assert.Equal(new Vector3(3f, -2f, 0f), b.tr.Position);
        Assert.Equal(m.unitModel.order + 4, b.renders[0].SortingOrder);

        // The buff notices the death at its next step and switches itself off, long before its 5
        // seconds are over.
        m.unitModel.AnimDie();
        bed.Host.Step(BuffBed.Frame);
        Assert.False(b.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(UnitType.Qix, false, SceneState.Battle, true)]
    [InlineData(UnitType.Qix, false, SceneState.Main, false)]
    [InlineData(UnitType.Monster, true, SceneState.Battle, false)]
    public void Darkness_shrinks_the_sight_and_darkens_the_screen_only_for_the_own_character_in_a_battle(
        UnitType unitType, bool isEnemy, SceneState state, bool overlay)
    {
        using var bed = new BuffBed(state);
        var overlayLog = new OverlayLog();
        // The log has to be bound before the buff starts, or the call that turns the overlay on
        // would be missed.
        IDarknessOverlay.Bind(bed.Host, overlayLog);
        var m = bed.Monster();
        // Unit type, side and scene state are overwritten after the monster is built, so the cases
        // differ only in what decides the overlay. The sight shrinks in all three.
        m.unitData.unitType = unitType;
        m.unitData.isEnemy = isEnemy;
        bed.Game.Data.sceneState = state;
        m.MakeEffectBuff(BuffBed.Buff(BuffType.Darkness, duration: 1f), m);
        Assert.Equal(new Vector3(6f, 6f, 1f), m.unitSight.Transform.LocalScale);
        bed.Run(1.05f);
        Assert.Equal(new Vector3(12f, 12f, 1f), m.unitSight.Transform.LocalScale);
        // An own character in battle gets exactly two calls, on at the start and off at the end.
        // In the other cases even the closing call must be absent.
        Assert.Equal(overlay ? [(m, true), (m, false)] : Array.Empty<(Unit, bool)>(), overlayLog.Calls);
    }

    /// <summary>
    /// Only the float items get a tolerance. The hash uses the first int, which is compared
    /// exactly, so two tuples that count as equal also have equal hashes.
    /// </summary>
    private static readonly IEqualityComparer<(float, int, int, float)> Close = EqualityComparer<(float, int, int, float)>.Create(
        (x, y) => MathF.Abs(x.Item1 - y.Item1) < 1e-5f && x.Item2 == y.Item2 && x.Item3 == y.Item3 && MathF.Abs(x.Item4 - y.Item4) < 1e-5f,
        x => x.Item2);

    private sealed class OverlayLog : IDarknessOverlay
    {
        public List<(Unit, bool)> Calls { get; } = [];

        public void ActEffect(Unit unit, bool isEnable) => Calls.Add((unit, isEnable));
    }
}
