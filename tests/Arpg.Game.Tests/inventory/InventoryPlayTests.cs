/*
 * Plays one long inventory session against the local server and checks the client's record, and
 * after most commands also the server's stored row. Login creates a new account, and Seed writes
 * the same seven pieces to both sides. The steps build on each other: the first helmet can be
 * dismantled because the stronger one has replaced it, and the gloves survive the mass dismantle
 * because they were locked before. After a command PumpIo lets the reply arrive, and the frames
 * after it let the screens redraw.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Server.Data;
using Arpg.Server.Rules;
using Arpg.Server.Users;
using Microsoft.Extensions.DependencyInjection;

namespace Arpg.Game.Tests;

/// <summary>The inventory played by pointer input against the real local server: page change, equip from the compare panel, lock, dismantle one and several.</summary>
public sealed class InventoryPlayTests(TestServer server) : IClassFixture<TestServer>
{
    /// <summary>
    /// These numbers are the pieces' own idx, not the item numbers named beside them; the client's
    /// items and the server's store are both keyed by them.
    /// </summary>
    private const int WornHelmet = 9001;   // Helmet 1001, worn on page 1
    private const int WornRing = 9002;     // Ring 7001 on page 1, STR +5 and DEX +0 through a combined line
    private const int StrongHelmet = 9003; // Helmet 1005: its STR 20 is met only through the ring
    private const int LooseGloves = 9004;  // Gloves 3003, grade 3
    private const int LooseBoots = 9005;   // Boots 5002, grade 2
    private const int LooseBelt = 9006;    // Belt 4001, grade 1
    private const int PageTwoArmour = 9007; // Armour 2001, worn on page 2

    [Fact]
    public void A_player_changes_page_equips_from_the_compare_panel_locks_and_dismantles_one_and_several()
    {
        using var f = TestGame.Create().Tables().Texts().User().Screens().LocalServer(server).Build();
        InventoryScreens.Register(f.Host);
        var userNo = Login(f);
        Seed(f, userNo);
        var inven = f.Screen<InvenLayer>(UIName.InvenLayer);
        f.Host.RunFrames(2);
        var panel = inven.equipPanel!;
        Assert.Equal(0, inven.tabIdx);
        // Four of the seven seeded pieces have i_pos 0, and those are the ones listed; the worn
        // ones appear in the worn row.
        Assert.Equal(4, panel.dataList.Count);

        // Page 2 wears only the armour: no command, the worn row follows.
        f.Tap(panel.pageDropDown!.btn!);
        f.Host.RunFrames(2);
        // The rows exist once the drop-down is open, so the frames above have to run first. Row 1
        // is page 2.
        f.Tap(panel.pageDropDown.listView!.GetShownRow(1)!);
        f.Host.RunFrames(2);
        Assert.Equal(2, f.User.unitInfo.itemPage);
        Assert.Same(f.User.items[PageTwoArmour], panel.equipedSlots[1]!.Item);
        // The worn helmet has i_pos 1, so its slot is empty while page 2 is shown.
        Assert.Null(panel.equipedSlots[0]!.Item);
        // Back to page 1, since the equip below puts the helmet on the page shown and i_pos 1 is
        // expected.
        f.Tap(panel.pageDropDown.btn!);
        f.Host.RunFrames(2);
        f.Tap(panel.pageDropDown.listView!.GetShownRow(0)!);
        f.Host.RunFrames(2);
        Assert.Same(f.User.items[WornHelmet], panel.equipedSlots[0]!.Item);

        // The strong helmet is compared with the worn one and put on.
        var popup = TapPiece(f, panel, StrongHelmet);
        // With a helmet already worn the popup compares, and the tapped piece is in panel2. The
        // gloves further down have no worn counterpart, so their buttons are in panel1.
        Assert.Equal(ItemPanelKind.Compare, popup.Kind);
        Assert.NotEmpty(popup.panel2!.dataListForChanged);
        f.Tap(popup.panel2.equipBtn!);
        f.Host.PumpIo();
        f.Host.RunFrames(2);
        Assert.NotEqual(UIName.ItemInfoLayer, f.TopId);
        Assert.Equal(1, f.User.items[StrongHelmet].pos);
        // Equipping frees the replaced helmet as well, which puts it in the list for the dismantle
        // step.
        Assert.Equal(0, f.User.items[WornHelmet].pos);
        // Read from the server's database, so this shows that the server accepted the equip and
        // not just that the client changed its own copy.
        Assert.Equal(1, Stored(userNo, StrongHelmet)!.GetLong("i_pos"));
        Assert.Same(f.User.items[StrongHelmet], panel.equipedSlots[0]!.Item);

        // Lock the gloves from their popup; the popup stays and shows the lock.
        popup = TapPiece(f, panel, LooseGloves);
        f.Tap(popup.panel1!.lockBtn!);
        f.Host.PumpIo();
        f.Host.RunFrames(2);
        Assert.True(f.User.items[LooseGloves].isLock);
        Assert.Equal(1, Stored(userNo, LooseGloves)!.GetLong("is_lock"));
        Assert.Equal(UIName.ItemInfoLayer, f.TopId);
        // Unlike an equip, a lock leaves the popup open, so it is closed here before another piece
        // is tapped.
        popup.OnClickCloseBtn();
        f.Host.RunFrames(2);

        // Dismantle the old helmet alone, through the confirmation.
        popup = TapPiece(f, panel, WornHelmet);
        Assert.Equal(ItemPanelKind.Compare, popup.Kind);
        f.Tap(popup.panel2!.extractBtn!);
        f.Host.RunFrames(2);
        var alert = f.Alert();
        // The request goes out from this confirmation, not from the popup's own button.
        f.Host.Tap((RectTransform)alert.extractBtn!.Transform);
        f.Host.PumpIo();
        f.Host.RunFrames(2);
        Assert.False(f.User.items.ContainsKey(WornHelmet));
        Assert.Null(Stored(userNo, WornHelmet));
        // Seed emptied the materials, so these 2 come from the grade 1 helmet alone.
        Assert.Equal(2, f.User.materials[20010].cnt);

        // The dismantling result shows what it gave; closing it leaves the inventory.
        Assert.Equal(UIName.ResultExtractLayer, f.TopId);
        // The result layer lies over the inventory and has to go before the panel is tapped again.
        f.Layers.TopLayer.GetComponent<ResultExtractLayer>()!.OnClickCloseBtn();
        f.Host.RunFrames(2);

        // Several at once: select-all takes the unlocked pieces, the confirmation sends them.
        f.Tap(panel.multiExtractBtnText!.Transform.Parent!.GameObject.GetComponent<Button>()!);
        f.Host.RunFrames(1);
        Assert.Equal(InvenEquipmentPanel.Mode.MultiExtract, panel.mode);
        // The panel exposes the label, and the button sits on the label's parent object.
        f.Tap(panel.multiExtractAllSelectBtnText!.Transform.Parent!.GameObject.GetComponent<Button>()!);
        f.Tap(panel.multiExtractConfirmBtn!);
        f.Host.RunFrames(2);
        var confirm = f.Layers.TopLayer.GetComponent<InvenExtractConfirmLayer>()!;
        Assert.Equal(3, confirm.dataList.Count);
        f.Tap(confirm.extractBtn!);
        f.Host.PumpIo();
        f.Host.RunFrames(2);
        Assert.False(f.User.items.ContainsKey(LooseBoots));
        Assert.False(f.User.items.ContainsKey(LooseBelt));
        Assert.True(f.User.items.ContainsKey(LooseGloves));
        Assert.Null(Stored(userNo, LooseBoots));
        Assert.Equal(InvenEquipmentPanel.Mode.Default, panel.mode);
        // The grade 1 belt adds 2 to the helmet's 2, which makes 4; the grade 2 boots give the 2
        // of material 20011.
        Assert.Equal(4, f.User.materials[20010].cnt);
        Assert.Equal(2, f.User.materials[20011].cnt);
        Assert.Null(f.TopAlert);
    }

    /// <summary>
    /// Looks in the list first and then in the worn row, and throws if the piece is in neither. It
    /// returns the popup after checking that it is on top.
    /// </summary>
    private static ItemInfoLayer TapPiece(TestGame f, InvenEquipmentPanel panel, int idx)
    {
        var slot = Slots(panel).FirstOrDefault(s => s.Item?.idx == idx)
            ?? panel.equipedSlots.First(s => s?.Item?.idx == idx)!;
        f.Tap(slot);
        f.Host.RunFrames(2);
        Assert.Equal(UIName.ItemInfoLayer, f.TopId);
        return f.Layers.TopLayer.GetComponent<ItemInfoLayer>()!;
    }

    private static IEnumerable<InvenSlot> Slots(InvenEquipmentPanel panel)
    {
        for (var r = 0; r < panel.listView!.ItemCount; r++)
        {
            // A row that is not on display gives null and is skipped, so a piece scrolled out of
            // view is not found here.
            if (panel.listView.GetShownRow(r)?.GetComponent<InvenCell>() is { } cell)
            {
                foreach (var slot in cell.invenSlots)
                {
                    if (slot is not null)
                    {
                        yield return slot;
                    }
                }
            }
        }
    }

    /// <summary>
    /// Signs up with a new id, so tests sharing the server do not share an account. The reply lands
    /// in got during PumpIo, and the number and token are stored because later requests speak for
    /// this user.
    /// </summary>
    private int Login(TestGame f)
    {
        JsonObject? got = null;
        var dic = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(dic, "lgn", true);
        MN_Net.AddParam(dic, "id", Guid.NewGuid().ToString("D"));
        MN_Net.AddParam(dic, "em", "");
        MN_Net.Instance!.Request(dic, root => got = root);
        f.Host.PumpIo();
        var user = got!["res"]!["user"]!.AsObject();
        f.User.userNo = user["user_no"]!.GetValue<int>();
        f.User.userToken = user["token"]!.GetValue<string>();
        return f.User.userNo;
    }

    // The same pieces in the server's store and in the client's record, as the user pages would bring them.
    private void Seed(TestGame f, int userNo)
    {
        JsonObject[] pieces =
        [
            Piece(WornHelmet, 1001, 1, 1),
            Piece(WornRing, 7001, 1, 1, strLine: 5),
            Piece(StrongHelmet, 1005, 5, 0),
            Piece(LooseGloves, 3003, 3, 0),
            Piece(LooseBoots, 5002, 2, 0),
            Piece(LooseBelt, 4001, 1, 0),
            Piece(PageTwoArmour, 2001, 1, 2),
        ];
        Database.InTransaction(s =>
        {
            // Base STR 15 and the ring's 5 make exactly the 20 that helmet 1005 needs. The level
            // and stats are repeated for the client below, and both places must change together.
            s.PutRecord(userNo, PlayerData.Qix, new JsonObject { ["lv"] = 45, ["str"] = 15, ["dex"] = 20, ["intel"] = 20, ["vit"] = 10 });
            foreach (var p in pieces)
            {
                s.PutThing(userNo, PlayerData.Equipment, p.GetLong("idx"), p);
            }

            // InTransaction expects a result, and this one is not used.
            return 0;
        });

        var user = f.User;
        // The sample user's own pieces and materials would upset the exact counts the test checks.
        user.items.Clear();
        user.materials.Clear();
        user.invenMaxCnt = 40;
        user.unitInfo.stats.LV = 45;
        user.unitInfo.statsCalc.STR_BASE = 15;
        user.unitInfo.statsCalc.DEX_BASE = 20;
        user.unitInfo.statsCalc.INTEL_BASE = 20;
        user.unitInfo.statsCalc.VIT_BASE = 10;
        user.unitInfo.itemPage = 1;
        foreach (var p in pieces)
        {
            var piece = new Item();
            // The client gets its own copy, because user_no is added to it and the stored object
            // should stay as it was written.
            var copy = p.DeepClone().AsObject();
            copy["user_no"] = userNo;
            piece.SetJsonData(copy);
            user.items[piece.idx] = piece;
        }

        // Comes last, so that it works from the filled items and the page chosen above.
        user.unitInfo.SetData(user);
    }

    private GameDatabase Database => server.Server.Services.GetRequiredService<GameDatabase>();

    /// <summary>
    /// Gives null once the piece is gone from the store, which is how the test confirms a
    /// dismantle.
    /// </summary>
    private JsonObject? Stored(int userNo, int idx) => Database.InTransaction(s => s.GetThing(userNo, PlayerData.Equipment, idx));

    private static JsonObject Piece(int idx, int no, int grade, int pos, int strLine = 0) => new()
    {
        ["i_no"] = no,
        ["i_type"] = "Equipment",
        ["idx"] = idx,
        ["grade"] = grade,
        ["lv"] = 1,
        ["cnt"] = 1,
        ["i_pos"] = pos,
        ["i_pages"] = new JsonArray(0, 0, 0),
        ["i_state"] = 0,
        ["is_lock"] = 0,
        ["base_propts"] = strLine > 0
            ? new JsonArray(new JsonObject { ["no"] = 37, ["val1"] = strLine, ["val2"] = 0, ["val3"] = 0 })
            : new JsonArray(new JsonObject { ["no"] = 1, ["val1"] = 3, ["val2"] = 0, ["val3"] = 0 }),
        ["add_propts"] = new JsonArray(),
    };
}
