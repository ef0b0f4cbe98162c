/*
 * Builds the skill screen's object tree and wires it to a SkillLayer component. Build lays out the
 * header, the equipped row, two tabs, a body holding the main and support panels, and the lock
 * panel; Main fills the main panel from MainGroups. The slot and skill numbers set here are the
 * keys by which the screen later finds each slot's skill. The order of EquipedSlotNos also
 * matters, because the head slot has to be first.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The skill screen's template: pages, level and points, the equipped row, the two tabs and their panels, the lock panel.</summary>
internal static class SkillLayerTemplate
{
    public static readonly Vector2 FrameSize = new(700f, 1080f);

    // The main tab's skills, one group per element row (three titles).
    private static readonly int[][] MainGroups =
    [
        [100, 101, 102, 103, 104, 105],
        [200, 201, 202, 203, 204, 205],
        [300, 301, 302, 303, 304, 305],
    ];

    /// <summary>
    /// The first entry is the head slot, which SkillLayer.HeadSkill reads by position, and the next
    /// five are linked to it below. Reordering the list would change which skill the support skills
    /// are tested against.
    /// </summary>
    private static readonly int[] EquipedSlotNos = [11, 12, 13, 14, 15, 16, 21, 31, 41];

    public static void Build(SceneObject root)
    {
        var (frameImg, frameArea) = GrowthTemplates.Screen(root, FrameSize);
        var frame = frameImg.GameObject;
        var layer = root.AddComponent<SkillLayer>();
        layer.frameRectTr = frameArea;
        layer.titleText = UiKit.Label(frame, "Title", new Vector2(0f, 490f), new Vector2(400f, 60f), 36f, UiKit.TextGold);
        GrowthTemplates.Close(frame, FrameSize, layer.OnClickCloseBtn);
        layer.pageDropDown = UIDropDown.Build(frame, "PageDropDown", new Vector2(-70f, 420f), new Vector2(290f, 60f), (RectTransform)root.Transform);
        if (layer.pageDropDown.text is { } caption)
        {
            caption.FontSize = 24f;
        }

        layer.lvText = UiKit.Label(frame, "Lv", new Vector2(-260f, 350f), new Vector2(120f, 50f), 30f, UiKit.TextLight);
        layer.skillPointTitleText = UiKit.Label(frame, "PointTitle", new Vector2(-60f, 350f), new Vector2(200f, 50f), 24f, UiKit.TextGold);
        layer.skillPointText = UiKit.Label(frame, "Point", new Vector2(60f, 350f), new Vector2(60f, 50f), 28f, UiKit.TextLight);
        layer.skillPointNew = UiKit.Picture(frame, "PointNew", "badge_new", new Vector2(90f, 370f), new Vector2(24f, 24f)).GameObject;
        var (reset, resetText) = UiKit.Button(frame, "ResetBtn", "yellow", new Vector2(230f, 350f), new Vector2(180f, 56f));
        reset.OnClick.AddListener(layer.OnClickResetBtn);
        layer.resetBtn = reset;
        layer.resetText = resetText;

        var row = UiKit.Panel(frame, "EquipedRow", new Vector2(0f, 230f), new Vector2(660f, 150f), "panel_dark").GameObject;
        var slots = new SkillSlot[EquipedSlotNos.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            // Nine slots 72 apart run from x = -288 to 288, leaving gaps of 6 between slots 66
            // wide. A tenth would be centred at 360, outside the row's half width of 330.
            var slot = SkillWidgetTemplates.Slot(row, "Slot" + GrowthUi.N(EquipedSlotNos[i]), new Vector2(-288f + i * 72f, -12f), 66f, SkillSlot.ViewType.EquipedPanel);
            // SkillLayer uses this number to look up the equipped skill and sends it to the server
            // as the target slot.
            slot.slotNo = EquipedSlotNos[i];
            slots[i] = slot;
        }

        // Indices 1 to 5 are slots 12 to 16; slots 21, 31 and 41 get no head slot.
        for (var i = 1; i <= 5; i++)
        {
            slots[i].headSlot = slots[0];
        }

        layer.equipedSlots = slots;
        for (var i = 0; i < 2; i++)
        {
            // A for loop has a single variable that its lambdas share, so without this copy both
            // tabs would pass 2 when clicked.
            var idx = i;
            var (_, on, text) = GrowthTemplates.Tab(frame, i, new Vector2(-160f + i * 320f, 120f), new Vector2(300f, 64f), () => layer.OnClickTabBtn(idx));
            layer.onImgForTabBtn[i] = on;
            layer.textForTabBtn[i] = text;
        }

        var body = UiKit.Child(frame, "Body", new Vector2(0f, -230f), new Vector2(660f, 600f));
        // Both panels fill the same body, so only one may be active at a time;
        // SkillLayer.UpdateContent switches between them by tab.
        layer.mainSkillPanel = Main(body, layer);
        var support = UiKit.Fill(body, "SupportSkillPanel").AddComponent<SupportSkillPanel>();
        support.skillLayer = layer;
        support.listView = SkillWidgetTemplates.List(support.GameObject, "ListView", Vector2.Zero, new Vector2(650f, 590f), SkillWidgetTemplates.CellSize.Y, nameof(SkillCell2), SkillWidgetTemplates.Cell2);
        layer.supportSkillPanel = support;

        // Reaches from y = 190 down to -530 and so covers the tabs and the body during the equip
        // step. It starts hidden, SkillLayer.UpdateEquiped shows it, and a touch on it cancels the
        // step.
        var lockPanel = UiKit.Panel(frame, "LockPanel", new Vector2(0f, -170f), new Vector2(680f, 720f), "white");
        lockPanel.Color = new Color(0f, 0f, 0f, 0.45f);
        lockPanel.GameObject.AddComponent<BlockLayer>().Callback = _ => layer.OnPointerDownLockPanel();
        lockPanel.GameObject.SetActive(false);
        layer.lockPanel = lockPanel.GameObject;
    }

    private static MainSkillPanel Main(SceneObject body, SkillLayer layer)
    {
        var root = UiKit.Fill(body, "MainSkillPanel");
        var panel = root.AddComponent<MainSkillPanel>();
        panel.skillLayer = layer;
        panel.mainTitles = new Text?[MainGroups.Length];
        for (var g = 0; g < MainGroups.Length; g++)
        {
            // Titles sit at y = 250, 60 and -130, each with its row of slots 90 lower. The last
            // row is centred at -220 and ends at -265, still inside the body's half height of 300.
            var y = 250f - g * 190f;
            panel.mainTitles[g] = UiKit.Label(root, "Title" + GrowthUi.N(g + 1), new Vector2(0f, y), new Vector2(600f, 36f), 24f, UiKit.TextGold);
            for (var k = 0; k < MainGroups[g].Length; k++)
            {
                var slot = SkillWidgetTemplates.Slot(root, "Skill" + GrowthUi.N(MainGroups[g][k]), new Vector2(-250f + k * 100f, y - 90f), 90f, SkillSlot.ViewType.ListPanel);
                // Slots in this list are identified by skill number, whereas those in the equipped
                // row are identified by slot number.
                slot.skillNo = MainGroups[g][k];
                panel.slots.Add(slot);
            }
        }

        return panel;
    }
}
