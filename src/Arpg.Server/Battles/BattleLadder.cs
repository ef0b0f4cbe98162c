using Arpg.Server.Content;
using Arpg.Server.Content.Rows;
using Arpg.Server.Rules;

namespace Arpg.Server.Battles;

/// <summary>One mode's ladder: its key in "battleInfo" and its stage rows.</summary>
internal sealed record BattleLadder(BattleMode Mode, string Key, IReadOnlyList<StageRow> Stages)
{
    public static BattleLadder Of(BattleMode mode, ConfigRows rows) =>
        mode == BattleMode.Adventure
            ? new BattleLadder(mode, "adventure", rows.Adventures)
            : new BattleLadder(mode, "rifts", rows.Rifts);

    /// <summary>The key of the other ladder, whose open entry a new entry closes.</summary>
    public string OtherKey => Mode == BattleMode.Adventure ? "rifts" : "adventure";

    public int Difficulty(int mapLv) => Ladder.Difficulty(mapLv, Stages.Count);

    public StageRow StageOf(int mapLv) => Stages[Ladder.RowNo(mapLv, Stages.Count) - 1];
}
