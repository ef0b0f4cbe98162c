using SkiaSharp;

namespace Arpg.Desktop.Tests;

/// <summary>The executable, its new account started as the mid-game sample player, opens the inventory and a piece's compare panel.</summary>
public sealed class MidPlayerRunTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-midplayer-" + Guid.NewGuid().ToString("N"));

    public MidPlayerRunTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // The tap after the inventory opens, and a pixel of what it opens: the compare panel's blue equip
    // button where the grid's bottom row was, or the rune belt's brown strap (runes open at level 30).
    [Theory]
    [InlineData("the first helmet of the grid while a helmet is worn", 90, 685, 60, 1100, "blue")]
    [InlineData("the rune slots below the worn row", 275, 540, 100, 270, "brown")]
    public void The_inventory_of_the_mid_player_opens_what_a_new_player_cannot_see(string what, int x, int y, int px, int py, string colour)
    {
        var script = Path.Combine(_folder, "inventory.txt");
        File.WriteAllText(script, """
            50 tap 620 60
            90 tap 495 770
            110 wait Analytics: INIT_PLATFORM_SIGNIN
            130 tap 360 980
            140 wait Analytics: INIT_POLICY_AGREE
            170 tap 360 320
            180 wait Analytics: INIT_SET_NICK
            210 tap 230 490
            225 tap 360 700
            240 text Mid1
            260 tap 360 860
            270 wait MainScene >> the village is shown.
            300 wait MainController >> the tutorial opens.
            320 tap 620 140
            345 tap 495 770
            355 wait Analytics: TUTORIAL_END
            # the inventory from the bottom menu, then
            360 tap 360 1210
            """ + $"\n400 tap {x} {y}\n");
        var shot = Path.Combine(_folder, "compare.png");

        var (exitCode, lines) = DesktopRun.Run(_folder, "--mid-player", "--frames", "460", "--screenshot", shot, "--input-script", script);

        var output = string.Join('\n', lines);
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        Assert.DoesNotContain(lines, l => l.StartsWith("[Warning]", StringComparison.Ordinal) || l.StartsWith("[Error]", StringComparison.Ordinal));
        using var png = SKBitmap.Decode(shot);
        Assert.NotNull(png);
        var p = png.GetPixel(px, py);
        var seen = colour == "blue" ? p.Blue > 150 && p.Blue > p.Red + 60 : p.Red > p.Green && p.Green > p.Blue && p.Red > p.Blue + 30;
        Assert.True(seen, $"{what}: expected {colour}, got {p}");
    }
}
