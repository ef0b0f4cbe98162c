/*
 * Builds the target marker as a root object carrying the anchor and a child carrying the painted
 * arrow. The split lets the anchor hide the child while the root stays active and keeps following
 * its unit.
 */
using System.Numerics;
using Arpg.Engine;
using SkiaSharp;

namespace Arpg.Game;

/// <summary>The battle's target marker: a red arrowhead pointing down at the marked unit, hidden until a unit is set.</summary>
public static class EffectTargetAnchorTemplate
{
    private const int Px = 48;

    /// <summary>Makes the marker under the parent and gives its anchor.</summary>
    public static EffectTargetAnchor Make(EngineHost host, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(host);
        var o = new SceneObject(host, "TargetAnchor");
        o.Transform.SetParent(parent, worldPositionStays: false);
        var sprite = new SceneObject(host, "Sprite");
        sprite.Transform.SetParent(o.Transform, worldPositionStays: false);
        var render = sprite.AddComponent<SpriteRenderer>();
        render.Sprite = Arrow();
        // One below the order costume effects use (maximum minus 1), so those draw over the
        // marker.
        render.SortingOrder = Renderer2D.MaxSortingOrder - 2;
        // Starts hidden; the anchor's SetUnit shows it once given a unit.
        sprite.SetActive(false);
        var anchor = o.AddComponent<EffectTargetAnchor>();
        anchor.spriteObj = sprite;
        return anchor;
    }

    /// <summary>
    /// Paints afresh on each call, so every marker gets its own texture.
    /// </summary>
    private static Sprite Arrow()
    {
        var entry = new ArtEntry("effects/target_anchor", Px, Px, default, static (p, _) =>
        {
            using var b = new SKPathBuilder();
            b.MoveTo(6f, 8f);
            b.LineTo(Px - 6f, 8f);
            // The tip lands at (24, 42), centred and 6 pixels short of the edge.
            b.LineTo(Px / 2f, Px - 6f);
            b.Close();
            p.Shape(b, new SKColor(235, 60, 60));
        });
        using var painter = new ArtPainter();
        return new Sprite(entry.Name, new Texture(entry.Path, Px, Px, painter.Paint(entry)), new Vector2(0.5f, 0f), default, 80f);
    }
}
