using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The restarts of the client: every screen closed and the start-up scene loaded again.</summary>
public static class Restart
{
    /// <summary>The start-up scene's name.</summary>
    public const string InitSceneName = "InitScene";

    /// <summary>Pops every screen and loads the start-up scene.</summary>
    public static void ToInitScene()
    {
        MN_Layer.Instance?.PopLayer(true);
        EngineHost.Current.Scenes.Load(InitSceneName);
    }

    /// <summary>
    /// The region change: every preference goes except "KEY_STORY", the current region is stored again,
    /// and the client restarts.
    /// </summary>
    public static void WipeKeepingRegion()
    {
        var prefs = EngineHost.Current.Services.Preferences;
        var data = MN_Data.Instance;
        MN_Data.DeleteAllPreferencesKeepStory(prefs);
        if (data is not null)
        {
            data.CurServerResion = data.curServerResion;
        }

        prefs.Save();
        ToInitScene();
    }

    /// <summary>The developer reset: every preference goes except "KEY_STORY", and the client restarts.</summary>
    public static void WipeAll()
    {
        MN_Data.DeleteAllPreferencesKeepStory(EngineHost.Current.Services.Preferences);
        ToInitScene();
    }
}
