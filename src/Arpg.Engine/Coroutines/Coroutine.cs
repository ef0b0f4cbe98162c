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
}
