namespace Arpg.Engine;

/// <summary>The device's date and time: the only source of wall-clock time in the game.</summary>
public interface IWallClock
{
    /// <summary>The current instant with the device's local offset.</summary>
    DateTimeOffset Now { get; }
}
