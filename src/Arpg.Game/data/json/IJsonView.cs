using System.Text.Json;
using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>
/// A strict typed view of one JSON object or array, over a node tree or over a parsed document. The row
/// readers are written once against it; a key that is missing or holds another kind fails with
/// <see cref="CfgReadException"/> naming the key.
/// </summary>
public interface IJsonView<TSelf> where TSelf : struct, IJsonView<TSelf>
{
    int Int(string key);

    bool TryInt(string key, out int value);

    float Float(string key);

    bool TryFloat(string key, out float value);

    string Str(string key);

    bool TryStr(string key, out string value);

    TSelf Arr(string key);

    TSelf? ArrOrNull(string key);

    TSelf Obj(string key);

    TSelf? ObjOrNull(string key);

    /// <summary>The kind of the key's value; Undefined when the key is absent.</summary>
    JsonValueKind KindOf(string key);

    /// <summary>The key's value as a node the caller may keep (the tree's own node, or a detached copy).</summary>
    JsonNode? NodeOf(string key);

    /// <summary>Number of items of an array view.</summary>
    int Count { get; }

    int IntAt(int index, string key);

    string StrAt(int index, string key);

    TSelf ObjAt(int index, string key);
}
