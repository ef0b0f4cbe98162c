using System.Globalization;
using SkiaSharp;

namespace Arpg.Desktop.Tests;

/// <summary>
/// The milestone played as a person would: a new player reaches the village, walks out through its exit, enters act 1
/// stage 1 from the stage selection, wins it with the arrow keys, sees the result and goes home to the village.
/// </summary>
[Collection(LongRunCollection.Name)]
public sealed class VictoryRunTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-victory-" + Guid.NewGuid().ToString("N"));

    public VictoryRunTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_new_player_walks_out_of_the_village_wins_act_1_stage_1_by_keyboard_and_comes_home()
    {
        // The seeded battle's keys, from the frame after the stage selection's Enter on (the headless game test that
        // wins the stage with the arrow keys keeps this copy current).
        var route = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "routes", "act1-stage1-seed1.txt"));
        var last = route.Split('\n').Where(l => l.Length > 0 && char.IsDigit(l[0])).Max(l => int.Parse(l.Split(' ')[0], CultureInfo.InvariantCulture));
        var script = Path.Combine(_folder, "victory.txt");
        // Up the village road into its exit, Enter on the stage panel; after the battle the result's Home button
        // (the first of its bottom row, shown once the result has revealed itself).
        File.WriteAllText(script, FirstRunScript.ToTheVillage("Winner") + """
            350 hold Up
            360 wait WayPoint >> the stage selection opens.
            361 release Up
            380 tap 555 1150

            """ + route + string.Create(CultureInfo.InvariantCulture, $"""
            {last + 10} wait BattleController >> the result opens
            {last + 70} tap 105 1175
            {last + 80} wait MainScene >> the village is shown.

            """));
        var shot = Path.Combine(_folder, "village.png");

        var (exitCode, lines) = DesktopRun.RunFor(TimeSpan.FromSeconds(300), _folder,
            "--seed", "1", "--frames", (last + 120).ToString(CultureInfo.InvariantCulture), "--screenshot", shot, "--input-script", script);

        var output = string.Join('\n', lines.Where(l => l.Contains("BattleController", StringComparison.Ordinal) || l.StartsWith("[Warning]", StringComparison.Ordinal) || l.StartsWith("[Error]", StringComparison.Ordinal)));
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        Assert.DoesNotContain(lines, l => l.StartsWith("[Warning]", StringComparison.Ordinal) || l.StartsWith("[Error]", StringComparison.Ordinal));
        Assert.Contains("[Info] WayPoint >> the stage selection opens.", lines);
        Assert.Contains("[Info] BattleController >> End, won", lines);
        Assert.Contains("[Info] BattleController >> the result opens", lines);
        Assert.Equal(2, lines.Count(l => l == "[Info] MainScene >> the village is shown."));
        using var png = SKBitmap.Decode(shot);
        Assert.NotNull(png);
    }
}
