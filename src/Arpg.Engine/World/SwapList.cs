namespace Arpg.Engine;

/// <summary>
/// Members kept in no set order, each knowing its index: a removal moves the last member into the gap,
/// so adding and removing cost the same however many there are. Not to be changed while iterated.
/// </summary>
internal sealed class SwapList<T>
    where T : class, ISlotted
{
    private readonly List<T> _items = [];

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    /// <summary>Adds the member; false when it is in the list already.</summary>
    public bool Add(T item)
    {
        if (item.Slot >= 0)
        {
            return false;
        }

        item.Slot = _items.Count;
        _items.Add(item);
        return true;
    }

    /// <summary>Removes the member; false when it was not in the list.</summary>
    public bool Remove(T item)
    {
        var slot = item.Slot;
        if (slot < 0)
        {
            return false;
        }

        var last = _items.Count - 1;
        var moved = _items[last];
        _items[slot] = moved;
        moved.Slot = slot;
        _items.RemoveAt(last);
        item.Slot = -1;
        return true;
    }
}
