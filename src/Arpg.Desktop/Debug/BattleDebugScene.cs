using System.Numerics;
using System.Text;
using Arpg.Engine;
using Arpg.Game;
using Arpg.Server.Content;
using static Arpg.Game.GameEnum;

namespace Arpg.Desktop.Debug;

/// <summary>
/// A development scene for the battle's units: the character in both genders and each monster kind (grunt,
/// ranged, champion, minion, dummy and the four stage bosses) made by the battle scene from the sample tables,
/// idling, walking and attacking with their gauges over them.
/// </summary>
public static partial class BattleDebugScene
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "BattleDebug";

    // Monster numbers, rows from the top, with the x of each.
    private static readonly (int No, float X, float Y)[] Monsters =
    [
        (10004, -3.6f, 7.2f), (11004, 3.6f, 7.2f),
        (12004, -3.6f, 1.6f), (13004, 3.6f, 1.6f),
        (101, -5.2f, -2.6f), (102, -2.6f, -2.6f), (103, 0.2f, -2.6f), (80000, 2.8f, -2.6f), (90000, 5.2f, -2.6f),
    ];

    // The fight: grunts around the character, close enough to see it.
    private static readonly (int No, float X, float Y)[] Fighters =
    [
        (101, -5f, 4f), (102, 5f, 4f), (101, 0f, 6f), (102, -5f, -6f), (101, 5f, -6f),

        // A champion whose skills throw a fireball over a warning circle, charge and lay a line of marks.
        (10004, 0f, -4f),
    ];

    /// <summary>Registers the scene and opens it; a fight lets the units' own control run instead of the preview cycle.</summary>
    public static void Register(EngineHost host, bool fight = false)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Scenes.Register(SceneName, h => Build(h, fight));
        host.Scenes.Load(SceneName);
    }

    private static void Build(EngineHost host, bool fight)
    {
        var (data, scene, _) = Prepare(host);

        // Units are made once the scene stands, as a battle's makers run from its steps, not while it is built.
        if (fight)
        {
            // The field is walkable everywhere, so the monsters' agents can chase.
            Vector2 min = new(-10f, -10f), max = new(10f, 12f);
            Navigation.Of(host).Bake(new NavMeshSources(min, max, 0.25f) { AgentRadius = 0.25f }.AddWalkableRect(min, max));
            data.dmgOnOff = true;
            new SceneObject(host, "Fighters").AddComponent<FightMakers>().scene = scene;
        }
        else
        {
            new SceneObject(host, "Makers").AddComponent<Makers>().scene = scene;
        }
    }

    // The sample tables, the battle scene with its pools, the field and the camera.
    private static (MN_Data Data, BattleScene Scene, Camera2D Camera) Prepare(EngineHost host)
    {
        LocalizationResources.Register(host);
        var data = MN_Data.Instance!;
        LoadSampleTables(data);
        data.sceneState = SceneState.Battle;
        data.battleMode = BattleMode.Adventure;
        MN_Res.Instance!.InitData();
        var scene = BattleScene.Build(host);
        ScenePools.Register(BattleMode.Adventure, scene.effectsTr, scene.fieldUITr);

        Ground(host);
        var camera = new SceneObject(host, "Camera").AddComponent<Camera2D>();
        camera.OrthographicSize = 11.4f;
        camera.Transform.Position = new Vector3(0f, 1.2f, -10f);
        return (data, scene, camera);
    }

    // Monsters chase and hit the character; the character's own control answers with its main attack.
    private sealed class FightMakers : Component
    {
        public BattleScene? scene;

        protected override void OnStarted()
        {
            var s = scene!;
            s.data.mapLv = 3;
            if (s.MakeQix(Character("M", []), new Vector3(0f, 0f, 0f)) is not { } q)
            {
                return;
            }

            q.unitData.stats.LIFE_MAX = q.unitData.stats.LIFE = 1_000_000;

            // The character answers with the basic attack, the first sample skill.
            var basic = new Skill { battleLv = 1, battleSlotNo = 11 };
            basic.InitData(1);
            q.unitData.ApplySkill(basic);
            q.SetController(true);
            foreach (var (no, x, y) in Fighters)
            {
                s.MakeMonster(UnitType.Monster, no, new Vector3(x, y, 0f), false)?.SetController(true);
            }
        }
    }

    private sealed class Makers : Component
    {
        public BattleScene? scene;

        protected override void OnStarted()
        {
            var s = scene!;
            s.data.mapLv = 12;
            var i = 0;
            foreach (var (no, x, y) in Monsters)
            {
                if (s.MakeMonster(UnitType.Monster, no, new Vector3(x, y, 0f), false) is { } m)
                {
                    Drive(m, i++);
                }
            }

            var him = Character("M", []);
            var her = Character("F", [1, 2, 3]);
            if (s.MakeQix(him, new Vector3(-2.2f, -6.8f, 0f)) is { } q)
            {
                q.SetController(true);
                Drive(q, i++);
            }

            var second = s.MakeVsQix(her, new Vector3(2.2f, -6.8f, 0f));
            second.SetController(true);
            Drive(second, i);
        }
    }

    private static void Drive(Unit u, int index)
    {
        var d = u.GameObject.AddComponent<BattleDebugDriver>();
        d.Offset = index * 0.37f;
        d.Reach = 0.4f + 0.4f * u.unitData.size;
    }

    // A character of a gender wearing the costumes of the numbers.
    private static UnitInfo Character(string gender, int[] costumes)
    {
        var ui = new UnitInfo();
        ui.ResetData();
        ui.stats.LV = 10;
        ui.stats.GENDER = gender;
        ui.itemPage = ui.skillPage = ui.costumeSetPage = 1;
        foreach (var no in costumes)
        {
            var c = new Costume();
            c.InitData(no);
            ui.EquipCostume(c.cfg!.equipType, c, true);
        }

        ui.SetStatsData();
        return ui;
    }

    /// <summary>The sample tables the embedded server serves, loaded as the start-up would.</summary>
    internal static void LoadSampleTables(MN_Data data)
    {
        var content = ServerContent.Load(Path.Combine(AppContext.BaseDirectory, "content"));
        foreach (var table in content.Tables.OrderBy(t => t.No))
        {
            data.LoadCfgRows(table.Name, Encoding.UTF8.GetBytes(table.RowsJson));
        }
    }

    // A plain field under the units: grass with a darker border band.
    private static void Ground(EngineHost host)
    {
        var white = host.Resources.Load<Sprite>(ArtCatalog.UiImages + "white");
        foreach (var (size, colour, order) in new[] { (new Vector2(40f, 40f), new Color(0.25f, 0.38f, 0.22f), -2000), (new Vector2(14f, 21f), new Color(0.33f, 0.47f, 0.27f), -1999) })
        {
            var o = new SceneObject(host, "Ground");
            o.Transform.Position = new Vector3(0f, 1.6f, 0f);
            var r = o.AddComponent<SpriteRenderer>();
            r.Sprite = white;
            r.DrawMode = SpriteDrawMode.Sliced;
            r.Size = size;
            r.Color = colour;
            r.SortingOrder = order;
        }
    }
}
