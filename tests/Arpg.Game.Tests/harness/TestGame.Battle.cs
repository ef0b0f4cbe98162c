using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

internal sealed partial class TestGame
{
    private BattleScene? _battleScene;

    /// <summary>The running battle scene the builder set up: its root with the effects, enemies and field anchors.</summary>
    public BattleScene BattleScene => _battleScene ??= MakeBattleScene();

    /// <summary>The battle screen the builder set up.</summary>
    public BattleLayer BattleLayer { get; } = new();

    public int ChampionNo => Data.cfgMonsters.Values.First(m => m.isBoss).no;

    public int NormalNo => Data.cfgMonsters.Values.First(m => !m.isBoss && m.no is < 80000 or > 80004).no;

    /// <summary>The player's character with a level-1 sheet, or the given life.</summary>
    public Unit Qix(int life = 1000, bool isEnemy = false)
    {
        var u = MakeUnit("qix");
        u.unitData.InitData(1, UnitType.Qix, 0, isEnemy, isEnemy, false);
        u.unitData.ResetData();
        SetLife(u, life);
        return u;
    }

    /// <summary>A monster of a sample row with its sheet at a level, or the given life.</summary>
    public Unit Monster(int no = 2, int lv = 10, bool isFinal = false, bool isEvent = false, int? life = null, int exp = 0)
    {
        var u = MakeUnit("m" + no);
        u.unitData.InitData(2, UnitType.Monster, no, true, isFinal, isEvent);
        u.unitData.ResetData();
        u.unitData.ApplyStatsForMonster(lv);
        if (life is { } l)
        {
            SetLife(u, l);
        }

        u.unitData.stats.EXP = exp;
        return u;
    }

    public static void SetLife(Unit u, int life)
    {
        u.unitData.stats.LIFE_MAX = life;
        u.unitData.stats.LIFE = life;
    }

    public static void Buff(Unit u, BuffType type, float val)
    {
        var b = new SceneObject(u.Host, "E_BUF_" + type).AddComponent<EffectBuff>();
        b.buffVal = val;
        u.buffs[type] = b;
    }

    /// <summary>A gauge made from its template, switched off as its pool keeps it.</summary>
    public Gauge Gauge()
    {
        var g = Host.Instantiate(GaugeTemplate.Make()).GetComponent<Gauge>()!;
        g.GameObject.SetActive(false);
        return g;
    }

    /// <summary>A one-pixel picture under every costume model path of the tables and the default models, both genders.</summary>
    public void CostumeSprites()
    {
        var nos = Data.cfgCostumes.Keys.Concat([UnitModel.DefaultHead, UnitModel.DefaultBody, UnitModel.DefaultSoul]).Distinct().ToArray();
        foreach (var g in new[] { "M", "F" })
        {
            foreach (var t in new[] { EquipType.CostumeHead, EquipType.CostumeHeadBack, EquipType.CostumeBody, EquipType.CostumeSoul })
            {
                foreach (var no in nos)
                {
                    var path = MN_Res.CostumeModelSpritePath(t, g, no);
                    Host.Resources.Register(path, new Sprite(path, new Texture(path, 1, 1, new byte[4])));
                }
            }
        }
    }

    private BattleScene MakeBattleScene()
    {
        var root = new SceneObject(Host, "BattleScene");
        var scene = root.AddComponent<BattleScene>();
        foreach (var name in new[] { "Effects", "Enemies", "FieldUI" })
        {
            var c = new SceneObject(Host, name, rect: name == "FieldUI");
            c.Transform.SetParent(root.Transform, worldPositionStays: false);
        }

        scene.effectsTr = root.Transform.GetChild(0);
        scene.enemiesTr = root.Transform.GetChild(1);
        scene.fieldUITr = root.Transform.GetChild(2);
        return scene;
    }

    private Unit MakeUnit(string name)
    {
        var o = new SceneObject(Host, name);
        var u = o.AddComponent<Unit>();
        u.unitData.stats = new UnitStats();
        u.unitData.stats.InitData();
        return u;
    }
}
