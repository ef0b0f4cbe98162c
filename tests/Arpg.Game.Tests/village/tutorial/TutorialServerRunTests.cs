using System.Text.Json.Nodes;
using Arpg.Engine.Testing;
using Arpg.Server.Data;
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
            run.Screen<AlertLayer>(UIName.AlertLayer, ScreenWay.Shown).OnClickConfirmBtn();
        }
        else
        {
            // Played through: speech steps are touched on, button steps pressed (their screens may be closed).
            for (var guard = 0; guard < 200 && panel.GameObject.ActiveSelf && panel.step < panel.stepPanels.Length; guard++)
            {
                var step = panel.stepPanels[panel.step];
                run.Host.RunSeconds(0.2f);
                step.OnTouch();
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

                while (run.Layers.TopID != UIName.TutorialLayer && run.Layers.TopID != UIName.MainLayer && run.Stack.Contains(UIName.TutorialLayer))
                {
                    run.Layers.PopLayer(false);
                }
            }
        }

        run.Until(() => !run.Stack.Contains(UIName.TutorialLayer), "the tutorial's end");
        Assert.Equal(1, run.Data.user!.tutoNo);
        var stored = server.Server.Services.GetRequiredService<GameDatabase>().InTransaction(s => (JsonObject)s.GetRecord(run.Data.user.userNo, "top")!);
        Assert.Equal(1, stored["tuto_no"]!.GetValue<long>());
        Assert.Equal(1, run.Commands.Count("stl"));
    }
}
