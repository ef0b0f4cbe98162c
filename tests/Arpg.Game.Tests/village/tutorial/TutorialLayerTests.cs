/*
 * Drives the tutorial layer without a real server: `Tutorial` builds a game on sample tables with
 * a fake server and opens the layer at tutorial number 0. `To` then walks the first panel to the
 * wanted step, and `Shown` reads the step the panel stands on at that moment. Tests touch or press
 * that step and check the panel's `step` index, which goes up by one when the tutorial goes on.
 * The end tests read the posted "stl" command and answer it by hand with `Reply`, since the number
 * on the client moves only with the answer.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>The tutorial: touches per step type, the key-to-action table, the choice step, skip paths and the end's "stl".</summary>
public sealed class TutorialLayerTests
{
    /// <summary>
    /// The number is set to 0 before the layer opens, because steps act only while it still
    /// matches. The caller owns the returned game and must dispose it.
    /// </summary>
    private static TestGame Tutorial(out TutorialLayer layer)
    {
        var f = TestGame.Create().Tables().User().Texts().Screens().FakeServer().Build();
        MainScene.Register(f.Host);
        MN_Local.Language = "English";
        f.User.tutoNo = 0;
        layer = f.Screen<TutorialLayer>(UIName.TutorialLayer, ScreenWay.PushAndOpen);
        return f;
    }

    private static TutorialPanel Panel(TutorialLayer layer) => layer.panels[0];

    /// <summary>
    /// Looked up anew on each call, so a step fetched before the panel moves on is no longer the
    /// shown one. It must not be called once the index has passed the last step.
    /// </summary>
    private static TutorialStepPanel Shown(TutorialLayer layer) => Panel(layer).stepPanels[Panel(layer).step];

    /// <summary>
    /// Goes forward only, through `NextStep`, so no touch or button action runs on the way. Given
    /// the number of steps, it passes the last one and thereby sends the end.
    /// </summary>
    private static void To(TutorialLayer layer, int step)
    {
        while (Panel(layer).step < step)
        {
            Panel(layer).NextStep();
        }
    }

    [Fact]
    public void The_content_names_an_action_for_every_button_step_and_keeps_the_choice_on_the_fifth()
    {
        for (var i = 0; i < TutorialSteps.Zero.Length; i++)
        {
            var (key, type, button, _) = TutorialSteps.Zero[i];
            Assert.Equal(button is not null, TutorialActions.Has(key));
            // The choice step is the exception: it has no button in the table and so no action by
            // its key, yet its type is still `Ment_Button`.
            Assert.Equal(button is not null || i == TutorialStepPanel.ChoiceStep, type == TutorialStepType.Ment_Button);
        }

        Assert.Equal("uiTutorial0-4", TutorialSteps.Zero[TutorialStepPanel.ChoiceStep].Key);
        Assert.Equal(TutorialStepType.Ment_Button, TutorialSteps.Zero[TutorialStepPanel.ChoiceStep].Type);
    }

    /// <summary>
    /// The two counts are steps gained after the first and the second touch. A typing `Ment` line
    /// gives 0, then 1: the first touch only completes the text. When the text is already out, the
    /// first touch goes on at once and the second is not made. Steps with a button stay at 0
    /// however often they are touched.
    /// </summary>
    [Theory]
    [InlineData(TutorialStepType.Ment, true, 0, 1, false)]
    [InlineData(TutorialStepType.Ment, false, 1, 1, false)]
    [InlineData(TutorialStepType.Ment_Button, true, 0, 0, true)]
    [InlineData(TutorialStepType.Ment_Button, false, 0, 0, true)]
    [InlineData(TutorialStepType.Button, false, 0, 0, true)]
    public void A_touch_completes_a_typing_line_and_goes_on_only_from_a_speech_step(TutorialStepType type, bool typing, int afterFirst, int afterSecond, bool buttons)
    {
        using var f = Tutorial(out var layer);
        To(layer, 1);
        var step = Shown(layer);
        // Step 1 has a single select button, so changing its type in place lets one step stand for
        // all the rows; `UpdateUI` then shows it anew under that type.
        step.type = type;
        step.UpdateUI(0.1f);
        // After 0.3 seconds the line is still being typed; after 10 seconds it is complete.
        f.Host.RunSeconds(typing ? 0.3f : 10f);

        step.OnTouch();

        Assert.Equal(1 + afterFirst, Panel(layer).step);
        if (afterFirst == 0)
        {
            Assert.False(step.IsTyping);
            Assert.Equal(buttons, step.selectBtn!.GameObject.ActiveSelf);
            if (type != TutorialStepType.Button)
            {
                Assert.Equal(MN_Local.Localize(step.mentKey), step.mentText!.Value);
                Assert.True(step.nextArrow!.ActiveSelf);
            }

            step.OnTouch();
            Assert.Equal(1 + afterSecond, Panel(layer).step);
        }
    }

    [Theory]
    [InlineData(1, "uiTutorial0-1", true)]
    [InlineData(22, "uiTutorial0-22", true)]
    [InlineData(0, "uiTutorial0-0", false)]
    public void The_single_button_acts_by_its_key_and_a_key_without_an_action_stays(int index, string key, bool goesOn)
    {
        using var f = Tutorial(out var layer);
        To(layer, index);
        var step = Shown(layer);
        Assert.Equal(key, step.mentKey);

        step.OnClickSelectBtn();

        Assert.Equal(goesOn ? index + 1 : index, Panel(layer).step);
    }

    [Fact]
    public void A_key_whose_screen_is_not_open_is_left_out_and_the_step_goes_on()
    {
        using var f = Tutorial(out var layer);
        To(layer, 5);
        // A copy taken before the press, so the comparison below would show a screen opened or
        // closed by it.
        var stack = f.Stack.ToList();

        Shown(layer).OnClickSelectBtn();

        Assert.Equal(6, Panel(layer).step);
        Assert.Equal(stack, f.Stack);
    }

    [Theory]
    [InlineData(TutorialStepPanel.ChoiceStep, true)]
    [InlineData(3, false)]
    [InlineData(5, false)]
    public void The_choice_buttons_act_only_on_the_fifth_step(int index, bool goesOn)
    {
        using var f = Tutorial(out var layer);
        To(layer, index);

        Shown(layer).OnClickSelectBtn(1);

        Assert.Equal(goesOn ? index + 1 : index, Panel(layer).step);
    }

    [Fact]
    public void Nothing_acts_once_the_tutorial_number_has_moved_on()
    {
        using var f = Tutorial(out var layer);
        To(layer, 1);
        // The same press on step 1 goes on while the number is 0, so only the changed number can
        // hold it back here.
        f.User.tutoNo = 1;

        Shown(layer).OnClickSelectBtn();

        Assert.Equal(1, Panel(layer).step);
    }

    [Theory]
    [InlineData(false, "0")]
    [InlineData(true, "1")]
    public void Passing_the_last_step_or_confirming_the_skip_sends_the_end_and_the_answer_closes_the_tutorial(bool skip, string isSkip)
    {
        using var f = Tutorial(out var layer);
        if (skip)
        {
            layer.OnClickSkipBtn();
            // Cancelling must send nothing, and the skip button must work again afterwards.
            f.Alert().OnClickCancelBtn();
            f.Host.RunFrames(30);
            Assert.DoesNotContain("stl", f.Sent);
            layer.OnClickSkipBtn();
            f.Alert().OnClickConfirmBtn();
            f.Host.RunFrames(30);
        }
        else
        {
            To(layer, TutorialSteps.Zero.Length);
        }

        // `Single` also fails if the end was sent twice.
        var sent = f.Http.Posts.Single(p => p.Parameters["aKey"]!.GetValue<string>() == "stl").Parameters;
        Assert.Equal(isSkip, sent["isSkip"]!.GetValue<string>());
        Assert.Equal("0", sent["tutoNo"]!.GetValue<string>());
        // While the answer is awaited the panel is hidden, and the command still carries the old
        // number 0.
        Assert.False(Panel(layer).GameObject.ActiveSelf);
        f.Reply("{\"res\":{\"rs\":0,\"tuto_no\":1}}");
        f.Host.RunFrames(20);

        Assert.Equal(1, f.User.tutoNo);
        Assert.DoesNotContain(UIName.TutorialLayer, f.Stack);
        Assert.Contains("TUTORIAL_END", f.Analytics.Events.Select(e => e.Name));
    }

    [Fact]
    public void A_refused_end_shows_the_panel_again_so_the_back_key_can_skip_once_more()
    {
        using var f = Tutorial(out var layer);
        layer.End(true);
        f.Reply("{\"res\":{\"rs\":26,\"mn\":154}}");
        f.Host.RunFrames(3);

        Assert.True(Panel(layer).GameObject.ActiveSelf);
        Assert.Equal(0, f.User.tutoNo);
        // The top layer is taken off first, so the alert found at the end is one the back key
        // opened.
        f.Layers.PopLayer(false);
        f.PressBack();
        Assert.Equal(UIName.AlertLayer, f.TopId);
    }

    [Fact]
    public void The_overlay_lies_ten_thousand_over_the_stack_and_an_alert_over_it()
    {
        using var f = Tutorial(out var layer);

        Assert.True(layer.GetComponent<Canvas>()!.SortingOrder >= TutorialLayer.OrderRaise);
        layer.OnClickSkipBtn();
        Assert.Equal(20000, f.Alert().GetComponent<Canvas>()!.SortingOrder);
    }
}
