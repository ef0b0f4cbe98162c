using System.Numerics;
using Arpg.Engine;

namespace ostrel;

/// <summary>Screen-layout helpers: sizing texts to their content, centring an icon with its text, the canvas scale and a card flip.</summary>
public static class UIUtil
{
    /// <summary>Sets the text's box to the text's preferred width and height (its lines unwrapped).</summary>
    public static void ReplaceTextSize(Text text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Transform is RectTransform)
        {
            text.FitToPreferredSize();
        }
    }

    /// <summary>
    /// Gives the texts one font size: the largest of theirs, lowered (not below <paramref name="minSize"/>)
    /// until every text fits its box's width on one line.
    /// </summary>
    public static void FitOneLine(IReadOnlyList<Text?> texts, float minSize)
    {
        ArgumentNullException.ThrowIfNull(texts);
        var size = 0f;
        foreach (var t in texts)
        {
            size = MathF.Max(size, t?.FontSize ?? 0f);
        }

        // Each text shrunk alone from the common size: the smallest of those sizes fits them all.
        var fit = size;
        foreach (var t in texts)
        {
            if (t is { Transform: RectTransform })
            {
                t.FontSize = size;
                ShrinkToWidth(t, minSize);
                fit = MathF.Min(fit, t.FontSize);
            }
        }

        foreach (var t in texts)
        {
            if (t is { Transform: RectTransform })
            {
                t.FontSize = fit;
            }
        }
    }

    /// <summary>
    /// Shrinks the text's font size, down to <paramref name="minSize"/> at most, so that its longest line fits
    /// the width of its box; a text that fits keeps its size.
    /// </summary>
    public static void ShrinkToWidth(Text text, float minSize)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Transform is not RectTransform rect || text.PreferredWidth <= rect.Width || text.PreferredWidth <= 0f)
        {
            return;
        }

        // Glyph advances scale with the size; the floor keeps rounding from leaving it a hair too wide.
        text.FontSize = MathF.Max(minSize, MathF.Floor(text.FontSize * rect.Width / text.PreferredWidth));
    }

    /// <summary>
    /// Types 1 and 2 widen the text's box to its preferred width plus one; type 1 also moves the text so
    /// that the icon and the text together sit centred. Other types change nothing.
    /// </summary>
    public static void RePosCenterForIconAndText(RectTransform iconTr, Text text, int type)
    {
        ArgumentNullException.ThrowIfNull(iconTr);
        ArgumentNullException.ThrowIfNull(text);
        if (type is not (1 or 2) || text.Transform is not RectTransform rect)
        {
            return;
        }

        rect.SetSizeWithCurrentAnchors(false, text.PreferredWidth + 1f);
        if (type == 1)
        {
            var x = iconTr.Width * iconTr.LocalScale.X * 0.5f - iconTr.AnchoredPosition.X;
            rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
        }
    }

    /// <summary>The canvas's scale factor on the current screen: width and height ratios blended by the canvas's match.</summary>
    public static float GetScale(Canvas scaler)
    {
        ArgumentNullException.ThrowIfNull(scaler);
        var screen = scaler.Host.ScreenSize;
        var reference = scaler.ReferenceResolution;
        var m = scaler.MatchWidthOrHeight;
        return MathF.Pow(screen.X / reference.X, 1f - m) * MathF.Pow(screen.Y / reference.Y, m);
    }

    /// <summary>
    /// A card flip over <paramref name="time"/>: a turns edge-on in the first half, then b is switched on
    /// edge-on and turns to face the viewer while a is switched off at the end. A missing side is a wait.
    /// </summary>
    public static TweenSequence ActFlip(SceneObject? a, SceneObject? b, float time)
    {
        var h = time / 2f;
        var seq = EngineHost.Current.Tweens.Sequence();
        if (a is not null)
        {
            a.Transform.LocalEulerAngles = Vector3.Zero;
            seq.Append(a.Transform.TweenLocalRotationY(90f, h).From(0f).WithEase(Ease.InSine));
        }
        else
        {
            seq.AppendInterval(h);
        }

        seq.AppendCallback(() =>
        {
            if (b is not null)
            {
                b.SetActive(true);
                b.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
            }
        });
        if (b is not null)
        {
            seq.Append(b.Transform.TweenLocalRotationY(0f, h).From(90f).WithEase(Ease.OutSine));
        }
        else
        {
            seq.AppendInterval(h);
        }

        seq.AppendCallback(() => a?.SetActive(false));
        return seq;
    }
}
