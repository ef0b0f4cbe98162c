using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// A scroll view: dragging anywhere on it moves <see cref="Content"/> inside <see cref="Viewport"/>,
/// with inertia after the touch is lifted, and either springs back from the ends (elastic) or stops at
/// them (clamped). The content is expected to be a direct child of the viewport; put a
/// <see cref="RectMask"/> on the viewport to clip it, and a touch-target graphic so that touches land.
/// </summary>
public class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private UiSystem? _ui;
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previous;
    private bool _hasPrevious;

    /// <summary>What scrolls.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window (this object's rectangle unless set).</summary>
    public RectTransform? Viewport { get; set; }

    /// <summary>Whether the content moves sideways.</summary>
    public bool Horizontal { get; set; } = true;

    /// <summary>Whether the content moves up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>What happens at the ends.</summary>
    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds an elastic overshoot takes to spring back (roughly).</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content keeps moving after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per unit of mouse wheel.</summary>
    public float ScrollSensitivity { get; set; } = 1f;

    /// <summary>Speed of the content in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>True while a touch drags the content.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Raised when the content moved, with the new normalised position.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>Raised when a drag ends (the touch was lifted).</summary>
    public UiEvent OnEndDragged { get; } = new();

    /// <summary>Raised when a drag starts.</summary>
    public UiEvent OnBeginDragged { get; } = new();

    /// <summary>The viewport in use.</summary>
    public RectTransform ViewRect => Viewport ?? (RectTransform)Transform;

    /// <summary>Scroll position from 0 to 1 on each axis: x 0 shows the left end, y 1 shows the top.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    /// <summary>Horizontal scroll position, 0 (left end) to 1 (right end).</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>Vertical scroll position, 0 (bottom end) to 1 (top end).</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>Stops any coasting.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    /// <inheritdoc />
    public void OnBeginDrag(PointerEventData eventData)
    {
        // Measured from where the touch went down, so a drag moves the content as far as the finger.
        if (Content is null || !ViewRect.ScreenToLocal(eventData.PressPosition, out _pointerStart))
        {
            return;
        }

        Velocity = Vector2.Zero;
        _contentStart = Content.AnchoredPosition;
        IsDragging = true;
        OnBeginDragged.Invoke();
    }

    /// <inheritdoc />
    public void OnDrag(PointerEventData eventData)
    {
        if (!IsDragging || Content is null || !ViewRect.ScreenToLocal(eventData.Position, out var local))
        {
            return;
        }

        var delta = local - _pointerStart;
        var pos = _contentStart + delta;
        if (!Horizontal)
        {
            pos.X = Content.AnchoredPosition.X;
        }

        if (!Vertical)
        {
            pos.Y = Content.AnchoredPosition.Y;
        }

        var offset = CalculateOffset(pos - Content.AnchoredPosition);
        if (MovementType == ScrollMovement.Clamped)
        {
            pos += offset;
        }
        else if (MovementType == ScrollMovement.Elastic)
        {
            var view = ViewRect.Size;
            if (offset.X != 0f)
            {
                pos.X = pos.X + offset.X - RubberDelta(offset.X, view.X);
            }

            if (offset.Y != 0f)
            {
                pos.Y = pos.Y + offset.Y - RubberDelta(offset.Y, view.Y);
            }
        }

        SetContentPosition(pos);
    }

    /// <inheritdoc />
    public void OnEndDrag(PointerEventData eventData)
    {
        if (!IsDragging)
        {
            return;
        }

        IsDragging = false;
        OnEndDragged.Invoke();
    }

    /// <inheritdoc />
    public void OnScroll(PointerEventData eventData)
    {
        if (Content is null)
        {
            return;
        }

        var amount = eventData.Delta.Y * ScrollSensitivity;
        var pos = Content.AnchoredPosition;
        if (Vertical)
        {
            pos.Y -= amount;
        }
        else if (Horizontal)
        {
            pos.X += amount;
        }

        if (MovementType == ScrollMovement.Clamped || MovementType == ScrollMovement.Elastic)
        {
            pos += CalculateOffset(pos - Content.AnchoredPosition);
        }

        Velocity = Vector2.Zero;
        SetContentPosition(pos);
    }

    /// <summary>How far the content must move (in viewport space) to sit inside its limits after moving by delta.</summary>
    public Vector2 CalculateOffset(Vector2 delta)
    {
        if (MovementType == ScrollMovement.Unrestricted || Content is null)
        {
            return Vector2.Zero;
        }

        GetBounds(out var vMin, out var vMax, out var cMin, out var cMax);
        cMin += delta;
        cMax += delta;
        ExpandToView(ref cMin, ref cMax, vMax - vMin);
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            offset.X = cMin.X > vMin.X ? vMin.X - cMin.X : cMax.X < vMax.X ? vMax.X - cMax.X : 0f;
        }

        if (Vertical)
        {
            offset.Y = cMin.Y > vMin.Y ? vMin.Y - cMin.Y : cMax.Y < vMax.Y ? vMax.Y - cMax.Y : 0f;
        }

        return offset;
    }

    /// <summary>Moves the content (its anchored position) and tells listeners.</summary>
    internal void SetContentPosition(Vector2 pos)
    {
        if (Content is null || Content.AnchoredPosition == pos)
        {
            return;
        }

        Content.AnchoredPosition = pos;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    internal void UiLateUpdate(float dt)
    {
        if (Content is null)
        {
            return;
        }

        var pos = Content.AnchoredPosition;
        if (!IsDragging && dt > 0f)
        {
            var offset = CalculateOffset(Vector2.Zero);
            var v = Velocity;
            if (offset != Vector2.Zero || v != Vector2.Zero)
            {
                for (var axis = 0; axis < 2; axis++)
                {
                    if (!(axis == 0 ? Horizontal : Vertical))
                    {
                        v = Set(v, axis, 0f);
                        continue;
                    }

                    var o = Get(offset, axis);
                    if (MovementType == ScrollMovement.Elastic && o != 0f)
                    {
                        var speed = Get(v, axis);
                        var p = Get(pos, axis);
                        var target = p + o;
                        var next = SmoothDamp(p, target, ref speed, Elasticity, dt);
                        if (MathF.Abs(target - next) < 0.05f)
                        {
                            next = target;
                            speed = 0f;
                        }

                        pos = Set(pos, axis, next);
                        v = Set(v, axis, speed);
                    }
                    else if (Inertia)
                    {
                        var speed = Get(v, axis) * MathF.Pow(DecelerationRate, dt);
                        if (MathF.Abs(speed) < 1f)
                        {
                            speed = 0f;
                        }

                        pos = Set(pos, axis, Get(pos, axis) + speed * dt);
                        v = Set(v, axis, speed);
                    }
                    else
                    {
                        v = Set(v, axis, 0f);
                    }
                }

                Velocity = v;
                if (MovementType == ScrollMovement.Clamped)
                {
                    var over = CalculateOffset(pos - Content.AnchoredPosition);
                    if (over != Vector2.Zero)
                    {
                        pos += over;
                        Velocity = new Vector2(over.X != 0f ? 0f : Velocity.X, over.Y != 0f ? 0f : Velocity.Y);
                    }
                }

                SetContentPosition(pos);
            }
        }

        var now = Content.AnchoredPosition;
        if (IsDragging && Inertia && dt > 0f && _hasPrevious)
        {
            var fresh = (now - _previous) / dt;
            Velocity = Vector2.Lerp(Velocity, fresh, MathF.Min(1f, dt * 10f));
        }

        _previous = now;
        _hasPrevious = true;
    }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _ui ??= UiSystem.Of(Host);
        _ui.Register(this);
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        _ui?.Unregister(this);
        IsDragging = false;
        Velocity = Vector2.Zero;
        _hasPrevious = false;
    }

    private float GetNormalized(int axis)
    {
        if (Content is null)
        {
            return 0f;
        }

        GetBounds(out var vMin, out var vMax, out var cMin, out var cMax);
        var hidden = Get(cMax - cMin, axis) - Get(vMax - vMin, axis);
        if (hidden <= 0.001f)
        {
            return Get(vMin, axis) > Get(cMin, axis) ? 1f : 0f;
        }

        return (Get(vMin, axis) - Get(cMin, axis)) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is null)
        {
            return;
        }

        GetBounds(out var vMin, out var vMax, out var cMin, out var cMax);
        var hidden = Get(cMax - cMin, axis) - Get(vMax - vMin, axis);
        var desiredMin = Get(vMin, axis) - value * hidden;
        var delta = desiredMin - Get(cMin, axis);
        if (MathF.Abs(delta) < 1e-4f)
        {
            return;
        }

        var pos = Content.AnchoredPosition;
        SetContentPosition(Set(pos, axis, Get(pos, axis) + delta));
    }

    private void GetBounds(out Vector2 vMin, out Vector2 vMax, out Vector2 cMin, out Vector2 cMax)
    {
        var view = ViewRect;
        var vr = view.Rect;
        vMin = vr.Min;
        vMax = vr.Max;
        var content = Content!;
        var cr = content.Rect;
        if (!Matrix4x4.Invert(view.LocalToWorld, out var inv))
        {
            cMin = cr.Min;
            cMax = cr.Max;
            return;
        }

        var m = content.LocalToWorld * inv;
        var a = Vector2.Transform(cr.Min, m);
        var b = Vector2.Transform(cr.Max, m);
        var c = Vector2.Transform(new Vector2(cr.XMin, cr.YMax), m);
        var d = Vector2.Transform(new Vector2(cr.XMax, cr.YMin), m);
        cMin = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        cMax = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
    }

    private void ExpandToView(ref Vector2 cMin, ref Vector2 cMax, Vector2 viewSize)
    {
        // Content smaller than the view rests at the side its pivot names (a top-pivoted list stays at the top).
        var pivot = Content!.Pivot;
        var size = cMax - cMin;
        var excess = viewSize - size;
        if (excess.X > 0f)
        {
            cMin.X -= excess.X * pivot.X;
            cMax.X += excess.X * (1f - pivot.X);
        }

        if (excess.Y > 0f)
        {
            cMin.Y -= excess.Y * pivot.Y;
            cMax.Y += excess.Y * (1f - pivot.Y);
        }
    }

    private static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        return target + (change + temp) * exp;
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static Vector2 Set(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
