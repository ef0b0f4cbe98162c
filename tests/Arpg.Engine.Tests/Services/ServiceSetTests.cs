/*
 * Checks how a host and its set of services fit together: isolation between hosts, data kept on
 * disk across starts, replaced services, and seeded install ids. Hosts get their services from a
 * factory in EngineHostOptions, or use the defaults when none is given. Tests that write to disk
 * use a TempFolder declared before the host, so that the host is disposed first and the folder
 * deleted last. Two further tests cover the data folder path, and the last one checks that idle
 * frames allocate no memory.
 */
using Arpg.Engine.Testing;

namespace Arpg.Engine.Tests.Services;

public sealed class ServiceSetTests
{
    [Fact]
    public async Task Hosts_in_parallel_never_see_each_others_preferences_or_random_numbers()
    {
        // Drawn outside a host with the seed both hosts use, so each host must match it, and not
        // merely match the other.
        var reference = Draws(new SeededRandom(5));

        async Task<(string Pref, int[] Draws, bool OtherKey)> Run(string me)
        {
            await Task.Yield();
            using var host = new EngineHost(new EngineHostOptions { Seed = 5 });
            var draws = new List<int>();
            for (var i = 0; i < 200; i++)
            {
                // Both hosts write different values under the same key, so a shared store would
                // show up as the wrong value. The "only-" key also catches a leak that a later
                // write would hide.
                host.Services.Preferences.SetString("KEY_ID", me);
                host.Services.Preferences.SetBool("only-" + me, true);
                draws.Add(host.Services.Random.Range(0, 1000));
                // Stepping between draws also shows that a frame takes no numbers from the host's
                // Random, since the result must equal 200 uninterrupted draws.
                host.Step();
            }

            var other = me == "a" ? "b" : "a";
            return (host.Services.Preferences.GetString("KEY_ID"), [.. draws], host.Services.Preferences.HasKey("only-" + other));
        }

        var results = await Task.WhenAll(Task.Run(() => Run("a")), Task.Run(() => Run("b")));

        Assert.Equal("a", results[0].Pref);
        Assert.Equal("b", results[1].Pref);
        Assert.False(results[0].OtherKey || results[1].OtherKey);
        Assert.Equal(reference, results[0].Draws);
        Assert.Equal(reference, results[1].Draws);
    }

    [Fact]
    public void The_desktop_set_keeps_its_data_in_its_folder_and_the_install_id_across_starts()
    {
        using var dir = new TempFolder();
        // Both hosts share these options, but the factory runs once for each host, so the second
        // one can learn of the first one's data only through the folder.
        var options = new EngineHostOptions
        {
            Services = h => EngineServices.CreateDesktop(h, new DesktopServiceOptions { DataFolder = dir.Path, AppVersion = "2.3.4", SystemLanguage = "Korean" }),
        };
        string installId;
        // The block disposes the first host before the second one opens the same folder.
        using (var host = new EngineHost(options))
        {
            installId = host.Services.Device.InstallId;
            host.Services.Preferences.SetInt("KEY_USER_NO", 12);
            host.Services.Preferences.Save();
            host.Services.Files.WriteText("cache/table", "rows");
            Assert.IsType<DesktopUrlOpener>(host.Services.Urls);
            Assert.IsType<SilentAudioService>(host.Services.Audio);
            Assert.Equal(("Korean", "2.3.4"), (host.Services.Device.SystemLanguage, host.Services.Device.AppVersion));
        }

        using var again = new EngineHost(options);
        Assert.True(Guid.TryParse(installId, out _));
        Assert.Equal(installId, again.Services.Device.InstallId);
        Assert.Equal(12, again.Services.Preferences.GetInt("KEY_USER_NO"));
        Assert.Equal("rows", again.Services.Files.ReadText("cache/table"));
        Assert.True(File.Exists(dir.Combine("preferences.json")));
        // The slash in the name "cache/table" becomes a real subfolder under "files", apart from
        // preferences.json.
        Assert.True(File.Exists(dir.Combine("files", "cache", "table")));
    }

    [Fact]
    public void A_replaced_service_is_used_and_still_ticked()
    {
        using var dir = new TempFolder();
        // The factory assigns this while the host is being built, which lets the test compare it
        // with the service the host exposes.
        RecordingAudioService? audio = null;
        using var host = new EngineHost(new EngineHostOptions
        {
            Services = h => EngineServices.CreateDesktop(h, new DesktopServiceOptions
            {
                DataFolder = dir.Path,
                Audio = x => audio = new RecordingAudioService(x),
            }),
        });
        var ended = 0;
        host.Services.Audio.ClipEnded += _ => ended++;

        // Even at one byte per sample, 1600 bytes at 8000 Hz last 0.2 seconds, so the half-second
        // run goes past the end of the clip.
        host.Services.Audio.PlayEffect(new AudioClip("x", new byte[1600], 8000, 1), 1f);
        host.RunSeconds(0.5f);

        Assert.Same(audio, host.Services.Audio);
        // The clip can end only if the host passes time on to the replacement, so this count
        // proves that it is ticked.
        Assert.Equal(1, ended);
    }

    /// <summary>
    /// Equal seeds give equal install ids, which keeps headless runs repeatable; seed 2 must give a
    /// different one.
    /// </summary>
    [Fact]
    public void Headless_install_ids_follow_the_seed()
    {
        using var a = new EngineHost(new EngineHostOptions { Seed = 1 });
        using var b = new EngineHost(new EngineHostOptions { Seed = 1 });
        using var c = new EngineHost(new EngineHostOptions { Seed = 2 });

        Assert.Equal(a.Services.Device.InstallId, b.Services.Device.InstallId);
        Assert.NotEqual(a.Services.Device.InstallId, c.Services.Device.InstallId);
    }

    /// <summary>
    /// An absolute XDG_DATA_HOME is used as the base. When it is null, empty or relative, the base
    /// falls back to .local/share under HOME.
    /// </summary>
    [Theory]
    [InlineData("/data/xdg", "/home/p", "/data/xdg/Arpg")]
    [InlineData(null, "/home/p", "/home/p/.local/share/Arpg")]
    [InlineData("", "/home/p", "/home/p/.local/share/Arpg")]
    [InlineData("relative/xdg", "/home/p", "/home/p/.local/share/Arpg")]
    public void The_linux_data_folder_follows_xdg(string? xdg, string home, string expected)
    {
        // On other systems the test passes without checking anything.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // The lookup is passed in, so the process environment, which parallel tests share, stays
        // untouched.
        var folder = DataFolders.ForApp("Arpg", name => name switch
        {
            "XDG_DATA_HOME" => xdg,
            "HOME" => home,
            _ => null,
        });

        Assert.Equal(expected, folder);
    }

    /// <summary>
    /// The name must be a single plain folder name: empty, parent, nested and rooted names all
    /// throw.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("a/b")]
    [InlineData("/abs")]
    public void A_bad_app_folder_name_is_refused(string name) =>
        Assert.Throws<ArgumentException>(() => DataFolders.ForApp(name));

    /// <summary>
    /// Gives the services work that stays unfinished, then measures frames in which nothing
    /// completes. The looping music has no end, the effect has 9.6 million bytes, the advert needs
    /// 1000 seconds to load, and the notice is eight hours ahead on a clock the test does not move.
    /// </summary>
    [Fact]
    public void Steady_frames_allocate_nothing_in_the_services()
    {
        var clock = new ManualWallClock();
        using var host = new EngineHost(new EngineHostOptions
        {
            WallClock = clock,
            Services = h => EngineServices.CreateHeadless(h, new HeadlessServiceOptions { Http = x => new HttpService(x, handler: () => new NeverConnectsHandler()) }),
        });
        var s = host.Services;
        s.Http.Post(new HttpPostRequest("http://127.0.0.1:9/", []) { ConnectTimeoutSeconds = 0, RequestTimeoutSeconds = 0 }, _ => { });
        s.Audio.PlayMusic(new AudioClip("loop", new byte[16000], 8000, 1), loop: true, volume: 1f);
        s.Audio.PlayEffect(new AudioClip("long", new byte[16000 * 600], 8000, 1), 1f);
        s.Notifications.Schedule(new LocalNotice("t", "m", clock.Now.AddHours(8), "c"));
        var adverts = (LocalAdvertService)s.Adverts;
        adverts.LoadDelaySeconds = 1000;
        adverts.CreateRewarded("unit").Load();
        // Warm-up frames let first-use allocations happen before measuring starts.
        Frames(host, 10);

        AllocationAssert.Steady(() => Frames(host, 1), 1000);
    }

    /// <summary>
    /// Advances time and ticks the services directly instead of calling Step, so allocations from
    /// the rest of a host frame stay out of the measurement.
    /// </summary>
    private static void Frames(EngineHost host, int n)
    {
        for (var i = 0; i < n; i++)
        {
            host.Time.Advance(1f / 60f);
            host.Services.Tick();
        }
    }

    /// <summary>
    /// The count and the range must match the loop in Run, or the comparison with the hosts' draws
    /// fails.
    /// </summary>
    private static int[] Draws(IRandomSource r)
    {
        var v = new int[200];
        for (var i = 0; i < v.Length; i++)
        {
            v[i] = r.Range(0, 1000);
        }

        return v;
    }
}
