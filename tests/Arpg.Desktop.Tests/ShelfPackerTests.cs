using Arpg.Engine.MonoGame.Graphics;

namespace Arpg.Desktop.Tests;

public sealed class ShelfPackerTests
{
    [Fact]
    public void Rectangles_fill_a_shelf_then_start_the_next_below_the_tallest()
    {
        var packer = new ShelfPacker(100, 1);
        var placed = new List<(int X, int Y)>();
        foreach (var (w, h) in new[] { (40, 10), (40, 20), (40, 10), (30, 5) })
        {
            Assert.True(packer.TryPlace(w, h, out var x, out var y));
            placed.Add((x, y));
        }

        Assert.Equal([(1, 1), (42, 1), (1, 22), (42, 22)], placed);
    }

    [Fact]
    public void A_full_square_says_so_and_is_empty_again_after_a_reset()
    {
        var packer = new ShelfPacker(64, 1);
        var count = 0;
        while (packer.TryPlace(20, 20, out _, out _))
        {
            count++;
        }

        Assert.Equal(9, count);
        Assert.False(packer.TryPlace(70, 1, out _, out _));
        packer.Reset();
        Assert.True(packer.TryPlace(20, 20, out var x, out var y));
        Assert.Equal((1, 1), (x, y));
    }

    [Fact]
    public void No_two_places_overlap_and_all_stay_inside()
    {
        var packer = new ShelfPacker(256, 1);
        var rects = new List<(int X, int Y, int W, int H)>();
        for (var i = 0; i < 400; i++)
        {
            var (w, h) = (3 + i * 7 % 23, 4 + i * 11 % 19);
            if (packer.TryPlace(w, h, out var x, out var y))
            {
                rects.Add((x, y, w, h));
            }
        }

        Assert.True(rects.Count > 50);
        foreach (var r in rects)
        {
            Assert.True(r.X >= 1 && r.Y >= 1 && r.X + r.W <= 255 && r.Y + r.H <= 255, $"{r} leaves the square");
        }

        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
            {
                var (a, b) = (rects[i], rects[j]);
                var apart = a.X + a.W <= b.X || b.X + b.W <= a.X || a.Y + a.H <= b.Y || b.Y + b.H <= a.Y;
                Assert.True(apart, $"{a} overlaps {b}");
            }
        }
    }
}
