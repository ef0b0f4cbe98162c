using System.Numerics;
using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;
using static Arpg.Game.GameEnum;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// Effects at load on a headless battle with the sample tables and the shipped templates and pools:
/// a 60 fps frame of 60 units with 30 buffs ticking on them (poison, bleeding and burning) and 20 ticking floors
/// alive over them (goal under 0.5 ms and 0 B per frame); and the frame of a boss's eruption field, all 64 cells of
/// it laid out and turned into their effects while 150 other areas blink (goal under 2 ms, pools at most their
/// tables' sizes or the cast's count). Sparks and numbers end by their clips, as in play.
/// </summary>
[MemoryDiagnoser]
public class EffectLoadBenchmarks
{
    private const float Frame = 1f / 60f;
    private const int Floors = 20;
    private const int Buffed = 30;

    private EngineHost _host = null!;
    private Unit[] _units = null!;
    private Unit _boss = null!;
    private Skill _field = null!;
    private readonly WarningAreaSpec[] _grid = new WarningAreaSpec[64];
    private readonly List<Effect> _made = [];

    [GlobalSetup]
    public void Setup()
    {
        var (host, data, scene) = BattleBenchData.Scene();
        _host = host;
        data.dmgOnOff = true;
        var qix = BattleBenchData.Make(scene, data.user!, 60);
        _units = [.. scene.enemies.Values.Where(u => u.unitData.cfgMonster?.no != 11004)];
        _boss = scene.enemies.Values.First(u => u.unitData.cfgMonster?.no == 11004);
        foreach (var u in scene.enemies.Values)
        {
            u.SetController(false);
            TestLife(u);
        }

        qix.SetController(false);

        // Thirty buffs on thirty units, ticking every half second; the floors tick the units they stand on.
        var kinds = new[] { BuffType.Poison, BuffType.Bleed, BuffType.Burn };
        var res = MN_Res.Instance!;
        foreach (var type in kinds)
        {
            res.effectBuffPool!.AddPoolInfo(MN_Res.BuffPoolName(1, type), res.GetEffectBuffPrefab(1, type), SkillPoolTables.BuffPoolSize, false, scene.effectsTr);
        }

        for (var i = 0; i < Buffed; i++)
        {
            var type = kinds[i % kinds.Length];
            _units[i % _units.Length].MakeEffectBuff(new CfgSkill.Buff { type = type, no = 1, duration = 1e6f, tic = 0.5f, dmg = 2, rate = 100f, elemt = Elemental.Poison }, qix);
        }

        var floor = new Skill();
        floor.InitData(205);
        floor.battleLv = 1;
        floor.battleSlotNo = 21;
        qix.unitData.ApplySkill(floor);
        floor.Duration = 1e6f;
        floor.ACC = 100_000;
        for (var i = 0; i < Floors; i++)
        {
            var at = _units[i].tr.Position;
            var e = MN_Res.Instance!.GetEffectExplosion(205, at, Vector3.Zero)!;
            e.InitData(floor, qix, at, false, false);
            e.ActEffect();
        }

        // The boss's field: every cell of the arena's grid, row by row, each with its delay.
        _field = _boss.unitData.equipedActiveSkills.Values.First(s => s.cfg!.no == 11014);
        for (var r = 0; r < 8; r++)
        {
            for (var c = 0; c < 8; c++)
            {
                var at = new Vector3((4f * c) + 2f, (3f * r) + 3f, 0f);
                _grid[(8 * r) + c] = new WarningAreaSpec(at, at, 0f, WarningAreaShape.Circle, Vector3.One, c == 0 ? 0.125f * r : 0.5f, IsSound: c == 0);
            }
        }

        var blinking = new SceneObject(host, "Blinking").AddComponent<UnitEmitter>();
        for (var i = 0; i < 150; i++)
        {
            blinking.MakeWarningArea(1, UnitType.Monster, new WarningAreaSpec(new Vector3(i % 15, -8f - (i / 15), 0f), new Vector3(i % 15, -8f - (i / 15), 0f), 0f, WarningAreaShape.Circle, Vector3.One), 2, StaticSet.COLOR_WARNING_RED);
        }

        for (var i = 0; i < 300; i++)
        {
            Tick();
        }

        for (var i = 0; i < 20; i++)
        {
            BossField();
        }

        Report("after warm-up");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Report("after the runs");
        _host.Dispose();
    }

    /// <summary>A frame of the field: 60 units, 30 buffs and 20 floors ticking, their sparks and numbers.</summary>
    [Benchmark]
    public void Tick()
    {
        foreach (var u in _units)
        {
            TestLife(u);
        }

        _host.Step(Frame);
    }

    /// <summary>The boss's 64 areas laid out and turned into their effects in one frame, beside the 150 blinking; then put away.</summary>
    [Benchmark]
    public int BossField()
    {
        var emitter = _boss.unitEmitter!;
        foreach (var area in _grid)
        {
            emitter.MakeWarningArea(1, UnitType.Monster, area, 2, StaticSet.COLOR_WARNING_RED);
        }

        emitter.MakeEffect(_field, _boss, null, Vector3.Zero, -1);
        _host.Step(Frame);
        return PutAway();
    }

    // The eruptions of the cast go back to their pool, as their clips would end them.
    private int PutAway()
    {
        _made.Clear();
        _host.Scenes.FindAll(_made);
        var n = 0;
        foreach (var e in _made)
        {
            if (e.GameObject.ActiveSelf && e.skill?.cfg?.no == 11014)
            {
                e.GameObject.SetActive(false);
                n++;
            }
        }

        return n;
    }

    private static void TestLife(Unit u)
    {
        var s = u.unitData.stats;
        s.LIFE_MAX = s.LIFE = 100_000_000;
    }

    private void Report(string when)
    {
        var r = MN_Res.Instance!;
        Console.WriteLine($"// Pools {when}: eruptions {r.effectPool!.GetPool(MN_Res.EffectPoolName(11014))!.PoolSize} (table {SkillPoolTables.EffectPool[11014].Size}), " +
            $"floors {r.effectExpPool!.GetPool(MN_Res.ExplosionPoolName(205))!.PoolSize} (table {SkillPoolTables.ExplosionPool[205].Size}), " +
            $"areas {r.effectWarningAreaPool!.GetPool(ScenePools.WarningArea1)!.PoolSize}, sparks {r.effectHitPool!.GetPool(MN_Res.HitPoolName)!.PoolSize}, " +
            $"buffs {_units.Sum(u => u.buffs.Count)}");
    }
}
