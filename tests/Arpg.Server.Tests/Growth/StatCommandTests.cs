/*
 * Spends and resets stat and awakening points through client commands, then checks the reply, the
 * stored character or both. xUnit creates a new instance of the class for each test case, so every
 * case starts its own server and player, and InitializeAsync gives that player the numbers from
 * which the expected values follow. Refusal tests take a Rows() snapshot before the command and
 * demand the same text afterwards. Success tests work out the new values from the starting ones.
 */
using Arpg.Server.Tests.Support;

namespace Arpg.Server.Tests.Growth;

// Stat points ("ust", "rst"), awakening points ("ua", "rast"), the kind reset ("ra") and the kind choice ("sa").
public class StatCommandTests : IAsyncLifetime
{
    private readonly ServerFixture _server = new() { ContentFolder = "content" };
    private GrowthPlayer _player = null!;

    public async Task InitializeAsync()
    {
        await _server.InitializeAsync();
        _player = await GrowthPlayer.SignInAsync(_server, "acct-stats");
        // The expected results below depend on these values. Members not set here keep what a new
        // account has: dex and intel are 0, while a_intel is 1. The level and awakening level also
        // decide the reset prices.
        _player.SetQix(("lv", 50), ("stats_point", 4), ("str", 5), ("vit", 2), ("a_job", 2), ("a_lv", 12), ("a_point", 3), ("a_str", 3));
    }

    public Task DisposeAsync() => _server.DisposeAsync();

    [Fact]
    public async Task Ust_adds_the_counts_to_the_base_stats_and_takes_them_from_the_points()
    {
        var reply = await _player.Client.SendAsync("ust", ("str", "3"), ("dex", "0"), ("intel", "0"), ("vit", "1"));

        Assert.Equal(0, reply.Rs());
        var qix = reply.UpdatedUser().GetProperty("unitInfo").GetProperty("qix");
        // str is 5 + 3 = 8, vit is 2 + 1 = 3, and the points are 4 - 3 - 1 = 0.
        Assert.Equal((8, 0, 0, 3, 0), (qix.GetProperty("str").GetInt32(), qix.GetProperty("dex").GetInt32(), qix.GetProperty("intel").GetInt32(), qix.GetProperty("vit").GetInt32(), qix.GetProperty("stats_point").GetInt32()));
    }

    /// <summary>
    /// Two rows guard against checking only the total. With -1 and 1 the total is 0, yet the
    /// expected answer is the one for a negative count (1, 49), not the one for nothing given (41,
    /// 49). In the large row, 2147483647 twice plus 2 is 4294967296, exactly 2^32, so a total kept
    /// in 32 bits would be 0 and would hide the overspend.
    /// </summary>
    [Theory]
    [InlineData("ust", "3", "0", "0", "2", 42, 46)] // one over the 4 points
    [InlineData("ust", "0", "-1", "0", "1", 1, 49)] // a negative stat
    [InlineData("ust", "0", "0", "0", "0", 41, 49)] // nothing given
    [InlineData("ust", "2147483647", "2147483647", "2", "0", 42, 46)] // wraps a 32-bit sum to 0
    [InlineData("ua", "2", "1", "0", "1", 42, 84)] // one over the 3 awakening points
    [InlineData("ua", "0", "0", "-3", "0", 1, 49)]
    public async Task Point_spends_out_of_bounds_change_no_row(string command, string str, string dex, string intel, string vit, int rs, int mn)
    {
        var before = _player.Rows();

        var reply = await _player.Client.SendAsync(command, ("str", str), ("dex", dex), ("intel", intel), ("vit", vit));

        Assert.Equal((rs, mn), (reply.Rs(), reply.Mn()));
        Assert.Equal(before, _player.Rows());
    }

    [Fact]
    public async Task A_point_count_that_is_no_whole_number_is_refused_without_change()
    {
        var before = _player.Rows();

        var reply = await _player.Client.SendAsync("ust", ("str", "1.5"), ("dex", "0"), ("intel", "0"), ("vit", "0"));

        // Text that does not parse as a whole number is answered with the general bad-request
        // code, not with one of the command's own refusals.
        Assert.Equal(-3, reply.Rs());
        Assert.Equal(before, _player.Rows());
    }

    [Fact]
    public async Task Ua_raises_the_awakening_stats_of_a_chosen_kind_and_is_refused_without_one()
    {
        Assert.Equal(0, (await _player.Client.SendAsync("ua", ("str", "2"), ("dex", "0"), ("intel", "1"), ("vit", "0"))).Rs());
        var qix = _player.Qix();
        // a_str is 3 + 2 = 5. a_intel starts at 1, so one point makes it 2. The points are 3 - 2 -
        // 1 = 0.
        Assert.Equal((5L, 2L, 0L), (qix["a_str"]!.GetValue<long>(), qix["a_intel"]!.GetValue<long>(), qix["a_point"]!.GetValue<long>()));

        // The first call used up the points, so they are refilled to leave the missing kind as the
        // only reason to refuse.
        _player.SetQix(("a_job", 0), ("a_point", 3));
        var before = _player.Rows();
        var refused = await _player.Client.SendAsync("ua", ("str", "1"), ("dex", "0"), ("intel", "0"), ("vit", "0"));
        Assert.Equal((41, 83), (refused.Rs(), refused.Mn()));
        Assert.Equal(before, _player.Rows());
    }

    // Level 50: the stat reset costs 150; awakening level 12: the point reset 120 and the kind reset 620.
    [Theory]
    [InlineData("rst", 150, true)]
    [InlineData("rst", 149, false)]
    [InlineData("rast", 120, true)]
    [InlineData("rast", 119, false)]
    [InlineData("ra", 620, true)]
    [InlineData("ra", 619, false)]
    public async Task Resets_cost_their_exact_scroll_count(string command, long scrolls, bool isDone)
    {
        _player.SetScrolls(scrolls);
        var before = _player.Rows();

        var reply = await _player.Client.SendAsync(command);

        if (!isDone)
        {
            Assert.Equal((42, 75), (reply.Rs(), reply.Mn()));
            Assert.Equal(before, _player.Rows());
            return;
        }

        Assert.Equal(0, reply.Rs());
        // Scrolls() returns 0 for an empty stack and for a missing row alike, so this line does
        // not tell the two apart.
        Assert.Equal(0, _player.Scrolls());
        // The used-up stack is still sent in the update, with a count of 0.
        Assert.Equal(0, reply.UpdatedUser().GetProperty("items")[0].GetProperty("cnt").GetInt32());
    }

    [Fact]
    public async Task Rst_gives_the_base_stats_back_as_points()
    {
        _player.SetScrolls(150);

        await _player.Client.SendAsync("rst");

        var qix = _player.Qix();
        // The 5 str and 2 vit points join the 4 unspent ones: 4 + 5 + 2 = 11.
        Assert.Equal((0L, 0L, 11L), (qix["str"]!.GetValue<long>(), qix["vit"]!.GetValue<long>(), qix["stats_point"]!.GetValue<long>()));
    }

    [Fact]
    public async Task Ra_clears_the_kind_and_gives_the_awakening_points_back_keeping_the_level()
    {
        _player.SetScrolls(620);

        await _player.Client.SendAsync("ra");

        var qix = _player.Qix();
        // Awakening stats fall back to 1, not 0, so a_str 3 returns only 2 points: 3 + 2 = 5.
        Assert.Equal((0L, 12L, 1L, 5L), (qix["a_job"]!.GetValue<long>(), qix["a_lv"]!.GetValue<long>(), qix["a_str"]!.GetValue<long>(), qix["a_point"]!.GetValue<long>()));
    }

    [Theory]
    [InlineData(100, 2, "1", 41, 49)] // a kind is chosen already
    [InlineData(99, 0, "1", 41, 83)] // below the level cap
    [InlineData(100, 0, "4", 1, 49)] // no kind 4
    [InlineData(100, 0, "0", 1, 49)]
    public async Task Sa_refusals_change_no_row(int lv, int job, string aJob, int rs, int mn)
    {
        // Replaces the level 50 and kind 2 from the setup, so that each row has a single reason to
        // be refused.
        _player.SetQix(("lv", lv), ("a_job", job));
        var before = _player.Rows();

        var reply = await _player.Client.SendAsync("sa", ("aJob", aJob));

        Assert.Equal((rs, mn), (reply.Rs(), reply.Mn()));
        Assert.Equal(before, _player.Rows());
    }

    [Fact]
    public async Task Sa_chooses_the_kind_at_the_level_cap()
    {
        // The kind from the setup has to be cleared first, because choosing again is refused while
        // one is set.
        _player.SetQix(("lv", 100), ("a_job", 0));

        var reply = await _player.Client.SendAsync("sa", ("aJob", "2"));

        Assert.Equal(0, reply.Rs());
        Assert.Equal(2, reply.UpdatedUser().GetProperty("unitInfo").GetProperty("qix").GetProperty("a_job").GetInt32());
    }
}
