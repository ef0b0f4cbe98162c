namespace Arpg.Game;

/// <summary>One clip of a unit's animator: its state, frames and their length, whether it loops, where it goes at its end, its speed parameter.</summary>
internal sealed record UnitClip(string State, int Frames, float FrameTime, bool Loop, string? Next = null, string? SpeedParameter = null)
{
    /// <summary>The character's clips (its layers share them frame for frame).</summary>
    public static readonly UnitClip[] Qix =
    [
        new("Idle", 4, 0.2f, true),
        new("Appear", 4, 0.12f, false, "Idle"),
        new("Move", 4, 0.2f, true, SpeedParameter: "MovePerSpd"),
        new("Cast", 2, 0.18f, true),
        new("Skill", 4, 0.15f, false, "Idle", "AtkPerSpd"),
    ];

    /// <summary>A monster's clips: the four attacks, and a flinch and a fall beside the character's.</summary>
    public static readonly UnitClip[] Monster =
    [
        new("Idle", 4, 0.22f, true),
        new("Appear", 4, 0.15f, false, "Idle"),
        new("Move", 4, 0.18f, true, SpeedParameter: "MovePerSpd"),
        new("Cast", 2, 0.18f, true),
        new("Skill1", 4, 0.15f, false, "Idle", "AtkPerSpd"),
        new("Skill2", 4, 0.15f, false, "Idle", "AtkPerSpd"),
        new("Skill3", 4, 0.17f, false, "Idle", "AtkPerSpd"),
        new("Skill4", 4, 0.17f, false, "Idle", "AtkPerSpd"),
        new("Hit", 2, 0.12f, false, "Idle"),
        new("Die", 4, 0.15f, false),
    ];
}
