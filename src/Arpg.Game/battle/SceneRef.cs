using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The "static instance" of a scene root or screen kept per host, so parallel hosts never share one.
/// </summary>
internal static class SceneRef<T> where T : class
{
    public static T? Get() => EngineHost.CurrentOrNull?.State.Get<T>(typeof(SceneRef<T>));

    public static void Set(T? value) => EngineHost.Current.State.Set(typeof(SceneRef<T>), value);
}
