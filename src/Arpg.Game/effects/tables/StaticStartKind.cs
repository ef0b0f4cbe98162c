namespace Arpg.Game;

/// <summary>How a ground area starts.</summary>
public enum StaticStartKind
{
    /// <summary>Shown and armed at once; its trigger area and timers do the rest.</summary>
    None,

    /// <summary>After its delay: shown and armed.</summary>
    RevealAfterDelay,

    /// <summary>Starts its tic at once.</summary>
    StartTic,

    /// <summary>Grows, then explodes at the target and ends.</summary>
    GrowThenExplode,

    /// <summary>Waits its delay, shows itself in its element, grows, then explodes at the target and ends.</summary>
    WaitRevealGrowExplode,

    /// <summary>After its delay: shown, armed and ticking.</summary>
    RevealAndTicAfterDelay,

    /// <summary>Grows, then three bursts of four explosions round the target 0.1 s apart, then ends.</summary>
    CrossBursts,

    /// <summary>After its delay: shown and armed, then its reveal follow-up.</summary>
    RevealThenFollow,

    /// <summary>Only its sound and shake, at once.</summary>
    AtOnce,

    /// <summary>After its warning area's delay: explodes at the warning area and ends.</summary>
    ExplodeAtWarningArea,

    /// <summary>Shakes, then starts its tic.</summary>
    ShakeAndTic,

    /// <summary>After its warning area's delay: shown and armed, and the warning area hidden.</summary>
    RevealAfterAreaDelay,

    /// <summary>Starts its tic and its tether.</summary>
    TicAndTether,

    /// <summary>After its delay: shown but not armed (its animation arms it).</summary>
    ShowUnarmedAfterDelay,
}
