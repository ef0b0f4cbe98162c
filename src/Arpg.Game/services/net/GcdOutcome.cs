namespace Arpg.Game;

/// <summary>What a "gcd" reply did to the cache.</summary>
public enum GcdOutcome
{
    /// <summary>The table was stored and its records built.</summary>
    Loaded,

    /// <summary>The server answered a result code other than 0; nothing changed.</summary>
    Refused,

    /// <summary>The reply named another table or version; the reinstall alert is shown.</summary>
    Mismatch,
}
