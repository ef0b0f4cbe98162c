/*
 * Steps through the intro story and checks how it answers touches, the skip button and the back
 * key, and what it leaves behind when it ends. Story opens the layer on a test game, and Reach
 * brings it to a wanted step by running frames while a step plays and touching when it waits. From
 * there a test runs a chosen number of frames to land inside the step. Ending or skipping the
 * story stores the seen mark and opens the start-up screen.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>The intro story: what a touch does in each step, the skip question and its pause, the back key and the end.</summary>
public sealed class StoryLayerTests
{
    private static TestGame Story(out StoryLayer story)
    {
        var f = TestGame.Create().Texts().Screens().Build();
        // The story's prefab is registered under the path that the screen loader looks up, so this
        // must come before the layer is opened.
        f.Host.Resources.Register(StartupScreens.Prefabs + nameof(UIName.StoryLayer), new Template(nameof(UIName.StoryLayer), StoryLayerTemplate.Build, rect: true));
        MN_Local.Language = "English";
        story = f.Screen<StoryLayer>(UIName.StoryLayer);
        story.UpdateUI();
        return f;
    }

    // Plays as a patient player: each step to its end, touching only when the story waits.
    private static void Reach(TestGame f, StoryLayer story, int step)
    {
        // Stops at the first moment the step is reached, when it has just begun. A story already
        // at or past that step is left as it is, so targets must go upwards.
        while (story.step < step)
        {
            if (story.IsRunning)
            {
                f.Host.Step();
            }
            else
            {
                story.OnClickScreen();
            }
        }
    }

    private static float StripX(StoryLayer story) => story.storyFrameRectTr!.AnchoredPosition.X;

    public enum Touch
    {
        /// <summary>
        /// The step and its running state stay as they were.
        /// </summary>
        Ignored,
        /// <summary>
        /// The line is shown in full at once and the step then waits, so going on takes a second
        /// touch.
        /// </summary>
        Completes,
        /// <summary>
        /// The step is cut short and the next one begins with the same touch.
        /// </summary>
        GoesOn,
    }

    /// <summary>
    /// Step 1 appears twice because its answer depends on time: a touch at its very start is
    /// ignored, while one after 40 frames completes the line.
    /// </summary>
    [Theory]
    [InlineData(1, 0, Touch.Ignored)]
    [InlineData(1, 40, Touch.Completes)]
    [InlineData(2, 3, Touch.Completes)]
    [InlineData(3, 5, Touch.GoesOn)]
    [InlineData(8, 3, Touch.Completes)]
    [InlineData(13, 5, Touch.GoesOn)]
    [InlineData(14, 3, Touch.Completes)]
    [InlineData(15, 5, Touch.GoesOn)]
    [InlineData(16, 3, Touch.Ignored)]
    [InlineData(17, 5, Touch.Ignored)]
    [InlineData(18, 3, Touch.Completes)]
    [InlineData(19, 5, Touch.Ignored)]
    public void A_touch_while_a_step_runs_does_what_its_kind_allows(int step, int frames, Touch touch)
    {
        using var f = Story(out var story);
        Reach(f, story, step);
        f.Host.RunFrames(frames);
        // Guards the row itself: a step that had already ended would make the touch mean something
        // else.
        Assert.True(story.IsRunning);

        story.OnClickScreen();

        switch (touch)
        {
            case Touch.Ignored:
                Assert.Equal(step, story.step);
                Assert.True(story.IsRunning);
                break;
            case Touch.Completes:
                Assert.Equal(step, story.step);
                Assert.False(story.IsRunning);
                Assert.Equal(MN_Local.Localize(StorySteps.LineKey(step)), story.mentText!.Value);
                // int.MaxValue stands for no limit on the visible characters, so the whole line is
                // shown.
                Assert.Equal(int.MaxValue, story.mentText.VisibleCharacters);
                Assert.True(story.nextArrow!.ActiveSelf && story.mentFrame!.ActiveSelf && story.skipObj!.ActiveSelf);
                story.OnClickScreen();
                Assert.Equal(step + 1, story.step);
                break;
            case Touch.GoesOn:
                Assert.Equal(step + 1, story.step);
                // Step 15 also goes on at a touch but lies outside the range whose slide target is
                // checked here.
                if (step is >= 3 and <= 13)
                {
                    // Cutting a slide short must still leave the strip exactly at its target, or
                    // the next picture would start off its place.
                    Assert.Equal(StorySteps.SlideTarget(step), StripX(story));
                }

                break;
        }
    }

    [Fact]
    public void The_strip_passes_every_picture_and_the_end_marks_the_story_seen_and_opens_the_start_up()
    {
        using var f = Story(out var story);
        var stops = new List<float>();
        for (var step = 3; step <= 17; step += 2)
        {
            // Reaching the following step means the odd one has finished, so the strip is read at
            // rest.
            Reach(f, story, step + 1);
            stops.Add(StripX(story));
        }

        // A picture is 720 wide, so step 3 ends at -720 and step 13 at -4320. Step 15 leaves the
        // strip where it is, and step 17 moves it on to -5040.
        Assert.Equal([-720f, -1440f, -2160f, -2880f, -3600f, -4320f, -4320f, -5040f], stops);
        Reach(f, story, 19);
        f.Host.RunFrames(40);

        Assert.True(f.Host.Services.Preferences.GetBool(MN_Data.KeyStory, false));
        Assert.Equal(UIName.InitLayer, f.TopId);
        Assert.DoesNotContain(UIName.StoryLayer, f.Stack);
    }

    [Fact]
    public void Cancelling_the_skip_question_resumes_the_line_where_it_was_held()
    {
        using var f = Story(out var story);
        Reach(f, story, 2);
        f.Host.RunFrames(10);
        // Ten frames in, the line is partly written; this count is the mark to hold and to resume
        // from.
        var shown = story.mentText!.VisibleCharacters;

        f.Tap(story.skipObj!.GetComponent<Button>()!);
        var alert = f.Alert();
        // Sixty frames would write more of the line if the question did not hold it.
        f.Host.RunFrames(60);
        Assert.True(story.IsPaused);
        Assert.Equal(shown, story.mentText.VisibleCharacters);
        alert.OnClickCancelBtn();
        f.Host.RunFrames(30);

        Assert.False(story.IsPaused);
        Assert.Equal(2, story.step);
        // More characters than before show that the line runs again. The upper bound shuts out
        // int.MaxValue, which would mean the cancel had completed the line.
        Assert.InRange(story.mentText.VisibleCharacters, shown + 1, int.MaxValue - 1);
        Assert.False(f.Host.Services.Preferences.GetBool(MN_Data.KeyStory, false));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Confirming_a_skip_from_the_button_or_the_back_key_marks_the_story_seen(bool backKey)
    {
        using var f = Story(out var story);
        Reach(f, story, 4);
        if (backKey)
        {
            // The back key must raise the same question as the button, since both ways are
            // confirmed through the same alert below.
            f.PressBack();
        }
        else
        {
            f.Tap(story.skipObj!.GetComponent<Button>()!);
        }

        f.Alert().OnClickPositiveBtn();
        f.Host.RunFrames(40);

        Assert.True(f.Host.Services.Preferences.GetBool(MN_Data.KeyStory, false));
        Assert.Equal(UIName.InitLayer, f.TopId);
    }

    [Fact]
    public void The_seen_mark_survives_the_wipe_of_every_other_preference()
    {
        using var f = Story(out _);
        var prefs = f.Host.Services.Preferences;
        prefs.SetBool(MN_Data.KeyStory, true);
        // Any value other than 0 will do, because the check below reads 0 as wiped.
        prefs.SetInt(StaticSet.KEY_NOTICE_TIME, 5);

        MN_Data.DeleteAllPreferencesKeepStory(prefs);

        Assert.True(prefs.GetBool(MN_Data.KeyStory, false));
        Assert.Equal(0, prefs.GetInt(StaticSet.KEY_NOTICE_TIME, 0));
    }
}
