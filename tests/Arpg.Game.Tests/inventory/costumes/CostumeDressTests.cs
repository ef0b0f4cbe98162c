/*
 * Checks how worn or previewed costumes become a CostumeDress of head, head back, body and soul
 * numbers, and how UnitDisplayPanel shows it. Worn starts from the equipped pieces and Single from
 * one shop piece on a default character. A head back of -1 means that no such layer is shown,
 * while null means that it is to be left as it is.
 */
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class CostumeDressTests
{
    // Head 1 has a back part, head 4 has none (sample CFG_COSTUME).
    [Theory]
    [InlineData("M", 0, 0, -1)]
    [InlineData("F", 0, 0, 0)]
    [InlineData("M", 1, 1, -1)]
    [InlineData("F", 1, 1, 1)]
    [InlineData("M", 4, 4, -1)]
    [InlineData("F", 4, 4, -1)]
    public void The_worn_head_decides_the_head_back(string gender, int headNo, int head, int back)
    {
        using var f = TestGame.Create().Tables().Build();
        var worn = new Dictionary<EquipType, Costume>();
        // Head 0 stands for an empty slot, so the dictionary stays empty and the default head 0 is
        // used.
        if (headNo > 0)
        {
            worn[EquipType.CostumeHead] = Piece(headNo);
        }

        var dress = CostumeDress.Worn(gender, worn);

        // Body 1 and soul 2 are the defaults for empty slots. Only F gets a head back, and only if
        // the head has one: head 1 gives 1, head 4 gives -1.
        Assert.Equal(new CostumeDress(head, back, 1, 2), dress);
    }

    [Fact]
    public void Another_gender_text_leaves_the_head_back_unchanged()
    {
        using var f = TestGame.Create().Tables().Build();

        // Both cases matter, since the head back stays null with the default head and also with
        // head 1, which has a back part.
        Assert.Null(CostumeDress.Worn("X", new Dictionary<EquipType, Costume>()).HeadBack);
        Assert.Null(CostumeDress.Worn("X", new Dictionary<EquipType, Costume> { [EquipType.CostumeHead] = Piece(1) }).HeadBack);
    }

    [Theory]
    [InlineData(3, "F", 0, 0, 1, 3)]
    [InlineData(2, "M", 0, -1, 2, 2)]
    [InlineData(1, "F", 1, 1, 1, 2)]
    [InlineData(4, "F", 4, -1, 1, 2)]
    public void A_shop_costume_goes_on_a_default_character(int no, string gender, int head, int back, int body, int soul)
    {
        using var f = TestGame.Create().Tables().Build();

        // The piece replaces its own slot and the rest stays default: soul 3 on F gives head 0,
        // back 0, body 1, soul 3.
        Assert.Equal(new CostumeDress(head, back, body, soul), CostumeDress.Single(gender, f.Data.cfgCostumes[no]));
    }

    [Fact]
    public void A_head_back_costume_in_the_shop_changes_nothing()
    {
        using var f = TestGame.Create().Tables().Build();

        // Here the whole result is null, not only its HeadBack, so a caller has no dress to apply.
        Assert.Null(CostumeDress.Single("F", f.Data.cfgCostumes[10]));
    }

    [Fact]
    public void The_preview_shows_the_layers_and_the_aura_of_the_awakening_kind()
    {
        using var f = TestGame.Create().Tables().User().Build();
        var root = new Arpg.Engine.SceneObject(f.Host, "Display", rect: true);
        var panel = root.AddComponent<UnitDisplayPanel>();
        panel.cosHeadBackImg = Layer(root, "Back");
        panel.awakenAuraImg = Layer(root, "Aura");
        var unit = f.User.unitInfo;
        // Without worn pieces the head is the default one, so gender alone decides the back layer
        // below.
        unit.equipedCostumes.Clear();
        unit.stats.GENDER = "M";
        unit.stats.AWAKEN_JOB = 0;

        panel.UpdateUI(unit);

        Assert.False(panel.cosHeadBackImg.GameObject.ActiveSelf);
        Assert.False(panel.awakenAuraImg.GameObject.ActiveSelf);
        // The same unit object is changed and passed again, so the second update has to turn both
        // images on after the first one hid them.
        unit.stats.GENDER = "F";
        unit.stats.AWAKEN_JOB = 2;
        panel.UpdateUI(unit);
        Assert.True(panel.cosHeadBackImg.GameObject.ActiveSelf);
        Assert.True(panel.awakenAuraImg.GameObject.ActiveSelf);
        Assert.Equal(new CostumeDress(0, 0, 1, 2), panel.Shown);
    }

    private static Arpg.Engine.Image Layer(Arpg.Engine.SceneObject root, string name)
    {
        var obj = new Arpg.Engine.SceneObject(root.Host, name, rect: true);
        obj.Transform.SetParent(root.Transform);
        return obj.AddComponent<Arpg.Engine.Image>();
    }

    private static Costume Piece(int no)
    {
        var c = new Costume();
        c.InitData(no);
        c.cnt = 1;
        return c;
    }
}
