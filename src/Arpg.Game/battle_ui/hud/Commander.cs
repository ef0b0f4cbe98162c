namespace Arpg.Game;

/// <summary>The battle screen's skill buttons and joystick.</summary>
public sealed class Commander
{
    /// <summary>Binds the buttons to the character's equipped battle slots.</summary>
    public void UpdateUI()
    {
    }

    /// <summary>Starts the cooldown displays the use of a skill of the battle slot shows (<see cref="SkillSlots.CoolDownsOnUse"/>).</summary>
    public void ActCoolDowns(int battleSlotNo)
    {
    }
}
