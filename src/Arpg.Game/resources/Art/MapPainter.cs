/*
 * Draws the look-dependent map pictures, plus one portal that takes no palette, onto the canvas of
 * an ArtPainter. MapArt.Register binds the four entry points to picture paths, and its loader runs
 * them when a picture is loaded. Atlas walks the cell numbers and hands each to Cell, which picks
 * the layers (ground, slabs, walls, water) for that number. Tall and Small lay a foot shadow and
 * then branch on the palette's style to one shape helper. Nothing is kept between calls: helpers
 * work from the palette, the measures passed in and, for atlas cells, a seeded Scatter.
 */
using SkiaSharp;

namespace Arpg.Game;

/// <summary>
/// Paints the map pictures of one palette: the tile atlas cell by cell, the standing obstacles and the portal.
/// Ground cells share one base colour and keep their marks off the cell's rim, so any cells side by side tile
/// without seams; the scattering comes from a fixed sequence per cell, so a picture is the same on every run.
/// </summary>
internal static class MapPainter
{
    /// <summary>
    /// Cell edge in pixels, 64. The cell helpers mix it with fixed pixel offsets: WallFace, for
    /// example, fills 64 with a 17 px top and four 12 px courses. Changing MapArt.CellPixels alone
    /// therefore does not rescale the tiles.
    /// </summary>
    private const int C = MapArt.CellPixels;

    /// <summary>The atlas, cells as <see cref="MapArt"/> numbers them.</summary>
    public static void Atlas(ArtPainter p, MapPalette pal)
    {
        const int cols = MapArt.AtlasColumns;
        // Runs over all 48 cells, including numbers MapArt.CellOf does not return; Cell gives
        // those plain ground.
        for (var i = 0; i < cols * MapArt.AtlasRows; i++)
        {
            // Integer division and remainder turn the number into row and column. Cell 10 is
            // column 2, row 1, so its rectangle runs from (128, 64) to (192, 128). Coordinates
            // stay absolute on the atlas, which is why the helpers add r.Left and r.Top.
            var r = new SKRect(i % cols * C, i / cols * C, (i % cols + 1) * C, (i / cols + 1) * C);
            // A clip can only shrink until it is restored. Without Save and Restore the second
            // cell would be clipped to its overlap with the first, which is empty. The clip also
            // cuts off marks that run past the rim, such as a long crack.
            p.Canvas.Save();
            p.Canvas.ClipRect(r);
            // Seeds run from 17 for cell 0 to 372210 for cell 47, so they differ and none is zero.
            // A cell's picture depends only on its own number and the palette, not on the cells
            // painted before it.
            Cell(p.Canvas, pal, i, r, new Scatter((uint)(i * 7919 + 17)));
            p.Canvas.Restore();
        }
    }

    /// <summary>A tall obstacle standing on the bottom middle of the picture.</summary>
    public static void Tall(ArtPainter p, MapPalette pal, int variant)
    {
        float w = p.Width, h = p.Height;
        // The ground line sits at 92% of the height, matching the pivot y of 0.08 that MapArt
        // registers for tall pictures (0.92 + 0.08 = 1). Move one without the other and the
        // obstacle no longer stands on its map position. At 192 px high this is y = 176.64, the
        // room a shape has above its base.
        var baseY = h * 0.92f;
        // Drawn before the obstacle so that the body covers the middle of the shadow.
        FootShadow(p.Canvas, w / 2f, baseY, w * 0.3f);
        switch (pal.Tall)
        {
            case MapTallStyle.RoundTree:
                RoundTree(p, pal, w, baseY, variant);
                break;
            case MapTallStyle.Pine:
                Pine(p, pal, w, baseY, variant);
                break;
            case MapTallStyle.Cactus:
                Cactus(p, pal, w, baseY, variant);
                break;
            case MapTallStyle.Spire:
                Spire(p, pal, w, baseY, variant);
                break;
            case MapTallStyle.Crystal:
                Crystal(p, pal, w, baseY, variant, 1f);
                break;
            default:
                // Banner shares the pillar body and only switches the cloth on; a style not listed
                // above gets the pillar with a flame.
                Pillar(p, pal, w, baseY, variant, pal.Tall == MapTallStyle.Banner);
                break;
        }
    }

    /// <summary>A small obstacle standing on the lower middle of the picture.</summary>
    public static void Small(ArtPainter p, MapPalette pal, int variant)
    {
        float w = p.Width, h = p.Height;
        // Pairs with the pivot y of 0.18 in MapArt, as 0.92 pairs with 0.08 for tall pictures. At
        // 64 px high the base is y = 52.48.
        var baseY = h * 0.82f;
        FootShadow(p.Canvas, w / 2f, baseY, w * 0.34f);
        var c = pal.SmallMain;
        switch (pal.Small)
        {
            case MapSmallStyle.Crate:
                if (variant == 1)
                {
                    p.Box(new SKRect(w * 0.18f, baseY - h * 0.58f, w * 0.82f, baseY), 4f, c, ArtPalette.Darker(c, 0.35f), 3f);
                    Line(p.Canvas, ArtPalette.Darker(c, 0.45f), 3f, w * 0.24f, baseY - h * 0.52f, w * 0.76f, baseY - h * 0.06f);
                }
                else
                {
                    // A barrel.
                    p.Box(new SKRect(w * 0.24f, baseY - h * 0.62f, w * 0.76f, baseY), 12f, c, ArtPalette.Darker(c, 0.3f), 3f);
                    Line(p.Canvas, new SKColor(0x50, 0x50, 0x58), 3f, w * 0.26f, baseY - h * 0.46f, w * 0.74f, baseY - h * 0.46f);
                    Line(p.Canvas, new SKColor(0x50, 0x50, 0x58), 3f, w * 0.26f, baseY - h * 0.16f, w * 0.74f, baseY - h * 0.16f);
                }

                break;
            case MapSmallStyle.Skull:
                Skull(p, c, w, baseY, variant);
                break;
            case MapSmallStyle.Grave:
                Grave(p, c, w, h, baseY, variant);
                break;
            case MapSmallStyle.Brazier:
                // Takes no variant, so both small pictures of a brazier look come out the same.
                Brazier(p, c, w, h, baseY);
                break;
            case MapSmallStyle.Shard:
                // Crystal reads its colour from TallMain, so a copy of the palette carries the
                // small colour in that slot. The caller's palette keeps its own value.
                Crystal(p, pal with { TallMain = c }, w, baseY, variant, 0.45f);
                break;
            default:
                Rock(p, c, w, h, baseY, variant);
                break;
        }
    }

    /// <summary>The portal: a glowing ring with a swirl, seen from above.</summary>
    public static void Portal(ArtPainter p)
    {
        var canvas = p.Canvas;
        float cx = p.Width / 2f, cy = p.Height / 2f, r = p.Width * 0.46f;
        // The last stop has alpha 0 at the full radius, so the glow fades out sideways. The oval
        // below is only 0.8 as high, which cuts the round gradient early at top and bottom and
        // gives the flattened outline.
        using var glow = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r,
            [new SKColor(0xC8, 0xF4, 0xFF, 230), new SKColor(0x40, 0x90, 0xF0, 180), new SKColor(0x20, 0x40, 0xC0, 0)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = glow };
        canvas.DrawOval(cx, cy, r, r * 0.8f, paint);
        // A shader takes the place of the paint's colour, so it must be cleared before the strokes
        // below can use their own colours.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        // Three arcs of 250 degrees, started 120 degrees apart, shrink inward to form the swirl.
        // Their scales are 0.8, 0.58 and 0.36 of the radius, their widths 4, 3 and 2, and their
        // alphas 220, 170 and 120.
        for (var i = 0; i < 3; i++)
        {
            paint.StrokeWidth = 4f - i;
            paint.Color = new SKColor(0xE8, 0xFA, 0xFF, (byte)(220 - i * 50));
            using var b = new SKPathBuilder();
            var k = 0.8f - i * 0.22f;
            b.AddArc(new SKRect(cx - r * k, cy - r * k * 0.8f, cx + r * k, cy + r * k * 0.8f), i * 120f, 250f);
            using var arc = b.Detach();
            canvas.DrawPath(arc, paint);
        }

        paint.StrokeWidth = 3f;
        paint.Color = new SKColor(0x18, 0x30, 0x80, 200);
        // 0.76 is 0.95 * 0.8, so the rim keeps the same flattening as the glow and the arcs.
        canvas.DrawOval(cx, cy, r * 0.95f, r * 0.76f, paint);
    }

    /// <summary>
    /// Scatter is a struct passed by value, so a helper called from here advances only its own
    /// copy. Ground and Details in one cell both start from the same state, and adding a draw to
    /// Ground leaves the blooms of Details where they were.
    /// </summary>
    private static void Cell(SKCanvas canvas, MapPalette pal, int cell, SKRect r, Scatter s)
    {
        // The patch ground mixes four parts Ground with one part Speck per channel: 100 and 50
        // give (400 + 50) / 5 = 90. Overriding the palette here lets the same helpers paint both
        // kinds of ground.
        var patch = pal with { Ground = Patch(pal), Speck = ArtPalette.Darker(pal.Speck, 0.12f) };
        switch (cell)
        {
            // The first three cases have only an upper bound and rely on their order: 0 to 3 stop
            // here, 4 and 5 at the next, 6 and 7 at the one after. Moving one up would swallow the
            // cells of those before it.
            case < MapArt.DetailCell:
                Ground(canvas, pal, r, s);
                break;
            case < MapArt.PathCell:
                Ground(canvas, pal, r, s);
                Details(canvas, pal, r, s);
                break;
            case < MapArt.ShadowCell:
                Ground(canvas, pal, r, s);
                Slabs(canvas, pal, r, s);
                break;
            case MapArt.ShadowCell or MapArt.PatchShadowCell:
                Ground(canvas, cell == MapArt.ShadowCell ? pal : patch, r, s);
                // The shade starts at the top edge because MapArt.CellOf picks these cells when
                // the wall lies to the north. It fades to nothing over 25.6 px, so the lower part
                // matches unshaded ground.
                Gradient(canvas, new SKRect(r.Left, r.Top, r.Right, r.Top + C * 0.4f), new SKColor(0, 0, 0, 110), new SKColor(0, 0, 0, 0));
                break;
            case MapArt.WallTopCell or MapArt.WallTopCrackedCell:
                WallTop(canvas, pal, r, s);
                if (cell == MapArt.WallTopCrackedCell)
                {
                    Crack(canvas, ArtPalette.Darker(pal.WallTop, 0.35f), r, s);
                }

                break;
            case MapArt.WallRimCell:
                WallTop(canvas, pal, r, s);
                Fill(canvas, new SKRect(r.Left, r.Top, r.Right, r.Top + 5f), ArtPalette.Lighter(pal.WallTop, 0.3f));
                Fill(canvas, new SKRect(r.Left, r.Top + 5f, r.Right, r.Top + 7f), ArtPalette.Darker(pal.WallTop, 0.25f));
                break;
            case MapArt.WallFaceCell or MapArt.WallFaceCrackedCell:
                WallFace(canvas, pal, r);
                if (cell == MapArt.WallFaceCrackedCell)
                {
                    // Moss or soot down the face.
                    using var paint = new SKPaint { IsAntialias = true, Color = pal.Speck.WithAlpha(200) };
                    // This draw advances the local sequence, so the crack below starts one number
                    // further on and does not reuse the value that placed the stain.
                    canvas.DrawOval(r.Left + s.Between(16f, 48f), r.Top + 22f, 10f, 5f, paint);
                    // The rectangle starts 20 px down to keep the crack off the wall's top band:
                    // its first point lies 28 to 40 px below the cell's top. It may run past the
                    // bottom, where the cell's clip ends it.
                    Crack(canvas, ArtPalette.Darker(pal.WallFace, 0.55f), new SKRect(r.Left, r.Top + 20f, r.Right, r.Bottom), s);
                }

                break;
            case >= MapArt.PatchCell and < MapArt.PatchDetailCell:
                Ground(canvas, patch, r, s);
                break;
            case >= MapArt.PatchDetailCell and < MapArt.PatchShadowCell:
                Ground(canvas, patch, r, s);
                Tufts(canvas, patch, r, s);
                break;
            case >= MapArt.LiquidCell and < MapArt.LiquidCell + 16:
                // The offset from LiquidCell is the bank mask that MapArt.CellOf added, so cell 27
                // gives 3, a bank to the north (1) and east (2).
                Water(canvas, pal, r, s, cell - MapArt.LiquidCell, 3);
                break;
            case MapArt.RippleCell or MapArt.RippleCell + 1:
                // Ripple cells are chosen only for water enclosed by water on its four sides, so
                // the mask is 0. The two differ from each other by their seed alone, and from
                // plain water by five waves in place of three.
                Water(canvas, pal, r, s, 0, 5);
                break;
            // Reached by the numbers without a use: 14, 15, 23 and 42 to 47.
            default:
                Ground(canvas, pal, r, s);
                break;
        }
    }

    // The darker ground of broad patches: a step toward the speckle colour.
    private static SKColor Patch(MapPalette pal) => new(
        (byte)((pal.Ground.Red * 4 + pal.Speck.Red) / 5),
        (byte)((pal.Ground.Green * 4 + pal.Speck.Green) / 5),
        (byte)((pal.Ground.Blue * 4 + pal.Speck.Blue) / 5));

    private static void Tufts(SKCanvas canvas, MapPalette pal, SKRect r, Scatter s)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 2f, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke };
        for (var i = 0; i < 5; i++)
        {
            // The root keeps 10 px from the sides and 14 from the top, since the blades reach 4 px
            // sideways and 10 px up. A tuft thus stays inside the cell and is not cut at the rim.
            var x = r.Left + s.Between(10f, C - 10f);
            var y = r.Top + s.Between(14f, C - 6f);
            paint.Color = ArtPalette.Darker(pal.Speck, 0.2f);
            canvas.DrawLine(x, y, x - 4f, y - 8f, paint);
            canvas.DrawLine(x, y, x, y - 10f, paint);
            canvas.DrawLine(x, y, x + 4f, y - 8f, paint);
        }

        using var dot = new SKPaint { IsAntialias = true, Color = pal.DetailB };
        canvas.DrawCircle(r.Left + s.Between(12f, C - 12f), r.Top + s.Between(12f, C - 12f), 2.5f, dot);
    }

    /// <summary>
    /// Walks three random steps downward from a start near the top of r. Only r.Left and r.Top are
    /// read, and the start assumes a full cell's width. Sideways steps can add up to 24 px from a
    /// start 14 px in, so the line may leave the cell and relies on the clip in Atlas.
    /// </summary>
    private static void Crack(SKCanvas canvas, SKColor c, SKRect r, Scatter s)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = c, StrokeWidth = 1.5f, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        using var b = new SKPathBuilder();
        var x = r.Left + s.Between(14f, C - 14f);
        var y = r.Top + s.Between(8f, 20f);
        b.MoveTo(x, y);
        for (var i = 0; i < 3; i++)
        {
            x += s.Between(-8f, 8f);
            y += s.Between(6f, 12f);
            b.LineTo(x, y);
        }

        using var path = b.Detach();
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Lays the base that the other ground cells build on, so it must come first: its fill covers
    /// the whole cell. Centres stay 6 px from the rim and radii below 2.6, which leaves a clean
    /// border of the base colour.
    /// </summary>
    private static void Ground(SKCanvas canvas, MapPalette pal, SKRect r, Scatter s)
    {
        Fill(canvas, r, pal.Ground);
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 18; i++)
        {
            var x = r.Left + s.Between(6f, C - 6f);
            var y = r.Top + s.Between(6f, C - 6f);
            // Every third mark is a light one, making 6 light and 12 speckle marks of the 18.
            paint.Color = i % 3 == 0 ? ArtPalette.Lighter(pal.Ground, 0.12f) : pal.Speck;
            canvas.DrawOval(x, y, s.Between(1.2f, 2.6f), s.Between(1f, 1.8f), paint);
        }
    }

    private static void Details(SKCanvas canvas, MapPalette pal, SKRect r, Scatter s)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // A clump of leaves with a few blooms (pebbles, embers, shards by the palette) over it.
        using var leaf = new SKPaint { IsAntialias = true, StrokeWidth = 2.5f, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke, Color = ArtPalette.Darker(pal.Speck, 0.25f) };
        var cx = r.Left + s.Between(18f, C - 18f);
        var cy = r.Top + s.Between(22f, C - 14f);
        // Five blades fan out from one root 6 px below the centre. The middle tip is highest, at
        // cy - 6, and the outer two end at cy, 10 px to either side.
        for (var i = -2; i <= 2; i++)
        {
            canvas.DrawLine(cx, cy + 6f, cx + i * 5f, cy - 6f + Math.Abs(i) * 3f, leaf);
        }

        for (var i = 0; i < 5; i++)
        {
            // The first three blooms sit on the clump and are larger; the last two fall anywhere
            // at least 8 px from the rim. That margin holds the 3.2 px bloom and its offset
            // shadow.
            var x = i < 3 ? cx + s.Between(-10f, 10f) : r.Left + s.Between(8f, C - 8f);
            var y = i < 3 ? cy + s.Between(-10f, 2f) : r.Top + s.Between(8f, C - 8f);
            var size = i < 3 ? 4.6f : 3.2f;
            paint.Color = ArtPalette.Darker(pal.DetailA, 0.45f);
            canvas.DrawCircle(x + 1f, y + 1.5f, size + 0.5f, paint);
            paint.Color = pal.DetailA;
            canvas.DrawCircle(x, y, size, paint);
            paint.Color = pal.DetailB;
            canvas.DrawCircle(x, y, size * 0.4f, paint);
        }
    }

    private static void Slabs(SKCanvas canvas, MapPalette pal, SKRect r, Scatter s)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var j = 0; j < 2; j++)
        {
            for (var i = 0; i < 2; i++)
            {
                // Slabs are 28 px squares in 32 px quarters. The 2 px margin on each side makes 4
                // px gaps, and two path cells side by side leave the same gap across their shared
                // rim.
                var slab = new SKRect(r.Left + i * C / 2f + 2f, r.Top + j * C / 2f + 2f, r.Left + (i + 1) * C / 2f - 2f, r.Top + (j + 1) * C / 2f - 2f);
                paint.Color = ArtPalette.Darker(pal.Path, 0.3f);
                canvas.DrawRoundRect(new SKRect(slab.Left, slab.Top + 1.5f, slab.Right, slab.Bottom + 1.5f), 4f, 4f, paint);
                paint.Color = s.Between(0f, 1f) < 0.5f ? pal.Path : ArtPalette.Lighter(pal.Path, 0.08f);
                canvas.DrawRoundRect(slab, 4f, 4f, paint);
            }
        }
    }

    private static void WallTop(SKCanvas canvas, MapPalette pal, SKRect r, Scatter s)
    {
        Fill(canvas, r, pal.WallTop);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = ArtPalette.Darker(pal.WallTop, 0.18f);

        // Stone tops in staggered courses; the joints meet the cell's rim at fixed places so walls tile.
        for (var row = 0; row < 4; row++)
        {
            // Courses are 16 px high with joints 32 px apart, at x = 0 and 32 in even rows and 16
            // and 48 in odd ones. Both spacings divide 64 and the row count is even, so the
            // pattern carries on into the next cell in both directions.
            var y = r.Top + row * C / 4f;
            canvas.DrawRect(r.Left, y, C, 2f, paint);
            var shift = row % 2 == 0 ? 0f : C / 4f;
            for (var x = shift; x < C; x += C / 2f)
            {
                canvas.DrawRect(r.Left + x, y, 2f, C / 4f, paint);
            }
        }

        paint.Color = ArtPalette.Lighter(pal.WallTop, 0.1f);
        for (var i = 0; i < 6; i++)
        {
            canvas.DrawCircle(r.Left + s.Between(5f, C - 5f), r.Top + s.Between(5f, C - 5f), 1.4f, paint);
        }
    }

    /// <summary>
    /// Takes no Scatter, so plain faces are identical and their joints line up from cell to cell.
    /// The top 17 px continue the wall's top colour and end in a light lip; the face fills the 47
    /// px below.
    /// </summary>
    private static void WallFace(SKCanvas canvas, MapPalette pal, SKRect r)
    {
        var top = new SKRect(r.Left, r.Top, r.Right, r.Top + 16f);
        Fill(canvas, top, pal.WallTop);
        Fill(canvas, new SKRect(r.Left, r.Top + 14f, r.Right, r.Top + 17f), ArtPalette.Lighter(pal.WallTop, 0.25f));
        var face = new SKRect(r.Left, r.Top + 17f, r.Right, r.Bottom);
        Gradient(canvas, face, pal.WallFace, ArtPalette.Darker(pal.WallFace, 0.35f));
        using var paint = new SKPaint { IsAntialias = true, Color = ArtPalette.Darker(pal.WallFace, 0.45f) };
        for (var row = 0; row < 4; row++)
        {
            // A course is 10 px of stone and a 2 px joint. The fourth starts at 53 and its joint
            // at 63, where the cell ends and the foot shade drawn last covers it.
            var y = face.Top + row * 12f;
            canvas.DrawRect(r.Left, y + 10f, C, 2f, paint);
            var shift = row % 2 == 0 ? 8f : 24f;
            for (var x = shift; x < C; x += 32f)
            {
                canvas.DrawRect(r.Left + x, y, 2f, 10f, paint);
            }
        }

        Fill(canvas, new SKRect(r.Left, r.Bottom - 4f, r.Right, r.Bottom), new SKColor(0, 0, 0, 90));
    }

    // Water with a bank on each open side: a lip of earth to the north (seen from above), thinner banks east and
    // west, a dark edge to the south where the water meets the ground below.
    private static void Water(SKCanvas canvas, MapPalette pal, SKRect r, Scatter s, int open, int waves)
    {
        Gradient(canvas, r, ArtPalette.Lighter(pal.Liquid, 0.08f), ArtPalette.Darker(pal.Liquid, 0.12f));
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f, StrokeCap = SKStrokeCap.Round };
        paint.Color = pal.LiquidLight.WithAlpha(170);
        for (var i = 0; i < waves; i++)
        {
            // A wave spans 16 px, so x from 14 to 50 keeps it clear of the 9 px banks at the
            // sides.
            var x = r.Left + s.Between(14f, C - 30f);
            var y = r.Top + s.Between(20f, C - 12f);
            using var b = new SKPathBuilder();
            b.MoveTo(x, y);
            b.QuadTo(x + 8f, y - 5f, x + 16f, y);
            using var path = b.Detach();
            canvas.DrawPath(path, paint);
        }

        var edge = ArtPalette.Darker(pal.Bank, 0.35f);
        // The bits are those of MapArt.CellOf (north 1, east 2, south 4, west 8) and must change
        // together with it. Sides are painted west, east, south, north, and a later one covers the
        // corner it shares: with mask 9 the north bank runs over the top of the west strip.
        if ((open & 8) != 0)
        {
            Fill(canvas, new SKRect(r.Left, r.Top, r.Left + 7f, r.Bottom), pal.Bank);
            Fill(canvas, new SKRect(r.Left + 7f, r.Top, r.Left + 9f, r.Bottom), edge);
        }

        if ((open & 2) != 0)
        {
            Fill(canvas, new SKRect(r.Right - 7f, r.Top, r.Right, r.Bottom), pal.Bank);
            Fill(canvas, new SKRect(r.Right - 9f, r.Top, r.Right - 7f, r.Bottom), edge);
        }

        if ((open & 4) != 0)
        {
            Fill(canvas, new SKRect(r.Left, r.Bottom - 4f, r.Right, r.Bottom), pal.Bank);
            Fill(canvas, new SKRect(r.Left, r.Bottom - 6f, r.Right, r.Bottom - 4f), pal.LiquidLight.WithAlpha(140));
        }

        if ((open & 1) != 0)
        {
            Fill(canvas, new SKRect(r.Left, r.Top, r.Right, r.Top + 12f), pal.Bank);
            Fill(canvas, new SKRect(r.Left, r.Top + 12f, r.Right, r.Top + 15f), edge);
            Fill(canvas, new SKRect(r.Left, r.Top + 15f, r.Right, r.Top + 17f), pal.LiquidLight.WithAlpha(160));
        }
    }

    private static void RoundTree(ArtPainter p, MapPalette pal, float w, float baseY, int variant)
    {
        p.Shape(Rect(w * 0.44f, baseY - 46f, w * 0.56f, baseY - 2f), pal.TallSecond);
        // Offsets of the left, right and crown discs from the middle. They are drawn in that
        // order, darkest first, so the bright crown lies in front, and the highlight follows the
        // crown's offset.
        float[] offs = variant == 1 ? [-22f, 22f, 0f] : [-16f, 18f, 2f];
        var cy = baseY - (variant == 1 ? 96f : 86f);
        p.Disc(w / 2f + offs[0], cy + 14f, 30f, ArtPalette.Darker(pal.TallMain, 0.12f));
        p.Disc(w / 2f + offs[1], cy + 12f, 28f, ArtPalette.Darker(pal.TallMain, 0.06f));
        p.Disc(w / 2f + offs[2], cy - 12f, 36f, pal.TallMain);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 40) };
        p.Canvas.DrawCircle(w / 2f + offs[2] - 10f, cy - 24f, 12f, paint);
    }

    private static void Pine(ArtPainter p, MapPalette pal, float w, float baseY, int variant)
    {
        p.Shape(Rect(w * 0.45f, baseY - 30f, w * 0.55f, baseY - 2f), pal.TallSecond);
        var tiers = variant == 1 ? 3 : 4;
        var height = variant == 1 ? 140f : 155f;
        for (var i = 0; i < tiers; i++)
        {
            // The measure called height only spreads the tiers; it is not the drawn height. Steps
            // are 36.7 px for three tiers and 31.25 px for four, less than the 56 px of a
            // triangle, so each tier overlaps the one below. The four-tier tip ends 173.75 px
            // above the base, about 3 px under the picture's top.
            var bottom = baseY - 24f - i * (height - 30f) / tiers;
            var half = 48f - i * 9f;
            using var tier = new SKPathBuilder();
            tier.MoveTo(w / 2f - half, bottom);
            tier.LineTo(w / 2f + half, bottom);
            tier.LineTo(w / 2f, bottom - 56f);
            tier.Close();
            p.Shape(tier, i % 2 == 0 ? pal.TallMain : ArtPalette.Lighter(pal.TallMain, 0.08f));
        }
    }

    private static void Cactus(ArtPainter p, MapPalette pal, float w, float baseY, int variant)
    {
        var top = baseY - (variant == 1 ? 130f : 100f);
        p.Shape(Round(w / 2f - 14f, top, w / 2f + 14f, baseY, 14f), pal.TallMain);
        var armY = baseY - (variant == 1 ? 78f : 60f);
        p.Shape(Round(w / 2f - 44f, armY - 34f, w / 2f - 26f, armY + 6f, 9f), pal.TallMain);
        // The connecting bar is drawn after the upright part of the arm and overlaps both it and
        // the trunk by a few pixels, so that the pieces join without a gap.
        p.Shape(Rect(w / 2f - 36f, armY - 6f, w / 2f - 12f, armY + 6f), pal.TallMain);
        if (variant == 1)
        {
            p.Shape(Round(w / 2f + 26f, armY - 54f, w / 2f + 44f, armY - 14f, 9f), pal.TallMain);
            p.Shape(Rect(w / 2f + 12f, armY - 26f, w / 2f + 36f, armY - 14f), pal.TallMain);
        }

        using var paint = new SKPaint { IsAntialias = true, Color = ArtPalette.Darker(pal.TallMain, 0.3f), StrokeWidth = 2f, Style = SKPaintStyle.Stroke };
        p.Canvas.DrawLine(w / 2f, top + 10f, w / 2f, baseY - 6f, paint);
        paint.Color = pal.TallSecond;
        // The paint was stroking the centre line; without the switch to Fill the flower would be a
        // ring.
        paint.Style = SKPaintStyle.Fill;
        p.Canvas.DrawCircle(w / 2f, top + 4f, 5f, paint);
    }

    private static void Spire(ArtPainter p, MapPalette pal, float w, float baseY, int variant)
    {
        // Height of the spire, not of the picture. The peaks, the notch and most vein points are
        // fractions of it, so the veins follow the shorter variant.
        var h = variant == 1 ? 160f : 120f;
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(w / 2f - 34f, baseY);
            b.LineTo(w / 2f - 20f, baseY - h * 0.45f);
            b.LineTo(w / 2f - 8f, baseY - h);
            b.LineTo(w / 2f + 6f, baseY - h * 0.62f);
            b.LineTo(w / 2f + 16f, baseY - h * 0.78f);
            b.LineTo(w / 2f + 34f, baseY);
            b.Close();
            p.Shape(b, pal.TallMain);
        }

        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3f, StrokeCap = SKStrokeCap.Round, Color = pal.TallSecond };
        using var vb = new SKPathBuilder();
        vb.MoveTo(w / 2f - 18f, baseY - 6f);
        vb.LineTo(w / 2f - 8f, baseY - h * 0.35f);
        vb.LineTo(w / 2f - 12f, baseY - h * 0.6f);
        // A second MoveTo starts a separate line in the same path, so one stroke draws both veins
        // without joining them.
        vb.MoveTo(w / 2f + 12f, baseY - 10f);
        vb.LineTo(w / 2f + 6f, baseY - h * 0.4f);
        using var vein = vb.Detach();
        p.Canvas.DrawPath(vein, paint);
    }

    private static void Pillar(ArtPainter p, MapPalette pal, float w, float baseY, int variant, bool banner)
    {
        var h = variant == 1 ? 150f : 112f;
        p.Box(new SKRect(w / 2f - 30f, baseY - 18f, w / 2f + 30f, baseY), 3f, ArtPalette.Darker(pal.TallMain, 0.15f), ArtPalette.Darker(pal.TallMain, 0.4f), 2f);
        // The shaft reaches 2 px into the base block and the capital 2 px over the shaft, which
        // hides the seams. Draw order from bottom to top matters for that overlap.
        p.Box(new SKRect(w / 2f - 20f, baseY - h, w / 2f + 20f, baseY - 16f), 3f, pal.TallMain, ArtPalette.Darker(pal.TallMain, 0.35f), 2f);
        p.Box(new SKRect(w / 2f - 28f, baseY - h - 14f, w / 2f + 28f, baseY - h + 2f), 3f, ArtPalette.Lighter(pal.TallMain, 0.1f), ArtPalette.Darker(pal.TallMain, 0.4f), 2f);
        using var paint = new SKPaint { IsAntialias = true, Color = ArtPalette.Darker(pal.TallMain, 0.3f) };
        for (var x = -10f; x <= 10f; x += 10f)
        {
            // Grooves at -10, 0 and 10 px from the middle. Their length, h - 26, ends them 20 px
            // above the base, just clear of the base block.
            p.Canvas.DrawRect(w / 2f + x - 1f, baseY - h + 6f, 2f, h - 26f, paint);
        }

        if (banner)
        {
            using var cloth = new SKPathBuilder();
            cloth.MoveTo(w / 2f - 16f, baseY - h + 6f);
            cloth.LineTo(w / 2f + 16f, baseY - h + 6f);
            cloth.LineTo(w / 2f + 16f, baseY - h * 0.45f);
            cloth.LineTo(w / 2f, baseY - h * 0.38f);
            cloth.LineTo(w / 2f - 16f, baseY - h * 0.45f);
            cloth.Close();
            p.Shape(cloth, pal.TallSecond, 2f);
            paint.Color = new SKColor(0xF0, 0xC8, 0x50);
            p.Canvas.DrawCircle(w / 2f, baseY - h * 0.6f, 6f, paint);
        }
        else
        {
            // A candle flame on the capital.
            paint.Color = pal.TallSecond;
            p.Canvas.DrawOval(w / 2f, baseY - h - 22f, 5f, 9f, paint);
        }
    }

    /// <summary>
    /// Prisms are drawn in array order, so a later one stands in front. Scale shrinks positions and
    /// sizes but not line widths, which lets Small reuse the shape at 0.45.
    /// </summary>
    private static void Crystal(ArtPainter p, MapPalette pal, float w, float baseY, int variant, float scale)
    {
        (float Dx, float H, float Half, float Lean)[] prisms = variant == 1
            ? [(-22f, 90f, 14f, -8f), (20f, 110f, 15f, 6f), (0f, 150f, 18f, 0f)]
            : [(-18f, 70f, 12f, -10f), (0f, 120f, 17f, 2f), (22f, 80f, 12f, 8f)];
        foreach (var (dx, h, half, lean) in prisms)
        {
            var x = w / 2f + dx * scale;
            using var b = new SKPathBuilder();
            b.MoveTo(x - half * scale, baseY);
            // The shoulders sit at 80% of the height and move by half the lean, the tip by all of
            // it. The first prism of variant 1 at scale 1 in a 128 px picture has its base from x
            // 28 to 56, shoulders at 24 and 52, and its tip at 34.
            b.LineTo(x - half * scale + lean * scale * 0.5f, baseY - h * scale * 0.8f);
            b.LineTo(x + lean * scale, baseY - h * scale);
            b.LineTo(x + half * scale + lean * scale * 0.5f, baseY - h * scale * 0.8f);
            b.LineTo(x + half * scale, baseY);
            b.Close();
            p.Shape(b, pal.TallMain, 2.5f);
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 90), StrokeWidth = 2f, Style = SKPaintStyle.Stroke };
            p.Canvas.DrawLine(x + lean * scale * 0.3f, baseY - 6f, x + lean * scale, baseY - h * scale * 0.9f, paint);
        }
    }

    private static void Rock(ArtPainter p, SKColor c, float w, float h, float baseY, int variant)
    {
        using var b = new SKPathBuilder();
        // The variant changes only the upper points; the foot and the low right shoulder stay put,
        // so the flatter rock covers the same ground.
        var top = baseY - h * (variant == 1 ? 0.5f : 0.38f);
        b.MoveTo(w * 0.16f, baseY);
        b.LineTo(w * 0.22f, top + h * 0.12f);
        b.LineTo(w * 0.44f, top);
        b.LineTo(w * 0.7f, top + h * 0.06f);
        b.LineTo(w * 0.84f, baseY - h * 0.14f);
        b.LineTo(w * 0.8f, baseY);
        b.Close();
        p.Shape(b, c, 2.5f);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 50) };
        p.Canvas.DrawOval(w * 0.42f, top + h * 0.1f, w * 0.12f, h * 0.05f, paint);
    }

    private static void Skull(ArtPainter p, SKColor c, float w, float baseY, int variant)
    {
        if (variant == 2)
        {
            // Crossed bones.
            using var bones = new SKPaint { IsAntialias = true, Color = ArtPalette.Outline, StrokeWidth = 9f, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke };
            // Both bones are stroked wide in the outline colour before either is filled, leaving a
            // 2 px border (9 against 5). Finishing one bone at a time would draw the second
            // outline across the first at the crossing.
            p.Canvas.DrawLine(w * 0.22f, baseY - 26f, w * 0.78f, baseY - 4f, bones);
            p.Canvas.DrawLine(w * 0.22f, baseY - 4f, w * 0.78f, baseY - 26f, bones);
            bones.Color = c;
            bones.StrokeWidth = 5f;
            p.Canvas.DrawLine(w * 0.22f, baseY - 26f, w * 0.78f, baseY - 4f, bones);
            p.Canvas.DrawLine(w * 0.22f, baseY - 4f, w * 0.78f, baseY - 26f, bones);
            return;
        }

        p.Disc(w / 2f, baseY - 24f, 18f, c);
        p.Shape(Rect(w / 2f - 10f, baseY - 12f, w / 2f + 10f, baseY - 2f), c, 2f);
        using var paint = new SKPaint { IsAntialias = true, Color = ArtPalette.Outline };
        p.Canvas.DrawCircle(w / 2f - 7f, baseY - 26f, 4.5f, paint);
        p.Canvas.DrawCircle(w / 2f + 7f, baseY - 26f, 4.5f, paint);
    }

    private static void Grave(ArtPainter p, SKColor c, float w, float h, float baseY, int variant)
    {
        if (variant == 1)
        {
            p.Shape(Round(w * 0.28f, baseY - h * 0.62f, w * 0.72f, baseY, 12f), c, 2.5f);
            using var paint = new SKPaint { IsAntialias = true, Color = ArtPalette.Darker(c, 0.4f) };
            p.Canvas.DrawRect(w / 2f - 2f, baseY - h * 0.52f, 4f, h * 0.3f, paint);
            p.Canvas.DrawRect(w / 2f - 9f, baseY - h * 0.44f, 18f, 4f, paint);
        }
        else
        {
            p.Shape(Rect(w / 2f - 5f, baseY - h * 0.66f, w / 2f + 5f, baseY), c, 2.5f);
            p.Shape(Rect(w / 2f - 18f, baseY - h * 0.54f, w / 2f + 18f, baseY - h * 0.42f), c, 2.5f);
        }
    }

    private static void Brazier(ArtPainter p, SKColor c, float w, float h, float baseY)
    {
        // Post, bowl, flame is the required order: the bowl reaches below the post's top and hides
        // it.
        p.Shape(Rect(w / 2f - 4f, baseY - h * 0.3f, w / 2f + 4f, baseY), c, 2f);
        using (var bowl = new SKPathBuilder())
        {
            bowl.MoveTo(w * 0.24f, baseY - h * 0.4f);
            bowl.LineTo(w * 0.76f, baseY - h * 0.4f);
            bowl.LineTo(w * 0.62f, baseY - h * 0.26f);
            bowl.LineTo(w * 0.38f, baseY - h * 0.26f);
            bowl.Close();
            p.Shape(bowl, ArtPalette.Lighter(c, 0.15f), 2f);
        }

        using var flame = new SKPathBuilder();
        flame.MoveTo(w * 0.32f, baseY - h * 0.42f);
        flame.QuadTo(w * 0.36f, baseY - h * 0.72f, w * 0.5f, baseY - h * 0.8f);
        flame.QuadTo(w * 0.64f, baseY - h * 0.72f, w * 0.68f, baseY - h * 0.42f);
        flame.Close();
        p.Shape(flame, new SKColor(0xF8, 0x9A, 0x28), 1.5f);
    }

    private static void FootShadow(SKCanvas canvas, float cx, float y, float rx)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 70) };
        canvas.DrawOval(cx, y - 2f, rx, rx * 0.32f, paint);
    }

    /// <summary>
    /// No antialiasing, so rectangles on whole pixels keep hard edges and neighbouring cells meet
    /// without a blended line.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKRect r, SKColor c)
    {
        using var paint = new SKPaint { Color = c };
        canvas.DrawRect(r, paint);
    }

    private static void Gradient(SKCanvas canvas, SKRect r, SKColor top, SKColor bottom)
    {
        // Shader points are in canvas coordinates, so they must come from r and not from 0, or a
        // cell lower in the atlas would get one flat colour. Equal x values make the blend purely
        // vertical.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(r, paint);
    }

    private static void Line(SKCanvas canvas, SKColor c, float width, float x0, float y0, float x1, float y1)
    {
        // Style can stay at its default because DrawLine strokes whatever the style is.
        using var paint = new SKPaint { IsAntialias = true, Color = c, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>
    /// Takes edges (left, top, right, bottom), not a width and height, as does Round below.
    /// </summary>
    private static SKPathBuilder Rect(float l, float t, float r, float b)
    {
        var path = new SKPathBuilder();
        path.AddRect(new SKRect(l, t, r, b));
        return path;
    }

    private static SKPathBuilder Round(float l, float t, float r, float b, float radius)
    {
        var path = new SKPathBuilder();
        path.AddRoundRect(new SKRect(l, t, r, b), radius, radius);
        return path;
    }

    /// <summary>A fixed sequence of numbers for scattering marks.</summary>
    private struct Scatter(uint seed)
    {
        /// <summary>
        /// A zero state would stay zero through the shifts and xors below, so seed 0 becomes 1.
        /// </summary>
        private uint _state = seed == 0 ? 1u : seed;

        /// <summary>
        /// Advances the state by one xorshift step and maps its last four decimal digits onto the
        /// range, min included and max left out. Seed 17 steps to 4596240, whose 6240 gives 0.624,
        /// so Between(6, 58) returns about 38.45. The result hangs on the number of earlier calls,
        /// so an added or reordered call moves the later marks drawn from that copy.
        /// </summary>
        public float Between(float min, float max)
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return min + (max - min) * (_state % 10000) / 10000f;
        }
    }
}
