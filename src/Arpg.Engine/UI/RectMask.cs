using System.Numerics;

namespace Arpg.Engine;

/// <summary>Clips everything under its object to its rectangle (a screen scissor; rotation is not followed) and keeps touches outside it from reaching that content.</summary>
public sealed class RectMask : Component
{
    private UiSystem? _ui;

    /// <summary>The clipped rectangle.</summary>
    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"RectMask on '{Name}' needs a rect object.");

    internal Vector4 ScreenClip() => RectTransform.ScreenBounds();

    internal bool Contains(Vector2 screen)
    {
        var b = ScreenClip();
        return screen.X >= b.X && screen.X <= b.X + b.Z && screen.Y >= b.Y && screen.Y <= b.Y + b.W;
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
