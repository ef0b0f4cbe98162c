using SkiaSharp;

namespace Arpg.Desktop.Tests;

/// <summary>The real executable plays a first run by script against its embedded local server.</summary>
public sealed class FirstRunTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-firstrun-" + Guid.NewGuid().ToString("N"));

    public FirstRunTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_first_run_goes_from_the_story_through_sign_in_terms_and_nickname_to_the_village()
    {
        var script = Path.Combine(_folder, "first-run.txt");
        // Taps that aim at a screen come after a wait for the line that says the screen is there: the
        // tables, the login and the user's pages arrive in real time, however loaded the machine.
        File.WriteAllText(script, """
            # the story: its skip button once the white curtain has lifted, then yes to the question
            50 tap 620 60
            90 tap 495 770
            # sign in (no account yet, so no touch to start) once the version check has led there
            110 wait Analytics: INIT_PLATFORM_SIGNIN
            130 tap 360 980
            # agree to every term once the tables are in and the terms are open
            140 wait Analytics: INIT_POLICY_AGREE
            170 tap 360 320
            # a gender, the nickname, confirm
            180 wait Analytics: INIT_SET_NICK
            210 tap 230 490
            225 tap 360 700
            240 text Hero1
            260 tap 360 860
            # the user's pages, then the curtain lifts over the village
            270 wait MainScene >> the village is shown.
            # the tutorial skipped (its skip button, then yes), the scarecrow's label opens the meter and a test starts
            300 wait MainController >> the tutorial opens.
            330 tap 620 140
            360 tap 495 770
            370 wait Analytics: TUTORIAL_END
            400 tap 590 548
            440 tap 360 445
            450 wait MainController >> the damage test plays.
            """);
        var shot = Path.Combine(_folder, "village.png");

        var (exitCode, lines) = DesktopRun.Run(_folder, "--frames", "580", "--screenshot", shot, "--input-script", script);

        var output = string.Join('\n', lines);
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        Assert.DoesNotContain(lines, l => l.StartsWith("[Warning]", StringComparison.Ordinal) || l.StartsWith("[Error]", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("MainScene >> the village is shown.", StringComparison.Ordinal));
        using var png = SKBitmap.Decode(shot);
        Assert.NotNull(png);

        Assert.Contains(lines, l => l.Contains("MainController >> the damage test plays.", StringComparison.Ordinal));

        // The village backdrop's green hills show beside the damage meter once the curtain is lifted.
        var hill = png.GetPixel(30, 1100);
        Assert.True(hill.Green > hill.Red && hill.Green > hill.Blue, $"expected the village's hills, got {hill}");
    }
}
