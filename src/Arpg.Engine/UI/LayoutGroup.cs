using System.Numerics;

namespace Arpg.Engine;

/// <summary>
/// Places the shown children of its object one after another with spacing and padding (children that
/// are switched off take no room), after each frame's updates or on <see cref="Apply"/>. Children keep
/// their own sizes and anchors; only their positions change.
/// </summary>
public abstract class LayoutGroup : Component
{
    private UiSystem? _ui;

    /// <summary>Gap between children.</summary>
    public float Spacing { get; set; }

    /// <summary>Space inside the edges.</summary>
    public Padding Padding { get; set; }

    /// <summary>Placement across the main axis.</summary>
    public LayoutAlign ChildAlignment { get; set; }

    /// <summary>Whether the object's own length on the main axis is set to fit its children.</summary>
    public bool FitContent { get; set; }

    /// <summary>Length the children take on the main axis, with spacing and padding (after the last apply).</summary>
    public float ContentLength { get; private set; }

    /// <summary>True for a layout that stacks from top to bottom.</summary>
    protected abstract bool IsVertical { get; }

    /// <summary>Places the children now.</summary>
    public void Apply()
    {
        var self = (RectTransform)Transform;
        var vertical = IsVertical;
        var pad = Padding;
        var length = vertical ? pad.Top + pad.Bottom : pad.Left + pad.Right;
        var shown = 0;
        for (var i = 0; i < self.ChildCount; i++)
        {
            if (self.GetChild(i) is RectTransform c && c.GameObject.ActiveSelf)
            {
                length += vertical ? c.Height * c.LocalScale.Y : c.Width * c.LocalScale.X;
                shown++;
            }
        }

        length += Spacing * Math.Max(0, shown - 1);
        ContentLength = length;
        if (FitContent)
        {
            self.SetSizeWithCurrentAnchors(vertical, length);
        }

        var r = self.Rect;
        var cursor = vertical ? r.YMax - pad.Top : r.XMin + pad.Left;
        for (var i = 0; i < self.ChildCount; i++)
        {
            if (self.GetChild(i) is not RectTransform c || !c.GameObject.ActiveSelf)
            {
                continue;
            }

            var cr = c.Rect;
            var scale = c.LocalScale;
            var lp = c.LocalPosition;
            Vector2 target;
            if (vertical)
            {
                var h = cr.Height * scale.Y;
                var w = cr.Width * scale.X;
                var top = cursor;
                var y = top - (cr.YMax * scale.Y);
                var x = ChildAlignment switch
                {
                    LayoutAlign.Center => r.Center.X + (pad.Left - pad.Right) * 0.5f - (cr.XMin * scale.X + w * 0.5f),
                    LayoutAlign.End => r.XMax - pad.Right - cr.XMax * scale.X,
                    _ => r.XMin + pad.Left - cr.XMin * scale.X,
                };
                target = new Vector2(x, y);
                cursor -= h + Spacing;
            }
            else
            {
                var w = cr.Width * scale.X;
                var h = cr.Height * scale.Y;
                var x = cursor - cr.XMin * scale.X;
                var y = ChildAlignment switch
                {
                    LayoutAlign.Center => r.Center.Y + (pad.Bottom - pad.Top) * 0.5f - (cr.YMin * scale.Y + h * 0.5f),
                    LayoutAlign.End => r.YMin + pad.Bottom - cr.YMin * scale.Y,
                    _ => r.YMax - pad.Top - cr.YMax * scale.Y,
                };
                target = new Vector2(x, y);
                cursor += w + Spacing;
            }

            if (lp.X != target.X || lp.Y != target.Y)
            {
                c.AnchoredPosition += target - new Vector2(lp.X, lp.Y);
            }
        }
    }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        _ = (RectTransform)Transform;
        _ui ??= UiSystem.Of(Host);
        _ui.Register(this);
    }

    /// <inheritdoc />
    protected override void OnDisabled() => _ui?.Unregister(this);
}
