/*
 * Builds the slot widgets that inventory grids are made of, by code. BuildCell lays out a row and
 * calls Build for each slot in it; Build makes the frame, button and InvenSlot component, then
 * calls Thum for the item picture and Mark for the tint laid over it. The finished pieces are
 * handed over by assigning the components' fields, so a new child has to be assigned there as well
 * as created. Badges and marks start hidden and are left for later code to show.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The slot widget and the item thumbnail inside it, as every inventory list and worn row builds them.</summary>
internal static class InvenSlotTemplate
{
    public const float Size = 100f;

    public static InvenSlot Build(SceneObject parent, string name, Vector2 position, InvenSlot.Type type, EquipType equipType, bool isDrawDefaultImg, float size = Size)
    {
        var obj = UiKit.Child(parent, name, position, new Vector2(size, size));
        var frame = UiKit.Panel(obj, "Frame", Vector2.Zero, new Vector2(size, size), "panel_cell");
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = frame;
        var slot = obj.AddComponent<InvenSlot>();
        slot.frameImg = frame.GameObject;
        slot.type = type;
        slot.equipType = equipType;
        slot.isDrawDefaultImg = isDrawDefaultImg;
        // The thumbnail and the tint are 8 units smaller than the slot, which leaves a rim of 4 on
        // each side: 92 in a slot of 100.
        slot.itemThum = Thum(obj, size - 8f);
        slot.invalidEquipObj = Mark(obj, "InvalidEquip", new Color(0.85f, 0.1f, 0.1f, 0.35f), size - 8f);
        slot.chkObj = UiKit.Picture(obj, "Chk", "icon_checkbox_on", new Vector2(size * 0.3f, size * 0.3f), new Vector2(size * 0.36f, size * 0.36f)).GameObject;
        slot.chkObj.SetActive(false);
        // Bound to this slot's own method, so the click handler already knows which slot was
        // pressed.
        button.OnClick.AddListener(slot.OnClickSlotBtn);
        return slot;
    }

    /// <summary>An item thumbnail: grade frame, icon, and the new, worn, lock and boss marks, count and level.</summary>
    public static ItemThum Thum(SceneObject parent, float size)
    {
        var obj = UiKit.Child(parent, "ItemThum", Vector2.Zero, new Vector2(size, size));
        var thum = obj.AddComponent<ItemThum>();
        thum.gradeImg = UiKit.Picture(obj, "Grade", "frame_grade_1", Vector2.Zero, new Vector2(size, size));
        thum.thumImg = UiKit.Picture(obj, "Thum", "white", Vector2.Zero, new Vector2(size * 0.8f, size * 0.8f));
        // Centre offset of the corner badges. At size 92 it is about 29.4, and the signs choose
        // the corner: new top left, boss top right, worn bottom left, lock bottom right.
        var corner = size * 0.32f;
        thum.newObj = UiKit.Picture(obj, "New", "badge_new", new Vector2(-corner, corner), new Vector2(size * 0.4f, size * 0.22f)).GameObject;
        thum.lockObj = UiKit.Picture(obj, "Lock", "icon_lock", new Vector2(corner, -corner), new Vector2(size * 0.3f, size * 0.3f)).GameObject;
        thum.bossObj = UiKit.Picture(obj, "Boss", "icon_hell", new Vector2(corner, corner), new Vector2(size * 0.28f, size * 0.28f)).GameObject;
        var equiped = UiKit.Label(obj, "Equiped", new Vector2(-corner, -corner), new Vector2(size * 0.34f, size * 0.3f), size * 0.22f, UiKit.TextGold);
        equiped.Value = "E";
        thum.equipedObj = equiped.GameObject;
        thum.cntText = UiKit.Label(obj, "Cnt", new Vector2(0f, -size * 0.36f), new Vector2(size, size * 0.26f), size * 0.2f, UiKit.TextLight, TextAlignment.Right);
        thum.lvText = UiKit.Label(obj, "Lv", new Vector2(0f, -size * 0.36f), new Vector2(size, size * 0.26f), size * 0.2f, UiKit.TextLight);
        // The grade frame and the icon are left out of this list, so they alone stay active on a
        // fresh thumbnail.
        foreach (var o in new SceneObject?[] { thum.newObj, thum.lockObj, thum.bossObj, thum.equipedObj, thum.cntText.GameObject, thum.lvText.GameObject })
        {
            o?.SetActive(false);
        }

        return thum;
    }

    /// <summary>One row of six list slots.</summary>
    public static void BuildCell(SceneObject row)
    {
        var rt = (RectTransform)row.Transform;
        // The row is 648 by 108: six slots of 100, each with 8 units of spacing.
        rt.SizeDelta = new Vector2(6 * (Size + 8f), Size + 8f);
        var cell = row.AddComponent<InvenCell>();
        cell.rectTr = rt;
        for (var s = 0; s < InvenCell.SlotCount; s++)
        {
            // Centres the slots on the row's middle, 108 apart: slot 0 lies at -270 and slot 5 at
            // 270. The 2.5 here and the 6 in the row width both rest on six slots, so they must
            // change together with SlotCount.
            var x = (s - 2.5f) * (Size + 8f);
            cell.invenSlots[s] = Build(row, "Slot" + s, new Vector2(x, 0f), InvenSlot.Type.InvenItem, EquipType.None, false);
        }
    }

    private static SceneObject Mark(SceneObject parent, string name, Color colour, float size)
    {
        var image = UiKit.Picture(parent, name, "white", Vector2.Zero, new Vector2(size, size));
        image.Color = colour;
        image.GameObject.SetActive(false);
        return image.GameObject;
    }
}
