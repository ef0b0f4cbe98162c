namespace Arpg.Engine;

/// <summary>Waits until after the next physics step.</summary>
public sealed class WaitPhysicsStep : WaitInstruction
{
    /// <summary>The shared instance.</summary>
    public static WaitPhysicsStep Instance { get; } = new();

    private WaitPhysicsStep()
    {
    }
}
