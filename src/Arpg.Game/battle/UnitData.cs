/*
 * Holds what one unit brings into battle: its identity, body sizes, stat sheet and the skills it
 * can use. The steps build on each other: InitData sets the type and monster row, ResetData reads
 * both and readies the sheet, one of the ApplyStats methods fills it, and ApplySkills comes last
 * because each skill computes its battle values against this record. The player's character draws
 * on a UnitInfo, while monsters and minions draw on their configuration row. Both routes end in
 * ApplySkill, which files the finished skill.
 */
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The battle record of one unit: who it is, its own stat sheet and its battle skills.</summary>
public sealed class UnitData
{
    public int unitIdx;
    public UnitType unitType;
    public int unitNo;
    public bool isEnemy;
    public bool isFinal;
    public bool isEvent;
    public CfgMonster? cfgMonster;
    /// <summary>
    /// Null until the first ResetData, so nothing may read the sheet before that call; later resets
    /// keep the same object.
    /// </summary>
    public UnitStats stats = null!;
    public Elemental elemt;
    public float size;
    public float hitSize;
    public float sight;

    /// <summary>The active skills by battle slot.</summary>
    public SortedDictionary<int, Skill> skills = [];

    /// <summary>The costume-set skills, which fire by themselves on the unit's hits.</summary>
    public List<Skill> costumeSetSkills = [];

    public void InitData(int unitIdx, UnitType unitType, int unitNo, bool isEnemy, bool isFinal, bool isEvent)
    {
        this.unitIdx = unitIdx;
        this.unitType = unitType;
        this.unitNo = unitNo;
        this.isEnemy = isEnemy;
        this.isFinal = isFinal;
        this.isEvent = isEvent;
        // Cleared first so that a record reused for a type without a row does not keep the
        // previous monster's; ResetData and ApplySkills branch on it.
        cfgMonster = null;
        if (unitType is UnitType.Monster or UnitType.Minion)
        {
            if (!MN_Data.Cfg.cfgMonsters.TryGetValue(unitNo, out cfgMonster))
            {
                throw new KeyNotFoundException("monster " + CfgRef.Num(unitNo) + " has no row in CFG_MONSTER");
            }
        }
    }

    public void ResetData()
    {
        if (stats is null)
        {
            stats = new UnitStats();
            stats.InitData();
        }

        stats.ResetData();
        skills.Clear();
        costumeSetSkills.Clear();
        if (unitType == UnitType.Qix)
        {
            elemt = Elemental.Physical;
            size = 1f;
            hitSize = 1f;
            // A type that is neither Qix nor backed by a row matches no branch and keeps its
            // earlier element and sizes.
            sight = 30f;
        }
        else if (cfgMonster is { } m)
        {
            elemt = m.elemt;
            size = m.size;
            hitSize = m.hitSize;
            sight = m.sight;
        }
    }

    /// <summary>Copies the character's sheet; in Adventure and Rifts the map's difficulty lowers the resistances.</summary>
    public void ApplyStatsForQix(UnitInfo unitInfo)
    {
        stats.CopyData(unitInfo.stats);
        var data = MN_Data.Instance;
        var mapLv = BattleScene.Instance?.data.mapLv ?? 0;
        var diff = data?.battleMode switch
        {
            BattleMode.Adventure => AdventureInfo.GetMapLvToDiff(mapLv),
            BattleMode.Rifts => RiftsInfo.GetMapLvToDiff(mapLv),
            _ => -1,
        };
        // Modes other than Adventure and Rifts give -1 and leave here with the sheet as copied.
        if (diff < 0)
        {
            return;
        }

        // The shift is added, so it lowers a resistance only when negative. It must follow
        // CopyData, which fills the sheet from the character.
        var shift = MN_Formula.CalcMapReduceResistance(diff);
        stats.BLOOD_RESI += shift;
        stats.DARK_RESI += shift;
        stats.PSY_RESI += shift;
        stats.FIRE_RESI += shift;
        stats.COLD_RESI += shift;
        stats.LTN_RESI += shift;
        stats.PSN_RESI += shift;
    }

    /// <summary>
    /// Needs a monster or minion record after both InitData and ResetData, since the row and the
    /// sheet are used without a null check.
    /// </summary>
    public void ApplyStatsForMonster(int level) => stats.SetDataForMonster(unitType, cfgMonster!, level, isFinal);

    /// <summary>Builds the unit's battle skills from the character's learned and costume-set skills, or from the monster's row.</summary>
    public void ApplySkills(UnitInfo? unitInfo)
    {
        if (unitType != UnitType.Qix)
        {
            if (cfgMonster is null)
            {
                return;
            }

            // Slots follow row order in steps of ten: three skills land in 11, 21 and 31.
            var slot = 11;
            foreach (var row in cfgMonster.skills)
            {
                var s = new Skill();
                s.InitData(row.no);
                s.battleLv = 1;
                s.battleSlotNo = slot;
                slot += 10;
                ApplySkill(s);
            }

            return;
        }

        if (unitInfo is null)
        {
            return;
        }

        var page = unitInfo.skillPage;
        // These Skill objects belong to the character and outlive the battle. Both groups are
        // reset before any synergy is handed out, because a skill may feed one that comes later in
        // the loop.
        foreach (var s in unitInfo.skills.Values)
        {
            s.ResetBattleData();
        }

        foreach (var s in unitInfo.equipedCostumeSetSkills)
        {
            s.ResetBattleData();
        }

        foreach (var s in unitInfo.skills.Values)
        {
            if (s.cfg is null)
            {
                continue;
            }

            foreach (var syn in s.cfg.synergys)
            {
                // The giver's level sets the value, and the skill numbered syn.no receives it,
                // both as a learned skill and as a costume-set one. Costume-set skills only
                // receive here.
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

        if (unitInfo.equipedAllSkills.TryGetValue(11, out var head) && head.cfg is not null
            && GameUtil.IsValidEquipSkill(unitInfo.stats, head.cfg, head.GetLv(page), true) == 1)
        {
            // Skills in slots 12 to 16 are not filed themselves; they are folded into the head
            // skill, before ApplySkill computes its battle values.
            for (var slotNo = 12; slotNo <= 16; slotNo++)
            {
                if (unitInfo.equipedAllSkills.TryGetValue(slotNo, out var linked) && linked.cfg is not null
                    && GameUtil.IsValidLinkSkill(slotNo, unitInfo, head, linked) == 1)
                {
                    head.SetLinkedSkillData(page, linked);
                }
            }

            head.battleLv = head.GetLv(page, unitInfo);
            head.battleSlotNo = 11;
            ApplySkill(head);
        }
        else
        {
            // With slot 11 empty or its skill not valid to use, skill number 1 at level 1 takes
            // the slot, so the character still has an active skill.
            var basic = new Skill();
            basic.InitData(1);
            basic.battleLv = 1;
            basic.battleSlotNo = 11;
            ApplySkill(basic);
        }

        // The same page the skill's level was granted on.
        var csPage = unitInfo.CostumeSetSkillPage;
        foreach (var cs in unitInfo.equipedCostumeSetSkills)
        {
            cs.battleLv = cs.GetLv(csPage);
            // Slot 0 makes ApplySkill add it to the costume-set list instead of the slot
            // dictionary.
            cs.battleSlotNo = 0;
            ApplySkill(cs);
        }
    }

    /// <summary>Computes the skill's battle values and files it by its battle slot.</summary>
    public void ApplySkill(Skill skill)
    {
        // A second skill for the same positive slot replaces the first, whereas slot 0 skills
        // accumulate; a negative slot is computed but filed nowhere.
        skill.SetBattleDatas(this);
        if (skill.battleSlotNo == 0)
        {
            costumeSetSkills.Add(skill);
        }
        else if (skill.battleSlotNo > 0)
        {
            skills[skill.battleSlotNo] = skill;
        }
    }
}
