using System.Collections;

namespace Arpg.Engine;

/// <summary>
/// A timed sequence that repeats one step, with a wait before each step (or, with the first step at once, after
/// each), until the step answers false. It is made once by its owner and started again after every run with no
/// allocation: the routine is rewound and the same handle runs again. For what a pooled object runs on every use,
/// such as a projectile's flight or a timer.
/// </summary>
/// <remarks>
/// The handle is the same object on every run, so whoever keeps it lets it go when the run ends: a kept handle
/// would stop the next run. Like any sequence it stops when its owner is switched off or destroyed.
/// </remarks>
public sealed class RepeatingSequence
{
    private readonly Component _owner;
    private readonly Routine _routine;
    private Coroutine? _handle;

    /// <summary>Binds the sequence to its owner and its step; nothing runs until <see cref="Start"/>.</summary>
    /// <param name="owner">The component whose sequence it is.</param>
    /// <param name="step">One step; false ends the run.</param>
    /// <param name="wait">What each wait yields (null: one frame).</param>
    /// <param name="stepFirst">Whether the first step runs at once, before the first wait.</param>
    public RepeatingSequence(Component owner, Func<bool> step, WaitInstruction? wait, bool stepFirst = false)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(step);
        _owner = owner;
        _routine = new Routine(step, stepFirst) { Wait = wait };
    }

    /// <summary>What each wait yields (null: one frame); a step may change it for the waits that follow.</summary>
    public WaitInstruction? Wait
    {
        get => _routine.Wait;
        set => _routine.Wait = value;
    }

    /// <summary>True while a run is under way.</summary>
    public bool IsRunning => _handle?.IsRunning == true;

    /// <summary>
    /// Starts a run unless one is under way, and runs it to its first wait at once; answers the handle, which is
    /// already finished when the first step ended the run or the owner is switched off.
    /// </summary>
    public Coroutine Start()
    {
        if (_handle is null)
        {
            _handle = _owner.StartCoroutine(_routine.Rewind());
        }
        else if (!_handle.IsRunning)
        {
            _routine.Rewind();
            _owner.Host.Coroutines.Restart(_handle);
        }

        return _handle;
    }

    /// <summary>Stops the run under way, if any.</summary>
    public void Stop() => _handle?.Stop();

    private sealed class Routine(Func<bool> step, bool stepFirst) : IEnumerator
    {
        private bool _begun;
        private int _run;

        public WaitInstruction? Wait { get; set; }

        public object? Current { get; private set; }

        public Routine Rewind()
        {
            _begun = false;
            _run++;
            Current = null;
            return this;
        }

        public bool MoveNext()
        {
            if (!_begun)
            {
                _begun = true;
                if (!stepFirst)
                {
                    Current = Wait;
                    return true;
                }
            }

            var run = _run;
            var more = step();

            // The step ended this run and started the next one (a pooled owner taken again at once): the new run
            // already stands at its first wait, or has ended, and this old step has nothing more to say.
            if (run != _run)
            {
                return true;
            }

            Current = more ? Wait : null;
            return more;
        }

        public void Reset() => Rewind();
    }
}
