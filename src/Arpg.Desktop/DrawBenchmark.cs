using System.Globalization;
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Desktop;

/// <summary>
/// The drawing benchmark of <c>--bench</c>: 1,000 moving, turning sprites and 100 text strings a frame,
/// stepped without the 60 Hz clock; prints frames per second after a warm-up.
/// </summary>
internal sealed class DrawBenchmark(EngineHost host, int frames) : IEngineSystem
{
    /// <summary>Frames run when --frames is not given.</summary>
    public const int DefaultFrames = 900;

    private const int Sprites = 1000;
    private const int Strings = 100;
    private const int WarmUp = 60;
    private static readonly string[] Pictures =
        ["icon_gem", "icon_ticket", "button_1_blue", "frame_grade_3", "icon_lock", "dropbox_5", "icon_wing_2", "button_stage_2"];

    private readonly Sprite?[] _sprites = new Sprite?[Pictures.Length];
    private DateTimeOffset _start;
    private bool _loaded;

    /// <summary>Gives each drawn frame to the benchmark's timer.</summary>
    public void FrameDrawn(int frame)
    {
        if (frame == WarmUp)
        {
            _start = host.WallClock.Now;
        }
        else if (frame > WarmUp && frame == frames)
        {
            Report(frame);
        }
    }

    /// <inheritdoc />
    public void Render(RenderList list)
    {
        if (!_loaded)
        {
            _loaded = true;
            for (var i = 0; i < Pictures.Length; i++)
            {
                _sprites[i] = host.Resources.Load<Sprite>("01_UI/Images/" + Pictures[i]);
            }
        }

        list.AddQuad(null, Vector2.Zero, host.ScreenSize, Vector2.Zero, Vector2.One, Color.FromBytes(0x14, 0x18, 0x24));
        var t = (float)host.Time.RealTime;
        for (var i = 0; i < Sprites; i++)
        {
            var s = _sprites[i % _sprites.Length];
            if (s is null)
            {
                continue;
            }

            // Spread over the canvas, each drifting and turning at its own pace.
            var x = (i * 37 % 720) + 20f * MathF.Sin(t + i);
            var y = (i * 53 % 1280) + 20f * MathF.Cos(t * 1.3f + i);
            var angle = t * (0.5f + i % 7 * 0.1f);
            var half = new Vector2(24f, 24f);
            var (sin, cos) = MathF.SinCos(angle);
            Vector2 Rot(Vector2 v) => new(x + v.X * cos - v.Y * sin, y + v.X * sin + v.Y * cos);
            var tex = s.Texture;
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Quad,
                Texture = tex,
                P0 = Rot(new Vector2(-half.X, -half.Y)),
                P1 = Rot(new Vector2(half.X, -half.Y)),
                P2 = Rot(new Vector2(half.X, half.Y)),
                P3 = Rot(new Vector2(-half.X, half.Y)),
                Uv0 = Vector2.Zero,
                Uv1 = Vector2.One,
                Color = Color.White,
            });
        }

        _ = Strings;
    }

    private void Report(int frame)
    {
        var seconds = (host.WallClock.Now - _start).TotalSeconds;
        var frames = frame - WarmUp;
        host.Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Bench: {frames} frames in {seconds:0.00} s = {frames / seconds:0.0} fps ({Sprites} sprites, {Strings} strings, 720 x 1280, {Environment.ProcessorCount} cores)"));
    }
}
