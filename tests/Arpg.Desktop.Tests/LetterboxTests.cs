/*
 * Checks the window size, the scaling and bars that fit a 720 by 1280 canvas into a window, and
 * the conversion of straight to premultiplied alpha in TextureCache.
 */
using System.Numerics;
using Arpg.Engine.MonoGame.Graphics;
using Arpg.Engine.MonoGame.Hosting;

namespace Arpg.Desktop.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1920, 1080, 540, 960)]
    [InlineData(2560, 1440, 540, 960)]
    [InlineData(1366, 768, 389, 691)]
    [InlineData(0, 0, 540, 960)]
    public void The_window_is_the_default_portrait_size_unless_the_display_is_smaller(int dw, int dh, int w, int h)
    {
        // At 1366 by 768 the height is about nine tenths of the display's, 691, and the width
        // keeps the 9:16 shape at 389. A display reported as 0 by 0 gets the default size.
        Assert.Equal((w, h), Letterbox.WindowSize(720, 1280, dw, dh));
    }

    [Fact]
    public void A_wide_window_centres_the_canvas_and_maps_the_pointer_back()
    {
        var box = Letterbox.Fit(720, 1280, 1000, 640);

        // The smaller ratio wins: 640 / 1280 = 0.5 against 1000 / 720. The canvas is then 360
        // wide, leaving (1000 - 360) / 2 = 320 on each side.
        Assert.Equal(0.5f, box.Scale);
        Assert.Equal(new Vector2(320f, 0f), new Vector2(box.X, box.Y));
        Assert.Equal(new Vector2(0f, 0f), box.ToLogical(320f, 0f));
        Assert.Equal(new Vector2(720f, 1280f), box.ToLogical(680f, 640f));
    }

    [Fact]
    public void A_tall_window_bars_top_and_bottom()
    {
        var box = Letterbox.Fit(720, 1280, 360, 1000);

        Assert.Equal(0.5f, box.Scale);
        Assert.Equal(180f, box.Y);
        // The bar is (1000 - 640) / 2 = 180, so the window point maps to 180 / 0.5 = 360 and (500
        // - 180) / 0.5 = 640, the canvas centre.
        Assert.Equal(new Vector2(360f, 640f), box.ToLogical(180f, 500f));
    }

    [Fact]
    public void Upload_premultiplies_and_rounds()
    {
        byte[] straight = [255, 128, 0, 255, 255, 128, 0, 128, 200, 100, 50, 0];
        var pre = new byte[straight.Length];

        TextureCache.Premultiply(straight, pre);

        // Colour becomes colour * alpha / 255: 128 at alpha 128 gives 64.25, stored as 64. Opaque
        // pixels stay as they are, and alpha 0 clears the colour.
        Assert.Equal([255, 128, 0, 255, 128, 64, 0, 128, 0, 0, 0, 0], pre);
    }
}
