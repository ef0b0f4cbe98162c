using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>One pooled toast: its rectangle and its text. A dark plate behind the text follows the text's alpha.</summary>
public sealed partial class Toast : Component
{
    public RectTransform? rectTr;
    public Text? msgText;

    /// <summary>The plate behind the text (template art; its alpha follows the text).</summary>
    public Image? plate;

    private const float PlateAlpha = 0.8f;
    private const float PlatePadding = 56f;

    // Stacked toasts keep a little air between their plates.
    private const float PlateGap = 8f;

    /// <summary>Sizes the plate to the text's width, within the toast's rectangle.</summary>
    public void FitPlate()
    {
        if (plate is null || msgText is null || rectTr is null)
        {
            return;
        }

        var width = Math.Min(msgText.PreferredWidth + PlatePadding, rectTr.Width);
        plate.RectTransform.SetSize(new Vector2(width, rectTr.Height - PlateGap));
        FollowAlpha();
    }

    protected override void OnLateUpdate() => FollowAlpha();

    private void FollowAlpha()
    {
        if (plate is not null && msgText is not null)
        {
            plate.Color = plate.Color with { A = msgText.Color.A * PlateAlpha };
        }
    }
}
