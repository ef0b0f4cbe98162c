/*
 * Measures what the battle screen costs per frame, using a scene put together by hand. Setup wires
 * the host, a sample player, the layer, one boss and four skills, then calls Frame 600 times as a
 * warm-up and checks that the stick and buttons responded. Frame is also the benchmark, and it
 * carries state from call to call: the frame counter, finger position, boss life and cooldowns
 * continue where Setup left them. StickPilot receives the stick's output and merely counts it.
 */
using System.Numerics;
using Arpg.Engine;
using Arpg.Game;
using Arpg.Server.Hosting;
using BenchmarkDotNet.Attributes;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// One frame of the battle screen in the final wave, stepped and drawn: the clock ticking, the boss hit every
/// frame (final-life gauge recomputed over the final units, the back bar's tick every 0.1 s, the target panel's
/// life), the experience bar, four skill buttons cooling down and starting again, and a finger dragging the
/// stick round a circle.
/// </summary>
[MemoryDiagnoser]
public class BattleHudBenchmarks
{
    private readonly RenderList _list = new();
    private readonly StickPilot _pilot = new();
    private EngineHost _host = null!;
    private BattleLayer _layer = null!;
    private BattleScene _scene = null!;
    private Unit _boss = null!;
    private Skill[] _skills = [];
    private Vector2 _centre;
    /// <summary>
    /// The last touch position sent. Frame subtracts it from the next position to get the touch's
    /// delta, so it may be updated only after that touch is queued.
    /// </summary>
    private Vector2 _finger;
    /// <summary>
    /// Runs on from the warm-up, so the first call after Setup works with f = 600.
    /// </summary>
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _host = new EngineHost(new EngineHostOptions { Seed = 1 });
        ArtCatalog.RegisterAll(_host);
        SoundCatalog.RegisterAll(_host);
        var samples = new GallerySamples(new ServerSettings().ResolveContentPath());
        _ = new GalleryStage(_host, samples);
        var data = MN_Data.Instance!;
        data.user = samples.SamplePlayer();
        data.sceneState = GameEnum.SceneState.Battle;
        data.battleMode = GameEnum.BattleMode.Adventure;
        _scene = new BattleScene();
        _scene.data.step = GameEnum.BattleStep.Play;
        // Frame wraps its clock at the same 300 s, which keeps battleTime below this limit; change
        // the two together.
        _scene.data.maxBattleTime = 300f;
        BattleScene.Instance = _scene;

        _layer = MN_Layer.Instance!.PushLayer(UIName.BattleLayer, false)!.GetComponent<BattleLayer>()!;
        _boss = NewUnit("Boss", data.cfgMonsters.Values.First(m => m.isBoss).no);
        _boss.unitData.stats.LIFE_MAX = _boss.unitData.stats.LIFE = 1_000_000;
        _scene.finalEnemies[1] = _boss;
        _layer.targetUnitInfoPanel.SetUnit(_boss);
        _layer.UpdateUI(true);
        _layer.UpdateFinalUnitLifeGauge(1f);

        // At least four rows must pass the filter, or rows[i] in the loop below throws.
        var rows = data.cfgSkills.Values.Where(r => r.no > 2).Take(4).ToArray();
        _skills = new Skill[4];
        for (var i = 0; i < 4; i++)
        {
            _skills[i] = new Skill { cfg = rows[i], battleSlotNo = SkillSlots.SlotOf(i), CoolDown = 1f + i };
            _layer.commander.skillBtns[i].SetData(_skills[i]);
        }

        _layer.commander.pilot = _pilot;
        _host.Step();
        _centre = new Vector2(200f, 900f);
        _finger = _centre;
        // Queued after the Step above, so the press and the first Frame's move reach the same host
        // step. The finger is never lifted, so one drag lasts through the runs.
        _host.NextInput.AddTouch(new TouchPoint(0, TouchPhase.Began, _finger, Vector2.Zero));
        for (var i = 0; i < 600; i++)
        {
            Frame();
        }

        // The figures mean nothing unless the stick steered and the buttons cooled.
        if (_pilot.Moves < 500 || !_layer.commander.skillBtns.All(b => b.Display.IsRunning))
        {
            throw new InvalidOperationException($"The frame did not run as planned ({_pilot.Moves} moves).");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public int Frame()
    {
        var f = _frame++;
        var dt = 1f / 60f;
        _scene.data.battleTime = (f * dt) % 300f;
        _layer.UpdateTime(_scene.data.battleTime, _scene.data.maxBattleTime);

        var s = _boss.unitData.stats;
        // From 1,000,000 the life falls by 997 a frame to 1,006, then to 9, and the next frame
        // refills it: a cycle of 1,004 frames that never reaches 0.
        s.LIFE = s.LIFE > 1000 ? s.LIFE - 997 : s.LIFE_MAX;
        _layer.UpdateFinalUnitLifeGauge((float)s.LIFE / s.LIFE_MAX);
        _layer.targetUnitInfoPanel.UpdateLifeGauge();
        if (f % 6 == 0)
        {
            _layer.UpdateFinalUnitLifeBack(false);
        }

        _layer.UpdateExp();
        var btns = _layer.commander.skillBtns;
        for (var i = 0; i < _skills.Length; i++)
        {
            var k = _skills[i];
            k.CurCoolDown -= dt;
            if (k.CurCoolDown <= 0f)
            {
                // Restarting from the full value drops the overshoot. The first skill, with 1 s,
                // restarts about every 60 frames.
                k.CurCoolDown = k.CoolDown;
                btns[i].ActCoolDown();
            }
        }

        // At 0.05 rad a frame a full turn takes about 126 frames. The first move jumps 150 from
        // the centre; later ones are about 7.5 long.
        var angle = f * 0.05f;
        var next = _centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 150f;
        _host.NextInput.AddTouch(new TouchPoint(0, TouchPhase.Moved, next, next - _finger));
        _finger = next;
        _host.Step();
        _host.Render(_list);
        return _list.Count;
    }

    private Unit NewUnit(string name, int no)
    {
        // The stats object is assigned and initialised before unitData.InitData runs, so that call
        // finds it in place.
        var unit = new SceneObject(_host, name).AddComponent<Unit>();
        unit.unitData.stats = new UnitStats();
        unit.unitData.stats.InitData();
        unit.unitData.InitData(1, GameEnum.UnitType.Monster, no, isEnemy: true, isFinal: true, isEvent: false);
        return unit;
    }

    private sealed class StickPilot : IStickPilot
    {
        public int Moves;

        public bool IsConfused => false;

        public Skill? MainSkill => null;

        public void ActMove(Vector3 direction) => Moves++;

        public void ControllerForIdle(Skill? skill, bool isForce)
        {
        }

        public void UseSkill(Skill skill)
        {
        }
    }
}
