/*
 * Holds a skill row and reads it from JSON. Read first resets the fields through InitData, then
 * takes the kinds, the "propts" list and the effect numbers; ReadPropt handles one property entry
 * and passes a "BUFF" entry on to ReadBuff. While parsing, both also collect proptKeysForDesc, the
 * keys from which the description lines are later built, so the order of entries in the row is the
 * order of those lines. Base and step values are stored raw and turned into level values by the
 * getters. A failed read throws CfgReadException and leaves the object partly filled.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One row of CFG_SKILL: a skill's kinds, levelled properties, buff, synergies and effect numbers.</summary>
public sealed partial class CfgSkill
{
    public int no;
    public Elemental elemt;
    public UnitType unitType;
    public SkillSlotType slotType;
    public SkillUseType useType;
    /// <summary>
    /// Used as a set: the value is true for each type the row lists, and a type that is not listed
    /// has no entry.
    /// </summary>
    public Dictionary<SkillDetailType, bool> detailType = null!;
    /// <summary>
    /// Filled during Read with the properties worth a description line. Being read is not enough to
    /// be listed: for instance "TIC" and "LIFE_STEAL_PER" set their fields without adding a key.
    /// </summary>
    public List<string> proptKeysForDesc = null!;
    public int reqUnitLv;
    public int maxLv;
    public int beforeSkillNo;
    /// <summary>
    /// Index 0 holds "base1" and index 1 "base2"; dmgAdd pairs with it by index. The arrays are
    /// reused across reads, and GetDmg builds a new array, so callers cannot change the row through
    /// its result.
    /// </summary>
    private readonly int[] dmgBase = new int[2];
    private readonly int[] dmgAdd = new int[2];
    private int dmgAddPerBase, dmgAddPerAdd;
    private int dmgPerBase, dmgPerAdd;
    private int aspdBase, aspdAdd;
    public float castTime;
    private float coolDownBase, coolDownAdd;
    private int coolDownAddPerBase, coolDownAddPerAdd;
    public float duration;
    public float tic;
    private int accBase, accAdd;
    public float range;
    /// <summary>
    /// Only X and Y come from the row; ReadXY sets Z to 0.
    /// </summary>
    private Vector3 aoeBase, aoeAdd;
    private int aoeAddPerBase, aoeAddPerAdd;
    /// <summary>
    /// Kept in tenths of a percent: base 50 with step 5 gives 60 at level 3, which GetCric returns
    /// as 6 percent.
    /// </summary>
    private int cricBase, cricAdd;
    private int cridBase, cridAdd;
    public Vector3 pos;
    private int prjtCntBase, prjtCntAdd;
    private int pierceCntBase, pierceCntAdd;
    public int consecUseCnt;
    public int maxSummonCntBase, maxSummonCntAdd;
    public int lifeStealPer;
    /// <summary>
    /// The row supplies the base and step fields, while rate, duration, dmg and rdcDmg stay at zero
    /// here. Being a struct in a field, it can be filled in place through ref arguments, but
    /// reading it into a variable makes a copy.
    /// </summary>
    public Buff buff;
    public List<CfgSynergy> synergys = null!;
    public TargetType effectTargetType;
    public PosType effectPosType;
    public int effectNo, effectExplosionNo, effectHitNo;
    public int warningNo;
    public bool isShow;
    public int animIdx;

    // The detail types in the order the row listed them; the map above cannot promise an order.
    private readonly List<SkillDetailType> _detailOrder = [];

    /// <summary>The detail types in the order the row's "d_type" listed them.</summary>
    public IReadOnlyList<SkillDetailType> DetailTypesInOrder => _detailOrder;

    /// <summary>
    /// Prepares the object for a fresh read. Properties are optional entries in the row, so without
    /// this reset a second read would keep values from the first. The collections are cleared in
    /// place and not replaced, so anyone still holding one sees it emptied and refilled.
    /// </summary>
    public void InitData()
    {
        no = 0;
        elemt = Elemental.None;
        unitType = UnitType.None;
        useType = SkillUseType.None;
        (detailType ??= []).Clear();
        _detailOrder.Clear();
        (proptKeysForDesc ??= []).Clear();
        (synergys ??= []).Clear();
        // Required level and maximum level start at 1, not 0, which is what a row without "REQ_LV"
        // or "MAX_LV" ends up with.
        reqUnitLv = 1;
        maxLv = 1;
        beforeSkillNo = 0;
        dmgBase[0] = dmgBase[1] = dmgAdd[0] = dmgAdd[1] = 0;
        dmgAddPerBase = dmgAddPerAdd = dmgPerBase = dmgPerAdd = aspdBase = aspdAdd = 0;
        castTime = coolDownBase = coolDownAdd = 0f;
        coolDownAddPerBase = coolDownAddPerAdd = 0;
        duration = tic = range = 0f;
        accBase = accAdd = aoeAddPerBase = aoeAddPerAdd = cricBase = cricAdd = cridBase = cridAdd = 0;
        aoeBase = aoeAdd = pos = Vector3.Zero;
        prjtCntBase = prjtCntAdd = pierceCntBase = pierceCntAdd = consecUseCnt = 0;
        maxSummonCntBase = maxSummonCntAdd = lifeStealPer = 0;
        buff = default;
        buff.ResetData();
        effectTargetType = TargetType.None;
        effectPosType = PosType.None;
        effectNo = effectExplosionNo = effectHitNo = warningNo = 0;
        isShow = false;
        animIdx = 0;
    }

    /// <summary>
    /// Wraps the node tree in a view so that both JSON sources go through the same reading code.
    /// </summary>
    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads one row through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        // Must come first: the loops below append to the collections, and a missing "add" later
        // relies on the steps already being 0.
        InitData();
        no = root.Int("no");
        elemt = ReplaceElementalFromString(root.Str("elemt"));
        unitType = ReplaceUnitTypeFromString(root.Str("unit_type"));
        // Has to be set before "propts" is read, because ReadBuff chooses description keys by slot
        // type.
        slotType = ReplaceSkillSlotTypeFromString(root.Str("s_type"));
        useType = ReplaceSkillUseTypeFromString(root.Str("u_type"));
        var dTypes = root.Arr("d_type");
        for (var i = 0; i < dTypes.Count; i++)
        {
            var t = ReplaceSkillDetailTypeFromString(dTypes.StrAt(i, "d_type"));
            // A repeated detail type is rejected as a data error; ignoring it would let the map
            // and the ordered list differ or show the type twice.
            if (!detailType.TryAdd(t, true))
            {
                throw new CfgReadException("d_type", "detail type " + t + " is listed twice");
            }

            _detailOrder.Add(t);
        }

        var propts = root.Arr("propts");
        for (var i = 0; i < propts.Count; i++)
        {
            // Stays outside the try because ObjAt is already told the list's key; only failures
            // inside the entry need the prefix added below.
            var entry = propts.ObjAt(i, "propts");
            try
            {
                ReadPropt(entry);
            }
            catch (CfgReadException e)
            {
                // Adds the entry's position to the key path, so a failure on "base" in the third
                // entry is reported as "propts[2].base".
                throw e.Under("propts[" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "]");
            }
        }

        effectTargetType = ReplaceTargetTypeFromString(root.Str("e_target_type"));
        effectPosType = ReplacePosTypeFromString(root.Str("e_pos_type"));
        effectNo = root.Int("e_no");
        effectExplosionNo = root.Int("e_exp_no");
        effectHitNo = root.Int("e_hit_no");
        warningNo = root.Int("warning_no");
        beforeSkillNo = root.Int("before_s_no");
        isShow = root.Flag("is_show");
        animIdx = root.Int("anim_idx");
    }

    /// <summary>
    /// Reads one entry of "propts", where "key" decides which other members are expected. Entries
    /// may come in any order, but that order carries over to proptKeysForDesc. A required member
    /// that is missing throws, and Read adds the entry's index to the error.
    /// </summary>
    private void ReadPropt<T>(T e)
        where T : struct, IJsonView<T>
    {
        var key = e.Str("key");
        switch (key)
        {
            case "REQ_LV":
                reqUnitLv = e.Int("base");
                break;
            case "MAX_LV":
                maxLv = e.Int("base");
                break;
            case "DMG":
                dmgBase[0] = e.Int("base1");
                dmgBase[1] = e.Int("base2");
                dmgAdd[0] = e.Int("add1");
                dmgAdd[1] = e.Int("add2");
                proptKeysForDesc.Add(key);
                break;
            case "DMG_ADDPER":
                dmgAddPerBase = e.Int("base");
                dmgAddPerAdd = e.Int("add");
                proptKeysForDesc.Add(key);
                break;
            case "DMG_PER":
                dmgPerBase = e.Int("base");
                dmgPerAdd = e.Int("add");
                proptKeysForDesc.Add(key);
                break;
            case "ASPD":
                ReadIntPair(e, ref aspdBase, ref aspdAdd);
                proptKeysForDesc.Add(key);
                break;
            case "CAST_TIME":
                castTime = e.Float("base");
                // A cast time of 0 is stored but gets no description line.
                if (castTime > 0f)
                {
                    proptKeysForDesc.Add(key);
                }

                break;
            case "COOL_DOWN":
                ReadFloatPair(e, ref coolDownBase, ref coolDownAdd);
                // Either part is enough for a line: a base of 0 with a positive step still gives a
                // cooldown from level 2 on.
                if (coolDownBase > 0f || coolDownAdd > 0f)
                {
                    proptKeysForDesc.Add(key);
                }

                break;
            case "COOL_DOWN_ADDPER":
                ReadIntPair(e, ref coolDownAddPerBase, ref coolDownAddPerAdd);
                proptKeysForDesc.Add(key);
                break;
            case "DURATION":
                duration = e.Float("base");
                proptKeysForDesc.Add(key);
                break;
            case "TIC":
                tic = e.Float("base");
                break;
            case "ACC":
                ReadIntPair(e, ref accBase, ref accAdd);
                proptKeysForDesc.Add(key);
                break;
            case "RANGE":
                range = e.Float("base");
                proptKeysForDesc.Add(key);
                break;
            case "AOE":
                // "base" needs both coordinates, while "add" may be absent altogether or lack one
                // of them. This entry adds no description key.
                aoeBase = ReadXY(e.Obj("base"), "base", required: true);
                if (e.ObjOrNull("add") is { } add)
                {
                    aoeAdd = ReadXY(add, "add", required: false);
                }

                break;
            case "AOE_ADDPER":
                ReadIntPair(e, ref aoeAddPerBase, ref aoeAddPerAdd);
                proptKeysForDesc.Add(key);
                break;
            case "CRIC":
                ReadIntPair(e, ref cricBase, ref cricAdd);
                proptKeysForDesc.Add(key);
                break;
            case "CRID":
                ReadIntPair(e, ref cridBase, ref cridAdd);
                proptKeysForDesc.Add(key);
                break;
            case "POS":
                pos = ReadXY(e.Obj("base"), "base", required: true);
                break;
            case "PRJT_CNT":
                ReadIntPair(e, ref prjtCntBase, ref prjtCntAdd);
                proptKeysForDesc.Add(key);
                break;
            case "PIERCE_CNT":
                ReadIntPair(e, ref pierceCntBase, ref pierceCntAdd);
                proptKeysForDesc.Add(key);
                break;
            case "CONSEC_USE_CNT":
                consecUseCnt = e.Int("base");
                proptKeysForDesc.Add(key);
                break;
            case "MAX_SMN_CNT":
                ReadIntPair(e, ref maxSummonCntBase, ref maxSummonCntAdd);
                proptKeysForDesc.Add(key);
                break;
            case "LIFE_STEAL_PER":
                lifeStealPer = e.Int("base");
                break;
            case "SYNERGY":
                // Appends into the list that InitData emptied, each element being read by
                // CfgSynergy itself.
                ViewLists.ReadObjects(e.Arr("vals"), "vals", synergys);
                break;
            case "BUFF":
                ReadBuff(e);
                break;
            default:
                // Keys this client does not know are left to newer clients.
                break;
        }
    }

    /// <summary>
    /// Reads the skill's buff and chooses its description keys. A support skill lists a key for
    /// most members present, whereas any other skill lists at most one, the ailment's own key. The
    /// type must be read before the members, since it selects their keys.
    /// </summary>
    private void ReadBuff<T>(T e)
        where T : struct, IJsonView<T>
    {
        var support = slotType == SkillSlotType.Support;
        if (e.TryInt("no", out var bNo))
        {
            buff.no = bNo;
        }

        if (e.TryStr("type", out var typeName))
        {
            buff.type = ReplaceBuffTypeFromString(typeName);
            // The element is not read from the row but derived from the type, so the two always
            // agree after this step.
            buff.elemt = Buff.ElementOf(buff.type);
        }

        var t = buff.type;
        var ailment = AilmentKeys(t);
        // Protect is named only for support skills and the ailments only for the others. For any
        // other type this is null and no key is added.
        var own = support ? (t == BuffType.Protect ? "BUFF_PROTECT" : null) : ailment?.Own;
        if (own is not null)
        {
            proptKeysForDesc.Add(own);
        }

        if (Member(e, "RATE") is { } rate)
        {
            // Chances travel as whole numbers and are kept as reals.
            buff.rateBase = rate.Int("base");
            if (rate.TryInt("add", out var a))
            {
                buff.rateAdd = a;
            }

            // Types outside the five ailments have no entry in AilmentKeys and fall back to the
            // general key.
            ListSupport(support, ailment?.Rate ?? "BUFF_RATE");
        }

        if (Member(e, "DURATION") is { } dur)
        {
            ReadFloatPair(dur, ref buff.durationBase, ref buff.durationAdd);
            // The conditional binds looser than ??, so Protect gives null and lists nothing, an
            // ailment gives its own key, and other types give "BUFF_DURATION".
            ListSupport(support, t == BuffType.Protect ? null : ailment?.Duration ?? "BUFF_DURATION");
        }

        if (Member(e, "DURATION_ADDPER") is { } durPer)
        {
            ReadIntPair(durPer, ref buff.durationAddPerBase, ref buff.durationAddPerAdd);
            ListSupport(support, "BUFF_DURATION_ADDPER");
        }

        if (Member(e, "TIC") is { } ticObj)
        {
            buff.tic = ticObj.Float("base");
        }

        if (Member(e, "COOL_DOWN") is { } cd)
        {
            // Read as a whole number although the field is a real, unlike the skill's own
            // "COOL_DOWN", which accepts fractions.
            buff.coolDown = cd.Int("base");
            ListSupport(support, "BUFF_COOL_DOWN");
        }

        if (Member(e, "ASPD") is { } aspd)
        {
            buff.aspd = aspd.Float("base");
            ListSupport(support, t == BuffType.Chill ? "BUFF_CHILL_ASPD" : "BUFF_ASPD");
        }

        if (Member(e, "MSPD") is { } mspd)
        {
            buff.mspd = mspd.Float("base");
            ListSupport(support, t == BuffType.Chill ? "BUFF_CHILL_MSPD" : "BUFF_MSPD");
        }

        if (Member(e, "DMG") is { } dmg)
        {
            ReadIntPair(dmg, ref buff.dmgBase, ref buff.dmgAdd);
            // Shock stores its damage but lists no line for it. Chill has no damage key of its own
            // and takes the general one.
            ListSupport(support, t switch
            {
                BuffType.Bleed => "BUFF_BLEED_DMG",
                BuffType.Burn => "BUFF_BURN_DMG",
                BuffType.Poison => "BUFF_POISON_DMG",
                BuffType.Shock => null,
                _ => "BUFF_DMG",
            });
        }

        if (Member(e, "MULTI_DMG") is { } multi)
        {
            buff.multiDmg = multi.Int("base");
        }

        if (Member(e, "RDC_DMG") is { } rdc)
        {
            // Stored for GetRdcDmg without adding a description key.
            ReadIntPair(rdc, ref buff.rdcDmgBase, ref buff.rdcDmgAdd);
        }
    }

    // The description keys of the five ailments: a main skill's own key, and a support skill's chance and duration keys.
    private static (string Own, string Rate, string Duration)? AilmentKeys(BuffType t) => t switch
    {
        BuffType.Bleed => ("BUFF_BLEED", "BUFF_BLEED_RATE", "BUFF_BLEED_DURATION"),
        BuffType.Burn => ("BUFF_BURN", "BUFF_BURN_RATE", "BUFF_BURN_DURATION"),
        BuffType.Chill => ("BUFF_CHILL", "BUFF_CHILL_RATE", "BUFF_CHILL_DURATION"),
        BuffType.Shock => ("BUFF_SHOCK", "BUFF_SHOCK_RATE", "BUFF_SHOCK_DURATION"),
        BuffType.Poison => ("BUFF_POISON", "BUFF_POISON_RATE", "BUFF_POISON_DURATION"),
        _ => null,
    };

    /// <summary>
    /// Returns a nullable view so callers can test and unpack an optional member in one pattern; an
    /// absent member skips its whole block and leaves the buff's defaults.
    /// </summary>
    private static T? Member<T>(T e, string key)
        where T : struct, IJsonView<T> => e.ObjOrNull(key);

    /// <summary>
    /// A null key means the property has no line for this buff type. Skills in other slots pass
    /// through here without any effect.
    /// </summary>
    private void ListSupport(bool support, string? key)
    {
        if (support && key is not null)
        {
            proptKeysForDesc.Add(key);
        }
    }

    /// <summary>
    /// "base" is required and "add" optional. When "add" is missing the step keeps its earlier
    /// value, 0 after InitData, so the property stays the same at every level.
    /// </summary>
    private static void ReadIntPair<T>(T e, ref int b, ref int a)
        where T : struct, IJsonView<T>
    {
        b = e.Int("base");
        if (e.TryInt("add", out var add))
        {
            a = add;
        }
    }

    /// <summary>
    /// Same rule as ReadIntPair, for values that may have fractions.
    /// </summary>
    private static void ReadFloatPair<T>(T e, ref float b, ref float a)
        where T : struct, IJsonView<T>
    {
        b = e.Float("base");
        if (e.TryFloat("add", out var add))
        {
            a = add;
        }
    }

    /// <summary>
    /// Reads a point in the plane. With required set, a missing coordinate throws; otherwise the
    /// results of TryFloat are ignored and its out values are used as they are.
    /// </summary>
    private static Vector3 ReadXY<T>(T o, string key, bool required)
        where T : struct, IJsonView<T>
    {
        try
        {
            if (required)
            {
                return new Vector3(o.Float("x"), o.Float("y"), 0f);
            }

            o.TryFloat("x", out var x);
            o.TryFloat("y", out var y);
            return new Vector3(x, y, 0f);
        }
        catch (CfgReadException e)
        {
            // Puts the object's key before the coordinate. Together with the prefix from Read, a
            // bad "x" shows up as "propts[2].base.x".
            throw e.Under(key);
        }
    }
}
