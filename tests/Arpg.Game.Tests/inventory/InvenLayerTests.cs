/*
 * Opens the inventory screen over a fake server and checks what it shows and what it leaves
 * unsent. Each test gets its screen from Inventory, which fills in a sample player, sets the
 * scene, opens the layer and runs two frames. Tests then change the user or call the screen's
 * handlers and read the result from its objects.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The inventory screen: its frame by scene, tabs and badges, and the slot marks of another player's pieces.</summary>
public sealed class InvenLayerTests
{
    [Theory]
    [InlineData(SceneState.Main, 140f)]
    [InlineData(SceneState.Battle, 0f)]
    public void The_frame_leaves_the_menu_bar_free_only_in_the_village(SceneState scene, float bottom)
    {
        using var f = Inventory(scene, out var inven);

        Assert.Equal(bottom, inven.frameRectTr!.OffsetMin.Y);
    }

    [Fact]
    public void The_shown_tab_does_nothing_another_switches_and_only_equipment_and_materials_get_badges()
    {
        using var f = Inventory(SceneState.Battle, out var inven);
        // The sample player already has new equipment, but a material has to be marked by hand,
        // and UpdateTab then redraws the badges.
        f.User.materials.Values.First().isNew = true;
        inven.UpdateTab();
        Assert.True(inven.newForTabBtn[0]!.ActiveSelf);
        Assert.True(inven.newForTabBtn[1]!.ActiveSelf);
        Assert.False(inven.newForTabBtn[2]!.ActiveSelf);
        // Sounds from the opening are dropped, so the counts below belong to the two clicks alone.
        f.Audio.Clear();

        // Tab 0 is already shown; the missing click sound is the sign that the call was ignored.
        inven.OnClickTabBtn(0);
        Assert.Empty(f.Audio.Plays);

        inven.OnClickTabBtn(2);
        f.Host.RunFrames(1);
        Assert.Single(f.Audio.Plays);
        Assert.False(inven.equipPanel!.GameObject.ActiveSelf);
        Assert.True(inven.costumePanel!.ActiveSelf);

        // Leaving the equipment tab cleared the pieces' new marks, so its badge is gone.
        Assert.DoesNotContain(f.User.items.Values, i => i.isNew);
        Assert.False(inven.newForTabBtn[0]!.ActiveSelf);
        Assert.False(inven.newForTabBtn[2]!.ActiveSelf);
    }

    /// <summary>
    /// Both cases use the same item at the same level; the owner's number is all that differs.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Only_the_own_pieces_show_that_the_character_cannot_wear_them(bool own, bool marked)
    {
        using var f = Inventory(SceneState.Battle, out var inven);
        var slot = inven.equipPanel!.equipedSlots[0]!;
        var piece = new Item();
        piece.InitData(1005);
        piece.userNo = own ? f.User.userNo : f.User.userNo + 1;
        // At level 10 the character cannot wear item 1005, which the own-piece case relies on.
        f.User.unitInfo.stats.LV = 10;

        slot.InitData(1, piece, null);
        slot.UpdateUI(true, false);

        Assert.Equal(marked, slot.invalidEquipObj!.ActiveSelf);
    }

    [Fact]
    public void An_empty_worn_slot_filters_the_list_to_its_equip_type()
    {
        using var f = Inventory(SceneState.Battle, out var inven);
        var panel = inven.equipPanel!;
        // First throws if the sample player wears something in every slot, so one slot has to stay
        // empty.
        var emptySlot = panel.equipedSlots.First(s => s!.Item is null)!;

        f.Tap(emptySlot);
        f.Host.RunFrames(1);

        Assert.Equal(emptySlot.slotIdx, panel.tabIdx);
        Assert.All(panel.dataList, p => Assert.Equal(emptySlot.equipType, p.cfg.equipType));
        Assert.True(panel.onImgForTabBtn[panel.tabIdx]!.ActiveSelf);
    }

    [Theory]
    [InlineData(SceneState.Main, 1)]
    [InlineData(SceneState.Battle, 0)]
    public void Another_item_page_redresses_the_village_character_without_a_command(SceneState scene, int dressed)
    {
        using var f = Inventory(scene, out var inven);
        // This unit is handed to the recording screens as the village character, so its stats show
        // afterwards whether it was dressed.
        var qix = f.User.unitInfo.MakeQix();
        IVillageScreens.Bind(f.Host, new RecordingScreens { Qix = qix });
        var sent = f.Sent.Count;
        var dropDown = inven.equipPanel!.pageDropDown!;

        // Rows count from 0 and pages from 1, so row 1 is page 2.
        dropDown.value = 1;
        inven.equipPanel.CallbackForPageDropDown(dropDown);
        // The repeated call with the same row must leave the page at 2 and still send nothing.
        inven.equipPanel.CallbackForPageDropDown(dropDown);

        Assert.Equal(2, f.User.unitInfo.itemPage);
        Assert.Equal(2, f.Host.Services.Preferences.GetInt(StaticSet.KEY_ITEM_PAGE, 0));
        // Only a making from the record (stats, skills, models, battle data) gives the unit its life.
        Assert.Equal(dressed == 1, qix.unitData.stats is { LIFE_MAX: > 0 });
        Assert.Equal(sent, f.Sent.Count);
    }

    private static TestGame Inventory(SceneState scene, out InvenLayer inven)
    {
        var f = TestGame.Create().Tables().Texts().User().Screens().FakeServer().Build();
        InventoryScreens.Register(f.Host);
        InvenSamples.MidPlayer(f.User, f.Data);
        // The scene is set before the layer opens because the frame's bottom edge depends on it.
        f.Data.sceneState = scene;
        inven = f.Screen<InvenLayer>(UIName.InvenLayer);
        f.Host.RunFrames(2);
        return f;
    }
}
