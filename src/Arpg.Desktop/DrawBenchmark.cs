using System.Globalization;
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Desktop;

/// <summary>
/// The drawing benchmark of <c>--bench</c>: 1,000 world sprites of 48 pixels that move and turn every frame and 100
/// text strings (Latin, Hangul, Han), all through the engine's own world renderer and text layout,
/// stepped without the 60 Hz clock. The sprites are drawn in two orders, sorted by picture and with the
/// pictures interleaved in draw order (as units sorted by depth are), taking turns in blocks of frames
/// after a warm-up, so a load that comes and goes on the machine weighs on both alike; it prints frames
/// per second and draw calls of each.
/// </summary>
internal sealed class DrawBenchmark : IDrawBench
{
    /// <summary>Frames run in each order, the warm-up included, when --frames is not given.</summary>
    public const int DefaultFrames = 900;

    private const int Sprites = 1000;
    private const int Strings = 100;
    private const int WarmUp = 60;
    private const int Block = 60;
    private const float SpritePixels = 48f;
    private static readonly string[] Pictures =
        ["icon_gem", "icon_ticket", "button_1_blue", "frame_grade_3", "icon_lock", "dropbox_5", "icon_wing_2", "button_stage_2"];

    private static readonly string[] Texts =
        ["Damage 12,345", "치명타 피해", "傳說裝備", "Lv. 42 Knight", "<color=#FFE600>Legendary</color> drop", "경험치 +250", "每日任務", "Gold x1,200"];

    private readonly Transform[] _movers = new Transform[Sprites];
    private readonly SpriteRenderer[] _renderers = new SpriteRenderer[Sprites];
    private readonly TextLayout[] _texts = new TextLayout[Strings];
    private readonly EngineHost _host;
    private readonly int _measured;
    private readonly int _block;
    private readonly Measure[] _orders = new Measure[2];
    private DateTimeOffset _start;
    private bool _interleaved;

    /// <summary>Builds the scene: a camera, the sprites and the laid-out strings; each order runs for the given frames.</summary>
    public DrawBenchmark(EngineHost host, int frames)
    {
        _host = host;
        _measured = Math.Max(0, frames - WarmUp);
        _block = Math.Clamp(_measured, 1, Block);
        Build();
    }

    /// <summary>Frames of the whole run: the warm-up and both orders.</summary>
    public int TotalFrames => WarmUp + 2 * _measured;

    /// <summary>Draw calls of the last drawn frame, as the backend counted them (null: not reported).</summary>
    public Func<int>? DrawCalls { get; set; }

    /// <inheritdoc />
    public int RenderOrder => 100;

    /// <summary>Gives each drawn frame to the benchmark's timer.</summary>
    public void FrameDrawn(int frame)
    {
        if (frame < WarmUp || _measured == 0)
        {
            return;
        }

        var now = _host.WallClock.Now;
        if (frame == WarmUp)
        {
            _start = now;
            return;
        }

        if ((frame - WarmUp) % _block != 0 && frame != TotalFrames)
        {
            return;
        }

        // A block ends: its frames count for the order it drew, and the other order takes its turn.
        ref var m = ref _orders[_interleaved ? 1 : 0];
        m.Frames += (frame - WarmUp - 1) % _block + 1;
        m.Seconds += (now - _start).TotalSeconds;
        m.DrawCalls = DrawCalls?.Invoke() ?? 0;
        SetOrder(!_interleaved);
        _start = now;
        if (frame == TotalFrames)
        {
            Report();
        }
    }

    /// <inheritdoc />
    public void OnFrameStart()
    {
        // Every sprite drifts and turns at its own pace (about 100 pixels a world unit).
        var t = (float)_host.Time.RealTime;
        for (var i = 0; i < Sprites; i++)
        {
            var home = Home(i);
            _movers[i].Position = new Vector3(home.X + 0.2f * MathF.Sin(t + i), home.Y + 0.2f * MathF.Cos(t * 1.3f + i), 0f);
            _movers[i].LocalRotationZ = t * (30f + i % 7 * 8f);
        }
    }

    /// <inheritdoc />
    public void Render(RenderList list)
    {
        var t = (float)_host.Time.RealTime;
        for (var i = 0; i < Strings; i++)
        {
            var x = i % 4 * 180f + 10f * MathF.Sin(t + i);
            var y = i / 4 * 51f + 8f;
            _texts[i].AppendTo(list, Matrix3x2.CreateTranslation(x, y), Color.White);
        }
    }

    // Spread over the 7.2 x 12.8 unit view around the camera at the origin.
    private static Vector2 Home(int i) => new((i * 37 % 720 - 360) / 100f, (i * 53 % 1280 - 640) / 100f);

    // Interleaved, all share one sorting order and draw in the order they were made, every one a
    // different picture from the last; sorted, each picture has a sorting order of its own.
    private void SetOrder(bool interleaved)
    {
        _interleaved = interleaved;
        for (var i = 0; i < Sprites; i++)
        {
            _renderers[i].SortingOrder = interleaved ? 0 : i % Pictures.Length;
        }
    }

    private void Report()
    {
        var fps = new double[2];
        for (var k = 0; k < 2; k++)
        {
            var m = _orders[k];
            fps[k] = m.Frames / m.Seconds;
            _host.Log.Info(string.Create(CultureInfo.InvariantCulture,
                $"Bench ({(k == 0 ? "sorted" : "interleaved")}): {m.Frames} frames in {m.Seconds:0.00} s = {fps[k]:0.0} fps, {m.DrawCalls} draw calls a frame ({Sprites} sprites of {SpritePixels} px, {Strings} strings, 720 x 1280, {Environment.ProcessorCount} cores)"));
        }

        _host.Log.Info(string.Create(CultureInfo.InvariantCulture, $"Bench: interleaved at {fps[1] / fps[0] * 100:0} % of sorted"));
    }

    private void Build()
    {
        var camera = new SceneObject(_host, "bench-camera");
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera2D>().OrthographicSize = 6.4f;
        for (var i = 0; i < Sprites; i++)
        {
            var obj = new SceneObject(_host, "bench-sprite");
            var r = obj.AddComponent<SpriteRenderer>();
            r.Sprite = _host.Resources.Load<Sprite>("01_UI/Images/" + Pictures[i % Pictures.Length]);

            // Each picture is scaled to 48 pixels on its longer side, a typical unit or effect size.
            var scale = r.Sprite is null ? 1f : SpritePixels / Math.Max(r.Sprite.Width, r.Sprite.Height);
            obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
            _movers[i] = obj.Transform;
            _renderers[i] = r;
        }

        SetOrder(false);
        for (var i = 0; i < Strings; i++)
        {
            _texts[i] = new TextLayout();
            _host.Fonts.Layout(Texts[i % Texts.Length], new TextSettings { Width = 180f, Height = 40f, FontSize = 22f + i % 3 * 4f, Wrap = false }, _texts[i]);
        }
    }

    private struct Measure
    {
        public int Frames;
        public double Seconds;
        public int DrawCalls;
    }
}
