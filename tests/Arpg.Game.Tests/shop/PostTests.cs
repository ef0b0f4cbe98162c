/*
 * Tests the mail list's helpers: the wording of the time left, the removal of a claimed mail, and
 * the filling of the list from a server reply. Remove and Fill both change the list they are
 * given, so the tests compare its contents after each call.
 */
using System.Text.Json.Nodes;

namespace Arpg.Game.Tests;

public sealed class PostTests
{
    /// <summary>
    /// Parts are cut, not rounded: 90000 seconds is a day and an hour but reads as 1 day, 7260 is 2
    /// hours 1 minute, and 59 gives 0 minutes.
    /// </summary>
    [Theory]
    [InlineData(90000, "uiCommonRemainTimeDay", new[] { 1 })]
    [InlineData(7260, "uiCommonRemainTimeHourMin", new[] { 2, 1 })]
    [InlineData(59, "uiCommonRemainTimeMin", new[] { 0 })]
    public void The_time_left_reads_in_days_hours_and_minutes(int left, string key, int[] args)
    {
        using var f = TestGame.Create().Texts().Build();

        Assert.Equal(ostrel.MN_Local.Localize(key, args.Cast<object>().ToArray()), ostrel.Util.ConvertSecondToStringDayAsRemainTime(left));
    }

    [Fact]
    public void A_claim_naming_no_listed_mail_leaves_the_list_as_it_was_and_one_listed_drops_only_it()
    {
        var list = new List<Post> { new() { idx = 1 }, new() { idx = 2 }, new() { idx = 2 } };

        Post.Remove(list, 9);
        Assert.Equal([1, 2, 2], list.Select(p => p.idx));

        // Two mails share idx 2, and one call takes out just one of them.
        Post.Remove(list, 2);
        Assert.Equal([1, 2], list.Select(p => p.idx));
    }

    [Fact]
    public void A_mail_missing_a_key_fails_the_reply_and_keeps_the_list()
    {
        using var f = TestGame.Create().Tables().Build();
        var list = new List<Post> { new() { idx = 5 } };

        // The first mail is complete and only the second lacks keys, so the whole reply must be
        // read before the list is touched.
        Assert.ThrowsAny<Exception>(() => Post.Fill(list, JsonNode.Parse("""{"posts":[{"idx":1,"msg":"a","is_show":1,"is_receive":0,"limit_date":9},{"idx":2,"msg":"b"}]}""")!.AsObject()));
        Assert.Equal([5], list.Select(p => p.idx));

        Post.Fill(list, JsonNode.Parse("""{"posts":[{"idx":1,"msg":"<b>hi</b>","is_show":1,"is_receive":0,"limit_date":9,"rwd":{"rwd_no":2,"rwd_cnt":10}},{"idx":2,"msg":"b","is_show":0,"is_receive":0,"limit_date":9}]}""")!.AsObject());
        Assert.Equal([("<b>hi</b>", true), ("b", false)], list.Select(p => (p.msg, p.rwd is not null)));
    }
}
