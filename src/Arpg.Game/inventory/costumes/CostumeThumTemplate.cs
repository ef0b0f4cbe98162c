/*
 * Puts together the costume thumbnail and the two things made from it: a slot that shows a
 * costume, and a list row of such slots. Cell calls Slot for each place in the row, and Slot calls
 * Build for the thumbnail inside. The widgets come out without data; CostumeThum and InvenSlot are
 * given it later.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The costume thumbnail widget and the costume slots and list row built from it.</summary>
internal static class CostumeThumTemplate
{
    /// <summary>The widget; <paramref name="framed"/> puts a cell frame behind it that hides with it.</summary>
    public static CostumeThum Build(SceneObject parent, string name, Vector2 position, float size, bool framed = false)
    {
        var obj = UiKit.Child(parent, name, position, new Vector2(size, size));
        if (framed)
        {
            // The frame is 8 units larger than the widget both ways, so a size of 140 gives 148.
            UiKit.Panel(obj, "Frame", Vector2.Zero, new Vector2(size + 8f, size + 8f), "panel_cell").RaycastTarget = false;
        }

        var thum = obj.AddComponent<CostumeThum>();
        thum.thumImg = UiKit.Picture(obj, "Thum", "white", Vector2.Zero, new Vector2(size * 0.86f, size * 0.86f));
        thum.thumImg.RaycastTarget = false;
        var corner = size * 0.32f;
        thum.newObj = UiKit.Picture(obj, "New", "badge_new", new Vector2(-corner, corner), new Vector2(size * 0.4f, size * 0.22f)).GameObject;
        var equiped = UiKit.Label(obj, "Equiped", new Vector2(-corner, -corner), new Vector2(size * 0.34f, size * 0.3f), size * 0.22f, UiKit.TextGold);
        equiped.Value = "E";
        thum.equipedObj = equiped.GameObject;
        thum.cntText = UiKit.Label(obj, "Cnt", new Vector2(0f, -size * 0.38f), new Vector2(size, size * 0.26f), size * 0.2f, UiKit.TextLight, TextAlignment.Right);
        thum.cntText.Wrap = false;
        // The marks and the count start hidden, and the Show methods of CostumeThum switch them on
        // once a piece is set.
        foreach (var o in new SceneObject?[] { thum.newObj, thum.equipedObj, thum.cntText.GameObject })
        {
            o?.SetActive(false);
        }

        return thum;
    }

    /// <summary>A slot holding a costume thumbnail in place of the item one.</summary>
    public static InvenSlot Slot(SceneObject parent, string name, Vector2 position, InvenSlot.Type type, EquipType equipType, bool isDrawDefaultImg, float size = InvenSlotTemplate.Size)
    {
        // The slot is built complete with its item thumbnail, which is then switched off so that
        // it does not show together with the costume one.
        var slot = InvenSlotTemplate.Build(parent, name, position, type, equipType, isDrawDefaultImg, size);
        slot.itemThum?.GameObject.SetActive(false);
        slot.costumeThum = Build(slot.GameObject, "CostumeThum", Vector2.Zero, size - 8f).GameObject;
        return slot;
    }

    /// <summary>One row of six costume slots, registered under the list's "InvenCell" name.</summary>
    public static void Cell(SceneObject row)
    {
        var rt = (RectTransform)row.Transform;
        var step = InvenSlotTemplate.Size + 8f;
        rt.SizeDelta = new Vector2(6 * step, step);
        var cell = row.AddComponent<InvenCell>();
        cell.rectTr = rt;
        for (var s = 0; s < InvenCell.SlotCount; s++)
        {
            // Subtracting 2.5 centres six slots on the row: slot 0 sits at -2.5 steps and slot 5
            // at +2.5.
            cell.invenSlots[s] = Slot(row, "Slot" + s, new Vector2((s - 2.5f) * step, 0f), InvenSlot.Type.InvenCostume, EquipType.None, false);
        }
    }
}
