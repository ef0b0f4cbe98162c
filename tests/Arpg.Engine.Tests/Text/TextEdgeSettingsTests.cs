/*
 * Lays out mixed Latin, CJK and tagged text with zero, negative, NaN, tiny and huge sizes, widths
 * and spacings, and requires preferred sizes that are finite and not negative.
 */
namespace Arpg.Engine.Tests.Text;

public sealed class TextEdgeSettingsTests
{
    [Theory]
    [InlineData(0f, 100f, 1f)]
    [InlineData(-5f, 100f, 1f)]
    [InlineData(float.NaN, 100f, 1f)]
    [InlineData(24f, 0f, 1f)]
    [InlineData(24f, -10f, 1f)]
    [InlineData(24f, float.NaN, 1f)]
    [InlineData(24f, 1f, 1f)]
    [InlineData(24f, 100f, 0f)]
    [InlineData(24f, 100f, float.NaN)]
    [InlineData(100000f, 100f, 1f)]
    public void Odd_sizes_and_widths_lay_out_without_faults(float fontSize, float width, float lineSpacing)
    {
        var fonts = FontSet.CreateDefault();
        var layout = new TextLayout();
        fonts.Layout("Word 繁體 강화\nline two <color=red>x</color>", new TextSettings { FontSize = fontSize, Width = width, LineSpacing = lineSpacing, Height = 50f }, layout);
        // Both conditions are needed: infinity would pass the comparison with zero, and a negative
        // width would pass IsFinite.
        Assert.True(float.IsFinite(layout.PreferredWidth) && layout.PreferredWidth >= 0f, $"width {layout.PreferredWidth}");
        Assert.True(float.IsFinite(layout.PreferredHeight) && layout.PreferredHeight >= 0f, $"height {layout.PreferredHeight}");
    }
}
