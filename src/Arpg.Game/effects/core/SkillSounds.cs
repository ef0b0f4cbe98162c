namespace Arpg.Game;

/// <summary>The common sounds of skill use: a swing that misses, a hit, a critical hit, a cast and a death.</summary>
public static class SkillSounds
{
    public const string Swing = "sfx_swing";
    public const string Hit = "sfx_hit";
    public const string Critical = "sfx_hit_critical";
    public const string Cast = "sfx_cast";
    public const string Death = "sfx_die";
}
