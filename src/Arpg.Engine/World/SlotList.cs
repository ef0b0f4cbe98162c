namespace Arpg.Engine;

/// <summary>
/// The members a world system steps every frame, each knowing its index. A removal during a step leaves
/// a hole that is closed once the step is over, so the step's indices stay valid; members added during a
/// step wait for the next one. Nothing is allocated once the list has grown.
/// </summary>
internal sealed class SlotList<T>
    where T : class, ISlotted
{
    private readonly List<T?> _items = [];
    private int _stepping;
    private int _holes;

    /// <summary>Members in the list.</summary>
    public int Count => _items.Count - _holes;

    public void Add(T item)
    {
        if (item.Slot >= 0)
        {
            return;
        }

        item.Slot = _items.Count;
        _items.Add(item);
    }

    public void Remove(T item)
    {
        if (item.Slot < 0)
        {
            return;
        }

        _items[item.Slot] = null;
        item.Slot = -1;
        _holes++;
        if (_stepping == 0)
        {
            Compact();
        }
    }

    /// <summary>Calls <paramref name="step"/> on every member present when the step began and still there.</summary>
    public void Step<TArg>(TArg arg, Action<T, TArg> step)
    {
        _stepping++;
        try
        {
            var n = _items.Count;
            for (var i = 0; i < n; i++)
            {
                var item = _items[i];
                if (item is not null)
                {
                    step(item, arg);
                }
            }
        }
        finally
        {
            if (--_stepping == 0)
            {
                Compact();
            }
        }
    }

    private void Compact()
    {
        if (_holes == 0)
        {
            return;
        }

        var w = 0;
        for (var r = 0; r < _items.Count; r++)
        {
            var item = _items[r];
            if (item is not null)
            {
                item.Slot = w;
                _items[w++] = item;
            }
        }

        _items.RemoveRange(w, _items.Count - w);
        _holes = 0;
    }
}
