namespace Arpg.Rules;

/// <summary>
/// Which worn pieces count: a piece adds its lines only while the sums gathered so far meet its needs, so
/// the pieces are taken in passes until a pass adds none (one piece may need what another gives).
/// </summary>
public static class WornAttributes
{
    /// <summary>Clears the lines of <paramref name="sums"/> and adds those of every piece that counts, in passes.</summary>
    public static void Sum(int lv, AttributeSums sums, IReadOnlyList<WornPiece> pieces)
    {
        ArgumentNullException.ThrowIfNull(sums);
        ArgumentNullException.ThrowIfNull(pieces);
        sums.ClearLines();
        var counted = new bool[pieces.Count];
        var added = true;
        while (added)
        {
            added = false;
            for (var i = 0; i < pieces.Count; i++)
            {
                if (counted[i] || !sums.Meets(lv, pieces[i].Needs))
                {
                    continue;
                }

                counted[i] = true;
                added = true;
                foreach (var line in pieces[i].Lines)
                {
                    sums.AddLine(line);
                }
            }
        }
    }
}
