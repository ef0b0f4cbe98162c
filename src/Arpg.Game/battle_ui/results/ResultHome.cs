using Arpg.Engine;

namespace Arpg.Game;

/// <summary>What the battle results' home, inventory and skill buttons share.</summary>
internal static class ResultHome
{
    /// <summary>The battle's way back to the village: its curtain, then every screen closed and the village loaded.</summary>
    public static void Go(EngineHost host) => BattleController.GoVillage(host);

    /// <summary>Opens a screen over the result, which stays below it.</summary>
    public static void Push(UIName id)
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PushLayer(id, false);
    }
}
