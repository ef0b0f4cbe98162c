namespace Arpg.Game;

/// <summary>
/// The sums the battle screen shows: the time bar, the gauges' shares, the lagging back bar of the final
/// units' life, the experience bars and the drop strip's size. Kept apart from the widgets so each rule
/// reads on its own.
/// </summary>
public static class HudMath
{
    /// <summary>Seconds left at or below which the time turns red.</summary>
    public const float RedSeconds = 30f;

    /// <summary>Ticks of 0.1 s a hit holds the back bar before it snaps.</summary>
    public const int BackDelayTicks = 3;

    /// <summary>The share of its lead the back bar keeps each tick; a kept lead below <see cref="BackSnap"/> closes.</summary>
    public const float BackKeep = 0.9f;

    public const float BackSnap = 0.001f;

    /// <summary>The share of time left, 0 when it has run out (or no time was given).</summary>
    public static float TimeShare(float time, float maxTime) => maxTime > 0f ? MathF.Max((maxTime - time) / maxTime, 0f) : 0f;

    /// <summary>Whether the seconds left show in red.</summary>
    public static bool IsTimeRed(float left) => left <= RedSeconds;

    /// <summary>val of maxVal as a share; 0 when there is nothing to count toward.</summary>
    public static float Share(int val, int maxVal) => maxVal > 0 ? (float)val / maxVal : 0f;

    /// <summary>
    /// The share of the final units' life: a share below 1 is replaced by the summed life over the summed most
    /// life (clamped to 0..1) when any final unit counts; 1 or more (the set-up) stays as given.
    /// </summary>
    public static float FinalLife(float rate, long life, long lifeMax)
    {
        if (rate >= 1f || lifeMax <= 0)
        {
            return rate;
        }

        return Math.Clamp((float)((double)life / lifeMax), 0f, 1f);
    }

    /// <summary>The summed life share over every final unit, clamped; 0 without any.</summary>
    public static float SummedLife(long life, long lifeMax) => lifeMax > 0 ? Math.Clamp((float)((double)life / lifeMax), 0f, 1f) : 0f;

    /// <summary>
    /// One 0.1 s tick of the back bar at <paramref name="back"/> over the life bar at <paramref name="life"/>:
    /// a running delay counts down; the tick it reaches 0 the bar snaps and the delay goes idle (-1); every
    /// tick then keeps 90 % of the lead.
    /// </summary>
    public static float BackTick(float back, float life, ref int delay)
    {
        if (delay > 0)
        {
            delay--;
        }
        else if (delay == 0)
        {
            delay = -1;
            back = life;
        }

        var gap = (back - life) * BackKeep;
        return life + (gap < BackSnap ? 0f : gap);
    }

    /// <summary>
    /// The experience bars before and with this battle's gain (each 0..1). Below the level cap, or without an
    /// awakening job, the plain level counts, otherwise the awakening level. A gain that earns a level shows
    /// an empty before-bar and the rest against the next level's need; only one level step is shown.
    /// </summary>
    public static (float Before, float Gained) ExpBars(UnitStats s, int addExp)
    {
        ArgumentNullException.ThrowIfNull(s);
        var plain = s.LV < s.MAX_LV || s.AWAKEN_JOB <= 0;
        var exp = plain ? s.EXP : s.AWAKEN_EXP;
        var lv = plain ? s.LV : s.AWAKEN_LV;
        long total = (long)exp + addExp;
        long need = Need(plain, lv);
        if (total < need)
        {
            return (Bar(exp, need), Bar(total, need));
        }

        var next = Need(plain, lv + 1);
        return (0f, Bar(total - need, next));
    }

    /// <summary>The drop strip's background width for its slot count; other counts keep the current width.</summary>
    public static float DropStripWidth(int slots, float current) => slots switch
    {
        3 => 240f,
        2 => 170f,
        _ => current,
    };

    /// <summary>The drop strip's background height.</summary>
    public const float DropStripHeight = 90f;

    private static long Need(bool plain, int lv) => plain ? MN_Formula.GetPlayerNeedExp(lv) : MN_Formula.GetPlayerNeedAwakenExp(lv);

    // Past one level the bar stays full rather than running off its frame.
    private static float Bar(long value, long need) => need > 0 ? Math.Clamp((float)((double)value / need), 0f, 1f) : 0f;
}
