using Arpg.Engine;
using Arpg.Game;

namespace Arpg.Desktop.Tests;

public sealed class LocalServerBootTests
{
    [Fact]
    public void The_server_switch_is_read()
    {
        Assert.Equal("https://game.example.invalid/", CommandLine.Parse(["--server", "https://game.example.invalid/"]).Server);
        Assert.Throws<ArgumentException>(() => CommandLine.Parse(["--server"]));
    }

    [Fact]
    public void By_default_the_embedded_server_starts_on_loopback_and_serves_every_region()
    {
        var folder = Path.Combine(Path.GetTempPath(), "arpg-boot-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using var host = new EngineHost();
            using (var server = LocalServerBoot.Start(host, new CommandLine(), folder))
            {
                Assert.NotNull(server);
                var s = BuildSettings.Of(host);
                var global = new Uri(s.GlobalServerUrl);
                Assert.True(global.IsLoopback);
                Assert.Equal("http", global.Scheme);
                Assert.Equal("/Global", global.AbsolutePath);
                Assert.Equal(new Uri(global, "DevLocal"), new Uri(s.DevLocalServerUrl));
            }

            Assert.True(File.Exists(Path.Combine(folder, LocalServerBoot.DatabaseFile)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_database_that_cannot_be_read_is_replaced_and_the_player_is_told_at_start()
    {
        var folder = Path.Combine(Path.GetTempPath(), "arpg-boot-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var database = Path.Combine(folder, LocalServerBoot.DatabaseFile);
            File.WriteAllBytes(database, [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 7))]);
            using var host = new EngineHost();

            using (var server = LocalServerBoot.Start(host, new CommandLine(), folder))
            {
                Assert.NotNull(server);
            }

            Assert.True(File.Exists(database + ".bad"));
            Assert.True(host.Log.Contains(LogLevel.Warning, "The local progress could not be read"));
            Assert.Equal(["uiLocalProgressLost"], host.State.Get<List<string>>(typeof(StartupNotices)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("https://game.example.invalid", "https://game.example.invalid/Global", false)]
    [InlineData("http://game.example.invalid", "", true)]
    [InlineData("not an address", "", true)]
    public void A_named_server_is_used_instead_when_its_address_is_allowed(string url, string global, bool refused)
    {
        using var host = new EngineHost();

        Assert.Null(LocalServerBoot.Start(host, new CommandLine { Server = url }));

        Assert.Equal(global, BuildSettings.Of(host).GlobalServerUrl);
        Assert.Equal(refused, host.Log.Entries.Any(e => e.Level == LogLevel.Error));
    }

    [Fact]
    public void A_refused_address_is_logged_without_its_user_name_and_password()
    {
        using var host = new EngineHost();

        Assert.Null(LocalServerBoot.Start(host, new CommandLine { Server = "http://player:hunter2@game.example.invalid/" }));

        var line = Assert.Single(host.Log.Entries, e => e.Level == LogLevel.Error).Message;
        Assert.Contains("http://game.example.invalid must be https", line, StringComparison.Ordinal);
        Assert.DoesNotContain("hunter2", line, StringComparison.Ordinal);
        Assert.DoesNotContain("player", line, StringComparison.Ordinal);
    }

    [Fact]
    public void The_tool_runs_start_no_server()
    {
        using var host = new EngineHost();
        Assert.Null(LocalServerBoot.Start(host, new CommandLine { RenderCheck = true }));
        Assert.True(BuildSettings.Of(host).UsesLocalServer);
    }
}
