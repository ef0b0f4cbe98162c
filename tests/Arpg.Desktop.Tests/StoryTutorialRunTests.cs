using SkiaSharp;

namespace Arpg.Desktop.Tests;

/// <summary>
/// The real executable as a new player who reads the whole story, plays the whole tutorial, then opens the
/// settings, the rankings and a ranked player's profile, with a screenshot at every page and step.
/// </summary>
[Collection(LongRunCollection.Name)]
public sealed class StoryTutorialRunTests : IDisposable
{
    // The story's text steps: each types a line that a touch completes and a second touch leaves; the slides
    // and fades between them go on by themselves. Step 16 cannot be hurried.
    private static readonly int[] StoryLines = [1, 2, 4, 6, 8, 10, 12, 14, 16, 18];
    private const int SlowLine = 16;

    // Each tutorial step in order and where its real button is on the screen below the overlay (the first main
    // skill for the choice), or none for a step that a touch on the speech goes on from.
    private static readonly (int X, int Y)?[] TutorialButtons =
    [
        null, (72, 1220), null, (216, 1220), (110, 650), (360, 1030), (210, 1035), (72, 362), (520, 460), null,
        null, (530, 610), (360, 1030), (210, 1035), (144, 362), null, (360, 1220), null, (90, 686), null,
        null, (170, 990), (676, 44), (360, 345), null,
    ];

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "arpg-story-tutorial-" + Guid.NewGuid().ToString("N"));

    public StoryTutorialRunTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_new_player_reads_the_story_plays_the_tutorial_to_its_end_and_opens_settings_rankings_and_a_profile()
    {
        var script = Path.Combine(_folder, "story-tutorial.txt");
        File.WriteAllText(script, Script().ToString());
        var shots = Environment.GetEnvironmentVariable("ARPG_SHOTS") is { Length: > 0 } keep ? keep : _folder;
        Directory.CreateDirectory(shots);
        var last = Path.Combine(shots, "run.png");

        var (exitCode, lines) = DesktopRun.RunFor(TimeSpan.FromSeconds(240), _folder,
            "--frames", (Script().LastFrame + 60).ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--screenshot", last, "--input-script", script,
            "--screenshot-on", "waits for a touch.", "--screenshot-on", ") waits", "--screenshot-on", "SettingLayer >>",
            "--screenshot-on", "RankLayer >>", "--screenshot-on", "TargetUserInfoLayer >>");

        var output = string.Join('\n', lines);
        Assert.True(exitCode == 0, $"exit code {exitCode}\n{output}");
        Assert.DoesNotContain(lines, l => l.StartsWith("[Warning]", StringComparison.Ordinal) || l.StartsWith("[Error]", StringComparison.Ordinal));
        string[] inOrder =
        [
            "StoryLayer >> step 18 waits for a touch.", "StoryLayer >> the story ends at step 19.", "Analytics: INIT_SET_NICK",
            "TutorialLayer >> step 24 (uiTutorial0-24) waits.", "TutorialLayer >> the tutorial ends (isSkip 0).", "Analytics: TUTORIAL_END",
            "SettingLayer >> the settings are shown.", "RankLayer >>", "TargetUserInfoLayer >> the profile is shown.",
        ];
        var at = inOrder.Select(t => lines.FindIndex(l => l.Contains(t, StringComparison.Ordinal))).ToArray();
        Assert.True(at.All(i => i >= 0) && at.SequenceEqual(at.Order()), $"expected in order: {string.Join(" | ", inOrder)}\n{output}");
        Assert.DoesNotContain(lines, l => l.Contains("isSkip 1", StringComparison.Ordinal));

        // One picture per story line, per tutorial step and per screen opened after it.
        var pictures = Directory.GetFiles(shots, "run-*.png").Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(StoryLines.Length + TutorialButtons.Length + 3, pictures.Length);

        // The choice step's three gold outlines lie round the first skill of each main-skill row, and the item's
        // equip step round its equip button: each left edge is where the real button's is.
        using var choice = SKBitmap.Decode(pictures[StoryLines.Length + 4]);
        foreach (var y in new[] { 650, 840, 1030 })
        {
            Assert.True(GoldEdge(choice, 56, 74, y), $"no highlight edge left of the main skill at y {y}");
        }

        using var equip = SKBitmap.Decode(pictures[StoryLines.Length + 21]);
        Assert.True(GoldEdge(equip, 76, 94, 990), "no highlight edge left of the item's equip button");
    }

    private static bool GoldEdge(SKBitmap png, int fromX, int toX, int y) =>
        Enumerable.Range(fromX, toX - fromX + 1).Select(x => png.GetPixel(x, y)).Any(p => p.Red > 200 && p.Green > 190 && p.Blue < 90);

    private static PacedScript Script()
    {
        var s = new PacedScript();
        foreach (var n in StoryLines)
        {
            if (n != SlowLine)
            {
                s.Wait($"StoryLayer >> step {n} types its line.").Tap(5, 360, 640);
            }

            s.Wait($"StoryLayer >> step {n} waits for a touch.").Tap(10, 360, 640);
        }

        s.Wait("StoryLayer >> the story ends")
            .Wait("Analytics: INIT_PLATFORM_SIGNIN").Tap(20, 360, 980)
            .Wait("Analytics: INIT_POLICY_AGREE").Tap(30, 360, 320)
            .Wait("Analytics: INIT_SET_NICK").Tap(30, 230, 490).Tap(15, 360, 700).Then(15, "text Reader1").Tap(20, 360, 860)
            .Wait("MainController >> the tutorial opens.");
        for (var i = 0; i < TutorialButtons.Length; i++)
        {
            // The first touch completes the line; the step then waits, with its highlight over the real button.
            var step = $"TutorialLayer >> step {i} (uiTutorial0-{i})";
            s.Wait(step + " types its line.").Tap(5, 360, 640).Wait(step + " waits");
            var (x, y) = TutorialButtons[i] ?? (360, 640);
            s.Tap(15, x, y);
        }

        // The settings from the top bar, closed by the back key; the stage selection at the top of the street,
        // its ranking button, and the first ranked player.
        return s.Wait("Analytics: TUTORIAL_END").Tap(30, 440, 50)
            .Wait("SettingLayer >> the settings are shown.").Then(30, "key Back")
            .Then(30, "hold Up").Wait("WayPoint >> the stage selection opens.").Then(1, "release Up")
            .Tap(40, 55, 65).Wait("RankLayer >>")
            .Tap(40, 360, 510).Wait("TargetUserInfoLayer >> the profile is shown.");
    }
}
