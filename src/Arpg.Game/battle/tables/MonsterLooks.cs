using System.Collections.Frozen;

namespace Arpg.Game;

/// <summary>
/// Which body a monster number is drawn with: the four stage bosses and the training dummies by number, every
/// other monster by its row (a boss flag makes a champion, a long reach a ranged one, a small size a minion).
/// The bosses are skeletal models, everything else sprites.
/// </summary>
public static class MonsterLooks
{
    /// <summary>Bodies chosen by number rather than by the row.</summary>
    public static readonly FrozenDictionary<int, MonsterLook> ByNumber = new Dictionary<int, MonsterLook>
    {
        [10004] = MonsterLook.BossGolem,
        [11004] = MonsterLook.BossFlame,
        [12004] = MonsterLook.BossFrost,
        [13004] = MonsterLook.BossVenom,
        [90000] = MonsterLook.Dummy,
        [90001] = MonsterLook.Dummy,
        [90002] = MonsterLook.Dummy,
    }.ToFrozenDictionary();

    /// <summary>Reach from which a monster is drawn as a ranged one.</summary>
    public const float RangedReach = 3f;

    /// <summary>Size below which a monster is drawn as a minion.</summary>
    public const float MinionSize = 0.9f;

    /// <summary>The body of a monster row.</summary>
    public static MonsterLook For(CfgMonster row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (ByNumber.TryGetValue(row.no, out var look))
        {
            return look;
        }

        return row.isBoss ? MonsterLook.Champion
            : row.range >= RangedReach ? MonsterLook.Ranged
            : row.size < MinionSize ? MonsterLook.Minion
            : MonsterLook.Grunt;
    }

    /// <summary>True for the bodies drawn as skeletal models.</summary>
    public static bool IsSkeletal(MonsterLook look) => look >= MonsterLook.BossGolem;
}
