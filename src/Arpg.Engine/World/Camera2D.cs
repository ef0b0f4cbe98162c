using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// An orthographic camera looking down the z axis at the object's position. It can follow a target
/// (a per-frame lerp after late updates), stay inside map bounds and shake; it converts between world,
/// screen pixels (y down from the top-left) and canvas coordinates.
/// </summary>
public sealed class Camera2D : Component
{
    private Random? _random;
    private float _shakeLeft;
    private float _shakePos;
    private float _shakeRot;
    private Vector2 _shakeOffset;
    private float _shakeAngle;

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Which of several enabled cameras draws: the highest, then the latest switched on.</summary>
    public int Depth { get; set; }

    /// <summary>The transform followed after every frame, or null.</summary>
    public Transform? FollowTarget { get; set; }

    /// <summary>Fraction of the remaining distance covered each frame while following (1 snaps).</summary>
    public float FollowSmoothing { get; set; } = 1f;

    /// <summary>True while the camera is kept inside <see cref="BoundsMin"/> to <see cref="BoundsMax"/>.</summary>
    public bool HasBounds { get; private set; }

    /// <summary>Lower-left corner of the area the view stays inside.</summary>
    public Vector2 BoundsMin { get; private set; }

    /// <summary>Upper-right corner of the area the view stays inside.</summary>
    public Vector2 BoundsMax { get; private set; }

    /// <summary>Width over height of the drawing surface.</summary>
    public float Aspect => Host.ScreenSize.Y > 0f ? Host.ScreenSize.X / Host.ScreenSize.Y : 1f;

    /// <summary>The view's size in world units.</summary>
    public Vector2 ViewSize => new(2f * OrthographicSize * Aspect, 2f * OrthographicSize);

    /// <summary>Centre of the view in the world, shake included.</summary>
    public Vector2 ViewCenter
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y) + _shakeOffset;
        }
    }

    /// <summary>Turn of the view in degrees, shake included.</summary>
    public float ViewAngle => Transform.EulerAngles.Z + _shakeAngle;

    /// <summary>True while a shake runs.</summary>
    public bool IsShaking => _shakeLeft > 0f;

    internal int Sequence { get; set; }

    /// <summary>The camera that draws the world, or null.</summary>
    public static Camera2D? Main(EngineHost host) => WorldRenderer.Of(host).ActiveCamera;

    /// <summary>Keeps the view inside the rectangle, on each axis where the rectangle is larger than the view.</summary>
    public void SetBounds(Vector2 min, Vector2 max)
    {
        HasBounds = true;
        BoundsMin = Vector2.Min(min, max);
        BoundsMax = Vector2.Max(min, max);
        ApplyBounds();
    }

    /// <summary>Lets the view go anywhere.</summary>
    public void ClearBounds() => HasBounds = false;

    /// <summary>
    /// Shakes the view for the given game seconds: each frame the centre moves to a random point of a
    /// circle of the given radius and, with a rotation magnitude, turns by up to that many degrees.
    /// </summary>
    public void Shake(float duration, float magnitudePosition, float magnitudeRotation = 0f)
    {
        _shakeLeft = MathF.Max(_shakeLeft, duration);
        _shakePos = magnitudePosition;
        _shakeRot = magnitudeRotation;
    }

    /// <summary>Ends a shake at once, putting the view back.</summary>
    public void StopShake()
    {
        _shakeLeft = 0f;
        _shakeOffset = Vector2.Zero;
        _shakeAngle = 0f;
    }

    /// <summary>Moves the camera to its target now, without smoothing, inside the bounds.</summary>
    public void SnapToTarget()
    {
        if (FollowTarget is not null)
        {
            var t = FollowTarget.Position;
            var p = Transform.Position;
            Transform.Position = new Vector3(t.X, t.Y, p.Z);
        }

        ApplyBounds();
    }

    /// <summary>The world-to-screen mapping (row vectors: point * matrix) for a surface of the given size.</summary>
    public Matrix3x2 WorldToScreenMatrix(Vector2 screenSize)
    {
        var ppu = screenSize.Y / MathF.Max(2f * OrthographicSize, 1e-6f);
        var c = ViewCenter;
        return Matrix3x2.CreateTranslation(-c)
            * Matrix3x2.CreateRotation(-ViewAngle * MathF.PI / 180f)
            * Matrix3x2.CreateScale(ppu, -ppu)
            * Matrix3x2.CreateTranslation(screenSize * 0.5f);
    }

    /// <summary>A world point as screen pixels (y down from the top-left).</summary>
    public Vector2 WorldToScreenPoint(Vector3 world) =>
        Vector2.Transform(new Vector2(world.X, world.Y), WorldToScreenMatrix(Host.ScreenSize));

    /// <summary>A screen point (pixels, y down) as a world point with z 0.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        Matrix3x2.Invert(WorldToScreenMatrix(Host.ScreenSize), out var inv);
        var w = Vector2.Transform(screen, inv);
        return new Vector3(w, 0f);
    }

    /// <summary>
    /// A world point on a canvas of the given size (the canvas's reference size after scaling), in canvas
    /// units from the canvas's bottom-left corner, y up; labels and gauges that follow units use it.
    /// </summary>
    public Vector2 WorldToCanvasPoint(Vector3 world, Vector2 canvasSize) =>
        CanvasMapping.ScreenToCanvas(WorldToScreenPoint(world), Host.ScreenSize, canvasSize);

    /// <summary>
    /// A world point on a canvas, in its reference units (the screen divided by the canvas's scale) from
    /// its bottom-left corner, y up.
    /// </summary>
    public Vector2 WorldToCanvasPoint(Vector3 world, Canvas canvas)
    {
        var scale = canvas.ScaleFactor;
        return WorldToCanvasPoint(world, scale > 0f ? Host.ScreenSize / scale : Host.ScreenSize);
    }

    /// <summary>
    /// A world point in a UI rectangle's local space (y up, from its pivot): where to put a label or gauge
    /// under that rectangle so it sits over the world point. False when the rectangle has zero scale.
    /// </summary>
    public bool WorldToLocalPoint(Vector3 world, RectTransform rect, out Vector2 local) =>
        rect.ScreenToLocal(WorldToScreenPoint(world), out local);

    /// <inheritdoc />
    protected override void OnEnabled() => WorldRenderer.Of(Host).AddCamera(this);

    /// <inheritdoc />
    protected override void OnDisabled() => WorldRenderer.Of(Host).RemoveCamera(this);

    internal void LateStep(float deltaTime)
    {
        if (FollowTarget is not null && !FollowTarget.GameObject.IsDestroyed)
        {
            var t = FollowTarget.Position;
            var p = Transform.Position;
            var k = Math.Clamp(FollowSmoothing, 0f, 1f);
            Transform.Position = new Vector3(p.X + (t.X - p.X) * k, p.Y + (t.Y - p.Y) * k, p.Z);
        }

        ApplyBounds();
        StepShake(deltaTime);
    }

    private void StepShake(float deltaTime)
    {
        if (_shakeLeft <= 0f || deltaTime <= 0f)
        {
            // Frozen game time holds the shake where it is.
            return;
        }

        _shakeLeft -= deltaTime;
        if (_shakeLeft <= 0f)
        {
            StopShake();
            return;
        }

        _random ??= new Random(Host.Seed ^ 0x5a17);
        var angle = (float)(_random.NextDouble() * Math.Tau);
        var radius = MathF.Sqrt((float)_random.NextDouble()) * _shakePos;
        _shakeOffset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        _shakeAngle = _shakeRot == 0f ? 0f : ((float)_random.NextDouble() * 2f - 1f) * _shakeRot;
    }

    private void ApplyBounds()
    {
        if (!HasBounds)
        {
            return;
        }

        var view = ViewSize;
        var p = Transform.Position;
        var x = p.X;
        var y = p.Y;
        if (BoundsMax.X - BoundsMin.X > view.X)
        {
            x = Math.Clamp(x, BoundsMin.X + view.X * 0.5f, BoundsMax.X - view.X * 0.5f);
        }

        if (BoundsMax.Y - BoundsMin.Y > view.Y)
        {
            y = Math.Clamp(y, BoundsMin.Y + view.Y * 0.5f, BoundsMax.Y - view.Y * 0.5f);
        }

        if (x != p.X || y != p.Y)
        {
            Transform.Position = new Vector3(x, y, p.Z);
        }
    }
}
