using Arpg.Engine;

namespace Arpg.Game;

public sealed partial class BattleScene
{
    /// <summary>Registers the battle scene: its root with the start point and the containers of units, effects and field widgets.</summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Scenes.Register(SceneName, static h => BuildBattle(h));
    }

    /// <summary>The battle scene as a battle runs in it: the root with its target marker, the map builder, the camera and the step machine.</summary>
    public static BattleScene BuildBattle(EngineHost host)
    {
        var scene = Build(host);
        var root = scene.GameObject;
        scene.targetAnchor = EffectTargetAnchorTemplate.Make(host, root.Transform);
        Anchor(root, "MapController").GameObject.AddComponent<MapController>();
        CameraController.Create(host);
        root.AddComponent<BattleController>();
        return scene;
    }

    /// <summary>
    /// Builds the scene's root and anchors, with the templates and unit pictures the loaded tables call for and the
    /// battle's collision matrix; gives the scene.
    /// </summary>
    public static BattleScene Build(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (MN_Data.Instance is { } data)
        {
            WorldTemplates.Register(host);
            UnitArt.Register(host, data);
        }

        BattleLayers.Apply(host);
        RegisterHud(host);
        var root = new SceneObject(host, SceneName);
        var scene = root.AddComponent<BattleScene>();
        scene.startPosTr = Anchor(root, "StartPos");
        scene.startPosTr.Position = MapCatalog.StartPoint;
        scene.enemiesTr = Anchor(root, "Enemies");
        scene.effectsTr = Anchor(root, "Effects");
        var field = new SceneObject(host, "FieldUI", rect: true);
        UiKit.Root(field).SortingOrder = -100;
        scene.fieldUITr = field.Transform;

        // A scene being loaded hears "created" only once it is whole; what the loading builds on it needs it now.
        SceneRef<BattleScene>.SlotOf(host).Value = scene;
        IMonsterMaker.Bind(host, scene);
        return scene;
    }

    private static Transform Anchor(SceneObject root, string name)
    {
        var o = new SceneObject(root.Host, name);
        o.Transform.SetParent(root.Transform, worldPositionStays: false);
        return o.Transform;
    }
}
