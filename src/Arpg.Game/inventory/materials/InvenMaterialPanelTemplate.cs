/*
 * Builds the material tab under the inventory body, and the row its list view creates on demand.
 * Build wires the panel's fields and leaves the tab switched off. It hands Cell to the list as the
 * row template, under the same name the panel asks for in OnGetItemByIndex.
 */
using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The material tab's template: one column of rows, each a slot, the name in its grade colour and the count.</summary>
internal static class InvenMaterialPanelTemplate
{
    public const float RowHeight = 112f;

    public static InvenMaterialPanel Build(SceneObject body)
    {
        var obj = UiKit.Fill(body, "MaterialPanel");
        var panel = obj.AddComponent<InvenMaterialPanel>();
        panel.listView = InvenListTemplate.Build(obj, 30f, 30f, 30f, 10f, RowHeight, 0f, new Template(nameof(InvenCell2), Cell, rect: true));
        panel.sampleCell = UiKit.Child(obj, "SampleCell", Vector2.Zero, new Vector2(640f, RowHeight));
        obj.SetActive(false);
        return panel;
    }

    public static void Cell(SceneObject row)
    {
        ((RectTransform)row.Transform).SizeDelta = new Vector2(640f, RowHeight);
        var cell = row.AddComponent<InvenCell2>();
        // The clear image shows nothing but gives the button a target graphic on the row itself.
        var hit = row.AddComponent<Image>();
        hit.Color = Color.Clear;
        var button = row.AddComponent<Button>();
        button.TargetGraphic = hit;
        button.OnClick.AddListener(cell.OnClickCell);
        cell.invenSlot = InvenSlotTemplate.Build(row, "Slot", new Vector2(-260f, 0f), InvenSlot.Type.InvenMaterial, EquipType.None, false, 96f);
        // Measured from the centre of the 640 wide row, the name box runs from -170 to 210 and the
        // count box from 190 to 310.
        cell.nameText = UiKit.Label(row, "Name", new Vector2(20f, 0f), new Vector2(380f, 50f), 28f, UiKit.TextLight, TextAlignment.Left);
        cell.cntText = UiKit.Label(row, "Cnt", new Vector2(250f, 0f), new Vector2(120f, 50f), 28f, UiKit.TextGold, TextAlignment.Right);
        // Half of 112 puts the line at 56, on the row's top edge.
        var line = UiKit.Picture(row, "Line", "white", new Vector2(0f, RowHeight / 2f), new Vector2(620f, 2f));
        line.Color = new Color(0.91f, 0.8f, 0.54f, 0.35f);
        line.RaycastTarget = false;
        cell.lineObj = line.GameObject;
    }
}
