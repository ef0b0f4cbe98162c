namespace Arpg.Game;

/// <summary>
/// Whether an ending battle is a first clear, and the attribution event that goes with it: only the
/// final stage of an act, won on the next open level, counts; at difficulty 1 it is tracked with the
/// act's token, and act 1 also asks for the store review.
/// </summary>
public static class BattleFirstClear
{
    /// <summary>Whether the battle clears a final stage for the first time.</summary>
    public static bool IsFirstClear(bool isFinalStage, bool isVictory, int curMapLv, int clearMapLv) =>
        isFinalStage && isVictory && curMapLv == clearMapLv + 1;

    /// <summary>
    /// The attribution event of a first Adventure clear at <paramref name="difficulty"/> of act
    /// <paramref name="act"/>, with the acts' tokens in <paramref name="actTokens"/> (act 1 first); none above
    /// difficulty 1. An act without a token is tracked with the empty text.
    /// </summary>
    public static FirstClearEvent? AttributionEvent(int difficulty, int act, IReadOnlyList<string> actTokens)
    {
        ArgumentNullException.ThrowIfNull(actTokens);
        if (difficulty != 1)
        {
            return null;
        }

        var token = act >= 1 && act <= 4 && act <= actTokens.Count ? actTokens[act - 1] : "";
        return new FirstClearEvent(token, act == 1);
    }
}
