/*
 * Sends successful claims for training, daily quests, the gamble boxes and their character, events
 * and mail, and checks both the reply and the stored balance. Each test signs in a ClaimPlayer,
 * puts its records into the state the claim needs, sends the command and reads gems or materials
 * back from the store. Several tests then repeat the claim to see that it does not pay twice. The
 * expected totals build on the 300 gems a new player starts with.
 */
using System.Globalization;
using System.Text.Json;
using Arpg.Server.Tests.Support;
using Arpg.Server.Users;

namespace Arpg.Server.Tests.Claims;

// Claims that pay, on new players of the shipped content.
public sealed class ClaimCommandTests : IAsyncLifetime
{
    private readonly ServerFixture _server = new() { ContentFolder = "content" };

    public Task InitializeAsync() => _server.InitializeAsync();

    public Task DisposeAsync() => _server.DisposeAsync();

    [Fact]
    public async Task Training_of_20_hours_pays_8_hours_doubled_by_the_advert_and_starts_again()
    {
        var player = await ClaimPlayer.SignInAsync(_server, "acct-train");
        // Training pays nothing until a stage is cleared, so without this the claim would be
        // refused with message 32.
        ClaimRefusalTests.Cleared(player);
        // Dates the last claim back instead of moving the clock, so 20 hours are waiting at once.
        // Only 8 of them count.
        player.Edit("trainInfo", t => t["rwd_date"] = player.Now - 20 * 3600);

        var list = await player.Client.SendAsync("gtrs");

        // 5 gems, 600 experience and 3 shards an hour, over 8 hours.
        Assert.Equal([(2, 40L), (3, 4800L), (5, 24L)], Waiting(list.UpdatedUser().GetProperty("trainInfo")));

        var claim = await player.Client.SendAsync("gtr", ("isAd", "1"));

        Assert.Equal(0, claim.Rs());
        // The advert doubles the 40 waiting gems to 80, and the 24 shards to 48.
        Assert.Equal(300 + 80, player.Top("gem"));
        Assert.Equal(48, player.Material(20010));
        Assert.Equal(3, claim.Res().GetProperty("@rwds").GetArrayLength());
        var info = claim.UpdatedUser().GetProperty("trainInfo");
        // The claim restarts the count from now, and the 12 hours beyond the limit are lost, so a
        // second claim at the same moment finds too little time and gets message 64.
        Assert.Equal(player.Now, info.GetProperty("rwd_date").GetInt64());
        Assert.Equal(0, info.GetProperty("rwds").GetArrayLength());
        Assert.Equal(64, (await player.Client.SendAsync("gtr", ("isAd", "0"))).Mn());
    }

    [Fact]
    public async Task All_claim_pays_quests_3_and_5_and_a_new_day_clears_counts_and_claims()
    {
        var player = await ClaimPlayer.SignInAsync(_server, "acct-quests");
        // Both quests stand exactly at their goals, 5 for quest 3 and 3 for quest 5.
        player.SetQuests(new Dictionary<int, long> { [3] = 5, [5] = 3 });

        var reply = await player.Client.SendAsync("gdqrs", ("qNos", "3|5"));

        Assert.Equal(0, reply.Rs());
        // The two rewards together bring 10 gems and 5 gold.
        Assert.Equal(310, player.Top("gem"));
        Assert.Equal(5, player.Top("gold"));
        Assert.Equal([3L, 5L], Claimed(reply));
        // Message 63 means already claimed, so the joint claim has marked each quest singly.
        Assert.Equal(63, (await player.Client.SendAsync("gdqr", ("qNo", "5"))).Mn());

        _server.Clock.Advance(TimeSpan.FromDays(1));
        var nextDay = await player.Client.SendAsync("gdq");

        Assert.Empty(Claimed(nextDay));
        // Message 64, goal not reached, shows that both the claim mark and the count are gone: a
        // mark left over would give 63, and the old count of 5 would pay.
        Assert.Equal(64, (await player.Client.SendAsync("gdqr", ("qNo", "3"))).Mn());
    }

    [Fact]
    public async Task The_server_counts_draws_and_dismantles_and_pays_at_the_goal()
    {
        var player = await ClaimPlayer.SignInAsync(_server, "acct-quest-count");
        // Enough for exactly three draws at 3 shards each, which is also the goal of quest 5.
        player.SetMaterial(20010, 9);
        await player.Client.SendAsync("ggs");
        for (var i = 0; i < 2; i++)
        {
            Assert.Equal(0, (await player.Client.SendAsync("bg", ("rIdx", "1"))).Rs());
        }

        // Two draws are one short of the goal. The third makes the same claim succeed, with no
        // count set by the test.
        Assert.Equal(64, (await player.Client.SendAsync("gdqr", ("qNo", "5"))).Mn());
        Assert.Equal(0, (await player.Client.SendAsync("bg", ("rIdx", "1"))).Rs());
        Assert.Equal(0, (await player.Client.SendAsync("gdqr", ("qNo", "5"))).Rs());
    }

    /// <summary>
    /// The cost is 3 plus a tenth of the box's highest level, rounded down: level 9 costs 3 + 0 =
    /// 3, and level 25 costs 3 + 2 = 5.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 3)]
    [InlineData(3, 25, 5)]
    public async Task A_draw_spends_the_base_count_and_a_tenth_of_the_highest_level_and_the_last_draw_empties_the_box(int npcLv, int maxLv, int need)
    {
        var player = await ClaimPlayer.SignInAsync(_server, "acct-bg-" + npcLv);
        // Set before the boxes are listed, because the character's level decides which level
        // ranges are on offer.
        player.Edit("npcs", n => n["gamble"] = npcLv);
        // Shards for three draws and no more, so a wrong price shows either as a refused draw or
        // as a remainder.
        player.SetMaterial(20010, need * 3);
        var list = await player.Client.SendAsync("ggs");
        var box = list.Res().GetProperty("gamble").GetProperty("rwds").EnumerateArray()
            .First(b => b.GetProperty("rwd_no").GetInt32() == 13 && b.GetProperty("rwd_lv")[1].GetInt32() == maxLv);
        var idx = box.GetProperty("rwd_idx").GetInt32().ToString(CultureInfo.InvariantCulture);

        // The box starts with three pieces, and each reply gives the number left after the draw:
        // 2, 1, 0.
        for (var left = 2; left >= 0; left--)
        {
            var draw = await player.Client.SendAsync("bg", ("rIdx", idx));
            Assert.Equal(0, draw.Rs());
            Assert.Equal(left, draw.Res().GetProperty("@upds").GetProperty("gamble").GetProperty("rwd_cnt").GetInt32());
            var piece = draw.Res().GetProperty("@rwds")[0].GetProperty("item");
            Assert.InRange(piece.GetProperty("lv").GetInt32(), maxLv == 9 ? 1 : 10, maxLv);
        }

        Assert.Equal(0, player.Material(20010));
        // The shards are used up as well, yet the answer is 25 for the empty box and not 53 for
        // the missing material, so the box is checked first.
        Assert.Equal(25, (await player.Client.SendAsync("bg", ("rIdx", idx))).Mn());
    }

    [Fact]
    public async Task An_early_reset_takes_the_price_and_deals_boxes_of_new_numbers()
    {
        var player = await ClaimPlayer.SignInAsync(_server, "acct-ggs-reset");
        var first = Idxs(await player.Client.SendAsync("ggs"));

        var reset = await player.Client.SendAsync("ggs", ("reset", "1"));

        // The reset costs 10 of the 300 gems.
        Assert.Equal(290, reset.UpdatedUser().GetProperty("gem").GetInt32());
        // New boxes do not reuse old numbers, so a number from the earlier list cannot draw from a
        // box the player has not seen.
        Assert.Empty(first.Intersect(Idxs(reset)));
        Assert.Equal(first.Count, Idxs(reset).Count);
    }

    [Fact]
    public async Task The_gamble_character_rises_at_exactly_its_required_level_for_its_materials()
    {
        var player = await ClaimPlayer.SignInAsync(_server, "acct-ug");
        // Level 10 with 3 shards is the least that works; the refusal tests cover level 9 and 2
        // shards.
        player.Edit(PlayerData.Qix, q => q["lv"] = 10);
        player.SetMaterial(20010, 3);

        var reply = await player.Client.SendAsync("ug");

        Assert.Equal(0, reply.Rs());
        Assert.Equal(2, reply.UpdatedUser().GetProperty("npcs").GetProperty("gamble").GetInt32());
        Assert.Equal(0, player.Material(20010));
    }

    [Fact]
    public async Task A_ladder_step_hands_in_its_items_for_its_reward_and_counts_one_step()
    {
        var player = await ClaimPlayer.SignInAsync(_server, "acct-gie");

        // No set-up is needed, as a new player already holds the items of the first step. It pays
        // 50 gems and leaves 7 of item 20015.
        var reply = await player.Client.SendAsync("gie", ("eNo", "1"));

        Assert.Equal(0, reply.Rs());
        Assert.Equal(1, reply.UpdatedUser().GetProperty("inEvent").GetProperty("user").GetProperty("cnt").GetInt32());
        Assert.Equal(350, player.Top("gem"));
        Assert.Equal(7, player.Material(20015));
        Assert.Equal(1, reply.Res().GetProperty("@rwds").GetArrayLength());
    }

    [Fact]
    public async Task An_offer_hands_in_its_price_for_both_costume_sets()
    {
        var player = await ClaimPlayer.SignInAsync(_server, "acct-gie-offer");
        // The full price of 30. This replaces the 10 a new player holds, with which the offer is
        // refused.
        player.SetMaterial(20016, 30, "Event");

        var reply = await player.Client.SendAsync("gie", ("eNo", "2"));

        Assert.Equal(0, reply.Rs());
        Assert.Equal(6, reply.UpdatedUser().GetProperty("costumes").GetArrayLength());
        Assert.Equal(0, player.Material(20016));
    }

    [Fact]
    public async Task The_mailbox_lists_the_sample_mail_and_a_claim_drops_it_and_counts_the_rest()
    {
        var player = await ClaimPlayer.SignInAsync(_server, "acct-gps");

        var posts = (await player.Client.SendAsync("gps")).Res().GetProperty("posts");

        // Three of the four listed mails carry a reward; the "Thanks" mail does not.
        Assert.Equal(4, posts.GetArrayLength());
        Assert.Equal(3, posts.EnumerateArray().Count(p => p.TryGetProperty("rwd", out _)));
        var idx = player.MailIdx("Welcome");
        var claim = await player.Client.SendAsync("gp", ("pIdx", idx.ToString(CultureInfo.InvariantCulture)));
        Assert.Equal(idx, claim.Res().GetProperty("rmPIdx").GetInt64());
        // Three mails are left in the box but the count says 2, which fits the two that still
        // carry a reward.
        Assert.Equal(2, claim.UpdatedUser().GetProperty("postCnt").GetInt32());
        Assert.Equal(400, player.Top("gem"));

        var noReward = await player.Client.SendAsync("gp", ("pIdx", player.MailIdx("Thanks").ToString(CultureInfo.InvariantCulture)));
        Assert.False(noReward.Res().TryGetProperty("@rwds", out _));
        Assert.Equal(2, (await player.Client.SendAsync("gps")).Res().GetProperty("posts").GetArrayLength());
    }

    [Fact]
    public async Task Ten_racing_claims_of_one_mail_pay_once()
    {
        var player = await ClaimPlayer.SignInAsync(_server, "acct-gp-race");
        var idx = player.MailIdx("Welcome").ToString(CultureInfo.InvariantCulture);

        // The ten requests are started without waiting for each other. Whichever comes first takes
        // the mail and the other nine must see it as claimed, so the 100 gems arrive once.
        var replies = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => player.Client.SendAsync("gp", ("pIdx", idx))));

        Assert.Equal(1, replies.Count(r => r.Rs() == 0));
        Assert.Equal(9, replies.Count(r => r.Mn() == 63));
        Assert.Equal(400, player.Top("gem"));
    }

    private static List<(int, long)> Waiting(JsonElement info) =>
        info.GetProperty("rwds").EnumerateArray().Select(r => (r.GetProperty("rwd_no").GetInt32(), r.GetProperty("rwd_cnt").GetInt64())).ToList();

    /// <summary>
    /// Keeps the order of the server's quest list, which the expected 3, 5 relies on.
    /// </summary>
    private static List<long> Claimed(JsonElement reply) =>
        reply.Res().GetProperty("dayQuest").GetProperty("quests").EnumerateArray()
            .Where(q => q.GetProperty("is_receive").GetInt32() == 1).Select(q => q.GetProperty("q_no").GetInt64()).ToList();

    private static List<int> Idxs(JsonElement reply) =>
        reply.Res().GetProperty("gamble").GetProperty("rwds").EnumerateArray().Select(b => b.GetProperty("rwd_idx").GetInt32()).ToList();
}
