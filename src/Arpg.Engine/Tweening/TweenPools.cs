using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Arpg.Engine;

/// <summary>
/// The idle tween objects of one runner, a list per kind threaded through the objects themselves, so
/// putting one back never allocates, however many a burst left idle. A battle makes hundreds of short
/// tweens a second; once as many objects exist as were ever running at a time, making one allocates nothing.
/// </summary>
internal sealed class TweenPools
{
    private readonly Dictionary<Type, TweenCore?> _heads = [];

    /// <summary>Number of idle objects of every kind.</summary>
    public int IdleCount { get; private set; }

    public T Rent<T>() where T : TweenCore, new()
    {
        ref var head = ref CollectionsMarshal.GetValueRefOrNullRef(_heads, typeof(T));
        if (Unsafe.IsNullRef(ref head) || head is null)
        {
            return new T();
        }

        var core = head;
        head = core.NextIdle;
        core.NextIdle = null;
        IdleCount--;
        return (T)core;
    }

    public void Return(TweenCore core)
    {
        ref var head = ref CollectionsMarshal.GetValueRefOrAddDefault(_heads, core.GetType(), out _);
        core.NextIdle = head;
        head = core;
        IdleCount++;
    }
}
