using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// Something a canvas draws: an image, a raw image, a text. It has a colour (with alpha) and may be a
/// target of touches. Graphics draw in hierarchy order within their canvas.
/// </summary>
public abstract class Graphic : Component, IColored
{
    private UiSystem? _ui;

    /// <summary>The host's UI system (known once the graphic was created).</summary>
    internal UiSystem? Ui => _ui;

    /// <summary>Colour and alpha multiplied into the drawing.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether touches stop at this graphic (and go to handlers on it or its ancestors).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The graphic's rect transform.</summary>
    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} on '{Name}' needs a rect object.");

    /// <summary>A multiplier a button's colour transition applies on top of <see cref="Color"/>.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>The colour the graphic is drawn with this frame.</summary>
    protected Color DrawColor => Color * Tint;

    /// <summary>Appends this graphic's drawing to the list (screen pixels, y down).</summary>
    protected internal abstract void Draw(RenderList list);

    /// <summary>True when the screen pixel hits this graphic.</summary>
    protected internal virtual bool Raycast(Vector2 screen) => RectTransform.ContainsScreenPoint(screen);

    /// <inheritdoc />
    protected override void OnCreated()
    {
        _ = RectTransform;
        _ui = UiSystem.Of(Host);
    }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _ui ??= UiSystem.Of(Host);
        _ui.MarkStructureChanged();
    }

    /// <inheritdoc />
    protected override void OnDisabled() => _ui?.MarkStructureChanged();
}
