using System.Text.Json.Nodes;

namespace Arpg.Server.Rules;

/// <summary>Small typed access to the integer members of a player's JSON records.</summary>
public static class Records
{
    /// <summary>The integer member <paramref name="key"/>, or <paramref name="fallback"/> when absent or not a number.</summary>
    public static long GetLong(this JsonObject record, string key, long fallback = 0)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (record[key] is not JsonValue value)
        {
            return fallback;
        }

        // Parsed numbers answer as long; numbers set in code keep the type they were set with.
        if (value.TryGetValue<long>(out var number))
        {
            return number;
        }

        return value.TryGetValue<int>(out var small) ? small : fallback;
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
