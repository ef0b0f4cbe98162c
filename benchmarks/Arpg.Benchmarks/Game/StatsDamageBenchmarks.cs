/*
 * Measures the damage formula alone, without stepping the host. Setup builds the player's unit, a
 * battle scene and an array of monsters once; the benchmark then cycles through those same units,
 * restoring each target's life before the hit, so no unit has to be rebuilt between hits.
 */
using Arpg.Engine;
using Arpg.Game;
using BenchmarkDotNet.Attributes;
using static Arpg.Game.GameEnum;

namespace Arpg.Benchmarks.Game;

/// <summary>
/// 100,000 hits of the player's real sheet on monsters' real sheets in an Adventure battle, with critical
/// hits and a kill every tenth hit (goal: under 100 ns a hit and no allocation).
/// </summary>
[MemoryDiagnoser]
public class StatsDamageBenchmarks
{
    /// <summary>
    /// Also given as OperationsPerInvoke, so the reported time and allocation are per hit, not per
    /// call.
    /// </summary>
    private const int Hits = 100_000;
    private EngineHost _host = null!;
    private Unit _qix = null!;
    private Unit[] _monsters = null!;
    private BattleScene _scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_host, var data) = StatsBenchData.Host(runeKinds: 20);
        var user = data.user!;
        user.SetJsonData(StatsBenchData.FullUser(equipment: 7, runes: 20, runeKinds: 20), BattleMode.Village, false);
        user.unitInfo.SetData(user);
        // The scene state, battle mode and scene instances are in place before any battle unit is
        // made.
        data.sceneState = SceneState.Battle;
        data.battleMode = BattleMode.Adventure;
        _scene = new BattleScene();
        _scene.data.mapLv = 5;
        _scene.data.maxFinalSummonCnt = 30;
        BattleScene.Instance = _scene;
        BattleLayer.Instance = new BattleLayer();
        BattleScreens.Register(_host);

        _qix = user.unitInfo.MakeQix();
        _qix.unitData.ResetData();
        _qix.unitData.ApplyStatsForQix(user.unitInfo);
        _scene.qix = _qix;

        // The benchmark picks targets with i & 7, so the tables must yield a full eight here;
        // fewer would put the index out of range.
        var normal = data.cfgMonsters.Values.Where(m => !m.isBoss && m.no is < 80000 or > 80004).Take(8).ToArray();
        _monsters = new Unit[normal.Length];
        for (var i = 0; i < normal.Length; i++)
        {
            var u = new SceneObject(_host, "m").AddComponent<Unit>();
            u.unitData.InitData(i + 2, UnitType.Monster, normal[i].no, true, false, false);
            u.unitData.ResetData();
            u.unitData.ApplyStatsForMonster(40);
            u.unitData.stats.EXP = 10;
            u.gauge = new Gauge();
            if (i % 2 == 0)
            {
                // Monsters 0, 2, 4 and 6 carry the buff, so half of the hits meet a shocked
                // target.
                u.buffs[BuffType.Shock] = new EffectBuff { buffVal = 0.2f };
            }

            _monsters[i] = u;
        }

        Console.WriteLine($"// Player damage {_qix.unitData.stats.PSY_DMG[1]}, monster life {_monsters[0].unitData.stats.LIFE_MAX}, def {_monsters[0].unitData.stats.DEF}");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(OperationsPerInvoke = Hits)]
    public int ProcessDamage()
    {
        var total = 0;
        var monsters = _monsters;
        var crid = (float)_qix.unitData.stats.CRID;
        for (var i = 0; i < Hits; i++)
        {
            // Kills fall on odd i (9, 19, 29), so they land on unshocked monsters and are never
            // critical, as critical hits need i divisible by 4.
            var m = monsters[i & 7];
            var s = m.unitData.stats;
            // Every tenth hit lands on a target with one life left: a kill, with its bookkeeping.
            s.LIFE = i % 10 == 9 ? 1 : s.LIFE_MAX;
            // The third argument marks every fourth hit critical, and the second runs from 120 to
            // 151. Summing the results keeps the calls from being optimized away.
            total += MN_Formula.ProcessDamage(Elemental.Physical, 120 + (i & 31), (i & 3) == 0, crid, false, _qix, m);
        }

        // Cleared so that no count carries over from one invocation to the next.
        _scene.data.finalSummonCnt = 0;
        return total;
    }
}
