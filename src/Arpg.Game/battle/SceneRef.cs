using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The "static instance" of a scene root or screen kept per host, so parallel hosts never share one.
/// </summary>
internal static class SceneRef<T> where T : class
{
    public static T? Get() => EngineHost.CurrentOrNull is { } host ? Get(host) : null;

    /// <summary>The value of a known host, without looking up the current one (for per-hit paths).</summary>
    public static T? Get(EngineHost host) => host.State.Get<T>(typeof(SceneRef<T>));

    public static void Set(T? value) => EngineHost.Current.State.Set(typeof(SceneRef<T>), value);
}
