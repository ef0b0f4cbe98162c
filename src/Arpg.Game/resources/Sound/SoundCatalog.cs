/*
 * Pairs resource paths with the recipes that synthesise their sounds. RegisterAll gives the host
 * one loader per table row; when it runs, the recipe mixes tones and noise into a SoundSynth
 * buffer, which becomes a mono clip. The recipe receives the last part of the path as its name,
 * and that name seeds the noise, so renaming a sound can change its samples.
 */
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The generated sounds: every named effect and music piece with its recipe, registered as audio clips
/// under "04_Sounds/SFX/{name}" and "04_Sounds/BGM/{name}". Clips are synthesised on first load. Adding
/// a sound is one row.
/// </summary>
public static class SoundCatalog
{
    /// <summary>Folder of the effects.</summary>
    public const string Effects = "04_Sounds/SFX/";

    /// <summary>Folder of the music.</summary>
    public const string Music = "04_Sounds/BGM/";

    /// <summary>
    /// Rows hold recipes, not finished sounds, so building the table synthesises nothing.
    /// </summary>
    private static readonly IReadOnlyList<(string Path, Func<string, SoundSynth> Recipe)> Table = Build();

    /// <summary>Every path the catalogue synthesises.</summary>
    public static IEnumerable<string> Paths => Table.Select(e => e.Path);

    /// <summary>Registers every sound with the host's resources (synthesised when first loaded).</summary>
    public static void RegisterAll(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        foreach (var (path, recipe) in Table)
        {
            // "04_Sounds/SFX/sfx_click" gives "sfx_click", which serves as both clip name and
            // noise seed.
            var name = path[(path.LastIndexOf('/') + 1)..];
            host.Resources.Register(path, () => new AudioClip(name, recipe(name).ToPcm16(), SoundSynth.Rate, 1));
        }
    }

    private static List<(string, Func<string, SoundSynth>)> Build()
    {
        var t = new List<(string, Func<string, SoundSynth>)>
        {
            (Effects + "sfx_click", Click),
            (Effects + "sfx_e_summon", Summon),
            (Effects + "sfx_e_explosion", Explosion),
            (Effects + "sfx_e_firefloor", Fire),
            (Effects + "sfx_e_exp_11080", Explosion),
            (Effects + "sfx_e_drop_1", n => Chime(n, 660f)),
            (Effects + "sfx_e_drop_2", n => Chime(n, 880f)),
            (Effects + SkillSounds.Swing, Whoosh),
            (Effects + SkillSounds.Hit, n => Thud(n, 180f)),
            (Effects + SkillSounds.Critical, n => Thud(n, 320f)),
            (Effects + SkillSounds.Cast, n => Chime(n, 520f)),
            (Effects + SkillSounds.Death, Growl),
            (Music + "bgm_init", n => Loop(n, 8f, [57, 60, 64, 67], 0.5f)),
            (Music + "bgm_village", n => Loop(n, 8f, [60, 64, 67, 72], 0.4f)),
            (Music + "bgm_battle_normal", n => Loop(n, 6f, [52, 55, 59, 64], 0.2f)),
            (Music + "bgm_battle_boss", n => Loop(n, 6f, [50, 53, 56, 62], 0.16f)),
            (Music + "bgm_battle_rifts", n => Loop(n, 6f, [54, 57, 61, 66], 0.18f)),
            (Music + "bgm_battle_victory", n => Jingle(n, [60, 64, 67, 72])),
            (Music + "bgm_battle_lose", n => Jingle(n, [64, 60, 57, 52])),
        };
        // These share one recipe and still differ, because Whoosh takes its pitch from the whole
        // name, "sfx_e_" included.
        foreach (var skill in new[] { "10009", "10011", "11008_1", "11008_2", "11009", "11013", "11025", "11034", "11036", "11073", "11076", "11081" })
        {
            t.Add((Effects + "sfx_e_" + skill, Whoosh));
        }

        // Growl has fixed pitches, so these differ only in their seeded noise.
        foreach (var appear in new[] { "10004_appear_1", "10004_appear_2", "11004_appear", "12004_appear", "13004_appear" })
        {
            t.Add((Effects + "sfx_m_" + appear, Growl));
        }

        return t;
    }

    /// <summary>
    /// Equal temperament around note 69 at 440 Hz: 12 notes up doubles the pitch, 12 down halves
    /// it, so 57 gives 220 Hz.
    /// </summary>
    private static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    private static SoundSynth Click(string name)
    {
        var s = new SoundSynth(0.06f, name);
        s.Tone(Wave.Sine, 0f, 0.05f, 1400f, 900f, 0.5f, 0.001f);
        s.Noise(0f, 0.015f, 0.15f, 0.6f);
        return s;
    }

    /// <summary>
    /// The pitch falls by an octave while it fades: a hit goes from 180 to 90 Hz, a critical from
    /// 320 to 160, so the critical sounds brighter.
    /// </summary>
    private static SoundSynth Thud(string name, float hz)
    {
        var s = new SoundSynth(0.12f, name);
        s.Tone(Wave.Sine, 0f, 0.1f, hz, hz * 0.5f, 0.5f, 0.002f);
        s.Noise(0f, 0.04f, 0.25f, 0.5f);
        return s;
    }

    /// <summary>
    /// The second tone is a fifth higher (660 gives 990 Hz) and enters 0.08 s later. It ends at
    /// 0.48 s, just inside the 0.5 s buffer; a longer one would be cut off.
    /// </summary>
    private static SoundSynth Chime(string name, float hz)
    {
        var s = new SoundSynth(0.5f, name);
        s.Tone(Wave.Sine, 0f, 0.25f, hz, hz, 0.35f);
        s.Tone(Wave.Sine, 0.08f, 0.4f, hz * 1.5f, hz * 1.5f, 0.3f);
        return s;
    }

    private static SoundSynth Summon(string name)
    {
        var s = new SoundSynth(0.7f, name);
        s.Tone(Wave.Sine, 0f, 0.7f, 220f, 880f, 0.4f, 0.1f);
        s.Tone(Wave.Square, 0f, 0.7f, 440f, 1320f, 0.08f, 0.2f);
        return s;
    }

    /// <summary>
    /// The noise volume may exceed 1: smoothing at 0.08 takes away much of its level, and ToPcm16
    /// limits the sum.
    /// </summary>
    private static SoundSynth Explosion(string name)
    {
        var s = new SoundSynth(0.8f, name);
        s.Noise(0f, 0.8f, 1.2f, 0.08f);
        s.Tone(Wave.Sine, 0f, 0.5f, 90f, 40f, 0.6f);
        return s;
    }

    private static SoundSynth Fire(string name)
    {
        var s = new SoundSynth(0.9f, name);
        s.Noise(0f, 0.9f, 0.6f, 0.3f, 0.1f);
        for (var i = 0; i < 6; i++)
        {
            // Six short crackles over the steady noise, starting at 0.1, 0.22 and so on to 0.7 s.
            // They draw on the same noise generator in turn, so adding or reordering voices
            // changes the samples of those after it.
            s.Noise(0.1f + i * 0.12f, 0.03f, 0.5f, 0.9f);
        }

        return s;
    }

    /// <summary>
    /// The hash modulo 500 puts the starting pitch between 300 and 799 Hz, and the tone then drops
    /// an octave. Fnv is used because it gives the same value in each run.
    /// </summary>
    private static SoundSynth Whoosh(string name)
    {
        // Each skill number gets its own pitch, so different skills are told apart by ear.
        var pitch = 300f + SoundSynth.Fnv(name) % 500;
        var s = new SoundSynth(0.45f, name);
        s.Noise(0f, 0.4f, 0.7f, 0.25f, 0.05f);
        s.Tone(Wave.Saw, 0f, 0.3f, pitch, pitch * 0.5f, 0.2f);
        return s;
    }

    private static SoundSynth Growl(string name)
    {
        var s = new SoundSynth(1.1f, name);
        s.Tone(Wave.Saw, 0f, 1.1f, 70f, 55f, 0.5f, 0.15f);
        s.Noise(0f, 1.1f, 0.3f, 0.05f, 0.2f);
        return s;
    }

    // A seamless loop: an arpeggio over the chord, one note per step, the loop's length a whole number of steps.
    private static SoundSynth Loop(string name, float seconds, int[] chord, float step)
    {
        var s = new SoundSynth(seconds, name);
        var steps = (int)(seconds / step);
        for (var i = 0; i < steps; i++)
        {
            // After four passes over the chord the notes move up five semitones for the next four,
            // then back. With four notes, steps 0 to 15 are plain and 16 to 31 raised, so a loop
            // of 16 steps stays plain throughout.
            var note = chord[i % chord.Length] + (i / (chord.Length * 4) % 2 == 1 ? 5 : 0);
            s.Tone(Wave.Sine, i * step, step * 0.95f, Hz(note), Hz(note), 0.22f);
            if (i % chord.Length == 0)
            {
                // A quiet bass an octave below the chord's first note, held for nearly one pass.
                // It does not follow the five-semitone shift, and Tone cuts it at the buffer's end
                // if the last pass is incomplete.
                s.Tone(Wave.Square, i * step, step * chord.Length * 0.95f, Hz(chord[0] - 12), Hz(chord[0] - 12), 0.06f, 0.02f);
            }
        }

        return s;
    }

    /// <summary>
    /// Notes start 0.22 s apart and last 0.3 s, so neighbours overlap slightly; the last rings for
    /// 1.5 s. Four notes end at 2.16 s, within the 2.5 s buffer, while a sixth would be cut short.
    /// </summary>
    private static SoundSynth Jingle(string name, int[] notes)
    {
        var s = new SoundSynth(2.5f, name);
        for (var i = 0; i < notes.Length; i++)
        {
            var last = i == notes.Length - 1;
            s.Tone(Wave.Square, i * 0.22f, last ? 1.5f : 0.3f, Hz(notes[i]), Hz(notes[i]), 0.15f);
            s.Tone(Wave.Sine, i * 0.22f, last ? 1.5f : 0.3f, Hz(notes[i]), Hz(notes[i]), 0.25f);
        }

        return s;
    }
}
