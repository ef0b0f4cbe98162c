using System.Collections.Frozen;
using System.Numerics;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The summoning skills' units by skill number, and where each goes, as pure functions appending to a caller's list.</summary>
public static class SummonPlans
{
    /// <summary>The sound the area summons play once, before their first minion.</summary>
    public static readonly SoundSpec Sound = new("sfx_e_summon", 0.5f);

    // The ring of six round the point near the target, the first at the point itself.
    private static readonly Vector3[] Six =
    [
        Vector3.Zero, new(0f, 1f, 0f), new(1.2f, 0.6f, 0f), new(0.9f, -1f, 0f), new(-0.9f, -1f, 0f), new(-1.2f, 0.6f, 0f),
    ];

    /// <summary>Every summoning skill's rule.</summary>
    public static readonly FrozenDictionary<int, SummonRule> Rules = new Dictionary<int, SummonRule>
    {
        [5011] = new(SummonPlace.NearOwner, 1040, Player: true),
        [5021] = new(SummonPlace.NearOwner, 2080, Player: true),
        [5030] = new(SummonPlace.NearOwner, 3070, Player: true),
        [5031] = new(SummonPlace.NearOwner, 3080, Player: true),
        [5034] = new(SummonPlace.NearOwner, 100000, Player: true),
        [11002] = new(SummonPlace.CasterOffset, 50),
        [11009] = new(SummonPlace.CasterOffset, 16),
        [11039] = new(SummonPlace.CasterOffset, 6),
        [11050] = new(SummonPlace.CasterOffset, 56),
        [11052] = new(SummonPlace.Caster, 2010),
        [11053] = new(SummonPlace.Caster, 2016),
        [11069] = new(SummonPlace.CasterMirrored, 3080),
        [11007] = new(SummonPlace.CasterOffset, Nos: [2, 3, 4, 5], ByElement: true),
        [11025] = new(SummonPlace.TargetEffectPos, Nos: [1070, 1071, 1072, 1073], ByElement: true),
        [11021] = new(SummonPlace.Areas, Nos: [1030, 1031, 1032, 1033], ByElement: true, SwitchesAreasOff: true),
        [11029] = new(SummonPlace.Areas, 1036, SwitchesAreasOff: true, Sound: true),
        [11030] = new(SummonPlace.Areas, 1040, SwitchesAreasOff: true, Sound: true),
        [11040] = new(SummonPlace.Areas, 1036, SwitchesAreasOff: true),
        [11063] = new(SummonPlace.Areas, 2080, SwitchesAreasOff: true),
        [11074] = new(SummonPlace.Quadrant, Nos: [3056, 3066, 3076]),
        [14000] = new(SummonPlace.NearTarget, 80000),
        [14001] = new(SummonPlace.NearTarget, 80001),
        [14002] = new(SummonPlace.NearTarget, 80002),
        [14003] = new(SummonPlace.NearTarget, 80003),
        [11060] = new(SummonPlace.NearTargetSix, 2040),
    }.ToFrozenDictionary();

    /// <summary>The rule of a summoning number; none for a number that summons nothing.</summary>
    public static SummonRule? For(int skillNo) => Rules.TryGetValue(skillNo, out var r) ? r : null;

    /// <summary>The units of one use, in the order they are made. An element without a number makes none.</summary>
    public static void Plan(in SummonRule rule, in SummonInput input, List<SummonOrder> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        var no = rule.ByElement ? OfElement(rule.Nos!, input.Element) : rule.No;
        if (no <= 0 && rule.Place != SummonPlace.Quadrant)
        {
            return;
        }

        switch (rule.Place)
        {
            case SummonPlace.NearOwner:
                into.Add(new(no, Beside(input.OwnerPos, input.OwnerPos.Y > input.Target.Y ? -1f : 1f, outward: false, input.Random)));
                break;
            case SummonPlace.CasterOffset:
                into.Add(new(no, input.CasterPos + input.Offset));
                break;
            case SummonPlace.Caster:
                into.Add(new(no, input.CasterPos));
                break;
            case SummonPlace.CasterMirrored:
                into.Add(new(no, input.CasterPos + input.Offset));
                into.Add(new(no, input.CasterPos - input.Offset));
                break;
            case SummonPlace.TargetEffectPos:
                into.Add(new(no, input.EffectPos));
                break;
            case SummonPlace.Areas:
                foreach (var start in input.AreaStarts)
                {
                    into.Add(new(no, start));
                }

                break;
            case SummonPlace.Quadrant:
                var q = EffectGeometry.Quadrant(input.Facing);
                for (var i = 0; i < rule.Nos!.Length; i++)
                {
                    into.Add(new(rule.Nos[i], EffectGeometry.QuadrantSlot(input.CasterPos, input.CasterSize, q, i)));
                }

                break;
            case SummonPlace.NearTarget:
            case SummonPlace.NearTargetSix:
                // From the target toward the owner's side: above it when the owner stands above.
                var n = Beside(input.Target, input.OwnerPos.Y > input.Target.Y ? 1f : -1f, outward: true, input.Random);
                var count = rule.Place == SummonPlace.NearTarget ? 1 : Six.Length;
                for (var i = 0; i < count; i++)
                {
                    into.Add(new(no, n + Six[i]));
                }

                break;
        }
    }

    /// <summary>The number for Fire, Cold, Lightning or Poison; 0 for any other element.</summary>
    public static int OfElement(int[] nos, Elemental e) => e switch
    {
        Elemental.Fire => nos[0],
        Elemental.Cold => nos[1],
        Elemental.Lightning => nos[2],
        Elemental.Poison => nos[3],
        _ => 0,
    };

    // Two units from the centre on the side (+1 up, -1 down), then up to one unit further out or back toward the
    // centre, and up to one to either side; x is drawn before y.
    private static Vector3 Beside(Vector3 centre, float side, bool outward, Arpg.Engine.IRandomSource random)
    {
        var x = random.Range(-1f, 1f);
        var y = (side > 0f) == outward ? random.Range(0f, 1f) : random.Range(-1f, 0f);
        return centre + new Vector3(x, (2f * side) + y, 0f);
    }
}
