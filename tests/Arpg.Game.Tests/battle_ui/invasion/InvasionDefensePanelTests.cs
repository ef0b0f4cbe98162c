/*
 * Tests the defence tab, where a player picks item page, skill page and two guard bosses. The
 * Defense helper opens the screen, answers giai, switches to the tab and answers gidi, so each
 * test that uses it starts with a loaded panel. The panel holds the choice as list indexes and
 * compares it with the saved invasionInfo; IsUnchanged steers the button colours and whether save
 * sends a request. The saved values change only when a reply brings them.
 */
namespace Arpg.Game.Tests;

/// <summary>The defence tab: its candidates, the saved line-up, changes, save and cancel, and the server's answers.</summary>
public sealed class InvasionDefensePanelTests
{
    // The shipped ladder: the non-final rows' bosses, 103 first, then 11001, 12001 and 13001.
    private static InvasionDefensePanel Defense(TestGame f, int guard1 = 12001, int guard2 = 103, int skillPage = 1)
    {
        // The saved line-up is set before the screen opens, because the panel picks its starting
        // entries from it when the tab loads.
        var i = f.User.invasionInfo;
        (i.guard1, i.guard2, i.skillPage) = (guard1, guard2, skillPage);
        var layer = Invasions.Open(f);
        f.Reply(Invasions.AttackInfo(f));
        layer.OnClickTabBtn(1);
        f.Reply(Invasions.Ok("\"logs\":[" + Invasions.Log(f, 3, true, 900, 920, 60, atkNick: "Raider") + "]"));
        return layer.defensePanel!;
    }

    [Fact]
    public void The_candidates_are_the_cleared_non_final_bosses_split_at_9999()
    {
        using var f = Invasions.Game();
        // Numbers above 9999 go to the first list and smaller ones to the second. At level 5 boss
        // 13001 is not yet among them.
        var (first, second) = InvasionGuards.Candidates(f.Data, 5);
        Assert.Equal([11001, 12001], first.Select(m => m.no));
        Assert.Equal([103], second.Select(m => m.no));
        // A level high enough to clear far more rows still must not offer the final rows' bosses.
        Assert.DoesNotContain(InvasionGuards.Candidates(f.Data, 99).First, m => m.no is 10004 or 11004 or 12004 or 13004);
    }

    [Fact]
    public void The_saved_line_up_is_shown_unchanged_with_grey_buttons_and_save_refuses_without_a_request()
    {
        using var f = Invasions.Game(art: true);
        var panel = Defense(f);

        // Pages are stored from 1 but indexed from 0, so skill page 1 is index 0. Guard 12001 is
        // second after 11001, hence index 1, while 103 leads its own list at 0.
        Assert.Equal((0, 0, 1, 0), (panel.itemPageIdx, panel.skillPageIdx, panel.guardIdx1, panel.guardIdx2));
        Assert.True(panel.IsUnchanged);
        Assert.Equal(("button_1_gray", "button_1_gray"), (Stages.SpriteOf(panel.saveBtn!), Stages.SpriteOf(panel.cancelBtn!)));
        Assert.Equal(Invasions.Text("uiCommonSkillPage", "1"), panel.skillPageDropDown!.text!.Value);
        Assert.Equal("Raider", Assert.Single(panel.dataList).atkUser.nick);

        panel.OnClickSaveBtn();
        panel.OnClickCancelBtn();
        Assert.Equal([Invasions.Text("uiServerMsg49"), Invasions.Text("uiServerMsg49")], f.Toasts);
        // Only the two loading requests went out: save and cancel both stop at the toast when
        // nothing differs.
        Assert.Equal(["giai", "gidi"], f.Sent);
    }

    [Fact]
    public void A_change_colours_the_buttons_and_save_sends_one_based_pages_and_the_monster_numbers()
    {
        using var f = Invasions.Game(art: true);
        var panel = Defense(f);
        panel.skillPageDropDown!.value = 2;
        // The test sets the value and then calls the callback itself, as the panel takes over the
        // index in the callback.
        panel.CallbackForSkillPageDropDown(panel.skillPageDropDown);
        panel.guardDropDown1!.value = 2;
        panel.CallbackForGuardDropDown1(panel.guardDropDown1);

        Assert.Equal(("button_1_yellow", "button_1_red"), (Stages.SpriteOf(panel.saveBtn!), Stages.SpriteOf(panel.cancelBtn!)));
        panel.OnClickSaveBtn();

        var sent = f.Http.Last.Parameters;
        // Index 2 becomes skill page 3, and guard index 2 is translated to the boss number 13001.
        // The untouched fields are sent as well, so the request carries the whole line-up.
        Assert.Equal(("1", "3", "13001", "103"), (sent["iPage"]!.ToString(), sent["sPage"]!.ToString(), sent["guard1"]!.ToString(), sent["guard2"]!.ToString()));
        // Once the reply has written the new line-up into the user, it equals the choice on show
        // and the buttons go grey again.
        f.Reply("{\"res\":{\"rs\":0,\"@upds\":{\"user\":{\"battleInfo\":{\"invasion\":{\"i_page\":1,\"s_page\":3,\"guard_1\":13001,\"guard_2\":103}}}}}}");
        Assert.True(panel.IsUnchanged);
        Assert.Equal("button_1_gray", Stages.SpriteOf(panel.saveBtn!));
    }

    [Fact]
    public void A_refused_save_keeps_the_unsaved_choice_and_cancel_brings_the_saved_one_back()
    {
        using var f = Invasions.Game();
        var panel = Defense(f);
        panel.itemPageDropDown!.value = 1;
        panel.CallbackForItemPageDropDown(panel.itemPageDropDown);
        panel.OnClickSaveBtn();

        // Nothing is stored on a refusal, so index 1 still differs from the saved page and the
        // player can try again or cancel.
        f.Reply(Invasions.Refused(40, 141));

        Assert.NotNull(f.TopAlert);
        Assert.Equal(1, panel.itemPageIdx);
        Assert.False(panel.IsUnchanged);
        panel.OnClickCancelBtn();
        Assert.Equal(0, panel.itemPageIdx);
        Assert.True(panel.IsUnchanged);
    }

    /// <summary>
    /// A saved 0 matches no candidate, so index 0 stays on show in both lists. It counts as a
    /// change because 11001 and 103 differ from 0, which lets the player save without touching a
    /// drop-down.
    /// </summary>
    [Fact]
    public void Guards_never_set_show_the_first_entries_as_a_change_that_save_stores()
    {
        using var f = Invasions.Game();
        var panel = Defense(f, guard1: 0, guard2: 0);

        Assert.False(panel.IsUnchanged);
        panel.OnClickSaveBtn();

        Assert.Equal(("11001", "103"), (f.Http.Last.Parameters["guard1"]!.ToString(), f.Http.Last.Parameters["guard2"]!.ToString()));
    }

    [Fact]
    public void An_empty_guard_list_switches_its_drop_down_and_save_off_and_says_so()
    {
        // Level 2 clears row 1 only (boss 103): the first list is empty. The tab's own lock is not what is tested.
        using var f = Invasions.Game(cleared: 2);
        var layer = Invasions.Open(f);
        f.Reply(Invasions.AttackInfo(f));
        // UpdateTab and UpdateContent are called directly because OnClickTabBtn would refuse the
        // tab at this level.
        layer.UpdateTab(1);
        layer.UpdateContent();
        f.Reply(Invasions.Ok("\"logs\":[]"));
        var panel = layer.defensePanel!;

        Assert.Empty(panel.dataListForGuard1);
        Assert.True(panel.guardEmptyText1!.GameObject.ActiveSelf);
        Assert.False(panel.guardEmptyText2!.GameObject.ActiveSelf);
        Assert.False(panel.guardDropDown1!.btn!.Interactable);
        Assert.False(panel.saveBtn!.Interactable);
        var sent = f.Sent.Count;
        // The handler is called in spite of the disabled button, to show that it guards itself
        // against sending a line-up with no first guard.
        panel.OnClickSaveBtn();
        Assert.Equal(sent, f.Sent.Count);
        Assert.True(panel.emptyText!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_saved_guard_that_is_no_candidate_keeps_the_entry_on_show()
    {
        using var f = Invasions.Game();
        var panel = Defense(f, guard1: 13001);
        Assert.Equal(2, panel.guardIdx1);

        // With no match in the list, SetSetting leaves the index alone rather than falling back to
        // the first entry.
        f.User.invasionInfo.guard1 = 99999;
        panel.SetSetting();

        Assert.Equal(2, panel.guardIdx1);
    }
}
