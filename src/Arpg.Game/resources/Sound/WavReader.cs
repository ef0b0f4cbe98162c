using System.Buffers.Binary;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// Reads PCM WAV files into engine audio clips at run time: 16-bit or 8-bit samples, mono or stereo
/// (8-bit is widened to 16). Anything else is refused with a <see cref="FormatException"/>.
/// </summary>
public static class WavReader
{
    /// <summary>Decodes the WAV bytes into a clip of the given name.</summary>
    public static AudioClip Read(string name, ReadOnlySpan<byte> wav)
    {
        if (wav.Length < 12 || !wav[..4].SequenceEqual("RIFF"u8) || !wav.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            throw new FormatException($"'{name}' is not a WAV file.");
        }

        int channels = 0, rate = 0, bits = 0;
        var body = wav[12..];
        while (body.Length >= 8)
        {
            var id = body[..4];
            var size = BinaryPrimitives.ReadUInt32LittleEndian(body.Slice(4, 4));

            // A chunk may claim more than the file holds (a cut-off download): take what is there.
            var length = (int)Math.Min(size, (uint)(body.Length - 8));
            var chunk = body.Slice(8, length);
            if (id.SequenceEqual("fmt "u8))
            {
                if (chunk.Length < 16)
                {
                    throw new FormatException($"'{name}' has a short format chunk.");
                }

                var format = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
                rate = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]), int.MaxValue);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
                if (format != 1 || channels is not (1 or 2) || bits is not (8 or 16) || rate is < 1000 or > 192000)
                {
                    throw new FormatException($"'{name}' must be PCM, 8 or 16 bits, mono or stereo (format {format}, {bits} bits, {channels} channels, {rate} Hz).");
                }
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (channels == 0)
                {
                    throw new FormatException($"'{name}' has its samples before its format.");
                }

                return new AudioClip(name, bits == 16 ? Whole(chunk, 2 * channels) : Widen(chunk, channels), rate, channels);
            }

            // Chunks are padded to an even length.
            var next = 8L + length + (length & 1);
            body = next >= body.Length ? [] : body[(int)next..];
        }

        throw new FormatException($"'{name}' has no samples.");
    }

    private static byte[] Whole(ReadOnlySpan<byte> data, int frameBytes) => data[..(data.Length - data.Length % frameBytes)].ToArray();

    private static byte[] Widen(ReadOnlySpan<byte> data, int channels)
    {
        var n = data.Length - data.Length % channels;
        var pcm = new byte[n * 2];
        for (var i = 0; i < n; i++)
        {
            var s = (short)((data[i] - 128) << 8);
            BinaryPrimitives.WriteInt16LittleEndian(pcm.AsSpan(2 * i), s);
        }

        return pcm;
    }
}
