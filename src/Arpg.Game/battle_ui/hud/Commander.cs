namespace Arpg.Game;

/// <summary>The battle screen's skill buttons and joystick.</summary>
public sealed class Commander
{
    /// <summary>Binds the buttons to the character's equipped battle slots.</summary>
    public void UpdateUI()
    {
    }
}
