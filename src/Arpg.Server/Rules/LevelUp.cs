using System.Text.Json.Nodes;

namespace Arpg.Server.Rules;

/// <summary>
/// Adds experience to the character record. Below its level cap, or with no awakening chosen, it goes to
/// the level; at the cap with an awakening it goes to the awakening level. Each level-up gives points. A
/// character at its cap without an awakening gains nothing.
/// </summary>
public static class LevelUp
{
    /// <summary>Whether experience of <paramref name="qix"/> goes to its awakening level.</summary>
    public static bool GainsAwakening(JsonObject qix, GameRules rules)
    {
        ArgumentNullException.ThrowIfNull(qix);
        ArgumentNullException.ThrowIfNull(rules);
        return qix.GetLong("lv") >= MaxLevel(qix, rules) && qix.GetLong("a_job") >= 1;
    }

    /// <summary>
    /// Adds <paramref name="exp"/> to <paramref name="qix"/> and answers the changed members, always with the
    /// level and experience pair that was added to, so that the client keeps the values before the gain.
    /// </summary>
    public static JsonObject Gain(JsonObject qix, long exp, GameRules rules)
    {
        ArgumentNullException.ThrowIfNull(qix);
        ArgumentNullException.ThrowIfNull(rules);
        var delta = new JsonObject();
        if (GainsAwakening(qix, rules))
        {
            var lv = (int)Math.Clamp(qix.GetLong("a_lv"), 0, int.MaxValue);
            var e = qix.GetLong("a_exp") + Math.Max(exp, 0);
            var ups = 0;
            while (e >= Experience.NeedAwakenExp(lv) && lv < int.MaxValue)
            {
                e -= Experience.NeedAwakenExp(lv);
                lv++;
                ups++;
            }

            Set(qix, delta, "a_lv", lv);
            Set(qix, delta, "a_exp", e);
            if (ups > 0)
            {
                Add(qix, delta, "a_point", (long)ups * rules.AwakenPointsPerLevel);
            }

            return delta;
        }

        var max = MaxLevel(qix, rules);
        var level = (int)Math.Clamp(qix.GetLong("lv"), 0, int.MaxValue);
        var left = qix.GetLong("exp") + Math.Max(exp, 0);
        var levels = 0;
        while (level < max && left >= Experience.NeedExp(level))
        {
            left -= Experience.NeedExp(level);
            level++;
            levels++;
        }

        Set(qix, delta, "lv", level);
        Set(qix, delta, "exp", level >= max ? 0 : left);
        if (levels > 0)
        {
            Add(qix, delta, "stats_point", (long)levels * rules.StatsPointsPerLevel);
            foreach (var page in new[] { "skill_point_1", "skill_point_2", "skill_point_3" })
            {
                Add(qix, delta, page, (long)levels * rules.SkillPointsPerLevel);
            }
        }

        return delta;
    }

    private static long MaxLevel(JsonObject qix, GameRules rules) => qix.GetLong("max_lv", rules.DefaultMaxLevel);

    // The client reads these as 32-bit numbers.
    private static void Set(JsonObject qix, JsonObject delta, string key, long value)
    {
        var stored = Math.Clamp(value, 0, int.MaxValue);
        qix[key] = stored;
        delta[key] = stored;
    }

    private static void Add(JsonObject qix, JsonObject delta, string key, long amount) => Set(qix, delta, key, qix.GetLong(key) + amount);
}
