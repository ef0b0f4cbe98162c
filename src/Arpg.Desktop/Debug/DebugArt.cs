using Arpg.Engine;

namespace Arpg.Desktop.Debug;

/// <summary>Plain pictures made in code for the world debug scene: a tile atlas, discs and a walk cycle.</summary>
internal static class DebugArt
{
    /// <summary>A 2 x 2 atlas of grass and stone cells, 100 pixels each, with a darker rim per cell.</summary>
    public static Texture TileAtlas()
    {
        const int cell = 100;
        const int size = cell * 2;
        var px = new byte[size * size * 4];
        (byte R, byte G, byte B)[] colours = [(86, 140, 72), (98, 152, 80), (128, 124, 112), (74, 120, 64)];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var c = colours[(y / cell) * 2 + x / cell];
                var rim = x % cell < 3 || y % cell < 3 ? 0.8f : 1f;
                var i = (y * size + x) * 4;
                px[i] = (byte)(c.R * rim);
                px[i + 1] = (byte)(c.G * rim);
                px[i + 2] = (byte)(c.B * rim);
                px[i + 3] = 255;
            }
        }

        return new Texture("debug/tiles", size, size, px) { Filter = FilterMode.Point };
    }

    /// <summary>A white disc with a soft edge.</summary>
    public static Texture Disc(int size = 64)
    {
        var px = new byte[size * size * 4];
        var r = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = x + 0.5f - r;
                var dy = y + 0.5f - r;
                var a = Math.Clamp(r - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                var i = (y * size + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = 255;
                px[i + 3] = (byte)(a * 255f);
            }
        }

        return new Texture("debug/disc", size, size, px);
    }

    /// <summary>A solid white square.</summary>
    public static Texture Solid()
    {
        var px = new byte[4 * 4 * 4];
        Array.Fill(px, (byte)255);
        return new Texture("debug/solid", 4, 4, px);
    }

    /// <summary>Four frames of a little walker: a body that bobs and feet that swap, in one strip.</summary>
    public static Texture WalkStrip()
    {
        const int f = 32;
        var px = new byte[f * 4 * f * 4];
        for (var frame = 0; frame < 4; frame++)
        {
            var bob = frame % 2 == 0 ? 0 : 2;
            for (var y = 0; y < f; y++)
            {
                for (var x = 0; x < f; x++)
                {
                    var dx = x - 15.5f;
                    var dy = y - (12f + bob);
                    var body = dx * dx + dy * dy < 81f;
                    var foot = y is >= 24 and < 29 && ((frame < 2 && x is >= 9 and < 14) || (frame >= 2 && x is >= 18 and < 23));
                    if (!body && !foot)
                    {
                        continue;
                    }

                    var i = (y * f * 4 + frame * f + x) * 4;
                    var shade = body ? (byte)255 : (byte)90;
                    px[i] = px[i + 1] = px[i + 2] = shade;
                    px[i + 3] = 255;
                }
            }
        }

        return new Texture("debug/walker", f * 4, f, px) { Filter = FilterMode.Point };
    }
}
