using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Server.Data;
using Microsoft.Extensions.DependencyInjection;

namespace Arpg.Game.Tests;

/// <summary>
/// A new player in the village against the real local server, for the screens reached from it: the tutorial is
/// skipped as a player skips it, so it never comes back over them; the player's rows are read from the server.
/// </summary>
internal static class MetaRun
{
    /// <summary>These runs go one at a time: each starts a server and plays a first run, which would crowd the machine.</summary>
    public const string Collection = "meta screens";

    /// <summary>The first run to the village; with <paramref name="sounds"/> the music and effects the executable registers.</summary>
    public static TestGame ToVillage(TestServer server, string nick, bool sounds = false)
    {
        var run = TestGame.Create().AppStart(server).Build();
        if (sounds)
        {
            SoundCatalog.RegisterAll(run.Host);
        }

        run.FirstRun(nick);
        run.Until(() => run.Layers.TopID == UIName.TutorialLayer, "the tutorial");
        run.Tap(Named(run.Layers.TopLayer.GetComponent<TutorialLayer>()!, "SkipBtn"));
        run.Confirm();
        run.Until(() => !run.Stack.Contains(UIName.TutorialLayer) && run.Host.MainThread.PendingIo == 0, "the tutorial skipped");
        run.Until(() => run.Layers.changeSceneLayer is { GameObject.ActiveSelf: false } && run.Layers.TopID == UIName.MainLayer, "the village on top");
        return run;
    }

    /// <summary>
    /// The rankings as the village opens them: the exit's label, the stage selection on its Adventure tab or, for
    /// the Rifts, its second tab, and its ranking button; the first list is answered.
    /// </summary>
    public static RankLayer OpenRankings(TestGame run, GameEnum.BattleMode mode)
    {
        run.Tap(Named(run.Host.Scenes.FindRoot("Labels")!, "WayPoint"));
        var select = Shown<SelectStageLayer>(run, UIName.SelectStageLayer);
        if (mode == GameEnum.BattleMode.Rifts)
        {
            run.Tap(select.menuText[1]!.GameObject.Parent!.GetComponent<Button>()!);
            run.Host.RunFrames(2);
            Assert.Equal(1, select.tabIdx);
        }

        run.Tap(Named(select, "RankBtn"));
        var rank = Shown<RankLayer>(run, UIName.RankLayer);
        Settle(run);
        run.Host.RunFrames(2);
        return rank;
    }

    /// <summary>The rows a ranking list shows, top first.</summary>
    public static List<RankCell> Rows(RankPanel panel)
    {
        var list = new List<RankCell>();
        panel.GameObject.GetComponentsInChildren(list, false);
        return list.OrderBy(c => c.row).ToList();
    }

    /// <summary>The active button of that object name under the component, at any depth.</summary>
    public static Button Named(Component under, string name) => Named(under.GameObject, name);

    /// <summary>The active button of that object name under the object, at any depth.</summary>
    public static Button Named(SceneObject under, string name)
    {
        var buttons = new List<Button>();
        under.GetComponentsInChildren(buttons, false);
        return buttons.Single(b => b.GameObject.Name == name);
    }

    /// <summary>The screen on top once the game shows it, and its opening half second.</summary>
    public static T Shown<T>(TestGame run, UIName id)
        where T : Component
    {
        run.Until(() => run.Layers.GetLayerListCnt() > 0 && run.TopId == id, id + " on top");
        run.Host.RunSeconds(0.5f);
        return run.Layers.TopLayer.GetComponent<T>()!;
    }

    /// <summary>Steps until every reply that is on its way was handled.</summary>
    public static void Settle(TestGame run) => run.Until(() => run.Host.MainThread.PendingIo == 0 && run.Commands.InFlight == 0, "the replies");

    public static JsonObject Top(TestServer server, int userNo) => Db(server).InTransaction(s => s.GetRecord(userNo, "top")!.AsObject());

    /// <summary>Every row the server keeps of the player, as one text.</summary>
    public static string Rows(TestServer server, int userNo) =>
        Db(server).InTransaction(s => s.DescribeUser(userNo) + s.DescribeRankingsAndCoupons(userNo));

    public static T InStore<T>(TestServer server, Func<Store, T> work) => Db(server).InTransaction(work);

    private static GameDatabase Db(TestServer server) => server.Server.Services.GetRequiredService<GameDatabase>();
}
