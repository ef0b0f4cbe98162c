using Arpg.Engine;

namespace ostrel;

/// <summary>
/// The find-or-create step behind every manager's instance: the live one recorded in the host's state,
/// else one a loaded scene holds, else a new persistent object with the component, initialised once.
/// </summary>
internal static class ManagerLookup
{
    /// <summary>The manager of the current host; none once the application quits.</summary>
    public static T? FindOrCreate<T>(object lockObj, string objectName, Action<T> init) where T : Component, new()
    {
        var host = EngineHost.Current;
        if (host.IsQuitting)
        {
            return null;
        }

        lock (lockObj)
        {
            var instance = Live<T>(host);
            if (instance is not null)
            {
                return instance;
            }

            // A found manager keeps its object as the scene made it and is not initialised again.
            instance = host.Scenes.FindFirst<T>(includeInactive: true);
            if (instance is not null)
            {
                host.State.Set(typeof(T), instance);
                return instance;
            }

            var obj = new SceneObject(host, objectName);
            instance = obj.AddComponent<T>();
            host.State.Set(typeof(T), instance);
            obj.MarkPersistent();
            init(instance);
            return instance;
        }
    }

    /// <summary>The manager recorded for the current host when it is still alive; never makes one, none once the application quits.</summary>
    public static T? Existing<T>() where T : Component
    {
        var host = EngineHost.CurrentOrNull;
        return host is null || host.IsQuitting ? null : Live<T>(host);
    }

    /// <summary>The manager recorded for the host when it is still alive.</summary>
    public static T? Live<T>(EngineHost host) where T : Component =>
        host.State.Get<T>(typeof(T)) is { IsDestroyed: false } instance ? instance : null;
}
