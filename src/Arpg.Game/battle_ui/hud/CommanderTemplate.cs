using System.Globalization;
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The commander's part of the battle screen: a clear touch area over the whole screen, the floating stick
/// (ring and knob, hidden until dragged) and the four skill buttons in an arc at the lower right, the main
/// slot's the largest, each with its key's number.
/// </summary>
internal static class CommanderTemplate
{
    /// <summary>Height of the stick's rectangle; its radius is a quarter of it.</summary>
    public const float StickHeight = 400f;

    // Button centre and size in screen order (slots 11, 21, 31, 1).
    private static readonly (Vector2 Position, float Size)[] Buttons =
    [
        (new Vector2(252f, -478f), 156f),
        (new Vector2(84f, -548f), 112f),
        (new Vector2(270f, -300f), 112f),
        (new Vector2(108f, -378f), 104f),
    ];

    private static readonly Color CoverColor = new(0f, 0f, 0f, 0.74f);

    public static Commander Build(SceneObject root)
    {
        var area = UiKit.TouchGuard(root, "Commander");
        var commander = area.AddComponent<Commander>();

        var stickObj = UiKit.Child(area, "JoyStick", Vector2.Zero, new Vector2(StickHeight, StickHeight));
        var ring = UiKit.Picture(stickObj, "Center", "joystick_ring", Vector2.Zero, new Vector2(240f, 240f));
        var knob = UiKit.Picture(stickObj, "Stick", "joystick_knob", Vector2.Zero, new Vector2(108f, 108f));
        var stick = stickObj.AddComponent<JoyStick>();
        stick.centerTr = (RectTransform)ring.Transform;
        stick.stickTr = (RectTransform)knob.Transform;
        ring.GameObject.SetActive(false);
        knob.GameObject.SetActive(false);
        commander.joyStick = stick;

        var btns = new SkillBtn[Buttons.Length];
        for (var i = 0; i < Buttons.Length; i++)
        {
            btns[i] = Button(area, i, commander);
        }

        commander.skillBtns = btns;
        return commander;
    }

    private static SkillBtn Button(SceneObject area, int index, Commander commander)
    {
        var (position, size) = Buttons[index];
        var s = new Vector2(size, size);
        var obj = UiKit.Child(area, "SkillBtn" + index.ToString(CultureInfo.InvariantCulture), position, s);
        var face = obj.AddComponent<Image>();
        face.Sprite = UiKit.Sprite(area, "skill_slot_empty");
        var btn = obj.AddComponent<SkillBtn>();
        btn.commander = commander;
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(btn.OnClickBtn);
        btn.btn = button;

        var empty = UiKit.Picture(obj, "Empty", "circle", Vector2.Zero, s * 0.42f);
        empty.Color = new Color(1f, 1f, 1f, 0.12f);
        btn.emptyObj = empty.GameObject;

        var icon = UiKit.Picture(obj, "SkillIcon", "white", Vector2.Zero, s - new Vector2(22f, 22f));
        icon.GameObject.SetActive(false);
        btn.skillIconImg = icon;

        var cover = UiKit.Picture(obj, "CoolDownCover", "cooldown_cover", Vector2.Zero, s - new Vector2(10f, 10f));
        cover.Type = ImageType.Filled;
        cover.FillMethod = FillMethod.Radial360;
        cover.FillOrigin = FillOrigin.Top;
        cover.Color = CoverColor;
        cover.GameObject.SetActive(false);
        btn.coolDownCover = cover;

        // A dark disc behind the seconds keeps them readable over any icon; it comes and goes with the cover.
        var disc = UiKit.Picture(cover.GameObject, "TextBack", "circle", Vector2.Zero, s * 0.5f);
        disc.Color = new Color(0f, 0f, 0f, 0.6f);

        var text = UiKit.Label(obj, "CoolDownText", Vector2.Zero, s, size > 130f ? 40f : 32f, StaticSet.COLOR_LIGHT_WHITE);
        text.Wrap = false;
        text.GameObject.SetActive(false);
        btn.coolDownText = text;

        var key = UiKit.Label(obj, "Key", new Vector2(-size * 0.36f, -size * 0.36f), new Vector2(30f, 30f), 20f, UiKit.TextGold);
        key.Value = (index + 1).ToString(CultureInfo.InvariantCulture);
        return btn;
    }
}
