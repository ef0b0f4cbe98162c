using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// The root of a piece of UI. A canvas with no canvas above it covers the screen, scaled from a
/// reference resolution with a width-or-height match; a canvas nested under another draws with its
/// parent unless it overrides the sorting. Canvases draw by sorting order (higher on top), then by
/// hierarchy order; inside a canvas, by hierarchy order.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The reference resolution of the game's screens (portrait).</summary>
    public static readonly Vector2 DefaultReferenceResolution = new(720f, 1280f);

    private int _sortingOrder;
    private bool _overrideSorting;
    private Vector2 _referenceResolution = DefaultReferenceResolution;
    private float _match;
    private UiSystem? _ui;
    private RectTransform? _rect;

    /// <summary>Draw order among canvases: higher draws above and is hit first. Code may change it at any time.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder != value)
            {
                _sortingOrder = value;
                _ui?.MarkStructureChanged();
            }
        }
    }

    /// <summary>For a nested canvas: draw on its own at <see cref="SortingOrder"/> instead of inside its parent.</summary>
    public bool OverrideSorting
    {
        get => _overrideSorting;
        set
        {
            if (_overrideSorting != value)
            {
                _overrideSorting = value;
                _ui?.MarkStructureChanged();
            }
        }
    }

    /// <summary>The screen size the layout is designed for.</summary>
    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set
        {
            _referenceResolution = value;
            _rect?.Relayout();
        }
    }

    /// <summary>0 scales with the width, 1 with the height, values between blend the two (geometrically).</summary>
    public float MatchWidthOrHeight
    {
        get => _match;
        set
        {
            _match = Math.Clamp(value, 0f, 1f);
            _rect?.Relayout();
        }
    }

    /// <summary>Pixels per canvas unit of the root canvas this one belongs to.</summary>
    public float ScaleFactor => RootCanvas.ComputeScale(Host.ScreenSize);

    /// <summary>The canvas's rect transform.</summary>
    public RectTransform RectTransform => _rect ?? Transform as RectTransform
        ?? throw new InvalidOperationException($"Canvas on '{Name}' needs a rect object.");

    /// <summary>True when no active canvas is above this one: it covers the screen.</summary>
    public bool IsRootCanvas
    {
        get
        {
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                if (t is RectTransform { Canvas: { IsActiveAndEnabled: true } })
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>The outermost active canvas this one lies in (itself when it is a root).</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                if (t is RectTransform { Canvas: { IsActiveAndEnabled: true } c })
                {
                    root = c;
                }
            }

            return root;
        }
    }

    /// <summary>Whether this canvas draws as its own layer (a root, or a nested one that overrides sorting).</summary>
    internal bool IsSortingRoot => _overrideSorting || IsRootCanvas;

    internal List<UiEntry> Entries { get; } = [];

    internal int BuiltVersion { get; set; } = -1;

    /// <summary>The scale of a root canvas on a screen of the given size.</summary>
    public float ComputeScale(Vector2 screen)
    {
        if (screen.X <= 0f || screen.Y <= 0f || _referenceResolution.X <= 0f || _referenceResolution.Y <= 0f)
        {
            return 1f;
        }

        var sx = screen.X / _referenceResolution.X;
        var sy = screen.Y / _referenceResolution.Y;
        return MathF.Pow(sx, 1f - _match) * MathF.Pow(sy, _match);
    }

    /// <inheritdoc />
    protected override void OnCreated()
    {
        _rect = Transform as RectTransform
            ?? throw new InvalidOperationException($"Canvas on '{Name}' needs a rect object.");
        _rect.Canvas = this;
        _ui = UiSystem.Of(Host);
    }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _ui ??= UiSystem.Of(Host);
        _ui.Register(this);
        RelayoutSubtreeCanvases();
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        _ui?.Unregister(this);
        RelayoutSubtreeCanvases();
    }

    /// <inheritdoc />
    protected override void OnDestroyed()
    {
        if (_rect is not null && ReferenceEquals(_rect.Canvas, this))
        {
            _rect.Canvas = null;
        }
    }

    private void RelayoutSubtreeCanvases()
    {
        // Switching a canvas on or off can make it (or canvases under it) a root or a nested one.
        if (_rect is null)
        {
            return;
        }

        _rect.Relayout();
        if (IsRootCanvas)
        {
            return;
        }

        RootCanvas.RectTransform.Relayout();
    }
}
