using Arpg.Engine;

namespace Arpg.Game;

/// <summary>What the region and language pickers share: the frame height that follows the rows, and the list build.</summary>
internal static class PickerFrame
{
    public const float RowHeight = 80f;
    public const float RowSpacing = 5f;
    public const float Padding = 60f;
    public const float MaxHeight = 1080f;

    /// <summary>The frame's height for n rows.</summary>
    public static float HeightFor(int rows) => MathF.Min(rows * RowHeight + Padding + (rows - 1) * RowSpacing, MaxHeight);

    /// <summary>Sizes the frame and (re)builds the list with n rows.</summary>
    public static void Build(RectTransform? frame, ListView? list, int rows, Func<ListView, int, ListViewItem?> provider)
    {
        frame?.SetSizeWithCurrentAnchors(vertical: true, HeightFor(rows));
        if (list is null)
        {
            return;
        }

        if (list.IsSetUp)
        {
            list.SetCount(rows);
            list.RefreshShownRows();
        }
        else
        {
            list.SetUp(rows, provider);
        }
    }

    /// <summary>True when the touch lies outside the frame (a background touch closes the picker).</summary>
    public static bool IsOutside(RectTransform? frame, PointerEventData eventData) =>
        frame is null || !frame.ContainsScreenPoint(eventData.Position);
}
