/*
 * Runs a new player's tutorial on a client joined to a real local server, then compares what the
 * client holds with what the server stored. The first test either skips or plays through by
 * calling the steps directly, closing whatever screens the buttons open. The second leaves the
 * playing to `TutorialTour`, which taps on screen and calls back before and after each button
 * step; the callbacks gather missing buttons and toasts and stop at any alert. Both wait until the
 * tutorial layer has left the stack before they read the database.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Server.Data;
using Arpg.Server.Users;
using Microsoft.Extensions.DependencyInjection;

namespace Arpg.Game.Tests;

/// <summary>A new player from the story through the tutorial against the real local server on loopback.</summary>
public sealed class TutorialServerRunTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_tutorial_ends_finished_or_skipped_and_the_server_moves_the_number_on_once(bool skip)
    {
        await using var server = await TestServer.StartAsync();
        var run = TestGame.Create().AppStart(server).Build();
        run.FirstRun(skip ? "Skipper" : "Stayer");
        run.Until(() => run.Layers.TopID == UIName.TutorialLayer, "the tutorial");
        var layer = run.Layers.TopLayer.GetComponent<TutorialLayer>()!;
        var panel = layer.panels[0];

        if (skip)
        {
            run.Tap(layer.GameObject.Transform.Find("SkipBtn")!.GameObject.GetComponent<Arpg.Engine.Button>()!);
            // The skip button is tapped on screen, while the alert's confirm is called directly.
            run.Screen<AlertLayer>(UIName.AlertLayer, ScreenWay.Shown).OnClickConfirmBtn();
        }
        else
        {
            // Played through: speech steps are touched on, button steps pressed (their screens may be closed).
            for (var guard = 0; guard < 200 && panel.GameObject.ActiveSelf && panel.step < panel.stepPanels.Length; guard++)
            {
                // Kept before the touch, so that comparing it with the panel's current step tells
                // whether the touch went on.
                var step = panel.stepPanels[panel.step];
                run.Host.RunSeconds(0.2f);
                step.OnTouch();
                // Still the same step: either it waits for a button, or the touch only completed
                // its line. In the second case the press does nothing, as a key without an action
                // stays, and a later round touches it on. The guard of 200 rounds ends the loop if
                // a step never moves.
                if (panel.step < panel.stepPanels.Length && panel.stepPanels[panel.step] == step)
                {
                    if (step.selectBtns.Length > 0)
                    {
                        step.OnClickSelectBtn(0);
                    }
                    else
                    {
                        step.OnClickSelectBtn();
                    }
                }

                // Closes the screens a button opened until the tutorial or the main layer is on
                // top. The last condition stops the popping once the tutorial itself has left the
                // stack.
                while (run.Layers.TopID != UIName.TutorialLayer && run.Layers.TopID != UIName.MainLayer && run.Stack.Contains(UIName.TutorialLayer))
                {
                    run.Layers.PopLayer(false);
                }
            }
        }

        run.Until(() => !run.Stack.Contains(UIName.TutorialLayer), "the tutorial's end");
        Assert.Equal(1, run.Data.user!.tutoNo);
        // The client's number alone could be right by its own doing, so the server's stored record
        // is read too.
        var stored = server.Server.Services.GetRequiredService<GameDatabase>().InTransaction(s => (JsonObject)s.GetRecord(run.Data.user.userNo, "top")!);
        Assert.Equal(1, stored["tuto_no"]!.GetValue<long>());
        Assert.Equal(1, run.Commands.Count("stl"));
    }

    // Each pick of the choice step, played by tapping where every highlight lies: the server learns and places
    // the main skill and the first support skill, the starting helm is worn, and nothing is refused.
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 200)]
    [InlineData(2, 300)]
    public async Task Every_action_of_a_new_players_tutorial_succeeds_on_the_server(int choice, int mainSkill)
    {
        await using var server = await TestServer.StartAsync();
        var run = TestGame.Create().AppStart(server).Build();
        run.FirstRun("Learner" + choice.ToString(System.Globalization.CultureInfo.InvariantCulture));
        run.Until(() => run.Layers.TopID == UIName.TutorialLayer, "the tutorial");
        var panel = run.Layers.TopLayer.GetComponent<TutorialLayer>()!.panels[0];
        // A set, because toasts are gathered after every button step and the same one may be seen
        // more than once.
        var toasts = new HashSet<string>();
        var missed = new List<string>();

        TutorialTour.Play(run, panel, choice, (step, _, target) =>
        {
            // The way point is the one button step that rightly has no screen button, so it does
            // not count as missed.
            if (target is null && step.mentKey != TutorialStepPanel.WayPointKey)
            {
                missed.Add(step.mentKey);
            }
        }, step =>
        {
            run.Host.RunSeconds(0.5f);
            toasts.UnionWith(run.Toasts);
            // An alert over the tour means that a step was refused; the message names the step and
            // the alert's text.
            Assert.True(run.TopAlert is null, $"{step.mentKey}: {run.TopAlert?.msgText?.Value}");
            if (step.mentKey == "uiTutorial0-22")
            {
                // Closing the inventory leaves no screen of the tour under the portal step.
                Assert.Equal([UIName.MainLayer, UIName.TutorialLayer], run.Stack);
            }
        });

        run.Until(() => !run.Stack.Contains(UIName.TutorialLayer), "the tutorial's end");
        MetaRun.Settle(run);
        Assert.Empty(missed);
        var db = server.Server.Services.GetRequiredService<GameDatabase>();
        var userNo = run.Data.user!.userNo;
        // All four are read in one transaction, so they show the same state. `Single` also
        // requires that the player owns exactly one item 1001.
        var (main, support, helm, qix) = db.InTransaction(s => (
            s.GetThing(userNo, PlayerData.Skills, mainSkill)!,
            s.GetThing(userNo, PlayerData.Skills, 4005)!,
            s.GetThings(userNo, PlayerData.Equipment).Single(i => i["i_no"]!.GetValue<long>() == 1001),
            (JsonObject)s.GetRecord(userNo, "qix")!));
        // Both skills are at level 1 on the first page, the main one in slot 11 and the support
        // one in slot 12.
        Assert.Equal((1L, 11L), (Page1(main, "s_lvs"), Page1(main, "slot_nos")));
        Assert.Equal((1L, 12L), (Page1(support, "s_lvs"), Page1(support, "slot_nos")));
        Assert.Equal(1, helm["i_pos"]!.GetValue<long>());
        // No skill point is left over after the two skills are learned.
        Assert.Equal(0, qix["skill_point_1"]!.GetValue<long>());
        string[] learned = [Learned(mainSkill), Learned(4005)];
        // The two learning toasts are allowed but not required; any other toast fails the test.
        Assert.Empty(toasts.Except(learned));
    }

    /// <summary>
    /// Reads the first entry of a list kept per page, as `s_lvs` and `slot_nos` are.
    /// </summary>
    private static long Page1(JsonObject skill, string key) => skill[key]![0]!.GetValue<long>();

    /// <summary>
    /// Builds the expected toast from the same text table the game uses, so the check holds in
    /// whichever language is set.
    /// </summary>
    private static string Learned(int skillNo) =>
        ostrel.MN_Local.Localize("uiServerMsg79", MN_Data.Cfg.cfgSkills[skillNo].GetName());
}
