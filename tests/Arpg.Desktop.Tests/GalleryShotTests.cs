/*
 * Starts the built game through DesktopRun with a gallery switch and compares what it prints or
 * writes with GalleryRegistry.Collect() evaluated in the test process. Both sides must therefore
 * come from the same build, or names will differ. The pictures are checked in registry order, with
 * Survey reducing a picture to a colour count, an opacity flag and a print used to spot
 * duplicates.
 */
using Arpg.Game;
using SkiaSharp;

namespace Arpg.Desktop.Tests;

/// <summary>The real executable's scene browser: its list, and one screenshot per state, each drawn and each its own picture.</summary>
public sealed class GalleryShotTests : IDisposable
{
    /// <summary>
    /// Serves as the child's data home and holds its pictures. xUnit makes a new instance per test,
    /// so the tests don't share a folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-gallery-" + Guid.NewGuid().ToString("N"));

    public GalleryShotTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_list_switch_prints_every_state_name_in_order_and_opens_no_window()
    {
        var (exitCode, lines) = DesktopRun.Run(_folder, "--gallery-list");

        Assert.Equal(0, exitCode);
        // Run gathers standard output and standard error into one list, so a single extra line on
        // either stream fails this.
        Assert.Equal(GalleryRegistry.Collect().All.Select(s => s.Name), lines);
    }

    [Fact]
    public void Every_state_is_written_as_a_drawn_picture_of_its_own_with_a_clean_log()
    {
        var shots = Path.Combine(_folder, "shots");

        var (exitCode, lines) = DesktopRun.Run(_folder, "--gallery-shots", shots);

        var output = string.Join('\n', lines);
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        Assert.DoesNotContain(lines, l => l.StartsWith("[Warning]", StringComparison.Ordinal) || l.StartsWith("[Error]", StringComparison.Ordinal));
        var names = GalleryRegistry.Collect().All.Select(s => s.Name).ToList();
        // Both sides are sorted because directory order isn't guaranteed; a missing, extra or
        // misnamed file fails here, before any decoding.
        Assert.Equal(names.Order(StringComparer.Ordinal), Directory.GetFiles(shots).Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal));

        // A state that shows nothing of its own would look like another (the bare backdrop, or the state before).
        var seen = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var name in names)
        {
            using var png = SKBitmap.Decode(Path.Combine(shots, name + ".png"));
            Assert.NotNull(png);
            Assert.Equal((720, 1280), (png.Width, png.Height));
            var (colours, opaque, print) = Survey(png);
            Assert.True(colours > 16, $"{name}: only {colours} colours, it looks blank");
            Assert.True(opaque, $"{name}: the picture has holes");
            // The print is looked up before it is stored, so the message can name the earlier
            // state that this one matches.
            Assert.False(seen.TryGetValue(print, out var twin), $"{name} looks just like {twin}");
            seen[print] = name;
        }
    }

    // Colours on an 8-pixel grid, whether every pixel is opaque, and a print of the grid.
    private static (int Colours, bool Opaque, string Print) Survey(SKBitmap png)
    {
        var colours = new HashSet<uint>();
        var opaque = true;
        // HashCode is seeded at random per process, so prints can be compared within one run but
        // mustn't be saved or written in as expected values.
        var hash = new HashCode();
        // A 720 by 1280 picture gives 90 by 160 samples, 14,400 in all. The colour count, opacity
        // and print rest on those samples, so a difference that falls between grid points goes
        // unseen.
        for (var y = 0; y < png.Height; y += 8)
        {
            for (var x = 0; x < png.Width; x += 8)
            {
                var c = png.GetPixel(x, y);
                colours.Add((uint)c);
                opaque &= c.Alpha == 255;
                hash.Add((uint)c);
            }
        }

        return (colours.Count, opaque, hash.ToHashCode().ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
