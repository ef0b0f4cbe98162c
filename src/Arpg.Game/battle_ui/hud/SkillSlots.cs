namespace Arpg.Game;

/// <summary>
/// Which battle slot each of the four skill buttons shows, and what using the skill of a slot does to
/// the buttons' cooldown displays: its own button counts its cooldown down, and the two side skills hold
/// each other back for a shared half second.
/// </summary>
public static class SkillSlots
{
    /// <summary>The slots of buttons 0 to 3, in screen order.</summary>
    public static IReadOnlyList<int> ButtonSlots { get; } = [11, 21, 31, 1];

    // Slot used → (button whose own cooldown shows, button that shows the shared cooldown or -1, its seconds).
    private static readonly Dictionary<int, (int Own, int Shared, float Seconds)> OnUse = new()
    {
        [11] = (0, -1, 0f),
        [21] = (1, 2, 0.5f),
        [31] = (2, 1, 0.5f),
    };

    /// <summary>The slot of button <paramref name="button"/>; 0 for a button beyond the four.</summary>
    public static int SlotOf(int button) => button >= 0 && button < ButtonSlots.Count ? ButtonSlots[button] : 0;

    /// <summary>
    /// The buttons the use of a skill of <paramref name="slot"/> starts cooldown displays on: its own (or -1)
    /// and one that shows a shared cooldown of <c>Seconds</c> (or -1).
    /// </summary>
    public static (int Own, int Shared, float Seconds) CoolDownsOnUse(int slot) => OnUse.GetValueOrDefault(slot, (-1, -1, 0f));
}
