using Arpg.Engine;

namespace ostrel;

/// <summary>
/// The few things the framework asks of the game's services: a text resource, a UI sprite, the button sound and the
/// developer devices. The services bind it per host; with nothing bound the framework gets nothing and plays nothing.
/// </summary>
public interface IServiceHook
{
    /// <summary>The developer devices (a build setting).</summary>
    IReadOnlyList<string> DevDevices { get; }

    /// <summary>The text resource at the path, or none (a miss is not logged).</summary>
    TextAsset? LoadText(string path);

    /// <summary>The UI sprite of the name; false when there is no resource manager to ask.</summary>
    bool TryGetUISprite(string name, out Sprite? sprite);

    /// <summary>Plays the button sound.</summary>
    void PlayBtn();

    /// <summary>The hook bound to the host, or none.</summary>
    static IServiceHook? Of(EngineHost host) => host.State.Get<IServiceHook>(typeof(IServiceHook));

    /// <summary>The hook bound to the current host, or none.</summary>
    static IServiceHook? Current => EngineHost.CurrentOrNull is { } host ? Of(host) : null;

    /// <summary>Binds the hook to the host; null unbinds it.</summary>
    static void Bind(EngineHost host, IServiceHook? hook) => host.State.Set(typeof(IServiceHook), hook);
}
