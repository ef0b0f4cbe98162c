/*
 * Holds one monster row and links it to its skills. SetJsonData copies the numbers, then looks up
 * each skill number in the loaded skill table, so CFG_SKILL has to be read before any monster row.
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
    /// <summary>
    /// Null until SetJsonData has run; the skills follow the order of s_nos.
    /// </summary>
    public List<CfgSkill> skills = null!;
    public bool isBoss;

    public void SetJsonData(JsonObject root)
    {
        no = JsonRead.Int(root, "no");
        elemt = ReplaceElementalFromString(JsonRead.Str(root, "elemt"));
        lv = JsonRead.Int(root, "lv");
        dmg = JsonRead.Int(root, "dmg");
        acc = JsonRead.Int(root, "acc");
        def = JsonRead.Int(root, "def");
        life = JsonRead.Int(root, "life");
        resi = JsonRead.Int(root, "resi");
        dg = JsonRead.Int(root, "dg");
        size = JsonRead.Float(root, "size");
        hitSize = JsonRead.Float(root, "hit_size");
        range = JsonRead.Float(root, "range");
        sight = JsonRead.Float(root, "sight");
        var aoeX = JsonRead.Float(root, "aoe_x");
        var aoeY = JsonRead.Float(root, "aoe_y");
        // Only x and y come from the row; z is fixed at 1.
        aoe = new Vector3(aoeX, aoeY, 1f);
        castTime = JsonRead.Float(root, "casttime");
        coolDown = JsonRead.Float(root, "cooldown");
        atkPerSec = JsonRead.Float(root, "atk_per_sec");
        mspd = JsonRead.Float(root, "mspd");
        skills ??= [];
        var nos = JsonRead.Arr(root, "s_nos");
        var table = MN_Data.Cfg.cfgSkills;
        for (var i = 0; i < nos.Count; i++)
        {
            var sNo = JsonRead.IntAt(nos, i, "s_nos");
            // An unknown skill number stops the load with an error that names the position in
            // s_nos and the number, so a broken reference shows up here and not when the monster
            // first uses the skill.
            if (!table.TryGetValue(sNo, out var skill))
            {
                throw new CfgReadException(CfgRef.Index("s_nos", i), "skill " + sNo.ToString(CultureInfo.InvariantCulture) + " has no row in CFG_SKILL");
            }

            // Stores the table's entry and not its number, so users of the row need no second
            // lookup.
            skills.Add(skill);
        }

        isBoss = JsonRead.Flag(root, "is_boss");
    }

    /// <summary>
    /// The text key is built from the number: monster 12 uses CFG_MONSTER_12.
    /// </summary>
    public string GetName() => MN_Local.Localize("CFG_MONSTER_" + no.ToString(CultureInfo.InvariantCulture));
}
