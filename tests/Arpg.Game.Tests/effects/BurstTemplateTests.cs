/*
 * Plays pooled death puffs and explosions in a sample battle and checks when they switch off, whom
 * they hit and whether their pools grow. Effects come from the pools held by MN_Res, get their
 * values from InitData and start with ActEffect; after that, stepping f.Host moves them on. MN_Res
 * is reached through its static Instance, so Start has to come first in a test.
 */
using System.Numerics;
using Arpg.Engine.Testing;
using Arpg.Engine;
using static Arpg.Game.Tests.SampleBattle;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The shipped burst templates end by their own clips, so their pools stay at their sizes however often they play.</summary>
public sealed class BurstTemplateTests
{
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(false, BurstArt.DieTime)]
    [InlineData(true, BurstArt.DieTime * 2f)]
    public void A_death_puff_plays_its_kind_and_goes_back_to_its_pool_when_its_clip_ends(bool isFinal, float length)
    {
        // The battle must exist before the pool is looked up, and disposing it ends the test's
        // host.
        using var f = Start();
        var pool = MN_Res.Instance!.effectDiePool!.GetPool(ScenePools.Die)!;
        var size = pool.PoolSize;
        var puffs = new List<EffectDie>();
        // Five more puffs than the pool holds, so it has to grow here; the size reached is the
        // baseline for the second half.
        for (var i = 0; i < size + 5; i++)
        {
            var die = pool.NextAvailableObject(new Vector3(i, 0f, 0f), default)!;
            die.InitData(3, isFinal, 1f);
            die.ActEffect();
            puffs.Add(die);
        }

        f.Host.Step(Frame);
        Assert.All(puffs, p => Assert.True(p.anims[0].IsInState(isFinal ? "FinalDie" : "Die")));
        // One frame has passed already, so this wait stops two frames before the clip's end, and
        // the five frames after it reach three frames past the end.
        f.Host.RunSeconds(length - (3f * Frame));
        Assert.All(puffs, p => Assert.True(p.GameObject.ActiveSelf));
        f.Host.RunSeconds(5f * Frame);
        Assert.All(puffs, p => Assert.False(p.GameObject.ActiveSelf));
        var grown = pool.PoolSize;
        // Plays three times as many puffs as the pool has objects: if they did not come back, the
        // pool would run out after a third of them and grow.
        for (var i = 0; i < 3 * grown; i++)
        {
            var die = pool.NextAvailableObject(Vector3.Zero, default)!;
            die.InitData(3, isFinal, 1f);
            die.ActEffect();
            f.Host.RunSeconds(length / 2f);
        }

        // Each puff lasts its clip: about two are out at once, and the pool keeps the size it had.
        Assert.Equal(grown, pool.PoolSize);
    }

    [Fact]
    public void A_skills_explosion_hits_its_casters_opponents_in_its_circle_once_and_ends_with_its_clip()
    {
        using var f = Start();
        var q = Qix(f, Vector3.Zero);
        var m = Monster(f, 10004, new Vector3(6f, 0f, 0f));
        // Stands 0.2 from the blast's centre but on the caster's own side, so its hitCnt has to
        // stay 0 through the rounds.
        var ally = Monster(f, 101, new Vector3(0.2f, 0f, 0f));
        var skill = SkillOf(m, 10007);
        // A huge accuracy keeps a miss from upsetting the exact hit counts below.
        skill.ACC = 100_000;
        var pool = MN_Res.Instance!.effectExpPool!.GetPool(MN_Res.ExplosionPoolName(10007))!;
        var size = pool.PoolSize;
        for (var round = 0; round < 3; round++)
        {
            var exp = MN_Res.Instance.GetEffectExplosion(10007, q.tr.Position, Vector3.Zero)!;
            exp.InitData(skill, m, q.tr.Position, false, false);
            exp.ActEffect();
            Assert.Equal((EffectColliderType.Circle, true), (exp.colliderType, exp.circleColl!.Enabled));
            f.Host.RunSeconds(BurstArt.ExplosionTime - 0.1f);
            Assert.True(exp.GameObject.ActiveSelf);
            // The target's count carries over between rounds, so one hit per explosion gives round
            // + 1; a second hit by the same explosion would show here.
            Assert.Equal((round + 1, 0), (q.hitCnt, ally.hitCnt));
            f.Host.RunSeconds(0.2f);
            Assert.False(exp.GameObject.ActiveSelf);
        }

        Assert.Equal(size, pool.PoolSize);
    }

    [Fact]
    public void A_ticking_floor_outlives_its_burst_and_ends_with_its_skills_duration()
    {
        using var f = Start();
        var q = Qix(f, Vector3.Zero);
        var m = Monster(f, 101, new Vector3(1f, 0f, 0f));
        var skill = Learn(q, 205);
        var exp = MN_Res.Instance!.GetEffectExplosion(205, m.tr.Position, Vector3.Zero)!;
        exp.InitData(skill, q, m.tr.Position, false, false);
        exp.ActEffect();
        Assert.Equal(skill.Duration, exp.duration);
        f.Host.RunSeconds(BurstArt.ExplosionTime + 0.1f);
        Assert.True(exp.IsTicRunning);
        Assert.Equal(1, m.hitCnt);
        var life = m.unitData.stats.LIFE;
        f.Host.RunSeconds(2f * skill.Tic);
        Assert.True(m.unitData.stats.LIFE < life, "the tics hurt the unit standing in the floor");
        // The three waits add up to the duration plus 0.1 s: the burst time and 0.1, two tics,
        // then the duration less the burst time and the two tics.
        f.Host.RunSeconds(skill.Duration - BurstArt.ExplosionTime - (2f * skill.Tic));
        Assert.False(exp.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_skill_without_an_explosion_number_sets_off_nothing_and_reports_nothing()
    {
        using var f = Start();
        var q = f.BattleScene.MakeQix(f.User.unitInfo, Vector3.Zero)!;
        var m = Monster(f, 101, new Vector3(2f, 0f, 0f));
        var skill = SkillOf(m, 10001);
        Assert.Equal(0, skill.cfg!.effectExplosionNo);
        var effect = MN_Res.Instance!.GetEffect(skill.cfg.effectNo, m.tr.Position, default)!;
        effect.InitData(skill, m, q, q.tr.Position, Vector3.Zero, false, null);
        Assert.Null(EffectExplosion.Make(effect, q.tr.Position, false));
        // The null result alone would not tell a quiet skip from a failed lookup, so the log must
        // also hold no E_EXP_ message.
        Assert.DoesNotContain(f.Host.Log.Entries, e => e.Message.Contains("E_EXP_", StringComparison.Ordinal));
    }
}
