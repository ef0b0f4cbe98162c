using System.Numerics;

namespace Arpg.Engine.Tests.Physics;

/// <summary>Records every trigger event of the objects it sits on into one shared, ordered log.</summary>
internal sealed class TriggerLog : Component, ITriggerHandler2D
{
    public List<string>? Log { get; set; }

    public Action<Collider2D>? OnEnter { get; set; }

    public void OnTriggerEnter2D(Collider2D other)
    {
        Log?.Add($"{Name}+{other.Name}");
        OnEnter?.Invoke(other);
    }

    public void OnTriggerExit2D(Collider2D other) => Log?.Add($"{Name}-{other.Name}");

    public static T Make<T>(EngineHost host, string name, Vector2 position, List<string> log, string layer = "Default")
        where T : Collider2D, new()
    {
        var obj = new SceneObject(host, name) { Layer = layer };
        obj.Transform.Position = new Vector3(position, 0f);
        var c = obj.AddComponent<T>();
        obj.AddComponent<TriggerLog>().Log = log;
        return c;
    }

    /// <summary>The host's physics with a matrix in which only the given pairs of layers meet.</summary>
    public static Physics2D OnlyMeeting(EngineHost host, params (string A, string B)[] pairs)
    {
        var physics = Physics2D.Of(host);
        physics.SetAllLayerCollisions(false);
        foreach (var (a, b) in pairs)
        {
            physics.SetLayerCollision(a, b, true);
        }

        return physics;
    }

    public static EngineHost NewHost()
    {
        var host = new EngineHost();
        host.Time.FixedDeltaTime = Testing.HostTesting.Frame;
        return host;
    }
}
