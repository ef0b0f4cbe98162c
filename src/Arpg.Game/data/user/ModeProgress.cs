using System.Text.Json.Nodes;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>What the three mode progress records read and compute alike.</summary>
internal static class ModeProgress
{
    public static void Opt(JsonObject o, string key, ref int field) => new NodeView(o).Opt(key, ref field);

    public static void OptFlag(JsonObject o, string key, ref bool field) => new NodeView(o).OptFlag(key, ref field);

    /// <summary>The entry tickets and the open-entry flag, in the order the records carry them.</summary>
    public static void Tickets<T>(T o, ref int ticket, ref int ticketDate, ref int maxTicket, ref int chargeTime, ref bool isEnter)
        where T : struct, IJsonView<T>
    {
        o.Opt("ticket", ref ticket);
        o.Opt("ticket_date", ref ticketDate);
        o.Opt("max_ticket", ref maxTicket);
        o.Opt("charge_time", ref chargeTime);
        o.OptFlag("is_enter", ref isEnter);
    }

    /// <summary>
    /// The current map level. A level of 0 or less names no stage; restarting on it would only fetch the
    /// same level again, so it is taken as level 1 and logged.
    /// </summary>
    public static void CurMapLv<T>(T o, string mode, ref int field)
        where T : struct, IJsonView<T>
    {
        if (!o.TryInt("cur_map_lv", out var v))
        {
            return;
        }

        if (v <= 0)
        {
            EngineHost.CurrentOrNull?.Log.Error($"{mode} cur_map_lv {CfgRef.Num(v)} from the server is no level; level 1 is used");
            v = 1;
        }

        field = v;
    }

    public static int LvOfDiff(int kind, int curMapLv, int clearMapLv, Func<int, int> toDiff) => kind switch
    {
        1 => toDiff(curMapLv),
        2 => clearMapLv == 0 ? 0 : toDiff(clearMapLv),
        3 => toDiff(clearMapLv + 1),
        _ => 0,
    };

    public static int No(int kind, int curMapLv, int clearMapLv, Func<int, int> toRow) => kind switch
    {
        1 => toRow(curMapLv),
        2 => toRow(clearMapLv),
        3 => toRow(clearMapLv + 1),
        _ => 0,
    };
}
