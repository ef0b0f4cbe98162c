using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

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

        // The spots' labels stand where the village's spots are drawn; they follow the map's anchors once the
        // map and camera place them.
        Spot(root, NpcType.Scarecrow, new Vector2(-220f, -330f));
        Spot(root, NpcType.Gamble, new Vector2(-200f, -40f));
        Spot(root, NpcType.Craft, new Vector2(200f, -40f));
        Spot(root, NpcType.Storage, new Vector2(210f, -330f));
        var (way, wayText) = UiKit.Button(root, "WayPoint", "orange", new Vector2(0f, 150f), new Vector2(220f, 64f));
        wayText.Value = ">>";
        way.OnClick.AddListener(root.AddComponent(new WayPoint()).OnClickWayPoint);
    }

    private static void Spot(SceneObject root, NpcType type, Vector2 position)
    {
        var (button, text) = UiKit.Button(root, "NpcArea" + type, "blue", position, new Vector2(250f, 64f));
        text.FontSize = 26f;
        var area = button.GameObject.AddComponent(new NpcArea { npcType = type, text = text });
        button.OnClick.AddListener(area.OnClickArea);
    }
}
