using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// What the app has to tell the player before the game can show anything (a save it had to replace):
/// posted by the app as it starts, shown in one alert when the start-up scene opens, and then forgotten.
/// </summary>
public static class StartupNotices
{
    /// <summary>Keeps a message, by its localisation key, for the next opening of the start-up scene.</summary>
    public static void Post(EngineHost host, string localizationKey)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentException.ThrowIfNullOrEmpty(localizationKey);
        host.State.GetOrAdd(typeof(StartupNotices), static () => new List<string>()).Add(localizationKey);
    }

    /// <summary>Shows the posted messages in one alert (a second alert would replace the first) and forgets them.</summary>
    internal static void ShowPending(EngineHost host)
    {
        if (host.State.Get<List<string>>(typeof(StartupNotices)) is not { Count: > 0 } keys)
        {
            return;
        }

        var text = string.Join("\n\n", keys.Select(k => MN_Local.Localize(k)));
        keys.Clear();
        host.Log.Info($"Start-up notice: {text}");
        AlertLayer.Show(text);
    }
}
