namespace Arpg.Engine;

/// <summary>
/// What a timed sequence yields to wait. Instances hold no per-run state, so one instance can be
/// cached and yielded by many sequences (yielding null waits one frame).
/// </summary>
public abstract class WaitInstruction
{
    private protected WaitInstruction()
    {
    }
}
