using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The profile's template: tier and nick, level, the character preview, the equipped skills (main, support
/// and random slots) and the equipped items, each part with its cover.
/// </summary>
internal static class TargetUserInfoLayerTemplate
{
    /// <summary>The skill slots shown, by slot number: the main skill, its five supports, the three random slots.</summary>
    public static readonly int[] SkillSlotNos = [11, 12, 13, 14, 15, 16, 21, 31, 41];

    /// <summary>The item slots shown, by equip type.</summary>
    public static readonly EquipType[] ItemSlotTypes =
        [EquipType.Helmet, EquipType.Armour, EquipType.Gloves, EquipType.Belt, EquipType.Boots, EquipType.Amulet, EquipType.Ring];

    private static readonly Vector2 FrameSize = new(680f, 1080f);

    public static void Build(SceneObject root)
    {
        var (blind, frame) = PopupTemplate.Begin(root, FrameSize);
        var layer = root.AddComponent<TargetUserInfoLayer>();
        layer.frameRectTr = (RectTransform)frame.Transform;
        CornerClose.Add(frame, layer.OnClickCloseBtn);
        layer.tierImg = RankLayerTemplate.Tier(frame, "TierImg", new Vector2(-250f, 440f), new Vector2(96f, 96f));
        var nick = UiKit.Label(frame, "NickText", new Vector2(10f, 460f), new Vector2(400f, 52f), 34f, UiKit.TextGold, TextAlignment.Left);
        // A nick is the player's own text: shown as typed, never read as markup.
        nick.RichText = false;
        nick.Wrap = false;
        layer.nickText = nick;
        layer.lvTitleText = UiKit.Label(frame, "LvTitleText", new Vector2(-60f, 410f), new Vector2(180f, 40f), 24f, UiKit.TextLight, TextAlignment.Left);
        layer.lvText = UiKit.Label(frame, "LvText", new Vector2(110f, 410f), new Vector2(160f, 40f), 28f, UiKit.TextLight, TextAlignment.Left);
        UiKit.Panel(frame, "PreviewBack", new Vector2(0f, 195f), new Vector2(620f, 340f), "panel_dark").RaycastTarget = false;
        layer.displayPanel = UnitDisplayPanelTemplate.Build(frame, "DisplayPanel", new Vector2(0f, 195f), 320f);

        var skills = UiKit.Panel(frame, "SkillFrame", new Vector2(0f, -110f), new Vector2(620f, 240f), "panel_dark").GameObject;
        var slots = new SkillSlot[SkillSlotNos.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            var x = -240f + (i % 5) * 120f;
            var y = i < 5 ? 35f : -80f;
            var slot = SkillWidgetTemplates.Slot(skills, "SkillSlot" + SkillSlotNos[i].ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(x, y), 72f, SkillSlot.ViewType.EquipedPanel);
            slot.slotNo = SkillSlotNos[i];
            slots[i] = slot;
        }

        layer.skillSlots = slots;
        (layer.openObjForSkill, layer.openTextForSkill) = Cover(skills, new Vector2(620f, 240f));

        var items = UiKit.Panel(frame, "ItemFrame", new Vector2(0f, -365f), new Vector2(620f, 230f), "panel_dark").GameObject;
        var inven = new InvenSlot[ItemSlotTypes.Length];
        for (var i = 0; i < inven.Length; i++)
        {
            var x = -240f + (i % 4) * 160f;
            var y = i < 4 ? 50f : -55f;
            inven[i] = InvenSlotTemplate.Build(items, "ItemSlot" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(x, y), InvenSlot.Type.EquipedInvenItem, ItemSlotTypes[i], true, 88f);
        }

        layer.invenSlots = inven;
        (layer.openObjForItem, layer.openTextForItem) = Cover(items, new Vector2(620f, 230f));
        PopupTemplate.End(root, blind, frame);
    }

    // A dark cover that also takes the touches, so hidden slots cannot be pressed.
    private static (SceneObject Cover, Text Caption) Cover(SceneObject parent, Vector2 size)
    {
        var cover = UiKit.Child(parent, "OpenObj", Vector2.Zero, size);
        var image = cover.AddComponent<Image>();
        image.Color = new Color(0.05f, 0.05f, 0.08f, 0.88f);
        var text = UiKit.Label(cover, "OpenText", Vector2.Zero, size - new Vector2(40f, 40f), 28f, UiKit.TextLight);
        cover.SetActive(false);
        return (cover, text);
    }
}
