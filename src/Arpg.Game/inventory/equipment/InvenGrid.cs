namespace Arpg.Game;

/// <summary>
/// The equipment list's rows of six: the all-kinds filter (0) shows the whole capacity in frames, or every
/// piece when there are more; a kind filter (1 to 7) shows only its pieces, each in a frame.
/// </summary>
public static class InvenGrid
{
    public const int SlotsPerRow = 6;

    public static int RowCount(int listed, int capacity, int filter)
    {
        var n = filter == 0 ? Math.Max(listed, capacity) : listed;
        return (Math.Max(n, 0) + SlotsPerRow - 1) / SlotsPerRow;
    }

    /// <summary>Whether slot <paramref name="index"/> (row × 6 + slot) draws its frame.</summary>
    public static bool DrawsFrame(int index, int listed, int capacity, int filter) =>
        filter == 0 ? listed <= capacity || index < listed : index < listed;

    /// <summary>Whether the list shows its empty text: only a kind filter with nothing listed.</summary>
    public static bool ShowsEmptyText(int listed, int filter) => filter > 0 && listed == 0;
}
