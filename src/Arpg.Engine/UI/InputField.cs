using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// A single-line editable text: a tap focuses it, typed characters from the frame's input are added up
/// to <see cref="CharacterLimit"/>, backspace removes the last one, enter or a tap elsewhere ends the
/// edit. The text is shown as plain characters (tags are not read), with a placeholder while empty and a
/// blinking caret while focused.
/// </summary>
public class InputField : Component, IPointerClickHandler, IUiFocusable
{
    private string _text = string.Empty;
    private UiSystem? _ui;
    private Image? _caret;
    private double _focusTime;
    private bool _silentBlur;

    /// <summary>Where the text shows.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>Most characters the text may hold (0: no limit).</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Whether taps focus it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Colour of the caret.</summary>
    public Color CaretColor { get; set; } = Color.White;

    /// <summary>Width of the caret in canvas units.</summary>
    public float CaretWidth { get; set; } = 2f;

    /// <summary>Raised whenever the text changes, with the new text.</summary>
    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised when an edit ends (enter, a tap elsewhere, or <see cref="EndEdit"/>), with the text.</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>True while typed characters go into this field.</summary>
    public bool IsFocused { get; private set; }

    /// <summary>The caret, once the field was first focused.</summary>
    public Image? Caret => _caret;

    /// <summary>The text; setting it cuts it to the limit and raises <see cref="OnValueChanged"/> when it changed.</summary>
    public string Text
    {
        get => _text;
        set
        {
            if (SetTextWithoutNotify(value))
            {
                OnValueChanged.Invoke(_text);
            }
        }
    }

    /// <summary>Sets the text (cut to the limit) without raising events; true when it changed.</summary>
    public bool SetTextWithoutNotify(string? value)
    {
        value ??= string.Empty;
        if (CharacterLimit > 0 && value.Length > CharacterLimit)
        {
            var cut = CharacterLimit;
            if (char.IsHighSurrogate(value[cut - 1]))
            {
                cut--;
            }

            value = value[..cut];
        }

        if (string.Equals(value, _text, StringComparison.Ordinal))
        {
            Refresh();
            return false;
        }

        _text = value;
        Refresh();
        return true;
    }

    /// <summary>Gives the field the focus, as a tap would.</summary>
    public void Focus()
    {
        if (!Interactable || !IsActiveAndEnabled)
        {
            return;
        }

        _ui ??= UiSystem.Of(Host);
        _ui.Focus(this);
        if (!IsFocused)
        {
            IsFocused = true;
            _focusTime = Host.Time.RealTime;
            Refresh();
        }
    }

    /// <summary>Ends the edit, raising <see cref="OnEndEdit"/> when the field had the focus.</summary>
    public void EndEdit()
    {
        if (IsFocused)
        {
            _ui?.Focus(null);
        }
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData eventData) => Focus();

    void IUiFocusable.ReceiveText(ReadOnlySpan<char> typed)
    {
        if (!IsFocused || !Interactable)
        {
            return;
        }

        var text = _text;
        for (var i = 0; i < typed.Length; i++)
        {
            var c = typed[i];
            if (c == '\b')
            {
                if (text.Length > 0)
                {
                    var n = text.Length >= 2 && char.IsLowSurrogate(text[^1]) && char.IsHighSurrogate(text[^2]) ? 2 : 1;
                    text = text[..^n];
                }

                continue;
            }

            if (c is '\r' or '\n')
            {
                Apply(text);
                EndEdit();
                return;
            }

            if (char.IsLowSurrogate(c) || char.IsControl(c))
            {
                continue;
            }

            var pair = char.IsHighSurrogate(c) && i + 1 < typed.Length && char.IsLowSurrogate(typed[i + 1]);
            if (char.IsHighSurrogate(c) && !pair)
            {
                continue;
            }

            var len = pair ? 2 : 1;
            if (CharacterLimit > 0 && text.Length + len > CharacterLimit)
            {
                i += len - 1;
                continue;
            }

            text = pair ? string.Concat(text, typed.Slice(i, 2)) : string.Concat(text, new ReadOnlySpan<char>(in c));
            i += len - 1;
        }

        Apply(text);
    }

    void IUiFocusable.LoseFocus()
    {
        if (!IsFocused)
        {
            return;
        }

        IsFocused = false;
        Refresh();
        if (!_silentBlur)
        {
            OnEndEdit.Invoke(_text);
        }
    }

    /// <inheritdoc />
    protected override void OnCreated()
    {
        _ui = UiSystem.Of(Host);
        Refresh();
    }

    /// <inheritdoc />
    protected override void OnEnabled() => Refresh();

    /// <inheritdoc />
    protected override void OnUpdate()
    {
        if (_caret is null)
        {
            return;
        }

        var on = IsFocused && (Host.Time.RealTime - _focusTime) % 1.0 < 0.5;
        if (_caret.Enabled != on)
        {
            _caret.Enabled = on;
        }

        if (on)
        {
            PlaceCaret();
        }
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        // A screen closing with the field focused drops the focus without reporting an edit.
        _silentBlur = true;
        try
        {
            EndEdit();
        }
        finally
        {
            _silentBlur = false;
        }
    }

    private void Apply(string text)
    {
        if (!string.Equals(text, _text, StringComparison.Ordinal))
        {
            _text = text;
            Refresh();
            OnValueChanged.Invoke(_text);
        }
    }

    private void Refresh()
    {
        if (TextComponent is { } t)
        {
            t.RichText = false;
            t.Value = _text;
        }

        if (Placeholder is { } p)
        {
            p.Enabled = _text.Length == 0;
        }

        if (IsFocused && _caret is null && TextComponent is not null)
        {
            var obj = new SceneObject(Host, "Caret", rect: true);
            obj.Transform.SetParent(TextComponent.Transform, worldPositionStays: false);
            _caret = obj.AddComponent<Image>();
            _caret.RaycastTarget = false;
        }

        if (_caret is not null)
        {
            _caret.Enabled = IsFocused;
            if (IsFocused)
            {
                PlaceCaret();
            }
        }
    }

    private void PlaceCaret()
    {
        var t = TextComponent!;
        var caret = _caret!;
        caret.Color = CaretColor;
        var layout = t.Layout;
        var metrics = (t.Fonts ?? Host.Fonts).GetMetrics(t.FontSize);
        var width = t.RectTransform.Width;
        float x;
        float top;
        if (layout.LineCount > 0)
        {
            var line = layout.Lines[layout.LineCount - 1];
            x = line.X + line.Width;
            top = line.Baseline - metrics.Ascent;
        }
        else
        {
            x = t.Alignment switch
            {
                TextAlignment.Center => width * 0.5f,
                TextAlignment.Right => width,
                _ => 0f,
            };
            var height = t.RectTransform.Height;
            top = t.VerticalAlignment switch
            {
                TextVerticalAlignment.Middle => (height - metrics.LineHeight) * 0.5f,
                TextVerticalAlignment.Bottom => height - metrics.LineHeight,
                _ => 0f,
            };
        }

        caret.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(x, -top), new Vector2(CaretWidth, metrics.Ascent + metrics.Descent));
    }
}
