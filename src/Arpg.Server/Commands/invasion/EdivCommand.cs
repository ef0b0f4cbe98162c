/*
 * Settles an Invasion fight from the win flag the client sends. An open fight shows in two places,
 * is_enter in the player's battleInfo and the fight record with opponent and entry time, and both
 * must agree before a score changes. Then the scores are stored, the fight is closed, both rank
 * lines are renewed and the log line is added.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Battles;
using Arpg.Server.Frame;
using Arpg.Server.Invasion;
using Arpg.Server.Rules;

namespace Arpg.Server.Commands;

/// <summary>
/// "ediv": ends the paid Invasion fight. Only the outcome is reported; a victory sooner after the entry
/// than a fight can take is refused. Both players' scores change by the Invasion rule and the fight's log
/// line is written with them; the attacker may look for the next opponent at once.
/// </summary>
public sealed class EdivCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "ediv";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var isv = InvasionPlayers.Flag(context, "isv");
        var store = context.Store;
        var userNo = context.UserNo;
        var (battleInfo, invasion, score) = InvasionPlayers.Load(context);
        // Without a fight record the opponent becomes 0 and the entry time -1, which the test
        // below refuses. An opponent that was found but never entered has no enter_date and is
        // refused the same way.
        var fight = store.GetRecord(userNo, InvasionPlayers.Fight) as JsonObject;
        var vsNo = fight?.GetLong("vs_user_no") ?? 0;
        var enterDate = fight?.GetLong("enter_date", -1) ?? -1;
        if (invasion.GetLong("is_enter") != 1 || vsNo <= 0 || enterDate < 0)
        {
            throw new CommandFault(ResultCodes.NoOpenBattle, MessageNumbers.BattleAlreadyEnded, "No Invasion fight is open.");
        }

        var won = isv;
        // The time limit applies to victories alone, so a defeat may be reported at once.
        if (won && context.Now - enterDate < InvasionRules.MinVictorySeconds)
        {
            throw new CommandFault(ResultCodes.ResultRefused, MessageNumbers.BattleResultNotAccepted, "No fight is won that soon after its entry.");
        }

        var defScore = store.GetInvasionScore(vsNo) ?? InvasionRules.StartScore;
        // RankInfo reads the store, so the earlier rank has to be taken before the new scores are
        // written.
        var beforeRank = InvasionPlayers.RankInfo(store, score);
        var (atkAfter, defAfter) = InvasionRules.AfterFight(score, defScore, won);
        store.SetInvasionScore(userNo, atkAfter);
        store.SetInvasionScore(vsNo, defAfter);
        var rank = InvasionPlayers.RankInfo(store, atkAfter);

        // Together with deleting the fight record below, this makes a result count once: a
        // repeated report finds no open fight.
        invasion["is_enter"] = 0;
        invasion["refresh_date"] = context.Now;
        if (won)
        {
            invasion["atk_win"] = invasion.GetLong("atk_win") + 1;
        }

        store.PutRecord(userNo, "battleInfo", battleInfo);
        store.DeleteRecord(userNo, InvasionPlayers.Fight);
        var rankRecord = InvasionPlayers.PutRankInfo(store, userNo, rank);
        UpdateDefender(store, vsNo, defAfter, defended: !won);
        InvasionLogs.Add(
            store, context.Now, won,
            userNo, InvasionLogs.Side(store, userNo, score, atkAfter),
            vsNo, InvasionLogs.Side(store, vsNo, defScore, defAfter));

        context.Res["isv"] = isv ? 1 : 0;
        // A JsonNode can have only one parent, so rank, which was also handed to PutRankInfo, is
        // cloned; beforeRank is used nowhere else and goes in as it is.
        context.Res["@rwds"] = new JsonObject { ["beforeRankInfo"] = beforeRank, ["rankInfo"] = rank.DeepClone() };
        context.UpdatedUser["battleInfo"] = battleInfo.DeepClone();
        context.UpdatedUser["rankInfo"] = rankRecord.DeepClone();
    }

    /// <summary>
    /// Counts a defence win only when the attacker lost, but renews the defender's rank line after
    /// either outcome. A defender without a battleInfo record starts from an empty one.
    /// </summary>
    private static void UpdateDefender(Data.Store store, long vsNo, long score, bool defended)
    {
        var battleInfo = store.GetRecord(vsNo, "battleInfo") as JsonObject ?? [];
        if (defended)
        {
            var invasion = battleInfo.Child("invasion");
            invasion["def_win"] = invasion.GetLong("def_win") + 1;
            store.PutRecord(vsNo, "battleInfo", battleInfo);
        }

        InvasionPlayers.PutRankInfo(store, vsNo, InvasionPlayers.RankInfo(store, score));
    }
}
