/*
 * Runs the movement, life, attach, tether and tic routines of an effect on a clock the tests
 * advance by hand. A test sets fields on the fixture's effect and owner, then calls Fly, or calls
 * Init and starts one routine itself. It next runs the host for some seconds or frames and reads
 * the position, the active state and the routine fields. A finished routine is expected to leave
 * its field null, which is how the tests tell ended from still running.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class EffectMotionTests
{
    /// <summary>
    /// The frame rate changes how far one step goes, so a step may pass the stop point; three
    /// decimals on the position demand that the effect lands on the point and not a step beyond it.
    /// </summary>
    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(144f)]
    public void A_fast_projectile_lands_on_its_stop_point_at_every_frame_rate(float fps)
    {
        using var f = new EffectFixture();
        f.Fly(EffectFixture.Skill(101, UnitType.Qix));
        Assert.Equal(new Vector3(5f, 0f, 0f), f.Effect.stopPos);
        f.Host.RunSeconds(0.5f, 1f / fps);
        Assert.False(f.Effect.GameObject.ActiveSelf);
        Assert.Null(f.Effect.moveRoutine);
        Assert.Equal(5f, f.Effect.Transform.Position.X, 3);
        Assert.Equal(0f, f.Effect.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_projectile_without_an_end_flies_on_at_its_speed_along_its_facing()
    {
        using var f = new EffectFixture(BattleMode.Adventure);
        // The speed table slows monster projectiles on easier maps and leaves full speed at
        // difficulty 7. So 10 units per second over 30 frames of 1/60 s gives the 5 units expected
        // along Y.
        f.Owner.unitData.stats.LV = f.LvOfDiff(7);
        f.Fly(EffectFixture.Skill(10001), rotation: 90f, speed: 10f);
        f.Host.RunFrames(30);
        Assert.True(f.Effect.GameObject.ActiveSelf);
        Assert.Equal(0f, f.Effect.Transform.Position.X, 3);
        Assert.Equal(5f, f.Effect.Transform.Position.Y, 2);
    }

    [Fact]
    public void A_boomerang_turns_back_at_its_aimed_point_and_ends_at_its_owner_wherever_it_went()
    {
        using var f = new EffectFixture();
        // The owner stands away from the launch point, so a boomerang that merely came back to
        // where it started would end 4 units off and fail the last check.
        f.Owner.Transform.Position = new Vector3(0f, -4f, 0f);
        f.Fly(EffectFixture.Skill(104, UnitType.Qix), speed: 20f, targetPos: new Vector3(6f, 0f, 0f));
        // Six units at speed 20 take 0.3 s: at 0.25 s it is still outbound, at 0.35 s it has
        // turned and is guided to its owner.
        f.Host.RunSeconds(0.25f);
        Assert.False(f.Effect.isGuided);
        f.Host.RunSeconds(0.1f);
        Assert.True(f.Effect.isGuided);
        Assert.Same(f.Owner, f.Effect.targetUnit);
        f.Host.RunSeconds(2f);
        Assert.False(f.Effect.GameObject.ActiveSelf);
        Assert.True(MotionTables.IsNear(f.Effect.Transform.Position, f.Owner.Transform.Position) ||
            Vector3.Distance(f.Effect.Transform.Position, f.Owner.Transform.Position) < 1.5f);
    }

    [Fact]
    public void A_halting_projectile_stops_at_its_aimed_point_and_stays()
    {
        using var f = new EffectFixture();
        // Three units at speed 100 are covered in 0.03 s, so the rest of the half second shows
        // that it stays active after its movement has ended.
        f.Fly(EffectFixture.Skill(302, UnitType.Qix), speed: 100f, targetPos: new Vector3(3f, 0f, 0f));
        f.Host.RunSeconds(0.5f);
        Assert.True(f.Effect.GameObject.ActiveSelf);
        Assert.Null(f.Effect.moveRoutine);
        Assert.Equal(3f, f.Effect.Transform.Position.X, 3);
    }

    [Fact]
    public void A_guided_effect_without_its_unit_keeps_its_heading()
    {
        using var f = new EffectFixture(BattleMode.Adventure);
        f.Owner.unitData.stats.LV = f.LvOfDiff(7);
        // Guidance is on but no target unit is given, so the 45 degree heading must survive ten
        // frames instead of being turned towards nothing.
        f.Effect.isGuided = true;
        f.Fly(EffectFixture.Skill(10001), rotation: 45f, speed: 10f);
        f.Host.RunFrames(10);
        Assert.Equal(45f, f.Effect.Transform.EulerAngles.Z, 2);
        Assert.True(f.Effect.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Both rows clear the timer, hide the warning area and disable the trigger;
    /// isAutoDisableAfterDuration only decides whether the object is switched off as well.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_life_timer_ends_the_effect_or_for_the_staying_skills_only_disarms_it(bool autoDisable, bool stillOn)
    {
        using var f = new EffectFixture();
        using var areas = new WarningAreaFixture();
        var area = areas.Make(1, WarningAreaShape.Circle)!;
        f.Effect.isAutoDisableAfterDuration = autoDisable;
        f.Effect.duration = 0.5f;
        var skill = EffectFixture.Skill(11008);
        skill.Duration = 0.5f;
        f.Init(skill, area: area);
        f.Effect.durationRoutine = f.Effect.StartCoroutine(f.Effect.IDuration());
        // The checks at 0.45 s and 0.55 s bracket the life of 0.5 s.
        f.Host.RunSeconds(0.45f);
        Assert.True(f.Effect.GameObject.ActiveSelf);
        f.Host.RunSeconds(0.1f);
        Assert.Equal(stillOn, f.Effect.GameObject.ActiveSelf);
        Assert.Null(f.Effect.durationRoutine);
        Assert.False(area.GameObject.ActiveSelf);
        Assert.False(f.Effect.boxColl!.Enabled);
    }

    [Fact]
    public void An_attached_effect_follows_its_owner_and_ends_when_the_owner_is_gone()
    {
        using var f = new EffectFixture();
        f.Init(EffectFixture.Skill(10001));
        f.Effect.attachRoutine = f.Effect.StartCoroutine(f.Effect.IAttach());
        f.Owner.Transform.Position = new Vector3(3f, 1f, 0f);
        f.Host.RunFrames(2);
        Assert.Equal(new Vector3(3f, 1f, 0f), f.Effect.Transform.Position);
        // An owner counts as gone as soon as its object is inactive; it need not be destroyed.
        f.Owner.GameObject.SetActive(false);
        f.Host.RunFrames(2);
        Assert.False(f.Effect.GameObject.ActiveSelf);
        Assert.Null(f.Effect.attachRoutine);
    }

    [Fact]
    public void The_tether_stretches_from_the_effect_to_its_owner()
    {
        using var f = new EffectFixture();
        var tether = new SceneObject(f.Host, "Tether");
        tether.Transform.SetParent(f.Effect.Transform, false);
        f.Effect.specificTr = tether.Transform;
        f.Init(EffectFixture.Skill(11078));
        f.Owner.Transform.Position = new Vector3(0f, 4f, 0f);
        f.Effect.specificRoutine = f.Effect.StartCoroutine(f.Effect.ISpecific());
        f.Host.RunFrames(2);
        // The X scale is the distance to the owner, 4 units straight up, and the angle points
        // there, hence 90 degrees.
        Assert.Equal(new Vector3(4f, 1f, 0f), tether.Transform.LocalScale);
        Assert.Equal(90f, tether.Transform.EulerAngles.Z, 3);
    }

    /// <summary>
    /// Passes are counted through the sorting order. The effect moves down one unit per step, so a
    /// pass that sorts again yields a new value, and the distinct values equal the passes. Over 24
    /// steps of 0.05 s, 1.2 s in all, a tic of 0.5 passes at 0, 0.5 and 1.0 s: three. Zero,
    /// negative and NaN tics pass once and leave no routine.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-1f, 1)]
    [InlineData(float.NaN, 1)]
    [InlineData(0.5f, 3)]
    public void A_tic_passes_at_once_then_every_tic_and_a_tic_of_zero_or_less_passes_once(float tic, int passes)
    {
        using var f = new EffectFixture();
        var skill = EffectFixture.Skill(105, UnitType.Qix);
        skill.Tic = tic;
        f.Init(skill);
        var sorted = new List<int>();
        f.Effect.StartTic();
        sorted.Add(f.Effect.renders[0].SortingOrder);
        for (var i = 0; i < 24; i++)
        {
            f.Effect.Transform.Position = new Vector3(0f, -i, 0f);
            f.Host.RunSeconds(0.05f);
            sorted.Add(f.Effect.renders[0].SortingOrder);
        }

        Assert.Equal(passes, sorted.Distinct().Count());
        Assert.Equal(GameUtil.GetOrder(0f) + 10, sorted[0]);
        Assert.Equal(passes > 1, f.Effect.ticRoutine is not null);
    }

    [Fact]
    public void The_tether_tic_ends_the_effect_once_its_owner_is_gone()
    {
        using var f = new EffectFixture();
        var skill = EffectFixture.Skill(11078);
        skill.Tic = 0.2f;
        f.Init(skill);
        f.Effect.StartTic();
        // With a tic of 0.2 s, the pass at 0.2 s finds the owner present and the one at 0.4 s,
        // inside the second run, finds it gone and ends the effect.
        f.Host.RunSeconds(0.3f);
        Assert.True(f.Effect.GameObject.ActiveSelf);
        f.Owner.GameObject.SetActive(false);
        f.Host.RunSeconds(0.2f);
        Assert.False(f.Effect.GameObject.ActiveSelf);
        Assert.Null(f.Effect.ticRoutine);
    }
}
