using System.Collections.Frozen;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The skill-number decisions of making a unit ready: which monsters a skill pre-pools, how large its effect and
/// explosion pools are, and which extra skill a strong final boss gets by its element. Pool names come from the
/// effect, explosion and buff numbers; the sizes from the skill number.
/// </summary>
public static class SkillPoolTables
{
    /// <summary>Objects of a pool whose skill number is in no table.</summary>
    public const int DefaultEffectPoolSize = 10;

    /// <summary>Objects of an explosion pool whose skill number is in no table.</summary>
    public const int DefaultExplosionPoolSize = 1;

    /// <summary>Objects of every buff pool.</summary>
    public const int BuffPoolSize = 30;

    private static readonly Dictionary<Elemental, int> Minions1030 = new()
    {
        [Elemental.Fire] = 1030, [Elemental.Cold] = 1031, [Elemental.Lightning] = 1032, [Elemental.Poison] = 1033,
    };

    private static readonly Dictionary<Elemental, int> Minions1070 = new()
    {
        [Elemental.Fire] = 1070, [Elemental.Cold] = 1071, [Elemental.Lightning] = 1072, [Elemental.Poison] = 1073,
    };

    /// <summary>The monsters a skill pre-pools, in a battle scene only.</summary>
    public static readonly FrozenDictionary<int, SummonPool> Summons = new Dictionary<int, SummonPool>
    {
        [5011] = new(1040, 10),
        [5021] = new(2080, 10),
        [5030] = new(3070, 10),
        [5031] = new(3080, 30),
        [11069] = new(3080, 30),
        [5034] = new(100000, 30),
        [11002] = new(50, 10),
        [11021] = new(0, 30, Minions1030),
        [11025] = new(0, 30, Minions1070),
        [14000] = new(80000, 10),
        [14001] = new(80001, 10),
        [14002] = new(80002, 10),
        [14003] = new(80003, 10),
        [11082] = new(13003, 1, WithEffect: true),
    }.ToFrozenDictionary();

    /// <summary>The size of a skill's "E_{effectNo}" pool (and of its added skill's, or its sided pair).</summary>
    public static readonly FrozenDictionary<int, EffectPoolRule> EffectPool = Sizes();

    /// <summary>The size of a skill's "E_EXP_{no}" pool, and the warning-area pool it needs first.</summary>
    public static readonly FrozenDictionary<int, ExplosionPoolRule> ExplosionPool = new Dictionary<int, ExplosionPoolRule>
    {
        [203] = new(10),
        [205] = new(10),
        [10030] = new(10),
        [11023] = new(10),
        [11065] = new(10),
        [15100] = new(10),
        [11004] = new(30),
        [11042] = new(20),
        [11059] = new(150),
        [11019] = new(6, "E_WARNING_AREA_3", 6),
        [11018] = new(1, "E_WARNING_AREA_2", 1),
    }.ToFrozenDictionary();

    /// <summary>The extra skill a qualifying final boss gets by its config element; other elements get none.</summary>
    public static readonly FrozenDictionary<Elemental, int> BossAura = new Dictionary<Elemental, int>
    {
        [Elemental.Physical] = 15000,
        [Elemental.Fire] = 14000,
        [Elemental.Cold] = 14001,
        [Elemental.Lightning] = 14002,
        [Elemental.Poison] = 14003,
    }.ToFrozenDictionary();

    /// <summary>The skill every monster but a minion gets on a final Rifts stage.</summary>
    public const int RiftsFinalSkill = 14002;

    private static FrozenDictionary<int, EffectPoolRule> Sizes()
    {
        var t = new Dictionary<int, EffectPoolRule>();
        void Put(int size, params int[] nos)
        {
            foreach (var n in nos)
            {
                t[n] = new EffectPoolRule(size);
            }
        }

        Put(40, 103, 11014, 11016);
        t[303] = new EffectPoolRule(12, AddSkillSize: 5);
        t[305] = t[803] = t[15200] = new EffectPoolRule(3, AddSkillSize: 15);
        Put(11, 5032, 11036, 11081);
        Put(30, 10001, 10002, 10003, 10004, 10008, 10013, 10015, 10016, 10017, 10022, 10026, 10027, 10028, 10029, 10030, 10035,
            10900, 10901, 10902, 10903, 11022, 11024);
        Put(6, 10009);
        Put(60, 10014, 11071, 11072);
        Put(8, 10034);
        Put(56, 11015);
        t[11037] = new EffectPoolRule(1, Sided: true);
        Put(20, 11042);
        Put(150, 11059, 11066, 11070);
        Put(18, 11076);
        Put(7, 11080);
        Put(1, 11082);
        Put(12, 15000);
        return t.ToFrozenDictionary();
    }
}
