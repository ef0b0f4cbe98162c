namespace Arpg.Engine;

/// <summary>Waits a number of real seconds, whatever the time scale; a zero wait still yields a frame.</summary>
public sealed class WaitRealSeconds(float seconds) : WaitInstruction
{
    /// <summary>The wait's length in real seconds.</summary>
    public float Seconds { get; } = seconds;
}
