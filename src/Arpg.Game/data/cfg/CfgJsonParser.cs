using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>
/// The shared state of reading config text: it builds node trees straight from UTF-8 (one value at a time,
/// each object and array at its final size), keeps one instance of each short text that rows repeat (keys,
/// enum names), and holds the forward key cursors of <see cref="ElementView"/>. One instance serves one
/// load on one thread.
/// </summary>
public sealed class CfgJsonParser
{
    /// <summary>Texts up to this many characters are shared; longer ones are made anew.</summary>
    public const int MaxSharedLength = 48;

    // Row keys and enum names repeat; ids and free texts mostly do not, so the table stops growing.
    private const int MaxShared = 8192;
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> _lookup;

    // Members and items are gathered in reused buffers (one per nesting depth) so that each object and
    // array is built once at its final size instead of growing step by step.
    private readonly List<List<KeyValuePair<string, JsonNode?>>> _members = [];
    private readonly List<JsonNode?[]> _items = [];
    private readonly HashSet<string> _seen = new(StringComparer.Ordinal);
    private int _depth;

    // One forward cursor per nesting depth over the members of the object view opened last at that depth:
    // readers ask for keys in the order rows carry them, so most lookups are one name comparison.
    private Cursor[] _cursors = new Cursor[8];
    private int _nextViewId;

    public CfgJsonParser() => _lookup = _strings.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>Starts the member cursor of a new object view at a depth and gives the view its id.</summary>
    internal int OpenObject(int depth, JsonElement obj)
    {
        if (depth >= _cursors.Length)
        {
            Array.Resize(ref _cursors, depth * 2);
        }

        ref var c = ref _cursors[depth];
        c.Id = ++_nextViewId;
        c.Members = obj.EnumerateObject();
        c.HasCurrent = c.Members.MoveNext();
        return c.Id;
    }

    /// <summary>The value of the key when it is the next member of the view's object; the cursor moves past it.</summary>
    internal bool TryNext(int depth, int id, string key, out JsonElement value)
    {
        ref var c = ref _cursors[depth];
        if (c.Id == id && c.HasCurrent && AsciiEquals(JsonMarshal.GetRawUtf8PropertyName(c.Members.Current), key))
        {
            value = c.Members.Current.Value;
            c.HasCurrent = c.Members.MoveNext();
            return true;
        }

        value = default;
        return false;
    }

    /// <summary>Reads one JSON value at the reader's current token (which must be its first token).</summary>
    public JsonNode? ReadNode(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                return ReadObject(ref reader);
            case JsonTokenType.StartArray:
                return ReadArray(ref reader);
            case JsonTokenType.String:
                return JsonValue.Create(ReadString(ref reader));
            case JsonTokenType.Number:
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
        if (reader.Read())
        {
            throw new JsonException("Text after the JSON value");
        }

        return node;
    }

    private JsonObject ReadObject(ref Utf8JsonReader reader)
    {
        while (_members.Count <= _depth)
        {
            _members.Add(new List<KeyValuePair<string, JsonNode?>>(32));
        }

        var members = _members[_depth++];
        try
        {
            while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
            {
                var key = ReadString(ref reader);
                reader.Read();
                members.Add(new KeyValuePair<string, JsonNode?>(key, ReadNode(ref reader)));
            }

            if (members.Count > 1)
            {
                CheckUnique(members);
            }

            return new JsonObject(members);
        }
        finally
        {
            members.Clear();
            _depth--;
        }
    }

    private void CheckUnique(List<KeyValuePair<string, JsonNode?>> members)
    {
        _seen.Clear();
        for (var i = 0; i < members.Count; i++)
        {
            if (!_seen.Add(members[i].Key))
            {
                throw new CfgReadException(members[i].Key, "key is repeated in one object");
            }
        }
    }

    private JsonArray ReadArray(ref Utf8JsonReader reader)
    {
        while (_items.Count <= _depth)
        {
            _items.Add(new JsonNode?[16]);
        }

        var depth = _depth++;
        var n = 0;
        try
        {
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                var node = ReadNode(ref reader);
                var buf = _items[depth];
                if (n == buf.Length)
                {
                    Array.Resize(ref buf, n * 2);
                    _items[depth] = buf;
                }

                buf[n++] = node;
            }

            return new JsonArray(default, _items[depth].AsSpan(0, n));
        }
        finally
        {
            Array.Clear(_items[depth], 0, n);
            _depth--;
        }
    }

    private string ReadString(ref Utf8JsonReader reader)
    {
        var len = reader.HasValueSequence ? (int)reader.ValueSequence.Length : reader.ValueSpan.Length;
        if (len > MaxSharedLength)
        {
            return reader.GetString()!;
        }

        Span<char> buf = stackalloc char[MaxSharedLength];
        var n = reader.CopyString(buf);
        return Share(buf[..n]);
    }

    /// <summary>The one shared instance of a short text.</summary>
    public string Share(ReadOnlySpan<char> chars)
    {
        if (_lookup.TryGetValue(chars, out var s))
        {
            return s;
        }

        s = new string(chars);
        if (_strings.Count < MaxShared)
        {
            _strings[s] = s;
        }

        return s;
    }

    // Row keys are plain ASCII; a name written with escapes never matches here and is found by the full lookup.
    private static bool AsciiEquals(ReadOnlySpan<byte> raw, string key)
    {
        if (raw.Length != key.Length)
        {
            return false;
        }

        for (var i = 0; i < raw.Length; i++)
        {
            if (raw[i] != key[i])
            {
                return false;
            }
        }

        return true;
    }

    private struct Cursor
    {
        public int Id;
        public JsonElement.ObjectEnumerator Members;
        public bool HasCurrent;
    }
}
