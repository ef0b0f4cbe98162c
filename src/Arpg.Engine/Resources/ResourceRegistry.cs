namespace Arpg.Engine;

/// <summary>
/// Resources by path, registered by providers (generated art, embedded tables, templates in code).
/// A path that is malformed, unknown or of another type is answered with null and logged once.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly EngineLog _log;
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);

    internal ResourceRegistry(EngineLog log) => _log = log;

    /// <summary>Number of registered paths.</summary>
    public int Count => _entries.Count;

    /// <summary>Registers a ready resource under a path (replacing an earlier one).</summary>
    public void Register<T>(string path, T resource) where T : class
    {
        Check(path);
        _entries[path] = new Entry(typeof(T), null) { Value = resource };
    }

    /// <summary>Registers a resource made on first load and kept until <see cref="UnloadUnused"/>.</summary>
    public void Register<T>(string path, Func<T> factory) where T : class
    {
        Check(path);
        _entries[path] = new Entry(typeof(T), factory);
    }

    /// <summary>
    /// Development only: answers a path nobody registered with a stand-in (a labelled box, say) after
    /// the miss was logged; null, the default, answers none.
    /// </summary>
    public Func<string, Type, object?>? MissStandIn { get; set; }

    /// <summary>True when something of the type is registered under the path.</summary>
    public bool Contains<T>(string path) where T : class =>
        _entries.TryGetValue(path, out var e) && typeof(T).IsAssignableFrom(e.Type);

    /// <summary>The resource of the type under the path, or null (logged once per path).</summary>
    public T? Load<T>(string path) where T : class
    {
        if (!ResourcePath.IsValid(path))
        {
            _log.Once("res-bad:" + path, LogLevel.Warning, $"Resource path refused: '{path}'");
            return null;
        }

        if (!_entries.TryGetValue(path, out var e))
        {
            _log.Once("res-miss:" + path, LogLevel.Warning, $"Resource not found: '{path}' ({typeof(T).Name})");
            return MissStandIn?.Invoke(path, typeof(T)) as T;
        }

        if (!typeof(T).IsAssignableFrom(e.Type))
        {
            _log.Once("res-type:" + path, LogLevel.Warning, $"Resource '{path}' is a {e.Type.Name}, not a {typeof(T).Name}");
            return null;
        }

        e.Value ??= e.Factory!();
        return (T)e.Value;
    }

    /// <summary>Every resource of the type directly or deeply under the folder, ordered by path.</summary>
    public List<T> LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.TrimEnd('/') + "/";
        var paths = new List<string>();
        foreach (var (path, e) in _entries)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal) && typeof(T).IsAssignableFrom(e.Type))
            {
                paths.Add(path);
            }
        }

        paths.Sort(StringComparer.Ordinal);
        var list = new List<T>(paths.Count);
        foreach (var p in paths)
        {
            list.Add(Load<T>(p)!);
        }

        return list;
    }

    /// <summary>Drops the instances made by factories; the next load makes them again.</summary>
    public void UnloadUnused()
    {
        foreach (var e in _entries.Values)
        {
            if (e.Factory is not null)
            {
                e.Value = null;
            }
        }
    }

    private static void Check(string path)
    {
        if (!ResourcePath.IsValid(path))
        {
            throw new ArgumentException($"Invalid resource path '{path}'.", nameof(path));
        }
    }

    private sealed class Entry(Type type, Delegate? factory)
    {
        public Type Type { get; } = type;

        public Func<object>? Factory { get; } = factory as Func<object>;

        public object? Value { get; set; }
    }
}
