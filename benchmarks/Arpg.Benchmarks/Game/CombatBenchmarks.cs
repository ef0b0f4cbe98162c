using Arpg.Desktop.Bench;
using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using Perfolizer.Mathematics.OutlierDetection;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// One 60 fps frame of steady combat as the game runs it (<see cref="CombatField"/>: 50 monsters chasing the
/// character, 20 minions, the character's own control firing a five-shot fan about every half second, damage numbers
/// on, 64 warning areas blinking). Goal: logic under 2 ms a frame, on the mean and on the 99th percentile, and 0 B
/// a frame. The "Frames" job gives the mean and the allocation over many frames; the "OneFrame" job times each
/// frame on its own, so its P99 column is the slowest frame in a hundred.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(Jobs))]
public class CombatBenchmarks
{
    private const float Frame = 1f / 60f;

    private EngineHost _host = null!;
    private CombatField _field = null!;

    [GlobalSetup]
    public void Setup()
    {
        var (host, _) = StatsBenchData.Host();
        _host = host;
        ArtCatalog.RegisterAll(host);
        _field = CombatField.Build(host);

        // The crowd meets the character, the pools warm up, the numbers reach their steady count.
        for (var i = 0; i < 600; i++)
        {
            Step();
        }

        Console.WriteLine($"// {Describe()}");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Console.WriteLine($"// After the runs: {Describe()}");
        _host.Dispose();
    }

    [Benchmark]
    public void CombatFrame() => Step();

    private void Step()
    {
        _field.BeforeFrame();
        _host.Step(Frame);
    }

    private string Describe() =>
        $"units {_field.Units.Count}, frames {_host.Time.FrameCount}, fans {_field.Fans}, shots flying {_field.ShotsFlying()}, fan {_field.Fan.PrjtCnt} shots, sequences {_host.RunningSequences}, tweens {_host.Tweens.Count}";

    private sealed class Jobs : ManualConfig
    {
        public Jobs()
        {
            AddJob(Job.Default.WithId("Frames"));
            // Every frame counts here, the slow ones most: none is dropped as an outlier.
            AddJob(Job.Default.WithId("OneFrame").WithInvocationCount(1).WithUnrollFactor(1).WithWarmupCount(120).WithIterationCount(3000)
                .WithOutlierMode(OutlierMode.DontRemove));
            AddColumn(StatisticColumn.P95, new CombatPercentileColumn(99));
        }
    }
}
