using System.Numerics;
using Arpg.Engine;
using Arpg.Game;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Benchmarks.Game;

/// <summary>A battle scene on a headless host with the sample tables, the templates and the generated unit art.</summary>
internal static class BattleBenchData
{
    /// <summary>The monsters of the runs: grunts, ranged, champions, minions and two stage bosses.</summary>
    public static readonly int[] Kinds = [101, 102, 103, 80000, 2, 3, 4, 5, 10004, 11004];

    public static (EngineHost Host, MN_Data Data, BattleScene Scene) Scene()
    {
        var (host, data) = StatsBenchData.Host(runeKinds: 20);
        var user = data.user!;
        user.SetJsonData(StatsBenchData.FullUser(equipment: 7, runes: 20, runeKinds: 20), BattleMode.Village, false);
        user.unitInfo.SetData(user);
        ArtCatalog.RegisterAll(host);
        data.sceneState = SceneState.Battle;
        data.battleMode = BattleMode.Adventure;
        MN_Res.Instance!.InitData();
        var scene = BattleScene.Build(host);
        BattleLayer.Instance = new BattleLayer();
        BattleScreens.Register(host);
        return (host, data, scene);
    }

    /// <summary>Registers the battle's fixed pools and makes the character and the monsters, spread over a field.</summary>
    public static Unit Make(BattleScene scene, User user, int monsters)
    {
        scene.data.mapLv = 12;
        ScenePools.Register(BattleMode.Adventure, scene.effectsTr, scene.fieldUITr);
        var qix = scene.MakeQix(user.unitInfo, Vector3.Zero)!;
        for (var i = 0; i < monsters; i++)
        {
            var at = new Vector3(i % 10 * 2f - 9f, i / 10 * 2f - 6f, 0f);
            scene.MakeMonster(UnitType.Monster, Kinds[i % Kinds.Length], at, false);
        }

        return qix;
    }

    /// <summary>Everything a battle start made, put away: objects destroyed, every pool forgotten.</summary>
    public static void Clear(BattleScene scene)
    {
        scene.RemoveEnemies();
        scene.DestroyData();
        MN_Res.Instance!.ResetPools();
        MN_Pool.Instance!.ResetAllPool();
        scene.ResetData();
    }

    /// <summary>Objects the pools hold.</summary>
    public static int Pooled(IEnumerable<int> monsterNos)
    {
        var r = MN_Res.Instance!;
        var n = Sum(r.effectPool!.poolDict!.Values.Select(p => p.PoolSize)) + Sum(r.effectExpPool!.poolDict!.Values.Select(p => p.PoolSize))
            + Sum(r.effectBuffPool!.poolDict!.Values.Select(p => p.PoolSize)) + Sum(r.effectHitPool!.poolDict!.Values.Select(p => p.PoolSize))
            + Sum(r.effectTextPool!.poolDict!.Values.Select(p => p.PoolSize)) + Sum(r.effectDiePool!.poolDict!.Values.Select(p => p.PoolSize))
            + Sum(r.effectLifeBeadPool!.poolDict!.Values.Select(p => p.PoolSize)) + Sum(r.effectWarningAreaPool!.poolDict!.Values.Select(p => p.PoolSize));
        var general = MN_Pool.Instance!;
        foreach (var name in monsterNos.Select(MN_Res.MonsterPoolName).Concat([ScenePools.Gauge, ScenePools.Drop, ScenePools.BossPortal]))
        {
            n += general.GetPool(name)?.PoolSize ?? 0;
        }

        return n;
    }

    private static int Sum(IEnumerable<int> sizes) => sizes.Sum();
}
