/*
 * Registers named gallery setups that show the result screens with made-up data. Each setup
 * prepares the player and scene data, builds a reply with Reply and opens it, mostly through
 * ResultLayer.Show, the entry that real replies use. Battle does this for the Adventure and Rifts
 * results, and some setups then act on the layer it returns. Data has to be in place before Show,
 * because Show parses the reply and draws at once.
 */
using System.Globalization;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The result screen over a battle: an Adventure victory with its rewards, a level-up to 30, a defeat, a
/// Rifts result; the training result, mail and gamble rewards, an Invasion result; and from an Adventure
/// result the item details, the inventory and skill screens and the extract result over it.
/// </summary>
internal sealed class ResultLayerStates : IGalleryStates
{
    /// <summary>Frames until the rewards have opened and the buttons show.</summary>
    private const int Revealed = 75;

    /// <summary>
    /// The idx values are the keys Owned stores equipment under, and result-extract removes 9001 by
    /// number, so keep them distinct and in step with that setup.
    /// </summary>
    private const string BattleRewards =
        "[{\"rwd_no\":3,\"rwd_cnt\":2480},{\"rwd_no\":1,\"rwd_cnt\":340}," +
        "{\"rwd_no\":7,\"rwd_cnt\":1,\"item\":{\"i_no\":1004,\"i_type\":\"Equipment\",\"idx\":9001,\"grade\":4,\"lv\":12}}," +
        "{\"rwd_no\":7,\"rwd_cnt\":1,\"isChamAdd\":1,\"item\":{\"i_no\":2005,\"i_type\":\"Equipment\",\"idx\":9002,\"grade\":5,\"lv\":12}}," +
        "{\"rwd_no\":4,\"rwd_cnt\":2}]";

    // Champions' extra drops first, so their tags show without scrolling.
    private const string ChampionRewards =
        "[{\"rwd_no\":7,\"rwd_cnt\":1,\"isChamAdd\":1,\"item\":{\"i_no\":1002,\"i_type\":\"Equipment\",\"idx\":9003,\"grade\":2,\"lv\":12}}," +
        "{\"rwd_no\":7,\"rwd_cnt\":1,\"isChamAdd\":1,\"item\":{\"i_no\":4005,\"i_type\":\"Equipment\",\"idx\":9004,\"grade\":5,\"lv\":12}}," +
        "{\"rwd_no\":3,\"rwd_cnt\":132}]";

    /// <summary>
    /// Nine rewards, more than the six the default panel reveals in turn, so the rows from index 6
    /// on open at once and the list has to scroll. Repeated reward numbers stay separate rows, as
    /// nothing merges them.
    /// </summary>
    private const string MailRewards =
        "[{\"rwd_no\":2,\"rwd_cnt\":100},{\"rwd_no\":1,\"rwd_cnt\":5000},{\"rwd_no\":4,\"rwd_cnt\":3},{\"rwd_no\":5,\"rwd_cnt\":10}," +
        "{\"rwd_no\":6,\"rwd_cnt\":1},{\"rwd_no\":18,\"rwd_cnt\":4},{\"rwd_no\":16,\"rwd_cnt\":1},{\"rwd_no\":2,\"rwd_cnt\":50},{\"rwd_no\":1,\"rwd_cnt\":800}]";

    public GalleryShelf Shelf => GalleryShelf.Battle;

    /// <summary>
    /// Only stores the setups; none of them runs during registration.
    /// </summary>
    public void Register(GalleryRegistry states)
    {
        Add(states, "result-adventure", ctx => Battle(ctx, ResultLayer.Type.Adventure, victory: true, beforeLv: 30));
        Add(states, "result-adventure-lv30", ctx => Battle(ctx, ResultLayer.Type.Adventure, victory: true, beforeLv: 29));
        Add(states, "result-adventure-defeat", ctx => Battle(ctx, ResultLayer.Type.Adventure, victory: false, beforeLv: 30, rewards: "[{\"rwd_no\":3,\"rwd_cnt\":310}]"));
        // An empty array still parses, and leaves the panel with no rows.
        Add(states, "result-adventure-empty", ctx => Battle(ctx, ResultLayer.Type.Adventure, victory: false, beforeLv: 30, rewards: "[]"));
        Add(states, "result-adventure-champion", ctx => Battle(ctx, ResultLayer.Type.Adventure, victory: true, beforeLv: 30, rewards: ChampionRewards));
        Add(states, "result-rifts", ctx => Battle(ctx, ResultLayer.Type.Rifts, victory: true, beforeLv: 30));
        Add(states, "result-train", ctx =>
        {
            ctx.Backdrop(caption: null);
            ctx.User.adventureInfo.clearMapLv = 13;
            Exp(ctx, beforeLv: 30);
            // Training has no outcome, so null leaves "isv" out of the reply.
            ResultLayer.Show(ResultLayer.Type.Train, Reply(BattleRewards, null));
        });
        Add(states, "result-post", ctx =>
        {
            ctx.Backdrop(caption: null);
            // Post is the one type titled with "uiResult2"; the other kinds on the default panel
            // get "uiResult1".
            ResultLayer.Show(ResultLayer.Type.Post, Reply(MailRewards, null));
        });
        Add(states, "result-gamble", ctx =>
        {
            ctx.Backdrop(caption: null);
            ResultLayer.Show(ResultLayer.Type.Gamble, Reply("[{\"rwd_no\":7,\"rwd_cnt\":1,\"item\":{\"i_no\":3003,\"i_type\":\"Equipment\",\"idx\":9101,\"grade\":3,\"lv\":20}}]", null));
        });
        Add(states, "result-invasion", ctx =>
        {
            ctx.Backdrop("bg_scene_invasion", caption: null);
            ctx.User.invasionInfo.ticket = 3;
            // The Invasion panel reads only "isv" from the reply, so the rewards can stay empty.
            ResultLayer.Show(ResultLayer.Type.Invasion, Reply("[]", true));
        });
        Add(states, "result-item-info", ctx =>
        {
            var result = Battle(ctx, ResultLayer.Type.Adventure, victory: true, beforeLv: 30)!;
            // Must come before opening the item, since OpenOwnedItem does nothing for an item the
            // player does not own.
            Owned(ctx, result);
            // Takes the first reward carrying an item, index 2 in BattleRewards, which is the last
            // row that fits the battle list whole.
            RewardList.OpenOwnedItem(Slot(result, result.adventurePanel!.dataList.FindIndex(r => r.item is not null)));
        });
        Add(states, "result-inventory", ctx => Battle(ctx, ResultLayer.Type.Adventure, victory: true, beforeLv: 30)?.adventurePanel?.OnClickInventoryBtn());
        Add(states, "result-skill", ctx => Battle(ctx, ResultLayer.Type.Adventure, victory: true, beforeLv: 30)?.adventurePanel?.OnClickSkillBtn());
        Add(states, "result-extract", ctx =>
        {
            var result = Battle(ctx, ResultLayer.Type.Adventure, victory: true, beforeLv: 30);
            Owned(ctx, result);
            // Owned has just added both rewarded pieces; taking 9001 away leaves the player as
            // after extracting it.
            ctx.User.items.Remove(9001);
            // A layer of its own on top of the result, so the calls ResultLayer.Show would make
            // are made by hand, data before drawing.
            var extract = ctx.Push<ResultExtractLayer>(UIName.ResultExtractLayer);
            extract.SetJsonData(Reply("[{\"rwd_no\":5,\"rwd_cnt\":6},{\"rwd_no\":6,\"rwd_cnt\":1}]", null));
            extract.UpdateTitleText(ostrel.MN_Local.Localize("uiResult1"), true);
            extract.UpdateUI();
        });
    }

    private static void Add(GalleryRegistry states, string name, Action<GalleryContext> setup) =>
        states.Add(new GalleryState(name, setup) { ShotFrames = Revealed });

    private static System.Text.Json.Nodes.JsonObject Reply(string rewards, bool? victory) =>
        System.Text.Json.Nodes.JsonNode.Parse("{\"res\":{\"rs\":0" + (victory is { } v ? ",\"isv\":" + (v ? 1 : 0) : "") + ",\"@rwds\":" + rewards + "}}")!.AsObject();

    // The result over a battle in its scene state, with the sample player's experience before and after it.
    private static ResultLayer? Battle(GalleryContext ctx, ResultLayer.Type type, bool victory, int beforeLv, string rewards = BattleRewards)
    {
        var rifts = type == ResultLayer.Type.Rifts;
        ctx.Backdrop(rifts ? "bg_scene_rifts" : "bg_scene_act_2", caption: null);
        ctx.Data.sceneState = SceneState.Battle;
        ctx.Data.battleMode = rifts ? BattleMode.Rifts : BattleMode.Adventure;
        var scene = new BattleScene();
        scene.data.step = BattleStep.End;
        scene.data.lastKillMonsterNo = victory ? 0 : 103;
        scene.data.monsterDieCnt = 27;
        // Set before Show so the panel finds its battle while drawing, and cleared on leaving so
        // that the next state does not inherit it.
        BattleScene.Instance = scene;
        ctx.OnLeave(static () => BattleScene.Instance = null);
        var a = ctx.User.adventureInfo;
        (a.clearMapLv, a.curMapLv, a.ticket, a.ticketDate) = (12, 12, 7, ctx.Data.serverTime - 200);
        var r = ctx.User.riftsInfo;
        (r.clearMapLv, r.curMapLv) = (5, 6);
        Exp(ctx, beforeLv);
        return ResultLayer.Show(type, Reply(rewards, victory));
    }

    private static void Exp(GalleryContext ctx, int beforeLv)
    {
        // Both starts give the same gain. From level 30 it is 42,480 - 40,000 = 2,480; from 29 the
        // player is 900 short of the need and ends 1,580 into level 30, again 2,480.
        var s = ctx.User.unitInfo.stats;
        (s.BEFORE_LV, s.LV) = (beforeLv, 30);
        (s.BEFORE_EXP, s.EXP) = beforeLv < 30 ? (MN_Formula.GetPlayerNeedExp(29) - 900, 1580) : (40_000, 42_480);
    }

    // The rewarded equipment as the reply's update would have added it to the player's items.
    private static void Owned(GalleryContext ctx, ResultLayer? result)
    {
        // A missing result or panel gives an empty loop instead of an exception.
        foreach (var rwd in result?.adventurePanel?.dataList ?? [])
        {
            if (rwd.item is { cfg.itemType: ItemType.Equipment } item)
            {
                ctx.User.items[item.idx] = item;
            }
        }
    }

    private static ResultSlot Slot(ResultLayer result, int i)
    {
        // A row outside the list's shown range has no object to tap, so the setup fails loudly
        // with the row number.
        var row = result.adventurePanel!.listView!.GetShownRow(i) ?? throw new InvalidOperationException("Row " + i.ToString(CultureInfo.InvariantCulture) + " is not shown.");
        return row.GetComponent<ResultCell>()!.slots[0];
    }
}
