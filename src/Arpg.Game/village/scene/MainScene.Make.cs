using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class MainScene
{
    /// <summary>Objects a dummy's pool starts with; a summon's more, as summons come in numbers.</summary>
    public const int ScarecrowPoolSize = 1;

    public const int SummonPoolSize = 10;

    /// <summary>
    /// Makes the player's character once, under the root at the start point, the camera following it and the name
    /// plate over it; with the character there already, gives that one.
    /// </summary>
    public Unit MakeQix(UnitInfo unitInfo)
    {
        ArgumentNullException.ThrowIfNull(unitInfo);
        if (qix is not null && !qix.IsDestroyed)
        {
            return qix;
        }

        var unit = unitInfo.MakeQix();
        unit.tr.SetParent(tr, worldPositionStays: false);
        qix = unit;
        var d = unit.unitData;
        d.ResetData();
        d.ApplyStatsForQix(unitInfo);
        d.ApplySkills(unitInfo);
        unit.unitModel.ApplyModelsForQix(unitInfo);
        unit.ApplyBattleData(false);
        d.nick = MN_Data.Existing?.user?.nick ?? "";
        SetQixControl(false);
        IBattleCamera.Of(Host)?.Follow(unit.tr);
        unit.ActWarp(startPosTr?.Position ?? tr.Position, true);
        if (MainLayer.Instance?.nick is { } plate)
        {
            plate.Unit = unit;
            plate.UpdateUI();
        }

        return unit;
    }

    /// <summary>
    /// The character fights on its own (true), or stands under the joystick with its agent on (false); nothing
    /// without a character. Fighting, it also walks up to a dummy out of its reach, as a battle's own control does:
    /// the player steers nothing during a test, so a character that only struck what it stood by would sum nothing.
    /// </summary>
    public void SetQixControl(bool auto)
    {
        if (qix is null || qix.IsDestroyed)
        {
            return;
        }

        qix.isAI = auto;
        qix.SetController(auto);
        if (!auto && qix.nv is { } agent)
        {
            agent.Enabled = true;
        }

        // The reach circle shows only while the character fights; walking the village it is left out.
        if (qix.unitRange.render is { } circle)
        {
            circle.Enabled = auto;
        }
    }

    /// <summary>Makes a training dummy of the monster number at the point and level; none when no object can be had.</summary>
    public Unit? MakeScarecrow(int monsterNo, Vector3 pos, int lv) => Make(monsterNo, pos, lv, null);

    /// <summary>
    /// Makes a minion of the own side that the skill summoned, at the level the own character's levels and the
    /// skill give; the owner is not used. None when no object can be had.
    /// </summary>
    public Unit? MakeSummon(Unit ownerUnit, int monsterNo, Vector3 pos, Skill summonedSkill)
    {
        ArgumentNullException.ThrowIfNull(summonedSkill);
        var own = MN_Data.Existing?.user?.unitInfo.stats;
        var lv = SummonLevels.Of(monsterNo, own?.LV ?? 1, own?.AWAKEN_LV ?? 0, summonedSkill.battleLv);
        return Make(monsterNo, pos, lv, summonedSkill);
    }

    /// <summary>Every dummy and summon back to full at the level, in control.</summary>
    public void SetScarecrowLv(int lv)
    {
        foreach (var unit in enemies.Values)
        {
            // A summon stays its skill's, so the skill still counts it.
            var skill = unit.unitData.summonedSkill;
            unit.ResetData();
            unit.unitData.ResetData();
            Prepare(unit, lv, skill);
            unit.ApplyBattleData(false);
            unit.SetController(true);
        }
    }

    /// <summary>Every dummy and summon goes back to its pool; the register is emptied.</summary>
    public void RemoveScarecrows()
    {
        foreach (var unit in enemies.Values)
        {
            if (!unit.IsDestroyed)
            {
                unit.GameObject.SetActive(false);
            }
        }

        enemies.Clear();
    }

    /// <summary>Control off, idle and back to its pool for every dummy and summon; the register is emptied.</summary>
    public void RemoveEnemies()
    {
        foreach (var unit in enemies.Values)
        {
            if (unit.IsDestroyed)
            {
                continue;
            }

            unit.SetController(false);
            unit.ActIdle();
            unit.GameObject.SetActive(false);
        }

        enemies.Clear();
    }

    /// <summary>Every effect under the effects anchor goes back to its pool (a buff ends as it is switched off).</summary>
    public void RemoveEffects()
    {
        var parent = effectsTr;
        for (var i = 0; parent is not null && i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i).GameObject is { ActiveSelf: true } child)
            {
                child.SetActive(false);
            }
        }
    }

    /// <summary>The dummies and summons, then the effects, put away.</summary>
    public void ResetData()
    {
        RemoveEnemies();
        RemoveEffects();
    }

    /// <summary>Destroys the character and everything under the units', effects' and field widgets' anchors.</summary>
    public void DestroyData()
    {
        if (qix is not null && !qix.IsDestroyed)
        {
            qix.GameObject.DestroyImmediate();
        }

        qix = null;
        enemies.Clear();
        foreach (var parent in (ReadOnlySpan<Transform?>)[enemiesTr, effectsTr, fieldUITr])
        {
            for (var i = (parent?.ChildCount ?? 0) - 1; i >= 0; i--)
            {
                parent!.GetChild(i).GameObject.DestroyImmediate();
            }
        }
    }

    // A dummy (no skill) or a summon (its skill): taken from the number's pool, registered on demand; prepared,
    // in control, in the register and appearing.
    private Unit? Make(int monsterNo, Vector3 pos, int lv, Skill? summonedSkill)
    {
        if (MN_Res.Instance is not { } res)
        {
            return null;
        }

        var obj = res.GetMonster(monsterNo, pos, Vector3.Zero);
        if (obj is null && res.GetMonsterPrefab(monsterNo) is { } template && MN_Pool.Instance is { } pools)
        {
            var size = summonedSkill is null ? ScarecrowPoolSize : SummonPoolSize;
            pools.AddPoolInfo(MN_Res.MonsterPoolName(monsterNo), template, size, false, enemiesTr, true);
            obj = res.GetMonster(monsterNo, pos, Vector3.Zero);
        }

        if (obj?.GetComponent<Unit>() is not { } unit)
        {
            return null;
        }

        Forget(unit);
        unit.ResetData();
        var isSummon = summonedSkill is not null;
        var d = unit.unitData;
        d.InitData(MN_Data.Cfg.UnitIdx, isSummon ? UnitType.Minion : UnitType.Monster, monsterNo, !isSummon, false, false);
        d.ResetData();
        Prepare(unit, lv, summonedSkill);
        unit.ApplyBattleData(isSummon);
        if (isSummon && unit.gauge is null
            && MN_Pool.Existing?.GetObjectFromPool(ScenePools.Gauge, Vector3.Zero, Vector3.Zero)?.GetComponent<Gauge>() is { } gauge)
        {
            unit.Gauge = gauge;
            gauge.UpdateGaugeForLife(1f);
        }

        unit.SetController(true);
        enemies[d.unitIdx] = unit;
        unit.ActAppear();
        return unit;
    }

    private static void Prepare(Unit unit, int lv, Skill? summonedSkill)
    {
        var d = unit.unitData;
        d.ApplyStatsForMonster(lv);
        d.ApplySkills(null);
        d.summonedSkill = summonedSkill;
    }

    // A pooled object handed out again leaves the entry of its earlier life.
    private void Forget(Unit unit)
    {
        foreach (var (idx, held) in enemies)
        {
            if (ReferenceEquals(held, unit))
            {
                enemies.Remove(idx);
                return;
            }
        }
    }
}
