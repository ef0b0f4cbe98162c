/*
 * Builds the costume thumbnails and the character preview from their templates under a bare root
 * object and checks what they draw. A thumbnail first gets its data through InitData, and the Show
 * methods then apply one part of it each. The preview is checked for its pulse, which stops and
 * starts with the object's active state, and for shop pieces that must not alter it.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class CostumeWidgetTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(3, true)]
    public void The_plain_count_is_red_at_0_and_green_above(int cnt, bool green)
    {
        using var f = Game();
        var thum = CostumeThumTemplate.Build(Root(f), "Thum", System.Numerics.Vector2.Zero, 100f);
        thum.InitData(Piece(4, cnt), EquipType.None, false);

        thum.ShowCntText(true);

        Assert.Equal(cnt.ToString(System.Globalization.CultureInfo.InvariantCulture), thum.cntText!.Value);
        // The plain count is compared with 0 and not with a needed number, so a single copy is
        // already green.
        Assert.Equal(green ? StaticSet.COLOR_GREEN : StaticSet.COLOR_RED, thum.cntText.Color);
    }

    [Fact]
    public void An_empty_slot_shows_its_default_picture_only_when_asked()
    {
        using var f = Game();
        var thum = CostumeThumTemplate.Build(Root(f), "Thum", System.Numerics.Vector2.Zero, 100f);

        // The last argument decides whether a missing piece may fall back to the slot's default
        // picture.
        thum.InitData(null, EquipType.CostumeBody, true);
        thum.ShowThum(true);
        Assert.True(thum.thumImg!.GameObject.ActiveSelf);
        Assert.Same(MN_Res.Instance!.GetCostumeThumSprite(EquipType.CostumeBody, "", 1), thum.thumImg.Sprite);

        // The same widget is used again, so the picture from the first half has to be hidden and
        // not just left unset.
        thum.InitData(null, EquipType.CostumeBody, false);
        thum.ShowThum(true);
        Assert.False(thum.thumImg.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_set_thumbnail_shows_the_worn_mark_only_for_page_1_and_its_level()
    {
        using var f = Game();
        var thum = CostumeSetThumTemplate.Build(Root(f), "SetThum", System.Numerics.Vector2.Zero, 100f, EquipType.CostumeHead);
        var set = new CostumeSet();
        set.InitData(2);
        set.lv = 4;
        // Position 2 puts the set on another page, so the worn mark must stay off even though it
        // is asked for.
        set.pos = 2;

        thum.InitData(set, false);
        thum.ShowThum(true);
        thum.ShowEquiped(true);
        thum.ShowLvText(true);

        Assert.Same(MN_Res.Instance!.GetCostumeSetThumSprite(2), thum.thumImg!.Sprite);
        Assert.False(thum.equipedObj!.ActiveSelf);
        Assert.Equal("Lv.4", thum.lvText!.Value);
        set.pos = 1;
        // The thumbnail holds the set object itself and sees the new position without another
        // InitData, but the mark changes only when ShowEquiped runs again.
        thum.ShowEquiped(true);
        Assert.True(thum.equipedObj.ActiveSelf);
        thum.InitData(null, true);
        thum.ShowThum(true);
        // With no set, the picture falls back to the default of the slot type given to Build, here
        // the head.
        Assert.Same(MN_Res.Instance.GetCostumeThumSprite(EquipType.CostumeHead, "", 0), thum.thumImg.Sprite);
    }

    [Fact]
    public void Hiding_and_showing_the_preview_restarts_the_pulse_from_full_opacity()
    {
        using var f = Game();
        var panel = UnitDisplayPanelTemplate.Build(Root(f), "Preview", System.Numerics.Vector2.Zero, 300f);
        // After 30 frames the pulse has lowered the opacity below 1, without which the check for
        // full opacity at the end would prove nothing.
        f.Host.RunFrames(30);
        Assert.True(panel.magicCircleImg!.Color.A < 1f);
        var first = panel.seq;

        panel.GameObject.SetActive(false);
        // Hiding the object drops the sequence, and showing it makes a new one, so a kept
        // reference to the old one is out of date.
        Assert.Null(panel.seq);
        panel.GameObject.SetActive(true);

        Assert.NotNull(panel.seq);
        Assert.NotEqual(first, panel.seq);
        Assert.Equal(1f, panel.magicCircleImg.Color.A);
    }

    [Fact]
    public void A_shop_preview_of_a_head_back_piece_leaves_the_preview_as_it_was()
    {
        using var f = Game();
        var panel = UnitDisplayPanelTemplate.Build(Root(f), "Preview", System.Numerics.Vector2.Zero, 300f);
        // Piece 4 sets a known look first: head 4, no head back, default body 1 and soul 2.
        panel.UpdateUIForShop("F", f.Data.cfgCostumes[4]);
        var before = panel.Shown;

        panel.UpdateUIForShop("F", f.Data.cfgCostumes[10]);

        // Piece 10 yields no dress, so the panel keeps the look of piece 4 and does not fall back
        // to the default character.
        Assert.Equal(before, panel.Shown);
        Assert.Equal(new CostumeDress(4, -1, 1, 2), before);
        Assert.False(panel.cosHeadBackImg!.GameObject.ActiveSelf);
    }

    private static TestGame Game() => TestGame.Create().Tables().Texts().Art().User().Screens().Build();

    private static SceneObject Root(TestGame f)
    {
        var root = new SceneObject(f.Host, "Root", rect: true);
        UiKit.Root(root);
        return root;
    }

    private static Costume Piece(int no, int cnt)
    {
        var c = new Costume();
        c.InitData(no);
        c.cnt = cnt;
        return c;
    }
}
