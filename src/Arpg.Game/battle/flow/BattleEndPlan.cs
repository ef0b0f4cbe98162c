using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>
/// What the battle does with an accepted "eda" or "edr" reply: give every reward entry to the user, lay
/// the markers, then close on victory after <see cref="VictoryWait"/> seconds (on defeat the HUD's
/// banner sets the pace) and open the result screen with the reply.
/// </summary>
public sealed record BattleEndPlan(IReadOnlyList<JsonObject> Rewards, IReadOnlyList<RewardMarker> Markers, bool IsVictory, float VictoryWait);
