namespace Arpg.Game;

/// <summary>What happens beside the usual when an effect's life timer runs out.</summary>
public enum DurationEnd
{
    /// <summary>Only the usual: a self-ending effect switches off.</summary>
    None,

    /// <summary>A live owner goes idle before the effect switches off.</summary>
    IdleOwner,

    /// <summary>An effect that outlives its timer hides its warning area and disarms.</summary>
    HideAreaAndDisarm,
}
