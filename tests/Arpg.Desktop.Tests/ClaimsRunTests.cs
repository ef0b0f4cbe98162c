using SkiaSharp;

namespace Arpg.Desktop.Tests;

/// <summary>The executable, as a new player, opens the daily quests, the gambler's boxes and the mailbox by script.</summary>
public sealed class ClaimsRunTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-claims-" + Guid.NewGuid().ToString("N"));

    public ClaimsRunTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_new_player_reaches_the_quests_the_gamble_screen_and_the_mailbox()
    {
        var script = Path.Combine(_folder, "claims.txt");
        File.WriteAllText(script, FirstRunScript.ToTheVillage("Claim1") + """
            # the daily quests from the side bar, closed by their cross
            350 tap 78 200
            360 wait QuestLayer >> 5 daily quests listed.
            380 tap 656 184
            # the gambler's name plate, its menu's gamble row, then the cross
            400 tap 597 337
            420 tap 360 716
            430 wait GambleLayer >> 2 boxes listed.
            450 tap 656 144
            # the mail button of the top bar
            470 tap 563 50
            480 wait PostLayer >> 4 mails listed.
            """);
        var shot = Path.Combine(_folder, "mailbox.png");

        var (exitCode, lines) = DesktopRun.Run(_folder, "--frames", "520", "--screenshot", shot, "--input-script", script);

        var output = string.Join('\n', lines);
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        Assert.DoesNotContain(lines, l => l.StartsWith("[Warning]", StringComparison.Ordinal) || l.StartsWith("[Error]", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("GambleLayer >> 2 boxes listed.", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("PostLayer >> 4 mails listed.", StringComparison.Ordinal));
        using var png = SKBitmap.Decode(shot);
        Assert.NotNull(png);

        // The first mail's blue claim button stands at the right of its row.
        var claim = png.GetPixel(590, 300);
        Assert.True(claim.Blue > 150 && claim.Blue > claim.Red + 60, $"expected the mailbox's blue claim button, got {claim}");
    }
}
