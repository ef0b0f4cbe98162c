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

    // The object's name, "[ MN_Data ]" or "[ ostrel.MN_Pool ]", made once per manager class.
    private static readonly string ManagerObjectName = $"[ {ObjectName(typeof(T))} ]";

    /// <summary>The manager of the current host, created on first use; none once the application quits.</summary>
    public static T? Instance =>
        ManagerLookup.FindOrCreate<T>(LockObj, ManagerObjectName, static instance => instance.Init());

    /// <summary>The manager when one was made (never makes one); none once the application quits.</summary>
    public static T? Existing => ManagerLookup.Existing<T>();

    /// <summary>The live manager of a given host, or none; never creates one (for per-hit paths that already hold the host).</summary>
    public static T? InstanceOf(EngineHost host) => ManagerLookup.Live<T>(host);

    /// <summary>One-time set-up, right after the instance was created (not when it was found).</summary>
    protected virtual void Init()
    {
    }

    /// <summary>The type's name as the manager objects show it: the framework's with its namespace, the game's bare.</summary>
    internal static string ObjectName(Type type) =>
        type.Namespace is null or "Arpg.Game" ? type.Name : type.FullName ?? type.Name;
}
