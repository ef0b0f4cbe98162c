namespace Arpg.Game;

/// <summary>The kinds of body a monster is drawn with.</summary>
public enum MonsterLook
{
    Grunt = 0,
    Ranged = 1,
    Champion = 2,
    Minion = 3,
    Dummy = 4,
    BossGolem = 5,
    BossFlame = 6,
    BossFrost = 7,
    BossVenom = 8,
}
