namespace Arpg.Game;

/// <summary>The dismantle marks the select-all button sets over the listed pieces.</summary>
public static class MultiSelect
{
    /// <summary>Grades above this are marked only by hand.</summary>
    public const int HighestSelectableGrade = 4;

    /// <summary>
    /// Every listed piece is marked exactly when it is unlocked, its grade is at most
    /// <see cref="HighestSelectableGrade"/> and that grade is chosen.
    /// </summary>
    /// <remarks>
    /// A locked piece loses a mark left from before it was locked: the server refuses a whole dismantle that
    /// names one locked piece.
    /// </remarks>
    public static void SelectAll(IReadOnlyList<Item> listed, Func<int, bool> isGradeChosen)
    {
        ArgumentNullException.ThrowIfNull(listed);
        ArgumentNullException.ThrowIfNull(isGradeChosen);
        Span<bool> chosen = stackalloc bool[HighestSelectableGrade + 1];
        for (var g = 1; g <= HighestSelectableGrade; g++)
        {
            chosen[g] = isGradeChosen(g);
        }

        foreach (var piece in listed)
        {
            piece.isChk = !piece.isLock && piece.grade is >= 1 and <= HighestSelectableGrade && chosen[piece.grade];
        }
    }

    /// <summary>The marked listed pieces' indexes in list order, joined by "|".</summary>
    public static string JoinMarked(IReadOnlyList<Item> listed) =>
        string.Join('|', listed.Where(p => p.isChk).Select(p => p.idx.ToString(System.Globalization.CultureInfo.InvariantCulture)));
}
