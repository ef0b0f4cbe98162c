/*
 * These tests drive the result screen and its reward list through replies and simulated time. Most
 * open a screen with Stages.Result, pick the panel that belongs to the result type, and then tap
 * slots, run frames or call a refresh. Reveal checks compare the host's game time directly with
 * RewardList.DelayOf or a fixed number, so the list has to be opened before any frames run. One
 * theory builds a RewardList on a bare canvas instead, to vary how many rows are revealed in turn.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>The result screen: the panel and title of each kind, the close button, the reward list's reveal and slots, and the glow.</summary>
public sealed class ResultLayerTests
{
    /// <summary>
    /// Nine rewards are three more than the plain panel reveals in turn, so rows 6 to 8 exercise
    /// the rows past the limit. Numbers 1 and 2 occur twice with different counts, and the list
    /// must keep them as separate rows.
    /// </summary>
    private const string NineRewards =
        "[{\"rwd_no\":1,\"rwd_cnt\":1},{\"rwd_no\":2,\"rwd_cnt\":2},{\"rwd_no\":4,\"rwd_cnt\":3},{\"rwd_no\":5,\"rwd_cnt\":4},{\"rwd_no\":6,\"rwd_cnt\":5}," +
        "{\"rwd_no\":18,\"rwd_cnt\":6},{\"rwd_no\":16,\"rwd_cnt\":7},{\"rwd_no\":2,\"rwd_cnt\":8},{\"rwd_no\":1,\"rwd_cnt\":9}]";

    /// <summary>
    /// SingleOrDefault throws when two panels are active, so this also checks that the panels
    /// exclude each other. It gives null when none is active, which is what type None expects.
    /// </summary>
    private static Component? Shown(ResultLayer r) =>
        new Component?[] { r.defaultPanel, r.adventurePanel, r.trainPanel, r.invaisonPanel, r.riftsPanel }.SingleOrDefault(p => p!.GameObject.ActiveSelf);

    /// <summary>
    /// A null title means that the type has no title on the default panel to check. The default
    /// panel serves six types, and of these only Post uses uiResult2.
    /// </summary>
    [Theory]
    [InlineData(ResultLayer.Type.ShopCostume, "default", "uiResult1")]
    [InlineData(ResultLayer.Type.Post, "default", "uiResult2")]
    [InlineData(ResultLayer.Type.Extract, "default", "uiResult1")]
    [InlineData(ResultLayer.Type.Adventure, "adventure", null)]
    [InlineData(ResultLayer.Type.Gamble, "default", "uiResult1")]
    [InlineData(ResultLayer.Type.Invasion, "invasion", null)]
    [InlineData(ResultLayer.Type.Quest, "default", "uiResult1")]
    [InlineData(ResultLayer.Type.Train, "train", null)]
    [InlineData(ResultLayer.Type.Rifts, "rifts", null)]
    [InlineData(ResultLayer.Type.Event, "default", "uiResult1")]
    [InlineData(ResultLayer.Type.None, "none", null)]
    public void Each_kind_shows_its_own_panel_and_the_plain_kinds_their_title(ResultLayer.Type type, string panel, string? title)
    {
        using var f = Stages.Game(battle: GameEnum.BattleMode.Adventure);
        var result = Stages.Result(f, type, Stages.EndReply(true, Stages.Rewards(10, 77)));
        var expected = panel switch
        {
            "default" => (Component?)result.defaultPanel,
            "adventure" => result.adventurePanel,
            "invasion" => result.invaisonPanel,
            "train" => result.trainPanel,
            "rifts" => result.riftsPanel,
            _ => null,
        };
        Assert.Same(expected, Shown(result));
        if (title is not null)
        {
            Assert.Equal(Stages.Text(title), result.defaultPanel!.titleText!.Value);
            // The count of four comes from the reply built by Stages.Rewards, so the plain panel
            // must list each of its rewards.
            Assert.Equal(4, result.defaultPanel.dataList.Count);
        }
    }

    /// <summary>
    /// Without a callback the button pops the screen itself. With one, it only calls the callback,
    /// once and with the screen as argument, and closing is left to the callback, so the second
    /// screen stays on the stack.
    /// </summary>
    [Fact]
    public void The_close_button_closes_the_screen_unless_a_callback_was_given()
    {
        using var f = Stages.Game();
        var result = Stages.Result(f, ResultLayer.Type.Quest, Stages.EndReply(true, "[]"));
        result.OnClickCloseBtn();
        Assert.Empty(f.Stack);

        var calls = new List<ResultLayer>();
        var kept = f.Screen<ResultLayer>(UIName.ResultLayer);
        kept.SetResultType(ResultLayer.Type.Event, calls.Add);
        kept.OnClickCloseBtn();
        Assert.Equal([kept], calls);
        Assert.Equal([UIName.ResultLayer], f.Stack);
    }

    [Fact]
    public void With_nine_rewards_the_first_six_open_one_after_another_and_the_rest_at_once_then_the_confirm_shows()
    {
        using var f = Stages.Game();
        var panel = Stages.Result(f, ResultLayer.Type.Gamble, Stages.EndReply(true, NineRewards)).defaultPanel!;
        var thums = Stages.Thums(panel.listView!);
        // Row 6 is the first past the limit and is open before a frame has run, while rows 0 to 5
        // still hide their boxes.
        Assert.True(Stages.IsOpen(thums[6]));
        Assert.All(Enumerable.Range(0, 6), i => Assert.False(thums[i].boxImg!.GameObject.ActiveSelf));

        // Each of the first six pops its box at 0.2 + 0.04 i seconds and shows the reward 0.3 s later.
        for (var i = 0; i < 6; i++)
        {
            f.Host.RunUntil(() => thums[i].boxImg!.GameObject.ActiveSelf, "box " + i, maxFrames: 60);
            // The window begins exactly at the delay, so an early box fails too. The small
            // allowance above it is there because the condition is only tested between frames. For
            // box 5 the window starts at 0.2 + 0.04 * 5 = 0.4 s.
            Assert.InRange(f.Host.Time.GameTime, RewardList.DelayOf(i), RewardList.DelayOf(i) + 0.034);
        }

        Assert.False(panel.confirmBtn!.GameObject.ActiveSelf);
        // The viewport mask stays off during the reveal and comes on together with the confirm
        // button.
        Assert.False(panel.viewportMask!.Enabled);
        f.Host.RunUntil(() => panel.confirmBtn.GameObject.ActiveSelf, "the confirm", maxFrames: 60);
        Assert.InRange(f.Host.Time.GameTime, 0.6, 0.634);
        Assert.True(panel.viewportMask.Enabled && panel.viewportImg!.Enabled);

        // The thumbnails are fetched again after scrolling. Row 8 must already be open, so
        // scrolling to a late row does not start a reveal for it.
        panel.listView!.ScrollToRow(8);
        Assert.True(Stages.IsOpen(Stages.Thums(panel.listView)[8]));
    }

    /// <summary>
    /// This reply has no reward field at all, unlike the empty array used elsewhere, and must still
    /// give an empty list instead of failing. The confirm button comes at 0.5 s here, against 0.6 s
    /// with nine rewards.
    /// </summary>
    [Fact]
    public void A_reply_without_rewards_shows_an_empty_list_and_the_confirm_after_half_a_second()
    {
        using var f = Stages.Game();
        var panel = Stages.Result(f, ResultLayer.Type.Post, TestGame.Obj("{\"res\":{\"rs\":0}}")).defaultPanel!;
        Assert.Empty(panel.dataList);
        f.Host.RunUntil(() => panel.confirmBtn!.GameObject.ActiveSelf, "the confirm", maxFrames: 60);
        Assert.InRange(f.Host.Time.GameTime, 0.5, 0.534);
    }

    // The battle and extract lists reveal every row one after another; the plain panel only six.
    [Theory]
    [InlineData(RewardList.DefaultRevealed, 5, 0.4f)]
    [InlineData(RewardList.DefaultRevealed, 6, 0f)]
    [InlineData(RewardList.DefaultRevealed, 8, 0f)]
    [InlineData(int.MaxValue, 6, 0.44f)]
    [InlineData(int.MaxValue, 8, 0.52f)]
    public void A_row_reveals_after_its_delay_or_at_once_past_the_limit(int revealed, int row, float delay)
    {
        using var f = Stages.Game();
        var frame = new SceneObject(f.Host, "Screen", rect: true);
        frame.AddComponent<Canvas>();
        var (list, _, _) = ResultLayerTemplate.RewardList(frame, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(620f, 1200f));
        var rewards = new RewardList(revealed, _ => { });
        rewards.SetJsonData(Stages.EndReply(true, NineRewards));
        rewards.Refresh(list);
        var thum = Stages.Thums(list)[row];
        if (delay == 0f)
        {
            Assert.True(Stages.IsOpen(thum));
            return;
        }

        f.Host.RunUntil(() => thum.boxImg!.GameObject.ActiveSelf, "the box", maxFrames: 60);
        Assert.InRange(f.Host.Time.GameTime, delay, delay + 0.034);
        // The reward shows 0.3 s after its box, so 0.35 s leaves a small margin.
        f.Host.RunSeconds(0.35f);
        Assert.True(Stages.IsOpen(thum));
    }

    /// <summary>
    /// Unlike the extract result, this screen looks the item up among the player's items by its
    /// idx, 501, and passes no callback to the information screen.
    /// </summary>
    [Fact]
    public void A_tapped_reward_item_opens_the_players_own_copy_and_nothing_once_it_is_gone()
    {
        using var f = Stages.Game();
        var panel = Stages.Result(f, ResultLayer.Type.Gamble, Stages.EndReply(true, Stages.Rewards(10, 501))).defaultPanel!;
        var slots = Enumerable.Range(0, 4).Select(i => panel.listView!.GetShownRow(i)!.GetComponent<ResultCell>()!.slots[0]).ToList();

        // Reward 0 has no item, so the tap must leave the stack as it was.
        slots[0].OnClickSlotBtn();
        Assert.Equal([UIName.ResultLayer], f.Stack);

        slots[2].OnClickSlotBtn();
        var info = f.Layers.TopLayer.GetComponent<ItemInfoLayer>()!;
        Assert.Same(f.User.items[501], info.selectedItem);
        Assert.Equal((ItemInfoType.Result, (Action<ItemInfoLayer>?)null), (info.type, info.callback));
        f.Layers.PopLayer(false);

        // The information screen was popped before these taps, so a tap that opened anything would
        // show up as a second entry in the stack.
        f.User.items.Remove(501);
        slots[2].OnClickSlotBtn();
        slots[2].Rwd!.isExtract = true;
        slots[2].OnClickSlotBtn();
        Assert.Equal([UIName.ResultLayer], f.Stack);
    }

    /// <summary>
    /// One GlowHalf brings the image to GlowColor, and half of that time again brings its alpha to
    /// 0.75. Alpha is rounded to two decimals because frame steps do not land exactly on the end of
    /// the fade.
    /// </summary>
    [Fact]
    public void The_glow_breathes_once_switched_on_and_stays_still_after_the_panel_was_shown_again()
    {
        using var f = Stages.Game();
        var result = Stages.Result(f, ResultLayer.Type.Quest, Stages.EndReply(true, "[]"));
        var glow = result.defaultPanel!.effectGrowImg!;
        f.Host.RunSeconds(ResultGlow.GlowHalf);
        Assert.Equal(ResultGlow.GlowColor, glow.Color with { A = MathF.Round(glow.Color.A, 2) });
        f.Host.RunSeconds(ResultGlow.GlowHalf / 2f);
        Assert.Equal(0.75f, glow.Color.A, 2);

        // Hiding the panel stops the animation and showing it does not start it again, so the
        // colour read here must be unchanged a second later.
        result.defaultPanel.GameObject.SetActive(false);
        result.defaultPanel.GameObject.SetActive(true);
        var still = glow.Color;
        f.Host.RunSeconds(1f);
        Assert.Equal(still, glow.Color);
    }

    /// <summary>
    /// Each ticket was last charged 100 s before the screen opens and the clock then moves on by
    /// 100 s, so 200 s have passed. Adventure has 600 - 200 = 400 s left, or 06:40, and invasion
    /// 300 - 200 = 100 s, or 01:40. Neither reaches its charge time, so the ticket counts stay at 3
    /// and 1.
    /// </summary>
    [Theory]
    [InlineData(ResultLayer.Type.Adventure, "x3 06:40")]
    [InlineData(ResultLayer.Type.Invasion, "Next Opponent x1 01:40")]
    public void The_one_second_refresh_reaches_the_adventure_and_invasion_tickets(ResultLayer.Type type, string text)
    {
        using var f = Stages.Game(battle: GameEnum.BattleMode.Adventure);
        var a = f.User.adventureInfo;
        (a.ticket, a.maxTicket, a.chargeTime, a.ticketDate) = (3, 10, 600, f.Data.serverTime - 100);
        var i = f.User.invasionInfo;
        (i.ticket, i.maxTicket, i.chargeTime, i.ticketDate) = (1, 5, 300, f.Data.serverTime - 100);
        var result = Stages.Result(f, type, Stages.EndReply(true, "[]"));
        f.Data.serverTime += 100;
        // The refresh is called directly instead of waiting a second. Text left over from opening
        // would still read 08:20 or 03:20.
        result.UpdateTicket();
        var shown = type == ResultLayer.Type.Adventure ? result.adventurePanel!.ticketText! : result.invaisonPanel!.btnTexts[ResultInvasionPanel.Next]!;
        Assert.Equal(text, shown.Value);
    }
}
