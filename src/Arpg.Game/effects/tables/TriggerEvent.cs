namespace Arpg.Game;

/// <summary>What an indexed trigger event does to the effect's trigger area.</summary>
public enum TriggerEvent
{
    /// <summary>Nothing.</summary>
    None,

    /// <summary>Switches the trigger area on.</summary>
    Arm,

    /// <summary>Switches it off.</summary>
    Disarm,

    /// <summary>Forgets every touched unit and switches it on, with its sound.</summary>
    ForgetAndArm,
}
