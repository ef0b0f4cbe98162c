using System.Text.Json.Nodes;
using ostrel;

namespace Arpg.Game;

/// <summary>One line of an Invasion log: who attacked whom, who won, the scores, and how long ago.</summary>
public sealed class InvasionLog
{
    public int idx;
    public bool atkVictory;
    public bool isRevenge;
    public string logTimeStr = "";
    public InvasionLogUser atkUser = new();
    public InvasionLogUser defUser = new();

    /// <summary>Reads the line; every key is required. The ago-text is computed now, against the server time.</summary>
    public void SetJsonData<T>(T root)
        where T : struct, IJsonView<T>
    {
        idx = root.Int("idx");
        atkVictory = root.Int("atk_victory") == 1;
        isRevenge = root.Int("is_revenge") == 1;
        var logDate = root.Int("log_date");
        logTimeStr = Util.ConvertSecondToStringDayAsAgoTime((long)MN_Data.Cfg.serverTime - logDate);
        atkUser.SetJsonData(root.Obj("atk_user"));
        defUser.SetJsonData(root.Obj("def_user"));
    }

    /// <summary>The lines of a reply's "res"."logs", in reply order.</summary>
    public static void ReadAll(JsonObject root, List<InvasionLog> into)
    {
        into.Clear();
        var logs = new NodeView(root).Obj("res").Arr("logs");
        for (var i = 0; i < logs.Count; i++)
        {
            var log = new InvasionLog();
            log.SetJsonData(logs.ObjAt(i, "logs"));
            into.Add(log);
        }
    }
}
