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
    public void SetJsonData(JsonObject root)
    {
        ModeProgress.Opt(root, "user_no", ref userNo);
        if (JsonRead.TryStr(root, "nick", out var n))
        {
            nick = n;
        }

        ModeProgress.Opt(root, "score", ref score);
        ModeProgress.Opt(root, "rank", ref rank);
        ModeProgress.Opt(root, "total", ref total);
        if (JsonRead.TryFloat(root, "percent", out var p))
        {
            percent = p;
        }

        ModeProgress.Opt(root, "tier", ref tier);
        ModeProgress.Opt(root, "map_lv", ref mapLv);
        if (JsonRead.TryFloat(root, "battle_time", out var t))
        {
            battleTime = t;
        }

        if (JsonRead.TryInt(root, "upd_date", out var upd))
        {
            dateTime = Util.ConvertSecondToStringDayAsAgoTime(MN_Data.Cfg.serverTime - upd);
        }
    }
}
