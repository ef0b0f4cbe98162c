namespace Arpg.Game;

/// <summary>
/// The commander's touch area and skill buttons without their pictures: a press on the area starts the
/// joystick, and only a drag or release of that press reaches it; a tapped button (or its key) uses its
/// skill unless it is the main slot's, which the joystick's release uses, or the skill cannot be used now.
/// </summary>
public sealed class CommanderInput
{
    private readonly JoyStickLogic _stick;

    /// <summary>Creates the commander over the joystick it forwards to.</summary>
    public CommanderInput(JoyStickLogic stick) => _stick = stick;

    /// <summary>Whether a press on the area is being forwarded.</summary>
    public bool IsValidJoyStick { get; private set; }

    /// <summary>A press on the touch area (y up).</summary>
    public void TouchDown(System.Numerics.Vector2 position)
    {
        IsValidJoyStick = true;
        _stick.Down(position);
    }

    /// <summary>A drag of the touch, forwarded only after a press on the area.</summary>
    public void TouchDrag(System.Numerics.Vector2 position)
    {
        if (IsValidJoyStick)
        {
            _stick.Drag(position);
        }
    }

    /// <summary>The release of the touch, forwarded only after a press on the area.</summary>
    public void TouchUp(IStickPilot? pilot, StickMode mode)
    {
        if (!IsValidJoyStick)
        {
            return;
        }

        IsValidJoyStick = false;
        _stick.Up(pilot, mode);
    }

    /// <summary>A skill button's tap: answers whether its skill was used.</summary>
    public static bool ClickButton(Skill? skill, IStickPilot? pilot)
    {
        if (skill is null || pilot is null || skill.battleSlotNo == 11 || !skill.IsValidUseSkill())
        {
            return false;
        }

        pilot.UseSkill(skill);
        return true;
    }
}
