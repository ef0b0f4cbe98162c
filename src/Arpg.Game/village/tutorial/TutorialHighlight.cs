using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// Lays a tutorial highlight over the real button it stands for and keeps its pointing arrow on screen: below
/// the highlight, or above it (pointing down) when below would leave the screen.
/// </summary>
internal static class TutorialHighlight
{
    /// <summary>Name of the arrow under a highlight.</summary>
    public const string HintName = "Hint";

    /// <summary>How far the highlight reaches past the real button on each side.</summary>
    public const float Margin = 6f;

    private const float HintGap = 22f;
    private const string Up = "▲";
    private const string Down = "▼";

    /// <summary>Moves and sizes the highlight over <paramref name="target"/> (left where it is for none), then places its arrow.</summary>
    public static void Cover(Button button, RectTransform? target)
    {
        if (button.Transform is not RectTransform rect || rect.ParentRect is not { } parent)
        {
            return;
        }

        if (target is not null)
        {
            target.GetScreenCorners(out var topLeft, out _, out var bottomRight, out _);
            if (parent.ScreenToLocal(topLeft, out var a) && parent.ScreenToLocal(bottomRight, out var b))
            {
                var min = Vector2.Min(a, b);
                var max = Vector2.Max(a, b);
                rect.AnchoredPosition = (min + max) * 0.5f;
                rect.SizeDelta = max - min + new Vector2(Margin * 2f, Margin * 2f);
            }
        }

        PlaceHint(rect);
    }

    private static void PlaceHint(RectTransform rect)
    {
        if (rect.Find(HintName) is not RectTransform hint || hint.GameObject.GetComponent<Text>() is not { } text)
        {
            return;
        }

        var half = rect.Height * 0.5f + HintGap;
        var bottom = rect.LocalToScreen(new Vector2(0f, -rect.Height * 0.5f)).Y;
        var above = bottom + HintGap * 2f > rect.GameObject.Host.ScreenSize.Y;
        hint.AnchoredPosition = new Vector2(0f, above ? half : -half);
        var arrow = above ? Down : Up;
        if (!ReferenceEquals(text.Value, arrow))
        {
            text.Value = arrow;
        }
    }
}
