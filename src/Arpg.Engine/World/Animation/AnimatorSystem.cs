namespace Arpg.Engine;

/// <summary>Steps every animator switched on, after late updates, on game time (frozen at time scale 0).</summary>
public sealed class AnimatorSystem : IEngineSystem
{
    private readonly EngineHost _host;
    private readonly List<Animator?> _animators = [];
    private bool _ticking;
    private int _holes;

    private AnimatorSystem(EngineHost host) => _host = host;

    /// <summary>Animators switched on.</summary>
    public int Count => _animators.Count - _holes;

    /// <summary>The host's animator system, added on first use.</summary>
    public static AnimatorSystem Of(EngineHost host)
    {
        var system = host.GetSystem<AnimatorSystem>();
        if (system is null)
        {
            system = new AnimatorSystem(host);
            host.AddSystem(system);
        }

        return system;
    }

    /// <inheritdoc />
    public void OnFrameLate() => Tick(_host.Time.DeltaTime);

    /// <summary>Steps every animator by the given game seconds.</summary>
    public void Tick(float deltaTime)
    {
        _ticking = true;
        try
        {
            var n = _animators.Count;
            for (var i = 0; i < n; i++)
            {
                _animators[i]?.Tick(deltaTime);
            }
        }
        finally
        {
            _ticking = false;
            Compact();
        }
    }

    internal void Add(Animator a)
    {
        if (a.Slot >= 0)
        {
            return;
        }

        a.Slot = _animators.Count;
        _animators.Add(a);
    }

    internal void Remove(Animator a)
    {
        if (a.Slot < 0)
        {
            return;
        }

        // Removal while stepping leaves a hole, so the loop's indices stay valid.
        _animators[a.Slot] = null;
        a.Slot = -1;
        _holes++;
        if (!_ticking)
        {
            Compact();
        }
    }

    private void Compact()
    {
        if (_holes == 0)
        {
            return;
        }

        var w = 0;
        for (var r = 0; r < _animators.Count; r++)
        {
            var a = _animators[r];
            if (a is null)
            {
                continue;
            }

            a.Slot = w;
            _animators[w++] = a;
        }

        _animators.RemoveRange(w, _animators.Count - w);
        _holes = 0;
    }
}
