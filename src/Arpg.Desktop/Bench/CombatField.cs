using System.Numerics;
using Arpg.Engine;
using Arpg.Game;
using static Arpg.Game.GameEnum;

namespace Arpg.Desktop.Bench;

/// <summary>
/// Steady combat on the first act's first map, for the battle benchmarks (the window's <c>--bench battle</c> and
/// the BenchmarkDotNet frame): the character's own control firing a five-shot fan at the nearest monster, 50
/// monsters chasing it and fighting back, 20 of its minions fighting them, the damage numbers on and 64 warning
/// areas blinking. Nobody dies: every life is filled again before each frame, and one monster every few
/// frames is taken back to a ring round the character, so there is always a crowd on the way in.
/// </summary>
public sealed class CombatField
{
    /// <summary>Monsters chasing the character.</summary>
    public const int Monsters = 50;

    /// <summary>The character's minions.</summary>
    public const int Minions = 20;

    /// <summary>Shots in each of the character's fans.</summary>
    public const int FanShots = 5;

    /// <summary>Warning areas blinking all the time.</summary>
    public const int WarningAreas = 64;

    /// <summary>The map the fight stands on.</summary>
    public const int MapNo = 1;

    // The fan skill, its level and slot, and the character's attack speed per cent.
    private const int FanSkillNo = 200;
    private const int FanSkillLv = 10;
    private const int MainSlot = 11;
    private const float AttackSpeed = 100f;
    private const float FanCoolDown = 0.4f;
    private const int SummonSkillNo = 5011;
    private const int MinionNo = 1040;

    // The first stage's grunts, melee and ranged (the ranged throw over warning arrows), and a small melee kind. Its
    // champion, 103, is left out while its frost throw (10008) flies hidden and unarmed until it leaves the map,
    // which would grow that effect's pool without end.
    private static readonly int[] Kinds = [101, 102, 101, 102, 80000];

    // How far from the character the crowd is made and sent back to; within every kind's sight of 8.
    private const float Ring = 6.5f;

    private const int Life = 100_000_000;

    // Frames between two monsters sent back to the ring: each comes back about every 5 s.
    private const int SendBackEvery = 6;

    private readonly EngineHost _host;
    private readonly Unit[] _units;
    private readonly Unit[] _monsters;
    private readonly Skill _fan;
    private readonly Vector3 _centre;
    private int _frame;
    private float _lastCoolDown;

    private CombatField(EngineHost host, Unit character, Unit[] monsters, Unit[] minions, Skill fan, Vector3 centre)
    {
        _host = host;
        Character = character;
        _monsters = monsters;
        _units = [character, .. monsters, .. minions];
        _fan = fan;
        _centre = centre;
    }

    /// <summary>The character.</summary>
    public Unit Character { get; }

    /// <summary>Every unit of the fight: the character, the monsters and the minions.</summary>
    public IReadOnlyList<Unit> Units => _units;

    /// <summary>The character's fan skill (its projectile count and cooldown as the fight holds them).</summary>
    public Skill Fan => _fan;

    /// <summary>
    /// Builds the fight in the host's battle scene: the map (its tiles and navigation surface), the game's camera
    /// following the character, the units with their control on, and the standing warning areas. The caller has
    /// loaded the tables and registered the art; the battle scene's pools come from here.
    /// </summary>
    public static CombatField Build(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var data = MN_Data.Instance!;
        data.sceneState = SceneState.Battle;
        data.battleMode = BattleMode.Adventure;
        data.dmgOnOff = true;
        MN_Res.Instance!.InitData();
        MapCatalog.Register(host);
        var scene = BattleScene.Build(host);
        scene.data.mapLv = 12;
        scene.data.step = BattleStep.Play;
        ScenePools.Register(BattleMode.Adventure, scene.effectsTr, scene.fieldUITr);
        var map = new SceneObject(host, "MapController").AddComponent<MapController>();
        var cfg = data.cfgMaps[MapNo];
        if (!map.MakeMap(cfg, ChangeSceneLayer.SceneType.Act1))
        {
            throw new InvalidOperationException($"Map {MapNo} could not be built.");
        }

        var camera = CameraController.Create(host);
        camera.ResetCamera(cfg);
        var centre = Walkable(host, cfg.areaSize * new Vector2(cfg.mapXCnt, cfg.mapYCnt) / 2f);
        var character = scene.MakeQix(CharacterInfo(), new Vector3(centre, 0f))
            ?? throw new InvalidOperationException("The character could not be made.");
        var fan = Arm(character);

        var monsters = new List<Unit>();
        for (var i = 0; i < Monsters; i++)
        {
            if (scene.MakeMonster(UnitType.Monster, Kinds[i % Kinds.Length], new Vector3(RingPoint(host, centre, i), 0f), false) is { } m)
            {
                monsters.Add(m);
            }
        }

        var summon = new Skill { battleLv = 1 };
        summon.InitData(SummonSkillNo);
        summon.SetBattleDatas(character.unitData);
        var minions = new List<Unit>();
        for (var i = 0; i < Minions; i++)
        {
            var at = centre + new Vector2((i % 5 - 2) * 0.8f, -3.5f - (i / 5 * 0.8f));
            if (scene.MakeSummon(character, MinionNo, new Vector3(Walkable(host, at), 0f), summon) is { } m)
            {
                minions.Add(m);
            }
        }

        var telegraphs = new SceneObject(host, "Telegraphs").AddComponent<UnitEmitter>();
        for (var i = 0; i < WarningAreas; i++)
        {
            var at = new Vector3(centre + new Vector2((i % 8 - 3.5f) * 1.6f, (i / 8 - 3.5f) * 1.2f), 0f);
            var area = new WarningAreaSpec(at, at + Vector3.UnitX, i * 25f, i % 2 == 0 ? WarningAreaShape.Circle : WarningAreaShape.Arrow,
                new Vector3(1.2f, 0.8f, 1f), IsRotate: true);
            telegraphs.MakeWarningArea(1, UnitType.Monster, area, UnitEmitter.WarningOrder, StaticSet.COLOR_WARNING_RED);
        }

        var field = new CombatField(host, character, [.. monsters], [.. minions], fan, new Vector3(centre, 0f));
        foreach (var u in field._units)
        {
            // No frame's hits can take this much: nobody dies between two refills.
            var stats = u.unitData.stats;
            stats.LIFE_MAX = stats.LIFE = Life;
            u.SetController(true);
        }

        return field;
    }

    /// <summary>Fans fired since the fight was built (each use starts the skill's cooldown again).</summary>
    public int Fans { get; private set; }

    /// <summary>Before each frame: every life full again, and every few frames one monster back on the ring.</summary>
    public void BeforeFrame()
    {
        var cd = _fan.CurCoolDown;
        if (cd > _lastCoolDown)
        {
            Fans++;
        }

        _lastCoolDown = cd;
        var units = _units;
        for (var i = 0; i < units.Length; i++)
        {
            var s = units[i].unitData.stats;
            s.LIFE = s.LIFE_MAX;
        }

        if (_frame++ % SendBackEvery == 0 && _monsters.Length > 0)
        {
            var k = _frame / SendBackEvery % _monsters.Length;
            var m = _monsters[k];
            if (m.GameObject.ActiveSelf)
            {
                m.ActWarp(new Vector3(RingPoint(_host, new Vector2(_centre.X, _centre.Y), k), 0f), true);
            }
        }
    }

    /// <summary>How many of the fan's shots are in the air (taken from their pool and not given back).</summary>
    public int ShotsFlying() =>
        MN_Res.Instance!.effectPool!.GetPool(MN_Res.EffectPoolName(_fan.cfg!.effectNo)) is { } p ? p.PoolSize - p.IdleCount : 0;

    // A bare character with the fan skill learnt and worn in the main slot, as the skill screen leaves it.
    private static UnitInfo CharacterInfo()
    {
        var ui = new UnitInfo();
        ui.ResetData();
        ui.stats.LV = 30;
        ui.stats.GENDER = "M";
        ui.itemPage = ui.skillPage = ui.costumeSetPage = 1;
        var fan = new Skill();
        fan.InitData(FanSkillNo);
        fan.SetLv(1, FanSkillLv);
        fan.SetSlotNo(1, MainSlot);
        ui.skills[FanSkillNo] = fan;
        ui.EquipAllSkill(true);
        ui.SetStatsData();
        return ui;
    }

    // Two more shots than the skill's own three, as a link or a legendary line gives, a short cooldown and a fast
    // attacker's speed (attack speed +100 %, under three attacks a second): a fan leaves about every half second.
    private static Skill Arm(Unit character)
    {
        var d = character.unitData;
        var fan = d.equipedActiveSkills.GetValueOrDefault(MainSlot);
        if (fan?.cfg?.no != FanSkillNo)
        {
            throw new InvalidOperationException($"The main slot holds skill {fan?.cfg?.no}, not the fan {FanSkillNo}.");
        }

        fan.linkedPrjtCnt += FanShots - fan.PrjtCnt;
        fan.SetBattlePrjtCnt(d);
        fan.CoolDown = MathF.Min(fan.CoolDown, FanCoolDown);
        d.stats.SetAspd(AttackSpeed);
        character.unitModel.SetAtkPerSpd(d.stats.ATK_PER_SEC);
        return fan;
    }

    // Spread round the ring by index, moved onto the walkable surface.
    private static Vector2 RingPoint(EngineHost host, Vector2 centre, int i)
    {
        var a = i * 2.39996f;
        return Walkable(host, centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * Ring);
    }

    private static Vector2 Walkable(EngineHost host, Vector2 p) => Navigation.Of(host).TryProject(p, out var q) ? q : p;
}
