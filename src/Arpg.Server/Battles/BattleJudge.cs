using Arpg.Server.Frame;
using Arpg.Server.Rules;

namespace Arpg.Server.Battles;

/// <summary>
/// Whether a reported battle could have happened: its time within the limit and within the time since
/// the entry, its kills within what the stage can field in that time, its drop boxes within the limit,
/// of real grades and no more than the champions killed, a victory only with the final wave reached and
/// beaten, and its experience no more than those kills give. Answers the experience the kills give.
/// </summary>
internal static class BattleJudge
{
    public static long Judge(BattleReport report, BattleSetting setting, GameRules rules)
    {
        var limit = rules.MaxBattleSeconds + rules.BattleClockSlackSeconds;
        Require(report.BattleTime >= 0 && report.BattleTime <= limit, "The battle time is beyond the limit.");
        Require(report.BattleTime <= report.MaxBattleTime + rules.BattleClockSlackSeconds, "The battle time is beyond the battle's own limit.");
        Require(report.BattleTime <= setting.SecondsSinceEntry + rules.EntryClockSlackSeconds, "The battle lasted longer than the time since the entry.");

        var limits = setting.Limits;
        var maps = KillLimits.MapsWithin(report.BattleTime, rules.MinSecondsPerMap);
        Require(report.StageKills <= limits.KillsPerMap * maps, "More kills than the stage can field in that time.");
        Require(report.ChampionKills <= limits.ChampionsPerMap * maps, "More champion kills than the stage can field in that time.");
        Require(report.EventKills <= (setting.HasEventMonster ? report.StageKills : 0), "Event monster kills without an event monster.");
        Require(report.FinalKills <= limits.Finals, "More final kills than the stage has final monsters.");

        var boxes = report.DropBoxes;
        Require(boxes.Count <= MaxDropBoxes(setting.Difficulty), "More drop boxes than a battle may drop.");
        Require(boxes.Count <= report.ChampionKills, "More drop boxes than champions killed.");
        foreach (var grade in boxes)
        {
            Require(grade is >= 1 and <= 5 && setting.Stage.DropGrades.Any(g => g.Grade == grade), "A drop box of a grade the stage does not drop.");
        }

        if (report.IsVictory)
        {
            Require(report.FinalKills >= 1, "A victory without a final monster beaten.");
            Require(
                setting.Stage.IsFinal || report.NormalKills + 10L * report.ChampionKills >= Experience.FinalSummonCount(setting.Mode, setting.MapLv),
                "A victory without the kills that bring the final wave.");
        }

        var exp = KillExp(report, setting);
        Require(report.Exp <= exp, "More experience than the kills give.");
        return exp;
    }

    /// <summary>The most champion drop boxes one battle may drop: 2, and 3 above difficulty 6.</summary>
    public static int MaxDropBoxes(int difficulty) => difficulty > 6 ? 3 : 2;

    private static long KillExp(BattleReport report, BattleSetting setting)
    {
        var (mode, mapLv, mapExp) = (setting.Mode, setting.MapLv, setting.MapExp);
        return (long)report.NormalKills * Experience.MonsterExp(mode, mapLv, mapExp, false, false)
            + (long)report.ChampionKills * Experience.MonsterExp(mode, mapLv, mapExp, true, false)
            + (long)report.FinalKills * Experience.MonsterExp(mode, mapLv, mapExp, false, true);
    }

    private static void Require(bool condition, string message)
    {
        if (!condition)
        {
            throw new CommandFault(ResultCodes.ResultRefused, MessageNumbers.BattleResultNotAccepted, message);
        }
    }
}
