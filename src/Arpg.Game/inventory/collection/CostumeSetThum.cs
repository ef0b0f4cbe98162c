/*
 * Draws a costume set as a small picture with an optional worn mark and level. InitData only
 * stores the set and the default-picture choice; nothing changes on screen until the Show methods
 * are called, each of which handles its own part and copes with a missing set.
 */
using System.Globalization;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>A small picture of one costume set with its worn mark and level; without a set, the default picture of its slot or nothing.</summary>
public sealed class CostumeSetThum : Component
{
    public Image? thumImg;
    public SceneObject? equipedObj;
    public Text? lvText;
    public CostumeSet? costumeSet;
    /// <summary>
    /// Used only to choose the default picture; the template sets it and InitData leaves it alone.
    /// </summary>
    public EquipType equipType;
    public bool isDrawDefaultImg;

    public void InitData(CostumeSet? costumeSet, bool isDrawDefaultImg)
    {
        this.costumeSet = costumeSet;
        this.isDrawDefaultImg = isDrawDefaultImg;
    }

    public void ShowThum(bool isShow)
    {
        if (thumImg is null)
        {
            return;
        }

        var res = MN_Res.Instance;
        if (isShow && costumeSet?.cfg is { } row)
        {
            thumImg.GameObject.SetActive(true);
            thumImg.Sprite = res?.GetCostumeSetThumSprite(row.no);
            return;
        }

        // Reached when the picture is not wanted or there is no set with a config row. The
        // default-picture flag alone decides here, so ShowThum(false) still shows the default
        // picture when it is on.
        thumImg.GameObject.SetActive(isDrawDefaultImg);
        if (isDrawDefaultImg)
        {
            thumImg.Sprite = res?.GetCostumeThumSprite(equipType, "", ReplaceNoFromEquipType(equipType));
        }
    }

    /// <summary>
    /// The mark needs position 1 exactly; a missing set fails the pattern and hides it.
    /// </summary>
    public void ShowEquiped(bool isShow) => ItemThum.Show(equipedObj, isShow && costumeSet is { pos: 1 });

    public void ShowLvText(bool isShow)
    {
        var on = isShow && costumeSet is not null;
        // The text is written only when it will be seen; a hidden label keeps its old value.
        if (on && lvText is not null)
        {
            lvText.Value = "Lv." + costumeSet!.lv.ToString(CultureInfo.InvariantCulture);
        }

        ItemThum.Show(lvText, on);
    }
}
