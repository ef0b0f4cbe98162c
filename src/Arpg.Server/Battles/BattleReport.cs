using Arpg.Server.Frame;

namespace Arpg.Server.Battles;

/// <summary>What an end command reports of its battle, as the client counted it.</summary>
internal sealed record BattleReport(
    bool IsVictory,
    double BattleTime,
    double MaxBattleTime,
    int Exp,
    int NormalKills,
    int ChampionKills,
    int FinalKills,
    int EventKills,
    IReadOnlyList<int> DropBoxes)
{
    // Far more than any battle drops; a longer list is not a drop list at all.
    private const int MaxListedBoxes = 16;

    public int StageKills => NormalKills + ChampionKills;

    public static BattleReport Read(CommandRequest request) =>
        new(
            BattleParameters.Flag(request, "isv"),
            BattleParameters.Real(request, "bt"),
            BattleParameters.Real(request, "mbt"),
            BattleParameters.Count(request, "aexp"),
            BattleParameters.Count(request, "ncnt"),
            BattleParameters.Count(request, "ccnt"),
            BattleParameters.Count(request, "bcnt"),
            BattleParameters.Count(request, "ecnt"),
            BattleParameters.IntList(request, "dit", MaxListedBoxes));
}
