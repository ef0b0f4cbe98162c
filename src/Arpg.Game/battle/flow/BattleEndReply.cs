using System.Numerics;
using System.Text.Json.Nodes;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// Reads the replies of the end and give-up commands. A refused end keeps the battle in its End step
/// with its alert, from which the player sends the result again or returns to the village; a give-up
/// returns to the village either way, after the server's message when it was refused.
/// </summary>
public static class BattleEndReply
{
    /// <summary>Whether the reply is a refusal ("rs" is not 0).</summary>
    public static bool IsRefused(JsonObject root) => MN_Net.ResultCode(root) != 0;

    /// <summary>The alert text of a refused end command of <paramref name="mode"/>.</summary>
    public static string ErrorText(BattleMode mode, JsonObject root) =>
        string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            mode == BattleMode.Rifts ? "End rifts error log : {0}" : "End Adventure Error Log : {0}",
            MN_Net.GetServerMsg(root));

    /// <summary>The plan of an accepted "eda" or "edr" reply; the battle's own outcome decides the closing.</summary>
    public static BattleEndPlan Plan(JsonObject root, bool isVictory, Vector3 dropPos, float dropSize)
    {
        ArgumentNullException.ThrowIfNull(root);
        var rewards = root["res"]?["@rwds"] as JsonArray;
        var entries = rewards is null ? [] : rewards.OfType<JsonObject>().ToList();
        var markers = RewardMarkers.Layout(rewards, dropPos, dropSize);
        return new BattleEndPlan(entries, markers, isVictory, isVictory ? RewardMarkers.VictoryWait(markers.Count) : 0f);
    }

    /// <summary>The message a give-up reply shows before the return to the village; null when it was accepted.</summary>
    public static string? GiveUpMessage(JsonObject root) => IsRefused(root) ? MN_Net.GetServerMsg(root) : null;
}
