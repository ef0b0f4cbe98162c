namespace Arpg.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void No_switches_run_the_window_until_closed()
    {
        var c = CommandLine.Parse([]);

        Assert.Equal(new CommandLine(), c);
        Assert.Null(c.Frames);
    }

    [Fact]
    public void Every_switch_is_read()
    {
        var c = CommandLine.Parse(["--frames", "30", "--screenshot", "out/a.png", "--input-script", "s.txt", "--show-missing", "--bench", "--render-check", "--debug-world", "--debug-battle"]);

        Assert.Equal(new CommandLine { Frames = 30, Screenshot = "out/a.png", InputScript = "s.txt", ShowMissing = true, Bench = true, RenderCheck = true, DebugWorld = true, DebugBattle = true }, c);
    }

    [Fact]
    public void Screenshots_at_log_lines_are_asked_one_text_a_switch_beside_the_last_frame()
    {
        var c = CommandLine.Parse(["--frames", "30", "--screenshot", "a.png", "--screenshot-on", "step 1 waits", "--screenshot-on", "RankLayer >>"]);

        Assert.Equal(["step 1 waits", "RankLayer >>"], c.ScreenshotOn);
        Assert.Empty(CommandLine.Parse([]).ScreenshotOn);
    }

    [Theory]
    [InlineData(new[] { "--bench" }, false)]
    [InlineData(new[] { "--bench", "battle" }, true)]
    [InlineData(new[] { "--bench", "battle", "--frames", "60" }, true)]
    [InlineData(new[] { "--bench", "--frames", "60" }, false)]
    public void The_bench_draws_sprites_and_strings_or_with_battle_a_fight(string[] args, bool battle)
    {
        var c = CommandLine.Parse(args);

        Assert.True(c.Bench);
        Assert.Equal(battle, c.BenchBattle);
    }

    [Theory]
    [InlineData(new[] { "--gallery" }, null)]
    [InlineData(new[] { "--gallery-page", "toasts" }, "toasts")]
    [InlineData(new[] { "--gallery", "--gallery-page", "7" }, "7")]
    public void The_gallery_switches_open_it_cycling_or_on_one_page(string[] args, string? page) =>
        Assert.Equal(new CommandLine { Gallery = true, GalleryPage = page }, CommandLine.Parse(args));

    [Fact]
    public void The_gallery_lists_its_states_or_writes_their_screenshots()
    {
        Assert.Equal(new CommandLine { GalleryList = true }, CommandLine.Parse(["--gallery-list"]));
        Assert.Equal(new CommandLine { Gallery = true, GalleryShots = "out" }, CommandLine.Parse(["--gallery-shots", "out"]));
        Assert.Equal(
            new CommandLine { Gallery = true, GalleryShots = "out", GalleryPage = "logo" },
            CommandLine.Parse(["--gallery-shots", "out", "--gallery-page", "logo"]));
    }

    [Theory]
    [InlineData("--gallery-page", null, "--gallery-page needs a value")]
    [InlineData("--gallery-shots", null, "--gallery-shots needs a value")]
    [InlineData("--frames", "0", "--frames needs a whole number above 0")]
    [InlineData("--frames", "-3", "--frames needs a whole number above 0")]
    [InlineData("--frames", "1e3", "--frames needs a whole number above 0")]
    [InlineData("--frames", "--bench", "--frames needs a value")]
    [InlineData("--frames", null, "--frames needs a value")]
    [InlineData("--screenshot", "a.png", "--screenshot needs --frames")]
    [InlineData("--screenshot-on", "waits", "--screenshot-on needs --screenshot")]
    [InlineData("--screenshot-on", null, "--screenshot-on needs a value")]
    [InlineData("--fullscreen", null, "Unknown option '--fullscreen'")]
    [InlineData("--bench", "village", "--bench takes no scene or 'battle', not 'village'")]
    [InlineData("--server", "not an address", "--server needs an absolute https address")]
    [InlineData("--server", "http://game.example.invalid/", "not http://game.example.invalid.")]
    [InlineData("--server", "ftp://game.example.invalid/", "--server needs an absolute https address")]
    [InlineData("--server", "https://player:hunter2@game.example.invalid/", "not https://game.example.invalid.")]
    [InlineData("--gallery-shots", "out --frames 9", "--gallery-shots ends by itself")]
    public void Faulty_switches_are_refused_with_a_reason(string first, string? second, string reason)
    {
        string[] args = second is null ? [first] : [first, .. second.Split(' ')];

        var e = Assert.Throws<ArgumentException>(() => CommandLine.Parse(args));

        Assert.Contains(reason, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_usage_names_switches_and_formats_but_no_code()
    {
        Assert.DoesNotContain("InputScript", CommandLine.Usage, StringComparison.Ordinal);
        Assert.Contains("--input-script FILE", CommandLine.Usage, StringComparison.Ordinal);
        Assert.Equal("http://127.0.0.1:5080/", CommandLine.Parse(["--server", "http://127.0.0.1:5080/"]).Server);
    }
}
