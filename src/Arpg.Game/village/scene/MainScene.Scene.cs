using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class MainScene
{
    /// <summary>Drawing order of the spots' labels and the joystick, over the field widgets and under every screen.</summary>
    public const int LabelsOrder = -50;

    /// <summary>Drawing order of the floating texts and life gauges, as in a battle.</summary>
    public const int FieldOrder = -100;

    /// <summary>Registers the village scene, its screens and binds the village's side of the logic seam to the host.</summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Scenes.Register(SceneName, static h => Build(h));
        VillageTemplates.Register(host);
        VillageScreens.Register(host);
    }

    /// <summary>
    /// Builds the village: the root with its anchors, the map builder and camera the controller fills, the spots'
    /// and the exit's trigger areas with their villagers, and over the field the spots' labels and the joystick.
    /// </summary>
    public static MainScene Build(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (MN_Data.Instance is { } data)
        {
            WorldTemplates.Register(host);
            UnitArt.Register(host, data);
        }

        BattleLayers.Apply(host);
        var root = new SceneObject(host, SceneName);
        var scene = root.AddComponent<MainScene>();
        scene.startPosTr = Anchor(root, "StartPos", VillageLayout.Start);
        scene.wayPointTr = Anchor(root, "WayPointPos", VillageLayout.WayPoint);
        scene.enemiesTr = Anchor(root, "Enemies", Vector3.Zero);
        scene.effectsTr = Anchor(root, "Effects", Vector3.Zero);
        scene.scarecrowPoss = [.. VillageLayout.ScarecrowPoss];
        scene.bossScarecrowPos = VillageLayout.BossScarecrowPos;
        var field = new SceneObject(host, "FieldUI", rect: true);
        UiKit.Root(field).SortingOrder = FieldOrder;
        scene.fieldUITr = field.Transform;

        var map = new SceneObject(host, "Map");
        map.Transform.SetParent(root.Transform, worldPositionStays: false);
        var camera = CameraController.Create(host);
        var controller = root.AddComponent<MainController>();
        controller.World = new VillageWorld(scene, map.AddComponent<MapController>(), camera);

        var labels = new SceneObject(host, "Labels", rect: true);
        UiKit.Root(labels).SortingOrder = LabelsOrder;
        VillageStick.Build(labels);
        foreach (var (type, at) in VillageLayout.Spots)
        {
            var area = Anchor(root, type + "Area", at);
            scene.SetAreaAnchor(type, area);
            area.GameObject.AddComponent(new NpcArea { npcType = type, isEnableLateUpdate = false });
            area.GameObject.AddComponent<CircleCollider2D>().Radius = VillageLayout.SpotRadius;
            VillageFigures.Stand(area.GameObject, type);
            Label(labels, type);
        }

        var exit = scene.wayPointTr.GameObject;
        exit.AddComponent(new WayPoint { isEnableLateUpdate = false });
        exit.AddComponent<CircleCollider2D>().Radius = VillageLayout.SpotRadius;
        VillageFigures.StandGate(exit);
        var (way, wayText) = UiKit.Button(labels, "WayPoint", "orange", Vector2.Zero, new Vector2(220f, 64f));
        wayText.Value = ">>";
        way.OnClick.AddListener(way.GameObject.AddComponent(new WayPoint { addMovePos = VillageLayout.LabelLift(NpcType.None) }).OnClickWayPoint);
        return scene;
    }

    private void SetAreaAnchor(NpcType type, Transform anchor)
    {
        switch (type)
        {
            case NpcType.Scarecrow: scarecrowAreaTr = anchor; break;
            case NpcType.Gamble: gambleAreaTr = anchor; break;
            case NpcType.Craft: craftAreaTr = anchor; break;
            case NpcType.Storage: storageAreaTr = anchor; break;
        }
    }

    /// <summary>The anchor of a spot's type, or none.</summary>
    public Transform? AreaAnchor(NpcType type) => type switch
    {
        NpcType.Scarecrow => scarecrowAreaTr,
        NpcType.Gamble => gambleAreaTr,
        NpcType.Craft => craftAreaTr,
        NpcType.Storage => storageAreaTr,
        _ => null,
    };

    private static Transform Anchor(SceneObject root, string name, Vector3 at)
    {
        var o = new SceneObject(root.Host, name);
        o.Transform.SetParent(root.Transform, worldPositionStays: false);
        o.Transform.LocalPosition = at;
        return o.Transform;
    }

    private static void Label(SceneObject labels, NpcType type)
    {
        var (button, text) = UiKit.Button(labels, "NpcArea" + type, "blue", Vector2.Zero, new Vector2(230f, 60f));
        text.FontSize = 26f;
        var area = button.GameObject.AddComponent(new NpcArea { npcType = type, text = text, addMovePos = VillageLayout.LabelLift(type) });
        button.OnClick.AddListener(area.OnClickArea);
    }
}
