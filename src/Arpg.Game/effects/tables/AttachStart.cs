namespace Arpg.Game;

/// <summary>What an attached effect does beside following its owner when it starts.</summary>
public enum AttachStart
{
    /// <summary>Nothing more.</summary>
    None,

    /// <summary>A dash: grows from its start scale to its final scale in 0.5 s.</summary>
    GrowDash,

    /// <summary>Starts its tic.</summary>
    StartTic,
}
