namespace Arpg.Engine;

/// <summary>Waits a number of game seconds (halts while the time scale is 0); a zero wait still yields a frame.</summary>
public sealed class WaitSeconds(float seconds) : WaitInstruction
{
    /// <summary>The wait's length in game seconds.</summary>
    public float Seconds { get; } = seconds;
}
