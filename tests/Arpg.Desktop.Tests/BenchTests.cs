using System.Globalization;
using System.Text.RegularExpressions;

namespace Arpg.Desktop.Tests;

/// <summary>The drawing benchmark run by the real executable: its two orders, counted by the renderer.</summary>
public sealed class BenchTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-bench-" + Guid.NewGuid().ToString("N"));

    public BenchTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // Pictures, glyphs and fills share an atlas page: however the pictures interleave, the frame stays one batch.
    [Fact]
    public void Pictures_interleaved_in_draw_order_take_no_more_draw_calls_than_sorted()
    {
        var (exitCode, lines) = DesktopRun.Run(_folder, "--bench", "--frames", "61");

        Assert.True(exitCode == 0, string.Join('\n', lines));
        int Calls(string order)
        {
            var m = lines.Select(l => Regex.Match(l, @"^\[Info\] Bench \(" + order + @"\): .* fps, (\d+) draw calls a frame")).Single(m => m.Success);
            return int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
        }

        var sorted = Calls("sorted");
        var interleaved = Calls("interleaved");
        Assert.InRange(sorted, 1, 2);
        Assert.Equal(sorted, interleaved);
    }
}
