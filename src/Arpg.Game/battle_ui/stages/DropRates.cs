using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>The drop-grade shares a stage shows, with the running drop boosters moving share from grade 1 to grade 5.</summary>
public static class DropRates
{
    /// <summary>The item grades.</summary>
    public const int Grades = 5;

    /// <summary>The boost of the running drop boosters: 0.25 for the advert one, 0.75 for the gem one.</summary>
    public static float Boost(BoosterChk? booster, int serverTime)
    {
        var b = 0f;
        if (booster is null)
        {
            return b;
        }

        if (booster.dropAdLimitDate > serverTime)
        {
            b += 0.25f;
        }

        if (booster.dropGemLimitDate > serverTime)
        {
            b += 0.75f;
        }

        return b;
    }

    /// <summary>
    /// The share in per cent of each grade (index grade - 1) of the drop information's "grade" list, and
    /// whether grade 5 was raised. No list, a malformed one or rates that sum to 0 give 0 for every grade.
    /// </summary>
    public static bool Compute(JsonObject? dropInfo, float boost, Span<float> percents)
    {
        percents.Clear();
        if (dropInfo?["grade"] is not JsonArray list)
        {
            return false;
        }

        Span<int> rates = stackalloc int[Grades];
        var total = 0;
        foreach (var entry in list)
        {
            if (entry is JsonObject e && TryEntry(e, out var grade, out var rate) && grade is >= 1 and <= Grades && rate > 0)
            {
                rates[grade - 1] += rate;
                total += rate;
            }
        }

        if (total <= 0)
        {
            return false;
        }

        var extra = (int)MathF.Floor((boost + 1f) * rates[Grades - 1]) - rates[Grades - 1];
        for (var g = 1; g <= Grades; g++)
        {
            var rate = g switch
            {
                1 => rates[0] - extra,
                Grades => rates[Grades - 1] + extra,
                _ => rates[g - 1],
            };
            percents[g - 1] = (float)rate / total * 100f;
        }

        return extra > 0;
    }

    // An entry that is not two whole numbers counts for nothing rather than failing the whole screen.
    private static bool TryEntry(JsonObject e, out int grade, out int rate)
    {
        rate = 0;
        try
        {
            return JsonRead.TryInt(e, "grade", out grade) & JsonRead.TryInt(e, "rate", out rate);
        }
        catch (CfgReadException)
        {
            grade = 0;
            return false;
        }
    }
}
