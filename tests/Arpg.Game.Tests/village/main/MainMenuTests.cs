/*
 * Tests how the menu buttons of the main screen drive the stack of screens. A click on a menu
 * opens its screen, a click on another replaces it, and a second click on the open one closes it;
 * curMenuIdx remembers the open menu and is -1 when there is none. The tests compare the whole
 * stack, bottom first, because the index and the stack can drift apart when other code pushes or
 * pops a screen. A running damage test blocks these ways in.
 */
namespace Arpg.Game.Tests;

public sealed class MainMenuTests
{
    [Fact]
    public void A_menu_button_opens_its_screen_another_switches_and_the_same_one_closes()
    {
        using var v = new VillageFixture();
        var main = v.Main;

        // The button sits on the icon's parent, so the first opening goes through a real tap; the
        // later ones call the handler directly.
        v.Game.Tap(main.menuIconRectTr[2]!.GameObject.Parent!.GetComponent<Arpg.Engine.Button>()!);
        Assert.Equal([UIName.MainLayer, UIName.InvenLayer], v.Game.Stack);
        Assert.Equal(2, main.curMenuIdx);
        Assert.True(main.menuSelected[2]!.ActiveSelf);
        Assert.Equal(StaticSet.COLOR_YELLOW, main.menuText[2]!.Color);
        Assert.Equal(main.selectedMenuIconScale, main.menuIconRectTr[2]!.LocalScale);

        main.OnClickMenuBtn(0);
        Assert.Equal([UIName.MainLayer, UIName.QixpLayer], v.Game.Stack);
        Assert.False(main.menuSelected[2]!.ActiveSelf);
        Assert.Equal(StaticSet.COLOR_LIGHT_WHITE, main.menuText[2]!.Color);

        main.OnClickMenuBtn(0);
        Assert.Equal([UIName.MainLayer], v.Game.Stack);
        Assert.Equal(-1, main.curMenuIdx);
        Assert.All(main.menuSelected, m => Assert.False(m!.ActiveSelf));

        // The shop can also be opened from the top bar, and CloseMenu must then clear the index
        // just as a second click does.
        main.OnClickTopBtn(4);
        Assert.Equal([UIName.MainLayer, UIName.ShopLayer], v.Game.Stack);
        main.CloseMenu();
        Assert.Equal([UIName.MainLayer], v.Game.Stack);
        Assert.Equal(-1, main.curMenuIdx);
    }

    [Theory]
    [InlineData(GameEnum.MainStep.DmgMeterCount, 1)]
    [InlineData(GameEnum.MainStep.DmgMeterPlay, 1)]
    [InlineData(GameEnum.MainStep.DmgMeterPlay, 4)]
    [InlineData(GameEnum.MainStep.DmgMeterCount, -1)]
    public void During_the_damage_test_every_menu_way_is_refused_and_nothing_is_popped(GameEnum.MainStep step, int open)
    {
        using var v = new VillageFixture();
        var main = v.Main;
        // An open of -1 means that no menu is open when the test starts.
        if (open >= 0)
        {
            main.OnClickMenuBtn(open);
        }

        // Taken after the optional menu has opened, so the refusals are compared with the stack
        // including that screen.
        var stack = v.Game.Stack;
        v.Scene.step = step;

        for (var idx = 0; idx < 5; idx++)
        {
            main.OnClickMenuBtn(idx);
        }

        main.OnClickTopBtn(4);

        Assert.Equal(stack, v.Game.Stack);
        Assert.Equal(open, main.curMenuIdx);
        // Five menu buttons and one top button give six refusals, and each must have raised its
        // own toast.
        Assert.Equal(Enumerable.Repeat(ostrel.MN_Local.Localize("uiServerMsg100"), 6), v.Game.Toasts.TakeLast(6));
    }

    [Fact]
    public void A_switch_pops_only_the_open_menus_screen_and_a_menu_gone_from_the_stack_is_forgotten()
    {
        using var v = new VillageFixture();
        var main = v.Main;
        main.OnClickMenuBtn(1);

        // The skill screen was closed by someone else (a pop-all, the battle); its button opens it again.
        v.Game.Layers.PopLayerWithUIName(UIName.SkillLayer);
        // A screen that is no menu now lies on top, so popping the wrong one would show in the
        // stack.
        v.Game.Layers.PushLayer(UIName.SettingLayer, false);
        main.OnClickMenuBtn(1);
        // The index still said 1 when the button was clicked. Trusting it alone would have treated
        // this as a closing click, so the stack decides.
        Assert.Equal([UIName.MainLayer, UIName.SettingLayer, UIName.SkillLayer], v.Game.Stack);

        // The open menu is not on top: the switch takes it and what stands above it, nothing below.
        v.Game.Layers.PushLayer(UIName.PostLayer, false);
        main.OnClickMenuBtn(3);
        Assert.Equal([UIName.MainLayer, UIName.SettingLayer, UIName.CollectLayer], v.Game.Stack);
        Assert.Equal(3, main.curMenuIdx);
    }

    [Fact]
    public void A_menu_pushed_by_another_screen_counts_as_open_so_the_back_key_closes_it()
    {
        using var v = new VillageFixture();
        // Pushed straight onto the stack, without going through a menu button.
        v.Game.Layers.PushLayer(UIName.InvenLayer, false);

        v.Game.PressBack();

        Assert.Equal([UIName.MainLayer], v.Game.Stack);
        Assert.Equal(-1, v.Main.curMenuIdx);
    }
}
