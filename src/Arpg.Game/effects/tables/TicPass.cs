namespace Arpg.Game;

/// <summary>What an effect does at each of its tics.</summary>
public enum TicPass
{
    /// <summary>Nothing.</summary>
    None,

    /// <summary>Hits every touched unit that lives.</summary>
    HitTouched,

    /// <summary>Sorts its sprites by the root's height plus an offset, then hits every touched unit.</summary>
    SortAndHitTouched,

    /// <summary>Explodes at its root without shaking the camera.</summary>
    Explode,

    /// <summary>Hits every touched unit; each hit that lands also gives the skill's buff.</summary>
    HitTouchedWithBuff,

    /// <summary>Hits every touched unit while its owner lives; switches off once the owner is gone.</summary>
    HitWhileOwnerAlive,

    /// <summary>A fan of add-skill effects when the skill's legendary line is worn, otherwise a ring.</summary>
    FanWhenLegendaryElseRing,

    /// <summary>A ring of add-skill effects, turning by half a step each tic.</summary>
    Ring,
}
