namespace Arpg.Engine;

/// <summary>Steps every animator switched on, after late updates, on game time (frozen at time scale 0).</summary>
public sealed class AnimatorSystem : IEngineSystem
{
    private readonly EngineHost _host;
    private readonly SlotList<Animator> _animators = new();

    private AnimatorSystem(EngineHost host) => _host = host;

    /// <summary>Animators switched on.</summary>
    public int Count => _animators.Count;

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
    public void Tick(float deltaTime) => _animators.Step(deltaTime, static (a, dt) => a.Tick(dt));

    internal void Add(Animator a) => _animators.Add(a);

    internal void Remove(Animator a) => _animators.Remove(a);
}
