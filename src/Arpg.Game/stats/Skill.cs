/*
 * Holds a skill's saved levels and slots per page together with its state in battle, and decides
 * when it can be used. InitData binds the config row and clears everything, after which Read and
 * Update fill the pages from JSON. For battle, ResetBattleData comes first, because it also wipes
 * battleLv, battleSlotNo and the link sums; these are then set, with SetLinkedSkillData adding one
 * support skill per call, before SetBattleDatas computes the values. During battle IsValidUseSkill
 * answers whether a use is allowed, and HandleWhenUsed records it by moving the cooldown and the
 * counters.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// One skill of one unit: a learned skill's level and slot on each skill page, and in battle its battle
/// level and slot, the bonuses of linked skills and synergies, its computed values and running counters.
/// </summary>
public sealed partial class Skill
{
    public const int PageCount = 3;

    public CfgSkill? cfg;
    public int userNo;
    /// <summary>
    /// Index 0 holds page 1; outside access goes through Page, which turns page numbers into
    /// indexes and throws for others than 1 to 3.
    /// </summary>
    public int[] lvs = new int[PageCount];
    public int[] slotNos = new int[PageCount];
    public int autoRate;

    public int battleLv;
    public int battleSlotNo;
    /// <summary>
    /// The linked values are running sums: SetLinkedSkillData only adds to them, so linking the
    /// same skill twice counts twice until ResetBattleData clears them.
    /// </summary>
    public int[] linkedDmg = new int[2];
    public int linkedDmgAddPer;
    public int linkedDmgPer;
    public int linkedASPD;
    public int linkedCooldDown;
    public int linkedACC;
    public int linkedAOEAddPer;
    public int linkedPrjtCnt;
    public int linkedPierceCnt;
    public float linkedCric;
    public int linkedCrid;
    public float linkedBuffRate;
    public int linkedBuffDmg;
    public int linkedBuffDurationAddPer;
    public int synergy;

    /// <summary>
    /// The element used in battle, which for a monster or minion can differ from cfg.elemt; None
    /// until SetBattleElemt has run.
    /// </summary>
    public Elemental elemt;
    /// <summary>
    /// Index 0 is the lower and index 1 the upper damage; buff damage is a percentage of the upper
    /// one.
    /// </summary>
    public int[] dmg = new int[2];
    /// <summary>
    /// A struct that is filled in place and passed by ref, so it has to remain a field; a property
    /// would hand out a copy.
    /// </summary>
    public CfgSkill.Buff BattleBuff;
    public List<CfgSkill.Buff>? BattleAddBuffs;
    /// <summary>
    /// Has two sources: InitData builds it for skills in SkillTables.Extra, and MarkLegendaryLines
    /// builds or drops it according to the worn line.
    /// </summary>
    public Skill? BattleAddSkill;

    // The worn legendary lines the skill keeps a flag for; which skills keep which is in SkillTables.LegendaryMarks.
    private readonly HashSet<CalcKey> _legendaryMarks = [];
    private float _curCastTime;
    private float _curCoolDown;
    private int _curConsecUseCnt;

    public bool IS_LEGENDARY_SKILL_103 => _legendaryMarks.Contains(CalcKey.LEGENDARY_SKILL_103);

    public bool IS_LEGENDARY_SKILL_105 => _legendaryMarks.Contains(CalcKey.LEGENDARY_SKILL_105);

    public bool IS_LEGENDARY_SKILL_204 => _legendaryMarks.Contains(CalcKey.LEGENDARY_SKILL_204);

    public bool IS_LEGENDARY_SKILL_303 => _legendaryMarks.Contains(CalcKey.LEGENDARY_SKILL_303);

    public bool IS_LEGENDARY_SKILL_303_2 => _legendaryMarks.Contains(CalcKey.LEGENDARY_SKILL_303_2);

    public bool IS_LEGENDARY_SKILL_305 => _legendaryMarks.Contains(CalcKey.LEGENDARY_SKILL_305);

    public Elemental Elemt => elemt;

    public int Dmg => dmg[1];

    public float ASPD { get; set; }

    public float CastTime { get; set; }

    public float CurCastTime
    {
        get => _curCastTime;
        // Kept between 0 and CastTime, so CastTime must be assigned first; with a CastTime of 0
        // every value ends up as 0.
        set => _curCastTime = MathF.Max(MathF.Min(value, CastTime), 0f);
    }

    public float CoolDown { get; set; }

    public float CurCoolDown
    {
        get => _curCoolDown;
        // With a CoolDown of 3, writing 5 stores 3 and writing -0.1 stores 0. Lowering CoolDown
        // later does not touch the stored value until the next write.
        set => _curCoolDown = MathF.Max(MathF.Min(value, CoolDown), 0f);
    }

    public float Duration { get; set; }

    public float Tic { get; set; }

    public int ACC { get; set; }

    public float Range { get; set; }

    public Vector3 AOE { get; set; }

    public float Cric { get; set; }

    public float Crid { get; set; }

    public int PrjtCnt { get; set; }

    public int PierceCnt { get; set; }

    public int ConsecUseCnt { get; set; }

    public int CurConsecUseCnt
    {
        get => _curConsecUseCnt;
        set => _curConsecUseCnt = Math.Max(Math.Min(value, ConsecUseCnt), 0);
    }

    public int SummonCnt { get; set; }

    /// <summary>
    /// Has no clamp of its own, unlike the other running counters; IsValidUseSkill compares it with
    /// SummonCnt before a use.
    /// </summary>
    public int CurSummonCnt { get; set; }

    /// <summary>Binds the skill to its config row (none for 0 or below) and clears it.</summary>
    public void InitData(int skillNo)
    {
        cfg = null;
        if (skillNo > 0)
        {
            if (!MN_Data.Cfg.cfgSkills.TryGetValue(skillNo, out cfg))
            {
                // Thrown before the pages are cleared, so after a failure cfg is null while the
                // old levels and slots are still there.
                throw new CfgReadException("s_no", "skill " + CfgRef.Num(skillNo) + " has no row in CFG_SKILL");
            }
        }

        for (var p = 1; p <= PageCount; p++)
        {
            SetLv(p, 0);
            SetSlotNo(p, 0);
        }

        autoRate = 0;
        BattleBuff.ResetData();
        if (cfg is not null && BattleAddSkill is null && SkillTables.Extra.TryGetValue(cfg.no, out var extra))
        {
            BattleAddSkill = new Skill();
            // Initialises recursively, so the entries of SkillTables.Extra must not form a circle,
            // or this would never end.
            BattleAddSkill.InitData(extra.SkillNo);
        }

        (BattleAddBuffs ??= []).Clear();
        ResetBattleData();
    }

    public void SetLv(int skillPage, int lv) => lvs[Page(skillPage)] = lv;

    public void SetSlotNo(int skillPage, int slotNo) => slotNos[Page(skillPage)] = slotNo;

    public int GetSlotNo(int skillPage) => slotNos[Page(skillPage)];

    /// <summary>The page level, raised by the character's skill-level bonuses for a main skill of Blood, Dark or Poison.</summary>
    public int GetLv(int skillPage, UnitInfo? unitInfo = null)
    {
        // Without a unitInfo the bare page level is returned, which is what linking and the extra
        // skill use. With one, a Blood main skill at level 5 with 2 from all skills and 1 from
        // Blood gives 8.
        var l = lvs[Page(skillPage)];
        if (unitInfo is null || cfg is null || cfg.slotType != SkillSlotType.Main)
        {
            return l;
        }

        var s = unitInfo.stats;
        return cfg.elemt switch
        {
            Elemental.Blood => l + s.ALL_SKILL_LV + s.BLOOD_SKILL_LV,
            Elemental.Dark => l + s.ALL_SKILL_LV + s.DARK_SKILL_LV,
            Elemental.Poison => l + s.ALL_SKILL_LV + s.POISON_SKILL_LV,
            _ => l,
        };
    }

    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads a learned skill through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        // Must precede Update, because it sets all page levels and slots to 0.
        InitData(root.IntOr("s_no", 1));
        userNo = root.Int("user_no");
        Update(root);
    }

    public void UpdateJsonData(JsonObject root) => Update(new NodeView(root));

    /// <summary>Merges a delta through a strict view: the levels and slots of the pages sent.</summary>
    public void Update<T>(T root)
        where T : struct, IJsonView<T>
    {
        // A missing array changes nothing, and a shorter one changes only its first pages.
        ReadPages(root, "s_lvs", lvs);
        ReadPages(root, "slot_nos", slotNos);
        if (BattleAddSkill is { } extra && cfg is not null && SkillTables.Extra.ContainsKey(cfg.no))
        {
            for (var p = 1; p <= PageCount; p++)
            {
                // The extra skill keeps its own level array, so it is brought into line after each
                // update; its slots are not touched.
                extra.SetLv(p, GetLv(p));
            }
        }
    }

    /// <summary>Zeroes every battle value, counter, link bonus and synergy.</summary>
    public void ResetBattleData()
    {
        battleLv = battleSlotNo = 0;
        linkedDmg[0] = linkedDmg[1] = 0;
        linkedDmgAddPer = linkedDmgPer = linkedASPD = linkedCooldDown = linkedACC = linkedAOEAddPer = 0;
        linkedPrjtCnt = linkedPierceCnt = linkedCrid = linkedBuffDmg = linkedBuffDurationAddPer = 0;
        linkedCric = linkedBuffRate = 0f;
        synergy = 0;
        dmg[0] = dmg[1] = 0;
        ASPD = CastTime = CoolDown = Duration = Tic = Range = Cric = Crid = 0f;
        ACC = PrjtCnt = PierceCnt = ConsecUseCnt = SummonCnt = CurSummonCnt = 0;
        AOE = Vector3.Zero;
        CurCastTime = 0f;
        CurCoolDown = 0f;
        CurConsecUseCnt = 0;
        elemt = Elemental.None;
        _legendaryMarks.Clear();
        BattleBuff.ResetData();
        // The extra skill is cleared but kept, so its page levels survive the reset.
        BattleAddSkill?.ResetBattleData();
        BattleAddBuffs?.Clear();
    }

    /// <summary>Adds one linked support skill's bonuses at its bare level on the page.</summary>
    public void SetLinkedSkillData(int skillPage, Skill linkedSkill)
    {
        var c = linkedSkill.cfg;
        if (c is null)
        {
            return;
        }

        var lv = linkedSkill.GetLv(skillPage);
        var d = c.GetDmg(lv);
        linkedDmg[0] += d[0];
        linkedDmg[1] += d[1];
        linkedDmgAddPer += c.GetDmgAddPer(lv);
        linkedDmgPer += c.GetDmgPer(lv);
        linkedASPD += c.GetASPD(lv);
        linkedCooldDown += c.GetCoolDownAddPer(lv);
        linkedACC += c.GetACC(lv);
        linkedAOEAddPer += c.GetAOEAddPer(lv);
        linkedCric += c.GetCric(lv);
        linkedCrid += c.GetCrid(lv);
        linkedPrjtCnt += c.GetPrjtCnt(lv);
        linkedPierceCnt += c.GetPierceCnt(lv);

        // Decides which link buffs count: a skill with Burn profits from a link of type Burn or
        // All but not from Chill, and a skill without a buff gains nothing from either.
        var own = cfg?.buff.type ?? BuffType.None;
        var lb = c.buff;
        switch (lb.type)
        {
            case BuffType.All when own != BuffType.None:
            case BuffType.Bleed or BuffType.Burn or BuffType.Chill or BuffType.Shock or BuffType.Poison when own == lb.type:
                linkedBuffRate += lb.GetRate(lv);
                linkedBuffDmg += lb.GetDmg(lv);
                linkedBuffDurationAddPer += lb.GetDurationAddPer(lv);
                break;
            case BuffType.Protect:
                // Protect does not strengthen the skill's own buff but is collected as an
                // additional one, whatever type that buff has.
                var copy = default(CfgSkill.Buff);
                copy.CopyData(lb);
                (BattleAddBuffs ??= []).Add(copy);
                break;
        }
    }

    public void SetSynergyData(int value) => synergy += value;

    public bool IsMainSlotForBattle() => battleSlotNo == 11;

    /// <summary>
    /// Tested before IsSummonSkill, so a minion skill listed in SeriesUse follows the series rules.
    /// </summary>
    private bool IsConsecUseSkill => cfg is not null && SkillTables.SeriesUse.Contains(cfg.no);

    private bool IsSummonSkill => cfg is { useType: SkillUseType.Minion };

    /// <summary>Updates the counters after a use: a consecutive-use skill starts its cooldown only after the last use of its series.</summary>
    public void HandleWhenUsed()
    {
        // With ConsecUseCnt = 3 the first two uses raise the counter to 1 and 2 and start no
        // cooldown; the third reaches 3, sets the counter back to 0 and starts it.
        if (IsConsecUseSkill)
        {
            if (CurConsecUseCnt < ConsecUseCnt)
            {
                CurConsecUseCnt++;
            }

            if (CurConsecUseCnt >= ConsecUseCnt)
            {
                CurConsecUseCnt = 0;
                CurCoolDown = CoolDown;
            }
        }
        else if (IsSummonSkill)
        {
            CurCoolDown = CoolDown;
            // Counts the use without checking the limit, so IsValidUseSkill has to be asked
            // beforehand.
            CurSummonCnt++;
        }
        else
        {
            CurCoolDown = CoolDown;
        }
    }

    /// <summary>
    /// Changes nothing. A series skill with ConsecUseCnt 0 is never usable, and a summon skill at
    /// its limit is refused even when its cooldown has run out.
    /// </summary>
    public bool IsValidUseSkill()
    {
        if (IsConsecUseSkill)
        {
            return CurCoolDown <= 0f && CurConsecUseCnt < ConsecUseCnt;
        }

        if (IsSummonSkill)
        {
            return CurCoolDown <= 0f && CurSummonCnt < SummonCnt;
        }

        return CurCoolDown <= 0f;
    }

    // A skill has three pages; the screens and the server only ever use 1 to 3.
    private static int Page(int skillPage) => skillPage is >= 1 and <= PageCount
        ? skillPage - 1
        : throw new ArgumentOutOfRangeException(nameof(skillPage), skillPage, "skill pages are 1 to 3");

    private static void ReadPages<T>(T root, string key, int[] into)
        where T : struct, IJsonView<T>
    {
        if (root.ArrOrNull(key) is not { } arr)
        {
            return;
        }

        // Longer arrays than three pages are read as far as the pages go.
        var n = Math.Min(arr.Count, PageCount);
        for (var k = 0; k < n; k++)
        {
            // Written into the existing array, so pages beyond the sent length keep their values:
            // two entries leave page 3 as it was.
            into[k] = arr.IntAt(k, key);
        }
    }
}
