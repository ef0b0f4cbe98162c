using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Desktop;

/// <summary>Start-up cost of the generated art: painting every picture of the catalogue on the CPU.</summary>
[MemoryDiagnoser]
public class ArtPaintBenchmarks
{
    [Benchmark]
    public int PaintAll()
    {
        using var host = new EngineHost();
        ArtCatalog.RegisterAll(host);
        var pixels = 0;
        foreach (var path in ArtCatalog.Paths)
        {
            pixels += host.Resources.Load<Sprite>(path)!.Texture.Pixels.Length;
        }

        return pixels;
    }
}
