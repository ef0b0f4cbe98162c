using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The damage meter's template: three read-outs, the grade and level pickers, start/stop and close.</summary>
internal static class DmgMeterLayerTemplate
{
    public static void Build(SceneObject root)
    {
        var (blind, frame) = PopupTemplate.Begin(root, new Vector2(600f, 660f));
        var layer = root.AddComponent<DmgMeterLayer>();
        ((RectTransform)frame.Transform).AnchoredPosition = new Vector2(0f, -180f);
        (layer.remainTimeTitleText, layer.remainTimeDataText) = Row(frame, "RemainTime", 250f);
        (layer.totalDmgTitleText, layer.totalDmgDataText) = Row(frame, "TotalDmg", 180f);
        (layer.dpsTitleText, layer.dpsDataText) = Row(frame, "Dps", 110f);
        var rootRect = (RectTransform)root.Transform;
        layer.monsterGradeTitleText = Title(frame, "MonsterGradeTitle", new Vector2(-130f, 20f));
        layer.monsterGradeDropDown = UIDropDown.Build(frame, "MonsterGradeDropDown", new Vector2(-130f, -40f), new Vector2(240f, 64f), rootRect, opensUp: true);
        layer.monsterLvTitleText = Title(frame, "MonsterLvTitle", new Vector2(130f, 20f));
        layer.monsterLvDropDown = UIDropDown.Build(frame, "MonsterLvDropDown", new Vector2(130f, -40f), new Vector2(240f, 64f), rootRect, opensUp: true);
        var (start, startText) = UiKit.Button(frame, "StartBtn", "red", new Vector2(0f, -200f), new Vector2(300f, 96f));
        start.OnClick.AddListener(layer.OnClickStartBtn);
        layer.startBtn = start;
        layer.startBtnText = startText;
        var close = UiKit.Child(frame, "CloseBtn", new Vector2(260f, 290f), new Vector2(64f, 64f));
        var face = close.AddComponent<Image>();
        face.Sprite = UiKit.Sprite(root, "button_close");
        var closeBtn = close.AddComponent<Button>();
        closeBtn.TargetGraphic = face;
        closeBtn.OnClick.AddListener(layer.OnClickCloseBtn);

        // The fight stays in sight behind the meter: its blind only shades the village a little.
        PopupTemplate.End(root, blind, frame).blindInColor = new Color(0.098f, 0.098f, 0.098f, 0.25f);
    }

    private static (Text Title, Text Data) Row(SceneObject frame, string name, float y)
    {
        var title = UiKit.Label(frame, name + "Title", new Vector2(-120f, y), new Vector2(300f, 56f), 28f, UiKit.TextGold, TextAlignment.Left);
        var data = UiKit.Label(frame, name + "Data", new Vector2(140f, y), new Vector2(240f, 56f), 32f, UiKit.TextLight, TextAlignment.Right);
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
