using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// A recycling list over a <see cref="ScrollRect"/> on the same object: the game gives a row count and
/// a provider that returns the row for an index, built with <see cref="NewListViewItem"/> from named
/// templates. Only rows that intersect the viewport exist; rows that scroll out go back to a pool per
/// template and are handed out again. Rows may differ in size: a row's size is read after the provider
/// returned it, and rows not yet built count with the size of the first row measured.
/// </summary>
public sealed class ListView : Component
{
    private readonly Dictionary<string, Template> _templates = [];
    private readonly Dictionary<string, List<ListViewItem>> _pool = [];
    private List<ListViewItem?> _shown = [];
    private List<ListViewItem?> _next = [];
    private Func<ListView, int, ListViewItem?>? _provider;
    private ListViewItem? _reuse;
    private ScrollRect? _scroll;
    private UiSystem? _ui;
    private float[] _sizes = [];
    private float[] _offsets = [];
    private int _count;
    private int _shownFirst;
    private float _estimate = -1f;
    private float _total;
    private bool _offsetsDirty = true;
    private bool _updating;
    private ListArrangement _arrangement;

    /// <summary>The scroll view that moves the rows.</summary>
    public ScrollRect ScrollRect => _scroll ??= GameObject.GetComponent<ScrollRect>()
        ?? throw new InvalidOperationException($"ListView on '{Name}' needs a ScrollRect on the same object.");

    /// <summary>The object the rows are placed under (the scroll view's content).</summary>
    public RectTransform Content => ScrollRect.Content
        ?? throw new InvalidOperationException($"ListView on '{Name}' needs its ScrollRect's Content set.");

    /// <summary>Which way rows run from row 0.</summary>
    public ListArrangement Arrangement
    {
        get => _arrangement;
        set
        {
            _arrangement = value;
            if (_provider is not null)
            {
                ConfigureContent();
                RefreshShownRows();
            }
        }
    }

    /// <summary>Gap between rows, in canvas units.</summary>
    public float Spacing { get; set; }

    /// <summary>Space before row 0.</summary>
    public float PaddingStart { get; set; }

    /// <summary>Space after the last row.</summary>
    public float PaddingEnd { get; set; }

    /// <summary>Size assumed for rows before any row was measured.</summary>
    public float DefaultRowSize { get; set; } = 100f;

    /// <summary>Number of rows.</summary>
    public int ItemCount => _count;

    /// <summary>True once <see cref="SetUp"/> was called.</summary>
    public bool IsSetUp => _provider is not null;

    /// <summary>Raised when a drag of the list ends.</summary>
    public UiEvent OnEndDrag => ScrollRect.OnEndDragged;

    /// <summary>Index of the first row built, or -1 when none is.</summary>
    public int FirstShownIndex => _shown.Count == 0 ? -1 : _shownFirst;

    /// <summary>Number of rows built (those intersecting the viewport).</summary>
    public int ShownCount => _shown.Count;

    /// <summary>Length of the viewport along the list's axis.</summary>
    public float ViewportSize => Axis(ScrollRect.ViewRect.Size);

    /// <summary>Length of all rows with spacing and padding.</summary>
    public float ContentSize
    {
        get
        {
            EnsureOffsets();
            return _total;
        }
    }

    /// <summary>
    /// The content's anchored position on the list's axis: 0 at the start; scrolling towards later rows makes
    /// it grow for top-to-bottom and right-to-left lists and shrink (below 0) for the other two.
    /// </summary>
    public float ContentPosition
    {
        get => Axis(Content.AnchoredPosition);
        set
        {
            ScrollRect.StopMovement();
            SetContentAxis(value);
            UpdateRows(refreshAll: false);
        }
    }

    private bool IsVertical => _arrangement is ListArrangement.TopToBottom or ListArrangement.BottomToTop;

    // +1 when the content position grows as the list scrolls on (rows sit at negative positions).
    private float Dir => _arrangement is ListArrangement.TopToBottom or ListArrangement.RightToLeft ? 1f : -1f;

    /// <summary>Registers a row template under its name (it must build a rect object).</summary>
    public void AddTemplate(Template template) => AddTemplate(template.Name, template);

    /// <summary>Registers a row template under a name.</summary>
    public void AddTemplate(string name, Template template)
    {
        if (!template.IsRect)
        {
            throw new ArgumentException($"Row template '{name}' must build a rect object.", nameof(template));
        }

        _templates[name] = template;
    }

    /// <summary>Starts the list with a row count and the row provider; the list goes to its start.</summary>
    public void SetUp(int count, Func<ListView, int, ListViewItem?> provider)
    {
        _provider = provider;
        ConfigureContent();
        SetCount(count);
    }

    /// <summary>Changes the row count and rebuilds the shown rows; by default the list goes back to its start.</summary>
    public void SetCount(int count, bool resetPosition = true)
    {
        count = Math.Max(0, count);
        if (_sizes.Length < count)
        {
            var n = Math.Max(count, _sizes.Length * 2);
            _sizes = new float[n];
            _offsets = new float[n];
        }

        _sizes.AsSpan(0, count).Fill(-1f);
        _count = count;
        _offsetsDirty = true;
        if (resetPosition)
        {
            ScrollRect.StopMovement();
            SetContentAxis(0f);
        }

        UpdateRows(refreshAll: true);
    }

    /// <summary>Asks the provider again for every shown row, keeping the scroll position.</summary>
    public void RefreshShownRows() => UpdateRows(refreshAll: true);

    /// <summary>
    /// A row from the named template for the provider to fill: the row being refreshed when it came from
    /// the same template, else a pooled one, else a new one. Null (and an error in the log) for an unknown name.
    /// </summary>
    public ListViewItem? NewListViewItem(string templateName)
    {
        if (_reuse is not null && _reuse.TemplateName == templateName)
        {
            var r = _reuse;
            _reuse = null;
            return r;
        }

        if (_pool.TryGetValue(templateName, out var pool))
        {
            while (pool.Count > 0)
            {
                var pooled = pool[^1];
                pool.RemoveAt(pool.Count - 1);
                if (!pooled.IsDestroyed)
                {
                    pooled.GameObject.SetActive(true);
                    return pooled;
                }
            }
        }

        if (!_templates.TryGetValue(templateName, out var template))
        {
            Host.Log.Error($"ListView '{Name}' has no row template named '{templateName}'.");
            return null;
        }

        var obj = Host.Instantiate(template, Content);
        var item = obj.GetComponent<ListViewItem>() ?? obj.AddComponent<ListViewItem>();
        item.TemplateName = templateName;
        item.Owner = this;
        ConfigureRow(item.RectTransform);
        return item;
    }

    /// <summary>True when the row is built (it intersects the viewport).</summary>
    public bool IsRowShown(int index) => GetShownRow(index) is not null;

    /// <summary>The built row of the index, or null.</summary>
    public ListViewItem? GetShownRow(int index)
    {
        var k = index - _shownFirst;
        return (uint)k < (uint)_shown.Count ? _shown[k] : null;
    }

    /// <summary>Distance from the content's start to the row's leading edge.</summary>
    public float GetRowOffset(int index)
    {
        EnsureOffsets();
        return (uint)index < (uint)_count ? _offsets[index] : 0f;
    }

    /// <summary>The row's length along the list's axis (measured, or the estimate).</summary>
    public float GetRowSize(int index) => (uint)index < (uint)_count ? SizeOf(index) : 0f;

    /// <summary>True when any part of the row lies inside the viewport.</summary>
    public bool IsRowVisible(int index)
    {
        if ((uint)index >= (uint)_count)
        {
            return false;
        }

        var s = Dir * ContentPosition;
        var start = GetRowOffset(index);
        return start + SizeOf(index) > s && start < s + ViewportSize;
    }

    /// <summary>True when the whole row lies inside the viewport.</summary>
    public bool IsRowFullyVisible(int index)
    {
        if ((uint)index >= (uint)_count)
        {
            return false;
        }

        var s = Dir * ContentPosition;
        var start = GetRowOffset(index);
        return start >= s - 0.01f && start + SizeOf(index) <= s + ViewportSize + 0.01f;
    }

    /// <summary>Scrolls so that the row starts at the viewport's start (as far as the content allows).</summary>
    public void ScrollToRow(int index)
    {
        if (_count == 0)
        {
            return;
        }

        index = Math.Clamp(index, 0, _count - 1);
        var max = MathF.Max(0f, ContentSize - ViewportSize);
        ContentPosition = Dir * Math.Clamp(GetRowOffset(index), 0f, max);
    }

    internal void UiLateUpdate() => UpdateRows(refreshAll: false);

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _ui ??= UiSystem.Of(Host);
        _ui.Register(this);
    }

    /// <inheritdoc />
    protected override void OnDisabled() => _ui?.Unregister(this);

    private void UpdateRows(bool refreshAll)
    {
        if (_provider is null || _updating)
        {
            return;
        }

        _updating = true;
        try
        {
            EnsureOffsets();
            var s = Dir * ContentPosition;
            var end = s + ViewportSize;
            var first = FirstVisible(s);
            _next.Clear();

            // Rows already out of view go back to the pool first, so that the rows coming in reuse them.
            for (var k = 0; k < _shown.Count; k++)
            {
                var index = _shownFirst + k;
                if (_shown[k] is { } old && (index < first || index >= _count || _offsets[index] >= end))
                {
                    _shown[k] = null;
                    Recycle(old);
                }
            }

            // Walk on from the first visible row, measuring as rows are built, so that every later
            // row's start already accounts for the real sizes before it.
            var pos = first < _count ? _offsets[first] : 0f;
            var i = first;
            while (i < _count && pos < end && ViewportSize > 0f)
            {
                var row = TakeShown(i);
                if (row is null || refreshAll)
                {
                    row = Build(i, row);
                }

                _next.Add(row);
                if (row is not null)
                {
                    Measure(i, row);
                }

                pos += SizeOf(i) + Spacing;
                i++;
            }

            foreach (var left in _shown)
            {
                if (left is not null)
                {
                    Recycle(left);
                }
            }

            (_shown, _next) = (_next, _shown);
            _next.Clear();
            _shownFirst = _shown.Count == 0 ? 0 : first;

            EnsureOffsets();
            ApplyContentSize();
            var d = Dir;
            for (var k = 0; k < _shown.Count; k++)
            {
                if (_shown[k] is { } row)
                {
                    var rt = row.RectTransform;
                    var p = -d * _offsets[_shownFirst + k];
                    rt.AnchoredPosition = IsVertical ? rt.AnchoredPosition with { Y = p } : rt.AnchoredPosition with { X = p };
                }
            }
        }
        finally
        {
            _updating = false;
        }
    }

    private ListViewItem? TakeShown(int index)
    {
        var k = index - _shownFirst;
        if ((uint)k >= (uint)_shown.Count)
        {
            return null;
        }

        var row = _shown[k];
        _shown[k] = null;
        return row;
    }

    private ListViewItem? Build(int index, ListViewItem? existing)
    {
        _reuse = existing;
        ListViewItem? row;
        try
        {
            row = _provider!(this, index);
        }
#pragma warning disable CA1031 // a row the game failed to fill stays empty; the list and the frame go on
        catch (Exception ex) when (!Host.RethrowComponentExceptions)
#pragma warning restore CA1031
        {
            Host.Log.Error($"ListView '{Name}' row {index.ToString(System.Globalization.CultureInfo.InvariantCulture)} threw: {ex}");
            row = null;
        }
        finally
        {
            var leftover = _reuse;
            _reuse = null;
            if (leftover is not null)
            {
                Recycle(leftover);
            }
        }

        if (row is not null)
        {
            row.Index = index;
            row.Owner = this;
            if (!row.GameObject.ActiveSelf)
            {
                row.GameObject.SetActive(true);
            }
        }

        return row;
    }

    private void Measure(int index, ListViewItem row)
    {
        var size = Axis(row.RectTransform.Size);
        if (_estimate < 0f)
        {
            // Rows not built yet count with the first measured size.
            _estimate = size;
            _offsetsDirty = true;
        }

        if (MathF.Abs(size - SizeOf(index)) > 0.01f)
        {
            _offsetsDirty = true;
        }

        _sizes[index] = size;
    }

    private void Recycle(ListViewItem row)
    {
        row.Index = -1;
        if (row.IsDestroyed)
        {
            return;
        }

        row.GameObject.SetActive(false);
        if (!_pool.TryGetValue(row.TemplateName, out var pool))
        {
            pool = [];
            _pool[row.TemplateName] = pool;
        }

        if (!pool.Contains(row))
        {
            pool.Add(row);
        }
    }

    private float SizeOf(int index)
    {
        var s = _sizes[index];
        return s >= 0f ? s : _estimate >= 0f ? _estimate : DefaultRowSize;
    }

    private void EnsureOffsets()
    {
        if (!_offsetsDirty)
        {
            return;
        }

        _offsetsDirty = false;
        var pos = PaddingStart;
        for (var i = 0; i < _count; i++)
        {
            _offsets[i] = pos;
            pos += SizeOf(i) + Spacing;
        }

        _total = (_count > 0 ? pos - Spacing : pos) + PaddingEnd;
    }

    private int FirstVisible(float s)
    {
        // First row whose end lies past the viewport's start.
        int lo = 0, hi = _count;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (_offsets[mid] + SizeOf(mid) > s)
            {
                hi = mid;
            }
            else
            {
                lo = mid + 1;
            }
        }

        return lo;
    }

    private void ApplyContentSize()
    {
        var c = Content;
        var sd = c.SizeDelta;
        var want = IsVertical ? sd with { Y = _total } : sd with { X = _total };
        if (want != sd)
        {
            c.SizeDelta = want;
        }
    }

    private void SetContentAxis(float value)
    {
        var c = Content;
        var p = c.AnchoredPosition;
        ScrollRect.SetContentPosition(IsVertical ? p with { Y = value } : p with { X = value });
    }

    private void ConfigureContent()
    {
        var c = Content;
        var scroll = ScrollRect;
        scroll.Vertical = IsVertical;
        scroll.Horizontal = !IsVertical;
        switch (_arrangement)
        {
            case ListArrangement.TopToBottom:
                c.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, _total));
                break;
            case ListArrangement.BottomToTop:
                c.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0f, _total));
                break;
            case ListArrangement.LeftToRight:
                c.Place(Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(_total, 0f));
                break;
            default:
                c.Place(new Vector2(1f, 0f), Vector2.One, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(_total, 0f));
                break;
        }

        foreach (var row in _shown)
        {
            if (row is not null)
            {
                ConfigureRow(row.RectTransform);
            }
        }
    }

    private void ConfigureRow(RectTransform rt)
    {
        var size = rt.Size;
        var a = _arrangement switch
        {
            ListArrangement.TopToBottom => 1f,
            ListArrangement.RightToLeft => 1f,
            _ => 0f,
        };
        var min = rt.AnchorMin;
        var max = rt.AnchorMax;
        var pivot = rt.Pivot;
        var sd = rt.SizeDelta;
        if (IsVertical)
        {
            rt.Place(min with { Y = a }, max with { Y = a }, pivot with { Y = a }, rt.AnchoredPosition, sd with { Y = size.Y });
        }
        else
        {
            rt.Place(min with { X = a }, max with { X = a }, pivot with { X = a }, rt.AnchoredPosition, sd with { X = size.X });
        }
    }

    private float Axis(Vector2 v) => IsVertical ? v.Y : v.X;
}
