/*
 * Both tests write an input script that begins with the shared `ToVillage` text, run the program
 * on it in a folder of their own, and check exit code, log and one pixel of the final screenshot.
 * The pixel is chosen where the village and the opened screen differ clearly in colour, so it
 * tells which of them is on top.
 */
using SkiaSharp;

namespace Arpg.Desktop.Tests;

/// <summary>The real executable, by script after a first run: the village's storage, and the collection from the menu bar.</summary>
public sealed class WardrobeRunTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-wardrobe-" + Guid.NewGuid().ToString("N"));

    public WardrobeRunTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // A new player's first run up to the village, the tutorial's placeholder put aside.
    private const string ToVillage = """
        50 tap 620 60
        90 tap 495 770
        110 wait Analytics: INIT_PLATFORM_SIGNIN
        130 tap 360 980
        140 wait Analytics: INIT_POLICY_AGREE
        170 tap 360 320
        180 wait Analytics: INIT_SET_NICK
        210 tap 230 490
        225 tap 360 700
        240 text Hero2
        260 tap 360 860
        270 wait MainScene >> the village is shown.
        300 wait MainController >> the tutorial opens.
        320 tap 620 140
        345 tap 495 770
        355 wait Analytics: TUTORIAL_END

        """;

    [Fact]
    public void The_storage_keepers_label_opens_the_storage_over_the_village()
    {
        var script = Path.Combine(_folder, "storage.txt");
        // `ToVillage` ends in a line break, thanks to the empty line at its end, so the tap starts
        // a line of its own. Its frame must come after the 355 of the last wait.
        File.WriteAllText(script, ToVillage + "360 tap 142 752\n");
        var shot = Path.Combine(_folder, "storage.png");

        var (exitCode, lines) = DesktopRun.Run(_folder, "--frames", "430", "--screenshot", shot, "--input-script", script);

        Assert.True(exitCode == 0, $"exit code {exitCode}\n{string.Join('\n', lines)}");
        Assert.DoesNotContain(lines, l => l.StartsWith("[Warning]", StringComparison.Ordinal) || l.StartsWith("[Error]", StringComparison.Ordinal));

        // The storage's blue Move-mode button stands where the village's menu bar has its dark back.
        using var png = SKBitmap.Decode(shot);
        var button = png.GetPixel(465, 1221);
        // Two conditions, because brightness alone would let a white or grey pixel pass: blue must
        // also lead red by more than 40.
        Assert.True(button.Blue > 150 && button.Blue > button.Red + 40, $"expected the storage's blue button, got {button}");
    }

    [Fact]
    public void A_new_player_opens_the_storage_closes_it_and_opens_the_collection()
    {
        var script = Path.Combine(_folder, "wardrobe.txt");
        // The close tap comes 40 frames after the tap that opens the storage, and the menu bar is
        // tapped 30 frames later. If the storage were still open, that tap would not reach the
        // collection button and the wait at 440 would not be met.
        File.WriteAllText(script, ToVillage + """
            # the storage keeper's label, then the storage screen's close button
            360 tap 142 752
            400 tap 676 44
            # the menu bar's collection button; the collection names the sample set whose bonus has no text
            430 tap 504 1222
            440 wait Costume set 4 has the bonus key STR_ADD, which has no text.
            """);
        var shot = Path.Combine(_folder, "collection.png");

        var (exitCode, lines) = DesktopRun.Run(_folder, "--frames", "520", "--screenshot", shot, "--input-script", script);

        var output = string.Join('\n', lines);
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        // The line about the bonus key without text is expected here, so it must be logged below
        // warning level for this check to pass.
        Assert.DoesNotContain(lines, l => l.StartsWith("[Warning]", StringComparison.Ordinal) || l.StartsWith("[Error]", StringComparison.Ordinal));
        // Proves that the collection was really built; without it, a run that ended while still
        // waiting could go on to the pixel check.
        Assert.Contains(lines, l => l.Contains("Input script: the wait of frame 440 was met", StringComparison.Ordinal));

        // The collection's frame covers the village's hills down to the menu bar.
        using var png = SKBitmap.Decode(shot);
        var covered = png.GetPixel(30, 1100);
        // Grass is recognised by green leading both red and blue by more than 20; the collection's
        // frame must not look like that.
        Assert.False(covered.Green > covered.Red + 20 && covered.Green > covered.Blue + 20, $"expected the collection's frame, got {covered}");
    }
}
