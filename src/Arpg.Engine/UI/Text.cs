using System.Globalization;
using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// A text in its rectangle, laid out by the engine's font set: size, colour, alignment, line spacing,
/// wrapping, vertical overflow and colour tags (off for untrusted text), with its preferred size and an
/// optional typewriter reveal. Not a touch target unless asked.
/// </summary>
public class Text : Graphic
{
    // Laid out with an impossible base colour, so drawing can tell tagged glyphs from plain ones and
    // colour changes (fades) never need a new layout.
    private static readonly Color Untagged = new(-1f, -1f, -1f, 1f);

    private readonly TextLayout _layout = new();

    // Null while the text is held as characters only (set from a span or a number): no string per change.
    private string? _value = string.Empty;
    private char[] _chars = [];
    private int _charCount;
    private Typewriter? _typewriter;

    /// <summary>Creates a text; texts do not catch touches unless <see cref="Graphic.RaycastTarget"/> is set.</summary>
    public Text() => RaycastTarget = false;

    /// <summary>
    /// The text shown (colour tags read unless <see cref="RichText"/> is off). After <see cref="SetValue"/> or
    /// <see cref="SetNumber"/> the first read makes the string.
    /// </summary>
    public string Value
    {
        get => _value ??= new string(_chars, 0, _charCount);
        set => _value = value ?? string.Empty;
    }

    /// <summary>Font size in canvas units.</summary>
    public float FontSize { get; set; } = 24f;

    /// <summary>Horizontal alignment of the lines.</summary>
    public TextAlignment Alignment { get; set; }

    /// <summary>Vertical alignment of the block.</summary>
    public TextVerticalAlignment VerticalAlignment { get; set; }

    /// <summary>Multiplier of the font's line distance.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Whether lines wrap at the rectangle's width (off: they run past it).</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>What lines below the rectangle do.</summary>
    public TextOverflow VerticalOverflow { get; set; }

    /// <summary>Whether colour tags are read; off shows every character as it is (names, typed text).</summary>
    public bool RichText { get; set; } = true;

    /// <summary>Sampling of the glyphs; null uses each font's own (point for pixel fonts).</summary>
    public FilterMode? Filter { get; set; }

    /// <summary>The fonts used (the host's unless set).</summary>
    public FontSet? Fonts { get; set; }

    /// <summary>Width the text would like on one line per line break.</summary>
    public float PreferredWidth => Layout.PreferredWidth;

    /// <summary>Height the text would like, wrapped at the rectangle's width.</summary>
    public float PreferredHeight => Layout.PreferredHeight;

    /// <summary>Characters shown; fewer than all while a typewriter reveal runs.</summary>
    public int VisibleCharacters => _typewriter is { IsPlaying: true } t ? t.VisibleCharacters : int.MaxValue;

    /// <summary>True while a typewriter reveal runs.</summary>
    public bool IsTyping => _typewriter is { IsPlaying: true };

    /// <summary>The reveal helper (subscribe to its completion; created on first use).</summary>
    public Typewriter Typewriter => _typewriter ??= new Typewriter();

    /// <summary>The layout of the current text and settings, brought up to date.</summary>
    public TextLayout Layout
    {
        get
        {
            var fonts = Fonts ?? GameObject.Host.Fonts;
            var r = ((RectTransform)Transform).Size;
            if (_value is not null)
            {
                fonts.Layout(_value, Settings(r), _layout);
            }
            else
            {
                fonts.Layout(Shown, Settings(r), _layout);
            }

            return _layout;
        }
    }

    /// <summary>Shows these characters, copied into a buffer the text keeps: no string is made.</summary>
    public void SetValue(ReadOnlySpan<char> value)
    {
        Reserve(value.Length);
        value.CopyTo(_chars);
        _charCount = value.Length;
        _value = null;
    }

    /// <summary>
    /// Shows a whole number in invariant digits after an optional prefix ("+" for regained life), formatted
    /// into a buffer the text keeps: a number per hit makes no string.
    /// </summary>
    public void SetNumber(long value, string? prefix = null)
    {
        prefix ??= string.Empty;

        // 20 characters hold any long, sign included.
        Reserve(prefix.Length + 20);
        prefix.CopyTo(_chars);
        value.TryFormat(_chars.AsSpan(prefix.Length), out var written, default, CultureInfo.InvariantCulture);
        _charCount = prefix.Length + written;
        _value = null;
    }

    /// <summary>Sets the rectangle to the preferred width and height (the text on its own lines, unwrapped).</summary>
    public void FitToPreferredSize()
    {
        var fonts = Fonts ?? Host.Fonts;
        var size = fonts.Measure(Shown, Settings(Vector2.Zero) with { Wrap = false });
        RectTransform.SetSize(size);
    }

    /// <summary>Starts revealing the text from nothing, a few characters at a time.</summary>
    public void StartTyping(float charactersPerSecond = 20f, bool realTime = false)
    {
        var t = Typewriter;
        t.CharactersPerSecond = charactersPerSecond;
        t.UseRealTime = realTime;
        t.Start(Layout);
        if (t.IsPlaying)
        {
            (Ui ?? UiSystem.Of(Host)).Register(this);
        }
    }

    /// <summary>Shows the whole text at once.</summary>
    public void CompleteTyping() => _typewriter?.Complete();

    /// <inheritdoc />
    protected internal override void Draw(RenderList list)
    {
        var tint = DrawColor;
        if (tint.A <= 0f || Shown.IsEmpty)
        {
            return;
        }

        var layout = Layout;
        var rt = RectTransform;
        var r = rt.Rect;
        var m = rt.LocalToWorld;
        var box = new Matrix3x2(1f, 0f, 0f, -1f, r.XMin, r.YMax);
        var world = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        var flip = new Matrix3x2(1f, 0f, 0f, -1f, 0f, Host.ScreenSize.Y);
        var start = list.Count;
        layout.AppendTo(list, box * world * flip, Color.White, VisibleCharacters);
        var scale = Ui?.DrawScale ?? 1f;
        var alphaTint = new Color(Tint.R, Tint.G, Tint.B, tint.A);
        for (var i = start; i < list.Count; i++)
        {
            ref var d = ref list[i];
            d.Color = d.Color.R < 0f ? tint : d.Color * alphaTint;

            // Rasterised at the size it covers on screen, whole pixels so the atlas keeps few sizes.
            d.FontPixelSize = MathF.Max(1f, MathF.Round(d.FontPixelSize * scale));
            if (Filter is { } f)
            {
                d.Filter = f;
            }
        }
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        base.OnDisabled();
        Ui?.Unregister(this);
    }

    /// <summary>Steps the reveal; false once it no longer runs.</summary>
    internal bool TickTypewriter()
    {
        if (_typewriter is not { IsPlaying: true } t)
        {
            return false;
        }

        t.Update(Host.Time);
        return t.IsPlaying;
    }

    private ReadOnlySpan<char> Shown => _value is null ? _chars.AsSpan(0, _charCount) : _value.AsSpan();

    private void Reserve(int length)
    {
        if (_chars.Length < length)
        {
            _chars = new char[Math.Max(length, 2 * _chars.Length)];
        }
    }

    private TextSettings Settings(Vector2 box) => new()
    {
        Width = box.X,
        Height = box.Y,
        FontSize = FontSize,
        Color = Untagged,
        Alignment = Alignment,
        VerticalAlignment = VerticalAlignment,
        LineSpacing = LineSpacing,
        Wrap = Wrap,
        VerticalOverflow = VerticalOverflow,
        RichText = RichText,
    };
}
