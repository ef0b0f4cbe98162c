using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The battle record every unit carries: who it is and on which side, its monster row, body and senses, its own
/// stat sheet and the skills it can use in battle by slot. Applying a skill also registers, ahead of use, every
/// pool its effects, explosions, buffs and summons will draw from, so nothing is made for the first time mid-fight.
/// </summary>
public sealed class UnitData
{
    public int unitIdx;
    public UnitType unitType;
    public bool isEnemy;
    public bool isFinal;
    public bool isEvent;
    public CfgMonster? cfgMonster;
    public Skill? summonedSkill;
    public Elemental elemt;
    public float size;
    public float hitSize;
    public float sight;
    public UnitStats stats = null!;

    /// <summary>The skills the unit can cast by battle slot: 11 the main skill, 12 to 16 its links, a monster's 11, 21, 31, ...</summary>
    public Dictionary<int, Skill> equipedActiveSkills = [];

    /// <summary>The skills of the worn costume sets (battle slot 0), fired by the unit's hits.</summary>
    public List<Skill> equipedCostumeSetSkills = [];

    /// <summary>The name shown for a character (the own nickname or the opponent's).</summary>
    public string nick = "";

    /// <summary>The monster number of a monster or minion; 0 for a character.</summary>
    public int MonsterNo => cfgMonster?.no ?? 0;

    /// <summary>Takes the unit's identity and side; monsters and minions take their config row (which must exist).</summary>
    public void InitData(int unitIdx, UnitType unitType, int unitNo, bool isEnemy, bool isFinal, bool isEvent)
    {
        this.unitIdx = unitIdx;
        this.unitType = unitType;
        this.isEnemy = isEnemy;
        this.isFinal = isFinal;
        this.isEvent = isEvent;
        switch (unitType)
        {
            case UnitType.Qix:
                cfgMonster = null;
                break;
            case UnitType.Monster:
            case UnitType.Minion:
                if (!MN_Data.Cfg.cfgMonsters.TryGetValue(unitNo, out cfgMonster))
                {
                    throw new KeyNotFoundException("monster " + CfgRef.Num(unitNo) + " has no row in CFG_MONSTER");
                }

                break;
        }
    }

    /// <summary>A clean sheet and empty skill lists, reused in place; the body values of the kind or the monster row.</summary>
    public void ResetData()
    {
        if (stats is null)
        {
            stats = new UnitStats();
            stats.InitData();
        }

        stats.ResetData();
        equipedActiveSkills.Clear();
        equipedCostumeSetSkills.Clear();
        if (unitType == UnitType.Qix)
        {
            elemt = Elemental.Physical;
            size = 1f;
            hitSize = 1f;
            sight = 30f;
        }
        else if (unitType is UnitType.Monster or UnitType.Minion && cfgMonster is { } m)
        {
            elemt = m.elemt;
            size = m.size;
            hitSize = m.hitSize;
            sight = m.sight;
        }

        summonedSkill = null;
    }

    /// <summary>The character's nickname, or the monster's localised name.</summary>
    public string GetName() => GameUtil.IsQix(unitType) ? nick : cfgMonster?.GetName() ?? "";

    /// <summary>A copy of the character's sheet; in Adventure and Rifts every resistance drops with the current difficulty.</summary>
    public void ApplyStatsForQix(UnitInfo unitInfo)
    {
        ArgumentNullException.ThrowIfNull(unitInfo);
        stats.CopyData(unitInfo.stats);
        var data = MN_Data.Instance;
        var user = data?.user;
        int diff;
        switch (data?.battleMode)
        {
            case BattleMode.Adventure when user is not null:
                diff = user.adventureInfo.GetAdvtLvOfDiff(1);
                break;
            case BattleMode.Rifts when user is not null:
                diff = user.riftsInfo.GetAdvtLvOfDiff(1);
                break;
            default:
                return;
        }

        // Not clamped here: the cap of 75 applies only inside the damage formula.
        var r = MN_Formula.CalcMapReduceResistance(diff);
        stats.BLOOD_RESI += r;
        stats.DARK_RESI += r;
        stats.PSY_RESI += r;
        stats.FIRE_RESI += r;
        stats.COLD_RESI += r;
        stats.LTN_RESI += r;
        stats.PSN_RESI += r;
    }

    /// <summary>
    /// The monster's sheet at a level (three times it in Rifts; in Invasion the level the maker passes, the
    /// battle's map level or a minion's summon level), and in a battle the experience its kill gives at the level.
    /// </summary>
    public void ApplyStatsForMonster(int lv)
    {
        var data = MN_Data.Instance;
        var mode = data?.battleMode ?? BattleMode.Village;
        if (cfgMonster is { } row)
        {
            switch (mode)
            {
                case BattleMode.Village:
                case BattleMode.Adventure:
                    stats.SetDataForMonster(unitType, row, lv, isFinal);
                    break;
                case BattleMode.Rifts:
                    stats.SetDataForMonster(unitType, row, lv * 3, isFinal);
                    break;
                case BattleMode.Invasion:
                    // Guards and minions fight with a real sheet, not an empty one whose life is 0 of 0.
                    stats.SetDataForMonster(unitType, row, lv, isFinal);
                    break;
            }
        }

        if (BattleScene.Instance is not { } scene)
        {
            return;
        }

        var isBoss = cfgMonster?.isBoss == true;
        var asFinal = isBoss && isFinal;
        var asChampion = isBoss && !isFinal;
        stats.EXP = MN_Formula.GetMonsterExp(mode, lv, scene.data.mapExp, asChampion, asFinal);
    }

    /// <summary>
    /// The battle skills: for a character its main skill with its links (or the bare attack, skill 1) and its
    /// costume-set skills; for a monster its row's skills in slots 11, 21, 31, ..., and the extra skills of a
    /// strong final boss and of a final Rifts stage.
    /// </summary>
    public void ApplySkills(UnitInfo? unitInfo)
    {
        if (unitType == UnitType.Qix)
        {
            if (unitInfo is not null)
            {
                ApplyQixSkills(unitInfo);
            }

            return;
        }

        if (cfgMonster is null)
        {
            return;
        }

        var skills = cfgMonster.skills;
        var n = skills.Count;
        for (var i = 0; i < n; i++)
        {
            ApplyNew(skills[i].no, 11 + 10 * i);
        }

        if (unitType == UnitType.Minion)
        {
            return;
        }

        var data = MN_Data.Instance;
        var scene = BattleScene.Instance;
        if (data is null || scene is null)
        {
            return;
        }

        var gotAura = false;
        if (IsStrongFinalBoss(data.battleMode, scene.data) && SkillPoolTables.BossAura.TryGetValue(cfgMonster.elemt, out var aura)
            && Known(data, aura))
        {
            ApplyNew(aura, 11 + 10 * n);
            gotAura = true;
        }

        if (data.battleMode == BattleMode.Rifts && scene.data.SelectedRifts is { isFinal: true } && Known(data, SkillPoolTables.RiftsFinalSkill))
        {
            ApplyNew(SkillPoolTables.RiftsFinalSkill, (gotAura ? 21 : 11) + 10 * n);
        }
    }

    /// <summary>
    /// Computes the skill's battle values, files it by its slot (0: costume set; below 0: nowhere), and
    /// registers the pools of its summons, effects, explosions and buff.
    /// </summary>
    public void ApplySkill(Skill skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        skill.SetBattleDatas(this);
        if (skill.battleSlotNo >= 1)
        {
            equipedActiveSkills[skill.battleSlotNo] = skill;
        }
        else if (skill.battleSlotNo == 0)
        {
            equipedCostumeSetSkills.Add(skill);
        }

        SkillPools.Register(this, skill);
    }

    // A final boss of a hard enough Adventure stage, or of any Rifts stage from difficulty 4, in the final wave.
    private bool IsStrongFinalBoss(BattleMode mode, BattleData battle)
    {
        if (battle.battleState != BattleState.Final || cfgMonster is not { isBoss: true } || !isFinal)
        {
            return false;
        }

        switch (mode)
        {
            case BattleMode.Adventure:
                var d = AdventureInfo.GetMapLvToDiff(battle.mapLv);
                return d >= 7 || (d >= 4 && battle.mapLv % 3 == 0);
            case BattleMode.Rifts:
                return RiftsInfo.GetMapLvToDiff(battle.mapLv) >= 4;
            default:
                return false;
        }
    }

    // An extra skill the content lacks is skipped (the config load said so), with one line when it would be given.
    private static bool Known(MN_Data data, int skillNo)
    {
        if (data.cfgSkills.ContainsKey(skillNo))
        {
            return true;
        }

        data.Host.Log.Once("battle-skill:" + CfgRef.Num(skillNo), LogLevel.Warning, "skill " + CfgRef.Num(skillNo) + " has no row in CFG_SKILL; it is not given");
        return false;
    }

    private void ApplyNew(int skillNo, int slot)
    {
        var s = new Skill();
        s.InitData(skillNo);
        s.battleLv = 1;
        s.battleSlotNo = slot;
        ApplySkill(s);
    }

    private void ApplyQixSkills(UnitInfo unitInfo)
    {
        var page = unitInfo.skillPage;
        foreach (var s in unitInfo.skills.Values)
        {
            s.ResetBattleData();
        }

        foreach (var s in unitInfo.equipedCostumeSetSkills)
        {
            s.ResetBattleData();
        }

        // Synergies: values from several skills add up inside the receiving skill.
        foreach (var s in unitInfo.skills.Values)
        {
            if (s.cfg is null)
            {
                continue;
            }

            foreach (var syn in s.cfg.synergys)
            {
                var v = syn.GetSynergy(s.GetLv(page, unitInfo));
                if (unitInfo.skills.TryGetValue(syn.no, out var to))
                {
                    to.SetSynergyData(v);
                }

                foreach (var cs in unitInfo.equipedCostumeSetSkills)
                {
                    if (cs.cfg?.no == syn.no)
                    {
                        cs.SetSynergyData(v);
                    }
                }
            }
        }

        if (unitInfo.equipedAllSkills.TryGetValue(11, out var main) && main.cfg is not null
            && GameUtil.IsValidEquipSkill(unitInfo.stats, main.cfg, main.GetLv(page), true) == 1)
        {
            for (var slotNo = 12; slotNo <= 16; slotNo++)
            {
                if (unitInfo.equipedAllSkills.TryGetValue(slotNo, out var linked) && linked.cfg is not null
                    && GameUtil.IsValidLinkSkill(slotNo, unitInfo, main, linked) == 1)
                {
                    main.SetLinkedSkillData(page, linked);
                }
            }

            main.battleLv = main.GetLv(page, unitInfo);
            main.battleSlotNo = 11;
            ApplySkill(main);
        }

        if (!equipedActiveSkills.ContainsKey(11))
        {
            ApplyNew(1, 11);
        }

        equipedCostumeSetSkills.Clear();

        // The page the skill's level was granted on.
        var csPage = unitInfo.CostumeSetSkillPage;
        foreach (var cs in unitInfo.equipedCostumeSetSkills)
        {
            cs.battleLv = cs.GetLv(csPage);
            cs.battleSlotNo = 0;
            ApplySkill(cs);
        }
    }
}
