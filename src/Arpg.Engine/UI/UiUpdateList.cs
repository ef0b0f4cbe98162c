/*
 * Holds distinct items that may be removed while a caller steps through them by index. Between
 * BeginIteration and EndIteration a removal only nulls its slot, so indexes stay valid and readers
 * must skip nulls; the outermost EndIteration then compacts the list.
 */
namespace Arpg.Engine;

/// <summary>Components the UI system steps each frame; removal while stepping leaves a hole filled afterwards.</summary>
internal sealed class UiUpdateList<T>
    where T : Component
{
    private readonly List<T?> _items = [];
    private int _iterating;
    private int _holes;

    public int Count => _items.Count;

    public T? this[int index] => _items[index];

    public void Add(T item)
    {
        if (!_items.Contains(item))
        {
            // Appended even during a pass, so a loop that rereads Count reaches it in that pass.
            _items.Add(item);
        }
    }

    public void Remove(T item)
    {
        var i = _items.IndexOf(item);
        if (i < 0)
        {
            return;
        }

        if (_iterating > 0)
        {
            _items[i] = null;
            _holes++;
        }
        else
        {
            _items.RemoveAt(i);
        }
    }

    public void BeginIteration() => _iterating++;

    public void EndIteration()
    {
        if (--_iterating == 0 && _holes > 0)
        {
            _items.RemoveAll(static x => x is null);
            _holes = 0;
        }
    }

    /// <summary>Orders the items, deepest in the hierarchy first (inner layouts settle before outer ones).</summary>
    public void SortDeepestFirst()
    {
        // Stable insertion sort, since only strictly shallower items shift: depths 1, 3, 2 become
        // 3, 2, 1.
        for (var i = 1; i < _items.Count; i++)
        {
            var item = _items[i];
            var d = Depth(item);
            var j = i - 1;
            while (j >= 0 && Depth(_items[j]) < d)
            {
                _items[j + 1] = _items[j];
                j--;
            }

            _items[j + 1] = item;
        }
    }

    private static int Depth(T? c)
    {
        if (c is null)
        {
            // Below a root's 0, so holes sort last.
            return -1;
        }

        var d = 0;
        for (var t = c.Transform.Parent; t is not null; t = t.Parent)
        {
            d++;
        }

        return d;
    }
}
