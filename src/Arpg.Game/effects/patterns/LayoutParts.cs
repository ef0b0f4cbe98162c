using System.Numerics;

namespace Arpg.Game;

/// <summary>The common pieces of the warning layouts: the usual area at a point, arrows, boxes and difficulty tiers.</summary>
internal static class LayoutParts
{
    /// <summary>A circle of the skill's area at a point: start and end both there, no rotation.</summary>
    public static WarningAreaSpec Circle(in WarningLayoutInput input, Vector3 at, float delay = 0f, bool isRotate = false, bool isSound = false) =>
        new(at, at, 0f, WarningAreaShape.Circle, input.Aoe, delay, isRotate, isSound);

    /// <summary>An arrow from start to end at a rotation, as long as length and as wide as the skill's area is high.</summary>
    public static WarningAreaSpec Arrow(in WarningLayoutInput input, Vector3 start, Vector3 end, float rotation, float length, bool isSound = false) =>
        new(start, end, EffectGeometry.Normalize(rotation), WarningAreaShape.Arrow, new Vector3(length, input.Aoe.Y, 0f), IsRotate: true, IsSound: isSound);

    /// <summary>A box from start to end, width wide.</summary>
    public static WarningAreaSpec Box(Vector3 start, Vector3 end, float width) =>
        new(start, end, Rot(start, end), WarningAreaShape.Box,
            new Vector3(Vector3.Distance(start, end), width, 0f), IsRotate: true);

    /// <summary>The rotation, in degrees from 0 to 360, that points from one point to the other.</summary>
    public static float Rot(Vector3 from, Vector3 to) => EffectGeometry.Normalize(EffectGeometry.Bearing(from, to));

    /// <summary>The value of the difficulty's tier: high from 7 on, mid from 4 on, otherwise low.</summary>
    public static T ByDifficulty<T>(int diff, T low, T mid, T high) => diff >= 7 ? high : diff >= 4 ? mid : low;
}
