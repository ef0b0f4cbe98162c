using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The intro story's template: a strip of eight full-screen pictures 720 units apart, the speech frame with
/// its arrow, the dark and the white overlays, and the skip button above them.
/// </summary>
internal static class StoryLayerTemplate
{
    /// <summary>The skip button's caption.</summary>
    public const string SkipKey = "uiCommonSkip";

    /// <summary>The pictures of the strip, left to right.</summary>
    public static readonly string[] Pictures =
    [
        "bg_scene_village", "bg_scene_rifts", "bg_scene_act_3", "bg_scene_act_4",
        "bg_scene_act_1", "bg_scene_act_2", "bg_scene_invasion", "bg_scene_village",
    ];

    public static void Build(SceneObject root)
    {
        UiKit.Root(root);
        var story = root.AddComponent<StoryLayer>();
        var view = UiKit.Fill(root, "View");
        view.AddComponent<RectMask>();
        var strip = UiKit.Child(view, "Strip", Vector2.Zero, new Vector2(StorySteps.PictureWidth, 1280f));
        for (var i = 0; i < Pictures.Length; i++)
        {
            UiKit.Picture(strip, "Picture" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Pictures[i],
                new Vector2(i * StorySteps.PictureWidth, 0f), new Vector2(StorySteps.PictureWidth, 1280f));
        }

        story.storyFrameRectTr = (RectTransform)strip.Transform;
        var touch = UiKit.Fill(root, "Touch");
        var touchImg = touch.AddComponent<Image>();
        touchImg.Color = new Color(0f, 0f, 0f, 0f);
        var touchBtn = touch.AddComponent<Button>();
        touchBtn.TargetGraphic = touchImg;
        touchBtn.Transition = ButtonTransition.None;
        touchBtn.OnClick.AddListener(story.OnClickScreen);

        var dark = UiKit.Fill(root, "BlindImg2").AddComponent<Image>();
        dark.Color = new Color(0.02f, 0.02f, 0.05f, 0f);
        dark.RaycastTarget = false;
        story.blindImg2 = dark;

        var frame = UiKit.Child(root, "MentFrame", new Vector2(0f, -450f), new Vector2(660f, 220f));
        var frameImg = frame.AddComponent<Image>();
        frameImg.Sprite = UiKit.Sprite(root, "panel_dark");
        frameImg.Type = ImageType.Sliced;
        frameImg.RaycastTarget = false;
        // Clear of the frame's bright top band.
        var text = UiKit.Label(frame, "MentText", new Vector2(0f, -12f), new Vector2(600f, 176f), 30f, UiKit.TextLight, TextAlignment.Left);
        text.VerticalAlignment = TextVerticalAlignment.Top;
        story.mentFrame = frame;
        story.mentText = text;
        var arrow = UiKit.Label(frame, "NextArrow", new Vector2(290f, -86f), new Vector2(40f, 40f), 28f, UiKit.TextGold);
        arrow.Value = "▼";
        story.nextArrow = arrow.GameObject;

        var white = UiKit.Fill(root, "BlindImg").AddComponent<Image>();
        white.Color = Color.White;
        white.RaycastTarget = false;
        story.blindImg = white;

        var (skip, skipText) = UiKit.Button(root, "SkipBtn", "gray", new Vector2(260f, 580f), new Vector2(150f, 64f));
        skipText.FontSize = 24f;
        // Written now as well: the button waits hidden for the first line, and a hidden caption is not localised yet.
        skipText.Value = MN_Local.Localize(SkipKey);
        skipText.GameObject.AddComponent<LocalizedText>().LocalizationKey = SkipKey;
        skip.OnClick.AddListener(story.OnClickSkipBtn);
        story.skipObj = skip.GameObject;
        // The stack's back would leave the start-up on an empty screen; the story reads the back key as its skip.
        root.AddComponent<UILayer>().isBackKeyException = true;
    }
}
