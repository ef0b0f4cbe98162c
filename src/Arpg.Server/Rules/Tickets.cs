using System.Text.Json.Nodes;

namespace Arpg.Server.Rules;

/// <summary>
/// Ticket regeneration, computed the way the client counts it: below the maximum one ticket comes back
/// per charge time since the ticket date. At or above the maximum nothing counts; the ticket that leaves
/// the maximum starts the count from the moment it is spent.
/// </summary>
public static class Tickets
{
    /// <summary>Regenerates the tickets of a mode record ("adventure", "invasion"); answers whether anything changed.</summary>
    public static bool Regenerate(JsonObject mode, long now)
    {
        ArgumentNullException.ThrowIfNull(mode);
        var ticket = mode.GetLong("ticket");
        var max = mode.GetLong("max_ticket");
        var date = mode.GetLong("ticket_date");
        var chargeTime = mode.GetLong("charge_time");
        if (ticket >= max)
        {
            return false;
        }

        if (chargeTime <= 0 || now <= date)
        {
            return false;
        }

        var n = (now - date) / chargeTime;
        if (n <= 0)
        {
            return false;
        }

        var regenerated = Math.Min(ticket + n, max);
        mode["ticket"] = regenerated;
        mode["ticket_date"] = date + n * chargeTime;
        return true;
    }

    /// <summary>Adds charged tickets, capped at <paramref name="cap"/>.</summary>
    public static void Add(JsonObject mode, long count, long now, long cap)
    {
        ArgumentNullException.ThrowIfNull(mode);
        Regenerate(mode, now);
        mode["ticket"] = Math.Min(mode.GetLong("ticket") + count, cap);
    }

    /// <summary>
    /// Spends one ticket of a mode record already brought up to date; answers false, changing nothing,
    /// when there is none. Spending the ticket that leaves the maximum starts the regeneration count now.
    /// </summary>
    public static bool Spend(JsonObject mode, long now)
    {
        ArgumentNullException.ThrowIfNull(mode);
        var ticket = mode.GetLong("ticket");
        if (ticket <= 0)
        {
            return false;
        }

        if (ticket >= mode.GetLong("max_ticket"))
        {
            mode["ticket_date"] = now;
        }

        mode["ticket"] = ticket - 1;
        return true;
    }
}
