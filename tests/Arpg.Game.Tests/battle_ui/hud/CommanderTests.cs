/*
 * Checks the battle controls: the four skill buttons, their cooldown display, the number and arrow
 * keys, and the stick. Open builds a battle layer in the Play step and puts a RecordingPilot in
 * the commander, so the tests read which skills, moves and idle calls the controls asked for.
 * Input and display advance with the host's frames, so a test sets the input or the skill's state
 * first, runs frames, and then checks. The last test covers UnitPilot, the pilot that reads a real
 * unit.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class CommanderTests
{
    // The press point of the drags, on the touch area away from the buttons (screen pixels, y down).
    private static readonly Vector2 Press = new(200f, 900f);

    /// <summary>
    /// The step is set to Play because the keys are ignored while the battle is paused. The pilot
    /// is replaced after the layer exists, as the commander belongs to the layer. The caller must
    /// dispose the returned game, which the tests do through their using variable.
    /// </summary>
    private static (TestGame Game, BattleLayer Layer, RecordingPilot Pilot) Open()
    {
        var f = TestGame.Create().Tables().User().Battle().Build();
        BattleScreens.RegisterTemplates(f.Host);
        var layer = f.Host.Instantiate(FrameworkTemplates.Prefabs + nameof(UIName.BattleLayer))!.GetComponent<BattleLayer>()!;
        layer.CancelStart();
        f.BattleScene.data.step = BattleStep.Play;
        var pilot = new RecordingPilot();
        layer.commander.pilot = pilot;
        return (f, layer, pilot);
    }

    /// <summary>
    /// CurCoolDown is left unset, so a test that needs a running cooldown sets it on the returned
    /// skill.
    /// </summary>
    private static Skill Skill(int slot, int no, float coolDown = 2f) =>
        new() { battleSlotNo = slot, CoolDown = coolDown, cfg = new CfgSkill { no = no } };

    /// <summary>
    /// The buttons stand for slots 11, 21, 31 and 1 in that order, so the empty slot 31 is the
    /// third button. The first button holds a skill and still hides its icon image, so a hidden
    /// icon does not mean an empty button. Without a character every button must drop its skill.
    /// </summary>
    [Fact]
    public void The_buttons_show_the_characters_slots_and_an_empty_slot_shows_the_empty_picture()
    {
        var (f, layer, _) = Open();
        using var _f = f;
        var q = f.Qix();
        f.BattleScene.qix = q;
        var skills = q.unitData.equipedActiveSkills;
        skills[11] = Skill(11, 1);
        skills[21] = Skill(21, 2);
        skills[1] = Skill(1, 1005);

        layer.commander.UpdateUI();

        var b = layer.commander.skillBtns;
        Assert.Equal([skills[11], skills[21], null, skills[1]], b.Select(x => x.skill));
        Assert.Equal([false, true, false, true], b.Select(x => x.skillIconImg!.GameObject.ActiveSelf));
        Assert.True(b[2].emptyObj!.ActiveSelf);
        Assert.All(b, x => Assert.False(x.coolDownCover!.GameObject.ActiveSelf));

        f.BattleScene.qix = null;
        layer.commander.UpdateUI();
        Assert.All(b, x => Assert.Null(x.skill));
    }

    [Fact]
    public void Using_the_slot_21_skill_counts_its_button_down_and_holds_the_slot_31_button_for_half_a_second()
    {
        var (f, layer, _) = Open();
        using var _f = f;
        var b = layer.commander.skillBtns;
        var side = Skill(21, 1001);
        var other = Skill(31, 1002, 4f);
        b[1].SetData(side);
        b[2].SetData(other);
        // Set before OnSkillUsed, because the button shows the skill's own remaining time: 2 of 2
        // seconds gives the text 2.0 and a full cover.
        side.CurCoolDown = 2f;

        layer.commander.OnSkillUsed(21);
        Assert.Equal(("2.0", "0.5"), (b[1].coolDownText!.Value, b[2].coolDownText!.Value));
        Assert.Equal(1f, b[1].coolDownCover!.FillAmount);

        // The skill's remaining time is lowered by hand, as no unit runs it here; 1.9 of 2 seconds
        // fills 0.95 of the cover. The shared half second on the other button counts down with the
        // host's clock instead.
        side.CurCoolDown = 1.9f;
        f.Host.RunSeconds(0.1f);
        Assert.Equal(("1.9", "0.4"), (b[1].coolDownText!.Value, b[2].coolDownText!.Value));
        Assert.Equal(0.95f, b[1].coolDownCover!.FillAmount, 4);

        // In total 0.55 seconds have run, past the shared half second, so that button clears. The
        // first one stays on, since its skill still has 1.9 seconds left.
        f.Host.RunSeconds(0.45f);
        Assert.True(b[1].coolDownText!.GameObject.ActiveSelf);
        Assert.False(b[2].coolDownText!.GameObject.ActiveSelf);
        Assert.False(b[2].coolDownCover!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_shared_cooldown_waits_on_a_button_whose_own_cooldown_is_longer_and_switching_off_stops_the_display()
    {
        var (f, layer, _) = Open();
        using var _f = f;
        var b = layer.commander.skillBtns;
        var other = Skill(31, 1002, 4f);
        // The own cooldown equals the shared one, and that is already enough to keep the shared
        // display from starting.
        other.CurCoolDown = 0.5f;
        b[2].SetData(other);

        b[2].ActCoolDownForGlobal(0.5f);
        Assert.False(b[2].Display.IsRunning);

        b[2].ActCoolDown();
        Assert.True(b[2].coolDownText!.GameObject.ActiveSelf);
        // Switching the object off must stop the display and also hide the text, or an old number
        // would be there when the button comes back.
        b[2].GameObject.SetActive(false);
        Assert.False(b[2].Display.IsRunning);
        Assert.False(b[2].coolDownText!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_keys_one_to_four_press_the_buttons_and_the_main_slots_button_never_uses_its_skill()
    {
        var (f, layer, pilot) = Open();
        using var _f = f;
        var b = layer.commander.skillBtns;
        Skill[] skills = [Skill(11, 1000), Skill(21, 1001), Skill(31, 1002), Skill(1, 1003)];
        for (var i = 0; i < 4; i++)
        {
            b[i].SetData(skills[i]);
        }

        // Each key gets a frame of its own, so the order of the recorded uses follows the order of
        // the presses.
        foreach (var key in new[] { GameKey.Digit1, GameKey.Digit2, GameKey.Digit4 })
        {
            f.Host.NextInput.KeysDown = key;
            f.Host.RunFrames(1);
        }

        // Paused, the keys press nothing.
        f.BattleScene.data.step = BattleStep.Pause;
        f.Host.NextInput.KeysDown = GameKey.Digit3;
        f.Host.RunFrames(1);
        f.BattleScene.data.step = BattleStep.Play;

        // The third button works once play resumes, so its skill missing from the paused press is
        // due to the pause. The main slot's button adds nothing by key or by tap, which leaves the
        // second, fourth and third skills in that order.
        f.Tap(b[2]);
        f.Tap(b[0]);
        Assert.Equal([skills[1], skills[3], skills[2]], pilot.Used);
    }

    [Fact]
    public void The_stick_shows_where_the_finger_went_down_once_it_leaves_the_dead_zone_and_keeps_its_knob_on_the_radius()
    {
        var (f, layer, pilot) = Open();
        using var _f = f;
        var stick = layer.commander.joyStick!;
        var radius = stick.Logic.Radius;

        f.Host.PointerDown(Press);
        f.Host.RunFrames(1);
        // Eleven pixels stay within the dead zone, so neither the stick nor a move may appear.
        f.Host.PointerMove(Press, Press + new Vector2(11f, 0f));
        f.Host.RunFrames(1);
        Assert.False(stick.stickTr!.GameObject.ActiveSelf);
        Assert.False(stick.isMove);

        // The finger ends 300 pixels above the press point. Screen y points down and the stick's y
        // points up, so the knob sits one radius above the centre and the move is (0, 1, 0), not
        // scaled by the distance.
        f.Host.PointerMove(Press + new Vector2(11f, 0f), Press + new Vector2(0f, -300f));
        f.Host.RunFrames(1);
        Assert.True(stick.centerTr!.GameObject.ActiveSelf);
        var press = stick.centerTr.AnchoredPosition;
        Assert.Equal(new Vector2(press.X, press.Y + radius), stick.stickTr.AnchoredPosition);
        Assert.Equal(new Vector3(0f, 1f, 0f), pilot.Moves[^1]);

        f.Host.PointerUp(Press + new Vector2(0f, -300f));
        f.Host.RunFrames(1);
        Assert.False(stick.stickTr.GameObject.ActiveSelf);
        Assert.Single(pilot.Idles);
        Assert.False(layer.commander.IsValidJoyStick);
    }

    [Fact]
    public void The_arrow_keys_walk_the_character_while_the_battle_plays_and_letting_go_hands_it_to_its_idle_control()
    {
        var (f, _, pilot) = Open();
        using var _f = f;
        pilot.IsConfused = true;

        // Input is read afresh each frame: a held key is held in every frame's snapshot.
        void Hold(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                f.Host.NextInput.KeysHeld = GameKey.Left;
                f.Host.RunFrames(1);
            }
        }

        // The two held frames in play record two moves and the two paused ones none. The last
        // frame holds no key, and the whole run must end with a single idle call, not one for each
        // frame without a move.
        Hold(2);
        f.BattleScene.data.step = BattleStep.Pause;
        Hold(2);
        f.BattleScene.data.step = BattleStep.Play;
        f.Host.RunFrames(1);

        // Confused, the character walks the other way.
        Assert.Equal([new Vector3(1f, 0f, 0f), new Vector3(1f, 0f, 0f)], pilot.Moves);
        Assert.Single(pilot.Idles);
    }

    /// <summary>
    /// Confusion is read from the unit's buffs at each call, so the same pilot changes its answer
    /// once the buff is added. A pilot without a unit returns null for the main skill and must not
    /// throw.
    /// </summary>
    [Fact]
    public void The_battle_unit_pilot_reads_confusion_and_the_main_slot()
    {
        using var f = TestGame.Create().Tables().Battle().Build();
        var q = f.Qix();
        var main = Skill(11, 1000);
        q.unitData.equipedActiveSkills[11] = main;
        var pilot = new UnitPilot { Unit = q };
        Assert.False(pilot.IsConfused);

        TestGame.Buff(q, BuffType.Confusion, 1f);

        Assert.True(pilot.IsConfused);
        Assert.Same(main, pilot.MainSkill);
        Assert.Null(new UnitPilot().MainSkill);
    }
}
