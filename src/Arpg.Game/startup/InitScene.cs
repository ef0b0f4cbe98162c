using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The root of the start-up scene, where every run and every restart begins: it re-initialises the
/// managers in a fixed order and then opens the intro story, or the start-up screen once the story was seen.
/// </summary>
public sealed class InitScene : Component
{
    public const string SceneName = "InitScene";

    /// <summary>The component of the loaded start-up scene, or none.</summary>
    public static InitScene? Instance => EngineHost.CurrentOrNull?.State.Get<InitScene>(typeof(InitScene));

    /// <summary>Registers the scene and the stand-in screens it opens with the host.</summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Scenes.Register(SceneName, static h => new SceneObject(h, SceneName).AddComponent<InitScene>());
        StartupScreens.Register(host);
    }

    protected override void OnCreated()
    {
        Host.State.Set(typeof(InitScene), this);
        MN_Data.Instance?.InitData(GameEnum.SceneState.Init);
        MN_Res.Instance?.InitData();
        MN_Pool.Instance?.InitData();
        MN_Sound.Instance?.InitData();
        MN_Layer.Instance?.InitData();
        MN_Platform.Instance?.InitData();
        MN_AdMob.Instance?.InitData();
    }

    protected override void OnStarted()
    {
        var layers = MN_Layer.Instance;
        if (layers is null)
        {
            return;
        }

        if (Host.Services.Preferences.GetBool(MN_Data.KeyStory, false))
        {
            layers.PushLayer(UIName.InitLayer, false);
        }
        else
        {
            layers.PushLayer(UIName.StoryLayer, false)?.GetComponent<StoryLayer>()?.UpdateUI();
        }

        StartupNotices.ShowPending(Host);
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Instance, this))
        {
            Host.State.Set<InitScene>(typeof(InitScene), null);
        }
    }
}
