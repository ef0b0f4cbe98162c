/*
 * Turns a skill's config row, battle level, link bonuses and the unit's stats into battle values
 * such as damage, times, area, counts and the buff. SetBattleDatas runs the steps, which pass
 * nothing to each other but write fields and properties that later steps read. Legendary flags and
 * the extra skill are settled first, element and damage precede the buff, and the extra skill is
 * filled last from finished values. Battle slot, link sums and synergy must be set beforehand, as
 * must the battle level, which is forced to 1 for monsters and minions.
 */
using System.Numerics;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class Skill
{
    /// <summary>Computes every battle value of the skill for the unit, in the order the values depend on each other.</summary>
    public void SetBattleDatas(UnitData unitData)
    {
        // Has to run first: it can create or remove BattleAddSkill, which the last step fills only
        // if it exists.
        MarkLegendaryLines(unitData);
        // Comes ahead of the damage, which is looked up by elemt, and of every step that reads
        // battleLv, since monsters and minions get theirs here.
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
        // Runs last because it halves dmg and takes over CoolDown, ACC, Cric and Crid from the
        // steps above.
        SetBattleAddSkill(unitData);
    }

    /// <summary>
    /// Minions count as monsters, so both fight at level 1 and, in slot 11, take cast time,
    /// cooldown, area and range from the monster row.
    /// </summary>
    private static bool IsMonsterKind(UnitData u) => u.unitType is UnitType.Monster or UnitType.Minion;

    private ItemPropt? Line(UnitData u, CalcKey key) => u.stats.SKILL_FROM_ITEM_PROPTS.GetValueOrDefault(key);

    private static CalcKey LegendaryKey(int no) => SkillTables.LegendaryLine.GetValueOrDefault(no, CalcKey.None);

    /// <summary>
    /// Gives 0 while no config row is bound, so the table lookups need no null check of their own.
    /// </summary>
    private int No => cfg?.no ?? 0;

    /// <summary>Raises the flags of the worn legendary lines the skill keeps, and builds or drops the extra skill a line brings.</summary>
    private void MarkLegendaryLines(UnitData unitData)
    {
        if (!SkillTables.LegendaryMarks.TryGetValue(No, out var mark))
        {
            // Leaving here keeps an extra skill that InitData built from SkillTables.Extra; only
            // marked skills reach the branch that drops one.
            return;
        }

        var lines = unitData.stats.SKILL_FROM_ITEM_PROPTS;
        var own = LegendaryKey(No);
        Mark(own, lines.ContainsKey(own));
        if (mark.SecondLine != CalcKey.None)
        {
            Mark(mark.SecondLine, lines.ContainsKey(mark.SecondLine));
        }

        if (mark.AddSkillNo <= 0)
        {
            return;
        }

        if (_legendaryMarks.Contains(own))
        {
            // An existing extra skill is reused, but InitData zeroes its page levels, so the loop
            // that copies this skill's bare levels must follow it.
            BattleAddSkill ??= new Skill();
            BattleAddSkill.InitData(mark.AddSkillNo);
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
    }

    /// <summary>
    /// Adds or removes, so a repeated call follows a change of equipment even without
    /// ResetBattleData in between.
    /// </summary>
    private void Mark(CalcKey line, bool worn)
    {
        if (worn)
        {
            _legendaryMarks.Add(line);
        }
        else
        {
            _legendaryMarks.Remove(line);
        }
    }

    /// <summary>The line a boost reads: the skill's own legendary line, or the boost's stand-in.</summary>
    private ItemPropt? BoostLine(UnitData u, in LineBoost boost) =>
        OwnLine(u) ?? (boost.Fallback != CalcKey.None ? Line(u, boost.Fallback) : null);

    /// <summary>The legendary line of this skill's own key, when the unit's equipment carries it.</summary>
    private ItemPropt? OwnLine(UnitData u) => cfg is null ? null : Line(u, LegendaryKey(cfg.no));

    public void SetBattleElemt(UnitData unitData)
    {
        var own = cfg?.elemt ?? Elemental.None;
        if (IsMonsterKind(unitData))
        {
            battleLv = 1;
            // The skill's own element wins; the monster row's element only fills in for a skill
            // that has none.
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
        // The added percentages are summed first and then scaled by p: a = 50 and p = 20 give t =
        // 60. The lower bound of 0 keeps negative percentages from cutting the base damage.
        var t = MathF.Max(a + (float)a * p * 0.01f, 0f);
        // When the stats hold no pair for the element, the skill's and the links' flat damage is
        // not added either, and the loop below works on what dmg already holds; zeros from a reset
        // become 1.
        if (unitData.stats.GetDmgPair(elemt) is { } pair)
        {
            dmg[0] = pair[0] + cd[0] + linkedDmg[0];
            dmg[1] = pair[1] + cd[1] + linkedDmg[1];
        }

        for (var i = 0; i < 2; i++)
        {
            // With t = 60 a base of 33 gains 19 (19.8 rounded down) and becomes 52.
            dmg[i] = Math.Max(dmg[i] + StatMath.Floor(t * 0.01f * dmg[i]), 1);
        }

        if (SkillTables.DamageBoost.TryGetValue(cfg.no, out var boost) && BoostLine(unitData, boost) is { } line)
        {
            var pct = boost.Of(line);
            for (var i = 0; i < 2; i++)
            {
                // Applied to the finished damage, so it multiplies with the percentages above: 10
                // per cent on 52 adds 5.
                dmg[i] += StatMath.Floor((float)dmg[i] * pct * 0.01f);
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
        // SKILL_ASPD is stored before SetAspd is called, so that call runs with this skill's value
        // already in the sheet.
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
        var rule = SkillTables.CoolDown.GetValueOrDefault(No);
        float c;
        // Stays null when the running cooldown is to be left alone, as on a later recalculation
        // for a player's skill.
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
                start = rule.MonsterMainStart ?? 0f;
            }
        }
        else
        {
            c = cfg?.GetCoolDown(battleLv) ?? 0f;
            // The 0.3 share is taken before the percentages below are applied: a row cooldown of
            // 10 starts at 3, whatever COOL_DOWN is.
            start = rule.MonsterSideStart
                ?? (isInit && unitData.cfgMonster is { isBoss: true } ? 1f : 0.3f * c);
        }

        c += c * unitData.stats.COOL_DOWN * 0.01f;
        // Compounds with the unit's percentage instead of adding to it: 10 with -20 and then -10
        // gives 8, then 7.2.
        c += c * linkedCooldDown * 0.01f;
        if (rule.OwnLineClears && OwnLine(unitData) is not null)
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
        if (SkillTables.DurationBoost.TryGetValue(No, out var boost) && OwnLine(unitData) is { } line)
        {
            d += d * boost.Of(line) * 0.01f;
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
        // The links raise the unit's value by a share of itself, not by points: 150 with 25 per
        // cent becomes 187.
        Crid = c + StatMath.Floor((float)c * linkedCrid * 0.01f);
    }

    public void SetBattleAOE(UnitData unitData)
    {
        var a = IsMonsterKind(unitData) && battleSlotNo == 11 && unitData.cfgMonster is { } m ? m.aoe : cfg?.GetAOE(battleLv) ?? Vector3.Zero;
        if (SkillTables.AreaBoost.TryGetValue(No, out var boost) && OwnLine(unitData) is { } line)
        {
            var pct = boost.Of(line);
            a = new Vector3(a.X + a.X * pct * 0.01f, a.Y + a.Y * pct * 0.01f, a.Z + a.Z * pct * 0.01f);
        }

        AOE = a;
    }

    public void SetBattleRange(UnitData unitData)
    {
        var r = IsMonsterKind(unitData) && battleSlotNo == 11 && unitData.cfgMonster is { } m ? m.range : cfg?.range ?? 0f;
        if (SkillTables.RangeBoost.TryGetValue(No, out var boost) && OwnLine(unitData) is { } line)
        {
            // A flat distance, unlike the duration and area boosts, which are percentages.
            r += boost.Of(line);
        }

        Range = r;
    }

    public void SetBattlePrjtCnt(UnitData unitData)
    {
        var n = (cfg?.GetPrjtCnt(battleLv) ?? 0) + linkedPrjtCnt;
        if (SkillTables.ProjectileBoost.TryGetValue(No, out var boost) && OwnLine(unitData) is { } line)
        {
            n += boost.Of(line);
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
        var rule = SkillTables.Buff.GetValueOrDefault(cfg.no);
        if (rule.NoOwnChance)
        {
            // CalcBuffRate needs a draw below the rate, so 0 can never take hold. Link bonuses are
            // skipped too, and the remaining buff fields keep their values.
            BattleBuff.rate = 0f;
            return;
        }

        FillBuff(ref BattleBuff, b, battleLv, linkedBuffRate, linkedBuffDurationAddPer);
        // Reads dmg[1], so SetBattleDmg must have run before; the percentages of row and links are
        // added together first.
        BattleBuff.dmg = BuffDmg(b.GetDmg(battleLv) + linkedBuffDmg, dmg[1]);
        if (rule.TakesSkillElemt)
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

        // Rounded down with no lower bound, so 7 becomes 3 and 1 becomes 0.
        x.dmg[0] = StatMath.Floor(dmg[0] * 0.5f);
        x.dmg[1] = StatMath.Floor(dmg[1] * 0.5f);
        x.CastTime = 0f;
        x.CurCastTime = 0f;
        x.CoolDown = CoolDown;
        x.CurCoolDown = 0f;
        if (SkillTables.LegendaryMarks.GetValueOrDefault(cfg.no).AddSkillNo > 0)
        {
            if (!_legendaryMarks.Contains(LegendaryKey(cfg.no)))
            {
                return;
            }

            // An extra skill brought by a legendary line computes these values from its own row.
            // Its element comes before its buff, which may take it over, and its dmg is already
            // set above for the buff damage.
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

        if (!SkillTables.Extra.ContainsKey(cfg.no))
        {
            return;
        }

        // An extra skill from SkillTables.Extra mostly copies this skill's results instead; only
        // its area and the percentage of its buff damage come from its own row.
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

    /// <summary>
    /// Leaves no, type, elemt and dmg to the caller. The rate bonus is added in points, while the
    /// duration bonus is a percentage: 4 with 50 gives 6.
    /// </summary>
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
