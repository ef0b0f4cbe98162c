using Arpg.Engine;

namespace Arpg.Game;

public sealed partial class MainScene
{
    /// <summary>Registers the village scene, its screens and binds the village's side of the logic seam to the host.</summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Scenes.Register(SceneName, Build);
        VillageTemplates.Register(host);
        VillageScreens.Register(host);
    }

    // The village backdrop with its root and controller; the map and units come from the village world.
    private static void Build(EngineHost host)
    {
        var root = new SceneObject(host, SceneName, rect: true);
        UiKit.Root(root);
        var bg = UiKit.Fill(root, "Bg").AddComponent<Image>();
        bg.Sprite = UiKit.Sprite(root, "bg_scene_village");
        root.AddComponent<MainScene>();
        root.AddComponent<MainController>();
    }
}
