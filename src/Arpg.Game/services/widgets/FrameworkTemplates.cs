using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// Registers the templates of the shared screens (alerts, toasts and fly-in icons, loading, curtain,
/// logo) under "01_UI/Prefabs/{name}". The permanent overlays are never given an order by the screen
/// manager, so their drawing orders are set here: above every stacked screen and above an alert over
/// the tutorial (20000).
/// </summary>
public static class FrameworkTemplates
{
    /// <summary>Folder of the screen templates.</summary>
    public const string Prefabs = "01_UI/Prefabs/";

    /// <summary>Drawing order of the scene-change curtain.</summary>
    public const int ChangeSceneOrder = 30000;

    /// <summary>Drawing order of the loading indicator (over the curtain: start-up requests run under it).</summary>
    public const int LoadingOrder = 30100;

    /// <summary>Drawing order of the toasts (over everything, so a refusal is always read).</summary>
    public const int ToastOrder = 30200;

    /// <summary>Registers every shared screen template with the host's resources, and the services' hook the framework calls.</summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        ServiceHook.Register(host);
        Add(host, nameof(UIName.AlertLayer), AlertLayer.BuildTemplate);
        Add(host, nameof(UIName.ToastLayer), ToastLayer.BuildTemplate);
        Add(host, "Toast", Toast.BuildTemplate);
        Add(host, "Currency", Currency.BuildTemplate);
        Add(host, nameof(UIName.LoadingLayer), LoadingLayer.BuildTemplate);
        Add(host, nameof(UIName.ChangeSceneLayer), ChangeSceneLayer.BuildTemplate);
        Add(host, "LogoLayer", LogoTemplate.Build);
    }

    private static void Add(EngineHost host, string name, Action<SceneObject> build) =>
        host.Resources.Register(Prefabs + name, new Template(name, build, rect: true));
}
