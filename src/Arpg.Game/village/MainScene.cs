using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The village scene's root: the player's unit, the scene step and the damage test's total.</summary>
public sealed class MainScene
{
    public Unit? qix;
    public MainStep step;
    public uint totalDmg;

    public static MainScene? Instance
    {
        get => SceneRef<MainScene>.Get();
        set => SceneRef<MainScene>.Set(value);
    }
}
