namespace Arpg.Engine;

/// <summary>
/// A pressable widget: calls <see cref="OnClick"/> when a touch goes down and up on it without dragging
/// away, while <see cref="Interactable"/>. Put it on an object with a graphic that is a touch target.
/// </summary>
public class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private bool _interactable = true;
    private bool _pressed;
    private bool _created;
    private Graphic? _target;

    /// <summary>Called on each click.</summary>
    public UiEvent OnClick { get; } = new();

    /// <summary>Whether the button reacts; a button that is not shows its disabled look.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (!value)
            {
                _pressed = false;
            }

            ApplyState();
        }
    }

    /// <summary>The graphic the transition changes (the graphic on the same object unless set).</summary>
    public Graphic? TargetGraphic
    {
        get => _target ??= GameObject.GetComponent<Graphic>();
        set
        {
            if (_target is not null && !ReferenceEquals(_target, value))
            {
                Reset(_target);
            }

            _target = value;
            ApplyState();
        }
    }

    /// <summary>How the state is shown.</summary>
    public ButtonTransition Transition { get; set; } = ButtonTransition.ColorTint;

    /// <summary>Tint while idle.</summary>
    public Color NormalColor { get; set; } = Color.White;

    /// <summary>Tint while held down.</summary>
    public Color PressedColor { get; set; } = new(0.784f, 0.784f, 0.784f);

    /// <summary>Tint while not interactable.</summary>
    public Color DisabledColor { get; set; } = new(0.784f, 0.784f, 0.784f, 0.5f);

    /// <summary>Sprite while held down (sprite swap).</summary>
    public Sprite? PressedSprite { get; set; }

    /// <summary>Sprite while not interactable (sprite swap).</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>True while a touch holds the button down.</summary>
    public bool IsPressed => _pressed;

    /// <summary>Clicks the button as a touch would (nothing when it is not interactable or not active).</summary>
    public void Press()
    {
        if (_interactable && IsActiveAndEnabled)
        {
            OnClick.Invoke();
        }
    }

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData eventData)
    {
        if (_interactable)
        {
            _pressed = true;
            ApplyState();
        }
    }

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData eventData)
    {
        _pressed = false;
        ApplyState();
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData eventData) => Press();

    /// <inheritdoc />
    protected override void OnCreated() => _created = true;

    /// <inheritdoc />
    protected override void OnEnabled() => ApplyState();

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        _pressed = false;
        ApplyState();
    }

    private void ApplyState()
    {
        if (!_created || TargetGraphic is not { } g)
        {
            return;
        }

        switch (Transition)
        {
            case ButtonTransition.ColorTint:
                g.Tint = !_interactable ? DisabledColor : _pressed ? PressedColor : NormalColor;
                break;
            case ButtonTransition.SpriteSwap when g is Image image:
                image.OverrideSprite = !_interactable ? DisabledSprite : _pressed ? PressedSprite : null;
                break;
        }
    }

    private static void Reset(Graphic g)
    {
        g.Tint = Color.White;
        if (g is Image image)
        {
            image.OverrideSprite = null;
        }
    }
}
