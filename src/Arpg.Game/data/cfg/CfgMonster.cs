/*
 * Loads one monster row and resolves its skill numbers into CfgSkill entries, so later code
 * reaches the skills without another lookup. Read takes them from MN_Data.Cfg.cfgSkills, which
 * means the skill table must be filled before any monster row is read. SetJsonData feeds a node
 * tree into that same Read.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One row of CFG_MONSTER: a monster kind's stat factors, size, senses, skills and boss flag.</summary>
public sealed class CfgMonster
{
    public int no;
    public Elemental elemt;
    public int lv;
    public int dmg;
    public int acc;
    public int def;
    public int life;
    public int resi;
    public int dg;
    public float size;
    public float hitSize;
    public float range;
    public float sight;
    public Vector3 aoe;
    public float castTime;
    public float coolDown;
    public float atkPerSec;
    public float mspd;
    public List<CfgSkill> skills = null!;
    public bool isBoss;

    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads one row through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        no = root.Int("no");
        elemt = ReplaceElementalFromString(root.Str("elemt"));
        lv = root.Int("lv");
        dmg = root.Int("dmg");
        acc = root.Int("acc");
        def = root.Int("def");
        life = root.Int("life");
        resi = root.Int("resi");
        dg = root.Int("dg");
        size = root.Float("size");
        hitSize = root.Float("hit_size");
        range = root.Float("range");
        sight = root.Float("sight");
        var aoeX = root.Float("aoe_x");
        var aoeY = root.Float("aoe_y");
        // The row carries only x and y; z is fixed at 1. For example, aoe_x 2 and aoe_y 1.5 give
        // (2, 1.5, 1).
        aoe = new Vector3(aoeX, aoeY, 1f);
        castTime = root.Float("casttime");
        coolDown = root.Float("cooldown");
        atkPerSec = root.Float("atk_per_sec");
        mspd = root.Float("mspd");
        skills ??= [];
        var nos = root.Arr("s_nos");
        var table = MN_Data.Cfg.cfgSkills;
        for (var i = 0; i < nos.Count; i++)
        {
            var sNo = nos.IntAt(i, "s_nos");
            if (!table.TryGetValue(sNo, out var skill))
            {
                // An unknown skill number stops the load instead of being skipped, and the error
                // names the position in s_nos as well as the number. isBoss is not yet read at
                // this point.
                throw new CfgReadException(CfgRef.Index("s_nos", i), "skill " + sNo.ToString(CultureInfo.InvariantCulture) + " has no row in CFG_SKILL");
            }

            // Skills are added in s_nos order and repeats are kept, so a position in the row's
            // array matches the order of adding.
            skills.Add(skill);
        }

        isBoss = root.Flag("is_boss");
    }

    public string GetName() => MN_Local.Localize("CFG_MONSTER_" + no.ToString(CultureInfo.InvariantCulture));
}
