using System.Collections;

namespace Arpg.Protocol;

/// <summary>
/// The ordered string map of one request. Insertion order is the order of the members in the body;
/// each key may be added once.
/// </summary>
public sealed class RequestParameters : IReadOnlyList<KeyValuePair<string, string>>
{
    private readonly List<KeyValuePair<string, string>> _items = [];

    /// <summary>Number of parameters.</summary>
    public int Count => _items.Count;

    /// <summary>The parameter at <paramref name="index"/>, in insertion order.</summary>
    public KeyValuePair<string, string> this[int index] => _items[index];

    /// <summary>Adds a text parameter unchanged; throws when the key is already present.</summary>
    public RequestParameters Add(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        if (ContainsKey(key))
        {
            throw new ArgumentException($"Parameter \"{key}\" is already set.", nameof(key));
        }

        _items.Add(new KeyValuePair<string, string>(key, value));
        return this;
    }

    /// <summary>Adds an integer in decimal.</summary>
    public RequestParameters Add(string key, int value) => Add(key, ParameterText.Of(value));

    /// <summary>Adds a 64-bit integer in decimal.</summary>
    public RequestParameters Add(string key, long value) => Add(key, ParameterText.Of(value));

    /// <summary>Adds a single-precision number in general form (up to 7 significant digits).</summary>
    public RequestParameters Add(string key, float value) => Add(key, ParameterText.Of(value));

    /// <summary>Adds a double-precision number in general form (up to 15 significant digits).</summary>
    public RequestParameters Add(string key, double value) => Add(key, ParameterText.Of(value));

    /// <summary>Adds a flag as "1" or "0".</summary>
    public RequestParameters Add(string key, bool value) => Add(key, ParameterText.Of(value));

    /// <summary>Whether <paramref name="key"/> is present.</summary>
    public bool ContainsKey(string key) => IndexOf(key) >= 0;

    /// <summary>The value of <paramref name="key"/>, or null.</summary>
    public string? Get(string key)
    {
        var i = IndexOf(key);
        return i < 0 ? null : _items[i].Value;
    }

    /// <summary>The body text of the map.</summary>
    public string ToJson() => FlatJson.Write(_items);

    /// <inheritdoc/>
    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int IndexOf(string key)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            if (string.Equals(_items[i].Key, key, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }
}
