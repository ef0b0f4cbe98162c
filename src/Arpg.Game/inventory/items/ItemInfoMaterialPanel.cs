/*
 * Draws a non-equipment item in the popup: thumbnail, coloured name, grade line and description,
 * with the frame's height following the text. The layer sets its selected item, then calls
 * InitData to bind the thumbnail and UpdateUI to fill in the rest. The same class serves both
 * material panels, and a non-null changeBtnText marks the one with the exchange button. GradeLine
 * and Desc are static and build their text from their arguments, apart from localization.
 */
using System.Globalization;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The item popup's panel of a material, rune or event item; the exchange-tier one has a button to the material exchange.</summary>
public sealed class ItemInfoMaterialPanel : Component
{
    public RectTransform? frameRectTr;
    public ItemThum? itemThum;
    public Text? nameText;
    public Text? gradeLvText;
    public Text? descText;
    public SceneObject? invalidEquipObj;
    public Text? InvalidEquipText;
    public Text? changeBtnText;
    public ItemInfoLayer infoLayer = null!;

    /// <summary>Room around the description: with the change button, and without.</summary>
    public const float ExchangeFrame = 420f;
    /// <summary>
    /// The description starts 200 below the frame's top, so 270 leaves 70 beneath it, while 420
    /// leaves 220 for a button whose top edge is 120 above the bottom.
    /// </summary>
    public const float PlainFrame = 270f;

    public void InitData() => itemThum?.InitData(infoLayer.selectedItem, EquipType.None, false);

    public void UpdateUI()
    {
        var item = infoLayer.selectedItem;
        itemThum?.ShowThum(true);
        itemThum?.ShowEquiped(true);
        itemThum?.ShowCntText(true);
        var colour = StaticSet.GetGradeColor(item.grade);
        if (nameText is not null)
        {
            nameText.Value = item.cfg.GetName();
            nameText.Color = colour;
        }

        if (gradeLvText is not null)
        {
            gradeLvText.Color = colour;
            gradeLvText.Value = GradeLine(item.grade);
        }

        if (descText is not null)
        {
            descText.Value = Desc(item);
            if (frameRectTr is not null)
            {
                // The template sets the button's label on the exchange panel alone, so its
                // presence chooses the room. A description 100 high gives a frame of 520 with the
                // button and 370 without; the width is kept.
                var room = changeBtnText is not null ? ExchangeFrame : PlainFrame;
                frameRectTr.SizeDelta = new System.Numerics.Vector2(frameRectTr.SizeDelta.X, descText.PreferredHeight + room);
            }
        }
    }

    /// <summary>
    /// Grade 0 or less gives just the gray material word. A higher grade gives its grade text,
    /// which takes the label's own colour, followed by a comma and the material word in gray.
    /// </summary>
    public static string GradeLine(int grade) => grade <= 0
        ? string.Format(CultureInfo.InvariantCulture, "<color={0}>{1}</color>", StaticSet.COLOR_GRAY_HEX, MN_Local.Localize("uiCommonMaterial"))
        : string.Format(CultureInfo.InvariantCulture, "{0}<color={1}>, {2}</color>", StaticSet.GetGradeText(grade), StaticSet.COLOR_GRAY_HEX, MN_Local.Localize("uiCommonMaterial"));

    /// <summary>A rune's line at its level (a level-0 reward reads as level 1 from its row); anything else its description.</summary>
    public static string Desc(Item item)
    {
        if (item.cfg.itemType != ItemType.Rune)
        {
            return item.cfg.GetDesc(item.delDate);
        }

        var lv = item.lv >= 1 ? item.lv : 1;
        // A rune at level 3 uses its own first base line at 3; one at level 0 has its line read
        // from the config row at 1. With no line, the text is the level followed by an empty
        // second row.
        var line = item.lv >= 1 ? item.basePropts.FirstOrDefault() : item.cfg.basePropts.FirstOrDefault();
        return string.Format(CultureInfo.InvariantCulture, "Lv.{0}\n{1}", lv, line?.GetDescForRune(lv) ?? "");
    }

    public void OnClickChangeBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        ChangeMaterialLayer.Open(infoLayer.selectedItem);
    }

    protected override void OnCreated()
    {
        if (InvalidEquipText is not null)
        {
            InvalidEquipText.Value = MN_Local.Localize("uiInvenNotEquipable");
        }

        if (changeBtnText is not null)
        {
            changeBtnText.Value = MN_Local.Localize("uiCommonChangeMaterial");
        }
    }
}
