/*
 * Lays out the costume tab and fills the fields of its InvenCostumePanel: the preview stage, three
 * worn slots, four filter tabs and the list. The order of the parts and of the filter captions has
 * to agree with CostumeList.FilterTypes, because the panel works with bare tab numbers. The tab is
 * returned switched off.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The costume tab's template: the preview beside the three worn slots, the part filters and the grid of owned pieces.</summary>
internal static class InvenCostumePanelTemplate
{
    private static readonly Vector2 Top = new(0.5f, 1f);
    /// <summary>
    /// The index is the tab number handed to CostumeList, so moving a key here would put the wrong
    /// caption on a filter.
    /// </summary>
    private static readonly string[] FilterKeys = ["uiInvenFilterAll", "uiCostumeHead", "uiCostumeBody", "uiCostumeSoul"];

    public static InvenCostumePanel Build(SceneObject body)
    {
        var obj = UiKit.Fill(body, "CostumePanel");
        var panel = obj.AddComponent<InvenCostumePanel>();
        var top = UiKit.Child(obj, "Top", Vector2.Zero, new Vector2(680f, 330f));
        ((RectTransform)top.Transform).Place(Top, Top, Top, new Vector2(0f, -10f), new Vector2(680f, 330f));
        var stage = UiKit.Panel(top, "Stage", new Vector2(-130f, 0f), new Vector2(400f, 320f), "panel_light");
        stage.RaycastTarget = false;
        panel.displayPanel = UnitDisplayPanelTemplate.Build(stage.GameObject, "UnitDisplayPanel", new Vector2(0f, 10f), 300f);
        // Part k belongs to filter tab k + 1, which is how UpdateEquiped numbers the slots.
        EquipType[] parts = [EquipType.CostumeHead, EquipType.CostumeBody, EquipType.CostumeSoul];
        for (var k = 0; k < parts.Length; k++)
        {
            panel.equipedSlots[k] = CostumeThumTemplate.Slot(top, "Worn" + k, new Vector2(210f, 105f - k * 105f), InvenSlot.Type.EquipedInvenCostume, parts[k], true, 96f);
        }

        var filters = UiKit.Child(obj, "Filters", Vector2.Zero, new Vector2(680f, 64f));
        ((RectTransform)filters.Transform).Place(Top, Top, Top, new Vector2(0f, -380f), new Vector2(680f, 64f));
        for (var i = 0; i < InvenCostumePanel.FilterCount; i++)
        {
            // A for loop has one variable for all its rounds, so without this copy each tab would
            // pass 4 when clicked.
            var idx = i;
            var (_, on, text) = GrowthTemplates.Tab(filters, i, new Vector2((i - 1.5f) * 166f, 0f), new Vector2(160f, 60f), () => panel.OnClickTabBtn(idx));
            text.FontSize = 22f;
            text.Value = MN_Local.Localize(FilterKeys[i]);
            panel.onImgForTabBtn[i] = on;
        }

        // The row template carries the name under which OnGetItemByIndex requests its rows.
        var list = InvenListTemplate.Build(obj, 30f, 30f, 30f, 430f, InvenSlotTemplate.Size + 8f, 4f, new Template(nameof(InvenCell), CostumeThumTemplate.Cell, rect: true));
        panel.listView = list;
        panel.sampleCell = UiKit.Child(obj, "SampleCell", Vector2.Zero, new Vector2(640f, 108f));
        panel.emptyText = UiKit.Label(list.GameObject, "Empty", Vector2.Zero, new Vector2(600f, 60f), 28f, UiKit.TextLight);
        obj.SetActive(false);
        return panel;
    }
}
