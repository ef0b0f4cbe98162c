/*
 * Turns one skill row's JSON into typed fields that hold the numbers as sent, before any level is
 * applied. SetJsonData drives the read: it calls InitData to clear the object, takes the plain
 * members, then hands each "propts" entry to ReadPropt, which picks the target fields by the
 * entry's "key" and passes "BUFF" entries on to ReadBuff. Along the way proptKeysForDesc collects,
 * in reading order, the keys of the properties to be described. The slot type must be read before
 * the properties, because ReadBuff chooses description keys by it.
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
    /// <summary>
    /// Decides in ReadBuff which buff keys reach proptKeysForDesc: Support skills list the buff's
    /// separate numbers, other slots just name the ailment.
    /// </summary>
    public SkillSlotType slotType;
    public SkillUseType useType;
    /// <summary>
    /// Serves as a set: the stored value is true for each type read, so presence of the key is what
    /// counts.
    /// </summary>
    public Dictionary<SkillDetailType, bool> detailType = null!;
    /// <summary>
    /// Holds property keys in the order the row gave them, with buff keys such as "BUFF_BURN_RATE"
    /// mixed in at the place of their BUFF entry. Properties that ReadPropt stores without adding a
    /// key here stay out of the list.
    /// </summary>
    public List<string> proptKeysForDesc = null!;
    public int reqUnitLv;
    public int maxLv;
    public int beforeSkillNo;
    /// <summary>
    /// The Base and Add fields from here on keep the "base" and "add" numbers of one property
    /// apart. Damage has two of each, filled from "base1", "base2", "add1" and "add2".
    /// </summary>
    private int[] dmgBase = new int[2];
    private int[] dmgAdd = new int[2];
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
    private Vector3 aoeBase, aoeAdd;
    private int aoeAddPerBase, aoeAddPerAdd;
    private int cricBase, cricAdd;
    private int cridBase, cridAdd;
    public Vector3 pos;
    private int prjtCntBase, prjtCntAdd;
    private int pierceCntBase, pierceCntAdd;
    public int consecUseCnt;
    public int maxSummonCntBase, maxSummonCntAdd;
    public int lifeStealPer;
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
    /// Puts the object in the state that ReadPropt relies on: a property the row leaves out keeps
    /// the value set here. The collections are emptied rather than replaced, so an instance can be
    /// read again, but a caller still holding one of the lists sees it change.
    /// </summary>
    public void InitData()
    {
        no = 0;
        elemt = Elemental.None;
        unitType = UnitType.None;
        useType = SkillUseType.None;
        (detailType ??= []).Clear();
        // Has to be cleared together with detailType, since both describe the same set of types.
        _detailOrder.Clear();
        (proptKeysForDesc ??= []).Clear();
        (synergys ??= []).Clear();
        // Level limits start at 1, not 0, so a row without "REQ_LV" or "MAX_LV" yields a skill for
        // unit level 1 with a single level.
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
    /// Refills this object from a row. Nothing is rolled back when a CfgReadException leaves the
    /// method, so the object is then only partly filled.
    /// </summary>
    public void SetJsonData(JsonObject root)
    {
        InitData();
        no = JsonRead.Int(root, "no");
        elemt = ReplaceElementalFromString(JsonRead.Str(root, "elemt"));
        unitType = ReplaceUnitTypeFromString(JsonRead.Str(root, "unit_type"));
        slotType = ReplaceSkillSlotTypeFromString(JsonRead.Str(root, "s_type"));
        useType = ReplaceSkillUseTypeFromString(JsonRead.Str(root, "u_type"));
        // The map and the order list are filled side by side. TryAdd fails on a repeated type and
        // the row is rejected before the order list grows, which keeps both at the same members:
        // two different types give two entries in each.
        var dTypes = JsonRead.Arr(root, "d_type");
        for (var i = 0; i < dTypes.Count; i++)
        {
            var t = ReplaceSkillDetailTypeFromString(JsonRead.AsStr(dTypes[i], "d_type"));
            if (!detailType.TryAdd(t, true))
            {
                throw new CfgReadException("d_type", "detail type " + t + " is listed twice");
            }

            _detailOrder.Add(t);
        }

        // Runs after "s_type" has been read, because a BUFF entry depends on slotType. Entries are
        // applied in row order, and that order becomes the order of proptKeysForDesc.
        var propts = JsonRead.Arr(root, "propts");
        for (var i = 0; i < propts.Count; i++)
        {
            var entry = JsonRead.ObjAt(propts, i, "propts");
            try
            {
                ReadPropt(entry);
            }
            catch (CfgReadException e)
            {
                // Adds the entry's position to the error, such as "propts[2]" for the third entry,
                // because ReadPropt itself knows only the member that failed.
                throw e.Under("propts[" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "]");
            }
        }

        effectTargetType = ReplaceTargetTypeFromString(JsonRead.Str(root, "e_target_type"));
        effectPosType = ReplacePosTypeFromString(JsonRead.Str(root, "e_pos_type"));
        effectNo = JsonRead.Int(root, "e_no");
        effectExplosionNo = JsonRead.Int(root, "e_exp_no");
        effectHitNo = JsonRead.Int(root, "e_hit_no");
        warningNo = JsonRead.Int(root, "warning_no");
        beforeSkillNo = JsonRead.Int(root, "before_s_no");
        isShow = JsonRead.Flag(root, "is_show");
        animIdx = JsonRead.Int(root, "anim_idx");
    }

    /// <summary>
    /// Stores one property entry by its "key". A case that adds the key to proptKeysForDesc makes
    /// the property part of the description; the level limits, "TIC", "AOE", "POS",
    /// "LIFE_STEAL_PER" and "SYNERGY" are stored without that.
    /// </summary>
    private void ReadPropt(JsonObject e)
    {
        var key = JsonRead.Str(e, "key");
        switch (key)
        {
            case "REQ_LV":
                reqUnitLv = JsonRead.Int(e, "base");
                break;
            case "MAX_LV":
                maxLv = JsonRead.Int(e, "base");
                break;
            case "DMG":
                dmgBase[0] = JsonRead.Int(e, "base1");
                dmgBase[1] = JsonRead.Int(e, "base2");
                dmgAdd[0] = JsonRead.Int(e, "add1");
                dmgAdd[1] = JsonRead.Int(e, "add2");
                proptKeysForDesc.Add(key);
                break;
            case "DMG_ADDPER":
                dmgAddPerBase = JsonRead.Int(e, "base");
                dmgAddPerAdd = JsonRead.Int(e, "add");
                proptKeysForDesc.Add(key);
                break;
            case "DMG_PER":
                dmgPerBase = JsonRead.Int(e, "base");
                dmgPerAdd = JsonRead.Int(e, "add");
                proptKeysForDesc.Add(key);
                break;
            case "ASPD":
                ReadIntPair(e, ref aspdBase, ref aspdAdd);
                proptKeysForDesc.Add(key);
                break;
            case "CAST_TIME":
                castTime = JsonRead.Float(e, "base");
                // A cast time of 0 is kept but not listed, so an instant skill has no cast time
                // among its described properties.
                if (castTime > 0f)
                {
                    proptKeysForDesc.Add(key);
                }

                break;
            case "COOL_DOWN":
                coolDownBase = JsonRead.Float(e, "base");
                if (JsonRead.TryFloat(e, "add", out var cdAdd))
                {
                    coolDownAdd = cdAdd;
                }

                // Either number is enough: base 0 with add 0.5 is listed, while base 0 without an
                // "add" is not, since coolDownAdd is still 0 from InitData.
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
                duration = JsonRead.Float(e, "base");
                proptKeysForDesc.Add(key);
                break;
            case "TIC":
                tic = JsonRead.Float(e, "base");
                break;
            case "ACC":
                ReadIntPair(e, ref accBase, ref accAdd);
                proptKeysForDesc.Add(key);
                break;
            case "RANGE":
                range = JsonRead.Float(e, "base");
                proptKeysForDesc.Add(key);
                break;
            case "AOE":
                // The area's "base" must give x and y, whereas "add" may be absent altogether,
                // leaving aoeAdd at zero, or may name just one of the two axes.
                aoeBase = ReadXY(JsonRead.Obj(e, "base"), "base", required: true);
                if (JsonRead.ObjOrNull(e, "add") is { } add)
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
                pos = ReadXY(JsonRead.Obj(e, "base"), "base", required: true);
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
                consecUseCnt = JsonRead.Int(e, "base");
                proptKeysForDesc.Add(key);
                break;
            case "MAX_SMN_CNT":
                ReadIntPair(e, ref maxSummonCntBase, ref maxSummonCntAdd);
                proptKeysForDesc.Add(key);
                break;
            case "LIFE_STEAL_PER":
                lifeStealPer = JsonRead.Int(e, "base");
                break;
            case "SYNERGY":
                var vals = JsonRead.Arr(e, "vals");
                for (var i = 0; i < vals.Count; i++)
                {
                    // CfgSynergy is a value type, so it has to be filled before it goes into the
                    // list; Add stores a copy, and later changes to the local would not reach it.
                    var s = default(CfgSynergy);
                    var obj = JsonRead.ObjAt(vals, i, "vals");
                    try
                    {
                        s.SetJonsData(obj);
                    }
                    catch (CfgReadException ex)
                    {
                        throw ex.Under("vals[" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "]");
                    }

                    synergys.Add(s);
                }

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
    /// Merges one BUFF entry into the single buff field. Parts the entry does not carry keep what
    /// ResetData or an earlier BUFF entry left there. The type is settled first because the
    /// description keys below are chosen by it.
    /// </summary>
    private void ReadBuff(JsonObject e)
    {
        var support = slotType == SkillSlotType.Support;
        if (JsonRead.TryInt(e, "no", out var bNo))
        {
            buff.no = bNo;
        }

        if (JsonRead.TryStr(e, "type", out var typeName))
        {
            buff.type = ReplaceBuffTypeFromString(typeName);
            // The element is derived from the type and not read from the row, so the two must be
            // set together.
            buff.elemt = Buff.ElementOf(buff.type);
        }

        var t = buff.type;
        // The key that names the buff as a whole. A Burn buff on a non-Support skill lists
        // "BUFF_BURN" here and nothing more below; on a Support skill it lists nothing here, but
        // its rate and duration add "BUFF_BURN_RATE" and "BUFF_BURN_DURATION". Protect is the
        // reverse case: it is named only on Support skills.
        var own = support
            ? (t == BuffType.Protect ? "BUFF_PROTECT" : null)
            : t switch
            {
                BuffType.Bleed => "BUFF_BLEED",
                BuffType.Burn => "BUFF_BURN",
                BuffType.Chill => "BUFF_CHILL",
                BuffType.Shock => "BUFF_SHOCK",
                BuffType.Poison => "BUFF_POISON",
                _ => null,
            };
        if (own is not null)
        {
            proptKeysForDesc.Add(own);
        }

        if (Member(e, "RATE") is { } rate)
        {
            buff.rateBase = JsonRead.Int(rate, "base");
            if (JsonRead.TryInt(rate, "add", out var a))
            {
                buff.rateAdd = a;
            }

            // Ailments have their own rate key; other types, Protect included, share "BUFF_RATE".
            ListSupport(support, t switch
            {
                BuffType.Bleed => "BUFF_BLEED_RATE",
                BuffType.Burn => "BUFF_BURN_RATE",
                BuffType.Chill => "BUFF_CHILL_RATE",
                BuffType.Shock => "BUFF_SHOCK_RATE",
                BuffType.Poison => "BUFF_POISON_RATE",
                _ => "BUFF_RATE",
            });
        }

        if (Member(e, "DURATION") is { } dur)
        {
            buff.durationBase = JsonRead.Float(dur, "base");
            if (JsonRead.TryFloat(dur, "add", out var a))
            {
                buff.durationAdd = a;
            }

            // Protect yields null, so its duration is stored but not listed; "BUFF_PROTECT" was
            // already added above.
            ListSupport(support, t switch
            {
                BuffType.Bleed => "BUFF_BLEED_DURATION",
                BuffType.Burn => "BUFF_BURN_DURATION",
                BuffType.Chill => "BUFF_CHILL_DURATION",
                BuffType.Shock => "BUFF_SHOCK_DURATION",
                BuffType.Poison => "BUFF_POISON_DURATION",
                BuffType.Protect => null,
                _ => "BUFF_DURATION",
            });
        }

        if (Member(e, "DURATION_ADDPER") is { } durPer)
        {
            buff.durationAddPerBase = JsonRead.Int(durPer, "base");
            if (JsonRead.TryInt(durPer, "add", out var a))
            {
                buff.durationAddPerAdd = a;
            }

            ListSupport(support, "BUFF_DURATION_ADDPER");
        }

        if (Member(e, "TIC") is { } ticObj)
        {
            // The buff's tick interval is stored without a description key, like the skill's own
            // "TIC".
            buff.tic = JsonRead.Float(ticObj, "base");
        }

        if (Member(e, "COOL_DOWN") is { } cd)
        {
            buff.coolDown = JsonRead.Int(cd, "base");
            ListSupport(support, "BUFF_COOL_DOWN");
        }

        if (Member(e, "ASPD") is { } aspd)
        {
            buff.aspd = JsonRead.Float(aspd, "base");
            // Chill is the one type with its own speed keys, here and for "MSPD"; the others share
            // the general ones.
            ListSupport(support, t == BuffType.Chill ? "BUFF_CHILL_ASPD" : "BUFF_ASPD");
        }

        if (Member(e, "MSPD") is { } mspd)
        {
            buff.mspd = JsonRead.Float(mspd, "base");
            ListSupport(support, t == BuffType.Chill ? "BUFF_CHILL_MSPD" : "BUFF_MSPD");
        }

        if (Member(e, "DMG") is { } dmg)
        {
            buff.dmgBase = JsonRead.Int(dmg, "base");
            if (JsonRead.TryInt(dmg, "add", out var a))
            {
                buff.dmgAdd = a;
            }

            // Shock yields null, so a Shock buff's "DMG" numbers are stored without being listed.
            ListSupport(support, t switch
            {
                BuffType.Bleed => "BUFF_BLEED_DMG",
                BuffType.Burn => "BUFF_BURN_DMG",
                BuffType.Poison => "BUFF_POISON_DMG",
                BuffType.Shock => null,
                _ => "BUFF_DMG",
            });
        }

        // "MULTI_DMG" and "RDC_DMG" are stored for Support and other skills alike, with no
        // description key for either.
        if (Member(e, "MULTI_DMG") is { } multi)
        {
            buff.multiDmg = JsonRead.Int(multi, "base");
        }

        if (Member(e, "RDC_DMG") is { } rdc)
        {
            buff.rdcDmgBase = JsonRead.Int(rdc, "base");
            if (JsonRead.TryInt(rdc, "add", out var a))
            {
                buff.rdcDmgAdd = a;
            }
        }
    }

    private static JsonObject? Member(JsonObject e, string key) => JsonRead.ObjOrNull(e, key);

    /// <summary>
    /// Keeps the two conditions for a buff detail in one place: the skill must be Support, and the
    /// type must have a key for that detail. Callers pass null to leave a detail out.
    /// </summary>
    private void ListSupport(bool support, string? key)
    {
        if (support && key is not null)
        {
            proptKeysForDesc.Add(key);
        }
    }

    /// <summary>
    /// Reads "base" and, if present, "add" into the caller's fields. The ref parameters let a
    /// missing "add" leave the field untouched, which means 0 after InitData: an entry with base 10
    /// alone gives 10 and 0.
    /// </summary>
    private static void ReadIntPair(JsonObject e, ref int b, ref int a)
    {
        b = JsonRead.Int(e, "base");
        if (JsonRead.TryInt(e, "add", out var add))
        {
            a = add;
        }
    }

    /// <summary>
    /// Builds a vector from x and y with z fixed at 0. With required set, both axes go through the
    /// plain Float read; otherwise each may be missing. A failure is reported under the given key,
    /// so the error tells "base" from "add".
    /// </summary>
    private static Vector3 ReadXY(JsonObject o, string key, bool required)
    {
        try
        {
            if (required)
            {
                return new Vector3(JsonRead.Float(o, "x"), JsonRead.Float(o, "y"), 0f);
            }

            JsonRead.TryFloat(o, "x", out var x);
            JsonRead.TryFloat(o, "y", out var y);
            return new Vector3(x, y, 0f);
        }
        catch (CfgReadException e)
        {
            throw e.Under(key);
        }
    }
}
