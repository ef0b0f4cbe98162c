using Arpg.Engine;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Engine;

/// <summary>One frame of the tween runner with many endless yoyo tweens (goal: no allocation).</summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private const float Frame = 1f / 60f;
    private readonly float[] _values = new float[1000];
    private EngineHost _host = null!;

    /// <summary>Number of running tweens.</summary>
    [Params(1000)]
    public int Tweens { get; set; }

    /// <summary>The ease of every tween (a sine costs a cosine per tween per frame).</summary>
    [Params(Ease.Linear, Ease.InOutSine)]
    public Ease Shape { get; set; }

    /// <summary>Makes the tweens and lets them reach a steady state.</summary>
    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost();
        for (var i = 0; i < Tweens; i++)
        {
            var index = i;
            _host.Tweens.To(() => _values[index], v => _values[index] = v, 1f, 0.5f + i * 0.001f)
                .WithLoops(-1, LoopType.Yoyo)
                .WithEase(Shape);
        }

        for (var i = 0; i < 10; i++)
        {
            _host.Tweens.Update(Frame, Frame);
        }
    }

    /// <summary>Releases the host.</summary>
    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>Steps every tween one frame.</summary>
    [Benchmark]
    public void StepOneFrame() => _host.Tweens.Update(Frame, Frame);
}
