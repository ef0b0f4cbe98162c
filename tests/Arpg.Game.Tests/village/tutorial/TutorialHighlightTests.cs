using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>A new player's tutorial against the real local server, pressed where the real buttons are.</summary>
public sealed class TutorialHighlightTests
{
    [Fact]
    public async Task Every_highlight_lies_over_the_real_button_so_a_tap_on_that_button_goes_on()
    {
        await using var server = await TestServer.StartAsync();
        var run = TestGame.Create().AppStart(server).Build();
        run.FirstRun("Pointer");
        run.Until(() => run.Layers.TopID == UIName.TutorialLayer, "the tutorial");
        var panel = run.Layers.TopLayer.GetComponent<TutorialLayer>()!.panels[0];
        var covered = new List<string>();

        TutorialTour.Play(run, panel, 0, (step, shown, target) =>
        {
            if (target is not null)
            {
                Assert.True(shown.ContainsScreenPoint(target.ScreenCenter), $"{step.mentKey}: the highlight misses its button");
                Assert.True(shown.Width >= target.Width && shown.Height >= target.Height, $"{step.mentKey}: the highlight is smaller than its button");
                covered.Add(step.mentKey);
            }
            else if (step.mentKey == TutorialStepPanel.WayPointKey)
            {
                // The way point lies past the top of the view: its button waits below the top bar and the banner.
                var c = shown.ScreenCenter;
                Assert.InRange(c.Y, TutorialStepPanel.WayPointInset.Y, run.Host.ScreenSize.Y - TutorialStepPanel.WayPointInset.Y);
                Assert.InRange(c.X, 0f, run.Host.ScreenSize.X);
            }
        }, step => Assert.False(ReferenceEquals(step, panel.step < panel.stepPanels.Length ? panel.stepPanels[panel.step] : null), $"{step.mentKey}: the tap did not go on"));

        run.Until(() => !run.Stack.Contains(UIName.TutorialLayer), "the tutorial's end");
        Assert.Equal(1, run.Commands.Count("stl"));
        // A new player's skills and items let every button step show its real button; the way point is in the world.
        var buttonSteps = TutorialSteps.Zero.Where(s => s.Button is not null || s.Key == "uiTutorial0-4").Select(s => s.Key);
        Assert.Equal(buttonSteps.Where(k => k != TutorialStepPanel.WayPointKey), covered);
    }
}
