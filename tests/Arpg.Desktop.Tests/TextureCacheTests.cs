/*
 * Feeds a 2 x 2 picture to `TextureCache.PremultiplyWithEdges` and compares every texel of the 4 x
 * 4 result with a table written out by hand.
 */
using Arpg.Engine.MonoGame.Graphics;

namespace Arpg.Desktop.Tests;

public sealed class TextureCacheTests
{
    // A packed texture's ring repeats its edges, so bilinear sampling at its border reads what clamping would.
    [Fact]
    public void The_edge_ring_repeats_the_premultiplied_edge_texels_all_round()
    {
        // 2 x 2: red, half-transparent white / blue, transparent green.
        byte[] straight = [255, 0, 0, 255, 255, 255, 255, 128, 0, 0, 255, 255, 0, 255, 0, 0];
        // One ring texel on each side makes 2 + 2 = 4 texels a side, at four bytes each.
        var ringed = new byte[4 * 4 * 4];

        TextureCache.PremultiplyWithEdges(straight, 2, 2, ringed);

        (byte, byte, byte, byte) At(int x, int y)
        {
            // Rows lie one after another without padding: texel (1, 2) starts at byte (2 * 4 + 1)
            // * 4 = 36 and is blue.
            var o = (y * 4 + x) * 4;
            return (ringed[o], ringed[o + 1], ringed[o + 2], ringed[o + 3]);
        }

        var red = ((byte)255, (byte)0, (byte)0, (byte)255);
        // Premultiplied, each channel becomes 255 * 128 / 255 = 128; in the same way the
        // transparent green loses its colour and becomes all zeros.
        var white = ((byte)128, (byte)128, (byte)128, (byte)128);
        var blue = ((byte)0, (byte)0, (byte)255, (byte)255);
        var clear = ((byte)0, (byte)0, (byte)0, (byte)0);
        (byte, byte, byte, byte)[,] expected =
        {
            { red, red, white, white },
            { red, red, white, white },
            { blue, blue, clear, clear },
            { blue, blue, clear, clear },
        };
        for (var y = 0; y < 4; y++)
        {
            for (var x = 0; x < 4; x++)
            {
                // The table is indexed row first, `At` column first.
                Assert.True(expected[y, x] == At(x, y), $"texel ({x}, {y}): expected {expected[y, x]}, got {At(x, y)}");
            }
        }
    }
}
