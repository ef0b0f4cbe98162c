/*
 * Checks two text results of CostumeThum that need no widget: the picture path for a piece or an
 * empty slot, and the colored line that compares owned pieces with needed ones.
 */
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class CostumeThumTests
{
    // Piece 12 is a body, 100002 a soul, 9 a soul; slots without a piece take their default picture.
    [Theory]
    [InlineData(12, EquipType.None, "M", "01_UI/Thums/Costume/costume_M_12")]
    [InlineData(12, EquipType.None, "F", "01_UI/Thums/Costume/costume_F_12")]
    [InlineData(11, EquipType.None, "M", "01_UI/Thums/Costume/costume_M_11")]
    [InlineData(100002, EquipType.None, "M", "01_UI/Thums/Costume/costume_100002")]
    [InlineData(9, EquipType.None, "F", "01_UI/Thums/Costume/costume_9")]
    [InlineData(7, EquipType.None, "M", "01_UI/Thums/Costume/costume_7")]
    [InlineData(0, EquipType.CostumeHead, "M", "01_UI/Thums/Costume/costume_0")]
    [InlineData(0, EquipType.CostumeBody, "F", "01_UI/Thums/Costume/costume_1")]
    [InlineData(0, EquipType.CostumeSoul, "M", "01_UI/Thums/Costume/costume_2")]
    [InlineData(0, EquipType.CostumeHeadBack, "M", "01_UI/Thums/Costume/costume_-1")]
    public void The_picture_follows_type_number_and_gender(int no, EquipType slot, string gender, string path)
    {
        using var f = TestGame.Create().Tables().Build();
        Costume? piece = null;
        // Number 0 leaves the piece null, so the slot type has to choose the picture. The other
        // rows pass slot None, so there the path comes from the piece itself.
        if (no > 0)
        {
            piece = new Costume();
            piece.InitData(no);
        }

        // Pieces 11 and 12 have the gender letter in their file name, while 7, 9 and 100002 do
        // not. An empty body slot gives costume_1 without a letter, even for F.
        Assert.Equal(path, CostumeThum.PicturePath(piece, slot, gender));
    }

    /// <summary>
    /// Equal counts are met, so 2 of 2 is green. A surplus is not cut down: 5 of 4 reads 5 / 4.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "<color=#F03232>1</color> / 2")]
    [InlineData(2, 2, "<color=#31DE8F>2</color> / 2")]
    [InlineData(0, 1, "<color=#F03232>0</color> / 1")]
    [InlineData(5, 4, "<color=#31DE8F>5</color> / 4")]
    public void Set_counts_are_red_while_short_and_green_once_met(int cnt, int need, string text) =>
        Assert.Equal(text, CostumeThum.SetCountLine(cnt, need));
}
