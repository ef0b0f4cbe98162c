namespace Arpg.Game;

/// <summary>The change list's window: one sample line's height per line above a fixed frame.</summary>
public static class ChangedProptLayout
{
    /// <summary>Room for the title and the margins.</summary>
    public const float Frame = 160f;

    public static float WindowHeight(float lineHeight, int lines) => lineHeight * lines + Frame;
}
