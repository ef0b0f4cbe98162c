/*
 * Drives the invasion screens against a server started inside the test, with real accounts and
 * real replies. Start logs a new account in, raises its level in the server's database and loads
 * the client from it; OpenInvasion then brings up the screen. The first test follows one account
 * from the attack tab through the entry to the result, and the second lets one account save a
 * defence that another then meets. Requests are answered asynchronously, so GrowthRun.Settle has
 * to follow a click before the state it changes is read.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Server.Data;
using Microsoft.Extensions.DependencyInjection;

namespace Arpg.Game.Tests;

/// <summary>
/// The Invasion screens against the real local server: a player at Adventure level 20 attacks a computer
/// opponent, wins and sees the new rank; a saved defence line-up is what a second account fights. The
/// battle itself is not played here: its end is the "ediv" the battle flow sends.
/// </summary>
public sealed class InvasionServerRunTests
{
    [Fact]
    public async Task A_player_attacks_a_computer_opponent_wins_and_sees_the_new_rank()
    {
        await using var server = await TestServer.StartAsync();
        using var f = Start(server);
        var restart = new RestartLog();
        IBattleRestart.Bind(f.Host, restart);
        // The battle scene is registered as an empty object, so the scene change can complete
        // without a battle being loaded.
        f.Host.Scenes.Register(StageEnter.BattleSceneName, static h => _ = new SceneObject(h, StageEnter.BattleSceneName));

        var layer = OpenInvasion(f);
        var attack = layer.attackPanel!;
        Assert.Equal(("1000", "x5"), (attack.curScoreText!.Value, attack.ticketText!.Value));
        attack.OnClickEnterBtn();
        GrowthRun.Settle(f);
        var vs = f.Data.vsUser!;
        Assert.NotEqual(f.User.userNo, vs.userNo);
        // The product is zero as soon as one guard is zero, so this one check covers both.
        Assert.NotEqual(0, vs.invasionInfo.guard1 * vs.invasionInfo.guard2);
        // The scene changes only after ChangeDelay, so the clock is run a little past it before
        // the state is read.
        f.Host.RunSeconds(StageEnter.ChangeDelay + 0.05f);
        Assert.Equal((GameEnum.SceneState.Battle, GameEnum.BattleMode.Invasion), (f.Data.sceneState, f.Data.battleMode));

        var panel = BattleInvasionPanelTemplate.Build(Invasions.Hud(f), System.Numerics.Vector2.Zero);
        panel.GameObject.SetActive(true);
        panel.Init();
        panel.UpdateVsUser();
        Assert.Equal(vs.nick, panel.nickText!.Value);
        panel.OnClickEnterBtn();
        GrowthRun.Settle(f);
        // The bound log records the battle's restart calls instead of running them. Paying for the
        // entry takes one ticket, from 5 to 4, and sets isEnter.
        Assert.Equal(["VsCountDown"], restart.Calls);
        Assert.Equal((4, true), (f.User.invasionInfo.ticket, f.User.invasionInfo.isEnter));

        // The fight took half a minute.
        Db(server).InTransaction(s =>
        {
            // The entry date is moved back by 30 in the server's own record. This has to come
            // after the entry, which creates the record, and before "ediv", which ends the fight.
            var fight = s.GetRecord(f.User.userNo, "invasionFight")!.AsObject();
            fight["enter_date"] = fight["enter_date"]!.GetValue<long>() - 30;
            s.PutRecord(f.User.userNo, "invasionFight", fight);
            return 0;
        });
        var end = GrowthRun.Await(f, f.Send("ediv", d => MN_Net.AddParam(d, "isv", 1)));
        var result = ResultLayer.Show(ResultLayer.Type.Invasion, end)!.invaisonPanel!;

        Assert.Equal("1000", result.beforeScoreText!.Value);
        Assert.True(result.score > 1000);
        Assert.StartsWith("+", result.addScoreText!.Value, StringComparison.Ordinal);
        // The panel and the user's own rank data must agree, so the reply has to reach both.
        Assert.Equal((result.score, result.rank), (f.User.rankInfoForInvasion.score, f.User.rankInfoForInvasion.rank));
        Assert.Equal((1, false), (f.User.invasionInfo.atkWin, f.User.invasionInfo.isEnter));
    }

    [Fact]
    public async Task A_saved_defence_line_up_is_what_a_second_account_fights()
    {
        await using var server = await TestServer.StartAsync();

        // No computer opponents on this server: the only line-up is the one saved here.
        Db(server).InTransaction(s => s.NextCounter("invasion_computer_opponents"));
        using var defender = Start(server);
        var defense = OpenInvasion(defender);
        defense.OnClickTabBtn(1);
        GrowthRun.Settle(defender);
        var panel = defense.defensePanel!;
        // Options count from 0 and pages from 1, so value 1 is saved as page 2, as the check after
        // the save shows. The callback is called by hand because the test does not go through a
        // click.
        panel.skillPageDropDown!.value = 1;
        panel.CallbackForSkillPageDropDown(panel.skillPageDropDown);
        panel.guardDropDown1!.value = 1;
        panel.CallbackForGuardDropDown1(panel.guardDropDown1);
        panel.OnClickSaveBtn();
        GrowthRun.Settle(defender);
        Assert.True(panel.IsUnchanged);
        // Only the first guard is picked here; 103 is the second guard the panel holds without a
        // choice by the test.
        Assert.Equal((2, 12001, 103), (defender.User.invasionInfo.skillPage, defender.User.invasionInfo.guard1, defender.User.invasionInfo.guard2));

        using var attacker = Start(server);
        attacker.Host.Scenes.Register(StageEnter.BattleSceneName, static h => _ = new SceneObject(h, StageEnter.BattleSceneName));
        OpenInvasion(attacker).attackPanel!.OnClickEnterBtn();
        GrowthRun.Settle(attacker);

        var vs = attacker.Data.vsUser!;
        // Matching the user number proves that the opponent is the first account; the other three
        // figures prove that its saved line-up came along.
        Assert.Equal((defender.User.userNo, 2, 12001, 103), (vs.userNo, vs.unitInfo.skillPage, vs.invasionInfo.guard1, vs.invasionInfo.guard2));
    }

    /// <summary>
    /// Logs in under a new GUID, so two calls on one server give two separate accounts. The login
    /// must come first because it creates the account whose number and token the later steps use.
    /// </summary>
    private static TestGame Start(TestServer server)
    {
        var f = TestGame.Create().Screens().Tables().Texts().LocalServer(server).Build();
        InvasionScreens.Register(f.Host);
        var user = f.Data.user = new User();
        user.ResetData(true);
        var lgn = GrowthRun.Await(f, f.Send("lgn", d =>
        {
            MN_Net.AddParam(d, "id", Guid.NewGuid().ToString("D"));
            MN_Net.AddParam(d, "em", "");
        }));
        var own = lgn["res"]!["user"]!.AsObject();
        user.userNo = own["user_no"]!.GetValue<int>();
        user.userToken = own["token"]!.GetValue<string>();
        Db(server).InTransaction(s =>
        {
            var battleInfo = s.GetRecord(user.userNo, "battleInfo")!.AsObject();
            battleInfo["adventure"]!["clear_map_lv"] = 20;
            s.PutRecord(user.userNo, "battleInfo", battleInfo);
            return 0;
        });
        // Reading comes after the database edit, so the client is loaded with level 20 and not
        // with the level of a new account.
        GrowthRun.Read(f);
        f.Data.sceneState = GameEnum.SceneState.Main;
        return f;
    }

    /// <summary>
    /// Step lets the pushed layer start and send its first request; Settle then waits for the
    /// answer, so callers get a filled screen.
    /// </summary>
    private static InvasionLayer OpenInvasion(TestGame f)
    {
        var layer = InvasionLayer.Open()!;
        f.Host.Step();
        GrowthRun.Settle(f);
        return layer;
    }

    private static GameDatabase Db(TestServer server) => server.Server.Services.GetRequiredService<GameDatabase>();
}
