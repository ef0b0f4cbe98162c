using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

internal sealed partial class WholeBattle
{
    /// <summary>
    /// A first run to the village, then the way a player takes: the village's exit opens the stage selection on its
    /// Adventure tab, whose enter button enters the first stage of act 1; ends once the battle plays.
    /// </summary>
    public static WholeBattle EnterFromVillage(TestServer server, TestGame run, string nick)
    {
        run.FirstRun(nick);
        // A new player's village opens the tutorial first; the player puts it aside.
        run.Until(() => run.Layers.GetLayer(UIName.TutorialLayer) is not null, "the tutorial", 600);
        run.Layers.PopLayer(false);
        var select = WayPoint.Open();
        Assert.NotNull(select);
        run.Host.RunFrames(2);
        run.Tap(select.adventurePanel!.enterBtn!);
        var battle = new WholeBattle(run, server.Clock);
        run.Host.Log.AddSink(battle.Heard);
        run.Until(() => BattleScene.Instance?.data.step == BattleStep.Play, "play", 6000);
        return battle;
    }
}
