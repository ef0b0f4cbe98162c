/*
 * Checks how a battle unit uses a skill by calling the unit's methods and animation events by
 * hand, with no frame stepped in between. The tests that need a unit build a seeded game, switch
 * control on and start from a cast, a skill or a controller pass; the events for start, hit and
 * end are then raised in the order a clip would raise them. Results are read from cooldowns, the
 * skill step, the sight and the model's animation state. The facing, use-sound and run-table tests
 * build no game, as they read static rules directly.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>Skill use: the handler's range test, the facing rules, the skill events and their repeat filter, costume-set procs.</summary>
public sealed class UnitSkillTests
{
    private static TestGame Game(int seed = 7) => TestGame.Create().Seed(seed).Rethrow().Tables().Battle().Build();

    /// <summary>
    /// The defaults keep a skill out of the special tables: number 1 has no use sound and faces by
    /// the plain rule. The 5 s cooldown is what later assertions look for, so 5 means the skill's
    /// cooldown started and 0 means it did not.
    /// </summary>
    private static Skill Skill(int slot, int no = 1, TargetType type = TargetType.Target, float coolDown = 5f, int autoRate = 0)
    {
        var s = new Skill { cfg = new CfgSkill { no = no, effectTargetType = type }, battleSlotNo = slot, autoRate = autoRate };
        s.CoolDown = coolDown;
        return s;
    }

    /// <summary>
    /// Takes the unit through its switch-off and switch-on handling. Callers do this before
    /// SetController, because switching off also ends what control has started.
    /// </summary>
    private static void Restart(Unit u)
    {
        u.GameObject.SetActive(false);
        u.GameObject.SetActive(true);
    }

    /// <summary>
    /// The offset to the target decides the result. For 10006 and 11037 only the sign of dx counts:
    /// -3 gives x = -0.9, while 0 counts as the right side. For 10020, 11022 and a Self skill the
    /// last argument, (0, -1), comes back unchanged. The plain rule turns the offset into a
    /// direction of length 1, so (0, 4) gives (0, 1).
    /// </summary>
    [Theory]
    [InlineData(10006, TargetType.Target, 0f, 5f, 0.2f, 1f)]
    [InlineData(10006, TargetType.Target, 3f, -1f, 0.9f, 1f)]
    [InlineData(11037, TargetType.Target, -3f, 1f, -0.9f, 1f)]
    [InlineData(10020, TargetType.Target, 3f, 0f, 0f, -1f)]
    [InlineData(11022, TargetType.Target, 3f, 0f, 0f, -1f)]
    [InlineData(1, TargetType.Self, 3f, 0f, 0f, -1f)]
    [InlineData(1, TargetType.Target, 0f, 4f, 0f, 1f)]
    public void A_skill_faces_by_its_facing_rule(int no, TargetType type, float dx, float dy, float x, float y)
    {
        var got = Unit.SkillFacing(no, type, new Vector3(dx, dy, 0f), new Vector3(0f, -1f, 0f));
        Assert.Equal(new Vector3(x, y, 0f), got);
    }

    [Theory]
    [InlineData(11009, "sfx_e_11009", 1f)]
    [InlineData(11025, "sfx_e_11025", 0.5f)]
    [InlineData(11063, "sfx_e_summon", 0.5f)]
    [InlineData(11073, "sfx_e_11073", 1f)]
    [InlineData(1, null, 0f)]
    public void A_skill_plays_its_use_sound_from_its_table(int no, string? name, float volume)
    {
        var found = ControlTables.UseSound.TryGetValue(no, out var s);
        Assert.Equal(name is not null, found);
        if (found)
        {
            Assert.Equal(new SoundSpec(name!, volume), s);
        }
    }

    [Theory]
    [InlineData(10009, 2f, true, true)]
    [InlineData(11025, 3f, true, true)]
    [InlineData(11065, 2f, true, true)]
    [InlineData(11052, 2f, false, false)]
    [InlineData(11053, 2f, false, false)]
    public void A_monster_run_stops_by_its_table(int no, float stop, bool exact, bool needsMove) =>
        Assert.Equal(new SkillRun(stop, exact, needsMove), ControlTables.SkillRuns[no]);

    /// <summary>
    /// The stop distance comes from the skill's row in SkillRuns. For 10009 it is 2, so at step 1 a
    /// target 1.9 away ends the run and one 2.5 away does not. Its exact flag ties the end to step
    /// 1, which is why step 2 goes on even at distance 1; 11052 is not exact and ends at step 2.
    /// </summary>
    [Theory]
    [InlineData(10009, 1, 1.9f, 0)]
    [InlineData(10009, 1, 2.5f, 1)]
    [InlineData(10009, 2, 1f, 2)]
    [InlineData(11025, 1, 2.5f, 0)]
    [InlineData(11052, 2, 1.5f, 0)]
    public void A_monster_run_ends_within_its_stop_distance(int no, int stepIdx, float distance, int idxAfter)
    {
        using var f = Game();
        var u = f.Monster();
        u.SetController(true);
        // Puts the model in the Skill state first, so the rows that must not end have something to
        // keep and the others a visible change to Idle.
        u.unitModel.AnimSkill(null);
        u.selectedSkill = Skill(11, no);
        u.skillStepIdx = stepIdx;
        u.targetPos = new Vector3(distance, 0f, 0f);
        u.ControllerForSkillMonster();
        Assert.Equal(idxAfter, u.skillStepIdx);
        Assert.Equal(idxAfter == 0 ? AnimState.Idle : AnimState.Skill, u.unitModel.animState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_repeated_event_of_one_use_acts_once_for_every_kind(bool isQix)
    {
        using var f = Game();
        var u = isQix ? f.Qix() : f.Monster();
        Restart(u);
        var s = Skill(11);
        u.unitData.equipedActiveSkills[11] = s;
        u.unitData.stats.ATK_PER_SEC = 1f;
        u.SetController(true);
        u.TargetUnit = f.Monster();
        u.ActSkill(s);
        u.OnEventSkillStart();
        u.OnEventSkillHit();
        Assert.Equal(5f, s.CurCoolDown);
        // Clearing both cooldowns makes a second effect visible: if the repeated events acted
        // again, either value would rise above 0.
        s.CurCoolDown = 0f;
        u.globalCoolDown = 0f;
        u.OnEventSkillStart();
        u.OnEventSkillHit();
        Assert.Equal(0f, s.CurCoolDown);
        Assert.Equal(0f, u.globalCoolDown);
        Assert.Equal(Unit.SkillStep.Hit, u.skillStep);
    }

    [Fact]
    public void The_characters_wind_up_sets_the_global_cooldown_from_its_attack_speed()
    {
        using var f = Game();
        var q = f.Qix();
        Restart(q);
        q.unitData.stats.ATK_PER_SEC = 2f;
        q.SetController(true);
        q.ActSkill(Skill(11));
        q.OnEventSkillStart();
        // Two attacks a second leave 0.5 s for each, and the expected 0.425 s is 85 % of that.
        Assert.Equal(0.425f, q.globalCoolDown, 5);
    }

    [Fact]
    public void A_hit_after_the_skill_was_left_idles_the_unit_and_starts_no_cooldown()
    {
        using var f = Game();
        var q = f.Qix();
        Restart(q);
        q.SetController(true);
        var s = Skill(11);
        q.ActSkill(s);
        // Leaving the skill before its hit event arrives is the point here: the late event must
        // find no skill to finish, so the cooldown stays at 0.
        q.ActIdle();
        q.OnEventSkillHit();
        Assert.Equal(0f, s.CurCoolDown);
        Assert.Equal(AnimState.Idle, q.unitModel.animState);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void A_costume_set_skill_procs_on_a_hit_by_its_rate(int autoRate, bool fires)
    {
        using var f = Game();
        var q = f.Qix();
        Restart(q);
        q.SetController(true);
        // The set skill is separate from the one being used in slot 11, so its own cooldown shows
        // whether it fired. The rates 0 and 100 are the two ends of the range.
        var set = Skill(0, autoRate: autoRate);
        q.unitData.equipedCostumeSetSkills.Add(set);
        q.TargetUnit = f.Monster();
        q.ActSkill(Skill(11));
        q.OnEventSkillHit();
        Assert.Equal(fires ? 5f : 0f, set.CurCoolDown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sight_switched_off_by_a_cast_comes_back_at_the_skills_end_or_interruption(bool interrupted)
    {
        using var f = Game();
        var u = f.Monster();
        u.SetController(true);
        var s = Skill(11, 11023);
        u.ActCast(s);
        Assert.False(u.unitSight.GameObject.ActiveSelf);
        u.ActSkill(s);
        if (interrupted)
        {
            // The assertion comes after both calls, so it holds the sight to being back once the
            // late hit has been handled, not to which of the two calls restored it.
            u.ActIdle();
            u.OnEventSkillHit();
        }
        else
        {
            u.OnEventSkillEnd();
        }

        Assert.True(u.unitSight.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, AnimState.Idle)]
    [InlineData(false, AnimState.Move)]
    public void A_main_attack_out_of_range_idles_a_player_and_walks_an_ai_unit(bool isPlayer, AnimState state)
    {
        using var f = Game();
        var u = f.Monster();
        u.isAI = !isPlayer;
        u.unitData.stats.MOVE_PER_SEC = 1f;
        u.SetController(true);
        u.TargetUnit = f.Qix();
        u.TargetUnit.tr.Position = new Vector3(5f, 0f, 0f);
        // Ends in Idle, so the Move expected of the AI unit can come only from SkillHandler.
        u.unitModel.AnimMove();
        u.unitModel.AnimIdle();
        u.SkillHandler(Skill(11), true);
        Assert.Equal(state, u.unitModel.animState);
    }
}
