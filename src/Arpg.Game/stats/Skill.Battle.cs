using System.Numerics;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class Skill
{
    /// <summary>Computes every battle value of the skill for the unit, in the order the values depend on each other.</summary>
    public void SetBattleDatas(UnitData unitData)
    {
        var lines = unitData.stats.SKILL_FROM_ITEM_PROPTS;
        switch (cfg?.no ?? 0)
        {
            case 103: IS_LEGENDARY_SKILL_103 = lines.ContainsKey(CalcKey.LEGENDARY_SKILL_103); break;
            case 105: IS_LEGENDARY_SKILL_105 = lines.ContainsKey(CalcKey.LEGENDARY_SKILL_105); break;
            case 204: IS_LEGENDARY_SKILL_204 = lines.ContainsKey(CalcKey.LEGENDARY_SKILL_204); break;
            case 305: IS_LEGENDARY_SKILL_305 = lines.ContainsKey(CalcKey.LEGENDARY_SKILL_305); break;
            case 303:
                IS_LEGENDARY_SKILL_303 = lines.ContainsKey(CalcKey.LEGENDARY_SKILL_303);
                IS_LEGENDARY_SKILL_303_2 = lines.ContainsKey(CalcKey.LEGENDARY_SKILL_303_2);
                if (IS_LEGENDARY_SKILL_303)
                {
                    BattleAddSkill ??= new Skill();
                    BattleAddSkill.InitData(301);
                    BattleAddSkill.ResetBattleData();
                    for (var p = 1; p <= PageCount; p++)
                    {
                        BattleAddSkill.SetLv(p, GetLv(p));
                    }
                }
                else
                {
                    BattleAddSkill = null;
                }

                break;
        }

        SetBattleElemt(unitData);
        SetBattleDmg(unitData);
        SetBattleASPD(unitData);
        SetBattleCastTime(unitData);
        SetBattleCoolDown(unitData, true);
        SetBattleDuration(unitData);
        SetBattleTic(unitData);
        SetBattleACC(unitData);
        SetBattleCric(unitData);
        SetBattleCrid(unitData);
        SetBattleAOE(unitData);
        SetBattleRange(unitData);
        SetBattlePrjtCnt(unitData);
        SetBattlePierceCnt(unitData);
        SetBattleConsecUseCnt(unitData);
        SetBattleSummonCnt(unitData);
        SetBattleBuff(unitData);
        SetBattleAddSkill(unitData);
    }

    private static bool IsMonsterKind(UnitData u) => u.unitType is UnitType.Monster or UnitType.Minion;

    private ItemPropt? Line(UnitData u, CalcKey key) => u.stats.SKILL_FROM_ITEM_PROPTS.GetValueOrDefault(key);

    private static CalcKey LegendaryKey(int no) => no switch
    {
        100 => CalcKey.LEGENDARY_SKILL_100,
        101 => CalcKey.LEGENDARY_SKILL_101,
        102 => CalcKey.LEGENDARY_SKILL_102,
        103 => CalcKey.LEGENDARY_SKILL_103,
        104 => CalcKey.LEGENDARY_SKILL_104,
        105 => CalcKey.LEGENDARY_SKILL_105,
        200 => CalcKey.LEGENDARY_SKILL_200,
        201 => CalcKey.LEGENDARY_SKILL_201,
        202 => CalcKey.LEGENDARY_SKILL_202,
        203 => CalcKey.LEGENDARY_SKILL_203,
        204 => CalcKey.LEGENDARY_SKILL_204,
        205 => CalcKey.LEGENDARY_SKILL_205,
        300 => CalcKey.LEGENDARY_SKILL_300,
        301 => CalcKey.LEGENDARY_SKILL_301,
        302 => CalcKey.LEGENDARY_SKILL_302,
        303 => CalcKey.LEGENDARY_SKILL_303,
        304 => CalcKey.LEGENDARY_SKILL_304,
        305 => CalcKey.LEGENDARY_SKILL_305,
        _ => CalcKey.None,
    };

    /// <summary>The legendary line of this skill's own key, when the unit's equipment carries it.</summary>
    private ItemPropt? OwnLine(UnitData u) => cfg is null ? null : Line(u, LegendaryKey(cfg.no));

    public void SetBattleElemt(UnitData unitData)
    {
        var own = cfg?.elemt ?? Elemental.None;
        if (IsMonsterKind(unitData))
        {
            battleLv = 1;
            elemt = own != Elemental.None ? own : unitData.cfgMonster?.elemt ?? Elemental.None;
        }
        else
        {
            elemt = own;
        }
    }

    public void SetBattleDmg(UnitData unitData)
    {
        if (cfg is null || cfg.slotType == SkillSlotType.Support)
        {
            return;
        }

        var cd = cfg.GetDmg(battleLv);
        var a = cfg.GetDmgAddPer(battleLv) + linkedDmgAddPer + synergy;
        var p = cfg.GetDmgPer(battleLv) + linkedDmgPer;
        var t = MathF.Max(a + (float)a * p * 0.01f, 0f);
        if (unitData.stats.GetDmgPair(elemt) is { } pair)
        {
            dmg[0] = pair[0] + cd[0] + linkedDmg[0];
            dmg[1] = pair[1] + cd[1] + linkedDmg[1];
        }

        for (var i = 0; i < 2; i++)
        {
            dmg[i] = Math.Max(dmg[i] + StatMath.Floor(t * 0.01f * dmg[i]), 1);
        }

        var line = cfg.no switch
        {
            101 or 103 or 104 or 105 or 200 or 203 or 204 or 205 or 300 or 301 or 302 or 304 or 305 => OwnLine(unitData),
            303 => Line(unitData, CalcKey.LEGENDARY_SKILL_303) ?? Line(unitData, CalcKey.LEGENDARY_SKILL_303_2),
            _ => null,
        };
        if (line is not null)
        {
            for (var i = 0; i < 2; i++)
            {
                dmg[i] += StatMath.Floor((float)dmg[i] * line.val1 * 0.01f);
            }
        }
    }

    /// <summary>The main slot's attack speed goes into the unit's sheet; other slots change nothing.</summary>
    public void SetBattleASPD(UnitData unitData)
    {
        if (battleSlotNo != 11 || cfg is null)
        {
            return;
        }

        var s = unitData.stats;
        s.SKILL_ASPD = cfg.GetASPD(battleLv) + linkedASPD;
        s.SetAspd(s.ASPD);
    }

    public void SetBattleCastTime(UnitData unitData)
    {
        CastTime = IsMonsterKind(unitData) && battleSlotNo == 11 && unitData.cfgMonster is { } m ? m.castTime : cfg?.castTime ?? 0f;
        CurCastTime = 0f;
    }

    /// <summary>The cooldown; with isInit also the cooldown the battle starts with.</summary>
    public void SetBattleCoolDown(UnitData unitData, bool isInit)
    {
        var no = cfg?.no ?? 0;
        float c;
        float? start = null;
        if (!IsMonsterKind(unitData))
        {
            c = cfg?.GetCoolDown(battleLv) ?? 0f;
            if (isInit)
            {
                start = 0f;
            }
        }
        else if (battleSlotNo == 11)
        {
            c = unitData.cfgMonster?.coolDown ?? 0f;
            if (isInit)
            {
                start = no is 11023 or 11041 ? 1f : 0f;
            }
        }
        else
        {
            c = cfg?.GetCoolDown(battleLv) ?? 0f;
            start = no is 15000 or (>= 14000 and <= 14003) ? 0f
                : isInit && unitData.cfgMonster is { isBoss: true } ? 1f
                : 0.3f * c;
        }

        c += c * unitData.stats.COOL_DOWN * 0.01f;
        c += c * linkedCooldDown * 0.01f;
        if ((no == 304 && Line(unitData, CalcKey.LEGENDARY_SKILL_304) is not null)
            || (no == 205 && Line(unitData, CalcKey.LEGENDARY_SKILL_205) is not null))
        {
            c = 0f;
        }

        CoolDown = c;
        if (start is { } s)
        {
            // The starting value is written as it is, not clamped to the cooldown.
            _curCoolDown = s;
        }
    }

    public void SetBattleDuration(UnitData unitData)
    {
        var d = cfg?.duration ?? 0f;
        if (cfg is { no: 301 or 302 } && OwnLine(unitData) is { } line)
        {
            d += d * line.val2 * 0.01f;
        }

        Duration = d;
    }

    public void SetBattleTic(UnitData unitData) => Tic = cfg?.tic ?? 0f;

    public void SetBattleACC(UnitData unitData) => ACC = unitData.stats.ACC + linkedACC;

    /// <summary>The unit's chance plus the linked skills'; a skill's own critical values count only when it is linked.</summary>
    public void SetBattleCric(UnitData unitData) => Cric = unitData.stats.CRIC + linkedCric;

    public void SetBattleCrid(UnitData unitData)
    {
        var c = unitData.stats.CRID;
        Crid = c + StatMath.Floor((float)c * linkedCrid * 0.01f);
    }

    public void SetBattleAOE(UnitData unitData)
    {
        var a = IsMonsterKind(unitData) && battleSlotNo == 11 && unitData.cfgMonster is { } m ? m.aoe : cfg?.GetAOE(battleLv) ?? Vector3.Zero;
        var v = cfg?.no switch
        {
            100 or 102 or 201 or 202 => OwnLine(unitData)?.val1,
            203 => OwnLine(unitData)?.val2,
            _ => null,
        };
        if (v is { } pct)
        {
            a = new Vector3(a.X + a.X * pct * 0.01f, a.Y + a.Y * pct * 0.01f, a.Z + a.Z * pct * 0.01f);
        }

        AOE = a;
    }

    public void SetBattleRange(UnitData unitData)
    {
        var r = IsMonsterKind(unitData) && battleSlotNo == 11 && unitData.cfgMonster is { } m ? m.range : cfg?.range ?? 0f;
        if (cfg is { no: 100 or 101 or 102 or 104 or 105 or 201 or 202 } && OwnLine(unitData) is { } line)
        {
            r += line.val2;
        }

        Range = r;
    }

    public void SetBattlePrjtCnt(UnitData unitData)
    {
        var n = (cfg?.GetPrjtCnt(battleLv) ?? 0) + linkedPrjtCnt;
        if (cfg is { no: 200 or 300 } && OwnLine(unitData) is { } line)
        {
            n += line.val2;
        }

        PrjtCnt = n;
    }

    public void SetBattlePierceCnt(UnitData unitData) => PierceCnt = (cfg?.GetPierceCnt(battleLv) ?? 0) + linkedPierceCnt;

    public void SetBattleConsecUseCnt(UnitData unitData)
    {
        ConsecUseCnt = cfg?.consecUseCnt ?? 0;
        CurConsecUseCnt = 0;
    }

    public void SetBattleSummonCnt(UnitData unitData)
    {
        SummonCnt = cfg?.GetSummonCnt(battleLv) ?? 0;
        CurSummonCnt = 0;
    }

    public void SetBattleBuff(UnitData unitData)
    {
        if (cfg is null)
        {
            return;
        }

        var b = cfg.buff;
        BattleBuff.no = b.no;
        BattleBuff.type = b.type;
        BattleBuff.elemt = b.elemt;
        if (cfg.no == 305)
        {
            BattleBuff.rate = 0f;
            return;
        }

        FillBuff(ref BattleBuff, b, battleLv, linkedBuffRate, linkedBuffDurationAddPer);
        BattleBuff.dmg = BuffDmg(b.GetDmg(battleLv) + linkedBuffDmg, dmg[1]);
        if (cfg.no == 11022)
        {
            BattleBuff.elemt = elemt;
        }
    }

    /// <summary>The extra skill that fires with this one: half the damage, this skill's cooldown, and its own or copied values.</summary>
    public void SetBattleAddSkill(UnitData unitData)
    {
        if (BattleAddSkill is not { } x || cfg is null)
        {
            return;
        }

        x.dmg[0] = StatMath.Floor(dmg[0] * 0.5f);
        x.dmg[1] = StatMath.Floor(dmg[1] * 0.5f);
        x.CastTime = 0f;
        x.CurCastTime = 0f;
        x.CoolDown = CoolDown;
        x.CurCoolDown = 0f;
        if (cfg.no == 303)
        {
            if (!IS_LEGENDARY_SKILL_303)
            {
                return;
            }

            x.SetBattleElemt(unitData);
            x.SetBattleDuration(unitData);
            x.SetBattleRange(unitData);
            x.SetBattleAOE(unitData);
            x.SetBattlePierceCnt(unitData);
            x.SetBattleConsecUseCnt(unitData);
            x.SetBattleSummonCnt(unitData);
            x.SetBattleBuff(unitData);
            x.Tic = x.cfg?.tic ?? 0f;
            x.ACC = ACC;
            x.Cric = Cric;
            x.Crid = Crid;
            return;
        }

        if (cfg.no is not (305 or 803 or 15200))
        {
            return;
        }

        x.elemt = cfg.elemt;
        x.Duration = Duration;
        x.Tic = Tic;
        x.ACC = ACC;
        x.Cric = Cric;
        x.Crid = Crid;
        x.Range = Range;
        x.PrjtCnt = PrjtCnt;
        x.PierceCnt = PierceCnt;
        x.SummonCnt = SummonCnt;
        x.SetBattleAOE(unitData);
        x.ConsecUseCnt = cfg.consecUseCnt;
        x.CurConsecUseCnt = 0;
        x.CurSummonCnt = 0;
        var b = cfg.buff;
        x.BattleBuff.no = b.no;
        x.BattleBuff.type = b.type;
        x.BattleBuff.elemt = b.elemt;
        FillBuff(ref x.BattleBuff, b, battleLv, linkedBuffRate, linkedBuffDurationAddPer);
        var extraBuffDmg = x.cfg?.buff.GetDmg(battleLv) ?? 0;
        x.BattleBuff.dmg = BuffDmg(extraBuffDmg + linkedBuffDmg, x.dmg[1]);
    }

    private static void FillBuff(ref CfgSkill.Buff to, in CfgSkill.Buff b, int lv, float addRate, int durationAddPer)
    {
        to.rate = b.GetRate(lv) + addRate;
        var d = b.GetDuration(lv);
        to.duration = d + d * durationAddPer * 0.01f;
        to.tic = b.tic;
        to.coolDown = b.coolDown;
        to.aspd = b.aspd;
        to.mspd = b.mspd;
        to.multiDmg = b.multiDmg;
        to.rdcDmg = b.GetRdcDmg(lv);
    }

    // A percentage of the skill's maximum damage, never less than 1.
    private static int BuffDmg(int percent, int maxDmg) => Math.Max(StatMath.Floor((float)percent * maxDmg * 0.01f), 1);
}
