namespace Arpg.Game;

/// <summary>What a use leaves of the emitter's warning-area list.</summary>
public enum ListEnd
{
    /// <summary>The list stays as it is.</summary>
    Kept,

    /// <summary>The entries are dropped; the areas end with their effects or timers.</summary>
    Emptied,

    /// <summary>Every area is switched off (back to its pool), then the entries are dropped.</summary>
    SwitchedOff,

    /// <summary>Dropped only once the frame for the last area has come.</summary>
    EmptiedAtLastFrame,
}
