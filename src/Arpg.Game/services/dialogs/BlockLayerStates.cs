/*
 * Builds a blocker by hand over a backdrop, with its own canvas, a shade, a note and a callback
 * that logs each tap.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The touch blocker over a screen, shaded and labelled so it shows.</summary>
internal sealed class BlockLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Shared;

    public void Register(GalleryRegistry states) => states.Add("block", Block);

    private static void Block(GalleryContext ctx)
    {
        ctx.Backdrop();
        var block = UiKit.Fill(ctx.Root, "BlockLayer");
        block.AddComponent<Canvas>().SortingOrder = 500;
        // BlockLayer has no graphic of its own; this 30% black makes its area visible.
        block.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.3f);
        block.AddComponent<BlockLayer>().Callback = b => b.Host.Log.Info("Block layer: touch swallowed.");
        UiKit.Label(block, "Note", Vector2.Zero, new Vector2(600f, 60f), 30f, UiKit.TextLight).Value = "Block layer: every touch stops here";
    }
}
