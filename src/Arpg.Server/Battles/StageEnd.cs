using System.Text.Json.Nodes;
using Arpg.Server.Commands;
using Arpg.Server.Frame;
using Arpg.Server.Rankings;
using Arpg.Server.Rewards;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Battles;

/// <summary>
/// "eda" and "edr": ends the open battle of a ladder. The report is judged against the entry and the
/// server's tables; the rewards come from those tables: the kills' experience, one equipment piece per
/// champion box, and on a victory the stage's boss drops. A victory on the next open stage raises the
/// highest cleared level; a victory that betters the player's ranking record writes it. The entry closes
/// either way.
/// </summary>
internal static class StageEnd
{
    public static void End(CommandContext context, BattleMode mode)
    {
        var report = BattleReport.Read(context.Request);
        var store = context.Store;
        var userNo = context.UserNo;
        var rules = context.Rules;
        var rows = context.Content.Rows;
        var ladder = BattleLadder.Of(mode, rows);
        foreach (var (name, record) in UserClock.Advance(store, userNo, context.Now, rules))
        {
            context.UpdatedUser[name] = record;
        }

        var battleInfo = store.GetRecord(userNo, "battleInfo") as JsonObject ?? [];
        var progress = battleInfo.Child(ladder.Key);
        var entry = OpenEntry(context, ladder, progress);
        var mapLv = (int)entry.GetLong("map_lv");
        var qix = store.GetRecord(userNo, PlayerData.Qix) as JsonObject ?? [];
        var eventMonsterNo = BattleEvents.EventMonsterNo(store.GetRecord(userNo, "inEvents"));
        var stage = ladder.StageOf(mapLv);
        var difficulty = ladder.Difficulty(mapLv);
        var setting = new BattleSetting(
            mode,
            mapLv,
            difficulty,
            stage,
            KillLimits.For(stage, difficulty, rows, eventMonsterNo),
            eventMonsterNo > 0,
            MapExp(mode, mapLv, qix, rules),
            context.Now - entry.GetLong("enter_date"));
        var exp = BattleJudge.Judge(report, setting, rules);

        var rewards = new RewardBuilder(store, userNo, rows, context.Random);
        rewards.AddExperience(exp);
        var itemLevel = Experience.ItemLevel(mode, mapLv);
        foreach (var grade in report.DropBoxes)
        {
            rewards.AddEquipment(grade, itemLevel, championBox: true);
        }

        if (report.IsVictory)
        {
            var weights = DropTable.Weights(stage.DropGrades, store.GetRecord(userNo, "boosterChk") as JsonObject, context.Now);
            for (var i = 0; i < stage.BossDrops; i++)
            {
                if (DropTable.Draw(stage.DropGrades, weights, context.Random) is { } grade)
                {
                    rewards.AddEquipment(grade, itemLevel, championBox: false);
                }
            }

            if (mapLv > progress.GetLong("clear_map_lv"))
            {
                progress["clear_map_lv"] = mapLv;
            }

            StageRecords.Won(context, ladder.Key, mapLv, report.BattleTime);
        }

        Claims.DayQuestBattles.Count(context, mode, report, rewards.NewItems.Count);
        var gained = LevelUp.Gain(qix, exp, rules);
        store.PutRecord(userNo, PlayerData.Qix, qix);
        progress["is_enter"] = 0;
        store.PutRecord(userNo, "battleInfo", battleInfo);
        store.DeleteRecord(userNo, PlayerData.BattleEntry);

        context.Res["isv"] = report.IsVictory ? 1 : 0;
        context.Res["@rwds"] = rewards.Entries;
        var user = context.UpdatedUser;
        user["battleInfo"] = battleInfo.DeepClone();
        user["unitInfo"] = new JsonObject { ["qix"] = gained };
        if (rewards.NewItems.Count > 0)
        {
            user["items"] = rewards.NewItems;
        }
    }

    /// <summary>The open entry of <paramref name="ladder"/>; refuses when its battle was never entered or has ended.</summary>
    public static JsonObject OpenEntry(CommandContext context, BattleLadder ladder, JsonObject progress)
    {
        var entry = context.Store.GetRecord(context.UserNo, PlayerData.BattleEntry) as JsonObject;
        if (progress.GetLong("is_enter") != 1 || entry is null || entry["mode"]?.GetValue<string>() != ladder.Key
            || entry.GetLong("map_lv") < 1 || ladder.Stages.Count == 0)
        {
            throw new CommandFault(ResultCodes.NoOpenBattle, MessageNumbers.BattleAlreadyEnded, "No battle of this mode is open.");
        }

        return entry;
    }

    // The map experience the client's monsters were made with.
    private static int MapExp(BattleMode mode, int mapLv, JsonObject qix, GameRules rules) =>
        LevelUp.GainsAwakening(qix, rules)
            ? Experience.MapAwakenExp(mode, mapLv, (int)Math.Clamp(qix.GetLong("a_lv"), 0, int.MaxValue))
            : Experience.MapExp(mode, mapLv, (int)Math.Clamp(qix.GetLong("lv"), 0, int.MaxValue));
}
