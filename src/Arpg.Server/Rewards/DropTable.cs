using System.Text.Json.Nodes;
using Arpg.Server.Content.Rows;
using Arpg.Server.Rules;

namespace Arpg.Server.Rewards;

/// <summary>
/// A stage's drop grades weighted as the client weights them: running drop boosters move weight from
/// grade 1 to grade 5 (an advert booster by a quarter of the grade-5 weight, a gem booster by three
/// quarters), leaving the total unchanged.
/// </summary>
public static class DropTable
{
    /// <summary>The weights of <paramref name="grades"/>, in order, under the boosters of <paramref name="boosterChk"/>.</summary>
    public static int[] Weights(IReadOnlyList<DropGrade> grades, JsonObject? boosterChk, long now)
    {
        ArgumentNullException.ThrowIfNull(grades);
        var boost = 0f;
        if (boosterChk is not null && boosterChk.GetLong("drop_ad_limit_date") > now)
        {
            boost = 0.25f;
        }

        if (boosterChk is not null && boosterChk.GetLong("drop_gem_limit_date") > now)
        {
            boost += 0.75f;
        }

        var extra = 0;
        foreach (var g in grades)
        {
            if (g.Grade == 5)
            {
                extra = (int)MathF.Floor((boost + 1f) * g.Rate) - g.Rate;
            }
        }

        var weights = new int[grades.Count];
        for (var i = 0; i < grades.Count; i++)
        {
            weights[i] = grades[i].Grade switch
            {
                1 => grades[i].Rate - extra,
                5 => grades[i].Rate + extra,
                _ => grades[i].Rate,
            };
        }

        return weights;
    }

    /// <summary>A grade drawn by weight (weights of 0 or less never win); null when no weight is above 0.</summary>
    public static int? Draw(IReadOnlyList<DropGrade> grades, int[] weights, ServerRandom random)
    {
        ArgumentNullException.ThrowIfNull(weights);
        ArgumentNullException.ThrowIfNull(random);
        long total = 0;
        foreach (var w in weights)
        {
            total += Math.Max(w, 0);
        }

        if (total <= 0)
        {
            return null;
        }

        long r = random.Next((int)Math.Min(total, int.MaxValue));
        for (var i = 0; i < weights.Length; i++)
        {
            r -= Math.Max(weights[i], 0);
            if (r < 0)
            {
                return grades[i].Grade;
            }
        }

        return null;
    }
}
