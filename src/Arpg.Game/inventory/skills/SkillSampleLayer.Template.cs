/*
 * Builds the sample popup's objects under the given root and wires them into a SkillSampleLayer,
 * which stays empty until its Init receives a skill.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The sample video's template: the skill's icon and name over the picture, and the close cross.</summary>
internal static class SkillSampleLayerTemplate
{
    public static readonly Vector2 FrameSize = new(660f, 640f);

    public static void Build(SceneObject root)
    {
        // The popup needs its tap handler before the layer component exists, so the lambda
        // captures this variable and finds the layer once it is assigned below.
        SkillSampleLayer? layer = null;
        var (blind, frame) = GrowthTemplates.Popup(root, FrameSize, () => layer?.OnClickCloseBtn());
        layer = root.AddComponent<SkillSampleLayer>();
        GrowthTemplates.Close(frame, FrameSize, layer.OnClickCloseBtn);
        layer.thumImg = UiKit.Picture(frame, "Thum", "skill_slot_empty", new Vector2(-230f, 240f), new Vector2(100f, 100f));
        layer.nameText = UiKit.Label(frame, "Name", new Vector2(20f, 240f), new Vector2(360f, 60f), 32f, UiKit.TextGold, TextAlignment.Left);
        var back = UiKit.Panel(frame, "ScreenBack", new Vector2(0f, -50f), new Vector2(580f, 440f), "panel_dark");
        back.RaycastTarget = false;
        var screen = UiKit.Picture(back.GameObject, "Screen", "white", Vector2.Zero, new Vector2(560f, 420f));
        // Sprite and Enabled are cleared so that no white rectangle covers the panel while the
        // clip is being prepared; SkillSampleLayer.Prepare later passes this image to the player.
        screen.Sprite = null;
        screen.Enabled = false;
        layer.screen = screen;
        layer.videoPlayer = root.AddComponent<StillVideoPlayer>();
        PopupTemplate.End(root, blind, frame);
    }
}
