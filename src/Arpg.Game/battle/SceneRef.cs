using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The "static instance" of a scene root or screen kept per host, so parallel hosts never share one.
/// </summary>
internal static class SceneRef<T> where T : class
{
    public static T? Get() => EngineHost.CurrentOrNull is { } host ? Get(host) : null;

    /// <summary>The value of a known host, without looking up the current one (for per-hit paths).</summary>
    public static T? Get(EngineHost host) => host.State.Get<SceneSlot<T>>(typeof(SceneRef<T>))?.Value;

    public static void Set(T? value) => SlotOf(EngineHost.Current).Value = value;

    /// <summary>The host's slot for the value; a holder may keep it and read the value without a look-up.</summary>
    public static SceneSlot<T> SlotOf(EngineHost host) => host.State.GetOrAdd(typeof(SceneRef<T>), static () => new SceneSlot<T>());
}
