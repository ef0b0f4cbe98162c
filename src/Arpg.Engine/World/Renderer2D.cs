using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// Something the world draws: one sorting space for every world renderer, ordered by
/// <see cref="SortingOrder"/> and then by the order renderers were first switched on.
/// </summary>
public abstract class Renderer2D : Component, ISlotted, IColored
{
    /// <summary>Highest sorting order ("always in front").</summary>
    public const int MaxSortingOrder = short.MaxValue;

    /// <summary>Lowest sorting order.</summary>
    public const int MinSortingOrder = short.MinValue;

    private int _sortingOrder;

    /// <summary>Draw order within the world: higher draws later, on top (clamped to a 16-bit range).</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set => _sortingOrder = Math.Clamp(value, MinSortingOrder, MaxSortingOrder);
    }

    /// <summary>Tint and alpha multiplied into the drawing.</summary>
    public Color Color { get; set; } = Color.White;

    internal int Sequence { get; set; } = -1;

    int ISlotted.Slot { get; set; } = -1;

    /// <summary>Appends this renderer's drawing, given the world-to-screen mapping of the active camera.</summary>
    internal abstract void Draw(RenderList list, in Matrix3x2 worldToScreen, Vector2 screenSize);

    /// <inheritdoc />
    protected override void OnEnabled() => WorldRenderer.Of(Host).Add(this);

    /// <inheritdoc />
    protected override void OnDisabled() => WorldRenderer.Of(Host).Remove(this);

    /// <summary>The object's 2D local-to-screen mapping, with optional mirroring about the origin.</summary>
    internal Matrix3x2 LocalToScreen(in Matrix3x2 worldToScreen, bool flipX = false, bool flipY = false)
    {
        var m = Transform.LocalToWorld;
        var fx = flipX ? -1f : 1f;
        var fy = flipY ? -1f : 1f;
        var local = new Matrix3x2(m.M11 * fx, m.M12 * fx, m.M21 * fy, m.M22 * fy, m.M41, m.M42);
        return local * worldToScreen;
    }
}
