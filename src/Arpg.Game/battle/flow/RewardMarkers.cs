using System.Numerics;
using System.Text.Json.Nodes;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// Where the rewards of an end reply are laid out: around the spot where the last final unit died, one
/// marker per reward that is neither experience nor a champion's box, alternating right and left, one
/// unit further out and half a unit higher every second marker, each 0.1 s after the one before.
/// </summary>
public static class RewardMarkers
{
    /// <summary>Whether the reward entry gets a marker.</summary>
    public static bool IsMarked(JsonObject entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var type = JsonRead.TryStr(entry, "rwd_type", out var text) ? ReplaceRwdTypeFromString(text) : RwdType.None;
        return type != RwdType.Exp && !(JsonRead.TryInt(entry, "isChamAdd", out var cham) && cham == 1);
    }

    /// <summary>The markers of the entries of <paramref name="rewards"/>, in order; none for no rewards.</summary>
    public static List<RewardMarker> Layout(JsonArray? rewards, Vector3 dropPos, float dropSize)
    {
        var markers = new List<RewardMarker>();
        if (rewards is null)
        {
            return markers;
        }

        var origin = dropPos - new Vector3(0f, 1f, 0f) * dropSize * 0.5f;
        foreach (var node in rewards)
        {
            if (node is not JsonObject entry || !IsMarked(entry))
            {
                continue;
            }

            var c = markers.Count;
            var step = c / 2;
            var x = origin.X + (step + 1) * (c % 2 == 0 ? 1f : -1f);
            var y = origin.Y + step * 0.5f;
            markers.Add(new RewardMarker(entry, new Vector3(x, y, origin.Z), c * 0.1f));
        }

        return markers;
    }

    /// <summary>How long a won battle waits, after its markers start dropping, before the result screen opens.</summary>
    public static float VictoryWait(int markerCount) => markerCount * 0.1f + 1.5f;
}
