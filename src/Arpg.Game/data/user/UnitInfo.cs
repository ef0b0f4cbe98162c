using System.Text.Json.Nodes;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The player's character as the server reports it: its stat sheet and property sums, every learned skill,
/// and what it wears on its current costume-set, item and skill pages.
/// </summary>
public sealed class UnitInfo
{
    public UnitStats stats = null!;
    public UnitStatsToCalc statsCalc = null!;
    public Dictionary<EquipType, Costume> equipedCostumes = null!;
    public Dictionary<int, CostumeSet> equipedCostumeSets = null!;
    public int costumeSetPage;
    public int itemPage;
    public Dictionary<EquipType, Item> equipedItems = null!;
    public Dictionary<int, Item> equipedRunes = null!;
    public int skillPage;
    public Dictionary<int, Skill> skills = null!;
    public Dictionary<int, Skill> equipedAllSkills = null!;
    public List<Skill> equipedCostumeSetSkills = null!;
    public bool isEnemy;

    // Reused by every stat computation, so a recomputation does not allocate its waiting list.
    private readonly List<Item> _waiting = [];

    public void ResetData()
    {
        if (stats is null)
        {
            stats = new UnitStats();
            stats.InitData();
        }
        else
        {
            stats.ResetData();
        }

        if (statsCalc is null)
        {
            statsCalc = new UnitStatsToCalc();
            statsCalc.InitData();
        }
        else
        {
            statsCalc.ResetData();
        }

        (equipedCostumes ??= []).Clear();
        (equipedCostumeSets ??= []).Clear();
        (equipedItems ??= []).Clear();
        (equipedRunes ??= []).Clear();
        (skills ??= []).Clear();
        (equipedAllSkills ??= []).Clear();
        (equipedCostumeSetSkills ??= []).Clear();
        costumeSetPage = itemPage = skillPage = 0;
        isEnemy = false;
    }

    /// <summary>The full reading of the character object: "qix" values and the learned skills.</summary>
    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>The delta reading: previous values kept where the key says, skills merged by number, slots filled again.</summary>
    public void UpdateJsonData(JsonObject root) => Update(new NodeView(root));

    /// <summary><see cref="SetJsonData"/> through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T> => Read(root, isDelta: false);

    /// <summary><see cref="UpdateJsonData"/> through a strict view (node tree or parsed document).</summary>
    public void Update<T>(T root)
        where T : struct, IJsonView<T> => Read(root, isDelta: true);

    private void Read<T>(T root, bool isDelta)
        where T : struct, IJsonView<T>
    {
        if (root.ObjOrNull("qix") is { } q)
        {
            ReadQix(q, isDelta);
        }

        if (root.ArrOrNull("skills") is not { } arr)
        {
            return;
        }

        for (var i = 0; i < arr.Count; i++)
        {
            var o = arr.ObjAt(i, "skills");
            try
            {
                if (isDelta && skills.TryGetValue(o.IntOr("s_no", 1), out var known))
                {
                    known.Update(o);
                    continue;
                }

                var s = new Skill();
                s.Read(o);
                var no = s.cfg?.no ?? 0;
                if (!skills.TryAdd(no, s))
                {
                    throw new CfgReadException("s_no", "skill " + CfgRef.Num(no) + " is read a second time");
                }
            }
            catch (CfgReadException e)
            {
                throw e.Under(CfgRef.Index("skills", i));
            }
        }

        if (isDelta)
        {
            EquipAllSkill(true);
        }
    }

    private void ReadQix<T>(T q, bool isDelta)
        where T : struct, IJsonView<T>
    {
        var s = stats;
        if (q.TryStr("gender", out var g))
        {
            s.GENDER = g;
        }

        if (isDelta)
        {
            q.Opt("max_lv", ref s.MAX_LV);
        }

        OptKeepingPrevious(q, "lv", isDelta, ref s.LV, ref s.BEFORE_LV);
        OptKeepingPrevious(q, "exp", isDelta, ref s.EXP, ref s.BEFORE_EXP);

        q.Opt("stats_point", ref s.STATS_POINT);
        q.Opt("str", ref statsCalc.STR_BASE);
        q.Opt("dex", ref statsCalc.DEX_BASE);
        q.Opt("intel", ref statsCalc.INTEL_BASE);
        q.Opt("vit", ref statsCalc.VIT_BASE);
        q.Opt("skill_point_1", ref s.SKILL_POINT[0]);
        q.Opt("skill_point_2", ref s.SKILL_POINT[1]);
        q.Opt("skill_point_3", ref s.SKILL_POINT[2]);
        q.Opt("a_job", ref s.AWAKEN_JOB);
        OptKeepingPrevious(q, "a_lv", isDelta, ref s.AWAKEN_LV, ref s.BEFORE_AWAKEN_LV);
        OptKeepingPrevious(q, "a_exp", isDelta, ref s.AWAKEN_EXP, ref s.BEFORE_AWAKEN_EXP);

        q.Opt("a_point", ref s.AWAKEN_POINT);
        q.Opt("a_str", ref s.AWAKEN_STR);
        q.Opt("a_dex", ref s.AWAKEN_DEX);
        q.Opt("a_intel", ref s.AWAKEN_INTEL);
        q.Opt("a_vit", ref s.AWAKEN_VIT);
    }

    /// <summary>Rebuilds everything worn from the user's owned things and pages, and recomputes the stats.</summary>
    public void SetData(User user)
    {
        equipedCostumes.Clear();
        equipedCostumeSets.Clear();
        equipedCostumeSetSkills.Clear();
        equipedItems.Clear();
        equipedRunes.Clear();
        equipedAllSkills.Clear();
        foreach (var c in user.costumes.Values)
        {
            if (c.isEquip && c.cfg is not null)
            {
                EquipCostume(c.cfg.equipType, c, true);
            }
        }

        foreach (var cs in user.costumeSets.Values)
        {
            if (cs.pos == costumeSetPage)
            {
                EquipCostumeSet(cs, true);
            }
        }

        foreach (var item in user.items.Values)
        {
            if (item.pos == itemPage)
            {
                EquipItem(item.cfg.equipType, item, true);
            }
        }

        foreach (var rune in user.runes.Values)
        {
            if (IsRuneWorn(rune, itemPage))
            {
                EquipRune(rune, true);
            }
        }

        SetStatsData();
        EquipAllSkill(true);
    }

    /// <summary>Whether a rune is worn on an item page (a page outside 1 to 3 wears nothing).</summary>
    internal static bool IsRuneWorn(Item rune, int page) => page is >= 1 and <= Item.PageCount && rune.GetPageEquiped(page) > 0;

    /// <summary>
    /// Recomputes the stats from what is worn: items in passes until no waiting piece becomes usable (a piece
    /// may need the attributes another gives), then the runes at their levels, then the sheet.
    /// </summary>
    public void SetStatsData()
    {
        statsCalc.ResetData();
        var waiting = _waiting;
        waiting.Clear();
        var lv = stats.LV;
        foreach (var item in equipedItems.Values)
        {
            if (GameUtil.IsValidEquipItem(lv, statsCalc, item))
            {
                AddItem(item);
            }
            else
            {
                waiting.Add(item);
            }
        }

        var removed = true;
        while (waiting.Count > 0 && removed)
        {
            removed = false;
            for (var i = 0; i < waiting.Count;)
            {
                if (GameUtil.IsValidEquipItem(lv, statsCalc, waiting[i]))
                {
                    AddItem(waiting[i]);
                    waiting.RemoveAt(i);
                    removed = true;
                }
                else
                {
                    i++;
                }
            }
        }

        waiting.Clear();
        foreach (var rune in equipedRunes.Values)
        {
            foreach (var line in rune.basePropts)
            {
                statsCalc.AddDataForRune(rune.lv, line);
            }
        }

        stats.ResetData();
        stats.SetData(statsCalc);
    }

    private void AddItem(Item item)
    {
        foreach (var line in item.basePropts)
        {
            statsCalc.AddData(line);
        }

        foreach (var line in item.addPropts)
        {
            statsCalc.AddData(line);
        }
    }

    /// <summary>Makes the live character unit; another player's character is an enemy and a final unit of its side.</summary>
    public Unit MakeQix()
    {
        // The character's template carries the unit; without one (nothing registered) a bare unit object stands in.
        var obj = MN_Res.Instance?.GetQix() ?? new SceneObject(EngineHost.Current, "Qix");
        var unit = obj.GetComponent<Unit>() ?? obj.AddComponent<Unit>();
        var data = MN_Data.Cfg;
        unit.unitData.InitData(data.UnitIdx, UnitType.Qix, 0, isEnemy, isEnemy, false);
        return unit;
    }

    public void EquipCostume(EquipType equipType, Costume costume, bool isEquip)
    {
        if (isEquip)
        {
            equipedCostumes[equipType] = costume;
        }
        else if (equipedCostumes.TryGetValue(equipType, out var worn) && worn.cfg?.no == costume.cfg?.no)
        {
            equipedCostumes.Remove(equipType);
        }
    }

    public void EquipItem(EquipType equipType, Item item, bool isEquip)
    {
        if (isEquip)
        {
            equipedItems[equipType] = item;
        }
        else if (equipedItems.TryGetValue(equipType, out var worn) && worn.idx == item.idx)
        {
            equipedItems.Remove(equipType);
        }
    }

    public void EquipRune(Item rune, bool isEquip)
    {
        var no = rune.cfg.no;
        if (isEquip)
        {
            equipedRunes.TryAdd(no, rune);
        }
        else
        {
            equipedRunes.Remove(no);
        }
    }

    public void EquipCostumeSet(CostumeSet costumeSet, bool isEquip)
    {
        var no = costumeSet.cfg?.no ?? 0;
        var auto = costumeSet.cfg?.calcKey == CalcKey.AUTO_SKILL;
        if (isEquip)
        {
            if (!equipedCostumeSets.TryAdd(no, costumeSet))
            {
                return;
            }

            if (auto)
            {
                EquipCostumeSetSkill(costumeSet, true);
            }
        }
        else
        {
            if (!equipedCostumeSets.Remove(no))
            {
                return;
            }

            if (auto)
            {
                EquipCostumeSetSkill(costumeSet, false);
            }
        }
    }

    public void EquipSkill(int slotNo, Skill skill, bool isEquip)
    {
        if (isEquip)
        {
            equipedAllSkills.TryAdd(slotNo, skill);
        }
        else
        {
            equipedAllSkills.Remove(slotNo);
        }
    }

    public void EquipAllSkill(bool isEquip)
    {
        equipedAllSkills.Clear();
        if (!isEquip || skillPage is < 1 or > Skill.PageCount)
        {
            return;
        }

        foreach (var s in skills.Values)
        {
            var slot = s.GetSlotNo(skillPage);
            if (slot > 0)
            {
                EquipSkill(slot, s, true);
            }
        }
    }

    public void EquipCostumeSetSkill(CostumeSet costumeSet, bool isEquip)
    {
        var row = costumeSet.cfg;
        if (row is null)
        {
            return;
        }

        var lv = costumeSet.lv;
        var page = CostumeSetSkillPage;
        if (isEquip)
        {
            var s = new Skill();
            s.InitData(row.baseVal1);
            s.SetLv(page, row.GetVal2(lv));
            s.autoRate = row.GetVal3(lv);
            equipedCostumeSetSkills.Add(s);
            return;
        }

        for (var i = 0; i < equipedCostumeSetSkills.Count; i++)
        {
            var s = equipedCostumeSetSkills[i];
            if (s.cfg?.no == row.baseVal1 && s.GetLv(page) == row.GetVal2(lv) && s.autoRate == row.GetVal3(lv))
            {
                equipedCostumeSetSkills.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>
    /// The page that holds a costume-set skill's level. A record read without its character object keeps the
    /// costume-set page at 0; the level then lives on page 1 instead of outside the three pages.
    /// </summary>
    internal int CostumeSetSkillPage => costumeSetPage is >= 1 and <= Skill.PageCount ? costumeSetPage : 1;

    /// <summary>Reads an optional value; a delta first keeps the value it replaces (the screens show the change).</summary>
    private static void OptKeepingPrevious<T>(T o, string key, bool isDelta, ref int field, ref int previous)
        where T : struct, IJsonView<T>
    {
        if (o.TryInt(key, out var v))
        {
            if (isDelta)
            {
                previous = field;
            }

            field = v;
        }
    }
}
