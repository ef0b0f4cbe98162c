namespace Arpg.Engine;

/// <summary>
/// Scenes by name from registered builders, and the root objects of the loaded scene. Loading
/// happens at the next load point (the end of the current frame, or the start of the next step
/// when asked between frames) and replaces every root object that is not persistent.
/// </summary>
public sealed class SceneManager
{
    private readonly EngineHost _host;
    private readonly Dictionary<string, Action<EngineHost>> _builders = new(StringComparer.Ordinal);
    private readonly List<SceneObject> _roots = [];
    private string? _pending;

    internal SceneManager(EngineHost host) => _host = host;

    /// <summary>Name of the loaded scene ("" before the first load).</summary>
    public string ActiveScene { get; private set; } = "";

    /// <summary>True while a load has been asked for and not yet done.</summary>
    public bool IsLoadPending => _pending is not null;

    /// <summary>Raised after a scene was built, with its name.</summary>
    public event Action<string>? SceneLoaded;

    /// <summary>Root objects in order (persistent ones included).</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Registers the builder that creates a scene's objects.</summary>
    public void Register(string name, Action<EngineHost> builder) => _builders[name] = builder;

    /// <summary>True when a builder has the name.</summary>
    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>Asks for a scene; the last request before the load point wins.</summary>
    public void Load(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            throw new ArgumentException($"No scene is registered as '{name}'.", nameof(name));
        }

        _pending = name;
    }

    /// <summary>Asks to reload the scene that is loaded now.</summary>
    public void Reload() => Load(ActiveScene);

    /// <summary>The first active component of the type in the loaded objects, or null.</summary>
    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in _roots)
        {
            var c = root.GetComponentInChildren<T>(includeInactive);
            if (c is not null)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>Every component of the type in the loaded objects, appended to the list.</summary>
    public void FindAll<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (var root in _roots)
        {
            root.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>The first root object with the name, or null.</summary>
    public SceneObject? FindRoot(string name)
    {
        foreach (var r in _roots)
        {
            if (r.Name == name)
            {
                return r;
            }
        }

        return null;
    }

    internal bool ProcessPendingLoad()
    {
        if (_pending is null)
        {
            return false;
        }

        var name = _pending;
        _pending = null;
        for (var i = _roots.Count - 1; i >= 0; i--)
        {
            if (i < _roots.Count && !_roots[i].IsPersistent)
            {
                _roots[i].DestroyImmediate();
            }
        }

        ActiveScene = name;
        if (_host.ReseedEachScene)
        {
            // The part-step left over from the scene before would shift every fixed step of this one.
            _host.Services.Random.Reseed(_host.Seed);
            _host.Time.FixedAccumulator = 0;
        }

        _host.Lifecycle.BeginBatch();
        try
        {
            _builders[name](_host);
        }
        finally
        {
            _host.Lifecycle.EndBatch();
        }

        SceneLoaded?.Invoke(name);
        return true;
    }

    internal IEnumerable<Component> AllComponents()
    {
        var stack = new Stack<SceneObject>();
        foreach (var r in _roots.ToArray())
        {
            stack.Push(r);
            while (stack.Count > 0)
            {
                var o = stack.Pop();
                foreach (var c in o.Components.ToArray())
                {
                    yield return c;
                }

                for (var i = o.Transform.ChildCount - 1; i >= 0; i--)
                {
                    stack.Push(o.Transform.GetChild(i).GameObject);
                }
            }
        }
    }

    internal void AddRoot(SceneObject obj) => _roots.Add(obj);

    internal void RemoveRoot(SceneObject obj) => _roots.Remove(obj);

    internal int RootIndexOf(SceneObject obj) => _roots.IndexOf(obj);

    internal void MoveRoot(SceneObject obj, int index)
    {
        _roots.Remove(obj);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), obj);
    }
}
