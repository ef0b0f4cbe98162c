namespace Arpg.Engine;

/// <summary>A growable array reused from step to step: only growing past its largest use allocates.</summary>
internal sealed class ScratchBuffer<T>
{
    private T[] _items = new T[1024];

    public int Count { get; private set; }

    public ReadOnlySpan<T> Items => _items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    /// <summary>
    /// Room for up to <paramref name="most"/> more items, to be written in order and then kept with
    /// <see cref="Commit"/>: a writer can store every candidate and keep only the hits, without a branch.
    /// </summary>
    public Span<T> Room(int most)
    {
        if (_items.Length - Count < most)
        {
            Array.Resize(ref _items, Math.Max(_items.Length * 2, Count + most));
        }

        return _items.AsSpan(Count, most);
    }

    /// <summary>Keeps the first <paramref name="written"/> items of the last <see cref="Room"/>.</summary>
    public void Commit(int written) => Count += written;

    public void Add(T item)
    {
        Room(1)[0] = item;
        Count++;
    }
}
