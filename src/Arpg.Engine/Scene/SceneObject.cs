namespace Arpg.Engine;

/// <summary>An object in a scene: a name, a transform, an active flag and components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    private string _layer = "Default";

    /// <summary>Creates an empty root object in the current host.</summary>
    public SceneObject(string name)
        : this(EngineHost.Current, name, rect: false)
    {
    }

    /// <summary>Creates an empty root object; rect objects carry a <c>RectTransform</c> for UI.</summary>
    public SceneObject(EngineHost host, string name, bool rect = false)
    {
        Host = host;
        Name = name;
        Transform = rect ? host.CreateRectTransform(this) : new Transform(this);
        _activeInHierarchy = true;
        host.Scenes.AddRoot(this);
    }

    /// <summary>The host that owns this object.</summary>
    public EngineHost Host { get; }

    /// <summary>The object's name.</summary>
    public string Name { get; set; }

    /// <summary>Where the object is.</summary>
    public Transform Transform { get; }

    /// <summary>The render layer's name ("Default" unless set).</summary>
    public string Layer
    {
        get => _layer;
        set
        {
            if (string.Equals(_layer, value, StringComparison.Ordinal))
            {
                return;
            }

            _layer = value;

            // Colliders are kept per layer for the queries, which must see the move before the next step.
            for (var i = 0; i < _components.Count; i++)
            {
                if (_components[i] is Collider2D collider)
                {
                    collider.OnLayerChanged();
                }
            }
        }
    }

    /// <summary>True when the object survives scene loads (roots only).</summary>
    public bool IsPersistent { get; private set; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every ancestor active.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy && !IsDestroyed;

    /// <summary>True once destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The parent object, or null for a root.</summary>
    public SceneObject? Parent => Transform.Parent?.GameObject;

    /// <summary>Components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Switches the object on or off; switching off reaches every descendant.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed)
        {
            return;
        }

        var was = ActiveInHierarchy;
        _activeSelf = value;
        OnHierarchyActiveMaybeChanged(was);
    }

    /// <summary>Keeps this root object (and its children) across scene loads.</summary>
    public void MarkPersistent()
    {
        if (Parent is not null)
        {
            Transform.SetParent(null);
        }

        IsPersistent = true;
    }

    /// <summary>Adds a component; its lifecycle starts at once unless a template or scene is being built.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a constructed component.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (component.AttachedTo is { } other)
        {
            throw new InvalidOperationException($"{component.GetType().Name} is already on '{other.Name}'; make a new one for '{Name}'.");
        }

        component.Attach(this);
        _components.Add(component);
        ComponentsVersion++;
        Host.Lifecycle.ComponentAdded(component);
        return component;
    }

    /// <summary>The first component of the type (classes or interfaces), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.Destroyed)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>The component of the type, adding one when there is none.</summary>
    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>Every component of the type on this object, appended to the list.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.Destroyed)
            {
                results.Add(t);
            }
        }
    }

    /// <summary>The first component of the type on this object or a descendant (depth first).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of the type on this object and its descendants, depth first.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        GetComponents(results);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>The first component of the type on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>Destroys the object and its descendants at the end of this frame.</summary>
    public void Destroy() => Host.Lifecycle.DestroyLater(this);

    /// <summary>Destroys the object and its descendants now.</summary>
    public void DestroyImmediate() => Host.Lifecycle.DestroyNow(this);

    /// <summary>Destroys one component now.</summary>
    public void RemoveComponent(Component component)
    {
        if (_components.Remove(component))
        {
            ComponentsVersion++;
            Host.Lifecycle.DestroyComponent(component);
        }
    }

    /// <summary>Sets this object's layer and every descendant's.</summary>
    public void SetLayerRecursively(string layer)
    {
        Layer = layer;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.SetLayerRecursively(layer);
        }
    }

    /// <inheritdoc />
    public override string ToString() => Name;

    /// <summary>Changes whenever a component is added or removed (a walk over them can tell it was disturbed).</summary>
    internal int ComponentsVersion { get; private set; }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void OnHierarchyActiveMaybeChanged(bool wasActive)
    {
        var parentActive = Parent?.ActiveInHierarchy ?? true;
        var now = _activeSelf && parentActive && !IsDestroyed;
        _activeInHierarchy = now;
        if (now == wasActive)
        {
            return;
        }

        // Parent first: a parent's switch-on hook may configure children before they switch on.
        Host.Lifecycle.ObjectActiveChanged(this, now);

        // A child's hooks may destroy or move children; then the walk goes again so none is skipped
        // (children already brought in line hear nothing twice).
        int version;
        do
        {
            version = Transform.ChildrenVersion;
            for (var i = 0; i < Transform.ChildCount; i++)
            {
                var child = Transform.GetChild(i).GameObject;
                var childWas = child.ActiveSelf && wasActive;
                child.OnHierarchyActiveMaybeChanged(childWas);
            }
        }
        while (version != Transform.ChildrenVersion);
    }
}
