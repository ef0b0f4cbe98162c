/*
 * Measures one EngineHost.Step over a fixed population that Setup builds once: component updates,
 * coroutines and scale tweens. Setup then steps the same host 120 times, so the measured calls
 * carry on from a scene already in motion, and Cleanup disposes that host. Nothing is drawn here.
 */
using System.Collections;
using System.Numerics;
using Arpg.Engine;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Engine;

/// <summary>One headless frame with 2,000 moving objects, 1,000 timed sequences and 1,000 yoyo tweens.</summary>
[MemoryDiagnoser]
public class HostFrameBenchmarks
{
    private EngineHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new EngineHostOptions { Seed = 1 });
        for (var i = 0; i < 2000; i++)
        {
            var o = new SceneObject(_host, "mover");
            o.Transform.LocalPosition = new Vector3(i, 0f, 0f);
            o.AddComponent<Mover>();
        }

        for (var i = 0; i < 1000; i++)
        {
            var ticker = new SceneObject(_host, "ticker").AddComponent<Ticker>();
            // Spreads the waits over ten lengths, from 0.05 s (i % 10 = 0) to 0.5 s (i % 10 = 9),
            // so the tickers do not all resume in the same frame.
            var wait = new WaitSeconds(0.05f + 0.45f * (i % 10) / 9f);
            ticker.StartCoroutine(ticker.Loop(wait));
        }

        for (var i = 0; i < 1000; i++)
        {
            var t = new SceneObject(_host, "tweened").Transform;
            t.TweenLocalScale(2f, 0.25f + (i % 7) * 0.1f).WithLoops(-1, LoopType.Yoyo).WithEase(Ease.InOutSine);
        }

        // Reach steady state: every list sized, every sequence past its first wait.
        for (var i = 0; i < 120; i++)
        {
            _host.Step();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Step();

    private sealed class Mover : Component
    {
        protected override void OnUpdate()
        {
            var p = Transform.LocalPosition;
            p.Y += Host.Time.DeltaTime;
            Transform.LocalPosition = p;
        }
    }

    private sealed class Ticker : Component
    {
        public int Ticks { get; private set; }

        /// <summary>
        /// Has no end, and yields the one wait object it was given on each pass, so a tick creates
        /// no new one.
        /// </summary>
        public IEnumerator Loop(WaitSeconds wait)
        {
            while (true)
            {
                Ticks++;
                yield return wait;
            }
        }
    }
}
