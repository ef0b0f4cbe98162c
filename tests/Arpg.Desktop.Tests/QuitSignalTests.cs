namespace Arpg.Desktop.Tests;

/// <summary>The real executable asked to quit by a signal, as "kill PID" and Ctrl+C in its terminal do.</summary>
public sealed class QuitSignalTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-signal-" + Guid.NewGuid().ToString("N"));

    public QuitSignalTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("TERM", "SIGTERM")]
    [InlineData("INT", "Ctrl+C")]
    public void A_quit_signal_closes_the_game_as_closing_the_window_does(string signal, string named)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var (exitCode, lines) = DesktopRun.RunAndSignal(_folder, "Adapter: LocalAdverts is initialized.", signal);

        var output = string.Join('\n', lines);
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        Assert.Contains($"[Info] {named} received: quitting as closing the window does.", lines);
        Assert.Contains(lines, l => l.StartsWith("[Info] Ran ", StringComparison.Ordinal));
        // The embedded server was shut down in order: its log was folded into the database file.
        var database = Path.Combine(_folder, "Arpg", LocalServerBoot.DatabaseFile);
        Assert.True(File.Exists(database));
        Assert.False(File.Exists(database + "-wal"), "the local server was not closed");
    }
}
