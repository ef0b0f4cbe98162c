using System.Globalization;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The battle screen's numbers written straight into a text's own buffer, so a gauge or a clock that changes
/// every tick makes no string: shares as "{0:0.0}%", seconds as "{0:0.0}" and the clock as minutes and seconds.
/// </summary>
public static class HudText
{
    /// <summary>Shows a share (0..1) as a percentage with one decimal: "25.0%".</summary>
    public static void SetPercent(Text? text, float share)
    {
        if (text is null)
        {
            return;
        }

        Span<char> buf = stackalloc char[24];
        var n = WritePercent(buf, share);
        text.SetValue(buf[..n]);
    }

    /// <summary>Shows seconds with one decimal: "2.0".</summary>
    public static void SetSeconds(Text? text, float seconds)
    {
        if (text is null)
        {
            return;
        }

        Span<char> buf = stackalloc char[24];
        seconds.TryFormat(buf, out var n, "0.0", CultureInfo.InvariantCulture);
        text.SetValue(buf[..n]);
    }

    /// <summary>Shows the battle clock: "00:ss" under a minute, "mm:ss" with total minutes, "00:00" at or below 0.</summary>
    public static void SetClock(Text? text, float left)
    {
        if (text is null)
        {
            return;
        }

        Span<char> buf = stackalloc char[24];
        var n = WriteClock(buf, left);
        text.SetValue(buf[..n]);
    }

    /// <summary>Writes "{share x 100:0.0}%"; answers the characters written.</summary>
    public static int WritePercent(Span<char> buf, float share)
    {
        (share * 100f).TryFormat(buf, out var n, "0.0", CultureInfo.InvariantCulture);
        buf[n] = '%';
        return n + 1;
    }

    /// <summary>Writes the clock as <see cref="ostrel.Util.ConvertSecondToString4"/> does; answers the characters written.</summary>
    public static int WriteClock(Span<char> buf, float left)
    {
        if (!(left > 0f))
        {
            "00:00".CopyTo(buf);
            return 5;
        }

        var s = (long)MathF.Floor(left);
        var minutes = s / 60;
        minutes.TryFormat(buf, out var n, "00", CultureInfo.InvariantCulture);
        buf[n++] = ':';
        (s % 60).TryFormat(buf[n..], out var m, "00", CultureInfo.InvariantCulture);
        return n + m;
    }
}
