namespace Arpg.Engine;

/// <summary>
/// Values the game keeps "statically" (a singleton's instance, a screen's back-reference), stored per
/// host so that parallel tests never share them. Keys are usually the owning type.
/// </summary>
public sealed class HostState
{
    private readonly Dictionary<object, object?> _values = [];

    /// <summary>The value under the key, or default.</summary>
    public T? Get<T>(object key) => _values.TryGetValue(key, out var v) && v is T t ? t : default;

    /// <summary>Stores a value under the key (null removes it).</summary>
    public void Set<T>(object key, T? value)
    {
        if (value is null)
        {
            _values.Remove(key);
        }
        else
        {
            _values[key] = value;
        }
    }

    /// <summary>The value under the key, made and stored on first use.</summary>
    public T GetOrAdd<T>(object key, Func<T> create) where T : notnull
    {
        if (_values.TryGetValue(key, out var v) && v is T t)
        {
            return t;
        }

        var made = create();
        _values[key] = made;
        return made;
    }
}
