using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The global state of the client, the part the start-up and the request frame keep: the regions offered,
/// the lowest accepted app version and the timing of the last request.
/// </summary>
public sealed partial class MN_Data
{
    /// <summary>The regions offered for choice.</summary>
    public List<GameEnum.ServerResion> servers = [];

    /// <summary>The lowest accepted app version, from the version check.</summary>
    public string reqVer = "";

    /// <summary>Command key of the last request that finished.</summary>
    public string latencyAKey = "";

    /// <summary>Game-clock milliseconds when the base parameters of the latest request were added.</summary>
    public int latencyChkTime;

    /// <summary>Round trip in milliseconds of the last request that finished.</summary>
    public int latencyTime;

    /// <summary>The region from the preferences ("Global" when none is stored); a text naming no region gives None.</summary>
    public void SetServer() =>
        CurServerResion = GameEnum.ReplaceServerResionFromString(Host.Services.Preferences.GetString(StaticSet.KEY_SERVER_RESION, "Global"));

    /// <summary>Global on every device; developer devices also get First and Dev. DevLocal is never offered.</summary>
    public void SetServerList()
    {
        servers.Clear();
        servers.Add(GameEnum.ServerResion.Global);
        if (deviceId is { } id && Util.IsDevDevice(id))
        {
            servers.Add(GameEnum.ServerResion.First);
            servers.Add(GameEnum.ServerResion.Dev);
        }
    }

    /// <summary>
    /// Deletes every preference except "KEY_STORY", which keeps its value (false when it was not set), and
    /// saves. Every full wipe goes through here so the intro story is never shown twice.
    /// </summary>
    public static void DeleteAllPreferencesKeepStory(IPreferences prefs)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        var story = prefs.GetBool(KeyStory, false);
        prefs.DeleteAll();
        prefs.SetBool(KeyStory, story);
        prefs.Save();
    }

    /// <summary>The preference that says the intro story was seen (a literal key of its own, kept through wipes).</summary>
    public const string KeyStory = "KEY_STORY";
}
