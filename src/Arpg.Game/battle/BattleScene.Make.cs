using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class BattleScene
{
    /// <summary>Makes the player's character, or makes the one there ready again, and brings it in at the point.</summary>
    public Unit? MakeQix(UnitInfo unitInfo, Vector3 warpPos)
    {
        ArgumentNullException.ThrowIfNull(unitInfo);
        Unit unit;
        if (qix is null || qix.IsDestroyed)
        {
            unit = unitInfo.MakeQix();
            unit.tr.SetParent(tr, worldPositionStays: false);
            qix = unit;
        }
        else
        {
            unit = qix;
            unit.GameObject.SetActive(true);
            unit.ResetData();
        }

        PrepareQix(unit, unitInfo, new Vector3(-1f, 1f, 0f), isAI: false);
        unit.unitData.nick = MN_Data.Existing?.user?.nick ?? "";
        IBattleCamera.Of(Host)?.Follow(unit.tr);
        if (BattleLayer.Instance is { } hud)
        {
            hud.unitInfoPanel.unit = unit;
            hud.unitInfoPanel.UpdateNameText();
            hud.unitInfoPanel.UpdateLifeGauge();
        }

        unit.ActWarp(warpPos, true);
        unit.ActAppear();
        return unit;
    }

    /// <summary>Makes the Invasion opponent's character as a final unit.</summary>
    public Unit MakeVsQix(UnitInfo unitInfo, Vector3 warpPos)
    {
        ArgumentNullException.ThrowIfNull(unitInfo);
        var unit = unitInfo.MakeQix();

        // Two characters from one template: the opponent's is named apart.
        unit.GameObject.Name = "VsQix";
        unit.tr.SetParent(enemiesTr ?? tr, worldPositionStays: false);
        PrepareQix(unit, unitInfo, new Vector3(0f, -1f, 0f), isAI: true);
        unit.unitData.nick = MN_Data.Existing?.vsUser?.nick ?? "";
        Register(unit, true);
        unit.ActWarp(warpPos, true);
        unit.ActAppear();
        return unit;
    }

    /// <summary>Registers the pool of a monster number ("M_{no}") unless it exists; an unknown number is skipped with one log line.</summary>
    public void PoolMonster(int monsterNo, int cnt)
    {
        if (!KnownMonster(monsterNo))
        {
            return;
        }

        var name = MN_Res.MonsterPoolName(monsterNo);
        var pool = MN_Pool.Instance;
        if (pool is null || pool.HasPool(name) || MN_Res.Instance?.GetMonsterPrefab(monsterNo) is not { } template)
        {
            return;
        }

        pool.AddPoolInfo(name, template, cnt, false, enemiesTr, true);
    }

    /// <summary>A stage or final monster at the point: with a gauge unless final, control on in play, registered, appearing.</summary>
    public Unit? MakeMonster(UnitType unitType, int monsterNo, Vector3 pos, bool isFinal) =>
        Make(unitType, monsterNo, pos, isFinal, isEvent: false, owner: null, summonedSkill: null);

    /// <summary>The same, marked as the battle event's monster.</summary>
    public Unit? MakeEventMonster(UnitType unitType, int monsterNo, Vector3 pos, bool isFinal) =>
        Make(unitType, monsterNo, pos, isFinal, isEvent: true, owner: null, summonedSkill: null);

    /// <summary>A minion of the owner's side summoned by its skill.</summary>
    public Unit? MakeSummon(Unit ownerUnit, int monsterNo, Vector3 pos, Skill summonedSkill)
    {
        ArgumentNullException.ThrowIfNull(ownerUnit);
        return Make(UnitType.Minion, monsterNo, pos, ownerUnit.unitData.isFinal, isEvent: false, ownerUnit, summonedSkill);
    }

    /// <summary>
    /// The level a minion is summoned at, from the own character's level and awakening level: a third for the
    /// monsters of the table (at least 1), the summoning skill's level times it for the others.
    /// </summary>
    public static int SummonLv(int monsterNo, Skill skill, UnitStats own)
    {
        ArgumentNullException.ThrowIfNull(skill);
        ArgumentNullException.ThrowIfNull(own);
        var lv = own.LV + own.AWAKEN_LV;
        return UnitTables.SummonLvThird.Contains(monsterNo) ? Math.Max(lv / 3, 1) : skill.battleLv * lv;
    }

    private void PrepareQix(Unit unit, UnitInfo unitInfo, Vector3 facing, bool isAI)
    {
        var d = unit.unitData;
        d.ResetData();
        d.ApplyStatsForQix(unitInfo);
        d.ApplySkills(unitInfo);
        unit.unitModel.ApplyModelsForQix(unitInfo);
        unit.unitModel.UpdateRotate(facing);
        unit.ApplyBattleData(isAI);
        GiveGauge(unit);
    }

    private Unit? Make(UnitType unitType, int monsterNo, Vector3 pos, bool isFinal, bool isEvent, Unit? owner, Skill? summonedSkill)
    {
        if (!KnownMonster(monsterNo) || MN_Res.Instance is not { } res)
        {
            return null;
        }

        var obj = res.GetMonster(monsterNo, pos, Vector3.Zero);
        if (obj is null)
        {
            PoolMonster(monsterNo, owner is null ? PoolOnDemand : SummonPoolOnDemand);
            obj = res.GetMonster(monsterNo, pos, Vector3.Zero);
        }

        if (obj?.GetComponent<Unit>() is not { } unit)
        {
            return null;
        }

        DropStale(unit);
        unit.ResetData();
        var d = unit.unitData;
        var isEnemy = owner?.unitData.isEnemy ?? true;
        d.InitData(MN_Data.Cfg.UnitIdx, unitType, monsterNo, isEnemy, isFinal, isEvent);
        d.ResetData();
        var mode = MN_Data.Cfg.battleMode;
        if (owner is null)
        {
            d.ApplyStatsForMonster(data.mapLv);
        }
        else
        {
            d.summonedSkill = summonedSkill;
            if (mode is BattleMode.Adventure or BattleMode.Rifts or BattleMode.Invasion && MN_Data.Cfg.user?.unitInfo.stats is { } own)
            {
                d.ApplyStatsForMonster(SummonLv(monsterNo, summonedSkill!, own));
            }
        }

        d.ApplySkills(null);
        unit.ApplyBattleData(true);
        if (!isFinal && unit.gauge is null)
        {
            GiveGauge(unit);
        }

        if (data.step == BattleStep.Play)
        {
            unit.SetController(true);
        }

        Register(unit, isFinal);
        if (owner is not null || !UnitTables.NoSelfAppear.Contains(monsterNo))
        {
            unit.ActAppear();
        }

        return unit;
    }

    private static void GiveGauge(Unit unit)
    {
        if (MN_Pool.Existing?.GetObjectFromPool(ScenePools.Gauge, Vector3.Zero, Vector3.Zero)?.GetComponent<Gauge>() is { } g)
        {
            unit.Gauge = g;
            g.UpdateGaugeForLife(1f);
        }
    }

    private bool KnownMonster(int monsterNo)
    {
        if (MN_Data.Existing?.cfgMonsters.ContainsKey(monsterNo) == true)
        {
            return true;
        }

        Host.Log.Once("battle-monster:" + CfgRef.Num(monsterNo), LogLevel.Warning, "monster " + CfgRef.Num(monsterNo) + " has no row in CFG_MONSTER; it is not made");
        return false;
    }
}
