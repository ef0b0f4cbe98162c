/*
 * Plays whole inventory flows through taps and checks both the client's user and the rows stored
 * on the server. Each test hands WardrobeRun.Start a seed that writes the player's rows before the
 * client reads them, so the screens open on known data. A tap that sends a request goes through
 * TapAndSettle, which waits for the reply; a tap that only changes the screen needs just a few
 * frames. The helpers at the end build the seeded rows and find list cells by number.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.Tests.WardrobeRun;

namespace Arpg.Game.Tests;

/// <summary>Materials, storage, runes, costumes and sets played by pointer input against the real local server.</summary>
public sealed class WardrobePlayTests(TestServer server) : IClassFixture<TestServer>
{
    [Fact]
    public void A_player_exchanges_four_of_the_lowest_tier_for_one_of_the_next()
    {
        // Seven pieces at four per exchange leave three over, and the single 20100 pays for
        // exactly one exchange.
        using var f = Start(server, (s, u) =>
        {
            s.PutThing(u, "stack", 20010, Material(20010, 7));
            s.PutThing(u, "stack", 20100, Material(20100, 1));
        });
        var inven = f.Screen<InvenLayer>(UIName.InvenLayer);
        f.Tap(Button(inven, "Frame", "Tab1"));
        f.Host.RunFrames(2);
        var panel = inven.materialPanel!.GetComponent<InvenMaterialPanel>()!;
        // GetShownRow can give null for a row that is not on screen, hence the null-tolerant
        // search; First throws if 20010 is not among the shown rows.
        var row = Enumerable.Range(0, panel.dataList.Count).Select(r => panel.listView!.GetShownRow(r)?.GetComponent<InvenCell2>()).First(c => c?.invenSlot?.Item?.cfg.no == 20010)!;
        f.Tap(row.invenSlot!);
        f.Host.RunFrames(2);
        var info = Top<ItemInfoLayer>(f);
        f.Tap(info.panelMaterial2!.changeBtnText!.Transform.Parent!.GameObject.GetComponent<Button>()!);
        f.Host.RunFrames(2);
        var change = Top<ChangeMaterialLayer>(f);
        Assert.Equal(ChangeMaterialLayer.UpTab, change.tabIdx);

        // Seven pieces allow one exchange; the downgrade tab of the lowest tier is refused.
        f.Tap(Button(change, "Frame", "AddBtn"));
        // The second tap must change nothing: 7 / 4 allows one exchange, so the count stays at 1.
        f.Tap(Button(change, "Frame", "AddBtn"));
        Assert.Equal(1, change.changeCnt);
        f.Tap(Button(change, "Frame", "Tab1"));
        Assert.Equal(ChangeMaterialLayer.UpTab, change.tabIdx);
        TapAndSettle(f, change.changeBtn!);

        // The count returns to 0 after the exchange, 7 - 4 leaves 3 pieces, and the currency drops
        // from 1 to 0.
        Assert.Equal(0, change.changeCnt);
        Assert.Equal(3, f.User.materials[20010].cnt);
        Assert.Equal(1, f.User.materials[20011].cnt);
        Assert.Equal(0, f.User.materials[20100].cnt);
        Assert.Same(f.User.materials[20011], change.nextItem);
        // Reading the server's own row shows that the new piece was stored and not just added on
        // the client.
        Assert.Equal(1, Stored(server, f.User.userNo, "stack", 20011)!["cnt"]!.GetValue<long>());
        Assert.Null(f.TopAlert);
    }

    [Fact]
    public void A_player_unlocks_a_box_and_moves_marked_pieces_into_it()
    {
        using var f = Start(server, (s, u) =>
        {
            // 600 gems cover the unlock, which takes 500 and leaves 100.
            SetTop(s, u, "gem", 600);
            SetTop(s, u, "storage_cnt", 0);
        });
        var storage = f.Screen<StorageLayer>(UIName.StorageLayer);
        // The indexes are copied now because the move changes pos; a lazy query would come out
        // empty afterwards and the Assert.All checks would pass without testing anything.
        var loose = f.User.items.Values.Where(i => i.pos == 0).Select(i => i.idx).ToList();
        Assert.NotEmpty(loose);

        // Box 1 is locked: its tab offers the unlock.
        f.Tap(Button(storage, "Frame", "Tab1"));
        f.Host.RunFrames(2);
        var alert = f.Alert();
        TapAndSettle(f, alert.buyBtn!.GetComponent<Button>()!);
        Assert.Equal(1, f.User.storageCnt);
        Assert.Equal(100, f.User.gem);
        // The toast needs some frames before it can be found in the toast list.
        f.Host.RunFrames(15);
        var unlocked = ToastLayer.Instance!.toastList.Single(t => t.msgText!.Value == ostrel.MN_Local.Localize("uiServerMsg41")).msgText!.Color;
        Assert.Equal((StaticSet.COLOR_GREEN.R, StaticSet.COLOR_GREEN.G, StaticSet.COLOR_GREEN.B), (unlocked.R, unlocked.G, unlocked.B));
        // Unlocking does not switch to the new box; the loose pieces' tab stays open, which the
        // move below relies on.
        Assert.Equal(0, storage.tabIdx);

        // Move mode, every loose piece marked, to box 1.
        f.Tap(storage.multiMoveBtnText!.Transform.Parent!.GameObject.GetComponent<Button>()!);
        f.Tap(storage.multiMoveAllSelectBtnText!.Transform.Parent!.GameObject.GetComponent<Button>()!);
        f.Tap(storage.multiMoveConfirmBtnText!.Transform.Parent!.GameObject.GetComponent<Button>()!);
        f.Host.RunFrames(2);
        Assert.True(storage.movePanel!.ActiveSelf);
        // The button at index 1 stands for box 1, and pieces in that box have position -1.
        TapAndSettle(f, storage.moveBtns[1]!);

        Assert.All(loose, idx => Assert.Equal(-1, f.User.items[idx].pos));
        Assert.All(loose, idx => Assert.Equal(-1, Stored(server, f.User.userNo, "equipment", idx)!["i_pos"]!.GetValue<long>()));
        Assert.Equal(StorageLayer.Mode.Default, storage.mode);
        Assert.False(storage.movePanel.ActiveSelf);
        // The open tab lists the loose pieces, and all of them have left.
        Assert.Empty(storage.dataList);
    }

    [Fact]
    public void Cancelling_the_chooser_opened_from_the_popup_takes_the_mark_back()
    {
        // With one box already unlocked, the popup's move button has a target to offer.
        using var f = Start(server, (s, u) => SetTop(s, u, "storage_cnt", 1));
        var storage = f.Screen<StorageLayer>(UIName.StorageLayer);
        f.Host.RunFrames(2);
        var piece = storage.dataList[0];
        f.Tap(SlotOf(storage.invenPanel!, piece));
        f.Host.RunFrames(2);
        var info = Top<ItemInfoLayer>(f);
        f.Tap(info.panel1!.moveBtn!);
        f.Host.RunFrames(2);
        // The popup's move button marks the piece itself, so cancelling must clear that mark or
        // the piece would stay selected.
        Assert.True(piece.isChk);

        // The last of the move buttons is the cancel button.
        f.Tap(storage.moveBtns[StorageLayer.MoveBtnCount - 1]!);

        Assert.False(piece.isChk);
        Assert.False(storage.movePanel!.ActiveSelf);
    }

    [Fact]
    public void A_player_wears_a_rune_is_refused_a_second_at_level_39_and_upgrades_one()
    {
        using var f = Start(server, (s, u) =>
        {
            // Level 39 allows one worn rune. Rune 30001 starts at level 9, one step below the
            // level where upgrades begin to ask for material.
            SetQix(s, u, "lv", 39);
            s.PutThing(u, "stack", 30001, Rune(30001, 9, 30));
            s.PutThing(u, "stack", 30002, Rune(30002, 3, 0));
        });
        // The page is set before the belt opens, and the wear is checked on the same page 1 below.
        f.User.unitInfo.itemPage = 1;
        var belt = f.Screen<InvenRuneLayer>(UIName.InvenRuneLayer);
        belt.UpdateUI();
        f.Host.RunFrames(2);

        TapAndSettle(f, Cell(belt, 30001).equipBtn!);
        Assert.Same(f.User.runes[30001], belt.equipedSlots[0]!.Item);
        // The belt's slots count from 0 but the stored position counts from 1, so the rune in slot
        // 0 reads 1.
        Assert.Equal(1, f.User.runes[30001].GetPageEquiped(1));
        TapAndSettle(f, Cell(belt, 30002).equipBtn!);
        Assert.Contains(ostrel.MN_Local.Localize("uiServerMsg113"), f.Toasts);

        // The worn rune's popup upgrades it: copies spent, no material below level 10.
        f.Tap(belt.equipedSlots[0]!);
        f.Host.RunFrames(2);
        var info = Top<RuneInfoLayer>(f);
        Assert.All(info.matObjs, m => Assert.False(m!.ActiveSelf));
        TapAndSettle(f, info.upgradeBtn!);

        Assert.Equal(10, f.User.runes[30001].lv);
        // The cost is that of the level before the upgrade, 9, though the rune is at level 10 by
        // now.
        Assert.Equal(30 - MN_Formula.GetUpgradeRuneNeedCnt(9), f.User.runes[30001].cnt);
        // At level 10 the next upgrade needs material, so the first material object appears
        // without the popup being reopened.
        Assert.True(info.matObjs[0]!.ActiveSelf);
        Assert.Equal(10, Stored(server, f.User.userNo, "stack", 30001)!["lv"]!.GetValue<long>());
    }

    [Fact]
    public void A_player_wears_a_head_from_the_costume_tab_and_the_list_and_preview_follow()
    {
        using var f = Start(server, (s, u) =>
        {
            s.PutThing(u, "costume", 4, Costume(4, 1));
            s.PutThing(u, "costume", 100000, Costume(100000, 1));
        });
        var inven = f.Screen<InvenLayer>(UIName.InvenLayer);
        f.Tap(Button(inven, "Frame", "Tab2"));
        f.Host.RunFrames(2);
        var panel = inven.costumePanel!.GetComponent<InvenCostumePanel>()!;
        // With neither costume worn the list runs by number, which puts 100000 at index 1, the
        // slot tapped next.
        Assert.Equal(new[] { 4, 100000 }, panel.dataList.Select(c => c.cfg!.no));

        var slot = panel.listView!.GetShownRow(0)!.GetComponent<InvenCell>()!.invenSlots[1]!;
        f.Tap(slot);
        f.Host.RunFrames(2);
        var info = Top<CostumeInfoLayer>(f);
        TapAndSettle(f, info.equipBtn!);

        // A successful wear closes the popup by itself.
        Assert.NotEqual(UIName.CostumeInfoLayer, f.TopId);
        // The worn costume moves to the front, ahead of the lower number 4.
        Assert.Equal(new[] { 100000, 4 }, panel.dataList.Select(c => c.cfg!.no));
        Assert.Same(f.User.costumes[100000], panel.equipedSlots[0]!.costume);
        Assert.Equal(100000, panel.displayPanel!.Shown.Head);
        Assert.Equal(1, Stored(server, f.User.userNo, "costume", 100000)!["is_equip"]!.GetValue<long>());
    }

    [Fact]
    public void A_player_acquires_a_set_switches_it_on_and_is_refused_a_fourth()
    {
        using var f = Start(server, (s, u) =>
        {
            // One of each piece is just enough to acquire set 1, which has no costumeSet row of
            // its own and so starts at level 0.
            foreach (var no in new[] { 1, 2, 3 })
            {
                s.PutThing(u, "costume", no, Costume(no, 1));
            }

            // Sets 2, 3 and 5 are owned at level 1 but switched off, since cs_pos is 0.
            foreach (var no in new[] { 2, 3, 5 })
            {
                s.PutThing(u, "costumeSet", no, new JsonObject { ["cs_no"] = no, ["lv"] = 1, ["cs_pos"] = 0 });
            }
        });
        f.User.unitInfo.costumeSetPage = 1;
        var collect = f.Screen<CollectLayer>(UIName.CollectLayer);
        f.Host.RunFrames(2);

        // Set 1 at level 0 with every piece once: the upgrade goes through the popup and acquires it.
        var cell = CellOf(collect, 1);
        f.Tap(cell.upgradeBtn!);
        f.Host.RunFrames(2);
        var info = Top<CostumeSetInfoLayer>(f);
        TapAndSettle(f, info.upgradeBtn!);
        Assert.Equal(1, f.User.costumeSets[1].lv);
        // Acquiring the set spends one copy of each piece, taking every count from 1 to 0.
        Assert.All(new[] { 1, 2, 3 }, no => Assert.Equal(0, f.User.costumes[no].cnt));

        foreach (var no in new[] { 1, 2, 3 })
        {
            // The cell is looked up again for each set, because switching one on can reorder the
            // list and move the rows.
            TapAndSettle(f, CheckOf(CellOf(collect, no)));
        }

        Assert.Equal(3, f.User.unitInfo.equipedCostumeSets.Count);
        // Sets that are on come first; sorting the three numbers leaves their order among
        // themselves unchecked.
        Assert.Equal(new[] { 1, 2, 3 }, collect.dataList.Take(3).Select(s => s.cfg!.no).Order());
        TapAndSettle(f, CheckOf(CellOf(collect, 5)));
        Assert.Contains(ostrel.MN_Local.Localize("uiServerMsg73"), f.Toasts);
        Assert.Equal(0, f.User.costumeSets[5].pos);

        // One of the three is switched off and the fourth goes on.
        TapAndSettle(f, CheckOf(CellOf(collect, 2)));
        TapAndSettle(f, CheckOf(CellOf(collect, 5)));
        Assert.Equal(1, f.User.costumeSets[5].pos);
        Assert.Equal(0, f.User.costumeSets[2].pos);
    }

    /// <summary>
    /// Searches only the first shown row, so the piece must be near the top of the list; First
    /// throws otherwise.
    /// </summary>
    private static InvenSlot SlotOf(StoragePlacePanel panel, Item piece) =>
        panel.listView!.GetShownRow(0)!.GetComponent<InvenCell>()!.invenSlots.First(s => s?.Item == piece)!;

    /// <summary>
    /// The list is scrolled and given one frame before the row is read, because only shown rows
    /// have a cell. The number must be in the list, as FindIndex gives -1 otherwise.
    /// </summary>
    private static InvenRuneCell Cell(InvenRuneLayer belt, int no)
    {
        var index = belt.dataList.FindIndex(r => r.cfg.no == no);
        belt.listView!.ScrollToRow(index);
        belt.Host.RunFrames(1);
        return belt.listView.GetShownRow(index)!.GetComponent<InvenRuneCell>()!;
    }

    /// <summary>
    /// Finds the set's current row on every call, so a cell from an earlier call should not be
    /// reused after the list changes.
    /// </summary>
    private static CollectCell CellOf(CollectLayer collect, int no)
    {
        var index = collect.dataList.FindIndex(s => s.cfg!.no == no);
        collect.listView!.ScrollToRow(index);
        collect.Host.RunFrames(1);
        return collect.listView.GetShownRow(index)!.GetComponent<CollectCell>()!;
    }

    private static Button CheckOf(CollectCell cell) => cell.checkImg!.GameObject.GetComponent<Button>()!;

    private static JsonObject Material(int no, long cnt) => new() { ["i_no"] = no, ["i_type"] = "Material", ["cnt"] = cnt };

    /// <summary>
    /// The three zeros in i_pages mean the rune starts worn on no page.
    /// </summary>
    private static JsonObject Rune(int no, long lv, long cnt) =>
        new() { ["i_no"] = no, ["i_type"] = "Rune", ["lv"] = lv, ["cnt"] = cnt, ["i_pages"] = new JsonArray(0, 0, 0) };

    private static JsonObject Costume(int no, long cnt) => new() { ["c_no"] = no, ["cnt"] = cnt, ["is_equip"] = 0 };
}
