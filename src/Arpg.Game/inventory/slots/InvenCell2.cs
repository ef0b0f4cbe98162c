/*
 * Draws one material row through an InvenSlot that holds the item. InitData binds the item and
 * UpdateUI then draws it, reading it back from the slot for the name and count.
 */
using Arpg.Engine;
using System.Globalization;

namespace Arpg.Game;

/// <summary>One row of the material list: a slot, the name in its grade colour and the count.</summary>
public sealed class InvenCell2 : Component
{
    public InvenSlot? invenSlot;
    public Text? nameText;
    public Text? cntText;
    public SceneObject? lineObj;
    public int row;
    public Action<InvenSlot>? callback;

    public void InitData(int index, Item item)
    {
        row = index;
        // Material rows have no costume, hence the null.
        invenSlot?.InitData(index, item, null);
    }

    public void UpdateUI()
    {
        invenSlot?.UpdateUI(true, false);
        if (invenSlot?.Item is { } item)
        {
            if (nameText is not null)
            {
                nameText.Value = item.GetName();
                nameText.Color = StaticSet.GetGradeColor(item.grade);
            }

            if (cntText is not null)
            {
                cntText.Value = item.cnt.ToString(CultureInfo.InvariantCulture);
            }
        }

        // The first row hides its line, so lines appear between rows and not above the list.
        ItemThum.Show(lineObj, row > 0);
    }

    public void OnClickCell()
    {
        // The callback receives the slot, not the row, so a handler written for grid slots fits
        // here too.
        if (invenSlot is not null)
        {
            callback?.Invoke(invenSlot);
        }
    }
}
