/*
 * Checks the sounds that SoundCatalog registers with a host: their loudness, channel count, names,
 * lengths and repeatability. Each test registers the catalogue first and then loads clips by path
 * from the host's resources.
 */
using System.Buffers.Binary;
using Arpg.Engine;

namespace Arpg.Game.Tests;

public sealed class SoundCatalogTests
{
    [Fact]
    public void Every_named_sound_is_audible_without_clipping_hard()
    {
        using var host = TestGame.Create().Build().Host;
        SoundCatalog.RegisterAll(host);

        foreach (var path in SoundCatalog.Paths)
        {
            var clip = host.Resources.Load<AudioClip>(path)!;
            var peak = 0;
            // Each sample is two bytes, low byte first, and the bound stops before a lone last
            // byte.
            for (var i = 0; i + 1 < clip.Pcm16.Length; i += 2)
            {
                // Widening to int comes first because Math.Abs throws on the lowest short, -32768.
                peak = Math.Max(peak, Math.Abs((int)BinaryPrimitives.ReadInt16LittleEndian(clip.Pcm16.AsSpan(i))));
            }

            // Full scale is 32768, so a silent clip (peak 0) fails at the low end and a nearly
            // full one at the high end.
            Assert.InRange(peak, 2000, 30000);
            Assert.Equal(1, clip.Channels);
            Assert.Equal(path[(path.LastIndexOf('/') + 1)..], clip.Name);
        }

        Assert.Equal(0, host.Log.ProblemCount);
    }

    [Theory]
    [InlineData("04_Sounds/SFX/sfx_click", 0.03f, 0.2f)]
    [InlineData("04_Sounds/SFX/sfx_e_11009", 0.2f, 1f)]
    [InlineData("04_Sounds/SFX/sfx_m_10004_appear_2", 0.5f, 2f)]
    [InlineData("04_Sounds/BGM/bgm_village", 4f, 20f)]
    [InlineData("04_Sounds/BGM/bgm_battle_lose", 1f, 4f)]
    public void Effects_are_short_and_music_is_long(string path, float min, float max)
    {
        using var host = TestGame.Create().Build().Host;
        SoundCatalog.RegisterAll(host);

        Assert.InRange(host.Resources.Load<AudioClip>(path)!.Length, min, max);
    }

    [Fact]
    public void The_same_name_gives_the_same_samples_in_every_host()
    {
        using var a = TestGame.Create().Build().Host;
        using var b = TestGame.Create().Build().Host;
        SoundCatalog.RegisterAll(a);
        SoundCatalog.RegisterAll(b);

        Assert.Equal(a.Resources.Load<AudioClip>("04_Sounds/SFX/sfx_e_explosion")!.Pcm16, b.Resources.Load<AudioClip>("04_Sounds/SFX/sfx_e_explosion")!.Pcm16);
        // Different names must differ, or one fixed sound for every name would satisfy the check
        // above.
        Assert.NotEqual(a.Resources.Load<AudioClip>("04_Sounds/SFX/sfx_e_10009")!.Pcm16, a.Resources.Load<AudioClip>("04_Sounds/SFX/sfx_e_10011")!.Pcm16);
    }
}
