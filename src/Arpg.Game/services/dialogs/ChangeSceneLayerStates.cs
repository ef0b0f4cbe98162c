/*
 * Lowers the curtain through the layer stack for each destination, then sets the gauge by hand, so
 * no loading has to run.
 */
using SceneType = Arpg.Game.ChangeSceneLayer.SceneType;

namespace Arpg.Game;

/// <summary>The scene-change curtain lowered for each destination, and one with its gauge part-way.</summary>
internal sealed class ChangeSceneLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Shared;

    public void Register(GalleryRegistry states)
    {
        // None is left out because it lifts the curtain instead of lowering it.
        foreach (var scene in Enum.GetValues<SceneType>().Where(s => s != SceneType.None))
        {
            states.Add("curtain-" + scene.ToString().ToLowerInvariant(), ctx => Lower(ctx, scene, 0));
        }

        states.Add("curtain-gauge", ctx => Lower(ctx, SceneType.Act3, 2));
    }

    private static void Lower(GalleryContext ctx, SceneType scene, int loaded)
    {
        ctx.Backdrop();
        ctx.Layers.ShowChangeSceneLayer(scene, 3);
        if (ctx.Layers.changeSceneLayer is not { } curtain)
        {
            throw new InvalidOperationException("No scene-change curtain.");
        }

        // Set after the curtain is shown, since its Show resets the count to 0; 2 of 3 scales the
        // bar to about 0.67.
        curtain.curLoadCnt = loaded;
        curtain.UpdateGuage();
    }
}
