namespace Arpg.Game;

/// <summary>
/// The experience bar of the result panels filling up, one step per frame: from the level and experience
/// before the reward (L, E) to those after it (T, X), a level's bar filled in one step and the level raised in
/// the next. A step adds the reward's experience gain A, but at least a fixed share of the level's need, so a
/// small or missing gain still gets there; a step never passes the level's need or the target.
/// </summary>
public struct ExpAnimation
{
    /// <summary>The level from which the bar shows "Max" and stops.</summary>
    public const int MaxLv = 100;

    /// <summary>A step fills at least this share of the level's need.</summary>
    public const int Share = 20;

    public int L;
    public int T;
    public int E;
    public int X;
    public int A;
    public bool IsAwaken;

    /// <summary>The run from a character's stored stats: plain levels below the maximum or without an awakening kind, else awakening levels.</summary>
    public static ExpAnimation From(UnitStats s, int gain)
    {
        ArgumentNullException.ThrowIfNull(s);
        var plain = s.LV < s.MAX_LV || s.AWAKEN_JOB < 1;
        return plain
            ? new ExpAnimation { L = s.BEFORE_LV, T = s.LV, E = s.BEFORE_EXP, X = s.EXP, A = gain }
            : new ExpAnimation { L = s.BEFORE_AWAKEN_LV, T = s.AWAKEN_LV, E = s.BEFORE_AWAKEN_EXP, X = s.AWAKEN_EXP, A = gain, IsAwaken = true };
    }

    /// <summary>The experience the shown level needs.</summary>
    public readonly int Need => IsAwaken ? MN_Formula.GetPlayerNeedAwakenExp(L) : MN_Formula.GetPlayerNeedExp(L);

    /// <summary>True once the shown level has passed the last one with a bar.</summary>
    public readonly bool IsMax => L >= MaxLv;

    /// <summary>The bar's share of the shown level's need, 0 to 1; full at the maximum.</summary>
    public readonly float Rate
    {
        get
        {
            if (L > MaxLv - 1)
            {
                return 1f;
            }

            var need = Need;
            return need <= 0 ? 0f : Math.Clamp((float)E / need, 0f, 1f);
        }
    }

    /// <summary>One step: false when the run is over (nothing changed); levelUp when this step raised the level.</summary>
    public bool Step(out bool levelUp)
    {
        levelUp = false;
        if (L >= MaxLv)
        {
            return false;
        }

        var need = Need;
        var step = Math.Max(A, Math.Max(1, (need + Share - 1) / Share));
        if (L < T)
        {
            if (E < need)
            {
                E = (int)Math.Min((long)E + step, need);
            }
            else
            {
                E = 0;
                L++;
                levelUp = true;
            }

            return true;
        }

        if (E >= X)
        {
            return false;
        }

        E = (int)Math.Min((long)E + step, X);
        return true;
    }
}
