/*
 * Covers the skill buttons and the input that reaches them: the mapping of buttons to battle
 * slots, the cooldown shown on a button, taps, touches and keys. CoolDownDisplay is started for a
 * skill's own or a shared cooldown and then advanced by Tick, which is given the skill bound at
 * that moment. CommanderInput passes taps to the pilot and touches to the stick, while BattleKeys
 * turns an input snapshot into a direction or a button index.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game.Tests;

public sealed class SkillButtonsTests
{
    /// <summary>
    /// Button 3 belongs to slot 1, out of step with the 11, 21, 31 pattern; an index outside 0 to 3
    /// gives slot 0.
    /// </summary>
    [Theory]
    [InlineData(0, 11)]
    [InlineData(1, 21)]
    [InlineData(2, 31)]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    [InlineData(-1, 0)]
    public void Each_button_shows_its_battle_slot(int button, int slot) => Assert.Equal(slot, SkillSlots.SlotOf(button));

    /// <summary>
    /// Slots 21 and 31 lock each other for half a second, while 11 starts only its own button. Slot
    /// 1 starts none, although button 3 shows it; -1 means no button.
    /// </summary>
    [Theory]
    // slot used, its own button, the button of the shared cooldown, its seconds
    [InlineData(11, 0, -1, 0f)]
    [InlineData(21, 1, 2, 0.5f)]
    [InlineData(31, 2, 1, 0.5f)]
    [InlineData(1, -1, -1, 0f)]
    [InlineData(41, -1, -1, 0f)]
    public void Using_a_slots_skill_starts_its_buttons_cooldowns(int slot, int own, int shared, float seconds) =>
        Assert.Equal((own, shared, seconds), SkillSlots.CoolDownsOnUse(slot));

    [Fact]
    public void A_skills_own_cooldown_counts_down_and_hides_at_zero()
    {
        var skill = new Skill { CoolDown = 2f };
        skill.CurCoolDown = 2f;
        var display = new CoolDownDisplay();

        display.StartOwn(skill);
        Assert.Equal((true, "2.0", 1f), (display.IsShown, display.Text, display.Fill));

        // The display does not count an own cooldown itself: it reads CurCoolDown at each Tick.
        // Fill is remaining over full length, here 0.5 / 2 = 0.25.
        skill.CurCoolDown = 0.5f;
        display.Tick(skill);
        Assert.Equal(("0.5", 0.25f), (display.Text, display.Fill));

        skill.CurCoolDown = 0f;
        display.Tick(skill);
        Assert.False(display.IsShown);
        // Reaching zero hides the display but leaves it running, unlike losing the skill.
        Assert.True(display.IsRunning);
    }

    [Fact]
    public void A_shared_cooldown_counts_its_half_second_down_to_hidden()
    {
        var skill = new Skill { CoolDown = 3f };
        var display = new CoolDownDisplay();

        Assert.True(display.StartShared(skill, 0.5f));
        var texts = new List<string> { display.Text };
        // A shared cooldown is counted by the display, 0.1 seconds per Tick, so 0.5 is gone after
        // five ticks whatever the skill's CurCoolDown says.
        for (var i = 0; i < 5; i++)
        {
            display.Tick(skill);
            texts.Add(display.IsShown ? display.Text : "hidden");
        }

        Assert.Equal(["0.5", "0.4", "0.3", "0.2", "0.1", "hidden"], texts);
    }

    /// <summary>
    /// The comparison is strict: an own cooldown with exactly 0.5 left already covers the shared
    /// one. Without a skill nothing starts.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.8f, false)]
    [InlineData(0.4f, true)]
    public void A_shared_cooldown_shows_only_when_longer_than_the_skills_own(float ownLeft, bool starts)
    {
        var skill = new Skill { CoolDown = 3f };
        skill.CurCoolDown = ownLeft;
        var display = new CoolDownDisplay();

        Assert.Equal(starts, display.StartShared(skill, 0.5f));
        Assert.False(display.StartShared(null, 0.5f));
    }

    [Fact]
    public void A_later_own_cooldown_takes_over_the_display_and_losing_the_skill_stops_it()
    {
        var skill = new Skill { CoolDown = 4f };
        var display = new CoolDownDisplay();
        display.StartShared(skill, 0.5f);
        skill.CurCoolDown = 4f;

        display.StartOwn(skill);
        display.Tick(skill);
        Assert.Equal("4.0", display.Text);

        // An empty button must clear both flags, or a cooldown would stay on show for a skill that
        // is gone.
        display.Tick(null);
        Assert.False(display.IsRunning);
        Assert.False(display.IsShown);
    }

    /// <summary>
    /// Slot 11 holds the main skill, which a tap refuses even when ready. The row with 0.3 left is
    /// refused for its remaining time, and a null skill is refused too.
    /// </summary>
    [Theory]
    // slot of the bound skill, its remaining cooldown, used
    [InlineData(21, 0f, true)]
    [InlineData(1, 0f, true)]
    [InlineData(11, 0f, false)]
    [InlineData(31, 0.3f, false)]
    public void A_tapped_button_uses_its_skill_unless_it_is_the_main_one_or_cooling_down(int slot, float left, bool used)
    {
        var pilot = new RecordingPilot();
        var skill = new Skill { CoolDown = 1f, battleSlotNo = slot };
        skill.CurCoolDown = left;

        Assert.Equal(used, CommanderInput.ClickButton(skill, pilot));
        Assert.Equal(used ? 1 : 0, pilot.Used.Count);
        Assert.False(CommanderInput.ClickButton(null, pilot));
    }

    [Fact]
    public void Only_a_press_on_the_area_lets_its_drag_and_release_reach_the_stick()
    {
        var pilot = new RecordingPilot();
        var stick = new JoyStickLogic(50f);
        var commander = new CommanderInput(stick);

        // No TouchDown came before, so the drag and the release are swallowed and the pilot is not
        // sent to idle.
        commander.TouchDrag(new Vector2(40f, 0f));
        commander.TouchUp(pilot, StickMode.Battle);
        Assert.False(stick.IsMove);
        Assert.Empty(pilot.Idles);

        commander.TouchDown(Vector2.Zero);
        commander.TouchDrag(new Vector2(40f, 0f));
        Assert.True(stick.IsMove);
        commander.TouchUp(pilot, StickMode.Battle);
        // The first release ends the touch; a repeated one must not add a second idle call.
        commander.TouchUp(pilot, StickMode.Battle);
        Assert.Single(pilot.Idles);
    }

    /// <summary>
    /// Opposite keys cancel, doubled keys for one direction count once, and diagonals are scaled to
    /// length 1 so that they are no faster than a straight walk.
    /// </summary>
    [Theory]
    // keys held, expected direction
    [InlineData(GameKey.Up, 0f, 1f)]
    [InlineData(GameKey.S, 0f, -1f)]
    [InlineData(GameKey.Left | GameKey.W, -0.70710677f, 0.70710677f)]
    [InlineData(GameKey.D | GameKey.Right, 1f, 0f)]
    [InlineData(GameKey.A | GameKey.D, 0f, 0f)]
    [InlineData(GameKey.Digit1, 0f, 0f)]
    public void Arrow_keys_and_wasd_steer_through_one_mapping(GameKey held, float x, float y)
    {
        var input = new InputSnapshot { KeysHeld = held };

        var direction = BattleKeys.Direction(input);

        Assert.Equal(x, direction.X, 5);
        Assert.Equal(y, direction.Y, 5);
    }

    /// <summary>
    /// With several digits pressed in one frame the lowest button wins: 2 and 3 together give index
    /// 1. -1 means no button.
    /// </summary>
    [Theory]
    [InlineData(GameKey.Digit1, 0)]
    [InlineData(GameKey.Digit4, 3)]
    [InlineData(GameKey.Digit3 | GameKey.Digit2, 1)]
    [InlineData(GameKey.W, -1)]
    public void The_keys_one_to_four_press_the_buttons_in_screen_order(GameKey down, int button) =>
        Assert.Equal(button, BattleKeys.PressedButton(new InputSnapshot { KeysDown = down }));
}
