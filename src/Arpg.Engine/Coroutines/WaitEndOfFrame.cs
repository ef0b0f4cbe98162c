namespace Arpg.Engine;

/// <summary>Waits until the end of the current frame, after every update and late update.</summary>
public sealed class WaitEndOfFrame : WaitInstruction
{
    /// <summary>The shared instance.</summary>
    public static WaitEndOfFrame Instance { get; } = new();

    private WaitEndOfFrame()
    {
    }
}
