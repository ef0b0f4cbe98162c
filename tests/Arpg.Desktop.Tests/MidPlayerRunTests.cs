using SkiaSharp;

namespace Arpg.Desktop.Tests;

/// <summary>The executable, its new account started as the mid-game sample player, opens its inventory and skill screens.</summary>
public sealed class MidPlayerRunTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-midplayer-" + Guid.NewGuid().ToString("N"));

    public MidPlayerRunTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // The bottom menu button (inventory at 360, skills at 216), the tap after its screen opens, and a pixel of
    // what that opens: the compare panel's blue equip button where the grid's bottom row was, the rune belt's
    // brown strap (runes open at level 30), or the skill screen's blue page picker over its support tab.
    [Theory]
    [InlineData("the first helmet of the grid while a helmet is worn", 360, 90, 685, 60, 1100, "blue")]
    [InlineData("the rune slots below the worn row", 360, 275, 540, 100, 270, "brown")]
    [InlineData("the skill screen's support tab", 216, 520, 460, 200, 160, "blue")]
    public void The_mid_players_menus_open_what_a_new_player_cannot_see(string what, int menu, int x, int y, int px, int py, string colour)
    {
        var script = Path.Combine(_folder, "inventory.txt");
        File.WriteAllText(script, FirstRunScript.ToTheVillage("Mid1") + $"360 tap {menu} 1210\n400 tap {x} {y}\n");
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
