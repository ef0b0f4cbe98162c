/*
 * Checks the invasion result panel through ResultLayer, from the reply of a finished fight to the
 * button that starts the next one. Reply writes the JSON, Stages.Result shows the layer with it,
 * and the tests read the panel inside. Some then move the host's clock, because the buttons and
 * the restart come with a delay. The last test updates the panel twice to see that its animation
 * is replaced and not doubled.
 */
using Arpg.Engine;
using Arpg.Engine.Testing;

namespace Arpg.Game.Tests;

/// <summary>The Invasion result: the rank figures before and after, the change's sign and colour, the buttons and the next opponent.</summary>
public sealed class ResultInvasionPanelTests
{
    /// <summary>
    /// Ranks and tiers are fixed at 40 to 33 and 4 to 5; only the scores and the victory flag vary,
    /// so a win without a change of score can be written.
    /// </summary>
    private static string Reply(bool victory, int before, int after) =>
        Invasions.Ok("\"isv\":" + (victory ? 1 : 0) + ",\"@rwds\":{\"beforeRankInfo\":{\"rank\":40,\"tier\":4,\"score\":" + before + "},\"rankInfo\":{\"rank\":33,\"tier\":5,\"score\":" + after + "}}");

    /// <summary>
    /// Blue needs a gain here: a win from 1180 to 1180 shows "0" in red, whereas the log row shows
    /// a won "0" in blue.
    /// </summary>
    public static TheoryData<bool, int, int, string, bool> Figures => new()
    {
        // victory, score before, after, change, shown blue
        { true, 1180, 1204, "+24", true },
        { true, 1180, 1180, "0", false },
        { false, 1180, 1168, "-12", false },
    };

    [Theory]
    [MemberData(nameof(Figures))]
    public void The_panel_shows_the_figures_before_and_after_and_the_signed_change(bool victory, int before, int after, string change, bool blue)
    {
        using var f = Invasions.Game(GameEnum.BattleMode.Invasion);
        var panel = Stages.Result(f, ResultLayer.Type.Invasion, TestGame.Obj(Reply(victory, before, after))).invaisonPanel!;

        Assert.Equal(("40", before.ToString(System.Globalization.CultureInfo.InvariantCulture), "33", after.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            (panel.beforeRankText!.Value, panel.beforeScoreText!.Value, panel.rankText!.Value, panel.scoreText!.Value));
        Assert.Equal((change, blue ? StaticSet.COLOR_BLUE : StaticSet.COLOR_RED), (panel.addScoreText!.Value, panel.addScoreText.Color));
        Assert.Equal(Invasions.Text(victory ? "uiVictory" : "uiLose"), panel.victoryText!.Value);
        Assert.Equal((4, 5), (panel.beforeTier, panel.tier));
    }

    [Fact]
    public void The_buttons_come_half_a_second_later_and_the_next_caption_carries_the_tickets_while_an_entry_is_paid()
    {
        using var f = Invasions.Game(GameEnum.BattleMode.Invasion);
        f.User.invasionInfo.isEnter = true;
        var panel = Stages.Result(f, ResultLayer.Type.Invasion, TestGame.Obj(Reply(true, 1, 2))).invaisonPanel!;
        Assert.All(panel.btns, b => Assert.False(b!.GameObject.ActiveSelf));

        // 0.55 seconds is just past the half second after which the buttons appear.
        f.Host.RunSeconds(0.55f);

        Assert.All(panel.btns, b => Assert.True(b!.GameObject.ActiveSelf && b.Interactable));
        // The caption's values come from Invasions.Game: 3 tickets, and 300 of the 600 seconds to
        // the next one still to run.
        Assert.Equal(Invasions.Text("uiResultButton7", "x3 05:00"), panel.btnTexts[ResultInvasionPanel.Next]!.Value);
    }

    [Fact]
    public void A_reply_without_the_rank_object_keeps_the_figures()
    {
        using var f = Invasions.Game(GameEnum.BattleMode.Invasion);
        var result = Stages.Result(f, ResultLayer.Type.Invasion, TestGame.Obj(Reply(true, 1180, 1204)));
        result.SetJsonData(TestGame.Obj(Invasions.Ok("\"isv\":0")));
        result.UpdateUI();
        Assert.Equal(("1180", "1204", "+24"), (result.invaisonPanel!.beforeScoreText!.Value, result.invaisonPanel.scoreText!.Value, result.invaisonPanel.addScoreText!.Value));
    }

    [Fact]
    public void Next_without_a_ticket_is_refused_otherwise_it_finds_the_next_opponent_and_restarts_under_the_battle_screen()
    {
        using var f = Invasions.Game(GameEnum.BattleMode.Invasion);
        var restart = new RestartLog();
        IBattleRestart.Bind(f.Host, restart);
        f.User.invasionInfo.ticket = 0;
        // The battle layer is pushed before the result so that it lies underneath and can be on
        // top again at the end.
        f.Layers.PushLayer(UIName.BattleLayer, false);
        var panel = Stages.Result(f, ResultLayer.Type.Invasion, TestGame.Obj(Reply(false, 5, 0))).invaisonPanel!;
        panel.OnClickNextBtn();
        Assert.Equal(Invasions.Text("uiServerMsg51"), f.Toasts[^1]);
        // With no ticket the refusal is made on the client: a toast appears and no request leaves.
        Assert.Empty(f.Sent);

        f.User.invasionInfo.ticket = 2;
        panel.OnClickNextBtn();
        Assert.Equal(("givu", "1"), (f.Sent[^1], f.Http.Last.Parameters["isRef"]!.ToString()));
        f.Reply(Invasions.Ok(Invasions.VsUser));
        // The restart waits for the scene change delay, so the calls are checked only after the
        // clock has passed it.
        f.Host.RunSeconds(StageEnter.ChangeDelay + 0.05f);

        // InitData has to come before Init, and the list proves that order as well as the retry
        // form of the call.
        Assert.Equal(["InitData(retry)", "Init"], restart.Calls);
        Assert.Equal("Rival", f.Data.vsUser!.nick);
        Assert.Equal(UIName.BattleLayer, f.TopId);
    }

    [Fact]
    public void Updating_twice_keeps_one_pulse()
    {
        using var f = Invasions.Game(GameEnum.BattleMode.Invasion);
        var result = Stages.Result(f, ResultLayer.Type.Invasion, TestGame.Obj(Reply(true, 1, 2)));
        // The handle is kept before the second UpdateUI because that call puts a new one into seq.
        // The old tween must be inactive afterwards, or two would run at once.
        var first = result.invaisonPanel!.seq!.Value;
        result.UpdateUI();
        Assert.False(((Tween)first).IsActive);
        Assert.True(((Tween)result.invaisonPanel.seq!.Value).IsActive);
    }
}
