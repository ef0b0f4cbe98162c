using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>
/// The shared state of reading config text: it builds node trees straight from UTF-8 (one value at a time,
/// each object and array at its final size), keeps one instance of each short text that rows repeat (keys,
/// enum names), and holds the forward key and item cursors of <see cref="ElementView"/>. One instance
/// serves one load, or one reply, on one thread.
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

    // The same for the items of the array view opened last at each depth: readers go through arrays by
    // index in order, and indexing an array of objects otherwise walks it from its start every time.
    private ItemCursor[] _itemCursors = new ItemCursor[8];
    private int _nextViewId;

    public CfgJsonParser() => _lookup = _strings.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>Starts the member cursor of a new object view at a depth and gives the view its id.</summary>
    internal int OpenObject(int depth, JsonElement obj)
    {
        ref var c = ref AtDepth(ref _cursors, depth);
        c.Id = ++_nextViewId;
        c.Start = obj.EnumerateObject();
        c.Members = c.Start;
        c.HasCurrent = c.Members.MoveNext();
        c.Index = 0;
        return c.Id;
    }

    /// <summary>Starts the item cursor of a new array view at a depth and gives the view its id.</summary>
    internal int OpenArray(int depth, JsonElement array)
    {
        ref var c = ref AtDepth(ref _itemCursors, depth);
        c.Id = ++_nextViewId;
        c.Items = array.EnumerateArray();
        c.Index = -1;
        return c.Id;
    }

    /// <summary>The item at an index of the view's array: the cursor's next or current item, else found by index.</summary>
    internal JsonElement ItemAt(int depth, int id, JsonElement array, int index)
    {
        ref var c = ref _itemCursors[depth];
        if (c.Id == id)
        {
            if (index == c.Index + 1 && c.Items.MoveNext())
            {
                c.Index = index;
                return c.Items.Current;
            }

            if (index == c.Index)
            {
                return c.Items.Current;
            }
        }

        return array[index];
    }

    /// <summary>
    /// The value of the key among the members of the view's object, looked for from the cursor on and then
    /// from the first member up to it; the cursor moves past the member found. A key asked in the members'
    /// order is one name comparison, one asked out of order costs a pass, never more.
    /// </summary>
    internal bool TryMember(int depth, int id, string key, out JsonElement value)
    {
        ref var c = ref _cursors[depth];
        if (c.Id == id)
        {
            var members = c.Members;
            var has = c.HasCurrent;
            var index = c.Index;
            for (var pass = 0; pass < 2; pass++)
            {
                while (has && (pass == 0 || index < c.Index))
                {
                    if (AsciiEquals(JsonMarshal.GetRawUtf8PropertyName(members.Current), key))
                    {
                        value = members.Current.Value;
                        c.Members = members;
                        c.HasCurrent = c.Members.MoveNext();
                        c.Index = index + 1;
                        return true;
                    }

                    has = members.MoveNext();
                    index++;
                }

                members = c.Start;
                has = members.MoveNext();
                index = 0;
            }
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

    private static ref T AtDepth<T>(ref T[] cursors, int depth)
    {
        if (depth >= cursors.Length)
        {
            Array.Resize(ref cursors, depth * 2);
        }

        return ref cursors[depth];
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
        public JsonElement.ObjectEnumerator Start;
        public JsonElement.ObjectEnumerator Members;
        public bool HasCurrent;
        public int Index;
    }

    private struct ItemCursor
    {
        public int Id;
        public JsonElement.ArrayEnumerator Items;
        public int Index;
    }
}
