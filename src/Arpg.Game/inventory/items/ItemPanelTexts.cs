/*
 * Draws the name lines and button faces of one equipment piece into the widgets a panel passes in,
 * holding no state of its own. Name and Buttons do not depend on each other, and both skip a
 * widget that is null. Sprites and the equip label key come from ItemButtonLooks, where the
 * player's stats matter only for the equip button.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The name lines and the button looks the single and compare panels draw the same way.</summary>
internal static class ItemPanelTexts
{
    public static void Name(Text? nameText, Text? gradeLvText, Item piece)
    {
        if (nameText is not null)
        {
            nameText.Value = piece.GetName();
        }

        if (gradeLvText is not null)
        {
            gradeLvText.Color = StaticSet.GetGradeColor(piece.grade);
            gradeLvText.Value = ItemRows.GradeLvText(piece);
        }
    }

    public static void Buttons(Button? equipBtn, Text? equipText, Button? extractBtn, Text? extractText, Image? lockImg, Item piece, UnitStats ownStats)
    {
        var (equipSprite, equipLabel) = ItemButtonLooks.Equip(piece, ownStats);
        Face(equipBtn, equipSprite);
        if (equipText is not null)
        {
            equipText.Value = MN_Local.Localize(equipLabel);
        }

        Face(extractBtn, ItemButtonLooks.ExtractSprite(piece));
        if (extractText is not null)
        {
            extractText.Value = MN_Local.Localize("uiCommonExtract");
        }

        if (lockImg is not null)
        {
            lockImg.Sprite = MN_Res.Instance?.GetUISprite(ItemButtonLooks.LockIcon(piece));
        }
    }

    /// <summary>
    /// A null button, or one whose target graphic is not an Image, is left as it is.
    /// </summary>
    private static void Face(Button? button, string sprite)
    {
        if (button?.TargetGraphic is Image face)
        {
            face.Sprite = MN_Res.Instance?.GetUISprite(sprite);
        }
    }
}
