using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// The UI half of the engine: routes the frame's touch to the widgets under it, steps scroll views,
/// list views and layout helpers, and draws every canvas into the render list above the world.
/// One per host; <see cref="Of"/> finds or adds it (the first canvas or graphic does so itself).
/// </summary>
public sealed class UiSystem : IEngineSystem
{
    private static readonly Comparison<Canvas> DrawOrder = static (a, b) =>
    {
        var c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : CompareHierarchy(a.Transform, b.Transform);
    };

    private readonly EngineHost _host;
    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _sorted = [];
    private readonly UiUpdateList<ScrollRect> _scrollRects = new();
    private readonly UiUpdateList<ListView> _listViews = new();
    private readonly UiUpdateList<LayoutGroup> _layoutGroups = new();
    private readonly UiUpdateList<Text> _typing = new();
    private readonly PointerRouter _pointer;
    private int _structureVersion;
    private int _preparedVersion = -1;
    private int _layoutSortedVersion = -1;
    private Vector2 _lastScreen;

    private UiSystem(EngineHost host)
    {
        _host = host;
        _lastScreen = host.ScreenSize;
        _pointer = new PointerRouter(this, host);
    }

    /// <summary>Draws after the world.</summary>
    public int RenderOrder => 1000;

    /// <summary>Screen pixels a touch must move before it drags (and stops counting as a click).</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The host this system belongs to.</summary>
    public EngineHost Host => _host;

    /// <summary>Canvases that draw as their own layer, bottom first (the order touches are tested in reverse).</summary>
    public IReadOnlyList<Canvas> CanvasesInDrawOrder
    {
        get
        {
            Prepare();
            return _sorted;
        }
    }

    /// <summary>True while a touch that went down on UI is held.</summary>
    public bool IsPointerCaptured => _pointer.HasPress;

    /// <summary>Pixels per canvas unit of the canvas being drawn (glyphs are rasterised at their screen size).</summary>
    internal float DrawScale { get; private set; } = 1f;

    /// <summary>The widget that takes typed text, or null.</summary>
    internal IUiFocusable? Focused { get; private set; }

    /// <summary>The host's UI system, added on first use.</summary>
    public static UiSystem Of(EngineHost host)
    {
        var ui = host.GetSystem<UiSystem>();
        if (ui is null)
        {
            ui = new UiSystem(host);
            host.AddSystem(ui);
        }

        return ui;
    }

    /// <summary>The topmost touch target at the screen pixel (y down), or null when the touch would reach the world.</summary>
    public Graphic? HitTest(Vector2 screen)
    {
        Prepare();
        for (var ci = _sorted.Count - 1; ci >= 0; ci--)
        {
            var entries = _sorted[ci].Entries;
            for (var ei = entries.Count - 1; ei >= 0; ei--)
            {
                var e = entries[ei];
                if (e.Kind != UiEntryKind.Graphic)
                {
                    continue;
                }

                var g = e.Graphic!;
                if (g.RaycastTarget && g.IsActiveAndEnabled && g.Raycast(screen) && InsideClips(entries, e.Clip, screen))
                {
                    return g;
                }
            }
        }

        return null;
    }

    /// <summary>True when a touch at the screen pixel would land on UI.</summary>
    public bool IsOverUi(Vector2 screen) => HitTest(screen) is not null;

    /// <summary>Runs the layout helpers and rebuilds the draw lists now (normally done after the frame's updates).</summary>
    public void LayoutNow()
    {
        RefreshScreen();
        RunLayoutGroups();
        Prepare();
    }

    /// <inheritdoc />
    public void OnFrameStart()
    {
        RefreshScreen();
        Step(_typing, static (ui, t) =>
        {
            if (!t.TickTypewriter())
            {
                ui._typing.Remove(t);
            }
        });
        Prepare();
        _pointer.Route(_host.Input);
        if (Focused is { } f)
        {
            if (!f.IsActiveAndEnabled)
            {
                Focused = null;
            }
            else if (_host.Input.TypedLength > 0)
            {
                f.ReceiveText(_host.Input.TypedText);
            }
        }
    }

    /// <inheritdoc />
    public void OnFrameLate()
    {
        RefreshScreen();
        Step(_scrollRects, static (ui, s) => s.UiLateUpdate(ui._host.Time.RealDeltaTime));
        Step(_listViews, static (_, l) => l.UiLateUpdate());
        RunLayoutGroups();
        Prepare();
    }

    /// <inheritdoc />
    public void Render(RenderList list)
    {
        Prepare();
        foreach (var canvas in _sorted)
        {
            DrawScale = canvas.ScaleFactor;
            var entries = canvas.Entries;
            for (var i = 0; i < entries.Count; i++)
            {
                var e = entries[i];
                switch (e.Kind)
                {
                    case UiEntryKind.Graphic:
                        e.Graphic!.Draw(list);
                        break;
                    case UiEntryKind.PushClip:
                        var b = e.Mask!.ScreenClip();
                        list.PushClip(b.X, b.Y, b.Z, b.W);
                        break;
                    default:
                        list.PopClip();
                        break;
                }
            }
        }
    }

    internal void MarkStructureChanged() => _structureVersion++;

    internal void Register(Canvas canvas)
    {
        if (!_canvases.Contains(canvas))
        {
            _canvases.Add(canvas);
        }

        _structureVersion++;
    }

    internal void Unregister(Canvas canvas)
    {
        _canvases.Remove(canvas);
        _structureVersion++;
    }

    internal void Register(ScrollRect s) => _scrollRects.Add(s);

    internal void Unregister(ScrollRect s) => _scrollRects.Remove(s);

    internal void Register(ListView l) => _listViews.Add(l);

    internal void Unregister(ListView l) => _listViews.Remove(l);

    internal void Register(Text t) => _typing.Add(t);

    internal void Unregister(Text t) => _typing.Remove(t);

    internal void Register(LayoutGroup g)
    {
        _layoutGroups.Add(g);
        _layoutSortedVersion = -1;
    }

    internal void Unregister(LayoutGroup g) => _layoutGroups.Remove(g);

    internal void Focus(IUiFocusable? target)
    {
        if (ReferenceEquals(Focused, target))
        {
            return;
        }

        var old = Focused;
        Focused = target;
        old?.LoseFocus();
    }

    /// <summary>A touch went down: a focused widget that was not touched loses the focus.</summary>
    internal void NotifyPress(Graphic? hit)
    {
        if (Focused is not { } f)
        {
            return;
        }

        for (var o = hit?.GameObject; o is not null; o = o.Parent)
        {
            if (ReferenceEquals(o, f.GameObject))
            {
                return;
            }
        }

        Focus(null);
    }

    private void RefreshScreen()
    {
        var screen = _host.ScreenSize;
        if (screen == _lastScreen)
        {
            return;
        }

        _lastScreen = screen;
        for (var i = 0; i < _canvases.Count; i++)
        {
            if (_canvases[i].IsRootCanvas)
            {
                _canvases[i].RectTransform.Relayout();
            }
        }
    }

    private void RunLayoutGroups()
    {
        if (_layoutSortedVersion != _structureVersion)
        {
            _layoutGroups.SortDeepestFirst();
            _layoutSortedVersion = _structureVersion;
        }

        Step(_layoutGroups, static (_, g) => g.Apply());
    }

    /// <summary>Steps every widget of the list; one that throws (a game callback inside it) is logged and the rest go on.</summary>
    private void Step<T>(UiUpdateList<T> list, Action<UiSystem, T> step)
        where T : Component
    {
        list.BeginIteration();
        try
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] is not { } widget)
                {
                    continue;
                }

                try
                {
                    step(this, widget);
                }
#pragma warning disable CA1031 // one widget's fault must not stop the UI of the whole game
                catch (Exception ex)
#pragma warning restore CA1031
                {
                    _host.ReportFault($"{widget.GetType().Name} on '{widget.Name}'", ex);
                }
            }
        }
        finally
        {
            list.EndIteration();
        }
    }

    private void Prepare()
    {
        if (_preparedVersion == _structureVersion)
        {
            return;
        }

        _preparedVersion = _structureVersion;
        _sorted.Clear();
        foreach (var c in _canvases)
        {
            if (c.IsActiveAndEnabled && c.IsSortingRoot)
            {
                _sorted.Add(c);
            }
        }

        _sorted.Sort(DrawOrder);
        foreach (var c in _sorted)
        {
            c.Entries.Clear();
            Flatten(c.Transform, c, c.Entries, -1);
        }
    }

    private static void Flatten(Transform t, Canvas owner, List<UiEntry> entries, int clip)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy)
        {
            return;
        }

        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Canvas { IsActiveAndEnabled: true, OverrideSorting: true } cv && !ReferenceEquals(cv, owner))
            {
                return;
            }
        }

        RectMask? mask = null;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Graphic { IsActiveAndEnabled: true } g:
                    entries.Add(new UiEntry(UiEntryKind.Graphic, g, null, clip));
                    break;
                case RectMask { IsActiveAndEnabled: true } m:
                    mask = m;
                    break;
            }
        }

        var inner = clip;
        if (mask is not null)
        {
            inner = entries.Count;
            entries.Add(new UiEntry(UiEntryKind.PushClip, null, mask, clip));
        }

        for (var i = 0; i < t.ChildCount; i++)
        {
            Flatten(t.GetChild(i), owner, entries, inner);
        }

        if (mask is not null)
        {
            entries.Add(new UiEntry(UiEntryKind.PopClip, null, mask, clip));
        }
    }

    private static bool InsideClips(List<UiEntry> entries, int clip, Vector2 screen)
    {
        for (var c = clip; c >= 0; c = entries[c].Clip)
        {
            if (!entries[c].Mask!.Contains(screen))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Hierarchy order: an ancestor before its descendants, siblings by index, roots by scene order.</summary>
    internal static int CompareHierarchy(Transform a, Transform b)
    {
        if (ReferenceEquals(a, b))
        {
            return 0;
        }

        var da = Depth(a);
        var db = Depth(b);
        var x = a;
        var y = b;
        while (da > db)
        {
            x = x.Parent!;
            da--;
        }

        while (db > da)
        {
            y = y.Parent!;
            db--;
        }

        if (ReferenceEquals(x, y))
        {
            return Depth(a) < Depth(b) ? -1 : 1;
        }

        while (!ReferenceEquals(x.Parent, y.Parent))
        {
            x = x.Parent!;
            y = y.Parent!;
        }

        return x.SiblingIndex.CompareTo(y.SiblingIndex);
    }

    private static int Depth(Transform t)
    {
        var d = 0;
        for (var p = t.Parent; p is not null; p = p.Parent)
        {
            d++;
        }

        return d;
    }
}
