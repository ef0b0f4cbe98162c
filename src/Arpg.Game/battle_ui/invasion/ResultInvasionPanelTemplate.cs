using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The Invasion result's layout: the title between its wings, the before and after rank cards in the pulsing frame, the change, and the four buttons.</summary>
internal static class ResultInvasionPanelTemplate
{
    public static ResultInvasionPanel Build(SceneObject root)
    {
        var obj = UiKit.Fill(root, "InvasionPanel");
        var panel = obj.AddComponent<ResultInvasionPanel>();
        var victory = UiKit.Label(obj, "VictoryText", new Vector2(0f, 400f), new Vector2(400f, 90f), 64f, StaticSet.COLOR_BLUE);
        victory.Wrap = false;
        panel.victoryText = victory;
        panel.wingImgs =
        [
            UiKit.Picture(obj, "WingLeft", "icon_wing_1", new Vector2(-250f, 400f), new Vector2(120f, 90f)),
            UiKit.Picture(obj, "WingRight", "icon_wing_1", new Vector2(250f, 400f), new Vector2(120f, 90f)),
        ];
        panel.wingImgs[1].Transform.LocalScale = new Vector3(-1f, 1f, 1f);

        var card = new Vector2(0f, 160f);
        panel.unitFrameBgImg = UiKit.Picture(obj, "UnitFrameBg", "frame_battle_end_village_1", card, new Vector2(640f, 300f));
        var effect = UiKit.Panel(obj, "UnitFrameEffect", card, new Vector2(656f, 316f), "frame_grade_1");
        effect.RaycastTarget = false;
        panel.unitFrameEffect = effect;
        (panel.beforeTierImg, panel.beforeRankText, panel.beforeScoreText) = RankCard(obj, "Before", new Vector2(-180f, 180f));
        (panel.tierImg, panel.rankText, panel.scoreText) = RankCard(obj, "After", new Vector2(180f, 180f));
        UiKit.Picture(obj, "Arrow", "arrow_up", new Vector2(0f, 200f), new Vector2(60f, 60f)).Transform.LocalRotationZ = -90f;
        panel.addScoreText = UiKit.Label(obj, "AddScoreText", new Vector2(0f, 40f), new Vector2(300f, 60f), 44f, StaticSet.COLOR_BLUE);

        string[] colours = ["yellow", "blue", "blue", "orange"];
        Vector2[] places = [new(-160f, -200f), new(160f, -200f), new(-160f, -310f), new(160f, -310f)];
        Action[] clicks = [panel.OnClickHomeBtn, panel.OnClickInventoryBtn, panel.OnClickSkillBtn, panel.OnClickNextBtn];
        for (var i = 0; i < 4; i++)
        {
            var (btn, text) = UiKit.Button(obj, "Btn" + i, colours[i], places[i], new Vector2(300f, 90f));
            text.FontSize = 26f;
            btn.OnClick.AddListener(clicks[i]);
            panel.btns[i] = btn;
            panel.btnTexts[i] = text;
        }

        obj.SetActive(false);
        return panel;
    }

    private static (Image Tier, Text Rank, Text Score) RankCard(SceneObject parent, string name, Vector2 centre)
    {
        var tier = UiKit.Picture(parent, name + "TierImg", "tier_9", centre + new Vector2(0f, 30f), new Vector2(120f, 120f));
        var rank = UiKit.Label(parent, name + "RankText", centre + new Vector2(0f, -55f), new Vector2(220f, 40f), 28f, UiKit.TextLight);
        var score = UiKit.Label(parent, name + "ScoreText", centre + new Vector2(0f, -95f), new Vector2(220f, 40f), 30f, UiKit.TextGold);
        return (tier, rank, score);
    }
}
