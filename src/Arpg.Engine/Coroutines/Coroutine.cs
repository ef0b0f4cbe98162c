using System.Collections;

namespace Arpg.Engine;

/// <summary>A running timed sequence; yield it from another sequence to wait for it to finish.</summary>
public sealed class Coroutine
{
    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
    }

    /// <summary>The component that owns the sequence.</summary>
    public Component Owner { get; }

    /// <summary>True until the sequence ends or is stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal IEnumerator Routine { get; }

    internal WaitKind Kind { get; set; }

    internal double ResumeAt { get; set; }

    internal int ReadyFrame { get; set; }

    internal Func<bool>? Condition { get; set; }

    internal Coroutine? Child { get; set; }

    internal Coroutine? Parent { get; set; }

    // Whether the scheduler's list holds the handle (until the pass after it ended), so a handle started again
    // before that pass is not listed twice.
    internal bool Listed { get; set; }

    // The end-of-frame or physics pass the sequence last waited in: a handle started again inside a pass is not
    // stepped a second time by that same pass.
    internal int SuspendPass { get; set; }

    /// <summary>Stops the sequence (and a nested sequence it waits for).</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        Child?.Stop();
        Child = null;
        Condition = null;
    }

    internal void Finish() => IsRunning = false;

    // Makes a finished handle run again from its routine's start (the routine has been rewound by its owner).
    internal void Rearm()
    {
        IsRunning = true;
        Kind = WaitKind.NextFrame;
        Condition = null;
        Child = null;
        Parent = null;
    }
}
