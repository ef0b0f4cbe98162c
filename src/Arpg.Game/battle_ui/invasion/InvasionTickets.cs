using System.Globalization;
using ostrel;

namespace Arpg.Game;

/// <summary>The Invasion ticket caption the attack tab, the opponent panel and the result share.</summary>
internal static class InvasionTickets
{
    /// <summary>"x{count}", with the time to the next ticket while below the maximum.</summary>
    public static string Text(InvasionInfo info, int serverTime)
    {
        var count = "x" + info.ticket.ToString(CultureInfo.InvariantCulture);
        return info.ticket < info.maxTicket
            ? count + " " + Util.ConvertSecondToString3((long)info.ticketDate + info.chargeTime - serverTime)
            : count;
    }

    /// <summary>Whether an entry may be asked for: one is paid already, or a ticket is left.</summary>
    public static bool CanEnter(InvasionInfo info) => info.isEnter || info.ticket > 0;

    /// <summary>The Adventure level from which Invasion opens.</summary>
    public const int OpenClearMapLv = 15;

    /// <summary>Whether the own Adventure progress opens Invasion.</summary>
    public static bool IsOpen(User? user) => user?.adventureInfo.clearMapLv >= OpenClearMapLv;
}
