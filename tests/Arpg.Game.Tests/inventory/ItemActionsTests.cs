using ostrel;
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The item popup's commands over the fake server: the pressed button comes back on every end, refusals before sending.</summary>
public sealed class ItemActionsTests
{
    /// <summary>
    /// The ways a request can fail: a reply with a positive code, a reply with a negative code, and
    /// no reply at all.
    /// </summary>
    public enum End
    {
        Refused,
        NegativeCode,
        TransportFailure,
    }

    [Theory]
    [InlineData(End.Refused)]
    [InlineData(End.NegativeCode)]
    [InlineData(End.TransportFailure)]
    public void The_pressed_button_is_usable_again_whatever_ends_the_request(End end)
    {
        using var f = Popup(out var popup, EquipType.Belt);
        var lockBtn = popup.panel1!.lockBtn!;

        f.Tap(lockBtn);
        Assert.Equal("li", f.Sent[^1]);
        // While the request is out the pressed button alone is blocked, and the equip button stays
        // usable.
        Assert.False(lockBtn.Interactable);
        Assert.True(popup.panel1.equipBtn!.Interactable);
        switch (end)
        {
            case End.Refused:
                f.Reply("""{"res":{"rs":30,"mn":127}}""");
                break;
            case End.NegativeCode:
                f.Reply("""{"res":{"rs":-3}}""");
                break;
            case End.TransportFailure:
                // The failure is given to the HTTP layer itself, since there is no reply body to
                // parse.
                f.Http.Answer(new HttpResult(HttpResultState.Error, 0, "", new IOException("reset")));
                break;
        }

        f.Host.RunFrames(3);
        Assert.True(lockBtn.Interactable);
        // The lock follows a successful reply, so none of the three failures may leave it set.
        Assert.False(popup.selectedItem.isLock);
    }

    [Fact]
    public void Cancelling_the_dismantle_confirmation_sends_nothing_and_gives_the_button_back()
    {
        using var f = Popup(out var popup, EquipType.Belt);
        var extract = popup.panel1!.extractBtn!;
        var sent = f.Sent.Count;

        f.Tap(extract);
        f.Host.RunFrames(2);
        // The button is blocked from the moment the confirmation opens, before anything is sent,
        // so cancelling has to release it.
        Assert.False(extract.Interactable);
        var alert = f.Alert();
        f.Host.Tap((RectTransform)alert.cancelBtn!.Transform);
        f.Host.RunFrames(2);

        Assert.True(extract.Interactable);
        Assert.Equal(sent, f.Sent.Count);
    }

    /// <summary>
    /// One case is a locked loose belt, the other an unlocked helmet that is being worn; each has
    /// its own message.
    /// </summary>
    [Theory]
    [InlineData(EquipType.Belt, true, false, "uiServerMsg71")]
    [InlineData(EquipType.Helmet, false, true, "uiServerMsg45")]
    public void A_refused_dismantle_is_a_toast_and_sends_nothing(EquipType type, bool isLock, bool worn, string key)
    {
        using var f = Popup(out var popup, type, worn);
        // Set after the popup has opened, so the refusal has to read the lock at the moment of the
        // tap.
        popup.selectedItem.isLock = isLock;
        var sent = f.Sent.Count;
        var extract = popup.panel1!.extractBtn!;

        f.Tap(extract);
        f.Host.RunFrames(1);

        Assert.Equal(sent, f.Sent.Count);
        Assert.Contains(ostrel.MN_Local.Localize(key), f.Toasts);
        Assert.True(extract.Interactable);
    }

    [Fact]
    public void A_lock_and_an_equip_from_an_adventure_result_carry_over_to_its_reward_list()
    {
        using var f = TestGame.Create().Tables().Texts().User().Screens().FakeServer().Build();

        // A result screen that only lists its rewards, in place of the real one's template.
        f.Host.Resources.Register("01_UI/Prefabs/" + UIName.ResultLayer, new Template(nameof(UIName.ResultLayer), o =>
        {
            o.AddComponent<UILayer>();
            o.AddComponent<ResultRewardsStandIn>();
        }, rect: true));
        InventoryScreens.Register(f.Host);
        InvenSamples.MidPlayer(f.User, f.Data);
        var result = f.Screen<ResultRewardsStandIn>(UIName.ResultLayer);
        var piece = f.User.items.Values.First(i => i.pos == 0 && i.cfg.equipType == EquipType.Belt && !i.isLock);
        // The reward is a separate object with the same idx, so a change reaches it by matching
        // that number and not through a shared reference.
        var listed = new Item();
        listed.InitData(piece.cfg.no);
        listed.idx = piece.idx;
        result.rewards.Add(new Rwd { item = listed });
        var popup = InvenScreens.OpenItemInfo(ItemInfoType.Result, f.User.unitInfo, piece, null)!;
        f.Host.RunFrames(2);
        // The closing brace is left off on purpose: each reply appends its changed field, such as
        // "is_lock":1, and then closes the object.
        var update = $$"""{"i_no":{{piece.cfg.no}},"i_type":"Equipment","idx":{{piece.idx}}""";

        f.Tap(popup.panel1!.lockBtn!);
        f.Reply(Upds(update + ",\"is_lock\":1}"));
        f.Host.RunFrames(2);
        Assert.True(listed.isLock);
        // Each successful command redraws the list once: 1 after the lock, 2 after the equip.
        Assert.Equal(1, result.redraws);

        piece.isLock = false;
        f.Tap(popup.panel1.equipBtn!);
        Assert.Equal("ei", f.Sent[^1]);
        f.Reply(Upds(update + ",\"i_pos\":1}"));
        f.Host.RunFrames(2);
        Assert.Equal(1, piece.pos);
        Assert.Equal(1, listed.pos);
        Assert.Equal(2, result.redraws);
        // The equip closes the popup, which leaves the result screen on top.
        Assert.Equal(UIName.ResultLayer, f.TopId);
    }

    [Fact]
    public void A_touch_on_the_background_closes_the_popup_and_one_on_the_panel_does_not()
    {
        using var f = Popup(out var popup, EquipType.Belt);

        f.Tap(popup.panel1!.nameText!);
        f.Host.RunFrames(1);
        Assert.Equal(UIName.ItemInfoLayer, f.TopId);

        // A point close to the screen's corner lies outside the panel and hits the background.
        f.TapAt(new System.Numerics.Vector2(4f, 4f));
        f.Host.RunFrames(1);
        Assert.DoesNotContain(UIName.ItemInfoLayer, f.Stack);
    }

    private static string Upds(string item) => "{\"res\":{\"rs\":0,\"@upds\":{\"user\":{\"items\":[" + item + "]}}}}";

    private static TestGame Popup(out ItemInfoLayer popup, EquipType type, bool worn = false)
    {
        var f = TestGame.Create().Tables().Texts().User().Screens().FakeServer().Build();
        InventoryScreens.Register(f.Host);
        InvenSamples.MidPlayer(f.User, f.Data);
        // A loose piece is taken from a type with nothing worn, as a worn counterpart would open
        // the compare view.
        var piece = worn
            ? f.User.unitInfo.equipedItems[type]
            : f.User.items.Values.First(i => i.pos == 0 && i.cfg.equipType == type && !f.User.unitInfo.equipedItems.ContainsKey(type) && !i.isLock);
        popup = InvenScreens.OpenItemInfo(ItemInfoType.Inven, f.User.unitInfo, piece, null)!;
        f.Host.RunFrames(2);
        // Fails early if the sample player changes so that a comparison opens, since the tests
        // press panel1's buttons.
        Assert.Equal(ItemPanelKind.Single, popup.Kind);
        return f;
    }
}
