/*
 * Plays a first run up to the village, then adds walking input to the same script and checks the
 * log and one pixel of the last frame. The run must end with the stage selection open, which
 * happens only if the character has reached the exit.
 */
using SkiaSharp;

namespace Arpg.Desktop.Tests;

/// <summary>The real executable: a new player walks the village character by keys and by a mouse drag.</summary>
public sealed class VillageWalkTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-walk-" + Guid.NewGuid().ToString("N"));

    public VillageWalkTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_character_walks_by_a_drag_and_by_the_keys_up_the_street_into_the_exit_which_opens_the_stage_selection()
    {
        var script = Path.Combine(_folder, "walk.txt");
        // The drag covers 60 pixels and is let go at 370, before the key goes down at 380, so the
        // two ways of walking never overlap. The key is then held for 160 frames.
        File.WriteAllText(script, FirstRunScript.ToTheVillage("Walker") + """
            # a short drag up the street, then the up key the rest of the way to the exit at its top
            350 down 360 1000
            354 move 360 980
            358 move 360 940
            370 up 360 940
            380 hold Up
            540 release Up
            """);
        var shot = Path.Combine(_folder, "stages.png");

        // Frame 580 leaves 40 frames after the key's release for the stage selection to be on the
        // picture.
        var (exitCode, lines) = DesktopRun.Run(_folder, "--frames", "580", "--screenshot", shot, "--input-script", script);

        var output = string.Join('\n', lines);
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        Assert.DoesNotContain(lines, l => l.StartsWith("[Warning]", StringComparison.Ordinal) || l.StartsWith("[Error]", StringComparison.Ordinal));
        // Exactly one such line: an exit that opened the selection again while the key was still
        // held would fail.
        Assert.Single(lines, l => l.Contains("WayPoint >> the stage selection opens.", StringComparison.Ordinal));

        // The stage selection covers the village: its dark frame where the street's grass was.
        using var png = SKBitmap.Decode(shot);
        var p = png.GetPixel(200, 1060);
        Assert.True(p.Green < 90, $"expected the stage selection's frame, got {p}");
    }
}
