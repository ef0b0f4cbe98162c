using Arpg.Engine;

namespace ostrel;

/// <summary>
/// Base of the app's managers: created on first use on its own persistent object, found instead when a
/// loaded scene already holds one, initialised once. The instance lives in the host's state, so each
/// engine host (and each parallel test) has its own managers.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    // Immutable per closed type; the find-or-create step runs under it.
    private static readonly object LockObj = new();

    /// <summary>The manager of the current host, created on first use; none once the application quits.</summary>
    public static T? Instance
    {
        get
        {
            var host = EngineHost.Current;
            if (host.IsQuitting)
            {
                return null;
            }

            lock (LockObj)
            {
                var instance = host.State.Get<T>(typeof(T));
                if (instance is not null && !instance.IsDestroyed)
                {
                    return instance;
                }

                var found = new List<T>();
                host.Scenes.FindAll(found, includeInactive: true);
                if (found.Count > 0)
                {
                    host.State.Set(typeof(T), found[0]);
                    return found[0];
                }

                var obj = new SceneObject(host, $"[ {ObjectName(typeof(T))} ]");
                instance = obj.AddComponent<T>();
                host.State.Set(typeof(T), instance);
                obj.MarkPersistent();
                instance.Init();
                return instance;
            }
        }
    }

    /// <summary>The manager when one was made (never makes one); none once the application quits.</summary>
    public static T? Existing
    {
        get
        {
            var host = EngineHost.CurrentOrNull;
            if (host is null || host.IsQuitting)
            {
                return null;
            }

            var instance = host.State.Get<T>(typeof(T));
            return instance is { IsDestroyed: false } ? instance : null;
        }
    }

    /// <summary>The live manager of a given host, or none; never creates one (for per-hit paths that already hold the host).</summary>
    public static T? InstanceOf(EngineHost host) => host.State.Get<T>(typeof(T)) is { IsDestroyed: false } instance ? instance : null;

    /// <summary>One-time set-up, right after the instance was created (not when it was found).</summary>
    protected virtual void Init()
    {
    }

    /// <summary>The type's name as the manager objects show it: the framework's with its namespace, the game's bare.</summary>
    internal static string ObjectName(Type type) =>
        type.Namespace is null or "Arpg.Game" ? type.Name : type.FullName ?? type.Name;
}
