/*
 * Registers gallery states that show the Invasion screens from made-up data, without a request to
 * the server. A state usually writes the player's values through Sample, then opens the layer or
 * builds a panel and feeds it JSON composed here by Reply and Logs. Sample has to come before
 * FirstGuards, which reads the cleared level it sets. The states write to the context's shared
 * user and data, so values a picture depends on are set by the state itself.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The Invasion screens over the village and the battle: the way in from the stage selection, the attack tab with a log and the ticket count-down,
/// empty, locked and with the entry paid; the defence tab saved, changed and without guard candidates; the
/// opponent panel before and after paying the entry; the result of a won and a lost fight.
/// </summary>
internal sealed class InvasionLayerStates : IGalleryStates
{
    // The result's buttons come half a second after it opens.
    private const int ButtonsShown = 60;

    public GalleryShelf Shelf => GalleryShelf.Battle;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("invasion-attack", ctx =>
        {
            // The charge began 700 seconds before the server time, so a count-down made by
            // InvasionTickets.Text stands at chargeTime minus 700 seconds.
            var i = Sample(ctx, cleared: 20);
            (i.ticket, i.ticketDate) = (3, ctx.Data.serverTime - 700);
            Attack(ctx, Logs(ctx, attack: true));
        }));
        states.Add(MainSceneStates.OverVillage("invasion-attack-empty", ctx =>
        {
            // With the entry marked as paid, InvasionTickets.CanEnter holds whatever the ticket
            // count is.
            Sample(ctx, cleared: 20).isEnter = true;
            Attack(ctx, "[]", seasonLeft: 0);
        }));
        states.Add(MainSceneStates.OverVillage("invasion-attack-locked", ctx =>
        {
            Sample(ctx, cleared: 9);
            // Level 9 is below the 15 that InvasionTickets.IsOpen asks for. The button is pressed
            // after the sample reply is in, so the picture shows the screen after the click.
            Attack(ctx, "[]").OnClickEnterBtn();
        }));
        states.Add(MainSceneStates.OverVillage("invasion-defense", ctx =>
        {
            var i = Sample(ctx, cleared: 20);
            (i.guard1, i.guard2) = (FirstGuards(ctx).First, FirstGuards(ctx).Second);
            Defense(ctx, Logs(ctx, attack: false));
        }));
        states.Add(MainSceneStates.OverVillage("invasion-defense-changed", ctx =>
        {
            var i = Sample(ctx, cleared: 20);
            (i.guard1, i.guard2) = (FirstGuards(ctx).First, FirstGuards(ctx).Second);
            var panel = Defense(ctx, "[]");
            // Set after OnDefenseInfo has run, so reading the reply cannot replace it;
            // UpdateSetting then lets the panel take it up.
            panel.skillPageIdx = 1;
            panel.UpdateSetting();
        }));
        states.Add(MainSceneStates.OverVillage("invasion-defense-no-guards", ctx =>
        {
            Sample(ctx, cleared: 20);
            // Overrides the 20 from Sample before the panel opens, so the candidates are looked up
            // for level 1. No guards are assigned here.
            ctx.User.adventureInfo.clearMapLv = 1;
            Defense(ctx, "[]");
        }));
        states.Add(MainSceneStates.OverVillage("select-stage-invasion-open", ctx => SelectStageLayerStates.Open(ctx, cleared: 20)));
        // No scene is named for the two opponent states, since OpponentPanel lays its own backdrop
        // and canvas.
        states.Add(new GalleryState("battle-invasion-panel", ctx => OpponentPanel(ctx, paid: false)) { Scene = null });
        states.Add(new GalleryState("battle-invasion-panel-paid", ctx => OpponentPanel(ctx, paid: true)) { Scene = null });
        states.Add(new GalleryState("result-invasion-victory", ctx => Result(ctx, victory: true, before: 1180, after: 1204)) { ShotFrames = ButtonsShown });
        states.Add(new GalleryState("result-invasion-defeat", ctx => Result(ctx, victory: false, before: 1180, after: 1168)) { ShotFrames = ButtonsShown });
    }

    /// <summary>
    /// Changes the context's user in place and returns its invasionInfo, so what a caller assigns
    /// afterwards lands in the same object. Tickets and the paid entry are left to the caller.
    /// </summary>
    private static InvasionInfo Sample(GalleryContext ctx, int cleared)
    {
        ctx.User.adventureInfo.clearMapLv = cleared;
        var rank = ctx.User.rankInfoForInvasion;
        (rank.tier, rank.rank, rank.score) = (5, 128, 1180);
        var i = ctx.User.invasionInfo;
        (i.atkWin, i.defWin, i.itemPage, i.skillPage) = (14, 6, 1, 1);
        return i;
    }

    /// <summary>
    /// The default season has 3 days and 5 hours left, 277200 seconds; 0 puts its end exactly at
    /// the server time. The logs text goes into the reply as it is, so it must be a complete JSON
    /// array.
    /// </summary>
    private static InvasionAttackPanel Attack(GalleryContext ctx, string logs, int seasonLeft = 3 * 86400 + 5 * 3600)
    {
        var layer = Open(ctx, 0);
        var panel = layer.attackPanel!;
        panel.GameObject.SetActive(true);
        panel.OnAttackInfo(Reply(string.Create(CultureInfo.InvariantCulture, $"\"seasonInfo\":{{\"season\":3,\"end_date\":{ctx.Data.serverTime + seasonLeft}}},\"logs\":{logs}")));
        return panel;
    }

    private static InvasionDefensePanel Defense(GalleryContext ctx, string logs)
    {
        var layer = Open(ctx, 1);
        var panel = layer.defensePanel!;
        panel.GameObject.SetActive(true);
        panel.OnDefenseInfo(Reply("\"logs\":" + logs));
        return panel;
    }

    // The screen on a tab, drawn from a sample reply rather than a request.
    private static InvasionLayer Open(GalleryContext ctx, int tab)
    {
        var layer = ctx.Push<InvasionLayer>(UIName.InvasionLayer);
        // Once tabIdx is 0 or 1, OnStarted skips its own UpdateContent, whose Init would otherwise
        // run beside the sample reply.
        layer.UpdateTab(tab);
        // Both panels are hidden here; Attack and Defense switch on the one they fill.
        layer.attackPanel?.GameObject.SetActive(false);
        layer.defensePanel?.GameObject.SetActive(false);
        return layer;
    }

    private static (int First, int Second) FirstGuards(GalleryContext ctx)
    {
        var (first, second) = InvasionGuards.Candidates(ctx.Data, ctx.User.adventureInfo.clearMapLv);
        // Takes the last candidate of the first list and the first of the second, or 0 where a
        // list is empty.
        return (first.Count > 0 ? first[^1].no : 0, second.Count > 0 ? second[0].no : 0);
    }

    private static void OpponentPanel(GalleryContext ctx, bool paid)
    {
        ctx.Backdrop("bg_scene_invasion", caption: null);
        var i = Sample(ctx, cleared: 20);
        (i.ticket, i.ticketDate, i.isEnter, i.refreshDate) = (2, ctx.Data.serverTime - 900, paid, ctx.Data.serverTime + 42);
        var vs = new User();
        vs.ResetData(isMy: false);
        vs.nick = "Marrow Knight";
        (vs.rankInfoForInvasion.tier, vs.rankInfoForInvasion.rank, vs.rankInfoForInvasion.score) = (6, 97, 1236);
        ctx.Data.vsUser = vs;
        // The opponent sits in shared data, so it is cleared on leaving; otherwise the next state
        // would find it there.
        ctx.OnLeave(() => ctx.Data.vsUser = null);
        var canvas = UiKit.Fill(ctx.Root, "Hud");
        canvas.AddComponent<Canvas>().SortingOrder = 20;
        var panel = BattleInvasionPanelTemplate.Build(canvas, new Vector2(0f, 60f));
        panel.GameObject.SetActive(true);
        panel.Init();
        panel.UpdateVsUser();
        panel.UpdateTicketText();
        panel.UpdateRefreshText();
    }

    private static void Result(GalleryContext ctx, bool victory, int before, int after)
    {
        ctx.Backdrop("bg_scene_invasion", caption: null);
        var i = ctx.User.invasionInfo;
        (i.ticket, i.ticketDate) = (2, ctx.Data.serverTime - 900);
        // The sample tier turns on a score of 1200: a win from 1180 to 1204 arrives at tier 6 with
        // +24, a loss to 1168 stays at tier 5 with -12.
        var reply = Reply(string.Create(CultureInfo.InvariantCulture,
            $"\"isv\":{(victory ? 1 : 0)},\"@rwds\":{{\"beforeRankInfo\":{{\"rank\":128,\"tier\":5,\"score\":{before}}},\"rankInfo\":{{\"rank\":{(victory ? 117 : 133)},\"tier\":{(after >= 1200 ? 6 : 5)},\"score\":{after}}}}}"));
        ResultLayer.Show(ResultLayer.Type.Invasion, reply);
    }

    /// <summary>
    /// The fields come as bare JSON members without outer braces. They follow an "rs" of 0, the
    /// code InvasionVsUser.Accept treats as success.
    /// </summary>
    private static JsonObject Reply(string fields) => JsonNode.Parse("{\"res\":{\"rs\":0," + fields + "}}")!.AsObject();

    // Attack lines: the player against others (a win, a loss with no change, a loss); defence lines: others against the player.
    private static string Logs(GalleryContext ctx, bool attack)
    {
        var now = ctx.Data.serverTime;
        string[] others = ["Ashen Hare", "Mirelight", "Gravel Saint", "Tidewright"];
        int[] ago = [300, 7200, 90000, 400000];
        // The four arrays are read with one index and the loop runs to the length of the names, so
        // a new line needs an entry in each.
        bool[] atkWins = attack ? [true, false, true, false] : [true, false, false, true];
        int[] deltas = attack ? [24, 0, 18, -12] : [20, -10, -8, 16];
        var rows = new List<string>();
        // Left open after the comma: the scores and the closing brace are appended in the loop.
        var me = "{\"user_no\":1001,\"user_nick\":\"Gallery\",\"user_tier\":5,\"user_rank\":128,";
        for (var k = 0; k < others.Length; k++)
        {
            var other = string.Create(CultureInfo.InvariantCulture, $"{{\"user_no\":{2000 + k},\"user_nick\":\"{others[k]}\",\"user_tier\":{3 + k},\"user_rank\":{90 + 20 * k},");
            var atk = (attack ? me : other) + string.Create(CultureInfo.InvariantCulture, $"\"before_score\":1100,\"score\":{1100 + deltas[k]}}}");
            var def = (attack ? other : me) + "\"before_score\":1100,\"score\":1100}";
            // The lines run from newest to oldest with idx 40 down to 37, at 5 minutes, 2 hours,
            // 25 hours and over 4 days ago, so the ago-text is seen in several sizes.
            rows.Add(string.Create(CultureInfo.InvariantCulture,
                $"{{\"idx\":{40 - k},\"atk_victory\":{(atkWins[k] ? 1 : 0)},\"is_revenge\":0,\"log_date\":{now - ago[k]},\"atk_user\":{atk},\"def_user\":{def}}}"));
        }

        return "[" + string.Join(',', rows) + "]";
    }
}
