namespace Arpg.Server.Invasion;

/// <summary>
/// The Invasion rules the server enforces (stated for players in content/README.md): when Invasion opens,
/// the starting score, tiers, the score change of a fight, seasons, how often an opponent may be exchanged
/// and the shortest fight that can be a victory.
/// </summary>
public static class InvasionRules
{
    /// <summary>The Adventure clear level from which Invasion opens.</summary>
    public const int OpenClearMapLv = 15;

    /// <summary>The score an account starts Invasion with.</summary>
    public const long StartScore = 1000;

    /// <summary>Seconds after finding an opponent before it may be exchanged.</summary>
    public const long RefreshSeconds = 60;

    /// <summary>The shortest time from the entry to a reported victory, in seconds: the count-down and a fight.</summary>
    public const long MinVictorySeconds = 10;

    /// <summary>The length of a season in seconds (14 days); seasons count from server time 0.</summary>
    public const long SeasonSeconds = 14 * 86400;

    /// <summary>Log lines one page carries.</summary>
    public const int LogPageSize = 20;

    /// <summary>How many of the nearest players an opponent is drawn from.</summary>
    public const int NearestCount = 5;

    /// <summary>The tier of a score: 1 up to 899, one more per 100, at most 22.</summary>
    public static int Tier(long score) => (int)Math.Clamp((score - 700) / 100, 1, 22);

    /// <summary>The season running at <paramref name="now"/> (1 first) and its end.</summary>
    public static (long Season, long EndDate) Season(long now)
    {
        var season = Math.Max(now, 0) / SeasonSeconds + 1;
        return (season, season * SeasonSeconds);
    }

    /// <summary>
    /// The scores after a fight. A victory gives the attacker 20 plus a twentieth of the amount the defender
    /// was ahead (5 to 40) and takes half of that from the defender; a defeat takes 10 from the attacker and
    /// gives the defender 5. No score goes below 0.
    /// </summary>
    public static (long Attacker, long Defender) AfterFight(long attacker, long defender, bool attackerWon)
    {
        if (attackerWon)
        {
            var gain = Math.Clamp(20 + (defender - attacker) / 20, 5, 40);
            return (attacker + gain, Math.Max(defender - gain / 2, 0));
        }

        return (Math.Max(attacker - 10, 0), defender + 5);
    }
}
