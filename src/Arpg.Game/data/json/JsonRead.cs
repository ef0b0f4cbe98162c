/*
 * Turns the members and items of JsonObject and JsonArray nodes into typed values, or throws
 * CfgReadException. The required reads go through Required, which rejects absent and null, and
 * then through an As method that checks the kind. The Try and OrNull reads skip Required, so only
 * absence is forgiven. The As methods can also be called on a node already in hand, with the key
 * serving just to name it in the error.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>
/// Strict typed reads of JSON rows: a required key must be there, and a key that is there must hold the
/// expected kind (a text is never a number, a real is never a whole number, null is never a value).
/// Failures throw <see cref="CfgReadException"/> naming the key.
/// </summary>
public static class JsonRead
{
    public static int Int(JsonObject o, string key) => AsInt(Required(o, key), key);

    /// <summary>
    /// An absent key gives false and 0. A key that is there with null has n as null, which AsInt
    /// rejects, so a caller never mistakes a bad value for a missing one.
    /// </summary>
    public static bool TryInt(JsonObject o, string key, out int value)
    {
        if (o.TryGetPropertyValue(key, out var n))
        {
            value = AsInt(n, key);
            return true;
        }

        value = 0;
        return false;
    }

    /// <summary>An optional whole number, or the fallback when the key is absent.</summary>
    public static int IntOr(JsonObject o, string key, int fallback) => TryInt(o, key, out var v) ? v : fallback;

    public static float Float(JsonObject o, string key) => AsFloat(Required(o, key), key);

    public static bool TryFloat(JsonObject o, string key, out float value)
    {
        if (o.TryGetPropertyValue(key, out var n))
        {
            value = AsFloat(n, key);
            return true;
        }

        value = 0f;
        return false;
    }

    public static string Str(JsonObject o, string key) => AsStr(Required(o, key), key);

    public static bool TryStr(JsonObject o, string key, out string value)
    {
        if (o.TryGetPropertyValue(key, out var n))
        {
            value = AsStr(n, key);
            return true;
        }

        value = "";
        return false;
    }

    /// <summary>A flag travels as a whole number: exactly 1 is true.</summary>
    public static bool Flag(JsonObject o, string key) => Int(o, key) == 1;

    public static bool TryFlag(JsonObject o, string key, out bool value)
    {
        // The return value tells whether the key was sent, not whether the flag is set: a sent 0
        // or 2 gives true with value false.
        var present = TryInt(o, key, out var i);
        value = i == 1;
        return present;
    }

    public static JsonArray Arr(JsonObject o, string key) => AsArr(Required(o, key), key);

    public static JsonArray? ArrOrNull(JsonObject o, string key) => o.TryGetPropertyValue(key, out var n) ? AsArr(n, key) : null;

    public static JsonObject Obj(JsonObject o, string key) => AsObj(Required(o, key), key);

    public static JsonObject? ObjOrNull(JsonObject o, string key) => o.TryGetPropertyValue(key, out var n) ? AsObj(n, key) : null;

    public static int AsInt(JsonNode? n, string key)
    {
        if (n is JsonValue v)
        {
            // Most whole numbers end here. A value such as 5.0, or one created from a long, does
            // not answer as int and goes on to TryNumber.
            if (v.TryGetValue(out int i))
            {
                return i;
            }

            if (TryNumber(v, out var d))
            {
                // The fraction test comes before the range test, so 5.5 is reported as not whole,
                // while 3000000000 passes here and is reported as out of range.
                if (d != Math.Floor(d))
                {
                    throw new CfgReadException(key, "expected a whole number, found " + v.ToJsonString());
                }

                if (d < int.MinValue || d > int.MaxValue)
                {
                    throw new CfgReadException(key, "number out of range: " + v.ToJsonString());
                }

                // The cast is exact: d is whole and within the int limits by now, so 5.0 gives 5.
                return (int)d;
            }
        }

        // Null, objects, arrays, texts and booleans all fall through to this point, and WrongKind
        // words the message for each.
        throw WrongKind(key, "a whole number", n);
    }

    public static float AsFloat(JsonNode? n, string key)
    {
        if (n is JsonValue v)
        {
            // TryNumber does not ask for an int, so a node created from one is tried here first;
            // otherwise it could be refused as not a number.
            if (v.TryGetValue(out int i))
            {
                return i;
            }

            if (TryNumber(v, out var d))
            {
                return (float)d;
            }
        }

        throw WrongKind(key, "a number", n);
    }

    public static string AsStr(JsonNode? n, string key)
    {
        if (n is JsonValue v && v.TryGetValue(out string? s))
        {
            return s;
        }

        throw WrongKind(key, "a text", n);
    }

    public static JsonArray AsArr(JsonNode? n, string key) => n as JsonArray ?? throw WrongKind(key, "an array", n);

    public static JsonObject AsObj(JsonNode? n, string key) => n as JsonObject ?? throw WrongKind(key, "an object", n);

    /// <summary>The whole number at an index of an array of whole numbers, failing as "key[i]".</summary>
    public static int IntAt(JsonArray a, int index, string key) =>
        a[index] is JsonValue v && v.TryGetValue(out int i) ? i : AsInt(a[index], CfgRef.Index(key, index));

    /// <summary>
    /// The cast is tried first so that the indexed key name is built only for an item that is not
    /// an object, where AsObj then throws.
    /// </summary>
    public static JsonObject ObjAt(JsonArray a, int index, string key) => a[index] as JsonObject ?? AsObj(a[index], CfgRef.Index(key, index));

    private static JsonNode Required(JsonObject o, string key)
    {
        // TryGetPropertyValue succeeds with a null node when the key holds JSON null, which is why
        // absence and null can be told apart and get different messages.
        if (!o.TryGetPropertyValue(key, out var n))
        {
            throw new CfgReadException(key, "required key is missing");
        }

        return n ?? throw new CfgReadException(key, "expected a value, found null");
    }

    /// <summary>
    /// A node created from a .NET value may answer only to that value's own type, so the number
    /// types are tried in turn. A node created from the long 7 is missed as double, caught as long
    /// and handed back as 7.0, which AsInt then returns as 7. A text matches none and gives false.
    /// </summary>
    private static bool TryNumber(JsonValue v, out double d)
    {
        if (v.TryGetValue(out d))
        {
            return true;
        }

        if (v.TryGetValue(out long l))
        {
            d = l;
            return true;
        }

        if (v.TryGetValue(out float f))
        {
            d = f;
            return true;
        }

        if (v.TryGetValue(out JsonElement e) && e.ValueKind == JsonValueKind.Number)
        {
            d = e.GetDouble();
            return true;
        }

        d = 0;
        return false;
    }

    private static CfgReadException WrongKind(string key, string expected, JsonNode? n)
    {
        // Null is matched first because a JSON null in a tree is a null reference, not a node with
        // a kind.
        var found = n switch
        {
            null => "null",
            JsonObject => "an object",
            JsonArray => "an array",
            JsonValue v => v.GetValueKind() switch
            {
                JsonValueKind.String => "a text",
                JsonValueKind.Number => "a number",
                JsonValueKind.True or JsonValueKind.False => "a boolean",
                _ => v.GetValueKind().ToString(),
            },
            _ => "something else",
        };
        return new CfgReadException(key, $"expected {expected}, found {found}");
    }
}
