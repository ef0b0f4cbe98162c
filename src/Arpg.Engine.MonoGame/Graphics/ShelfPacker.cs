namespace Arpg.Engine.MonoGame.Graphics;

/// <summary>Places rectangles on shelves (rows as tall as their tallest) in a square, with a gap between them.</summary>
public sealed class ShelfPacker(int size, int padding)
{
    private int _x;
    private int _y;
    private int _height;

    /// <summary>Side of the square.</summary>
    public int Size => size;

    /// <summary>Finds room for a rectangle; false when the square is full.</summary>
    public bool TryPlace(int width, int height, out int x, out int y)
    {
        x = y = 0;
        if (width + 2 * padding > size || height + 2 * padding > size)
        {
            return false;
        }

        if (_x + width + 2 * padding > size)
        {
            _y += _height + padding;
            _x = 0;
            _height = 0;
        }

        if (_y + height + 2 * padding > size)
        {
            return false;
        }

        x = _x + padding;
        y = _y + padding;
        _x += width + padding;
        _height = Math.Max(_height, height);
        return true;
    }

    /// <summary>Empties the square.</summary>
    public void Reset() => _x = _y = _height = 0;
}
