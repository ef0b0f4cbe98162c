/*
 * Follows an effect from ActEffect to its end: the delay before it shows and arms, its flight or
 * growth, its animation events and its shutdown. Tests set speed, duration or motion on the
 * fixture's effect first, then call the Start helper, which prepares and launches it. After that
 * they either advance the host's clock or raise an animation event by hand. The results are read
 * from the renderers, the trigger, the position and the routine fields.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>How a prepared effect starts, shows itself, flies and finishes, on a manual clock.</summary>
public sealed class EffectStartTests
{
    /// <summary>
    /// True only when all renderers are active. The tests for hiding don't negate it, since that
    /// would pass with just one renderer hidden; they demand that none is active.
    /// </summary>
    private static bool Shown(Effect e) => e.renders.All(r => r.GameObject.ActiveSelf);

    /// <summary>
    /// The type is in place before Init and the delay before ActEffect, which launches at once; a
    /// field set after this helper returns comes too late for the launch. The target lies 6 units
    /// along X, and the flight times below follow from that.
    /// </summary>
    private static void Start(EffectFixture f, Skill skill, EffectType type, EffectWarningArea? area = null, float delay = 0f)
    {
        f.Effect.effectType = type;
        f.Init(skill, area: area, targetPos: new Vector3(6f, 0f, 0f));
        f.Effect.explosionDt = delay;
        f.Effect.ActEffect(false);
    }

    [Theory]
    [InlineData(10034)]
    [InlineData(103)]
    [InlineData(10009)]
    public void A_hidden_area_shows_nothing_and_is_unarmed_until_its_delay_then_shows_and_arms_at_once(int no)
    {
        using var f = new EffectFixture();
        Start(f, EffectFixture.Skill(no), EffectType.Static, delay: 0.5f);
        Assert.DoesNotContain(f.Effect.renders, r => r.GameObject.ActiveSelf);
        Assert.False(f.Effect.boxColl!.Enabled);
        // At 0.45 s the delay of 0.5 s is still running and at 0.55 s it is over, so showing and
        // arming both have to fall between these two checks.
        f.Host.RunSeconds(0.45f);
        Assert.False(f.Effect.boxColl.Enabled);
        f.Host.RunSeconds(0.1f);
        Assert.True(Shown(f.Effect));
        Assert.True(f.Effect.boxColl.Enabled);
    }

    [Fact]
    public void An_area_that_is_not_hidden_shows_and_arms_at_once()
    {
        using var f = new EffectFixture();
        Start(f, EffectFixture.Skill(10001), EffectType.Static);
        Assert.True(Shown(f.Effect));
        Assert.True(f.Effect.boxColl!.Enabled);
    }

    /// <summary>
    /// Event 0 arms the trigger, 1 disarms it, 2 forgets the units already touched and arms it
    /// again, and another number such as 7 changes nothing.
    /// </summary>
    [Fact]
    public void The_area_armed_by_its_animation_shows_after_its_delay_but_only_its_events_switch_the_trigger()
    {
        using var f = new EffectFixture();
        Start(f, EffectFixture.Skill(11080), EffectType.Static, delay: 0.2f);
        f.Host.RunSeconds(0.3f);
        Assert.True(Shown(f.Effect));
        Assert.False(f.Effect.boxColl!.Enabled);
        f.Effect.OnEventEffectSpecific(0);
        Assert.True(f.Effect.boxColl.Enabled);
        f.Effect.OnEventEffectSpecific(1);
        Assert.False(f.Effect.boxColl.Enabled);
        // An entry is planted so that the emptied list proves event 2 cleared it.
        f.Effect.colls["M_1"] = f.Owner;
        f.Effect.OnEventEffectSpecific(2);
        Assert.Empty(f.Effect.colls);
        Assert.True(f.Effect.boxColl.Enabled);
        f.Effect.OnEventEffectSpecific(7);
        Assert.True(f.Effect.boxColl.Enabled);
    }

    [Fact]
    public void A_buff_carrier_is_gone_in_the_same_call_without_a_life_timer()
    {
        using var f = new EffectFixture();
        // A duration of 3 would normally start a life timer; the null routine shows that the
        // carrier ended before one was started. No frame is run, so all of it happens inside
        // ActEffect.
        f.Effect.duration = 3f;
        Start(f, EffectFixture.Skill(11034), EffectType.Buff);
        Assert.False(f.Effect.GameObject.ActiveSelf);
        Assert.Null(f.Effect.durationRoutine);
    }

    /// <summary>
    /// A duration of -1 means no life timer. For 10001 the area then goes at once, while with 2
    /// seconds it stays. The other two skills depart from that: 10034 hides it in spite of its
    /// timer, and 11076 keeps it without one.
    /// </summary>
    [Theory]
    [InlineData(10034, 2f, false)]
    [InlineData(10001, 2f, true)]
    [InlineData(10001, -1f, false)]
    [InlineData(11076, -1f, true)]
    public void The_tail_hides_the_warning_area_at_once_only_where_its_table_says(int no, float duration, bool areaStays)
    {
        using var f = new EffectFixture();
        using var areas = new WarningAreaFixture();
        var area = areas.Make(1, WarningAreaShape.Circle)!;
        f.Effect.duration = duration;
        Start(f, EffectFixture.Skill(no), EffectType.Static, area);
        Assert.Equal(areaStays, area.GameObject.ActiveSelf);
        Assert.Equal(duration > -1f, f.Effect.durationRoutine is not null);
    }

    [Fact]
    public void A_tweened_projectile_flies_to_its_aimed_point_in_its_time_then_ends()
    {
        using var f = new EffectFixture(BattleMode.Adventure);
        f.Owner.unitData.stats.LV = f.LvOfDiff(7);
        f.Effect.speed = 12f;
        f.Effect.dynamicType = EffectDynamicType.Tweened;
        Start(f, EffectFixture.Skill(10001), EffectType.Dynamic);
        // Six units at speed 12 take 0.5 s, so it is under way at 0.4 s and has ended at 0.55 s.
        // The wide range for X leaves the easing of the flight open.
        f.Host.RunSeconds(0.4f);
        Assert.True(f.Effect.GameObject.ActiveSelf);
        Assert.InRange(f.Effect.Transform.Position.X, 0.01f, 5.99f);
        f.Host.RunSeconds(0.15f);
        Assert.False(f.Effect.GameObject.ActiveSelf);
        Assert.Equal(6f, f.Effect.Transform.Position.X, 3);
    }

    [Fact]
    public void A_growing_area_grows_in_half_a_second_then_ends()
    {
        using var f = new EffectFixture();
        // The image starts 2 units up so that its arrival at zero can be seen.
        f.Effect.imageTr!.LocalPosition = new Vector3(0f, 2f, 0f);
        f.Effect.lastScale = new Vector3(3f, 3f, 1f);
        Start(f, EffectFixture.Skill(10033), EffectType.Static);
        f.Host.RunSeconds(0.45f);
        Assert.True(f.Effect.GameObject.ActiveSelf);
        f.Host.RunSeconds(0.1f);
        Assert.False(f.Effect.GameObject.ActiveSelf);
        Assert.Equal(Vector3.Zero, f.Effect.imageTr.LocalPosition);
        Assert.Equal(new Vector3(2f), f.Effect.shadowTr!.LocalScale);
    }

    /// <summary>
    /// The object is switched on again and run for a full second, past the moment the delay would
    /// have ended. Had the finishing step survived, it would have shown the sprites or started the
    /// tic.
    /// </summary>
    [Fact]
    public void Switching_off_during_the_delay_jumps_the_tween_to_its_end_without_its_finishing_step()
    {
        using var f = new EffectFixture();
        Start(f, EffectFixture.Skill(10034), EffectType.Static, delay: 1f);
        f.Host.RunSeconds(0.2f);
        f.Effect.GameObject.SetActive(false);
        Assert.Null(f.Effect.delaySeq);
        f.Effect.GameObject.SetActive(true);
        f.Host.RunSeconds(1f);
        Assert.Null(f.Effect.ticRoutine);
        Assert.DoesNotContain(f.Effect.renders, r => r.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_dash_follows_its_owner_growing_from_a_tenth_to_its_full_size_in_half_a_second()
    {
        using var f = new EffectFixture();
        using var areas = new WarningAreaFixture();
        // The full size comes from the Y extent of the warning box, 2, and not from its X of 5:
        // full scale is (2, 2, 1) and the start a tenth of it.
        var box = areas.Make(1, WarningAreaShape.Box, aoe: new Vector3(5f, 2f, 0f))!;
        Start(f, EffectFixture.Skill(10020), EffectType.Attach, box);
        Assert.Equal(new Vector3(0.2f, 0.2f, 0.1f), f.Effect.Transform.LocalScale);
        Assert.False(box.GameObject.ActiveSelf);
        f.Owner.Transform.Position = new Vector3(1f, 1f, 0f);
        f.Host.RunSeconds(0.55f);
        Assert.Equal(new Vector3(2f, 2f, 1f), f.Effect.Transform.LocalScale);
        Assert.Equal(new Vector3(1f, 1f, 0f), f.Effect.Transform.Position);
    }

    /// <summary>
    /// Only 10013 counts a death for its owner when the animation ends; with 10001 the effect goes
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(10013, 1)]
    [InlineData(10001, 0)]
    public void The_animation_end_ends_the_effect_and_takes_the_caster_for_its_skills(int no, int deaths)
    {
        using var f = new EffectFixture();
        Start(f, EffectFixture.Skill(no), EffectType.Static);
        f.Effect.OnEventEffectEnd();
        Assert.False(f.Effect.GameObject.ActiveSelf);
        Assert.Equal(deaths, f.Owner.actDieCnt);
    }

    [Fact]
    public void A_projectile_that_waits_for_its_animation_starts_flying_at_its_special_event()
    {
        using var f = new EffectFixture();
        f.Effect.dynamicType = EffectDynamicType.Stepped;
        // This skill's projectile holds still after launch, so the movement routine is null until
        // event 0 starts it.
        Start(f, EffectFixture.Skill(11031), EffectType.Dynamic);
        Assert.Null(f.Effect.moveRoutine);
        f.Effect.OnEventEffectSpecific(0);
        Assert.NotNull(f.Effect.moveRoutine);
    }

    [Fact]
    public void The_curved_flight_bends_off_the_straight_line_and_ends_on_its_aimed_point()
    {
        using var f = new EffectFixture(BattleMode.Adventure);
        f.Owner.unitData.stats.LV = f.LvOfDiff(7);
        f.Effect.speed = 6f;
        f.Effect.dynamicType = EffectDynamicType.Tweened;
        Start(f, EffectFixture.Skill(10014), EffectType.Dynamic);
        // The path begins and ends at Y zero, so the bend can only be caught by sampling each
        // frame and keeping the largest deviation. Six units at speed 6 take 1 s, and 75 frames of
        // 1/60 s give 1.25 s.
        var off = 0f;
        for (var i = 0; i < 75; i++)
        {
            f.Host.RunFrames(1);
            off = MathF.Max(off, MathF.Abs(f.Effect.Transform.Position.Y));
        }

        Assert.True(off > 0.5f, $"the path bends by {off}");
        Assert.False(f.Effect.GameObject.ActiveSelf);
        Assert.Equal(6f, f.Effect.Transform.Position.X, 2);
        Assert.Equal(0f, f.Effect.Transform.Position.Y, 2);
    }
}
