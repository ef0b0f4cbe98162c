/*
 * Plays hits and skill frames on units and checks which calls reach the battle screens. Game binds
 * a RecordingScreens to the host, Skill builds a small skill that can hit, and the tests then
 * filter the recorded calls by name, so other calls on the screens do not disturb them. The
 * screens must be bound before a unit acts, since the calls are read only from that recorder.
 */
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>What a unit tells the battle screens: the hit flash of the player's own character and the skill buttons' cooldowns.</summary>
public sealed class UnitScreenTests
{
    private static TestGame Game(RecordingScreens screens, SceneState state = SceneState.Battle)
    {
        var f = TestGame.Create().Seed(3).Rethrow().Tables().Battle(state).Build();
        IBattleScreens.Bind(f.Host, screens);
        return f;
    }

    /// <summary>
    /// The damage is stored at index 1, the same number as effectHitNo. The slot matters only to
    /// the cooldown tests, which expect it back in the recorded call.
    /// </summary>
    private static Skill Skill(int slot = 11, int acc = 100000)
    {
        var s = new Skill { cfg = new CfgSkill { no = 1, effectTargetType = TargetType.Target, effectHitNo = 1 }, battleSlotNo = slot };
        s.dmg[1] = 5;
        s.ACC = acc;
        s.elemt = Elemental.Physical;
        s.CoolDown = 3f;
        return s;
    }

    [Theory]
    [InlineData("carried", true)]
    [InlineData("tick", true)]
    [InlineData("missed", false)]
    [InlineData("enemy character", false)]
    [InlineData("monster", false)]
    public void The_screen_flashes_when_the_players_own_character_is_hit(string kind, bool flashes)
    {
        var screens = new RecordingScreens();
        using var f = Game(screens);
        var target = kind switch
        {
            "enemy character" => f.Qix(isEnemy: true),
            "monster" => f.Monster(life: 100),
            _ => f.Qix(),
        };
        target.unitData.stats.DG = 0;
        var attacker = f.Monster();
        if (kind == "missed")
        {
            // Hiding the target is all that separates this row from "carried", so the missing
            // flash comes from the hidden state.
            target.unitModel.AnimHide();
        }

        if (kind == "tick")
        {
            // A tick takes the buff's path and involves no skill, yet has to flash the screen like
            // a carried hit.
            target.MakeEffectHitForBuff(Elemental.Poison, 5, false, 0f, attacker);
        }
        else
        {
            target.MakeEffectHit(Skill(), attacker, false);
        }

        // The exact count also fails a hit that flashes twice.
        Assert.Equal(flashes ? 1 : 0, screens.Calls.Count(c => c == "hit"));
    }

    [Theory]
    [InlineData(11, false, SceneState.Battle, "cooldowns 11")]
    [InlineData(21, false, SceneState.Battle, "cooldowns 21")]
    [InlineData(31, false, SceneState.Battle, "cooldowns 31")]
    [InlineData(11, true, SceneState.Battle, "")]
    [InlineData(11, false, SceneState.Main, "")]
    public void The_players_own_hit_frame_starts_the_skill_buttons_cooldowns_in_battle(int slot, bool isEnemy, SceneState state, string calls)
    {
        var screens = new RecordingScreens();
        using var f = Game(screens, state);
        var q = f.Qix(isEnemy: isEnemy);
        q.GameObject.SetActive(false);
        q.GameObject.SetActive(true);
        q.SetController(true);
        var s = Skill(slot);
        q.ActSkill(s);
        q.OnEventSkillHit();
        // The skill's own cooldown starts in each row, for an enemy and outside battle too; only
        // the call to the screens depends on side and scene.
        Assert.Equal(3f, s.CurCoolDown);
        // Joining the calls exposes repeats: a second one would read "cooldowns 11|cooldowns 11".
        Assert.Equal(calls, string.Join('|', screens.Calls.Where(c => c.StartsWith("cooldowns", StringComparison.Ordinal))));
    }

    [Fact]
    public void A_monsters_hit_frame_touches_no_button()
    {
        var screens = new RecordingScreens();
        using var f = Game(screens);
        var m = f.Monster();
        m.SetController(true);
        // Slot 11 does start the buttons for the player's character, so here the kind of unit is
        // what keeps them still.
        m.ActSkill(Skill());
        m.OnEventSkillStart();
        m.OnEventSkillHit();
        Assert.DoesNotContain(screens.Calls, c => c.StartsWith("cooldowns", StringComparison.Ordinal));
    }
}
