namespace Arpg.Game;

/// <summary>The battle scene's root while a battle scene exists: the running battle and the player's unit.</summary>
public sealed class BattleScene
{
    public BattleData data = new();
    public Unit? qix;

    /// <summary>The battle scene of the current host, or none outside a battle.</summary>
    public static BattleScene? Instance
    {
        get => SceneRef<BattleScene>.Get();
        set => SceneRef<BattleScene>.Set(value);
    }

    internal static BattleScene? InstanceOf(Arpg.Engine.EngineHost host) => SceneRef<BattleScene>.Get(host);
}
