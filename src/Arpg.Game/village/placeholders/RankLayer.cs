using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The rankings screen (a stand-in): the mode whose ranking it shows.</summary>
public sealed class RankLayer : Component
{
    public GameEnum.BattleMode battleMode;

    public void InitData(GameEnum.BattleMode mode)
    {
        battleMode = mode;
        GetComponent<StandInScreen>()?.SetLine(mode + " ranking");
    }
}
