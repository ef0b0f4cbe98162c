using System.Numerics;
using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Engine;

/// <summary>
/// Ten floating damage numbers a frame for 1,000 frames, on the path a battle takes: each number is taken
/// from the game's effect pool, gets its text and a sequence (a jump joined by a grow, a wait, a fade, a
/// switch-off back into the pool), follows its hit point after every frame and, when drawn, is laid out and
/// drawn with the other 540 on screen. Reported per frame (goal: 0 B per frame).
/// </summary>
[MemoryDiagnoser]
public class FloatingNumberBenchmarks
{
    private const int Frames = 1000;
    private const int PerFrame = 10;

    private readonly RenderList _list = new();
    private EngineHost _host = null!;
    private EffectPool<FloatingNumber> _pool = null!;
    private Transform _hitPoint = null!;
    private Random _random = null!;

    /// <summary>Whether every frame is also drawn (text layout and glyph commands of every number on screen).</summary>
    [Params(false, true)]
    public bool Drawn { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new EngineHostOptions { Seed = 1 });
        _host.MakeCurrent();
        _random = new Random(1);
        var canvas = new SceneObject(_host, "field", rect: true).AddComponent<Canvas>();
        _hitPoint = new SceneObject(_host, "hit").Transform;
        var template = new Template("EffectText", static o =>
        {
            var tr = (RectTransform)o.Transform;
            tr.SizeDelta = new Vector2(200f, 60f);
            var inner = RectTransform.Create(tr, "text", Vector2.Zero, new Vector2(200f, 60f));
            var text = inner.GameObject.AddComponent<Text>();
            text.FontSize = 28f;
            text.Alignment = TextAlignment.Center;
            text.Wrap = false;
            o.AddComponent<FloatingNumber>();
        }, rect: true);
        _pool = new EffectPool<FloatingNumber>("EffectText", template, 300, fixedSize: false, canvas.Transform);

        // A number lives 0.9 s, so 540 are on screen at a time: the pool, the tweens' pools and every
        // buffer reach their size here.
        RunFrames(300);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void TenNumbersPerFrame() => RunFrames(Frames);

    private void RunFrames(int frames)
    {
        for (var f = 0; f < frames; f++)
        {
            for (var i = 0; i < PerFrame; i++)
            {
                var number = _pool.NextAvailableObject(Vector3.Zero, Vector3.Zero)!;
                number.Show(_hitPoint, _random.Next(1, 250_000), critical: i == 0, _random);
            }

            _host.Step();
            if (Drawn)
            {
                _list.Clear();
                _host.Render(_list);
            }
        }
    }

    /// <summary>A damage number as the battle shows it.</summary>
    private sealed class FloatingNumber : Component
    {
        private static readonly Color Normal = new(1f, 1f, 1f, 1f);
        private static readonly Color Critical = new(1f, 0.8f, 0.2f, 1f);

        private Transform? _hitTr;
        private RectTransform _textTr = null!;
        private Text _text = null!;
        private TweenSequence? _seq;
        private Action _switchOff = null!;

        public void Show(Transform hitTr, int damage, bool critical, Random random)
        {
            _hitTr = hitTr;
            _text.Color = critical ? Critical : Normal;
            _text.SetNumber(damage);
            _textTr.LocalPosition = Vector3.Zero;
            _textTr.LocalScale = new Vector3(0.7f);
            _seq?.Kill();

            var x = (float)(random.NextDouble() * 60.0 - 30.0);
            var y = (float)(random.NextDouble() * 20.0 + 80.0);
            var p = (float)(random.NextDouble() * 10.0 + 25.0);
            var jump = critical ? new Vector3(x, 70f, 0f) : new Vector3(x, y, 0f);
            _seq = Host.Tweens.Sequence()
                .Append(_textTr.TweenLocalJump(jump, critical ? 50f : p, 1, 0.4f).Relative().WithEase(Ease.OutSine))
                .Join(_textTr.TweenLocalScale(critical ? 1.5f : 1f, 0.25f))
                .AppendInterval(0.2f)
                .Append(_text.TweenAlpha(0f, 0.3f))
                .AppendCallback(_switchOff);
        }

        protected override void OnCreated()
        {
            _textTr = (RectTransform)Transform.GetChild(0);
            _text = _textTr.GameObject.GetComponent<Text>()!;
            _switchOff = () => GameObject.SetActive(false);
        }

        protected override void OnLateUpdate()
        {
            if (_hitTr is not null)
            {
                Transform.Position = _hitTr.Position;
            }
        }

        protected override void OnDisabled()
        {
            _hitTr = null;
            _seq?.Kill();
            _seq = null;
        }
    }
}
