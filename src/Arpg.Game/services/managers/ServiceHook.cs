using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The services' answer to what the framework asks: the resource and sound managers and the build settings of the current host.</summary>
public sealed class ServiceHook : IServiceHook
{
    // Holds nothing: every answer comes from the current host's managers.
    private static readonly ServiceHook Shared = new();

    private ServiceHook()
    {
    }

    /// <summary>Binds the services' hook to the host.</summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        IServiceHook.Bind(host, Shared);
    }

    public IReadOnlyList<string> DevDevices => BuildSettings.Current.DevDevices;

    public TextAsset? LoadText(string path) => MN_Res.Instance?.Load<TextAsset>(path, false);

    public bool TryGetUISprite(string name, out Sprite? sprite)
    {
        sprite = null;
        if (MN_Res.Instance is not { } res)
        {
            return false;
        }

        sprite = res.GetUISprite(name);
        return true;
    }

    public void PlayBtn() => MN_Sound.Instance?.PlayBtn();
}
