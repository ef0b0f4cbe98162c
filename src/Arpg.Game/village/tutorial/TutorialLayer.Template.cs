/*
 * Builds the tutorial overlay in code under a given root object. Build adds the TutorialLayer and
 * one full-size panel, then calls Step once per entry of TutorialSteps.Zero and hands the
 * resulting array to the panel. Step reads its entry for key, type, button position and frame
 * side, and uses Highlighted for each button the player is to press. Click listeners are wired
 * here to the layer's skip and the step's select methods, while playing the steps is left to those
 * components.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The tutorial's template: a clear overlay with the skip button and the panel of tutorial 0, each step a
/// full-screen touch area with the speaker's frame, its highlighted button or choices, its arrow and videos.
/// </summary>
internal static class TutorialLayerTemplate
{
    private static readonly Vector2 ButtonSize = new(150f, 110f);

    /// <summary>
    /// The array position in panels is the tutorial number that TutorialLayer.Current looks up, so
    /// with this single panel only number 0 finds one. The order of stepPanels likewise follows
    /// TutorialSteps.Zero.
    /// </summary>
    public static void Build(SceneObject root)
    {
        UiKit.Root(root);
        var layer = root.AddComponent<TutorialLayer>();
        var panelObj = UiKit.Fill(root, "Panel0");
        var panel = panelObj.AddComponent<TutorialPanel>();
        panel.tutorialLayer = layer;
        var steps = new TutorialStepPanel[TutorialSteps.Zero.Length];
        for (var i = 0; i < steps.Length; i++)
        {
            steps[i] = Step(panelObj, panel, i);
        }

        panel.stepPanels = steps;
        layer.panels = [panel];
        // Hangs on the root rather than on Panel0, so it serves every step and stays active when
        // TutorialLayer.End deactivates the panel to send its request.
        var (skip, skipText) = UiKit.Button(root, "SkipBtn", "gray", new Vector2(260f, 500f), new Vector2(150f, 60f));
        skipText.FontSize = 22f;
        skipText.Value = MN_Local.Localize(StoryLayerTemplate.SkipKey);
        skipText.GameObject.AddComponent<LocalizedText>().LocalizationKey = StoryLayerTemplate.SkipKey;
        skip.OnClick.AddListener(layer.OnClickSkipBtn);
        // The stack's back key asks the tutorial to skip (the screen stack knows the tutorial), never pops it.
        var ui = root.AddComponent<UILayer>();
        ui.isBlindFadeIn = false;
        ui.isFrameScaleIn = false;
    }

    private static TutorialStepPanel Step(SceneObject parent, TutorialPanel panel, int index)
    {
        var (key, type, button, top) = TutorialSteps.Zero[index];
        var obj = UiKit.Fill(parent, "Step" + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var catcher = obj.AddComponent<Image>();
        catcher.Color = new Color(0f, 0f, 0f, 0.25f);
        var step = obj.AddComponent<TutorialStepPanel>();
        step.tutorialPanel = panel;
        step.type = type;
        step.mentKey = key;
        // The frame sits 330 units above or below the centre; at 220 high it covers 220 to 440
        // units on that side.
        var frame = UiKit.Child(obj, "NpcFrame", new Vector2(0f, top ? 330f : -330f), new Vector2(660f, 220f));
        var frameImg = frame.AddComponent<Image>();
        frameImg.Sprite = UiKit.Sprite(obj, "panel_popup");
        frameImg.Type = ImageType.Sliced;
        frameImg.RaycastTarget = false;
        step.npcFrame = frame;
        step.npcText = UiKit.Label(frame, "NpcText", new Vector2(-180f, 80f), new Vector2(260f, 40f), 26f, UiKit.TextGold, TextAlignment.Left);
        var ment = UiKit.Label(frame, "MentText", new Vector2(0f, -15f), new Vector2(600f, 130f), 28f, UiKit.TextLight, TextAlignment.Left);
        ment.VerticalAlignment = TextVerticalAlignment.Top;
        step.mentText = ment;
        var arrow = UiKit.Label(frame, "NextArrow", new Vector2(290f, -86f), new Vector2(40f, 40f), 28f, UiKit.TextGold);
        arrow.Value = "▼";
        step.nextArrow = arrow.GameObject;
        // An entry without a position gets no button, and selectBtn is then left unset.
        if (button is { } at)
        {
            var select = Highlighted(obj, "SelectBtn", at);
            select.OnClick.AddListener(step.OnClickSelectBtn);
            step.selectBtn = select;
        }

        if (index == TutorialStepPanel.ChoiceStep)
        {
            var choices = new Button[TutorialSteps.Choices.Length];
            for (var c = 0; c < choices.Length; c++)
            {
                // A for loop has one c shared by all its lambdas; without this copy each button
                // would pass Choices.Length, one past the last index.
                var idx = c;
                choices[c] = Highlighted(obj, "SelectBtn" + c.ToString(System.Globalization.CultureInfo.InvariantCulture), TutorialSteps.Choices[c]);
                choices[c].OnClick.AddListener(() => step.OnClickSelectBtn(idx));
            }

            step.selectBtns = choices;
        }

        if (index == 0)
        {
            // The step videos are stills: the village the player is about to walk, framed like the speech.
            var screenSize = new Vector2(360f, 640f * 360f / 720f);
            // The picture is 360 by 320, so the 28 added units make a border of 14 on each side.
            var screenFrame = UiKit.Panel(obj, "ScreenFrame", new Vector2(0f, 250f), screenSize + new Vector2(28f, 28f));
            screenFrame.RaycastTarget = false;
            var screen = UiKit.Picture(obj, "Screen0", "panel_dark", new Vector2(0f, 250f), screenSize);
            var player = screen.GameObject.AddComponent<StillVideoPlayer>();
            player.Clip = new VideoClip("tutorial_village", 3f, UiKit.Sprite(obj, "bg_scene_village"));
            step.screens = [screen];
            step.videoPlayers = [player];
        }

        // Steps leave here inactive. TutorialLayer.Play switches only whole panels, so a step must
        // be activated separately.
        obj.SetActive(false);
        return step;
    }

    private static Button Highlighted(SceneObject parent, string name, Vector2 at)
    {
        var obj = UiKit.Child(parent, name, at, ButtonSize);
        // A gold outline: the real button shows through it.
        var face = obj.AddComponent<Image>();
        face.Sprite = UiKit.Sprite(parent, "frame_grade_3");
        face.Type = ImageType.Sliced;
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        // TutorialHighlight finds this arrow by its name and needs the Text on it. The starting
        // offset is -110 / 2 - 20 = -75; Cover later replaces it using the highlight's actual
        // height.
        var hint = UiKit.Label(obj, TutorialHighlight.HintName, new Vector2(0f, -ButtonSize.Y / 2f - 20f), new Vector2(80f, 40f), 34f, UiKit.TextGold);
        hint.Value = "▲";
        hint.RaycastTarget = false;
        return button;
    }
}
