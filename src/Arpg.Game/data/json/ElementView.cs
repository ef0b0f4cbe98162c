/*
 * Reads the keys and items of one JSON object or array straight from a parsed document, and throws
 * CfgReadException when a required value is missing or a value has the wrong kind. A view built by
 * a caller starts at depth 0, and each nested view goes one deeper with the same parser. The
 * constructor opens the element with that parser and keeps the id it returns; Find and At hand
 * depth and id back on each lookup. What they find passes through AsInt, AsFloat, AsStr or Kind,
 * which check the kind before converting.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>
/// A strict view of a parsed document's element. The loader reads whole tables through it, and the request
/// frame large replies, without building a node per value; short texts come from the parser's shared
/// strings. A view lasts as long as its document.
/// </summary>
public readonly struct ElementView : IJsonView<ElementView>
{
    private readonly JsonElement _e;
    private readonly CfgJsonParser _strings;
    private readonly int _depth;
    private readonly int _id;

    public ElementView(JsonElement element, CfgJsonParser strings)
        : this(element, strings, 0)
    {
    }

    private ElementView(JsonElement element, CfgJsonParser strings, int depth)
    {
        _e = element;
        _strings = strings;
        _depth = depth;
        // Only objects and arrays are opened with the parser, since only they have members or
        // items to look up. A scalar gets id 0.
        _id = element.ValueKind switch
        {
            JsonValueKind.Object => strings.OpenObject(depth, element),
            JsonValueKind.Array => strings.OpenArray(depth, element),
            _ => 0,
        };
    }

    /// <summary>
    /// GetArrayLength throws InvalidOperationException on anything but an array, so ask this only
    /// of a view from Arr, ArrOrNull or ObjAt's parent array.
    /// </summary>
    public int Count => _e.GetArrayLength();

    public int Int(string key) => AsInt(Required(key), key);

    public bool TryInt(string key, out int value)
    {
        // False means absent and nothing else: a key that is present with null or a text still
        // throws in AsInt.
        if (Find(key, out var v))
        {
            value = AsInt(v, key);
            return true;
        }

        value = 0;
        return false;
    }

    public float Float(string key) => AsFloat(Required(key), key);

    public bool TryFloat(string key, out float value)
    {
        if (Find(key, out var v))
        {
            value = AsFloat(v, key);
            return true;
        }

        value = 0f;
        return false;
    }

    public string Str(string key) => AsStr(Required(key), key);

    public bool TryStr(string key, out string value)
    {
        if (Find(key, out var v))
        {
            value = AsStr(v, key);
            return true;
        }

        value = "";
        return false;
    }

    public ElementView Arr(string key) => Kind(Required(key), key, JsonValueKind.Array, "an array");

    /// <summary>
    /// An absent key gives null, but a key holding JSON null throws, because Kind sees Null where
    /// it expects Array.
    /// </summary>
    public ElementView? ArrOrNull(string key) => Find(key, out var v) ? Kind(v, key, JsonValueKind.Array, "an array") : null;

    public ElementView Obj(string key) => Kind(Required(key), key, JsonValueKind.Object, "an object");

    public ElementView? ObjOrNull(string key) => Find(key, out var v) ? Kind(v, key, JsonValueKind.Object, "an object") : null;

    public JsonValueKind KindOf(string key) => Find(key, out var v) ? v.ValueKind : JsonValueKind.Undefined;

    /// <summary>A detached node tree of the key's value, so that nothing kept refers to the document.</summary>
    public JsonNode? NodeOf(string key) =>
        Find(key, out var v) ? _strings.Parse(JsonMarshal.GetRawUtf8Value(v)) : null;

    public int IntAt(int index, string key)
    {
        var v = At(index);
        // The plain case returns first so that the indexed key name is built only when needed. An
        // item written 5.0 fails TryGetInt32 but still reads as 5 through AsInt.
        return v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : AsInt(v, CfgRef.Index(key, index));
    }

    public string StrAt(int index, string key)
    {
        var v = At(index);
        // Both branches call AsStr; the kind test merely avoids building the indexed name for a
        // good item, as AsStr uses the key only in its error.
        return v.ValueKind == JsonValueKind.String ? AsStr(v, key) : AsStr(v, CfgRef.Index(key, index));
    }

    public ElementView ObjAt(int index, string key)
    {
        var v = At(index);
        return v.ValueKind == JsonValueKind.Object ? new ElementView(v, _strings, _depth + 1) : throw WrongKind(CfgRef.Index(key, index), "an object", v);
    }

    private JsonElement At(int index) => _strings.ItemAt(_depth, _id, _e, index);

    /// <summary>
    /// The parser's lookup is tried first and the element's own property search settles what it
    /// does not find, so a miss in the parser alone never reports a key as absent.
    /// </summary>
    private bool Find(string key, out JsonElement value) =>
        _strings.TryMember(_depth, _id, key, out value) || _e.TryGetProperty(key, out value);

    private JsonElement Required(string key)
    {
        if (!Find(key, out var v))
        {
            throw new CfgReadException(key, "required key is missing");
        }

        // JSON null counts as present in Find, so it is turned away here with its own message,
        // apart from a missing key.
        return v.ValueKind == JsonValueKind.Null ? throw new CfgReadException(key, "expected a value, found null") : v;
    }

    private ElementView Kind(JsonElement v, string key, JsonValueKind kind, string expected) =>
        v.ValueKind == kind ? new ElementView(v, _strings, _depth + 1) : throw WrongKind(key, expected, v);

    private static int AsInt(JsonElement v, string key)
    {
        if (v.ValueKind != JsonValueKind.Number)
        {
            throw WrongKind(key, "a whole number", v);
        }

        if (v.TryGetInt32(out var i))
        {
            return i;
        }

        // Whole numbers in another notation arrive here: 5.0 and 1e3 read as 5 and 1000, while 5.5
        // is refused.
        var d = v.GetDouble();
        if (d != Math.Floor(d))
        {
            throw new CfgReadException(key, "expected a whole number, found " + v.GetRawText());
        }

        // Both int limits are exact as doubles, so the inclusive test lets 2147483647.0 through
        // and the cast loses nothing; 3000000000 throws.
        return d is >= int.MinValue and <= int.MaxValue
            ? (int)d
            : throw new CfgReadException(key, "number out of range: " + v.GetRawText());
    }

    private static float AsFloat(JsonElement v, string key) =>
        v.ValueKind == JsonValueKind.Number ? (float)v.GetDouble() : throw WrongKind(key, "a number", v);

    private string AsStr(JsonElement v, string key)
    {
        if (v.ValueKind != JsonValueKind.String)
        {
            throw WrongKind(key, "a text", v);
        }

        // Raw text with its quotes; without escapes it is looked up in the shared strings.
        var raw = JsonMarshal.GetRawUtf8Value(v);
        var inner = raw[1..^1];
        // The limit is checked in bytes. UTF-8 never decodes to more chars than it has bytes, so
        // the buffer below cannot overflow. Text with a backslash needs unescaping, which
        // GetString does.
        if (inner.Length <= CfgJsonParser.MaxSharedLength && inner.IndexOf((byte)'\\') < 0)
        {
            Span<char> chars = stackalloc char[CfgJsonParser.MaxSharedLength];
            var n = Encoding.UTF8.GetChars(inner, chars);
            return _strings.Share(chars[..n]);
        }

        return v.GetString()!;
    }

    private static CfgReadException WrongKind(string key, string expected, JsonElement v) =>
        new(key, $"expected {expected}, found " + v.ValueKind switch
        {
            JsonValueKind.String => "a text",
            JsonValueKind.Number => "a number",
            JsonValueKind.True or JsonValueKind.False => "a boolean",
            JsonValueKind.Object => "an object",
            JsonValueKind.Array => "an array",
            JsonValueKind.Null => "null",
            _ => v.ValueKind.ToString(),
        });
}
