using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game.Tests;

/// <summary>
/// One cast seen from every point a layout may read, each point placed so that a layout reading the wrong one
/// lands elsewhere: the effect position P (2, 4) is level with the target T (10, 4), the no-unit position P' (10, -2)
/// is straight below it, the weapon W (10, 10) straight above it, the caster U (0, 4) level with it.
/// Area (2, 3), range 5, caster size 1, three body points.
/// </summary>
internal static class LayoutFixture
{
    public static readonly Vector3 T = new(10f, 4f, 0f);
    public static readonly Vector3 P = new(2f, 4f, 0f);
    public static readonly Vector3 PNoUnit = new(10f, -2f, 0f);
    public static readonly Vector3 U = new(0f, 4f, 0f);
    public static readonly Vector3 C = new(0f, 10f, 0f);
    public static readonly Vector3 W = new(10f, 10f, 0f);
    public static readonly Vector3 Aoe = new(2f, 3f, 0f);
    private static readonly Vector3[] Body = [new(0f, 0f, 0f), new(1f, 0f, 0f), new(2f, 0f, 0f)];

    public static List<WarningAreaSpec> Lay(
        int no, IRandomSource? random = null, int n = 4, int diff = 0, bool projectile = true, bool posIsTarget = false,
        Vector3? unit = null, Vector3? target = null, Vector3? emitter = null, Vector3? facing = null, int warningNo = 1)
    {
        var into = new List<WarningAreaSpec>();
        var input = new WarningLayoutInput
        {
            Target = target ?? T,
            EffectPos = P,
            EffectPosNoUnit = PNoUnit,
            EffectPosIsTarget = posIsTarget,
            UnitPos = unit ?? U,
            EmitterPos = emitter ?? C,
            WeaponPos = W,
            BodyPoints = Body,
            UnitSize = 1f,
            Facing = facing ?? new Vector3(1f, 0f, 0f),
            Aoe = Aoe,
            Range = 5f,
            Count = n,
            IsProjectile = projectile,
            Diff = diff,
            Random = random ?? new FixedRandom(0, 0.25f),
        };
        WarningLayouts.Make(no, warningNo, input, into);
        return into;
    }

    public static void Near(float expected, float actual) => Assert.Equal(expected, actual, 0.01f);

    public static void At(WarningAreaSpec a, float x, float y)
    {
        Near(x, a.End.X);
        Near(y, a.End.Y);
    }

    /// <summary>Checks a row's area: its end point, rotation (degrees, 0 to 360), delay and, when given, its start.</summary>
    public static void Area(WarningAreaSpec a, float x, float y, float rot, float delay, float? sx = null, float? sy = null)
    {
        At(a, x, y);
        Near(rot, a.Rotation);
        Near(delay, a.Delay);
        if (sx is { } startX)
        {
            Near(startX, a.Start.X);
            Near(sy!.Value, a.Start.Y);
        }
    }
}
