namespace Arpg.Game;

/// <summary>
/// What an end command reports of a finished battle: the outcome, the clock and the battle record's
/// counters, taken from the record when the End step runs.
/// </summary>
public sealed record BattleOutcome(
    bool IsVictory,
    float BattleTime,
    float MaxBattleTime,
    int AddExp,
    int NormalMonsterCnt,
    int ChampionMonsterCnt,
    int BossMonsterCnt,
    int EventMonsterCnt,
    IReadOnlyList<int> DropBoxes);
