/*
 * Exercises the shop commands over a signed-in client: purchases, adverts, boosters and the daily
 * gems. ShopPlayer.SignInAsync seeds a known state first, and each test then adjusts only the
 * gems, counts or clock it needs before sending a command. Results are checked twice, once in the
 * reply and once in the store, because a command could send a value it did not save. Time moves
 * through the fixture's clock, so waits and reset dates are exact to the second. Refused commands
 * are held to leaving the player's rows as they were.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Arpg.Server.Tests.Support;

namespace Arpg.Server.Tests.Shop;

// Each test seeds its own player and may move the clock, so each gets its own server.
public class ShopCommandTests : IAsyncLifetime
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so this field is never shared;
    /// InitializeAsync is awaited before the case and DisposeAsync after it.
    /// </summary>
    private readonly ServerFixture _server = new() { ContentFolder = "content" };

    public Task InitializeAsync() => _server.InitializeAsync();

    public Task DisposeAsync() => _server.DisposeAsync();

    /// <summary>
    /// Columns are the case's name, the command, its query, the gems to hold and the expected
    /// message number, where 0 means the number is not checked. Several amounts sit one below a
    /// price: 299 for product 100, which costs 300, 499 for product 203, which costs 500, and 39
    /// for a booster that costs 40. The other counts and dates come from the seeding in ShopPlayer,
    /// such as the drop booster that still runs for 60 seconds.
    /// </summary>
    public static TheoryData<string, string, string, long, int> Refusals => new()
    {
        { "bp of a product that does not exist", "bp", "pNo=9999", 100000, 28 },
        { "bp of a product not on sale", "bp", "pNo=202", 100000, 28 },
        { "bp of the gem advert", "bp", "pNo=8", 100000, 28 },
        { "bp of a product sold for money", "bp", "pNo=1", 100000, 28 },
        { "bp of a draw one gem short", "bp", "pNo=100", 299, 6 },
        { "bp of a pack one gem short", "bp", "pNo=203", 499, 6 },
        { "sad of a product that is no advert", "sad", "pNo=100", 39, 28 },
        { "sad of the gem advert with none left", "sad", "pNo=8", 39, 94 },
        { "sad of the mileage advert with none left", "sad", "pNo=10000", 39, 94 },
        { "sb expAd with none left", "sb", "type=expAd", 39, 94 },
        { "sb expGem one gem short", "sb", "type=expGem", 39, 6 },
        { "sb dropAd while it runs", "sb", "type=dropAd", 39, 119 },
        { "sb dropGem one gem short", "sb", "type=dropGem", 79, 6 },
        { "sb of no booster", "sb", "type=gold", 1000, 0 },
        { "ggd exactly a day after the last", "ggd", "", 39, 0 },
        { "ct with 59 gems", "ct", "type=gem", 59, 0 },
        { "ct by advert with none left", "ct", "type=ad", 39, 0 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_refused_command_answers_its_message_and_changes_no_row(string why, string aKey, string query, long gem, int mn)
    {
        var player = await ShopPlayer.SignInAsync(_server, "acct-shop");
        player.SetTop("gem", gem);
        // The snapshot is taken after the gems are set, so that the test's own write does not show
        // up as a change.
        var before = player.Rows();

        var reply = await player.Client.SendAsync(aKey, Params(query));

        Assert.True(reply.Rs() > 0, why);
        // The rows with 0 only require some refusal, which the check on Rs above has already made.
        if (mn != 0)
        {
            Assert.Equal(mn, reply.Mn());
        }

        Assert.False(reply.Res().TryGetProperty("@upds", out _), why);
        Assert.Equal(before, player.Rows());
    }

    [Fact]
    public async Task Gsi_refills_the_adverts_whose_reset_has_passed_and_sends_them_with_the_gems()
    {
        var player = await ShopPlayer.SignInAsync(_server, "acct-gsi");
        // The seeded resets lie one hour ahead, so two hours takes the clock past them.
        _server.Clock.Advance(TimeSpan.FromHours(2));

        var reply = await player.Client.SendAsync("gsi");

        Assert.Equal(0, reply.Rs());
        var user = reply.UpdatedUser();
        Assert.Equal(39, user.GetProperty("gem").GetInt32());
        var adChk = user.GetProperty("adChk");
        // The three advert counts go from 0 to 4, while mile_total_cnt keeps its seeded 3 because
        // it records progress rather than a daily allowance.
        Assert.Equal((4, 4, 4, 3), (adChk.GetProperty("gem_cnt").GetInt32(), adChk.GetProperty("mile_cnt").GetInt32(), adChk.GetProperty("ticket_cnt").GetInt32(), adChk.GetProperty("mile_total_cnt").GetInt32()));
        // Reads the store to show that the refill was saved and not only sent.
        Assert.Equal(4, player.Member("adChk", "gem_cnt"));
    }

    [Fact]
    public async Task Bp_of_a_pack_at_exactly_its_price_adds_the_units_and_sends_the_new_total()
    {
        var player = await ShopPlayer.SignInAsync(_server, "acct-bp-pack");
        player.SetTop("gem", 500);
        // The starting stack is read rather than assumed, so the test holds whatever number of
        // item 20001 a new player has.
        var held = player.Stack(20001);

        var reply = await player.Client.SendAsync("bp", ("pNo", "203"));

        Assert.Equal(0, reply.Rs());
        var entry = Assert.Single(reply.Res().GetProperty("@rwds").EnumerateArray());
        Assert.Equal(10, entry.GetProperty("rwd_cnt").GetInt32());
        Assert.Equal(held + 10, entry.GetProperty("item").GetProperty("cnt").GetInt64());
        Assert.Equal(held + 10, player.Stack(20001));
        Assert.Equal(0, player.Top("gem"));
        Assert.Equal(0, reply.UpdatedUser().GetProperty("gem").GetInt32());

        // The first purchase left 0 gems, so the balance has to be set again before the second.
        player.SetTop("gem", 900);
        var crate = await player.Client.SendAsync("bp", ("pNo", "204"));
        Assert.Equal(1000, Assert.Single(crate.Res().GetProperty("@rwds").EnumerateArray()).GetProperty("rwd_cnt").GetInt32());
    }

    [Fact]
    public async Task Bp_of_a_draw_adds_one_listed_costume_and_shows_it()
    {
        var player = await ShopPlayer.SignInAsync(_server, "acct-bp-draw");
        player.SetTop("gem", 300);

        var reply = await player.Client.SendAsync("bp", ("pNo", "100"));

        Assert.Equal(0, reply.Rs());
        var entry = Assert.Single(reply.Res().GetProperty("@rwds").EnumerateArray());
        Assert.Equal("Costume", entry.GetProperty("rwd_type").GetString());
        var no = entry.GetProperty("costume").GetProperty("c_no").GetInt32();
        // The draw is random, so the test accepts any costume of the pool and uses the number it
        // got for the checks that follow.
        Assert.Contains(no, new[] { 1, 2, 3 });
        Assert.Equal(entry.GetProperty("costume").GetProperty("cnt").GetInt64(), player.Costume(no));
        var sent = Assert.Single(reply.UpdatedUser().GetProperty("costumes").EnumerateArray());
        Assert.Equal(no, sent.GetProperty("c_no").GetInt32());
        Assert.Equal(0, player.Top("gem"));
    }

    [Fact]
    public async Task Two_thousand_draws_of_four_entries_with_a_duplicate_fall_within_three_deviations_of_uniform()
    {
        const int draws = 2000;
        var player = await ShopPlayer.SignInAsync(_server, "acct-bp-uniform");
        // 2000 draws at 350 gems need 700000. The balance of exactly 0 at the end then shows that
        // each draw charged its full price and none was free.
        player.SetTop("gem", 350L * draws);
        // Counts held before the draws are subtracted later, since the player may already own some
        // of these costumes.
        var start = new[] { 4, 5, 6 }.ToDictionary(n => n, n => player.Costume(n));

        for (var i = 0; i < draws; i++)
        {
            Assert.Equal(0, (await player.Client.SendAsync("bp", ("pNo", "104"))).Rs());
        }

        // Entries 4, 5, 5, 6: the duplicate is twice as likely.
        foreach (var (no, p) in new[] { (4, 0.25), (5, 0.5), (6, 0.25) })
        {
            var got = player.Costume(no) - start[no];
            // Standard deviation of a binomial count. For p = 0.25 the mean is 500 and the
            // deviation about 19.4, so roughly 442 to 558 passes; for p = 0.5 the mean is 1000 and
            // the deviation about 22.4, so roughly 933 to 1067 passes.
            var sd = Math.Sqrt(draws * p * (1 - p));
            Assert.InRange(got, draws * p - 3 * sd, draws * p + 3 * sd);
        }

        Assert.Equal(0, player.Top("gem"));
    }

    [Fact]
    public async Task Sad_spends_an_advert_gives_its_gems_and_the_twelfth_mileage_step_gives_the_completion()
    {
        var player = await ShopPlayer.SignInAsync(_server, "acct-sad");
        // Merge keeps the seeded reset dates, which still lie ahead, so no refill disturbs these
        // counts. A total of 10 puts the next two mileage adverts at steps 11 and 12.
        player.Merge("adChk", new JsonObject { ["gem_cnt"] = 1, ["mile_cnt"] = 20, ["mile_total_cnt"] = 10 });
        var keys = player.Stack(20001);

        var gem = await player.Client.SendAsync("sad", ("pNo", "8"));
        Assert.Equal(0, gem.Rs());
        Assert.Equal(49, gem.UpdatedUser().GetProperty("gem").GetInt32());
        Assert.Equal(0, gem.UpdatedUser().GetProperty("adChk").GetProperty("gem_cnt").GetInt32());

        var eleventh = await player.Client.SendAsync("sad", ("pNo", "10000"));
        Assert.Equal(11, eleventh.UpdatedUser().GetProperty("adChk").GetProperty("mile_total_cnt").GetInt32());
        Assert.False(eleventh.Res().TryGetProperty("@rwds", out _));
        // The gems go 39, then 49 after the gem advert, then 69 after the first mileage advert,
        // which gives 20.
        Assert.Equal(69, player.Top("gem"));

        var twelfth = await player.Client.SendAsync("sad", ("pNo", "10000"));
        // The twelfth step returns the total to 0 and brings the reward entry; the eleventh must
        // have none.
        Assert.Equal(0, twelfth.UpdatedUser().GetProperty("adChk").GetProperty("mile_total_cnt").GetInt32());
        var entry = Assert.Single(twelfth.Res().GetProperty("@rwds").EnumerateArray());
        Assert.Equal(20001, entry.GetProperty("item").GetProperty("i_no").GetInt32());
        Assert.Equal(keys + 3, player.Stack(20001));
        // Two mileage adverts were spent from 20. The twelfth still pays its own 20 gems, from 69
        // to 89, beside the three items.
        Assert.Equal(18, player.Member("adChk", "mile_cnt"));
        Assert.Equal(89, player.Top("gem"));
    }

    [Fact]
    public async Task Sb_grants_each_booster_by_its_rule_and_the_experience_counts_come_back_after_their_reset()
    {
        var player = await ShopPlayer.SignInAsync(_server, "acct-sb");
        // Covers two experience boosters at 40 and one drop booster at 80, which leaves the 40
        // checked below.
        player.SetTop("gem", 200);
        var now = player.Now;

        var expGem = await player.Client.SendAsync("sb", ("type", "expGem"));
        Assert.Equal(0, expGem.Rs());
        Assert.Equal(160, expGem.UpdatedUser().GetProperty("gem").GetInt32());
        var again = await player.Client.SendAsync("sb", ("type", "expGem"));
        Assert.Equal(now + 3600, again.UpdatedUser().GetProperty("boosterChk").GetProperty("exp_gem_limit_date").GetInt64());
        // Both seeded gem purchases are used up, so this is refused for its count and not for
        // gems, of which 120 remain.
        Assert.Equal(94, (await player.Client.SendAsync("sb", ("type", "expGem"))).Mn());

        var dropGem = await player.Client.SendAsync("sb", ("type", "dropGem"));
        Assert.Equal(now + 1800, dropGem.UpdatedUser().GetProperty("boosterChk").GetProperty("drop_gem_limit_date").GetInt64());
        // Refused because the booster just bought is still running; the balance below shows that
        // the refusal cost nothing.
        Assert.Equal(119, (await player.Client.SendAsync("sb", ("type", "dropGem"))).Mn());
        Assert.Equal(40, player.Top("gem"));

        // An hour on: the day's counts are back, a running drop booster has run out.
        _server.Clock.Advance(TimeSpan.FromSeconds(3601));
        Assert.Equal(0, (await player.Client.SendAsync("sb", ("type", "dropAd"))).Rs());
        var expAd = await player.Client.SendAsync("sb", ("type", "expAd"));
        var chk = expAd.UpdatedUser().GetProperty("boosterChk");
        // The advert count was refilled to 2 and one was spent at once. The gem count is back at 2
        // from 0 although only an advert booster was asked for, so one reset check serves both.
        Assert.Equal((1, 2), (chk.GetProperty("exp_ad_cnt").GetInt32(), chk.GetProperty("exp_gem_cnt").GetInt32()));
        // The next reset is a day after the old reset date, not a day after the request, which
        // comes one second later. Counting from the request would let the reset drift.
        Assert.Equal(now + 3600 + 86400, chk.GetProperty("exp_ad_reset_date").GetInt64());
    }

    [Fact]
    public async Task Ggd_gives_the_day_once_it_is_due_in_the_replys_user_only()
    {
        var player = await ShopPlayer.SignInAsync(_server, "acct-ggd");
        // The last day was received exactly 86400 seconds ago, which is still refused, so a single
        // second makes the next one due.
        _server.Clock.Advance(TimeSpan.FromSeconds(1));

        var reply = await player.Client.SendAsync("ggd");

        Assert.Equal(0, reply.Rs());
        var user = reply.Res().GetProperty("user");
        // The day goes from 5 to 6 and the gems from 39 to 89, a gift of 50, with the date moved
        // to the current second.
        Assert.Equal((6, player.Now, 89), (user.GetProperty("gem_daily_cnt").GetInt32(), user.GetProperty("gem_daily_date").GetInt64(), user.GetProperty("gem").GetInt32()));
        Assert.False(reply.Res().TryGetProperty("@upds", out _));
        Assert.Equal(6, player.Top("gem_daily_cnt"));
        // The date now equals the clock, so a repeat is refused until more than a day has passed
        // again.
        Assert.True((await player.Client.SendAsync("ggd")).Rs() > 0);
    }

    /// <summary>
    /// These are the counts just outside the pass. Two days go by in the test, so the waiting time
    /// cannot be what refuses the command.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(28)]
    public async Task Ggd_gives_nothing_outside_the_pass(long cnt)
    {
        var player = await ShopPlayer.SignInAsync(_server, "acct-ggd-out");
        player.SetTop("gem_daily_cnt", cnt);
        _server.Clock.Advance(TimeSpan.FromDays(2));
        var before = player.Rows();

        Assert.True((await player.Client.SendAsync("ggd")).Rs() > 0);
        Assert.Equal(before, player.Rows());
    }

    [Fact]
    public async Task Two_ggd_at_once_grant_the_day_once()
    {
        var player = await ShopPlayer.SignInAsync(_server, "acct-ggd-twice");
        _server.Clock.Advance(TimeSpan.FromSeconds(10));

        // Both requests are started before either is awaited, so they can overlap on the server.
        // Reading the date and writing the new one must act as one step, or both could find the
        // day due.
        var replies = await Task.WhenAll(player.Client.SendAsync("ggd"), player.Client.SendAsync("ggd"));

        Assert.Equal(1, replies.Count(r => r.Rs() == 0));
        Assert.Equal(6, player.Top("gem_daily_cnt"));
        // One gift of 50 on top of 39; a second grant would show as 139.
        Assert.Equal(89, player.Top("gem"));
    }

    /// <summary>
    /// Turns "pNo=9999" into one pair of name and value. The empty query needs its own case,
    /// because splitting it gives one empty piece with no value to index.
    /// </summary>
    private static (string, string)[] Params(string query) =>
        query.Length == 0 ? [] : query.Split('&').Select(p => p.Split('=')).Select(p => (p[0], p[1])).ToArray();
}
