using System.Collections.Concurrent;

namespace Arpg.Engine;

/// <summary>
/// Work handed to the main thread from any thread (HTTP replies, platform answers), run at the start
/// of the next frame. It also counts outstanding I/O so tests can pump until everything arrived.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _queue = new();
    private readonly SemaphoreSlim _signal = new(0);
    private int _pendingIo;

    /// <summary>Operations begun and not yet delivered.</summary>
    public int PendingIo => Volatile.Read(ref _pendingIo);

    /// <summary>Actions waiting to run.</summary>
    public int Count => _queue.Count;

    /// <summary>Queues an action for the main thread (any thread may call this).</summary>
    public void Post(Action action)
    {
        _queue.Enqueue(action);
        _signal.Release();
    }

    /// <summary>Marks one more operation in flight; deliver it with <see cref="CompleteIo"/>.</summary>
    public void BeginIo() => Interlocked.Increment(ref _pendingIo);

    /// <summary>Queues the delivery of an operation begun with <see cref="BeginIo"/>.</summary>
    public void CompleteIo(Action delivery) =>
        Post(() =>
        {
            Interlocked.Decrement(ref _pendingIo);
            delivery();
        });

    /// <summary>Blocks the calling (test) thread until something is posted or the time-out passes.</summary>
    public bool WaitForWork(TimeSpan timeout) => !_queue.IsEmpty || _signal.Wait(timeout);

    internal void Drain(EngineLog log, bool rethrow)
    {
        // Only what was queued before this frame began runs now; later posts wait a frame.
        var n = _queue.Count;
        while (n-- > 0 && _queue.TryDequeue(out var action))
        {
            try
            {
                action();
            }
#pragma warning disable CA1031 // a failing delivery must not stop the frame
            catch (Exception ex)
#pragma warning restore CA1031
            {
                log.Error($"Main-thread work threw: {ex}");
                if (rethrow)
                {
                    throw;
                }
            }
        }

        while (_signal.CurrentCount > _queue.Count && _signal.Wait(0))
        {
        }
    }
}
