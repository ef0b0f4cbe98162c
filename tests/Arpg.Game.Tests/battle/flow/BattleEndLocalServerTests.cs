/*
 * Sends the battle commands to a real local server and checks that the game reads the answers back
 * into its own player. Each test starts a server, creates a player through the first run and
 * enters map level 1, because an end or a give-up is accepted only while an entry is open. Send
 * bridges the callback-style network call by running the game until the reply has arrived.
 * Accepting the end or the give-up closes the entry, so repeating either is refused.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Arpg.Protocol;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

/// <summary>The enter, end and give-up commands as the game sends them, answered by the real local server, read back by the game.</summary>
public sealed class BattleEndLocalServerTests
{
    [Fact]
    public async Task An_adventure_entered_won_and_reported_reaches_the_own_player_through_the_delta_and_the_rewards()
    {
        await using var server = await TestServer.StartAsync();
        var run = TestGame.Create().AppStart(server).Build();
        run.FirstRun("Winner");
        var u = run.Data.user!;
        var itemsBefore = u.items.Count;

        Assert.Equal(0, MN_Net.ResultCode(EnterFirstStage(run)));
        // Entering marks the stage as open and leaves 9 tickets, before anything is reported.
        Assert.Equal((1, true, 9), (u.adventureInfo.curMapLv, u.adventureInfo.isEnter, u.adventureInfo.ticket));

        // A win with 30 normal kills, one champion, one boss and drop box 1. The server works out
        // the experience from these: 30 x 2 + 20 + 60 = 140.
        var outcome = new BattleOutcome(true, 1.2f, 150f, 0, 30, 1, 1, 0, [1]);
        var root = Send(run, BattleEndParams.End(BattleMode.Adventure, outcome)!);

        Assert.False(BattleEndReply.IsRefused(root));
        var plan = BattleEndReply.Plan(root, outcome.IsVictory, new Vector3(5f, 5f, 0f), 1f);
        // The plan only lists the rewards. Experience and the box reach the player when each entry
        // is added here, so the level and item checks below depend on this loop.
        foreach (var entry in plan.Rewards)
        {
            u.AddRwdJsonData(entry);
        }

        Assert.Equal((1, false), (u.adventureInfo.clearMapLv, u.adventureInfo.isEnter));
        // Map level 1 at level 1: 2 per kill, 20 per champion, 60 for the boss; 100 fill level 1.
        var exp = plan.Rewards.Single(r => r["rwd_type"]!.GetValue<string>() == "Exp")["rwd_cnt"]!.GetValue<int>();
        var stats = u.unitInfo.stats;
        Assert.Equal(140, exp);
        // From level 1 with 0 experience, 100 of the 140 fill the level and 40 carry over into
        // level 2. The BEFORE values keep the state ahead of the gain.
        Assert.Equal((1, 0, 2, 40), (stats.BEFORE_LV, stats.BEFORE_EXP, stats.LV, stats.EXP));
        // The champion's box is an equipment piece the player now owns, without a marker of its own.
        var box = plan.Rewards.Single(r => r["isChamAdd"]?.GetValue<int>() == 1);
        Assert.Contains(box["item"]!["idx"]!.GetValue<int>(), u.items.Keys);
        Assert.Equal(itemsBefore + 1, u.items.Count);
        // The rewards are experience and the champion's box, neither of which gets a marker.
        Assert.Empty(plan.Markers);
        Assert.Null(run.TopAlert);

        // The same outcome again, now that the entry is closed, is refused, and the error text is
        // looked up from the server's code 124.
        var again = Send(run, BattleEndParams.End(BattleMode.Adventure, outcome)!);
        Assert.True(BattleEndReply.IsRefused(again));
        Assert.Equal("End Adventure Error Log : " + MN_Local.Localize("uiServerMsg124"), BattleEndReply.ErrorText(BattleMode.Adventure, again));
    }

    [Fact]
    public async Task A_give_up_closes_the_entry_and_a_second_one_is_refused()
    {
        await using var server = await TestServer.StartAsync();
        var run = TestGame.Create().AppStart(server).Build();
        run.FirstRun("Quitter");
        var u = run.Data.user!;
        Assert.Equal(0, MN_Net.ResultCode(EnterFirstStage(run)));

        // A null message means the give-up was accepted; a refusal yields a text to show.
        Assert.Null(BattleEndReply.GiveUpMessage(Send(run, BattleEndParams.GiveUp(BattleMode.Adventure)!)));
        Assert.False(u.adventureInfo.isEnter);
        Assert.NotNull(BattleEndReply.GiveUpMessage(Send(run, BattleEndParams.GiveUp(BattleMode.Adventure)!)));
    }

    // "ea" as the stage panel sends it, for map level 1 on the character's own pages.
    private static JsonObject EnterFirstStage(TestGame run)
    {
        var unit = run.Data.user!.unitInfo;
        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, "ea", true);
        MN_Net.AddParam(dic, "mapLv", 1);
        MN_Net.AddParam(dic, "ipage", unit.itemPage);
        MN_Net.AddParam(dic, "spage", unit.skillPage);
        return Send(run, dic);
    }

    private static JsonObject Send(TestGame run, RequestParameters dic)
    {
        JsonObject? got = null;
        MN_Net.Instance!.Request(dic, root => got = root);
        // The reply arrives through the callback while the game runs, so the game is driven until
        // it is set. The command's key names the wait.
        run.Until(() => got is not null, "the reply of " + dic.Get("aKey"));
        return got!;
    }
}
