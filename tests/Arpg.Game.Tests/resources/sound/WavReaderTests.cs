/*
 * Tests WavReader on WAV files built in memory. Fmt makes a format chunk, Wav wraps chunks into a
 * file, and the tests either check the resulting clip or expect a FormatException that gives the
 * reason. Chunks are written exactly in the order given, which lets a test put them in the wrong
 * order or leave one out.
 */
using System.Buffers.Binary;

namespace Arpg.Game.Tests;

public sealed class WavReaderTests
{
    // A WAV file: RIFF header, then the chunks as given.
    private static byte[] Wav(params (string Id, byte[] Body)[] chunks)
    {
        var body = new List<byte>("WAVE"u8.ToArray());
        foreach (var (id, data) in chunks)
        {
            body.AddRange(System.Text.Encoding.ASCII.GetBytes(id));
            var size = new byte[4];
            // The size counts the data alone; the padding byte added below for odd lengths is left
            // out of it, as RIFF requires.
            BinaryPrimitives.WriteUInt32LittleEndian(size, (uint)data.Length);
            body.AddRange(size);
            body.AddRange(data);
            if (data.Length % 2 == 1)
            {
                body.Add(0);
            }
        }

        var header = new List<byte>("RIFF"u8.ToArray());
        var total = new byte[4];
        // Counts "WAVE" and the chunks, but not the eight bytes of "RIFF" and the size itself.
        BinaryPrimitives.WriteUInt32LittleEndian(total, (uint)body.Count);
        header.AddRange(total);
        header.AddRange(body);
        return [.. header];
    }

    /// <summary>
    /// Lays out the 16-byte PCM format chunk. Bytes per second and per frame are derived: 44100 Hz,
    /// 2 channels and 16 bits give 176400 and 4. Values are not checked, so the fault cases can use
    /// bad ones.
    /// </summary>
    private static byte[] Fmt(int format, int channels, int rate, int bits)
    {
        var f = new byte[16];
        BinaryPrimitives.WriteUInt16LittleEndian(f, (ushort)format);
        BinaryPrimitives.WriteUInt16LittleEndian(f.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteUInt32LittleEndian(f.AsSpan(4), (uint)rate);
        BinaryPrimitives.WriteUInt32LittleEndian(f.AsSpan(8), (uint)(rate * channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(f.AsSpan(12), (ushort)(channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(f.AsSpan(14), (ushort)bits);
        return f;
    }

    [Fact]
    public void Sixteen_bit_stereo_is_read_past_other_chunks_of_odd_length()
    {
        byte[] samples = [1, 0, 2, 0, 3, 0, 4, 0];

        // The three-byte chunk is followed by a padding byte. A reader that skips only three bytes
        // would start the next chunk id one byte early and miss the samples.
        var clip = WavReader.Read("sfx_click", Wav(("fmt ", Fmt(1, 2, 44100, 16)), ("LIST", [9, 9, 9]), ("data", samples)));

        Assert.Equal(("sfx_click", 44100, 2), (clip.Name, clip.SampleRate, clip.Channels));
        Assert.Equal(samples, clip.Pcm16);
    }

    [Fact]
    public void Eight_bit_samples_are_widened_around_the_midpoint()
    {
        var clip = WavReader.Read("tone", Wav(("fmt ", Fmt(1, 1, 8000, 8)), ("data", [128, 255, 0])));

        // Eight-bit samples are unsigned with silence at 128, so each becomes (value - 128) * 256:
        // 128 gives 0, 255 gives 32512 and 0 gives -32768.
        Assert.Equal(new short[] { 0, 127 << 8, -128 << 8 }, Enumerable.Range(0, 3).Select(i => BinaryPrimitives.ReadInt16LittleEndian(clip.Pcm16.AsSpan(2 * i))));
    }

    [Fact]
    public void A_cut_off_data_chunk_keeps_the_whole_sample_frames_it_has()
    {
        var wav = Wav(("fmt ", Fmt(1, 2, 22050, 16)), ("data", new byte[16]));

        // Cutting 7 of the 16 data bytes leaves 9, while the chunk still claims 16. A stereo
        // 16-bit frame takes 4 bytes, so two whole frames, 8 bytes, remain.
        var clip = WavReader.Read("cut", wav.AsSpan(0, wav.Length - 7));

        Assert.Equal(8, clip.Pcm16.Length);
    }

    /// <summary>
    /// Each row holds a case name, the file and a part of the expected message. The name is also
    /// passed to the reader as the clip name.
    /// </summary>
    public static TheoryData<string, byte[], string> Faults => new()
    {
        { "not RIFF", "RIFX0000WAVE"u8.ToArray(), "is not a WAV file" },
        { "too short", "RIFF"u8.ToArray(), "is not a WAV file" },
        { "compressed", Wav(("fmt ", Fmt(3, 1, 22050, 32)), ("data", new byte[8])), "must be PCM" },
        { "five channels", Wav(("fmt ", Fmt(1, 5, 22050, 16)), ("data", new byte[20])), "must be PCM" },
        { "absurd rate", Wav(("fmt ", Fmt(1, 1, 5, 16)), ("data", new byte[2])), "must be PCM" },
        { "no samples", Wav(("fmt ", Fmt(1, 1, 22050, 16))), "has no samples" },
        { "samples first", Wav(("data", new byte[2]), ("fmt ", Fmt(1, 1, 22050, 16))), "before its format" },
        { "short format", Wav(("fmt ", new byte[10]), ("data", new byte[2])), "short format chunk" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Faulty_files_are_refused_with_a_reason(string name, byte[] wav, string reason)
    {
        // Assert.Throws accepts exactly FormatException, so an index or range error from reading
        // past the end fails the test.
        var e = Assert.Throws<FormatException>(() => WavReader.Read(name, wav));

        Assert.Contains(reason, e.Message, StringComparison.Ordinal);
    }
}
