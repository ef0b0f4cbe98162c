namespace Arpg.Game;

/// <summary>Whom a buff's tick damages.</summary>
public enum BuffTick
{
    /// <summary>Nobody: the tick only waits.</summary>
    None,

    /// <summary>The carrier.</summary>
    Carrier,

    /// <summary>The carrier, twice as hard while it moves.</summary>
    CarrierDoubledMoving,

    /// <summary>Every live unit inside the aura.</summary>
    Aura,
}
