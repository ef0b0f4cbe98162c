using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public static partial class MN_Formula
{
    /// <summary>
    /// Applies one hit or buff tick to the target: protect, the attacker's boss-legendary bonuses, defence
    /// and resistance, shock, the life loss and its gauges; in the village it feeds the damage test, in an
    /// Adventure or Rifts battle it reflects and does the kill bookkeeping. Gives the damage taken off.
    /// </summary>
    public static int ProcessDamage(Elemental elemt, int dmg, bool isCric, float crid, bool isBuff, Unit ownerUnit, Unit targetUnit)
    {
        var ts = targetUnit.unitData.stats;
        var os = ownerUnit.unitData.stats;
        var d = dmg;
        var def = ts.DEF;
        var buffs = targetUnit.buffs;
        var hasBuffs = buffs.Count > 0;

        if (hasBuffs && buffs.TryGetValue(BuffType.Protect, out var protect))
        {
            // A guard stronger than the hit stops it; it never heals.
            d = Math.Max(SatAdd(d, StatMath.Floor(protect.buffVal * d)), 0);
        }

        if (os.IS_BOSSLEGENDARY_1 && os.BATTLE_BOSSLEGENDARY_1 >= os.VAL1_BOSSLEGENDARY_1)
        {
            d = SatAdd(d, d);
        }

        if (os.IS_BOSSLEGENDARY_4)
        {
            def -= StatMath.Floor((float)def * ts.BATTLE3_BOSSLEGENDARY_4 / 100f);
        }

        var resi = elemt switch
        {
            Elemental.Blood => ts.BLOOD_RESI,
            Elemental.Dark => ts.DARK_RESI,
            Elemental.Physical => ts.PSY_RESI,
            Elemental.Fire => ts.FIRE_RESI,
            Elemental.Cold => ts.COLD_RESI,
            Elemental.Lightning => ts.LTN_RESI,
            Elemental.Poison => ts.PSN_RESI,
            _ => int.MinValue,
        };
        if (resi != int.MinValue)
        {
            d = CalcDamage(d, isCric, crid, def, resi);
        }

        if (hasBuffs && buffs.TryGetValue(BuffType.Shock, out var shock))
        {
            d = Math.Max(SatAdd(d, StatMath.Floor(shock.buffVal * d)), 0);
        }

        var wasAlive = ts.LIFE > 0;
        ts.LIFE = ts.LIFE < d ? 0 : Math.Min(ts.LIFE - d, ts.LIFE_MAX);
        var rate = LifeRate(ts);
        targetUnit.gauge?.UpdateGaugeForLife(rate);

        // The unit's own host: no ambient look-up on every hit.
        var host = targetUnit.Host;
        var data = MN_Data.InstanceOf(host);
        if (data is null)
        {
            return d;
        }

        switch (data.sceneState)
        {
            case SceneState.Main:
                IVillageScreens.Of(host)?.AddTestDamage(d);
                return d;
            case SceneState.Battle:
                break;
            default:
                return d;
        }

        var battle = IBattleScreens.Of(host);
        battle?.UpdateUnitLifeGauge();
        battle?.UpdateTargetLifeGauge();

        switch (data.battleMode)
        {
            case BattleMode.Adventure:
            case BattleMode.Rifts:
                break;
            case BattleMode.Invasion:
                battle?.UpdateFinalUnitLifeGaugeForInvasion();
                return d;
            default:
                return d;
        }

        var target = targetUnit.unitData;
        if (target.unitType == UnitType.Monster && target.isFinal)
        {
            battle?.UpdateFinalUnitLifeGauge(rate);
        }

        if (ts.LIFE > 0)
        {
            if (!isBuff && hasBuffs && buffs.TryGetValue(BuffType.Reflex, out var reflex))
            {
                ownerUnit.MakeEffectHitForBuff(elemt, StatMath.Floor(reflex.buffVal * d), false, 0f, targetUnit);
            }

            return d;
        }

        // Only the hit that takes the last life counts the kill: a second hit landing on a dying target
        // would count it, its experience, its drop box and its life bead again.
        if (wasAlive)
        {
            OnKill(host, data.battleMode, ownerUnit, targetUnit, battle);
        }

        return d;
    }

    private static void OnKill(Arpg.Engine.EngineHost host, BattleMode mode, Unit ownerUnit, Unit targetUnit, IBattleScreens? screens)
    {
        var target = targetUnit.unitData;
        var owner = ownerUnit.unitData;
        var random = host.Services.Random;
        var battle = screens?.Data;
        if (battle is not null && target.unitType == UnitType.Monster)
        {
            if (target.isFinal)
            {
                battle.bossMonsterCnt++;
            }
            else
            {
                if (target.cfgMonster is { isBoss: true })
                {
                    battle.finalSummonCnt = Math.Min(battle.finalSummonCnt + 10, battle.maxFinalSummonCnt);
                    battle.championMonsterCnt++;
                    if (battle.dropBoxes.Count < GetChampionDropMaxCnt(mode, battle.mapLv))
                    {
                        // Grades of no weight never drop, and grade 5 never takes more than grade 1 gave up.
                        var grade = battle.PickDropGrade(random);
                        if (grade >= 0)
                        {
                            battle.dropBoxes.Add(grade);
                            targetUnit.ActDropBox(grade, battle.dropBoxes.Count - 1);
                        }
                    }
                }
                else
                {
                    battle.finalSummonCnt = Math.Min(battle.finalSummonCnt + 1, battle.maxFinalSummonCnt);
                    battle.normalMonsterCnt++;
                }

                if (target.isEvent)
                {
                    battle.eventMonsterCnt++;
                }

                screens?.UpdateFinalSummonGauge(battle.finalSummonCnt, battle.maxFinalSummonCnt);
            }

            battle.addExp = SatAdd(battle.addExp, target.stats.EXP);
            screens?.UpdateExp();
            battle.monsterDieCnt++;
        }

        if (!owner.isEnemy && target.isEnemy && random.Range(0, 100) < owner.stats.LIFE_BEAD_RATE)
        {
            targetUnit.MakeEffectLifeBead(ownerUnit);
        }

        targetUnit.ActDie();
        if (battle is not null && !GameUtil.IsQix(owner.unitType) && owner.cfgMonster is { } row)
        {
            battle.lastKillMonsterNo = row.no;
        }
    }

    // A sheet without maximum life shows an empty bar rather than dividing by zero.
    private static float LifeRate(UnitStats s) => s.LIFE_MAX <= 0 ? 0f : MathF.Min((float)s.LIFE / s.LIFE_MAX, 1f);

    /// <summary>
    /// Restores life by regeneration (1), a life bead (2) or a skill (3; only skill 2 heals) and refreshes the
    /// unit's gauge and the player's panel. Gives the amount restored (0 at full life).
    /// </summary>
    public static int ProcessLifeRecovery(int type, Skill? skill, Unit unit)
    {
        var s = unit.unitData.stats;
        var amount = type switch
        {
            1 => s.IS_BOSSLEGENDARY_3 && unit.unitModel.animState != AnimState.Move
                ? StatMath.Floor(s.VAL1_BOSSLEGENDARY_3 * s.LIFE_RGN)
                : s.LIFE_RGN,
            2 => s.LIFE_BEAD,
            3 => skill?.cfg is { no: 2 } row ? Math.Max(StatMath.Floor((float)s.LIFE_MAX * row.lifeStealPer * 0.01f), 1) : 0,
            _ => 0,
        };
        amount = Math.Min(s.LIFE_MAX - s.LIFE, amount);
        s.LIFE = Math.Min(s.LIFE + amount, s.LIFE_MAX);
        unit.gauge?.UpdateGaugeForLife(LifeRate(s));
        IBattleScreens.Of(unit.Host)?.UpdateUnitLifeGauge();
        return amount;
    }
}
