using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Arpg.Desktop.Tests;

/// <summary>
/// The renderer in the real executable: its test pattern read back from the screenshot, and the draw calls
/// it counts in the drawing benchmark.
/// </summary>
public sealed class RenderCheckTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-render-" + Guid.NewGuid().ToString("N"));

    public RenderCheckTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // One frame: its drawing is also the one that uploads every texture and glyph, the case where a
    // renderer's record of bound textures goes stale.
    [Fact]
    public void Every_case_of_the_pattern_has_its_known_colour()
    {
        var shot = Path.Combine(_folder, "pattern.png");
        var (exitCode, lines) = DesktopRun.Run(_folder, "--render-check", "--frames", "1", "--screenshot", shot);
        Assert.True(exitCode == 0, string.Join('\n', lines));
        using var png = SKBitmap.Decode(shot);

        (int X, int Y, byte R, byte G, byte B, string What)[] cases =
        [
            (50, 50, 255, 0, 0, "solid fill"),
            (150, 50, 128, 128, 128, "half-transparent white over black"),
            (225, 50, 0, 255, 0, "inside the clip"),
            (275, 50, 0, 0, 0, "cut by the clip"),
            (375, 75, 0, 0, 255, "inside both nested clips"),
            (325, 25, 0, 0, 0, "outside the inner clip"),
            (425, 75, 0, 0, 0, "outside the outer clip"),
            (550, 50, 255, 255, 255, "centre of the turned quad"),
            (506, 6, 0, 0, 0, "corner outside the turned quad"),
            (50, 100, 254, 0, 1, "mesh top takes its corners' red"),
            (50, 199, 1, 0, 254, "mesh bottom takes its corners' blue"),
            (50, 150, 126, 0, 129, "mesh middle blends the two"),
            (150, 150, 128, 0, 0, "straight-alpha texel premultiplied on upload"),
            (225, 150, 0, 0, 255, "mirrored texture: right texel on the left"),
            (275, 150, 255, 0, 0, "mirrored texture: left texel on the right"),
            (350, 150, 255, 235, 4, "glyph in the text colour"),
            (401, 101, 0, 255, 255, "first triangles of the large mesh"),
            (498, 198, 0, 255, 255, "last triangles of the large mesh"),
            (0, 200, 0, 255, 0, "bilinear texture's top-left corner keeps its colour"),
            (99, 299, 0, 255, 0, "bilinear texture's bottom-right corner keeps its colour"),
            (110, 250, 255, 0, 0, "stretched texture: its left texel"),
            (175, 250, 0, 0, 255, "stretched texture past its edge: the right texel, clamped"),
            (199, 250, 0, 0, 255, "stretched texture at the far end: still the right texel"),
            (225, 250, 255, 0, 0, "textured mesh: left texel"),
            (275, 250, 0, 0, 255, "textured mesh: right texel"),
            (360, 640, 0, 0, 0, "untouched canvas"),
        ];
        foreach (var (x, y, r, g, b, what) in cases)
        {
            var c = png.GetPixel(x, y);
            Assert.True(Math.Abs(c.Red - r) <= 3 && Math.Abs(c.Green - g) <= 3 && Math.Abs(c.Blue - b) <= 3,
                $"{what} at ({x}, {y}): expected ({r}, {g}, {b}), got ({c.Red}, {c.Green}, {c.Blue})");
        }
    }

    // Pictures, glyphs and fills share an atlas page: however the pictures interleave, the frame stays one batch.
    [Fact]
    public void Pictures_interleaved_in_draw_order_take_no_more_draw_calls_than_sorted()
    {
        var (exitCode, lines) = DesktopRun.Run(_folder, "--bench", "--frames", "61");

        Assert.True(exitCode == 0, string.Join('\n', lines));
        int Calls(string order)
        {
            var m = lines.Select(l => Regex.Match(l, @"^\[Info\] Bench \(" + order + @"\): .* fps, (\d+) draw calls a frame")).Single(m => m.Success);
            return int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
        }

        var sorted = Calls("sorted");
        Assert.InRange(sorted, 1, 2);
        Assert.Equal(sorted, Calls("interleaved"));
    }
}
