/*
 * Draws an item cell from the state that InitData stores. InitData itself draws nothing, so it has
 * to run before the Show methods, which read that state and switch the parts of the cell on or
 * off. The static helpers do the switching and skip a part that is null.
 */
using System.Globalization;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One owned item in a square cell: picture, grade frame, marks, and count or level texts.</summary>
public sealed class ItemThum : Component
{
    public Image? gradeImg;
    public Image? thumImg;
    public SceneObject? newObj;
    public SceneObject? equipedObj;
    public Text? cntText;
    public Text? lvText;
    public SceneObject? lockObj;
    public SceneObject? bossObj;
    public Item? item;
    public EquipType equipType;
    public bool isDrawDefaultImg;

    public void InitData(Item? item, EquipType equipType, bool isDrawDefaultImg)
    {
        this.item = item;
        this.equipType = equipType;
        this.isDrawDefaultImg = isDrawDefaultImg;
    }

    public void ShowThum(bool isShow)
    {
        var res = MN_Res.Instance;
        // A rune cell has no frame, lock or boss mark and ignores isDrawDefaultImg. When isShow is
        // true the new mark keeps whatever state it had.
        if (equipType == EquipType.Rune)
        {
            Show(gradeImg, false);
            Show(lockObj, false);
            Show(bossObj, false);
            var drawn = isShow && item is not null;
            SetPicture(thumImg, drawn, drawn ? res?.GetItemThumSprite(item!.cfg.imgNo) : null);
            if (!isShow)
            {
                Show(newObj, false);
            }

            return;
        }

        if (isShow && item is not null)
        {
            SetPicture(thumImg, true, res?.GetItemThumSprite(item.cfg.imgNo));
            SetGrade(gradeImg, item.grade);
            Show(newObj, item.isNew);
            Show(lockObj, item.isLock);
            Show(bossObj, item.cfg.isBoss > 0);
            return;
        }

        // Reached when hidden or without an item: the picture for equipType stands in if
        // isDrawDefaultImg is set, even when isShow is false.
        Show(gradeImg, false);
        SetPicture(thumImg, isDrawDefaultImg, isDrawDefaultImg ? res?.GetItemThumSprite(equipType) : null);
        Show(newObj, false);
        Show(lockObj, false);
        Show(bossObj, false);
    }

    /// <summary>
    /// An item counts as equipped when its pos is above 0; no item hides the mark.
    /// </summary>
    public void ShowEquiped(bool isShow) => Show(equipedObj, isShow && item is { pos: > 0 });

    public void ShowCntText(bool isShow)
    {
        var on = isShow && item is not null;
        if (on && cntText is not null)
        {
            cntText.Value = item!.cnt.ToString(CultureInfo.InvariantCulture);
        }

        Show(cntText, on);
    }

    /// <summary>
    /// Stays visible without an item, unlike ShowCntText: no item and a maxCnt of 5 give "0 / 5".
    /// </summary>
    public void ShowCntText2(int maxCnt)
    {
        if (cntText is not null)
        {
            cntText.Value = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", item?.cnt ?? 0, maxCnt);
        }

        Show(cntText, true);
    }

    public void ShowLvText(bool isShow)
    {
        // Level 0 hides the text, so "Lv.0" is never written.
        var on = isShow && item is { lv: > 0 };
        if (on && lvText is not null)
        {
            lvText.Value = "Lv." + item!.lv.ToString(CultureInfo.InvariantCulture);
        }

        Show(lvText, on);
    }

    internal static void Show(SceneObject? obj, bool on) => obj?.SetActive(on);

    internal static void Show(Component? c, bool on) => c?.GameObject.SetActive(on);

    internal static void SetPicture(Image? img, bool on, Sprite? sprite)
    {
        if (img is null)
        {
            return;
        }

        // Switching off leaves the last sprite in place; switching on with a null sprite
        // overwrites it.
        if (on)
        {
            img.Sprite = sprite;
        }

        img.GameObject.SetActive(on);
    }

    internal static void SetGrade(Image? img, int grade)
    {
        // A grade of 0 or less hides the frame without looking up a sprite.
        var on = grade > 0;
        SetPicture(img, on, on ? MN_Res.Instance?.GetGradeFrameSprite(grade) : null);
    }
}
