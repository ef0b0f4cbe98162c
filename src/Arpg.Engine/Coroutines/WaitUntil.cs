namespace Arpg.Engine;

/// <summary>Waits until the condition holds, tested once per frame (at the earliest the next frame).</summary>
public sealed class WaitUntil(Func<bool> condition) : WaitInstruction
{
    /// <summary>The condition.</summary>
    public Func<bool> Condition { get; } = condition;
}
