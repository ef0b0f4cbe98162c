using System.Numerics;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// Where things stand on the village map (world units, the map's lower-left corner at 0, 0): the character's start
/// on the main street, the exit at its top, the four spots beside the street and the dummies by the scarecrow.
/// Every point lies on open ground of the shipped village sheet.
/// </summary>
public static class VillageLayout
{
    /// <summary>Where the character arrives.</summary>
    public static readonly Vector3 Start = new(16f, 8f, 0f);

    /// <summary>The exit to the stage selection.</summary>
    public static readonly Vector3 WayPoint = new(16f, 24.5f, 0f);

    /// <summary>The grade-0 dummies, one at each point.</summary>
    public static readonly Vector3[] ScarecrowPoss = [new(18.3f, 12.1f, 0f), new(19.6f, 12.7f, 0f), new(20.9f, 12.1f, 0f)];

    /// <summary>Where the single grade-1 or grade-2 dummy stands.</summary>
    public static readonly Vector3 BossScarecrowPos = new(19.6f, 12.6f, 0f);

    /// <summary>How far above its spot a label floats, in canvas units; the scarecrow's clears its dummies.</summary>
    public static System.Numerics.Vector3 LabelLift(NpcType type) => new(0f, type == NpcType.Scarecrow ? 310f : 175f, 0f);

    /// <summary>How far from a spot's centre the character's floor sets it off.</summary>
    public const float SpotRadius = 1.2f;

    /// <summary>The four non-player-character spots.</summary>
    public static IReadOnlyList<(NpcType Type, Vector3 At)> Spots { get; } =
    [
        (NpcType.Scarecrow, new Vector3(19.6f, 10.6f, 0f)),
        (NpcType.Gamble, new Vector3(21f, 16f, 0f)),
        (NpcType.Craft, new Vector3(14f, 15.5f, 0f)),
        (NpcType.Storage, new Vector3(12.4f, 9.1f, 0f)),
    ];
}
