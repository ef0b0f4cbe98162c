using System.Runtime.Intrinsics;

namespace Arpg.Engine;

/// <summary>
/// One collider listed in one grid cell: its box, where the collider is in the step, the column of the
/// cell, and the first cell the collider covers (between them they pick the one cell reporting a pair).
/// </summary>
internal readonly struct GridItem
{
    /// <summary>The box as (min x, min y, -max x, -max y): it meets a probe of <see cref="Probe"/> when every lane is at most the probe's.</summary>
    public readonly Vector128<float> Bounds;

    /// <summary>The collider's place in the step.</summary>
    public readonly int Index;

    public readonly ushort FirstX;
    public readonly ushort FirstY;
    public readonly ushort CellX;

    public GridItem(Vector128<float> bounds, int index, ushort firstX, ushort firstY, ushort cellX)
    {
        Bounds = bounds;
        Index = index;
        FirstX = firstX;
        FirstY = firstY;
        CellX = cellX;
    }

    /// <summary>The box as listed: see <see cref="Bounds"/>.</summary>
    public static Vector128<float> Listed(in BoundsBox box) => Vector128.Create(box.Min.X, box.Min.Y, -box.Max.X, -box.Max.Y);

    /// <summary>
    /// The box turned so that a listing meets it when each of its lanes is at most the probe's: min against
    /// max on both axes, and (negated, which is exact) max against min.
    /// </summary>
    public static Vector128<float> Probe(in BoundsBox box) => Vector128.Create(box.Max.X, box.Max.Y, -box.Min.X, -box.Min.Y);
}
