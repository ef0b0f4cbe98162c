/*
 * Runs the built program through `DesktopRun.Run` and judges it only by what it leaves behind:
 * exit code, log lines and screenshot. One test draws thirty frames and samples the picture
 * through `AssertDrawn`, one drives it by an input script until its own quit button ends it, and
 * one feeds it bad switches. Each test instance has its own folder, which is passed to the program
 * as data folder and also receives the scripts and pictures.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Arpg.Desktop.Tests;

/// <summary>The real executable, offscreen and silent: it must draw, end by itself and log no problem.</summary>
public sealed class SmokeTests : IDisposable
{
    /// <summary>
    /// The random part of the name keeps test instances that run at the same time out of each
    /// other's data, and makes each run start as a first one.
    /// </summary>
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
        // Shows that the run took the folder it was given, so that it neither read nor wrote a
        // player's data elsewhere.
        Assert.Contains(lines, l => l.Contains("Data folder: " + _folder, StringComparison.Ordinal));
        using var png = SKBitmap.Decode(shot);
        Assert.NotNull(png);
        Assert.Equal((720, 1280), (png.Width, png.Height));
        AssertDrawn(png);
    }

    [Fact]
    public void Scripted_input_skips_the_story_and_back_on_the_start_up_screen_quits()
    {
        var script = Path.Combine(_folder, "input.txt");
        // The wait holds the script's clock while the program's frames go on, so the Escape and
        // the quit tap come 10 and 40 script frames after the awaited line, however late that line
        // is.
        File.WriteAllText(script, """
            # the story skipped, back on the start-up screen, then its quit button
            50 tap 620 60
            90 tap 495 770
            # the back key waits for the version check: a request in flight holds it
            230 wait Analytics: INIT_PLATFORM_SIGNIN
            240 key Escape
            270 tap 495 770
            """);

        // Here 900 is only a ceiling: a quit button that did nothing would let the run reach it
        // and fail the range check below.
        var (exitCode, lines) = DesktopRun.Run(_folder, "--frames", "900", "--input-script", script);

        var output = string.Join('\n', lines);
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        Assert.DoesNotContain(lines, l => l.StartsWith("[Warning]", StringComparison.Ordinal) || l.StartsWith("[Error]", StringComparison.Ordinal));

        // The quit button ended the run long before its 900 frames (counted from where the wait let the script on).
        var ran = lines.Select(l => Regex.Match(l, @"^\[Info\] Ran (\d+) frames\.$")).Single(m => m.Success);
        var held = lines.Select(l => Regex.Match(l, @"^\[Info\] Input script: the wait of frame 230 was met at frame \d+ \((\d+) frames held in all\)\.$")).Single(m => m.Success);
        // Frames run minus frames held gives the script's own time. The quit tap is at 270, so 270
        // is the earliest possible end, and 50 frames are left for the program to close: 340 run
        // with 60 held gives 280, which passes.
        Assert.InRange(
            int.Parse(ran.Groups[1].Value, CultureInfo.InvariantCulture) - int.Parse(held.Groups[1].Value, CultureInfo.InvariantCulture),
            270,
            320);
    }

    [Theory]
    [InlineData("--frames", "zero", "--frames needs a whole number")]
    [InlineData("--server", "http://game.example.invalid/", "--server needs an absolute https address")]
    [InlineData("--server", "not an address", "not (not an absolute address)")]
    public void A_bad_switch_fails_with_one_line_and_no_window(string option, string value, string reason)
    {
        var (exitCode, lines) = DesktopRun.Run(_folder, option, value);

        Assert.Equal(2, exitCode);
        // Exactly one line may come out, so a stack trace or any start-up logging before the
        // refusal fails here.
        var line = Assert.Single(lines);
        Assert.Contains(reason, line, StringComparison.Ordinal);
        Assert.EndsWith("(--help lists the switches)", line, StringComparison.Ordinal);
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
                // The cast packs the four channels into one number, so the set counts distinct
                // colours, alpha included.
                colours.Add((uint)c);
                if (c.Alpha == 255)
                {
                    opaque++;
                }
            }
        }

        Assert.True(colours.Count > 64, $"only {colours.Count} colours: the frame looks blank");
        // Every eighth pixel of 720 x 1280 gives 90 x 160 = 14400 samples, and a single one that
        // is not fully opaque fails.
        Assert.Equal(90 * 160, opaque);
    }
}
