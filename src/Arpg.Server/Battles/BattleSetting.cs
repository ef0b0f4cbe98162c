using Arpg.Server.Content.Rows;
using Arpg.Server.Rules;

namespace Arpg.Server.Battles;

/// <summary>The battle an end command reports on, as the server knows it from the entry and its own tables.</summary>
internal sealed record BattleSetting(
    BattleMode Mode,
    int MapLv,
    int Difficulty,
    StageRow Stage,
    KillLimits Limits,
    bool HasEventMonster,
    int MapExp,
    long SecondsSinceEntry);
