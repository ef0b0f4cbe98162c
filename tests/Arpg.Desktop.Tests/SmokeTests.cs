using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Arpg.Desktop.Tests;

/// <summary>The real executable, offscreen and silent: it must draw, end by itself and log no problem.</summary>
public sealed class SmokeTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-smoke-" + Guid.NewGuid().ToString("N"));

    public SmokeTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Thirty_frames_end_with_a_drawn_screenshot_and_a_clean_log()
    {
        var shot = Path.Combine(_folder, "shot.png");

        var (exitCode, lines) = DesktopRun.Run(_folder, "--frames", "30", "--screenshot", shot);

        var output = string.Join('\n', lines);
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        Assert.DoesNotContain(lines, l => l.StartsWith("[Warning]", StringComparison.Ordinal) || l.StartsWith("[Error]", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("Screenshot of frame 30", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("Data folder: " + _folder, StringComparison.Ordinal));
        using var png = SKBitmap.Decode(shot);
        Assert.NotNull(png);
        Assert.Equal((720, 1280), (png.Width, png.Height));
        AssertDrawn(png);
    }

    [Fact]
    public void Scripted_input_presses_the_start_button_and_back_quits()
    {
        var script = Path.Combine(_folder, "input.txt");
        File.WriteAllText(script, """
            # tap the start button, then press back
            5 tap 360 905
            12 key Escape
            """);

        var (exitCode, lines) = DesktopRun.Run(_folder, "--frames", "600", "--input-script", script);

        var output = string.Join('\n', lines);
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        Assert.Contains(lines, l => l.Contains("Start pressed on the title screen.", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("Back on the title screen: quitting.", StringComparison.Ordinal));

        // Back quit the run long before its 600 frames.
        var ran = lines.Select(l => Regex.Match(l, @"^\[Info\] Ran (\d+) frames\.$")).Single(m => m.Success);
        Assert.InRange(int.Parse(ran.Groups[1].Value, CultureInfo.InvariantCulture), 12, 60);
    }

    [Fact]
    public void A_bad_switch_fails_with_usage_and_no_window()
    {
        var (exitCode, lines) = DesktopRun.Run(_folder, "--frames", "zero");

        Assert.Equal(2, exitCode);
        Assert.Contains(lines, l => l.Contains("--frames needs a whole number", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("Usage:", StringComparison.Ordinal));
    }

    private static void AssertDrawn(SKBitmap png)
    {
        // Blank would be one colour everywhere; the title screen has gradients, art and a button.
        var colours = new HashSet<uint>();
        var opaque = 0;
        for (var y = 0; y < png.Height; y += 8)
        {
            for (var x = 0; x < png.Width; x += 8)
            {
                var c = png.GetPixel(x, y);
                colours.Add((uint)c);
                if (c.Alpha == 255)
                {
                    opaque++;
                }
            }
        }

        Assert.True(colours.Count > 64, $"only {colours.Count} colours: the frame looks blank");
        Assert.Equal(90 * 160, opaque);
    }
}
