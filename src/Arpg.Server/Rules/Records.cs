using System.Text.Json.Nodes;

namespace Arpg.Server.Rules;

/// <summary>Small typed access to the integer members of a player's JSON records.</summary>
public static class Records
{
    /// <summary>The integer member <paramref name="key"/>, or <paramref name="fallback"/> when absent or not a number.</summary>
    public static long GetLong(this JsonObject record, string key, long fallback = 0)
    {
        ArgumentNullException.ThrowIfNull(record);
        return record[key] is JsonValue value && value.TryGetValue<long>(out var number) ? number : fallback;
    }

    /// <summary>The child object <paramref name="key"/>, created when absent.</summary>
    public static JsonObject Child(this JsonObject record, string key)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (record[key] is JsonObject child)
        {
            return child;
        }

        child = [];
        record[key] = child;
        return child;
    }
}
