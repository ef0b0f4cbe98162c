/*
 * Emits a whole PNG in one call: signature, header chunk, one data chunk holding all rows, and an
 * empty end chunk, in that order. The compressed rows are first gathered in memory, because a
 * chunk states its length ahead of its data. Each chunk is then framed with that length, its type
 * and a checksum looked up in a table that is built once and only read afterwards. The output
 * stream is written from its current position and left open for the caller.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Arpg.Engine.MonoGame.Graphics;

/// <summary>
/// Writes 8-bit RGBA pixels as a PNG: each row filtered against the one above (screens are mostly flat
/// runs, which that turns into zeros) and deflated at the fastest level. Needs no graphics device, so it
/// runs off the main thread.
/// </summary>
public static class PngWriter
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>Writes the pixels (top row first, 4 bytes a pixel) as a PNG of the given size.</summary>
    public static void Write(Stream output, int width, int height, ReadOnlySpan<byte> rgba)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var stride = width * 4;
        if (rgba.Length != stride * height)
        {
            throw new ArgumentException($"{rgba.Length} bytes are not {width} x {height} RGBA pixels.", nameof(rgba));
        }

        output.Write(Signature);
        // Bytes 10 to 12 are not assigned and must be zero: deflate compression, standard
        // filtering, no interlacing.
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        WriteChunk(output, "IHDR"u8, header);
        WriteChunk(output, "IDAT"u8, Deflate(rgba, stride, height));
        WriteChunk(output, "IEND"u8, []);
    }

    private static byte[] Deflate(ReadOnlySpan<byte> rgba, int stride, int height)
    {
        using var packed = new MemoryStream(rgba.Length / 8);
        // The inner block matters: disposing the compressor writes its last data and trailer,
        // which must happen before the buffer is copied out.
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            var row = new byte[stride + 1];
            for (var y = 0; y < height; y++)
            {
                var line = rgba.Slice(y * stride, stride);
                if (y == 0)
                {
                    row[0] = 0; // none
                    line.CopyTo(row.AsSpan(1));
                }
                else
                {
                    row[0] = 2; // up
                    var above = rgba.Slice((y - 1) * stride, stride);
                    for (var i = 0; i < stride; i++)
                    {
                        // The difference wraps modulo 256: 3 below 5 is stored as 254, and a
                        // decoder adding 5 gets 3 back.
                        row[i + 1] = (byte)(line[i] - above[i]);
                    }
                }

                z.Write(row);
            }
        }

        return packed.ToArray();
    }

    private static void WriteChunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        output.Write(type);
        output.Write(data);
        // The checksum covers type and data but not the length; passing the first result into the
        // second call treats both as one run.
        var crc = Crc(Crc(0xFFFFFFFFu, type), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        output.Write(word);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                // Eight steps, one per bit: entry 128 shifts down to 1 in seven, and the eighth
                // makes it 0xEDB88320.
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
