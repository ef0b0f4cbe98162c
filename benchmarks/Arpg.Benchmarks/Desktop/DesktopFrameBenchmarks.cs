using System.Numerics;
using Arpg.Engine;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Desktop;

/// <summary>
/// The engine's side of one desktop frame of the drawing benchmark: step 1,000 moving, turning world
/// sprites and flatten them with 100 text strings into the render list the backend draws. (The GPU side
/// is measured by the executable's <c>--bench</c> run: one MonoGame game per process.)
/// </summary>
[MemoryDiagnoser]
public class DesktopFrameBenchmarks
{
    private static readonly string[] Texts = ["Damage 12,345", "치명타 피해", "傳說裝備", "Lv. 42 Knight", "<color=#FFE600>Legendary</color> drop", "경험치 +250"];
    private readonly RenderList _list = new();
    private readonly TextLayout[] _texts = new TextLayout[100];
    private EngineHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new EngineHostOptions { Seed = 1 });
        var camera = new SceneObject(_host, "camera");
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera2D>().OrthographicSize = 6.4f;
        var sprites = Enumerable.Range(0, 8).Select(i => new Sprite("s" + i, new Texture("t" + i, 48, 48, new byte[48 * 48 * 4]))).ToArray();
        for (var i = 0; i < 1000; i++)
        {
            var o = new SceneObject(_host, "sprite");
            o.Transform.Position = new Vector3((i * 37 % 720 - 360) / 100f, (i * 53 % 1280 - 640) / 100f, 0f);
            var r = o.AddComponent<SpriteRenderer>();
            r.Sprite = sprites[i % sprites.Length];
            r.SortingOrder = i % 16;
            o.AddComponent<Spinner>();
        }

        for (var i = 0; i < _texts.Length; i++)
        {
            _texts[i] = new TextLayout();
            _host.Fonts.Layout(Texts[i % Texts.Length], new TextSettings { Width = 180f, Height = 40f, FontSize = 22f + i % 3 * 4f, Wrap = false }, _texts[i]);
        }

        for (var i = 0; i < 120; i++)
        {
            Frame();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int Frame()
    {
        _host.Step();
        _host.Render(_list);
        for (var i = 0; i < _texts.Length; i++)
        {
            _texts[i].AppendTo(_list, Matrix3x2.CreateTranslation(i % 4 * 180f, i / 4 * 51f), Color.White);
        }

        return _list.Count;
    }

    private sealed class Spinner : Component
    {
        protected override void OnUpdate() => Transform.LocalRotationZ += 90f * Host.Time.DeltaTime;
    }
}
