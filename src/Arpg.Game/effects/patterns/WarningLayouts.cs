using System.Collections.Frozen;

namespace Arpg.Game;

/// <summary>
/// The warning areas a cast lays out, by skill number: where each of the skill's effects starts and goes, and
/// when it acts. A number not in the table takes the default layout.
/// </summary>
public static class WarningLayouts
{
    /// <summary>The layout of every skill that does not take the default.</summary>
    public static readonly FrozenDictionary<int, WarningLayoutFn> ByNumber = Build();

    /// <summary>The layout of a skill number that is not in the table.</summary>
    public static readonly WarningLayoutFn Default = AimedLayouts.Default;

    /// <summary>The layout of a skill number.</summary>
    public static WarningLayoutFn For(int skillNo) => ByNumber.GetValueOrDefault(skillNo, Default);

    /// <summary>
    /// Appends the cast's areas to the list, which is not cleared first; a warning number below 1 shows none.
    /// Allocates nothing once the list has room.
    /// </summary>
    public static void Make(int skillNo, int warningNo, in WarningLayoutInput input, List<WarningAreaSpec> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        if (warningNo < 1)
        {
            return;
        }

        For(skillNo)(input, into);
    }

    /// <summary>
    /// The index of the area whose effect is the cast's last to act: the first with the greatest delay above 0, or
    /// the first area when none waits; -1 for an empty list.
    /// </summary>
    public static int IndexOfLast(IReadOnlyList<WarningAreaSpec> areas)
    {
        ArgumentNullException.ThrowIfNull(areas);
        if (areas.Count == 0)
        {
            return -1;
        }

        var best = 0;
        var max = 0f;
        for (var i = 0; i < areas.Count; i++)
        {
            if (areas[i].Delay > max)
            {
                max = areas[i].Delay;
                best = i;
            }
        }

        return best;
    }

    private static FrozenDictionary<int, WarningLayoutFn> Build()
    {
        var t = new Dictionary<int, WarningLayoutFn>();
        void Set(WarningLayoutFn fn, params int[] nos)
        {
            foreach (var no in nos)
            {
                t.Add(no, fn);
            }
        }

        // Single aimed areas.
        Set(AimedLayouts.WeaponCircle, 10007);
        Set(AimedLayouts.WeaponArrow, 10012);
        Set(AimedLayouts.ArrowToTarget, 11027, 11028);
        Set(AimedLayouts.ArrowOfRange, 15200);
        Set(AimedLayouts.ShiftedCircle, 11004);
        Set(AimedLayouts.SummonMark, 11021, 11029, 11030, 11040, 11063);
        Set(AimedLayouts.CircleBelowTarget, 11024);
        Set(AimedLayouts.CircleOnCaster, 11020, 11054);
        Set(AimedLayouts.SpecificOnTarget, 11018);
        Set(AimedLayouts.DashBox, 10020, 11005, 11023, 11041, 11079);
        Set(AimedLayouts.WideDashBox, 10022);

        // Fans of arrows.
        Set(ArrowFanLayouts.FixedRing, 15301, 15400);
        Set(ArrowFanLayouts.AimedRing, 10017, 10021, 11062);
        Set(ArrowFanLayouts.TieredFan, 10031);
        Set(ArrowFanLayouts.TripleFan, 11001, 11033);
        Set(ArrowFanLayouts.TwinFan, 11055);
        Set(ArrowFanLayouts.WeaponSpread, 11038);
        Set(ArrowFanLayouts.WeaponStar, 11006);
        Set(ArrowFanLayouts.BodySpray, 11010);

        // Lines of circles.
        Set(CircleLineLayouts.Line, 10008);
        Set(CircleLineLayouts.TightLine, 10019);
        Set(CircleLineLayouts.TripleLine, 10035);
        Set(CircleLineLayouts.WideTripleLine, 11066);
        Set(CircleLineLayouts.March, 11016);

        // Rings and spirals.
        Set(RingLayouts.AimedHexRing, 10009);
        Set(RingLayouts.WidePentagon, 11031);
        Set(RingLayouts.Flower, 11080);
        Set(RingLayouts.DoubleRing, 11076);
        Set(RingLayouts.Scatter, 10034);
        Set(new SpiralLayout(16, 30f, 50f, 0.6f, FromBody: false, MaxWait: 0.5f, MarkEvery: 4, MarkDivisor: 4).Build, 10011);
        Set(new SpiralLayout(10, 45f, 75f, 0.5f, FromBody: true, MaxWait: 0.5f).Build, 11026);
        Set(new SpiralLayout(14, 30f, 60f, 0.5f, FromBody: true, MaxWait: 1f).Build, 11059);
        Set(new SpiralLayout(18, 30f, 50f, 0.5f, FromBody: true, MaxWait: 1f, MarkEvery: 4, MarkDivisor: 2).Build, 11064);

        // Crosses and steps.
        Set(CrossLayouts.Plus, 11071);
        Set(CrossLayouts.Saltire, 11072);
        Set(CrossLayouts.FacingSteps, 11070);

        // Marching fields and fixed arena patterns.
        Set(FieldLayouts.RayFan, 11015);
        Set(FieldLayouts.Grid, 11014);
        Set(ArenaLayouts.SweepArc, 11081);
        Set(ArenaLayouts.CentreBurst, 11036);
        Set(ArenaLayouts.Zigzag, 11019);

        return t.ToFrozenDictionary();
    }
}
