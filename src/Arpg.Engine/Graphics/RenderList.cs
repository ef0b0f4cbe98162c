using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// The frame's drawing, in order: what the engine holds, flattened for the backend. Filled by
/// <see cref="EngineHost.Render"/> from every system; reused frame after frame without allocating.
/// </summary>
public sealed class RenderList
{
    private DrawCommand[] _items = new DrawCommand[1024];

    /// <summary>Entries this frame.</summary>
    public int Count { get; private set; }

    /// <summary>The entry at the index.</summary>
    public ref DrawCommand this[int index] => ref _items[index];

    /// <summary>Empties the list, keeping its buffer.</summary>
    public void Clear() => Count = 0;

    /// <summary>Adds an entry.</summary>
    public void Add(in DrawCommand command)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        _items[Count++] = command;
    }

    /// <summary>Adds an axis-aligned textured quad.</summary>
    public void AddQuad(Texture? texture, Vector2 topLeft, Vector2 size, Vector2 uv0, Vector2 uv1, Color color, FilterMode filter = FilterMode.Bilinear) =>
        Add(new DrawCommand
        {
            Kind = DrawKind.Quad,
            Texture = texture,
            P0 = topLeft,
            P1 = topLeft + new Vector2(size.X, 0f),
            P2 = topLeft + size,
            P3 = topLeft + new Vector2(0f, size.Y),
            Uv0 = uv0,
            Uv1 = uv1,
            Color = color,
            Filter = filter,
        });

    /// <summary>Starts clipping to a pixel rectangle.</summary>
    public void PushClip(float x, float y, float width, float height) =>
        Add(new DrawCommand { Kind = DrawKind.PushClip, Clip = new Vector4(x, y, width, height) });

    /// <summary>Ends the innermost clip.</summary>
    public void PopClip() => Add(new DrawCommand { Kind = DrawKind.PopClip });
}
