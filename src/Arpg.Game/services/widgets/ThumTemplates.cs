using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The layouts of the square item and reward thumbnails that screens place in their cells.</summary>
internal static class ThumTemplates
{
    private static readonly Color MarkDim = new(0f, 0f, 0f, 0.55f);
    private static readonly Color InvalidTint = new(0.94f, 0.2f, 0.2f, 0.35f);

    /// <summary>Height of a reward's champion tag.</summary>
    public const float TagHeight = 22f;

    /// <summary>Font size of the champion tag; longer texts are shrunk to fit.</summary>
    public const float TagFontSize = 16f;

    /// <summary>The smallest size a tag text shrinks to.</summary>
    public const float TagMinFontSize = 10f;

    /// <summary>An item thumbnail of the given size: picture, grade frame, marks and a count under it.</summary>
    public static ItemThum ItemThum(SceneObject parent, string name, Vector2 position, float size)
    {
        var obj = UiKit.Child(parent, name, position, new Vector2(size, size));
        var bg = obj.AddComponent<Image>();
        bg.Sprite = UiKit.Sprite(obj, "panel_cell");
        bg.Type = ImageType.Sliced;
        var thum = obj.AddComponent<ItemThum>();
        thum.thumImg = UiKit.Picture(obj, "Thum", "white", Vector2.Zero, new Vector2(size - 16f, size - 16f));
        thum.gradeImg = UiKit.Picture(obj, "Grade", "frame_grade_1", Vector2.Zero, new Vector2(size, size));
        thum.lockObj = UiKit.Picture(obj, "Lock", "icon_lock", new Vector2(size * 0.32f, size * 0.32f), new Vector2(size * 0.3f, size * 0.3f)).GameObject;
        thum.newObj = UiKit.Picture(obj, "New", "badge_new", new Vector2(-size * 0.36f, size * 0.36f), new Vector2(size * 0.2f, size * 0.2f)).GameObject;
        thum.bossObj = UiKit.Picture(obj, "Boss", "frame_boss_gauge_on", new Vector2(-size * 0.32f, -size * 0.32f), new Vector2(size * 0.28f, size * 0.28f)).GameObject;
        thum.equipedObj = UiKit.Picture(obj, "Equiped", "icon_checkbox_on", new Vector2(size * 0.32f, -size * 0.32f), new Vector2(size * 0.28f, size * 0.28f)).GameObject;
        var cnt = UiKit.Label(obj, "Cnt", new Vector2(0f, -size * 0.5f - 18f), new Vector2(size + 30f, 32f), 24f, UiKit.TextLight);
        cnt.Wrap = false;
        thum.cntText = cnt;
        var lv = UiKit.Label(obj, "Lv", new Vector2(0f, size * 0.36f), new Vector2(size, 26f), 20f, UiKit.TextGold);
        lv.Wrap = false;
        thum.lvText = lv;
        foreach (var hidden in new SceneObject[] { thum.lockObj, thum.newObj, thum.bossObj, thum.equipedObj, lv.GameObject })
        {
            hidden.SetActive(false);
        }

        return thum;
    }

    /// <summary>
    /// A reward thumbnail of the given size: the closed box that pops before the reveal, the picture with its
    /// grade frame and marks; the name and the count (right-aligned) sit where the caller puts them, relative to the picture.
    /// </summary>
    public static RwdThum RwdThum(SceneObject parent, Vector2 position, float size, Vector2 namePosition, Vector2 nameSize, Vector2 cntPosition)
    {
        var obj = UiKit.Child(parent, "RwdThum", position, new Vector2(size, size));
        var bg = obj.AddComponent<Image>();
        bg.Sprite = UiKit.Sprite(obj, "panel_cell");
        bg.Type = ImageType.Sliced;
        var thum = obj.AddComponent<RwdThum>();
        thum.thumImg = UiKit.Picture(obj, "Thum", "white", Vector2.Zero, new Vector2(size - 14f, size - 14f));
        thum.thumImgRectTr = (RectTransform)thum.thumImg.Transform;
        thum.gradeImg = UiKit.Picture(obj, "Grade", "frame_grade_1", Vector2.Zero, new Vector2(size, size));
        var invalid = UiKit.Picture(obj, "InvalidEquip", "white", Vector2.Zero, new Vector2(size - 8f, size - 8f));
        invalid.Color = InvalidTint;
        thum.invalidEquipObj = invalid.GameObject;
        thum.equipedObj = UiKit.Picture(obj, "Equiped", "icon_checkbox_on", new Vector2(size * 0.32f, size * 0.32f), new Vector2(size * 0.3f, size * 0.3f)).GameObject;
        thum.lockObj = UiKit.Picture(obj, "Lock", "icon_lock", new Vector2(-size * 0.32f, size * 0.32f), new Vector2(size * 0.3f, size * 0.3f)).GameObject;
        var cnt = UiKit.Label(obj, "Cnt", cntPosition, new Vector2(150f, 36f), 28f, UiKit.TextGold, TextAlignment.Right);
        cnt.Wrap = false;
        thum.cntText = cnt;
        // The tag sits inside the picture's top edge; the button's corners are drawn at a third so they fit its height.
        var champ = UiKit.Child(obj, "ChamAdd", new Vector2(0f, size * 0.5f - 4f - TagHeight * 0.5f), new Vector2(size - 8f, TagHeight));
        var champBg = champ.AddComponent<Image>();
        champBg.Sprite = UiKit.Sprite(obj, "button_1_red");
        champBg.Type = ImageType.Sliced;
        champBg.PixelsPerUnitMultiplier = 3f;
        champBg.RaycastTarget = false;
        var champText = UiKit.Label(champ, "Text", Vector2.Zero, new Vector2(size - 16f, TagHeight), TagFontSize, UiKit.TextLight);
        champText.Wrap = false;
        thum.chamAddObj = champ;
        thum.chamAddText = champText;
        var extract = UiKit.Picture(obj, "Extract", "white", Vector2.Zero, new Vector2(size - 4f, size - 4f));
        extract.Color = MarkDim;
        UiKit.Picture(extract.GameObject, "Mark", "icon_close", Vector2.Zero, new Vector2(size * 0.5f, size * 0.5f));
        thum.extractObj = extract.GameObject;
        var name = UiKit.Label(obj, "Name", namePosition, nameSize, 24f, UiKit.TextLight, TextAlignment.Left);
        name.Wrap = false;
        thum.nameText = name;
        var box = UiKit.Picture(obj, "Box", "dropbox_3", Vector2.Zero, new Vector2(size, size));
        thum.boxImg = box;
        thum.boxRectTr = (RectTransform)box.Transform;
        foreach (var hidden in new[] { thum.invalidEquipObj, thum.equipedObj, thum.lockObj, cnt.GameObject, champ, extract.GameObject, name.GameObject, box.GameObject, thum.thumImg.GameObject, thum.gradeImg.GameObject })
        {
            hidden.SetActive(false);
        }

        return thum;
    }
}
