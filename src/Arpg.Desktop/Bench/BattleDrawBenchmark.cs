using System.Globalization;
using Arpg.Engine;
using Arpg.Game;

namespace Arpg.Desktop.Bench;

/// <summary>
/// The battle variant of <c>--bench</c>: the steady fight of <see cref="CombatField"/> on the first act's first map
/// with the battle screen over it, each frame a full 1/60 s of game time, stepped and drawn as fast as the machine
/// goes. After a warm-up it prints the frames per second over the run, the slowest block of 60 frames (the window
/// holds 60 fps only if that one does) and the draw calls a frame.
/// </summary>
internal sealed class BattleDrawBenchmark : IDrawBench
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "BattleBench";

    /// <summary>Frames measured after the warm-up when --frames is not given.</summary>
    public const int DefaultFrames = 1800;

    private const int WarmUp = 300;
    private const int Block = 60;

    private readonly EngineHost _host;
    private readonly int _measured;
    private CombatField? _field;
    private DateTimeOffset _start;
    private DateTimeOffset _blockStart;
    private double _slowestBlock;
    private int _blocks;

    private BattleDrawBenchmark(EngineHost host, int frames)
    {
        _host = host;
        _measured = Math.Max(Block, frames);
    }

    /// <inheritdoc />
    public int TotalFrames => WarmUp + _measured;

    /// <inheritdoc />
    public Func<int>? DrawCalls { get; set; }

    /// <summary>Registers the scene and the timer, and opens the scene; the run measures the given frames after its warm-up.</summary>
    public static void Register(EngineHost host, int frames)
    {
        var bench = new BattleDrawBenchmark(host, frames);
        host.AddSystem(bench);
        host.Scenes.Register(SceneName, bench.Build);
        host.Scenes.Load(SceneName);
    }

    /// <inheritdoc />
    public void OnFrameStart() => _field?.BeforeFrame();

    /// <inheritdoc />
    public void FrameDrawn(int frame)
    {
        if (frame < WarmUp)
        {
            return;
        }

        var now = _host.WallClock.Now;
        if (frame == WarmUp)
        {
            _start = _blockStart = now;
            return;
        }

        if ((frame - WarmUp) % Block == 0)
        {
            _slowestBlock = Math.Max(_slowestBlock, (now - _blockStart).TotalSeconds);
            _blocks++;
            _blockStart = now;
        }

        if (frame == TotalFrames)
        {
            Report((now - _start).TotalSeconds, frame - WarmUp);
        }
    }

    private void Report(double seconds, int frames)
    {
        var field = _field!;
        _host.Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Bench (battle): {frames} frames in {seconds:0.00} s = {frames / seconds:0.0} fps, slowest {Block} frames at {Block / _slowestBlock:0.0} fps ({_blocks} blocks), {DrawCalls?.Invoke() ?? 0} draw calls a frame ({field.Units.Count} units, {field.Fans} fans, {CombatField.WarningAreas} warning areas, 720 x 1280, {Environment.ProcessorCount} cores)"));
    }

    private void Build(EngineHost host)
    {
        LocalizationResources.Register(host);
        var data = MN_Data.Instance!;
        Debug.BattleDebugScene.LoadSampleTables(data);
        data.user ??= new User();
        data.user.ResetData(true);

        // The fight is made once the scene stands, as a battle's makers run from its steps, not while it is built.
        new SceneObject(host, "BattleBench").AddComponent<Maker>().bench = this;
    }

    private sealed class Maker : Component
    {
        public BattleDrawBenchmark? bench;

        protected override void OnStarted()
        {
            bench!._field = CombatField.Build(Host);
            BattleScreens.RegisterTemplates(Host);
            BattleScreens.Register(Host);
            MN_Layer.Instance!.InitData();
            MN_Layer.Instance.PushLayer(UIName.BattleLayer, false);
        }
    }
}
