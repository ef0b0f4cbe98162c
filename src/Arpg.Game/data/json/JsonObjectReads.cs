using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>The strict reads of <see cref="JsonRead"/> as calls on the object, for readers of reply deltas.</summary>
public static class JsonObjectReads
{
    public static int Int(this JsonObject o, string key) => JsonRead.Int(o, key);

    public static bool TryInt(this JsonObject o, string key, out int value) => JsonRead.TryInt(o, key, out value);

    public static bool TryFlag(this JsonObject o, string key, out bool value) => JsonRead.TryFlag(o, key, out value);

    public static JsonArray? ArrOrNull(this JsonObject o, string key) => JsonRead.ArrOrNull(o, key);
}
