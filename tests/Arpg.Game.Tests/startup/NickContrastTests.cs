/*
 * Computes the contrast between the nickname field's text and the pixels drawn behind it, without
 * rendering a frame. Luminance and Ratio hold the formula, and the first test pins them to known
 * values. The second lays out a nickname and the hint in NickLayer, takes the background
 * luminances from Backgrounds and requires the worst ratio to reach Readable.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>The nickname field is readable: its text and hint stand out from the field by the usual 4.5 : 1.</summary>
public sealed class NickContrastTests
{
    private const double Readable = 4.5;

    // Relative luminance of an sRGB colour (channels 0..1), as the contrast guidelines define it.
    private static double Luminance(double r, double g, double b)
    {
        static double Linear(double c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        // The weights add up to 1, so black gives 0 and white gives 1.
        return 0.2126 * Linear(r) + 0.7152 * Linear(g) + 0.0722 * Linear(b);
    }

    /// <summary>
    /// The lighter value goes on top, so the order of the arguments does not matter. White and
    /// black give 1.05 / 0.05 = 21, and equal colours give 1.
    /// </summary>
    private static double Ratio(double a, double b) => (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);

    [Theory]
    [InlineData(0.0, 0.0, 0.0, 1.0, 1.0, 1.0, 21.0)]
    [InlineData(0.4627, 0.4627, 0.4627, 1.0, 1.0, 1.0, 4.54)]
    [InlineData(1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0)]
    public void The_ratio_is_the_guidelines_one(double r1, double g1, double b1, double r2, double g2, double b2, double expected) =>
        Assert.Equal(expected, Ratio(Luminance(r1, g1, b1), Luminance(r2, g2, b2)), 2);

    /// <summary>
    /// The samples differ in the rows they cover: a ring above the capital, descenders and a bar,
    /// and Hangul.
    /// </summary>
    [Theory]
    [InlineData("Hero1")]
    [InlineData("Ådjgy|")]
    [InlineData("한글이름")]
    public void Typed_text_and_hint_reach_four_and_a_half_to_one_on_every_pixel_of_the_field_behind_their_glyphs(string nickname)
    {
        using var host = new EngineHost();
        ArtCatalog.RegisterAll(host);
        LocalizationResources.Register(host);
        MN_Local.Read("01_UI/Localization");
        StartupScreens.Register(host);
        var nick = host.Instantiate(StartupScreens.Prefabs + nameof(UIName.NickLayer))!.GetComponentInChildren<NickLayer>()!;
        var field = nick.field!;
        var face = field.GetComponent<Image>()!;
        var typed = field.TextComponent!;
        var hint = (Text)field.Placeholder!;
        typed.Value = nickname;
        hint.Value = MN_Local.Localize("uiMain2");

        foreach (var text in new[] { typed, hint })
        {
            var c = text.Color;
            // The text must be opaque, because the ratio uses its colour without blending it into
            // the background.
            Assert.Equal(1f, c.A);
            var worst = Backgrounds(face, text).Min(bg => Ratio(Luminance(c.R, c.G, c.B), bg));
            Assert.True(worst >= Readable, $"{text.Name}: {worst:0.00} : 1");
        }

        Assert.Equal(typed.Color, field.CaretColor);
    }

    // The luminance of each pixel of the field's sliced face down its middle, on the rows the text's glyphs cover.
    private static List<double> Backgrounds(Image face, Text text)
    {
        var sprite = face.Sprite!;
        var texture = sprite.Texture;
        var fieldHeight = face.RectTransform.Height;
        var boxTop = (fieldHeight - text.RectTransform.Height) / 2f;
        var glyphs = text.Layout.Glyphs;
        // Without glyphs, top and bottom would keep their extreme starting values and the row
        // range would mean nothing.
        Assert.False(glyphs.IsEmpty);
        var top = float.MaxValue;
        var bottom = float.MinValue;
        foreach (var g in glyphs)
        {
            top = MathF.Min(top, boxTop + g.Top);
            bottom = MathF.Max(bottom, boxTop + g.Top + g.Height);
        }

        // The borders decide how a field row maps to a texture row. With a texture 60 high, a
        // field 80 high and borders of 20, row 10 reads 10, row 70 reads 60 - (80 - 70) = 50, and
        // row 40 reads 20 + 20 * 20 / 40 = 30.
        var (t, b) = (sprite.Border.Top, sprite.Border.Bottom);
        var list = new List<double>();
        var x = texture.Width / 2;
        // Rounding outwards keeps partly covered rows: glyphs from 22.3 to 40.2 read rows 22 to
        // 40.
        for (var row = (int)MathF.Floor(top); row < (int)MathF.Ceiling(bottom); row++)
        {
            // Rows of the top and bottom borders are drawn as they are, the middle stretched.
            var y = row < t ? row : row >= fieldHeight - b ? texture.Height - (fieldHeight - row)
                : t + (row - t) * (texture.Height - t - b) / (fieldHeight - t - b);
            var p = texture.Pixels.AsSpan(((int)y * texture.Width + x) * 4, 4);
            // An opaque pixel lets nothing behind the field show through, so its tinted colour is
            // the whole background.
            Assert.Equal(255, p[3]);
            list.Add(Luminance(p[0] / 255.0 * face.Color.R, p[1] / 255.0 * face.Color.G, p[2] / 255.0 * face.Color.B));
        }

        return list;
    }
}
