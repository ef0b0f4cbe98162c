namespace Arpg.Desktop.Tests;

/// <summary>The real executable takes a click that starts and ends within one frame, as a touchpad tap does.</summary>
public sealed class OneFrameClickTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-oneframe-" + Guid.NewGuid().ToString("N"));

    public OneFrameClickTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Clicks_pressed_and_released_in_one_frame_skip_the_story_and_press_sign_in()
    {
        var script = Path.Combine(_folder, "one-frame.txt");
        File.WriteAllText(script, """
            # each click goes down and up within one frame
            50 down 620 60
            50 up 620 60
            90 down 495 770
            90 up 495 770
            110 wait Analytics: INIT_PLATFORM_SIGNIN
            130 down 360 980
            130 up 360 980
            140 wait Analytics: INIT_POLICY_AGREE
            """);

        var (exitCode, lines) = DesktopRun.Run(_folder, "--frames", "150", "--input-script", script);

        var output = string.Join('\n', lines);
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        Assert.Contains(lines, l => l.Contains("Analytics: INIT_POLICY_AGREE", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.Contains("was not met", StringComparison.Ordinal));
    }
}
