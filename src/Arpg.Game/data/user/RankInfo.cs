using System.Text.Json.Nodes;
using ostrel;

namespace Arpg.Game;

/// <summary>One ranking line: the player's own line of a mode, or a row of a ranking list.</summary>
public sealed class RankInfo
{
    public int userNo;
    public string nick = "";
    public int score;
    public int rank;
    public int total;
    public float percent;
    public int tier;
    public int mapLv;
    public float battleTime;

    /// <summary>How long ago the line changed, as a text.</summary>
    public string dateTime = "";

    public void ResetData()
    {
        userNo = score = rank = total = tier = mapLv = 0;
        percent = battleTime = 0f;
        nick = "";
        dateTime = "";
    }

    /// <summary>Stores each key that is present; absent keys keep their values.</summary>
    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads the line through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        root.Opt("user_no", ref userNo);
        if (root.TryStr("nick", out var n))
        {
            nick = n;
        }

        root.Opt("score", ref score);
        root.Opt("rank", ref rank);
        root.Opt("total", ref total);
        if (root.TryFloat("percent", out var p))
        {
            percent = p;
        }

        root.Opt("tier", ref tier);
        root.Opt("map_lv", ref mapLv);
        if (root.TryFloat("battle_time", out var t))
        {
            battleTime = t;
        }

        if (root.TryInt("upd_date", out var upd))
        {
            dateTime = Util.ConvertSecondToStringDayAsAgoTime(MN_Data.Cfg.serverTime - upd);
        }
    }
}
