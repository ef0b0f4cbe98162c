using System.Globalization;
using System.Text.RegularExpressions;

namespace Arpg.Desktop.Tests;

/// <summary>The battle variant of the drawing benchmark in the real executable: the fight it draws is a fight.</summary>
public sealed class BattleBenchRunTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-bench-battle-" + Guid.NewGuid().ToString("N"));

    public BattleBenchRunTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_battle_bench_draws_the_whole_crowd_and_the_character_fires_and_it_reports_its_rate()
    {
        var (exitCode, lines) = DesktopRun.Run(_folder, "--bench", "battle", "--frames", "60");

        Assert.True(exitCode == 0, string.Join('\n', lines));
        var m = lines.Select(l => Regex.Match(l, @"^\[Info\] Bench \(battle\): 60 frames in .* fps, slowest 60 frames at .* fps \(1 blocks\), (\d+) draw calls a frame \((\d+) units, (\d+) fans, 64 warning areas"))
            .Single(m => m.Success);
        int At(int g) => int.Parse(m.Groups[g].Value, CultureInfo.InvariantCulture);
        Assert.True(At(1) > 0);
        Assert.Equal(71, At(2));
        Assert.True(At(3) > 0, "the character never fired a fan");
    }
}
