/*
 * Builds the JSON table rows that the skill tests feed to a TestGame host, and makes skills from
 * them. A test composes a row from Skill and the small property builders, hands it to Load, and
 * only then calls Make, which looks the number up in the loaded table. A JsonNode can have only
 * one parent, so a property object or a row has to be built anew for each use; adding the same one
 * twice throws.
 */
using System.Text.Json.Nodes;

namespace Arpg.Game.Tests;

/// <summary>Skill and monster rows written for a test, loaded into an empty host's tables.</summary>
internal static class SkillRows
{
    /// <summary>A skill row; the extra property entries are CFG_SKILL "propts" objects.</summary>
    public static JsonObject Skill(int no, string elemt = "Fire", string slot = "Main", string use = "Melee", string[]? dTypes = null,
        string unit = "Qix", params JsonObject[] propts)
    {
        // Each row gets the required level 1 and maximum level 20 in front of the test's own
        // properties, so a test should not pass these two keys again.
        var p = new JsonArray { new JsonObject { ["key"] = "REQ_LV", ["base"] = 1 }, new JsonObject { ["key"] = "MAX_LV", ["base"] = 20 } };
        foreach (var e in propts)
        {
            p.Add(e);
        }

        var d = new JsonArray();
        foreach (var t in dTypes ?? ["AOE"])
        {
            d.Add(t);
        }

        return new JsonObject
        {
            ["no"] = no, ["elemt"] = elemt, ["unit_type"] = unit, ["s_type"] = slot, ["u_type"] = use, ["d_type"] = d, ["propts"] = p,
            ["e_target_type"] = "Target", ["e_pos_type"] = "TargetCenter", ["e_no"] = 0, ["e_exp_no"] = 0, ["e_hit_no"] = 1,
            ["warning_no"] = 0, ["before_s_no"] = 0, ["is_show"] = 1, ["anim_idx"] = 0,
        };
    }

    /// <summary>
    /// A property worth base + add × (level - 1): P("DMG_ADDPER", 5, 1) comes to 7 at level 3.
    /// </summary>
    public static JsonObject P(string key, int b, int add = 0) => new() { ["key"] = key, ["base"] = b, ["add"] = add };

    public static JsonObject PF(string key, float b, float add = 0f) => new() { ["key"] = key, ["base"] = b, ["add"] = add };

    /// <summary>
    /// The lower and upper ends grow separately: Dmg(1, 2, 1, 1) at level 3 gives 3 and 4.
    /// </summary>
    public static JsonObject Dmg(int min, int max, int addMin = 0, int addMax = 0) =>
        new() { ["key"] = "DMG", ["base1"] = min, ["base2"] = max, ["add1"] = addMin, ["add2"] = addMax };

    public static JsonObject Aoe(float x, float y) => new() { ["key"] = "AOE", ["base"] = new JsonObject { ["x"] = x, ["y"] = y } };

    /// <summary>
    /// Rate, damage, duration and added duration are nested objects with only a base, so a buff
    /// built here does not grow with the level.
    /// </summary>
    public static JsonObject Buff(string type, int rate = 0, int dmg = 0, float duration = 0f, int durAddPer = 0) => new()
    {
        ["key"] = "BUFF", ["no"] = 1, ["type"] = type,
        ["RATE"] = new JsonObject { ["base"] = rate }, ["DMG"] = new JsonObject { ["base"] = dmg },
        ["DURATION"] = new JsonObject { ["base"] = duration }, ["DURATION_ADDPER"] = new JsonObject { ["base"] = durAddPer },
    };

    /// <summary>
    /// Names one receiving skill. The value counts once per level of the giver, so base 5 at level
    /// 3 is worth 15.
    /// </summary>
    public static JsonObject Synergy(int to, int b) =>
        new() { ["key"] = "SYNERGY", ["vals"] = new JsonArray { new JsonObject { ["no"] = to, ["base"] = b } } };

    public static void Load(TestGame f, params JsonObject[] rows)
    {
        var arr = new JsonArray();
        foreach (var r in rows)
        {
            arr.Add(r);
        }

        f.Data.LoadCfgRows(CfgTables.CFG_SKILL, arr);
    }

    public static void LoadProps(TestGame f, params (int No, string CalcKey)[] rows)
    {
        var arr = new JsonArray();
        foreach (var (no, key) in rows)
        {
            arr.Add(new JsonObject
            {
                ["no"] = no, ["propt_type"] = "Base", ["calc_key"] = key, ["is_helmet"] = "", ["is_armour"] = "", ["is_gloves"] = "",
                ["is_belt"] = "", ["is_boots"] = "", ["is_amulet"] = "", ["is_ring"] = "", ["req_i_lv"] = 0, ["val_cnt"] = 2,
                ["val_1"] = "", ["val_2"] = "", ["val_3"] = "", ["is_multi"] = 0, ["is_show"] = 1, ["is_legendary"] = 1,
            });
        }

        f.Data.LoadCfgRows(CfgTables.CFG_ITEM_PROPT, arr);
    }

    /// <summary>
    /// The row must be bound by InitData before the level is set. Battle values are not calculated
    /// here; the caller sets battleLv and the slot, then calls SetBattleDatas.
    /// </summary>
    public static Arpg.Game.Skill Make(int no, int lv = 1, int page = 1)
    {
        var s = new Arpg.Game.Skill();
        s.InitData(no);
        s.SetLv(page, lv);
        return s;
    }
}
