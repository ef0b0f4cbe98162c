namespace Arpg.Game;

/// <summary>
/// The angles of fans and rings of effects, written into a caller's buffer so nothing is allocated per use. Every
/// spread with a count below 1 gives no angle (rather than a division by zero) and leaves any running turn alone.
/// </summary>
public static class SpreadMath
{
    /// <summary>
    /// The offset of the first of n effects a step apart, centred on the aim: an even count leans half a step to
    /// the negative side (n = 2, step 10: -15 and -5).
    /// </summary>
    public static float FanStart(int n, float step) => (n % 2 == 1 ? 0f : -step / 2f) - (n / 2 * step);

    /// <summary>Fills the angles of a fan of n effects a step apart round the aim; returns how many were written.</summary>
    public static int Fan(int n, float step, float aim, Span<float> into)
    {
        if (n < 1)
        {
            return 0;
        }

        var f = FanStart(n, step);
        for (var i = 0; i < n; i++)
        {
            into[i] = aim + f + (step * i);
        }

        return n;
    }

    /// <summary>Fills the angles of a ring of n effects evenly spread from the start angle; returns how many were written.</summary>
    public static int Ring(int n, float start, Span<float> into)
    {
        if (n < 1)
        {
            return 0;
        }

        var step = 360f / n;
        for (var i = 0; i < n; i++)
        {
            into[i] = start + (step * i);
        }

        return n;
    }

    /// <summary>The ring's turn for its next tic: half a step further, or unchanged for a count below 1.</summary>
    public static float NextRingTurn(int n, float turn) => n < 1 ? turn : turn + (180f / n);

    /// <summary>
    /// The tic fan of a legendary line: an odd count of effects 20° apart centred on the root's rotation (an even
    /// count gets one more); returns how many were written.
    /// </summary>
    public static int TicFan(int n, float rootRotation, Span<float> into)
    {
        if (n < 1)
        {
            return 0;
        }

        var count = n % 2 == 1 ? n : n + 1;
        var h = count / 2;
        for (var i = 0; i < count; i++)
        {
            into[i] = rootRotation + (-20f * h) + (20f * i);
        }

        return count;
    }

    /// <summary>
    /// A ring that reaches both ways from the aim, from -n/2 to +n/2 steps of 360/n: n effects for an odd n and
    /// n + 1 for an even n, whose first and last share a bearing; returns how many were written.
    /// </summary>
    public static int CentredRing(int n, float aim, Span<float> into)
    {
        if (n < 1)
        {
            return 0;
        }

        var step = 360f / n;
        var h = n / 2;
        var k = 0;
        for (var i = -h; i <= h; i++)
        {
            into[k++] = aim + (step * i);
        }

        return k;
    }
}
