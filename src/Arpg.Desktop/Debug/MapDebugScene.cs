using System.Numerics;
using Arpg.Engine;
using Arpg.Game;
using static Arpg.Game.GameEnum;

namespace Arpg.Desktop.Debug;

/// <summary>
/// A development scene for the battle maps: one map built from the sample tables as a battle builds it, dressed in a
/// look, its idle monsters made by the battle scene's own makers through its respawn points (or its boss and guards; the start and the opponent stand as markers), seen
/// whole or through the game's own camera at a point.
/// </summary>
public static class MapDebugScene
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "MapDebug";

    // Where the fixed final bosses stand; 13004 stands further up.
    private static readonly Vector3 BossSpot = new(16f, 27.5f, 0f);
    private static readonly Vector3 HighBossSpot = new(16f, 38f, 0f);

    // The Invasion guards stand in as the champion until the opponent's guards come with the battle flow.
    private const int GuardNo = 103;

    /// <summary>Registers the scene and opens it.</summary>
    internal static void Register(EngineHost host, MapView view)
    {
        MapCatalog.Register(host);
        host.Scenes.Register(SceneName, h => Build(h, view));
        host.Scenes.Load(SceneName);
    }

    private static void Build(EngineHost host, MapView view)
    {
        var data = MN_Data.Instance!;
        var tables = Path.Combine(AppContext.BaseDirectory, "content", "tables");
        foreach (var name in CfgTables.Ordered)
        {
            data.LoadCfgRows(name, File.ReadAllBytes(Path.Combine(tables, name + ".json")));
        }

        if (!data.cfgMaps.TryGetValue(view.MapNo, out var cfg))
        {
            host.Log.Error($"Map {view.MapNo} has no CFG_MAP row; the sample maps are {string.Join(", ", data.cfgMaps.Keys.Order())}.");
            return;
        }

        var look = view.Look ?? DefaultLook(cfg);
        data.sceneState = cfg.mapType == MapType.Village ? SceneState.Main : SceneState.Battle;
        data.battleMode = look switch
        {
            ChangeSceneLayer.SceneType.Village => BattleMode.Village,
            ChangeSceneLayer.SceneType.Invasion => BattleMode.Invasion,
            ChangeSceneLayer.SceneType.Rifts => BattleMode.Rifts,
            _ => BattleMode.Adventure,
        };

        var map = new SceneObject(host, "MapController").AddComponent<MapController>();
        if (!map.MakeMap(cfg, look))
        {
            return;
        }

        // The battle scene's own makers people the map: the idle units a battle would show, from their templates.
        var scene = BattleScene.Build(host);
        var stage = Stage(data, cfg, look);
        scene.data.SelectedAdventure = stage.SelectedAdventure;
        scene.data.SelectedRifts = stage.SelectedRifts;
        scene.data.mapLv = stage.MapLv;
        var disc = new Sprite("marker", DebugArt.Disc(), pixelsPerUnit: 64f);
        var maker = new MarkerMaker(host, disc);
        foreach (var area in map.areaList)
        {
            area.respawn?.MakeMonsters();
            if (area.vsQixTr is { } q)
            {
                maker.Place(0, q.Position, new Color(0.95f, 0.3f, 0.3f), 1f);
            }

            foreach (var g in area.vsGuardTrs)
            {
                if (g is not null)
                {
                    scene.MakeMonster(UnitType.Monster, GuardNo, g.Position, true);
                }
            }
        }

        if (stage.SelectedAdventure is { isFinal: true } final)
        {
            scene.MakeMonster(UnitType.Monster, final.bossNo, final.bossNo == 13004 ? HighBossSpot : BossSpot, true);
        }
        else
        {
            map.SetEnableAllPortal(true);
        }

        maker.Place(-1, MapCatalog.StartPoint, new Color(0.3f, 0.7f, 1f), 0.9f);
        host.Log.Info($"Map {cfg.no} in the look {MapLooks.Name(look)}: {map.areaList.Count} tiles, {scene.enemies.Count + scene.finalEnemies.Count} monsters.");
        Camera(host, map, cfg, view.Focus);
    }

    private static void Camera(EngineHost host, MapController map, CfgMap cfg, Vector2? focus)
    {
        var cam = CameraController.Create(host);
        if (focus is { } at)
        {
            var target = new SceneObject(host, "focus");
            target.Transform.Position = new Vector3(at, 0f);
            cam.ResetCamera(cfg);
            cam.TargetTr = target.Transform;
            cam.tr.Position = new Vector3(Math.Clamp(at.X, cam.minPos.X, Math.Max(cam.minPos.X, cam.maxPos.X)), Math.Clamp(at.Y, cam.minPos.Y, Math.Max(cam.minPos.Y, cam.maxPos.Y)), 0f);
            return;
        }

        // The whole map: every tile and extra row in view.
        var max = Vector2.Zero;
        foreach (var a in map.areaList)
        {
            var p = a.tr.Position;
            max = Vector2.Max(max, new Vector2(p.X, p.Y) + a.Size);
        }

        var aspect = host.ScreenSize.X / host.ScreenSize.Y;
        cam.cam!.OrthographicSize = MathF.Max(max.Y / 2f, max.X / aspect / 2f) + 0.5f;
        cam.isEnableFollow = false;
        cam.tr.Position = new Vector3(max / 2f, 0f);
    }

    private static ChangeSceneLayer.SceneType DefaultLook(CfgMap cfg) => cfg.mapType switch
    {
        MapType.Village => ChangeSceneLayer.SceneType.Village,
        MapType.Adventure => ChangeSceneLayer.SceneType.Act1,
        _ => ChangeSceneLayer.SceneType.Invasion,
    };

    // The first stage of the look's act (or of Rifts) played on this map.
    private static SpawnStage Stage(MN_Data data, CfgMap cfg, ChangeSceneLayer.SceneType look)
    {
        if (look == ChangeSceneLayer.SceneType.Rifts)
        {
            var r = data.cfgRifts.Values.OrderBy(x => x.no).FirstOrDefault(x => x.mapNo == cfg.no);
            return new SpawnStage(null, r, 1, 0);
        }

        var act = look - ChangeSceneLayer.SceneType.Act1 + 1;
        var a = data.cfgAdventures.Values.OrderBy(x => x.no).FirstOrDefault(x => x.mapNo == cfg.no && x.act == act)
            ?? data.cfgAdventures.Values.OrderBy(x => x.no).FirstOrDefault(x => x.mapNo == cfg.no);
        return new SpawnStage(a, null, 1, 0);
    }

    /// <summary>Stands a marker where the map keeps a point that no monster takes: the start and the opponent.</summary>
    private sealed class MarkerMaker(EngineHost host, Sprite disc)
    {
        public void Place(int no, Vector3 pos, Color tint, float size)
        {
            var o = new SceneObject(host, "M_" + no);
            o.Transform.Position = pos;
            o.Transform.LocalScale = new Vector3(size, size * 0.8f, 1f);
            var r = o.AddComponent<SpriteRenderer>();
            r.Sprite = disc;
            r.Color = tint;
            r.SortingOrder = GameUtil.GetOrder(pos.Y);
        }
    }
}
