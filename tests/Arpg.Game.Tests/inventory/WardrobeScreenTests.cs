/*
 * Checks what the wardrobe screens do on their own when an action is refused or a reply reports
 * failure. Game builds a client with a fake server and sample data, so a reply arrives only when a
 * test supplies one. Tests of local refusals note the length of f.Sent beforehand and compare it
 * afterwards, which catches any request that slipped out. The others read the texts and lists the
 * screens build from the sample sets.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.Tests.WardrobeRun;

namespace Arpg.Game.Tests;

/// <summary>The screens' own refusals and recoveries, with replies from the test: nothing is sent when a screen refuses.</summary>
public sealed class WardrobeScreenTests
{
    [Fact]
    public void Minus_stops_at_0_and_a_currency_short_of_the_count_is_refused_without_a_request()
    {
        using var f = Game();
        // Without any of the currency, even a count of one cannot be paid for, whatever stock of
        // 20010 there is.
        f.User.materials[20100].cnt = 0;
        var change = ChangeMaterialLayer.Open(f.User.materials[20010])!;
        f.Host.RunFrames(2);
        var sent = f.Sent.Count;

        f.Tap(Button(change, "Frame", "AddBtn"));
        f.Tap(Button(change, "Frame", "AddBtn"));
        f.Tap(Button(change, "Frame", "AddBtn"));
        f.Tap(Button(change, "Frame", "NumBtn10"));
        // A single minus after NumBtn10 takes off more than the three taps added, so the count
        // must stop at 0 and not go negative.
        f.Tap(Button(change, "Frame", "SubBtn"));
        Assert.Equal(0, change.changeCnt);
        f.Tap(change.changeBtn!);
        Assert.Contains(ostrel.MN_Local.Localize("uiServerMsg111"), f.Toasts);

        f.Tap(Button(change, "Frame", "NumBtn1"));
        f.Tap(Button(change, "Frame", "AddBtn"));
        // The gray face does not disable the button: it still takes the tap and answers with a
        // toast.
        Assert.Equal("button_1_gray", GrowthUi.FaceOf(change.changeBtn));
        f.Tap(change.changeBtn!);

        Assert.Contains(ostrel.MN_Local.Localize("uiServerMsg53"), f.Toasts);
        Assert.Equal(sent, f.Sent.Count);
    }

    /// <summary>
    /// The two highest tiers refuse tab 0 and the lowest refuses tab 1.
    /// </summary>
    [Theory]
    [InlineData(20013, 0)]
    [InlineData(20014, 0)]
    [InlineData(20010, 1)]
    public void A_direction_the_tier_does_not_allow_is_refused(int no, int tab)
    {
        using var f = Game();
        var change = ChangeMaterialLayer.Open(MaterialRows.OwnedOrBlank(no))!;
        f.Host.RunFrames(2);
        // The opening tab depends on the tier, so it is remembered here and not assumed.
        var start = change.tabIdx;

        f.Tap(Button(change, "Frame", "Tab" + tab));

        Assert.Equal(start, change.tabIdx);
        Assert.Contains(ostrel.MN_Local.Localize("uiServerMsg110"), f.Toasts);
    }

    [Fact]
    public void A_refused_wear_gives_the_costume_button_back_and_leaves_the_popup_open()
    {
        using var f = Game();
        var info = f.Screen<CostumeInfoLayer>(UIName.CostumeInfoLayer);
        info.InitData(f.User.costumes[4], null);
        info.UpdateUI();

        f.Tap(info.equipBtn!);
        Assert.Equal("ec", f.Sent[^1]);
        // The button is locked while the request is under way, which stops a second tap from
        // sending it again.
        Assert.False(info.equipBtn!.Interactable);
        // The failed reply must unlock the button, or the player could not retry from the popup
        // that stays open.
        f.Reply("""{"res":{"rs":30,"mn":131}}""");
        f.Host.RunFrames(3);

        Assert.True(info.equipBtn.Interactable);
        Assert.NotNull(f.TopAlert);
        Assert.Contains(UIName.CostumeInfoLayer, f.Stack);
    }

    [Fact]
    public void A_set_whose_key_has_no_text_reads_no_bonus_in_its_info()
    {
        using var f = Game();
        var info = f.Screen<CostumeSetInfoLayer>(UIName.CostumeSetInfoLayer);
        info.InitData(f.User.costumeSets[4], null);
        info.UpdateUI();

        var noBonus = ostrel.MN_Local.Localize(CostumeSetTexts.NoBonusKey);
        // The first line is the current bonus and the second, marked with an arrow, the next
        // level's; both fall back to the no-bonus text. The missing key is also logged.
        Assert.Equal(new[] { noBonus, "▶ " + noBonus }, info.dataList.Select(e => e["data"]));
        Assert.Contains(f.Host.Log.Entries, e => e.Message.Contains("STR_ADD", StringComparison.Ordinal));
    }

    [Fact]
    public void A_set_at_level_8_asks_three_of_each_and_shows_the_next_level_and_its_skill()
    {
        using var f = Game();
        var info = f.Screen<CostumeSetInfoLayer>(UIName.CostumeSetInfoLayer);
        var set = f.User.costumeSets[3];
        info.InitData(set, null);
        info.UpdateUI();

        Assert.Equal(ostrel.MN_Local.Localize("uiCollect10", set.cfg!.GetName(), "3"), info.nameText!.Value);
        // The set is at level 8, so the arrow line describes level 9; the third line is the skill.
        Assert.Equal("▶ " + set.cfg.GetProptDesc(9), info.dataList[1]["data"]);
        Assert.Equal(3, info.dataList.Count);
        // Thumbs without a costume are skipped, as they have no count to show.
        Assert.All(info.costumeThums.Where(t => t!.costume is not null), t => Assert.EndsWith(" / 3", t!.cntText!.Value));
    }

    [Fact]
    public void A_move_past_the_room_of_the_target_is_refused_without_a_request()
    {
        using var f = Game();
        var storage = f.Screen<StorageLayer>(UIName.StorageLayer);
        f.Host.RunFrames(2);
        // The limit is one above what box 1 already holds, leaving room for one piece: two marked
        // pieces are refused, one is sent.
        f.User.invenMaxCnt = f.User.items.Values.Count(i => i.pos == -1) + 1;
        storage.OnClickMultiMoveBtn();
        storage.dataList[0].isChk = true;
        storage.dataList[1].isChk = true;
        storage.OnClickMultiMoveConfirmBtn();
        var sent = f.Sent.Count;

        f.Tap(storage.moveBtns[1]!);
        Assert.Contains(ostrel.MN_Local.Localize("uiServerMsg109"), f.Toasts);
        Assert.Equal(sent, f.Sent.Count);

        // The refusal keeps the chooser open and the marks in place, so dropping one mark is
        // enough to try again.
        storage.dataList[1].isChk = false;
        f.Tap(storage.moveBtns[1]!);
        Assert.Equal("mi", f.Sent[^1]);
    }

    [Fact]
    public void Three_summary_lines_with_one_set_on_fill_the_rest_with_the_placeholder()
    {
        using var f = Game();
        foreach (var set in f.User.costumeSets.Values)
        {
            // Positions are set before the screen opens, because the summary is read without a
            // further update.
            set.pos = set.cfg!.no == 2 ? 1 : 0;
        }

        var collect = f.Screen<CollectLayer>(UIName.CollectLayer);

        Assert.Equal(f.User.costumeSets[2].cfg!.GetProptDesc(4), collect.valTextForSelectedPropt[0]!.Value);
        // Each placeholder carries its own line number counted from 1, so the free lines read 2
        // and 3.
        Assert.Equal(ostrel.MN_Local.Localize("uiCollect2", "2"), collect.valTextForSelectedPropt[1]!.Value);
        Assert.Equal(ostrel.MN_Local.Localize("uiCollect2", "3"), collect.valTextForSelectedPropt[2]!.Value);
    }

    /// <summary>
    /// The screens must be registered before a test opens one, and the samples are filled in after
    /// Build because they go into the built game's user and data.
    /// </summary>
    private static TestGame Game()
    {
        var f = TestGame.Create().Tables().Texts().Art().User().Screens().FakeServer().Build();
        InventoryScreens.Register(f.Host);
        WardrobeSamples.Fill(f.User, f.Data);
        return f;
    }
}
