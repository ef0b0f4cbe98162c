using SkiaSharp;

namespace Arpg.Desktop.Tests;

/// <summary>The executable, its new account started as the mid-game sample player, opens the inventory and a piece's compare panel.</summary>
public sealed class MidPlayerRunTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-midplayer-" + Guid.NewGuid().ToString("N"));

    public MidPlayerRunTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_inventory_of_the_mid_player_opens_a_worn_helmets_compare_panel()
    {
        var script = Path.Combine(_folder, "inventory.txt");
        File.WriteAllText(script, """
            60 tap 360 500
            80 tap 360 500
            100 tap 360 500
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
            330 tap 360 750
            # the inventory from the bottom menu, then the first helmet of the grid while a helmet is worn
            360 tap 360 1210
            400 tap 90 685
            """);
        var shot = Path.Combine(_folder, "compare.png");

        var (exitCode, lines) = DesktopRun.Run(_folder, "--mid-player", "--frames", "460", "--screenshot", shot, "--input-script", script);

        var output = string.Join('\n', lines);
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        Assert.DoesNotContain(lines, l => l.StartsWith("[Warning]", StringComparison.Ordinal) || l.StartsWith("[Error]", StringComparison.Ordinal));
        using var png = SKBitmap.Decode(shot);
        Assert.NotNull(png);
        // The compare panel's blue equip button stands where the grid's bottom row was.
        var equip = png.GetPixel(60, 1100);
        Assert.True(equip.Blue > 150 && equip.Blue > equip.Red + 60, $"expected the blue equip button, got {equip}");
    }
}
