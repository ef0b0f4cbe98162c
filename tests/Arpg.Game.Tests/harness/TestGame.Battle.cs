using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

internal sealed partial class TestGame
{
    /// <summary>The running battle scene the builder set up.</summary>
    public BattleScene BattleScene { get; } = new();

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

    public static void Buff(Unit u, BuffType type, float val) => u.buffs[type] = new EffectBuff { buffVal = val };

    private Unit MakeUnit(string name)
    {
        var o = new SceneObject(Host, name);
        var u = o.AddComponent<Unit>();
        u.unitData.stats = new UnitStats();
        u.unitData.stats.InitData();
        return u;
    }
}
