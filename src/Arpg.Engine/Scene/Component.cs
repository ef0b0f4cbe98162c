using System.Collections;

namespace Arpg.Engine;

/// <summary>
/// Behaviour attached to a scene object. The host calls, in order: created (once, when the object is
/// first active), switched on, started (once, before its first frame), every frame, after every frame,
/// switched off, destroyed; plus application pause/resume and quit.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    internal bool Created;
    internal bool Started;
    internal bool IsOn;
    internal bool Destroyed;
    internal int UpdateSlot = -1;
    internal int LateUpdateSlot = -1;
    internal bool PendingStart;
    internal List<Coroutine>? Coroutines;
    private SceneObject? _gameObject;

    /// <summary>The object this component is on.</summary>
    public SceneObject GameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");

    /// <summary>The object's transform.</summary>
    public Transform Transform => GameObject.Transform;

    /// <summary>The host that owns the object.</summary>
    public EngineHost Host => GameObject.Host;

    /// <summary>The object's name.</summary>
    public string Name => GameObject.Name;

    /// <summary>Whether this component takes part when its object is active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;

            // Set before the component is added (an initializer), the flag simply waits for the object.
            _gameObject?.Host.Lifecycle.RefreshComponent(this);
        }
    }

    /// <summary>Enabled and on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => IsOn;

    /// <summary>True once the component or its object was destroyed.</summary>
    public bool IsDestroyed => Destroyed;

    internal SceneObject? AttachedTo => _gameObject;

    internal void Attach(SceneObject owner) => _gameObject = owner;

    internal void InvokeCreated() => OnCreated();

    internal void InvokeEnabled() => OnEnabled();

    internal void InvokeStarted() => OnStarted();

    internal void InvokeUpdate() => OnUpdate();

    internal void InvokeLateUpdate() => OnLateUpdate();

    internal void InvokeDisabled() => OnDisabled();

    internal void InvokeDestroyed() => OnDestroyed();

    internal void InvokeAppQuit() => OnAppQuit();

    internal void InvokeAppPause(bool paused) => OnAppPause(paused);

    /// <summary>Called once, when the object is first active (after all components of a template or scene exist).</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Called each time the component becomes active and enabled.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>Called once, before the component's first frame.</summary>
    protected virtual void OnStarted()
    {
    }

    /// <summary>Called every frame while active and enabled.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>Called every frame after every update, coroutine and tween (followers go here).</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>Called each time the component stops being active and enabled.</summary>
    protected virtual void OnDisabled()
    {
    }

    /// <summary>Called once when the component or its object is destroyed.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Called when the application goes to the background (true) or comes back (false).</summary>
    protected virtual void OnAppPause(bool paused)
    {
    }

    /// <summary>Called when the application is about to quit.</summary>
    protected virtual void OnAppQuit()
    {
    }

    /// <summary>Starts a timed sequence owned by this component; it runs to its first wait at once.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Host.Coroutines.Start(this, routine);

    /// <summary>Stops one sequence of this component.</summary>
    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine is not null && ReferenceEquals(coroutine.Owner, this))
        {
            coroutine.Stop();
        }
    }

    /// <summary>Stops every sequence of this component.</summary>
    public void StopAllCoroutines()
    {
        if (Coroutines is null)
        {
            return;
        }

        for (var i = Coroutines.Count - 1; i >= 0; i--)
        {
            Coroutines[i].Stop();
        }

        Coroutines.Clear();
    }

    /// <summary>A component of the type on the same object.</summary>
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
}
