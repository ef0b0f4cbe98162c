/*
 * Tests what the village spots and the way point do when their handlers are called directly,
 * without anyone moving. An NpcArea or WayPoint is put on a bare object, the step of the scene is
 * set where needed, and the result is read from the stack of screens or the toasts. Two conditions
 * run through the tests: who triggers the spot, since minions are ignored, and whether a damage
 * test is counting or playing. The gambler's short menu and the name plate above the character are
 * covered as well.
 */
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class NpcTests
{
    private static NpcArea Area(VillageFixture v, NpcType type)
    {
        var area = new Arpg.Engine.SceneObject(v.Game.Host, "Area" + type).AddComponent<NpcArea>();
        // The type is set after the component is added, and the handlers act on it when they are
        // called.
        area.npcType = type;
        return area;
    }

    [Theory]
    [InlineData(NpcType.Scarecrow, UnitType.Qix, UIName.DmgMeterLayer)]
    [InlineData(NpcType.Scarecrow, UnitType.Minion, UIName.MainLayer)]
    [InlineData(NpcType.Gamble, UnitType.Qix, UIName.NpcShortLayer)]
    [InlineData(NpcType.Storage, UnitType.Qix, UIName.StorageLayer)]
    [InlineData(NpcType.Storage, UnitType.Minion, UIName.MainLayer)]
    [InlineData(NpcType.Craft, UnitType.Qix, UIName.MainLayer)]
    public void Walking_in_opens_the_spots_screen_for_the_character_and_never_for_a_minion(NpcType type, UnitType kind, UIName top)
    {
        using var v = new VillageFixture();

        // When MainLayer is expected on top, nothing was opened: that holds for minions and for
        // the craftsman, who has no screen.
        Area(v, type).OnUnitEnter(kind);

        Assert.Equal(top, v.Game.Layers.TopID);
    }

    [Fact]
    public void The_craftsman_only_says_coming_soon()
    {
        using var v = new VillageFixture();
        Area(v, NpcType.Craft).OnClickArea();
        Assert.Equal(ostrel.MN_Local.Localize("uiServerMsg37"), v.Game.Toasts[^1]);
    }

    [Theory]
    [InlineData(MainStep.Default, true, UnitType.Qix, true)]
    [InlineData(MainStep.Default, true, UnitType.Minion, false)]
    [InlineData(MainStep.DmgMeterCount, true, UnitType.Qix, false)]
    [InlineData(MainStep.DmgMeterPlay, true, UnitType.Qix, false)]
    [InlineData(MainStep.Default, false, UnitType.Qix, false)]
    public void Walking_out_of_the_scarecrow_closes_the_meter_only_without_a_test_and_on_top(MainStep step, bool meterOnTop, UnitType kind, bool closes)
    {
        using var v = new VillageFixture();
        var area = Area(v, NpcType.Scarecrow);
        area.OnClickArea();
        if (!meterOnTop)
        {
            // Covers the meter with another screen; walking out must then leave both in place.
            v.Game.Layers.PushLayer(UIName.SettingLayer, false);
        }

        // Counted after the optional push, so a closing shows as exactly one screen fewer.
        var before = v.Game.Stack.Count;
        // The step changes only now, because the meter has to be open before the test state
        // begins.
        v.Scene.step = step;

        area.OnUnitExit(kind);

        Assert.Equal(closes ? before - 1 : before, v.Game.Stack.Count);
        // The count alone could hide the wrong screen being popped, so the meter itself is looked
        // up too.
        Assert.Equal(closes, v.Game.Layers.GetLayer(UIName.DmgMeterLayer) is null);
    }

    [Fact]
    public void The_gamblers_menu_grows_by_two_rows_and_leads_to_the_gamble_screens()
    {
        using var v = new VillageFixture();
        v.Game.User.npcs["gamble"] = 7;
        Assert.Equal("Gambler(Lv.7)", NpcArea.LabelOf(NpcType.Gamble, v.Game.User));

        Area(v, NpcType.Gamble).OnClickArea();
        var menu = v.Game.Layers.TopLayer.GetComponent<NpcShortLayer>()!;
        // The list needs frames to lay out its rows before they can be read or tapped.
        v.Game.Host.RunFrames(2);

        Assert.Equal([0, 1], menu.dataList);
        // Two rows add two cell heights and the one gap between them to the base frame size.
        Assert.Equal(menu.frameSize.Y + 2 * menu.cellH + NpcShortLayer.RowGap, menu.frameRectTr!.SizeDelta.Y);
        var gamble = menu.listView!.GetShownRow(1)!.GetComponent<NpcShortCell>()!;
        Assert.Equal(ostrel.MN_Local.Localize("uiGamble1"), gamble.text!.Value);
        v.Game.Tap(gamble.button!);
        // The short menu is gone from the stack: choosing a row replaces it with the gamble screen
        // instead of stacking on top.
        Assert.Equal([UIName.MainLayer, UIName.GambleLayer], v.Game.Stack);
    }

    [Theory]
    [InlineData(MainStep.Default, UnitType.Qix, true)]
    [InlineData(MainStep.Default, UnitType.Minion, false)]
    [InlineData(MainStep.DmgMeterCount, UnitType.Qix, false)]
    [InlineData(MainStep.DmgMeterPlay, UnitType.Qix, false)]
    public void The_way_point_opens_the_stage_selection_unless_a_test_runs_or_a_minion_walks_in(MainStep step, UnitType kind, bool opens)
    {
        using var v = new VillageFixture();
        v.Scene.step = step;
        var way = new Arpg.Engine.SceneObject(v.Game.Host, "WayPoint").AddComponent<WayPoint>();

        way.OnUnitEnter(kind);
        Assert.Equal(opens, v.Game.Layers.TopID == UIName.SelectStageLayer);
        if (!opens)
        {
            // The same refused case is tried again with a click. A minion is turned away only when
            // walking in, so the click opens the selection in that row, while a running test
            // refuses the click as well.
            way.OnClickWayPoint();
            Assert.Equal(kind == UnitType.Minion, v.Game.Layers.TopID == UIName.SelectStageLayer);
        }
    }

    [Fact]
    public void The_name_plate_shows_the_nickname_as_typed_without_reading_markup()
    {
        using var v = new VillageFixture();
        v.Game.User.nick = "<color=red>Mira</color>";

        v.Main.nick!.UpdateUI();

        // The tags must come through as plain characters; with rich text on, a nickname could
        // restyle its own label.
        Assert.Equal("<color=red>Mira</color>", v.Main.nick.text!.Value);
        Assert.False(v.Main.nick.text.RichText);
    }
}
