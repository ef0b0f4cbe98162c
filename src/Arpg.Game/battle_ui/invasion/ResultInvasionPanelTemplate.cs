/*
 * Builds the widgets of the Invasion result in code and returns their panel component with its
 * fields filled. Build adds the component first because the click handlers are its methods, then
 * creates the widgets under one object, and RankCard makes the same three for the before and after
 * sides. The object is returned switched off, so it stays hidden until something activates it.
 */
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
        // Both wings use the same sprite, so a negative x scale mirrors the right one.
        panel.wingImgs[1].Transform.LocalScale = new Vector3(-1f, 1f, 1f);

        // The village frame heads the card; the rank cards sit on the plain panel under it.
        var header = new Vector2(0f, 250f);
        panel.unitFrameBgImg = UiKit.Picture(obj, "UnitFrameBg", "frame_battle_end_village_1", header, new Vector2(620f, 150f));
        // 16 units larger than the 620 by 150 frame, so it stands out 8 on each side.
        var effect = UiKit.Panel(obj, "UnitFrameEffect", header, new Vector2(636f, 166f), "frame_grade_1");
        effect.RaycastTarget = false;
        panel.unitFrameEffect = effect;
        UiKit.Panel(obj, "RankFrame", new Vector2(0f, 20f), new Vector2(620f, 270f), "panel_dark");
        (panel.beforeTierImg, panel.beforeRankText, panel.beforeScoreText) = RankCard(obj, "Before", new Vector2(-170f, 50f));
        (panel.tierImg, panel.rankText, panel.scoreText) = RankCard(obj, "After", new Vector2(170f, 50f));
        // Turned by -90 degrees, the up arrow points right, from the before card to the after
        // card.
        UiKit.Picture(obj, "Arrow", "arrow_up", new Vector2(0f, 80f), new Vector2(60f, 60f)).Transform.LocalRotationZ = -90f;
        panel.addScoreText = UiKit.Label(obj, "AddScoreText", new Vector2(0f, -10f), new Vector2(200f, 60f), 44f, StaticSet.COLOR_BLUE);

        // These arrays share one index, which is also the slot in btns and btnTexts, so reorder
        // them together and keep ResultInvasionPanel.Next in step.
        string[] colours = ["yellow", "blue", "blue", "orange"];
        Vector2[] places = [new(-160f, -220f), new(160f, -220f), new(-160f, -330f), new(160f, -330f)];
        Action[] clicks = [panel.OnClickHomeBtn, panel.OnClickInventoryBtn, panel.OnClickSkillBtn, panel.OnClickNextBtn];
        for (var i = 0; i < 4; i++)
        {
            var (btn, text) = UiKit.Button(obj, "Btn" + i, colours[i], places[i], new Vector2(300f, 90f));
            text.FontSize = i == ResultInvasionPanel.Next ? 22f : 26f;
            btn.OnClick.AddListener(clicks[i]);
            panel.btns[i] = btn;
            panel.btnTexts[i] = text;
        }

        obj.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Offsets start from the card's centre: with centre y 50 the tier sits at 80, the rank at -5
    /// and the score at -45, within RankFrame's -115 to 155.
    /// </summary>
    private static (Image Tier, Text Rank, Text Score) RankCard(SceneObject parent, string name, Vector2 centre)
    {
        var tier = InvasionArt.Tier(parent, name + "TierImg", centre + new Vector2(0f, 30f), new Vector2(120f, 120f));
        var rank = UiKit.Label(parent, name + "RankText", centre + new Vector2(0f, -55f), new Vector2(220f, 40f), 28f, UiKit.TextLight);
        var score = UiKit.Label(parent, name + "ScoreText", centre + new Vector2(0f, -95f), new Vector2(220f, 40f), 30f, UiKit.TextGold);
        return (tier, rank, score);
    }
}
