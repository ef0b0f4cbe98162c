/*
 * Turns UTF-8 JSON into node trees while sharing repeated strings. Parse starts a reader and calls
 * ReadNode, which calls itself for nested values and takes keys and texts from ReadString. The
 * string cache belongs to the instance and is never emptied, so reuse one parser across rows to
 * gain from it, but not from several threads at once.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>
/// Builds JSON node trees for config rows straight from UTF-8, one row at a time. Key names and short
/// texts repeat in every row, so one instance of each is shared across the rows it builds.
/// </summary>
public sealed class CfgJsonParser
{
    /// <summary>
    /// Limit in UTF-8 bytes, not characters: 16 Hangul letters of 3 bytes each just reach it.
    /// </summary>
    private const int MaxCachedLength = 48;
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    /// <summary>
    /// Lets the cache be searched with a span, so a hit creates no string.
    /// </summary>
    private readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> _lookup;

    public CfgJsonParser() => _lookup = _strings.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>Reads one JSON value at the reader's current token (which must be its first token).</summary>
    public JsonNode? ReadNode(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                var obj = new JsonObject();
                while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
                {
                    var key = ReadString(ref reader);
                    // Steps from the key to its value, since ReadNode expects to stand on the
                    // value's first token.
                    reader.Read();
                    var value = ReadNode(ref reader);
                    if (!obj.TryAdd(key, value))
                    {
                        throw new CfgReadException(key, "key is repeated in one object");
                    }
                }

                return obj;
            case JsonTokenType.StartArray:
                var arr = new JsonArray();
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                {
                    arr.Add(ReadNode(ref reader));
                }

                return arr;
            case JsonTokenType.String:
                return JsonValue.Create(ReadString(ref reader));
            case JsonTokenType.Number:
                // Tries the narrowest type first: 7 becomes an int, 3000000000 a long, and 1.5 a
                // double.
                if (reader.TryGetInt32(out var i))
                {
                    return JsonValue.Create(i);
                }

                if (reader.TryGetInt64(out var l))
                {
                    return JsonValue.Create(l);
                }

                return JsonValue.Create(reader.GetDouble());
            case JsonTokenType.True:
                return JsonValue.Create(true);
            case JsonTokenType.False:
                return JsonValue.Create(false);
            case JsonTokenType.Null:
                // A JSON null becomes a C# null; inside an object its key is still present.
                return null;
            default:
                throw new JsonException("Unexpected JSON token " + reader.TokenType);
        }
    }

    /// <summary>Parses a whole text into a node tree.</summary>
    public JsonNode? Parse(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        reader.Read();
        var node = ReadNode(ref reader);
        // Reads on past the value, so trailing text ends in an exception instead of being ignored.
        if (reader.Read())
        {
            throw new JsonException("Text after the JSON value");
        }

        return node;
    }

    private string ReadString(ref Utf8JsonReader reader)
    {
        // The raw length with escapes still in place. Decoding never yields more characters than
        // there were bytes, so a text that passes the check fits the buffer.
        var len = reader.HasValueSequence ? (int)reader.ValueSequence.Length : reader.ValueSpan.Length;
        if (len > MaxCachedLength)
        {
            return reader.GetString()!;
        }

        Span<char> buf = stackalloc char[MaxCachedLength];
        var n = reader.CopyString(buf);
        var chars = buf[..n];
        if (_lookup.TryGetValue(chars, out var s))
        {
            return s;
        }

        s = new string(chars);
        _strings[s] = s;
        return s;
    }
}
