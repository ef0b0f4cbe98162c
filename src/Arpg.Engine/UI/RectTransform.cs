using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// The transform of a UI object: a rectangle placed by anchors, pivot and size inside its parent's
/// rectangle. Local space is y up with the pivot at the origin; anchors and pivot are fractions of the
/// parent's and own size, (0, 0) bottom-left. Layout is recomputed at once when a value changes, so
/// sizes and positions read back are always current. Writing <see cref="Transform.LocalPosition"/> moves
/// the anchored position by the same amount; scale and rotation stay with the base transform.
/// </summary>
public class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _size = new(100f, 100f);
    private Vector2 _appliedPivot = new(0.5f, 0.5f);
    private Vector3 _appliedLocal;
    private Transform? _knownParent;
    private bool _applying;
    private UiSystem? _ui;

    /// <summary>Creates the rect transform of an object.</summary>
    protected internal RectTransform(SceneObject owner)
        : base(owner)
    {
    }

    /// <summary>Anchor of the lower-left corner, as a fraction of the parent's size.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set
        {
            if (_anchorMin != value)
            {
                _anchorMin = value;
                Relayout();
            }
        }
    }

    /// <summary>Anchor of the upper-right corner, as a fraction of the parent's size.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set
        {
            if (_anchorMax != value)
            {
                _anchorMax = value;
                Relayout();
            }
        }
    }

    /// <summary>The point the rectangle turns and scales about, as a fraction of its own size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            if (_pivot != value)
            {
                _pivot = value;
                Relayout();
            }
        }
    }

    /// <summary>Position of the pivot relative to the anchor reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            if (_anchoredPosition != value)
            {
                _anchoredPosition = value;
                Relayout();
            }
        }
    }

    /// <summary>Size added to the distance between the anchors (the plain size when they meet).</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            if (_sizeDelta != value)
            {
                _sizeDelta = value;
                Relayout();
            }
        }
    }

    /// <summary>Offset of the lower-left corner from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var max = OffsetMax;
            _sizeDelta = max - value;
            _anchoredPosition = value + _sizeDelta * _pivot;
            Relayout();
        }
    }

    /// <summary>Offset of the upper-right corner from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var min = OffsetMin;
            _sizeDelta = value - min;
            _anchoredPosition = min + _sizeDelta * _pivot;
            Relayout();
        }
    }

    /// <summary>The rectangle's width and height.</summary>
    public Vector2 Size => _size;

    /// <summary>The rectangle's width.</summary>
    public float Width => _size.X;

    /// <summary>The rectangle's height.</summary>
    public float Height => _size.Y;

    /// <summary>The rectangle in local space (the pivot at the origin).</summary>
    public UiRect Rect => new(-_pivot.X * _size.X, -_pivot.Y * _size.Y, _size.X, _size.Y);

    /// <summary>The parent's rect transform, or null.</summary>
    public RectTransform? ParentRect => Parent as RectTransform;

    /// <summary>The canvas component on this object, if any.</summary>
    internal Canvas? Canvas { get; set; }

    /// <summary>Creates a UI object under the parent, centred on its anchors, with the given position and size.</summary>
    public static RectTransform Create(Transform parent, string name, Vector2 anchoredPosition, Vector2 size)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var obj = new SceneObject(parent.GameObject.Host, name, rect: true);
        obj.Transform.SetParent(parent, worldPositionStays: false);
        var rt = (RectTransform)obj.Transform;
        rt.Place(rt._anchorMin, rt._anchorMax, rt._pivot, anchoredPosition, size);
        return rt;
    }

    /// <summary>Sets all placement values at once (one layout pass).</summary>
    public void Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        _anchorMin = anchorMin;
        _anchorMax = anchorMax;
        _pivot = pivot;
        _anchoredPosition = anchoredPosition;
        _sizeDelta = sizeDelta;
        Relayout();
    }

    /// <summary>Stretches the rectangle over its parent's with the given insets (left, bottom, right, top).</summary>
    public void Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _sizeDelta = new Vector2(-left - right, -bottom - top);
        _anchoredPosition = new Vector2(left, bottom) + _sizeDelta * _pivot;
        Relayout();
    }

    /// <summary>Sets the width or height, keeping the anchors (the size delta absorbs the change).</summary>
    public void SetSizeWithCurrentAnchors(bool vertical, float size)
    {
        var parentSize = ParentSize();
        if (vertical)
        {
            SizeDelta = _sizeDelta with { Y = size - (_anchorMax.Y - _anchorMin.Y) * parentSize.Y };
        }
        else
        {
            SizeDelta = _sizeDelta with { X = size - (_anchorMax.X - _anchorMin.X) * parentSize.X };
        }
    }

    /// <summary>Sets width and height, keeping the anchors.</summary>
    public void SetSize(Vector2 size)
    {
        var parentSize = ParentSize();
        SizeDelta = size - (_anchorMax - _anchorMin) * parentSize;
    }

    /// <summary>Maps a local point (y up) to screen pixels (y down).</summary>
    public Vector2 LocalToScreen(Vector2 local)
    {
        var w = Vector2.Transform(local, LocalToWorld);
        return new Vector2(w.X, GameObject.Host.ScreenSize.Y - w.Y);
    }

    /// <summary>Maps a screen pixel (y down) to this rectangle's local space; false when it cannot (zero scale).</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        if (!Matrix4x4.Invert(LocalToWorld, out var inv))
        {
            local = default;
            return false;
        }

        local = Vector2.Transform(new Vector2(screen.X, GameObject.Host.ScreenSize.Y - screen.Y), inv);
        return true;
    }

    /// <summary>True when the screen pixel lies inside the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => ScreenToLocal(screen, out var p) && Rect.Contains(p);

    /// <summary>The rectangle's centre in screen pixels.</summary>
    public Vector2 ScreenCenter => LocalToScreen(Rect.Center);

    /// <summary>The four corners in screen pixels: top-left, top-right, bottom-right, bottom-left.</summary>
    public void GetScreenCorners(out Vector2 topLeft, out Vector2 topRight, out Vector2 bottomRight, out Vector2 bottomLeft)
    {
        var r = Rect;
        var m = LocalToWorld;
        var h = GameObject.Host.ScreenSize.Y;
        topLeft = Flip(Vector2.Transform(new Vector2(r.XMin, r.YMax), m), h);
        topRight = Flip(Vector2.Transform(new Vector2(r.XMax, r.YMax), m), h);
        bottomRight = Flip(Vector2.Transform(new Vector2(r.XMax, r.YMin), m), h);
        bottomLeft = Flip(Vector2.Transform(new Vector2(r.XMin, r.YMin), m), h);
    }

    /// <summary>The screen-pixel bounding box of the rectangle: x, y (top), width, height.</summary>
    public Vector4 ScreenBounds()
    {
        GetScreenCorners(out var a, out var b, out var c, out var d);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Vector4(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Recomputes this rectangle and every rectangle under it now.</summary>
    public void ForceLayout()
    {
        Relayout();
        for (var i = 0; i < ChildCount; i++)
        {
            if (GetChild(i) is RectTransform child)
            {
                child.ForceLayout();
            }
        }
    }

    /// <inheritdoc />
    protected override void OnTransformChanged()
    {
        if (_applying || !ReferenceEquals(Parent, _knownParent))
        {
            return;
        }

        var lp = LocalPosition;
        if (lp.X != _appliedLocal.X || lp.Y != _appliedLocal.Y)
        {
            // Someone moved the object directly (a tween, a pool): the anchored position follows.
            _anchoredPosition += new Vector2(lp.X - _appliedLocal.X, lp.Y - _appliedLocal.Y);
            _appliedLocal = lp;
        }
    }

    /// <inheritdoc />
    protected override void OnParentChanged()
    {
        _knownParent = Parent;
        if (ParentChangeKeptWorld && Canvas is not { IsActiveAndEnabled: true, IsRootCanvas: true })
        {
            Compute(out _, out var anchorRef);
            var lp = LocalPosition;
            _anchoredPosition = new Vector2(lp.X, lp.Y) - anchorRef;
        }

        Relayout();
        Ui?.MarkStructureChanged();
    }

    /// <inheritdoc />
    protected override void OnChildrenChanged() => Ui?.MarkStructureChanged();

    internal UiSystem? Ui => _ui ??= GameObject.Host.GetSystem<UiSystem>();

    internal void Relayout()
    {
        Vector2 size;
        if (Canvas is { IsActiveAndEnabled: true, IsRootCanvas: true } canvas)
        {
            var screen = GameObject.Host.ScreenSize;
            var s = canvas.ComputeScale(screen);
            size = screen / s;
            _applying = true;
            var center = new Vector3(screen.X * 0.5f, screen.Y * 0.5f, 0f);
            if (Parent is null)
            {
                LocalPosition = center;
                LocalScale = new Vector3(s, s, 1f);
            }
            else
            {
                var ps = Parent.LossyScale;
                LocalScale = new Vector3(Div(s, ps.X), Div(s, ps.Y), 1f);
                Position = center;
            }

            _appliedLocal = LocalPosition;
            _applying = false;
        }
        else
        {
            Compute(out size, out var anchorRef);
            var local = anchorRef + _anchoredPosition;
            var lp = LocalPosition;
            _applying = true;
            LocalPosition = new Vector3(local.X, local.Y, lp.Z);
            _applying = false;
            _appliedLocal = LocalPosition;
        }

        if (size == _size && _pivot == _appliedPivot)
        {
            return;
        }

        _size = size;
        _appliedPivot = _pivot;
        for (var i = 0; i < ChildCount; i++)
        {
            if (GetChild(i) is RectTransform child)
            {
                child.Relayout();
            }
        }
    }

    private void Compute(out Vector2 size, out Vector2 anchorRef)
    {
        var ps = Vector2.Zero;
        var pp = Vector2.Zero;
        if (Parent is RectTransform p)
        {
            ps = p._size;
            pp = p._pivot;
        }

        var origin = -pp * ps;
        var aMin = origin + _anchorMin * ps;
        var aMax = origin + _anchorMax * ps;
        size = aMax - aMin + _sizeDelta;
        anchorRef = aMin + (aMax - aMin) * _pivot;
    }

    private Vector2 ParentSize() => Parent is RectTransform p ? p._size : Vector2.Zero;

    private static Vector2 Flip(Vector2 world, float screenHeight) => new(world.X, screenHeight - world.Y);

    private static float Div(float a, float b) => b == 0f ? a : a / b;
}
