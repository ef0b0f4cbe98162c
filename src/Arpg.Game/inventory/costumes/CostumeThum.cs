using System.Globalization;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One costume piece's picture (or its slot's default picture), new and worn marks and a count in one of two styles. It never changes data.</summary>
public sealed class CostumeThum : Component
{
    public Image? thumImg;
    public SceneObject? newObj;
    public SceneObject? equipedObj;
    public Text? cntText;
    public Costume? costume;
    public EquipType equipType;
    public bool isDrawDefaultImg;

    /// <summary>The own character's gender text; a piece is always drawn for it, also another player's.</summary>
    public static string OwnGender => MN_Data.Existing?.user?.unitInfo?.stats?.GENDER ?? "M";

    public void InitData(Costume? costume, EquipType equipType, bool isDrawDefaultImg)
    {
        this.costume = costume;
        this.equipType = equipType;
        this.isDrawDefaultImg = isDrawDefaultImg;
    }

    /// <summary>The picture path of a piece for a gender, or of the default picture of a slot.</summary>
    public static string PicturePath(Costume? costume, EquipType slot, string gender) => costume?.cfg is { } row
        ? MN_Res.CostumeThumPath(row.equipType, gender, row.no)
        : MN_Res.CostumeThumPath(slot, "", ReplaceNoFromEquipType(slot));

    public void ShowThum(bool isShow)
    {
        var res = MN_Res.Instance;
        if (isShow && costume?.cfg is { } row)
        {
            Picture(true, res?.GetCostumeThumSprite(row.equipType, OwnGender, row.no));
            ItemThum.Show(newObj, costume.isNew);
            return;
        }

        Picture(isDrawDefaultImg, isDrawDefaultImg ? res?.GetCostumeThumSprite(equipType, "", ReplaceNoFromEquipType(equipType)) : null);
        ItemThum.Show(newObj, false);
    }

    public void ShowEquiped(bool isShow) => ItemThum.Show(equipedObj, isShow && costume is { isEquip: true });

    public void ShowCntText(bool isShow)
    {
        var on = isShow && costume is not null;
        if (on && cntText is not null)
        {
            cntText.Value = costume!.cnt.ToString(CultureInfo.InvariantCulture);
            cntText.Color = costume.cnt <= 0 ? StaticSet.COLOR_RED : StaticSet.COLOR_GREEN;
        }

        ItemThum.Show(cntText, on);
    }

    public void ShowCntTextForSet(bool isShow, int needCnt)
    {
        var on = isShow && costume is not null;
        if (on && cntText is not null)
        {
            cntText.Value = SetCountLine(costume!.cnt, needCnt);
            cntText.Color = Color.White;
        }

        ItemThum.Show(cntText, on);
    }

    /// <summary>Owned copies against the need: red while short, green once met.</summary>
    public static string SetCountLine(int cnt, int needCnt) => string.Format(
        CultureInfo.InvariantCulture, "<color={0}>{1}</color> / {2}", cnt < needCnt ? StaticSet.COLOR_RED_HEX : StaticSet.COLOR_GREEN_HEX, cnt, needCnt);

    private void Picture(bool shown, Sprite? sprite)
    {
        if (thumImg is null)
        {
            return;
        }

        thumImg.GameObject.SetActive(shown);
        if (shown)
        {
            thumImg.Sprite = sprite;
        }
    }
}
