using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The intro story's screen until the village issue brings its pages: a full-screen page a touch turns,
/// and a skip button.
/// </summary>
internal static class StoryLayerTemplate
{
    /// <summary>The skip button's caption.</summary>
    public const string SkipKey = "uiCommonSkip";

    public static void Build(SceneObject root)
    {
        UiKit.Root(root);
        var page = UiKit.Fill(root, "Page");
        var art = page.AddComponent<Image>();
        art.Sprite = UiKit.Sprite(root, "bg_scene_act_1");
        var next = page.AddComponent<Button>();
        next.TargetGraphic = art;
        next.Transition = ButtonTransition.None;
        UiKit.Panel(root, "Caption", new Vector2(0f, -470f), new Vector2(640f, 110f), "panel_dark").RaycastTarget = false;
        var hint = UiKit.Label(root, "Hint", new Vector2(0f, -470f), new Vector2(600f, 90f), 32f, UiKit.TextGold);
        hint.Value = "▶";
        var (skip, skipText) = UiKit.Button(root, "SkipBtn", "gray", new Vector2(260f, 580f), new Vector2(150f, 64f));
        skipText.FontSize = 24f;
        skipText.GameObject.AddComponent<LocalizedText>().LocalizationKey = SkipKey;
        // Back would leave the start-up on an empty screen; the story ends by its pages or its skip button.
        root.AddComponent<UILayer>().isBackKeyException = true;
        var story = root.AddComponent<StoryLayer>();
        next.OnClick.AddListener(story.UpdateUI);
        skip.OnClick.AddListener(story.OnClickSkipBtn);
    }
}
