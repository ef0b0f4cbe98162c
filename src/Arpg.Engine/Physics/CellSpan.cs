namespace Arpg.Engine;

/// <summary>The columns and rows of grid cells a box covers, first to last.</summary>
internal readonly struct CellSpan(int x0, int x1, int y0, int y1)
{
    public readonly ushort X0 = (ushort)x0;
    public readonly ushort X1 = (ushort)x1;
    public readonly ushort Y0 = (ushort)y0;
    public readonly ushort Y1 = (ushort)y1;
}
