namespace Arpg.Game;

/// <summary>
/// A tiny synthesiser for the generated sounds: mono 16-bit at 22,050 Hz from sine, square, saw and
/// seeded noise voices under simple envelopes. The same name always gives the same samples.
/// </summary>
internal sealed class SoundSynth
{
    /// <summary>Samples per second.</summary>
    public const int Rate = 22050;

    private readonly float[] _buffer;
    private uint _noise;

    /// <summary>Starts a sound of the given length; the seed picks the noise.</summary>
    public SoundSynth(float seconds, string seed)
    {
        _buffer = new float[Math.Max(1, (int)(seconds * Rate))];
        _noise = Fnv(seed) | 1u;
    }

    /// <summary>Length in samples.</summary>
    public int Length => _buffer.Length;

    /// <summary>A stable hash of a text (not the process-random string hash).</summary>
    public static uint Fnv(string text)
    {
        var h = 2166136261u;
        foreach (var c in text)
        {
            h = (h ^ c) * 16777619u;
        }

        return h;
    }

    /// <summary>Adds a tone gliding from one pitch to another under an attack-decay envelope.</summary>
    public void Tone(Wave wave, float start, float length, float fromHz, float toHz, float volume, float attack = 0.005f)
    {
        var first = (int)(start * Rate);
        var count = (int)(length * Rate);
        var phase = 0.0;
        for (var i = 0; i < count && first + i < _buffer.Length; i++)
        {
            var t = i / (float)count;
            var hz = fromHz + (toHz - fromHz) * t;
            phase += hz / Rate;
            var p = phase - Math.Floor(phase);
            var v = wave switch
            {
                Wave.Sine => MathF.Sin((float)(p * Math.PI * 2)),
                Wave.Square => p < 0.5 ? 0.6f : -0.6f,
                Wave.Saw => (float)(p * 2 - 1) * 0.7f,
                _ => NextNoise(),
            };
            _buffer[first + i] += v * volume * Envelope(i / (float)Rate, length, attack);
        }
    }

    /// <summary>Adds noise, smoothed (lower <paramref name="smooth"/> is darker), under an attack-decay envelope.</summary>
    public void Noise(float start, float length, float volume, float smooth, float attack = 0.002f)
    {
        var first = (int)(start * Rate);
        var count = (int)(length * Rate);
        var last = 0f;
        for (var i = 0; i < count && first + i < _buffer.Length; i++)
        {
            last += (NextNoise() - last) * smooth;
            _buffer[first + i] += last * volume * Envelope(i / (float)Rate, length, attack);
        }
    }

    /// <summary>The sound as 16-bit little-endian PCM, softly limited so stacked voices never clip harshly.</summary>
    public byte[] ToPcm16()
    {
        var pcm = new byte[_buffer.Length * 2];
        for (var i = 0; i < _buffer.Length; i++)
        {
            var s = (short)(MathF.Tanh(_buffer[i]) * 30000f);
            pcm[2 * i] = (byte)s;
            pcm[2 * i + 1] = (byte)(s >> 8);
        }

        return pcm;
    }

    private static float Envelope(float t, float length, float attack)
    {
        if (t < attack)
        {
            return t / attack;
        }

        // Exponential-ish decay reaching silence at the end.
        var rest = 1f - (t - attack) / MathF.Max(1e-4f, length - attack);
        return rest <= 0f ? 0f : rest * rest;
    }

    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (_noise & 0xFFFF) / 32767.5f - 1f;
    }
}
