/*
 * Gives a node tree the same reading interface as a parsed document, so that row readers written
 * against IJsonView work on both. Keyed reads cast the node to an object and indexed reads cast it
 * to an array, then JsonRead does the checking.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>A strict view of a node tree (an object or an array), as replies and tests hand them over.</summary>
public readonly struct NodeView : IJsonView<NodeView>
{
    private readonly JsonNode _node;

    public NodeView(JsonNode node) => _node = node;

    /// <summary>
    /// A keyed read on an array view fails with InvalidCastException, not CfgReadException.
    /// </summary>
    private JsonObject O => (JsonObject)_node;

    private JsonArray A => (JsonArray)_node;

    public int Count => A.Count;

    public int Int(string key) => JsonRead.Int(O, key);

    public bool TryInt(string key, out int value) => JsonRead.TryInt(O, key, out value);

    public float Float(string key) => JsonRead.Float(O, key);

    public bool TryFloat(string key, out float value) => JsonRead.TryFloat(O, key, out value);

    public string Str(string key) => JsonRead.Str(O, key);

    public bool TryStr(string key, out string value) => JsonRead.TryStr(O, key, out value);

    public NodeView Arr(string key) => new(JsonRead.Arr(O, key));

    public NodeView? ArrOrNull(string key) => JsonRead.ArrOrNull(O, key) is { } a ? new NodeView(a) : null;

    public NodeView Obj(string key) => new(JsonRead.Obj(O, key));

    public NodeView? ObjOrNull(string key) => JsonRead.ObjOrNull(O, key) is { } o ? new NodeView(o) : null;

    /// <summary>
    /// A missing key gives Undefined, while a key holding JSON null has a null node and gives Null.
    /// </summary>
    public JsonValueKind KindOf(string key) =>
        !O.TryGetPropertyValue(key, out var n) ? JsonValueKind.Undefined : n?.GetValueKind() ?? JsonValueKind.Null;

    /// <summary>
    /// Null comes back both for an absent key and for JSON null; KindOf tells them apart. The node
    /// still belongs to its tree, so it must be cloned before being put into another.
    /// </summary>
    public JsonNode? NodeOf(string key) => O[key];

    public int IntAt(int index, string key) => JsonRead.IntAt(A, index, key);

    public string StrAt(int index, string key) =>
        A[index] is JsonValue v && v.TryGetValue(out string? s) ? s : JsonRead.AsStr(A[index], CfgRef.Index(key, index));

    public NodeView ObjAt(int index, string key) => new(JsonRead.ObjAt(A, index, key));
}
