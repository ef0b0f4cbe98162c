using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// Map-level arithmetic of a mode whose table has n rows: levels run through every row at difficulty 1,
/// then every row at difficulty 2, and so on.
/// </summary>
public static class MapLevels
{
    public static int ToDiff(int mapLv, int n) => (mapLv - 1) / Rows(n) + 1;

    public static int ToRow(int mapLv, int n) => (mapLv - 1) % Rows(n) + 1;

    public static int ToMapLv(int diff, int row, int n) => row + Rows(n) * (diff - 1);

    // An empty stage table would divide by zero on every stage screen; count it as one row and say so.
    private static int Rows(int n)
    {
        if (n >= 1)
        {
            return n;
        }

        EngineHost.CurrentOrNull?.Log.Once("maplv-empty-table", LogLevel.Error, "Map level asked of a mode whose stage table is empty");
        return 1;
    }
}
