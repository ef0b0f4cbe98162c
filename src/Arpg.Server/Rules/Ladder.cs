namespace Arpg.Server.Rules;

/// <summary>
/// Map levels of a ladder of n stage rows: every row at difficulty 1, then every row at difficulty 2,
/// and so on. The client counts them the same way.
/// </summary>
public static class Ladder
{
    /// <summary>The difficulty of <paramref name="mapLv"/> (1 or more) on a ladder of <paramref name="rows"/> rows.</summary>
    public static int Difficulty(int mapLv, int rows) => (mapLv - 1) / rows + 1;

    /// <summary>The row number (1 to <paramref name="rows"/>) of <paramref name="mapLv"/>.</summary>
    public static int RowNo(int mapLv, int rows) => (mapLv - 1) % rows + 1;
}
