using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>Replies and records as the local server sends them, for the claim screens' prepared states.</summary>
internal static class ClaimSamples
{
    public static JsonObject Reply(JsonObject res)
    {
        res["rs"] = 0;
        return new JsonObject { ["res"] = res };
    }

    /// <summary>The mailbox's sample: a gem gift of a day and more, shards of two hours, a note without reward, an expired gift.</summary>
    public static JsonObject Mail(long now) => Reply(new JsonObject
    {
        ["posts"] = new JsonArray(
            MailOf(1, "Welcome to the village! Here are some gems to start.", now + 90000, 2, 100),
            MailOf(2, "Sorry for the maintenance. Please take these shards.", now + 7260, 5, 10),
            MailOf(3, "Thanks for playing <b>today</b>! See you tomorrow.", now + 59, 0, 0),
            MailOf(4, "An old gift you never opened.", now - 60, 2, 10)),
    });

    /// <summary>Boxes of every gamble box row at the two level ranges 1-9 and 10-25, three draws each.</summary>
    public static JsonObject Gamble(MN_Data data, long resetDate)
    {
        var rwds = new JsonArray();
        var idx = 0;
        foreach (var (lo, hi) in new[] { (1, 9), (10, 25) })
        {
            foreach (var row in data.cfgRwds.Values.Where(r => r.rwdType == GameEnum.RwdType.GambleBox).OrderBy(r => r.no))
            {
                rwds.Add(new JsonObject { ["rwd_no"] = row.no, ["rwd_idx"] = ++idx, ["rwd_cnt"] = 3, ["rwd_lv"] = new JsonArray(lo, hi) });
            }
        }

        return Reply(new JsonObject { ["gamble"] = new JsonObject { ["rwds"] = rwds, ["reset_date"] = resetDate } });
    }

    /// <summary>The day's quests of the tables with the claimed ones marked.</summary>
    public static JsonObject Quests(MN_Data data, params int[] claimed)
    {
        var quests = new JsonArray();
        foreach (var q in data.cfgQuests.Values.Where(q => q.questType == GameEnum.QuestType.Day).OrderBy(q => q.no))
        {
            quests.Add(new JsonObject { ["q_no"] = q.no, ["is_receive"] = claimed.Contains(q.no) ? 1 : 0 });
        }

        return Reply(new JsonObject { ["dayQuest"] = new JsonObject { ["quests"] = quests } });
    }

    /// <summary>The four sample events: a running ladder and offer, a complete ladder that is over, an offer a day and more ahead.</summary>
    public static List<InEvent> Events(long now)
    {
        var ladder = """{"buy":{"needs":[{"i_no":20015,"need_cnt":5},{"i_no":20015,"need_cnt":10},{"i_no":20015,"need_cnt":20}],"rwds":[{"rwd_no":2,"rwd_cnt":50},{"rwd_no":20,"rwd_cnt":1},{"rwd_no":2,"rwd_cnt":200}]}}""";
        var offer = """{"buy":{"needs":[{"i_no":20016,"need_cnt":30}],"rwds":[{"rwd_no":20,"rwd_cnt":1}]}}""";
        return
        [
            Event(1, InEvent.Type.HALLOWEEN, ladder, now - 86400, now + 604800, 0, 1),
            Event(2, InEvent.Type.HALLOWEEN2, offer, now - 86400, now + 604800, 1, 0),
            Event(3, InEvent.Type.HALLOWEEN, ladder, now - 1209600, now - 3600, 2, 3),
            Event(4, InEvent.Type.HALLOWEEN2, offer, now + 90061, now + 1209600, 3, 0),
        ];
    }

    public static void SetMaterial(User user, int no, int cnt)
    {
        if (!user.materials.TryGetValue(no, out var item))
        {
            item = new Item();
            item.SetJsonData(new JsonObject { ["i_no"] = no, ["i_type"] = MN_Data.Cfg.cfgItems[no].itemType.ToString(), ["cnt"] = cnt });
            user.materials[no] = item;
        }

        item.cnt = cnt;
    }

    private static InEvent Event(int no, InEvent.Type type, string content, long start, long end, int slot, int cnt) => new()
    {
        no = no,
        type = type,
        content = JsonNode.Parse(content)!.AsObject(),
        startDate = (int)start,
        endDate = (int)end,
        slotIdx = slot,
        cnt = cnt,
    };

    private static JsonObject MailOf(int idx, string msg, long limit, int rwdNo, int rwdCnt)
    {
        var mail = new JsonObject { ["idx"] = idx, ["msg"] = msg, ["is_show"] = 1, ["is_receive"] = 0, ["limit_date"] = limit };
        if (rwdNo > 0)
        {
            mail["rwd"] = new JsonObject { ["rwd_no"] = rwdNo, ["rwd_cnt"] = rwdCnt };
        }

        return mail;
    }
}
