using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The damage meter's template: three read-outs, the grade and level pickers, start/stop and close.</summary>
internal static class DmgMeterLayerTemplate
{
    public static void Build(SceneObject root)
    {
        // A band under the top bar: the dummies and the character fight below it in plain sight.
        var (blind, frame) = PopupTemplate.Begin(root, new Vector2(660f, 420f));
        var layer = root.AddComponent<DmgMeterLayer>();
        ((RectTransform)frame.Transform).AnchoredPosition = new Vector2(0f, 330f);
        (layer.remainTimeTitleText, layer.remainTimeDataText) = Column(frame, "RemainTime", -215f);
        (layer.totalDmgTitleText, layer.totalDmgDataText) = Column(frame, "TotalDmg", 0f);
        (layer.dpsTitleText, layer.dpsDataText) = Column(frame, "Dps", 215f);
        var rootRect = (RectTransform)root.Transform;
        layer.monsterGradeTitleText = Title(frame, "MonsterGradeTitle", new Vector2(-150f, 45f));
        layer.monsterGradeDropDown = UIDropDown.Build(frame, "MonsterGradeDropDown", new Vector2(-150f, -5f), new Vector2(260f, 60f), rootRect, opensUp: false);
        layer.monsterLvTitleText = Title(frame, "MonsterLvTitle", new Vector2(150f, 45f));
        layer.monsterLvDropDown = UIDropDown.Build(frame, "MonsterLvDropDown", new Vector2(150f, -5f), new Vector2(260f, 60f), rootRect, opensUp: false);
        var (start, startText) = UiKit.Button(frame, "StartBtn", "red", new Vector2(0f, -135f), new Vector2(300f, 84f));
        start.OnClick.AddListener(layer.OnClickStartBtn);
        layer.startBtn = start;
        layer.startBtnText = startText;
        var close = UiKit.Child(frame, "CloseBtn", new Vector2(300f, 180f), new Vector2(64f, 64f));
        var face = close.AddComponent<Image>();
        face.Sprite = UiKit.Sprite(root, "button_close");
        var closeBtn = close.AddComponent<Button>();
        closeBtn.TargetGraphic = face;
        closeBtn.OnClick.AddListener(layer.OnClickCloseBtn);

        // The fight stays in sight behind the meter: its blind only shades the village a little.
        PopupTemplate.End(root, blind, frame).blindInColor = new Color(0.098f, 0.098f, 0.098f, 0.25f);
    }

    // A read-out: its title over its number.
    private static (Text Title, Text Data) Column(SceneObject frame, string name, float x)
    {
        var title = UiKit.Label(frame, name + "Title", new Vector2(x, 150f), new Vector2(205f, 40f), 24f, UiKit.TextGold);
        var data = UiKit.Label(frame, name + "Data", new Vector2(x, 108f), new Vector2(205f, 48f), 30f, UiKit.TextLight);
        title.Wrap = data.Wrap = false;
        return (title, data);
    }

    private static Text Title(SceneObject frame, string name, Vector2 position)
    {
        var text = UiKit.Label(frame, name, position, new Vector2(240f, 40f), 24f, UiKit.TextGold);
        text.Wrap = false;
        return text;
    }
}
