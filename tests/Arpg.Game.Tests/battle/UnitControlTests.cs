/*
 * Drives the units' control code in two ways: some tests call a controller or the skill choice
 * directly with a given period, others switch control on and step the host in sixtieths of a
 * second through Run. Skill and Give build bare skills and put them into the unit's slots. Where a
 * cycle runs on the host, bounds allow for a tick more or less, while direct calls are checked
 * exactly, step by step.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The units' control cycles on the manual clock: periods, cooldowns, the skill choice, the chase, the cast and the side sequences.</summary>
public sealed class UnitControlTests
{
    private const float Frame = 1f / 60f;

    private static TestGame Game(int seed = 7) => TestGame.Create().Seed(seed).Rethrow().Tables().Battle().Build();

    private static Skill Skill(int slot, float coolDown = 5f, float castTime = 0f, int no = 1, TargetType type = TargetType.Target, int consec = 0)
    {
        var s = new Skill { cfg = new CfgSkill { no = no, effectTargetType = type }, battleSlotNo = slot };
        s.CoolDown = coolDown;
        s.CastTime = castTime;
        s.ConsecUseCnt = consec;
        return s;
    }

    /// <summary>
    /// Skills are keyed by their own battleSlotNo, so giving a second one for the same slot
    /// replaces the first.
    /// </summary>
    private static void Give(Unit u, params Skill[] skills)
    {
        foreach (var s in skills)
        {
            u.unitData.equipedActiveSkills[s.battleSlotNo] = s;
        }
    }

    // The unit's cycle is picked by its kind when it is switched on, so a unit made bare is switched on again.
    private static void Restart(Unit u)
    {
        u.GameObject.SetActive(false);
        u.GameObject.SetActive(true);
    }

    /// <summary>
    /// The small margin stops the rounding of the summed frames from adding one more step: 0.5
    /// seconds is 30 frames.
    /// </summary>
    private static void Run(TestGame f, float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += Frame)
        {
            f.Host.Step(Frame);
        }
    }

    // Slots present (cooldown left), final or not; which slot is chosen, and every present cooldown afterwards.
    [Theory]
    [InlineData(new[] { 11 }, new[] { 0f }, false, 11, new[] { 0f })]
    [InlineData(new[] { 11 }, new[] { 0.7f }, false, 0, new[] { 0.2f })]
    [InlineData(new[] { 11, 21, 31 }, new[] { 0f, 0.5f, 0f }, true, 21, new[] { 0f, 0f, 0f })]
    [InlineData(new[] { 11, 21, 31 }, new[] { 0f, 0.6f, 0f }, true, 31, new[] { 0f, 0.1f, 0f })]
    [InlineData(new[] { 11, 21 }, new[] { 0f, 2f }, true, 11, new[] { 0f, 1.5f })]
    public void A_final_monster_takes_the_first_usable_skill_after_the_main_and_every_cooldown_ticks(int[] slots, float[] left, bool isFinal, int chosen, float[] after)
    {
        using var f = Game();
        var u = f.Monster(isFinal: isFinal);
        for (var i = 0; i < slots.Length; i++)
        {
            var s = Skill(slots[i]);
            s.CurCoolDown = left[i];
            Give(u, s);
        }

        // The period comes off before a skill is judged usable. With 0.5 left, slot 21 reaches 0
        // and is taken; with 0.6 left it stays at 0.1 and the choice passes on to 31. Cooldowns
        // stop at 0, and a lone main skill that is still cooling gives null, read here as 0.
        var got = u.ChooseMonsterSkill(0.5f);
        Assert.Equal(chosen, got?.battleSlotNo ?? 0);
        Assert.Equal(after, slots.Select(s => u.unitData.equipedActiveSkills[s].CurCoolDown).ToArray(), new FloatEq());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(11)]
    public void A_common_monster_draws_for_each_usable_slot_in_turn_and_falls_back_to_the_main(int seed)
    {
        using var f = Game(seed);
        var u = f.Monster();
        Give(u, Skill(11), Skill(21), Skill(31));
        var r = f.Host.Services.Random;
        r.Reseed(seed);
        // Mirrors the draws in their order: one for slot 21, a second for 31 only when the first
        // is above 49, and none for the main skill. The source is reseeded afterwards because
        // these draws have moved it on, and the unit must start from the same point.
        var expected = r.Range(0, 100) <= 49 ? 21 : r.Range(0, 100) <= 49 ? 31 : 11;
        r.Reseed(seed);
        Assert.Equal(expected, u.ChooseMonsterSkill(0.5f)!.battleSlotNo);
    }

    [Fact]
    public void A_monster_ticks_its_cooldowns_by_its_cycle_and_by_a_tenth_while_it_casts()
    {
        using var f = Game();
        var u = f.Monster();
        Give(u, Skill(11), Skill(21));
        u.SetController(true);
        Assert.Equal(0.5f, u.aiTime);
        var side = u.unitData.equipedActiveSkills[21];
        u.ActSkill(u.unitData.equipedActiveSkills[11]);
        side.CurCoolDown = 5f;
        Run(f, 2f);
        // Four ticks of 0.5 in two seconds leave 3, three leave 3.5; which one comes out depends
        // on where the cycle stands when the run begins.
        Assert.InRange(side.CurCoolDown, 3f - 0.01f, 3.5f + 0.01f);
        // A cast of 100 seconds cannot end during the test. The half second before the first
        // reading keeps the change from the ordinary cycle to the cast out of the measured second,
        // in which about ten ticks of 0.1 should fall.
        u.ActCast(Skill(41, castTime: 100f));
        Run(f, 0.5f);
        var cooled = side.CurCoolDown;
        Run(f, 1f);
        Assert.InRange(cooled - side.CurCoolDown, 0.9f, 1.1f);
    }

    [Fact]
    public void The_characters_cycle_lowers_the_global_cooldown_and_its_main_cooldown_by_a_tenth()
    {
        using var f = Game();
        var q = f.Qix();
        var main = Skill(11);
        main.CurCoolDown = 1f;
        Give(q, main);
        Restart(q);
        q.SetController(true);
        q.globalCoolDown = 1f;
        Run(f, 0.5f);
        // Starting from 1, five ticks of 0.1 leave 0.5 and six leave 0.4; four would leave 0.6 and
        // fail.
        Assert.InRange(q.globalCoolDown, 0.4f, 0.55f);
        Assert.InRange(main.CurCoolDown, 0.4f, 0.55f);
    }

    [Theory]
    [InlineData(0.5f, 6)]
    [InlineData(0.1f, 30)]
    public void A_chase_gives_up_after_three_seconds_of_moving_without_reaching_range(float period, int steps)
    {
        // The host is not stepped, so the target stays five units away and only the periods passed
        // in add up. Both cases make three seconds, 6 times 0.5 and 30 times 0.1, during which the
        // chase goes on; the next call goes over the limit, drops the target and sets the summed
        // time back to 0.
        using var f = Game();
        var u = f.Monster();
        var t = f.Qix();
        t.tr.Position = new Vector3(5f, 0f, 0f);
        u.unitData.stats.MOVE_PER_SEC = 1f;
        u.TargetUnit = t;
        for (var i = 0; i < steps; i++)
        {
            Assert.Equal(period, u.ControllerForMove(period));
            Assert.Same(t, u.targetUnit);
            Assert.Equal(AnimState.Move, u.unitModel.animState);
        }

        u.ControllerForMove(period);
        Assert.Null(u.targetUnit);
        Assert.Equal(AnimState.Idle, u.unitModel.animState);
        Assert.Equal(0f, u.chkMoveDt);
    }

    [Theory]
    [InlineData(29f, 0f, true)]
    [InlineData(40f, 0f, false)]
    [InlineData(5f, -1f, false)]
    public void A_chase_drops_a_target_out_of_sight_or_a_unit_that_cannot_walk(float distance, float speedSign, bool chases)
    {
        using var f = Game();
        var u = f.Monster();
        var t = f.Qix();
        t.tr.Position = new Vector3(distance, 0f, 0f);
        u.unitData.sight = 30f;
        // Only the sign of speedSign counts: a negative one gives a speed of 0, which ends the
        // chase even though the target, at 5, is well within the sight of 30.
        u.unitData.stats.MOVE_PER_SEC = speedSign < 0f ? 0f : 1f;
        u.TargetUnit = t;
        u.ControllerForMove(0.5f);
        Assert.Equal(chases, u.targetUnit is not null);
    }

    [Fact]
    public void A_cast_completes_on_the_step_its_summed_time_reaches_the_cast_time_without_a_gauge()
    {
        using var f = Game();
        var u = f.Monster();
        var s = Skill(11, castTime: 0.3f);
        Give(u, s);
        u.SetController(true);
        Assert.Null(u.gauge);
        u.ActCast(s);
        Assert.Equal(AnimState.Cast, u.unitModel.animState);
        // Each call adds a tenth of a second, so the cast of 0.3 still holds after two calls and
        // turns into its skill on the third.
        u.ControllerForCast();
        u.ControllerForCast();
        Assert.Equal(AnimState.Cast, u.unitModel.animState);
        u.ControllerForCast();
        Assert.Equal(AnimState.Skill, u.unitModel.animState);
        Assert.Same(s, u.selectedSkill);
    }

    [Fact]
    public void A_cast_started_in_the_cycle_ends_in_its_skill_on_the_manual_clock()
    {
        using var f = Game();
        var u = f.Monster();
        var s = Skill(11, castTime: 0.5f);
        Give(u, s);
        u.SetController(true);
        u.ActCast(s);
        // At 0.45 seconds the cast of 0.5 must still be running; the further 0.6 carries it past
        // its end with room for the cycle's tick.
        Run(f, 0.45f);
        Assert.Equal(AnimState.Cast, u.unitModel.animState);
        Run(f, 0.6f);
        Assert.Equal(AnimState.Skill, u.unitModel.animState);
    }

    [Theory]
    [InlineData(100, 5, 20)]
    [InlineData(30, 1, 30)]
    public void A_minion_decays_from_the_moment_control_is_on_and_dies_at_its_last_tick(int life, int loss, int ticks)
    {
        using var f = Game();
        var m = f.Monster(life: life);
        m.unitData.unitType = UnitType.Minion;
        m.SetController(true);
        // The first loss falls within SetController itself, before any frame: 100 is already 95
        // here.
        Assert.Equal(life - loss, m.unitData.stats.LIFE);
        // One tick a second follows. For 100 life, 18.5 seconds bring 18 more losses of 5, from 95
        // down to 5, and the next second takes the twentieth and last. The half second keeps the
        // reading away from a tick.
        Run(f, ticks - 2 + 0.5f);
        Assert.Equal(loss, m.unitData.stats.LIFE);
        Assert.True(m.GameObject.ActiveSelf);
        Run(f, 1f);
        Assert.Equal(0, m.unitData.stats.LIFE);
        Assert.Equal(1, m.actDieCnt);
    }

    private sealed class FloatEq : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-4f;

        /// <summary>
        /// Two floats within the tolerance count as equal but may have different hash codes, so a
        /// constant is returned to leave the decision to Equals.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
