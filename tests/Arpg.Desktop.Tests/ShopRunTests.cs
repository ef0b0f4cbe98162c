using SkiaSharp;

namespace Arpg.Desktop.Tests;

/// <summary>The executable, as the mid-game sample player in the village, opens the shop, the boosters, the daily gem pass and the ticket popup.</summary>
public sealed class ShopRunTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-shoprun-" + Guid.NewGuid().ToString("N"));

    public ShopRunTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>The screen, the tap that opens it, and a point of a blue (or gem-cyan) button it shows when open.</summary>
    public static TheoryData<string, int, int, int, int> Screens => new()
    {
        { "shop", 648, 1210, 590, 600 },      // the bottom menu's shop: the mileage advert's receive button
        { "booster", 78, 320, 560, 440 },     // the side bar's boosters: the advert experience row's button
        { "gem-daily", 78, 560, 96, 429 },    // the side bar's daily gems: the first day's gem
        { "charge-ticket", 688, 50, 605, 595 }, // the top bar's ticket button: the advert charge's button
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_opens_from_the_village_by_a_tap(string name, int tapX, int tapY, int x, int y)
    {
        var script = Path.Combine(_folder, name + ".txt");
        File.WriteAllText(script, FirstRunScript.ToTheVillage("Shop1") + $"360 tap {tapX} {tapY}\n");
        var shot = Path.Combine(_folder, name + ".png");

        var (exitCode, lines) = DesktopRun.Run(_folder, "--mid-player", "--frames", "430", "--screenshot", shot, "--input-script", script);

        var output = string.Join('\n', lines);
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        Assert.DoesNotContain(lines, l => l.StartsWith("[Warning]", StringComparison.Ordinal) || l.StartsWith("[Error]", StringComparison.Ordinal));
        using var png = SKBitmap.Decode(shot);
        Assert.NotNull(png);
        var p = png.GetPixel(x, y);
        Assert.True(p.Blue > 150 && p.Blue > p.Red + 60, $"{name}: expected its blue button, got {p}");
    }
}
