/*
 * Checks what a unit does at the keyed moments of its skill and appear clips. Using puts a monster
 * into a skill with a target at the aim point, the test raises OnEventSkillSpecific with a
 * moment's index, and Run steps the host so that dashes and leaps can play out.
 * ControlTables.Specific decides the action by skill number, and one test pins its whole content.
 * Sounds are read back from the recording audio service as text, which needs one more frame after
 * the event.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The keyed moments of skill and appear clips: the specific-moment table, dashes, leaps, and the appear sounds.</summary>
public sealed class UnitSpecificTests
{
    private const float Frame = 1f / 60f;

    private static TestGame Game()
    {
        var f = TestGame.Create().Seed(7).Rethrow().Tables().Battle().Build();
        SoundCatalog.RegisterAll(f.Host);
        f.Data.sfxOnOff = true;
        // The value is thrown away; reading the property brings the sound manager up before a test
        // asks for a sound.
        _ = MN_Sound.Instance;
        return f;
    }

    private static void Run(TestGame f, float seconds)
    {
        // The small tolerance keeps rounding from adding a frame. For 0.25 s there should be 15
        // steps of 1/60, but a sum ending just under 0.25 would otherwise allow a sixteenth.
        for (var t = 0f; t < seconds - 1e-4f; t += Frame)
        {
            f.Host.Step(Frame);
        }
    }

    /// <summary>
    /// Leaves the unit in the Skill state with no keyed moment raised yet; the caller does that.
    /// The walking speed of 2 is the base for the dash timing, and both the target unit and
    /// targetPos are set to the aim so that they agree.
    /// </summary>
    private static Unit Using(TestGame f, int no, Vector3 aim)
    {
        var u = f.Monster();
        u.unitData.stats.MOVE_PER_SEC = 2f;
        u.SetController(true);
        u.TargetUnit = f.Monster();
        u.TargetUnit.tr.Position = aim;
        u.targetPos = aim;
        u.ActSkill(new Skill { cfg = new CfgSkill { no = no, effectTargetType = TargetType.TargetArea }, battleSlotNo = 21 });
        return u;
    }

    // Sounds asked for in a frame start as the frame ends.
    private static string[] Sounds(TestGame f)
    {
        f.Host.Step(Frame);
        return Played(f);
    }

    /// <summary>
    /// Each play becomes "clip@volume". The invariant culture keeps 0.4 from being written as "0,4"
    /// on some machines, which would break the comparisons.
    /// </summary>
    private static string[] Played(TestGame f) =>
        [.. ((RecordingAudioService)f.Host.Services.Audio).Plays.Select(p => p.ClipName + "@" + p.Volume.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    [Theory]
    [InlineData(10020, SpecificKind.Dash, null)]
    [InlineData(10022, SpecificKind.Dash, null)]
    [InlineData(11005, SpecificKind.Dash, null)]
    [InlineData(11023, SpecificKind.Dash, null)]
    [InlineData(11041, SpecificKind.Dash, null)]
    [InlineData(11079, SpecificKind.Dash, null)]
    [InlineData(11008, SpecificKind.Leap, "sfx_e_11008_1")]
    [InlineData(11071, SpecificKind.Leap, null)]
    [InlineData(11072, SpecificKind.Leap, null)]
    [InlineData(11010, SpecificKind.EffectAtIndex, null)]
    [InlineData(11020, SpecificKind.Effect, null)]
    [InlineData(11022, SpecificKind.Effect, null)]
    [InlineData(11025, SpecificKind.Effect, null)]
    [InlineData(11054, SpecificKind.Effect, null)]
    [InlineData(11062, SpecificKind.SelfBuff, null)]
    [InlineData(11081, SpecificKind.Sound, "sfx_e_11081")]
    [InlineData(14000, SpecificKind.EffectThenIdle, null)]
    [InlineData(14001, SpecificKind.EffectThenIdle, null)]
    [InlineData(14002, SpecificKind.EffectThenIdle, null)]
    [InlineData(14003, SpecificKind.EffectThenIdle, null)]
    public void A_skills_keyed_moments_act_by_its_table(int no, SpecificKind kind, string? sound)
    {
        Assert.Equal(new SpecificRule(kind, sound is null ? null : new SoundSpec(sound, 1f)), ControlTables.Specific[no]);
        // The count equals the number of rows above, so a table entry added without a row here
        // fails the test.
        Assert.Equal(20, ControlTables.Specific.Count);
    }

    [Fact]
    public void A_dash_speeds_up_to_its_aim_point_and_ends_the_skill_on_arrival()
    {
        using var f = Game();
        var u = Using(f, 11005, new Vector3(6f, 0f, 0f));
        u.OnEventSkillSpecific(1);

        // Six times the walking speed: 6 units in 0.5 s, slow at first.
        Run(f, 0.25f);
        // An even pace would stand at 3 after half the time; the upper bound of 1.5 therefore
        // proves the slow start.
        Assert.InRange(u.tr.Position.X, 0.1f, 1.5f);
        Assert.Equal(AnimState.Skill, u.unitModel.animState);
        // Brings the total to 0.55 s, a little past the 0.5 s flight, so the arrival handling has
        // run as well.
        Run(f, 0.3f);
        Assert.Equal(6f, u.tr.Position.X, 3);
        Assert.Equal(Unit.SkillStep.End, u.skillStep);
        Assert.Equal(AnimState.Idle, u.unitModel.animState);
        Assert.Null(u.specificSeq);
    }

    [Fact]
    public void A_tied_unit_does_not_dash_and_idles()
    {
        using var f = Game();
        var u = Using(f, 11005, new Vector3(6f, 0f, 0f));
        // The tie is put on after the skill has begun, so it is the keyed moment itself that has
        // to check for it.
        TestGame.Buff(u, BuffType.Tie, 1f);
        u.OnEventSkillSpecific(1);
        Run(f, 1f);
        Assert.Equal(Vector3.Zero, u.tr.Position);
        Assert.Equal(AnimState.Idle, u.unitModel.animState);
    }

    [Fact]
    public void A_leap_takes_off_out_of_reach_flies_to_its_aim_point_and_lands_in_reach()
    {
        using var f = Game();
        var u = Using(f, 11008, new Vector3(5f, 0f, 0f));
        // Gives the shadow a collider whose state can be watched. While it is disabled the unit's
        // floor cannot be touched, which is what being out of reach means here.
        var floor = new SceneObject(f.Host, "floor").AddComponent<CircleCollider2D>();
        floor.Transform.SetParent(u.unitShadow.tr, false);
        u.unitShadow.colls = [floor];
        u.OnEventSkillSpecific(1);
        Assert.False(floor.Enabled);

        // The rise and shrink take 0.2 s, the flight 5² × 0.01 = 0.25 s.
        Run(f, 0.2f);
        Assert.Equal(["sfx_e_11008_1@1"], Played(f));
        Assert.Equal(15f, u.unitModel.tr.LocalPosition.Y, 3);
        Assert.Equal(0.2f, u.unitShadow.tr.LocalScale.X, 3);
        // Hardly any ground is covered during the rise, since the flight starts when the rise is
        // over. The 0.3 s that follow cover its 0.25 s.
        Assert.InRange(u.tr.Position.X, 0f, 0.5f);
        Run(f, 0.3f);
        Assert.Equal(5f, u.tr.Position.X, 3);
        // Arriving does not make the unit reachable again; only the landing moment, index 2, turns
        // the collider back on.
        Assert.False(floor.Enabled);

        u.OnEventSkillSpecific(2);
        Run(f, 0.15f);
        Assert.Equal(0f, u.unitModel.tr.LocalPosition.Y, 3);
        Assert.Equal(1f, u.unitShadow.tr.LocalScale.X, 3);
        Assert.True(floor.Enabled);
    }

    [Theory]
    [InlineData(14000, 1, AnimState.Idle, null)]
    [InlineData(11081, 1, AnimState.Skill, "sfx_e_11081@1")]
    [InlineData(1, 1, AnimState.Skill, null)]
    public void Other_keyed_moments_emit_play_or_idle(int no, int index, AnimState state, string? sound)
    {
        using var f = Game();
        var u = Using(f, no, new Vector3(2f, 0f, 0f));
        // Skill 1 has no row in the table, so its moment must leave the Skill state alone and stay
        // silent.
        u.OnEventSkillSpecific(index);
        Assert.Equal(state, u.unitModel.animState);
        Assert.Equal(sound is null ? [] : [sound], Sounds(f));
    }

    /// <summary>
    /// Only 10004 is shown with different sounds by index, and its index 3 has none. The other
    /// bosses are tried at indices 7, 1 and 2 and each plays its single sound at full volume.
    /// </summary>
    [Theory]
    [InlineData(10004, 1, "sfx_m_10004_appear_1@0.4")]
    [InlineData(10004, 2, "sfx_m_10004_appear_2@1")]
    [InlineData(10004, 3, null)]
    [InlineData(11004, 7, "sfx_m_11004_appear@1")]
    [InlineData(12004, 1, "sfx_m_12004_appear@1")]
    [InlineData(13004, 2, "sfx_m_13004_appear@1")]
    [InlineData(2, 1, null)]
    public void A_stage_boss_plays_its_appear_sounds_at_its_keyed_moments(int no, int index, string? sound)
    {
        using var f = Game();
        var u = f.Monster();
        u.unitData.cfgMonster = new CfgMonster { no = no };
        u.OnEventAppearSpecific(index);
        Assert.Equal(sound is null ? [] : [sound], Sounds(f));
    }

    [Fact]
    public void The_character_ignores_appear_moments()
    {
        using var f = Game();
        var q = f.Qix();
        // The same number and index make a monster play a sound, so the silence must come from the
        // unit being the character.
        q.unitData.cfgMonster = new CfgMonster { no = 10004 };
        q.OnEventAppearSpecific(1);
        Assert.Empty(Sounds(f));
    }
}
