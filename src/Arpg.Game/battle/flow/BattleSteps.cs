using System.Collections.Frozen;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The battle's steps and the moves between them, in one table: a move the table does not hold is refused, so a
/// portal touched after the battle ended, a pause outside play or a boss portal ending after a give-up changes
/// nothing. Init is reachable from every step, as every start and restart begins there.
/// </summary>
public static class BattleSteps
{
    /// <summary>Every move other than into Init: from, to and what makes it.</summary>
    public static readonly IReadOnlyList<(BattleStep From, BattleStep To, string Trigger)> Moves =
    [
        (BattleStep.Init, BattleStep.Ready, "end of the Init step"),
        (BattleStep.Ready, BattleStep.VsSelectUser, "end of the Invasion Ready step"),
        (BattleStep.VsSelectUser, BattleStep.VsCountDown, "the fight started"),
        (BattleStep.Ready, BattleStep.Play, "count-down done, at once after it, or a boss portal's end"),
        (BattleStep.VsCountDown, BattleStep.Play, "count-down done"),
        (BattleStep.Play, BattleStep.Play, "a further boss portal's end"),
        (BattleStep.Play, BattleStep.Pause, "pause button or back in the foreground"),
        (BattleStep.Pause, BattleStep.Play, "pause screen closed"),
        (BattleStep.Pause, BattleStep.GiveUp, "leaving confirmed"),
        (BattleStep.Play, BattleStep.Ready, "a portal to the next map, or the final wave reached"),
        (BattleStep.Play, BattleStep.End, "time-out, the final units down, or the character down"),
        (BattleStep.End, BattleStep.Result, "the result screen shown"),
        (BattleStep.GiveUp, BattleStep.Result, "the result screen shown"),
    ];

    private static readonly FrozenSet<(BattleStep, BattleStep)> Allowed = Moves.Select(m => (m.From, m.To)).ToFrozenSet();

    /// <summary>Whether the battle may go from one step to the other.</summary>
    public static bool CanMove(BattleStep from, BattleStep to) => to == BattleStep.Init || Allowed.Contains((from, to));
}
