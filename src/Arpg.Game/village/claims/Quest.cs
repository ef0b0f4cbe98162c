using System.Globalization;
using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>One daily quest of the day's list: its config row and whether its reward was claimed.</summary>
public sealed class Quest
{
    public CfgQuest cfg = null!;
    public bool isReceive;

    /// <summary>The progress counted on this device (shown only; the server decides a claim by its own count).</summary>
    public int Cnt
    {
        get => MN_Data.Cfg.Host.Services.Preferences.GetInt(Key, 0);
        set => MN_Data.Cfg.Host.Services.Preferences.SetInt(Key, value);
    }

    /// <summary>The count reached the goal.</summary>
    public bool IsDone => Cnt >= cfg.limitVal;

    private string Key => string.Format(CultureInfo.InvariantCulture, StaticSet.KEY_DAY_QUEST, cfg.no);

    /// <summary>Reads one entry; false (and nothing read) when it has no "q_no" or its number has no config row.</summary>
    public bool SetJsonData(JsonObject root)
    {
        if (!JsonRead.TryInt(root, "q_no", out var no) || !MN_Data.Cfg.cfgQuests.TryGetValue(no, out var row))
        {
            return false;
        }

        cfg = row;
        isReceive = JsonRead.TryInt(root, "is_receive", out var r) && r == 1;
        return true;
    }
}
