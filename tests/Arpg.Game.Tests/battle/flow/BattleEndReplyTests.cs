/*
 * Checks how the server's answer to a battle's end becomes a plan: the rewards for the user, the
 * markers laid where the last unit died, and the wait before a victory closes.
 * RewardMarkers.Layout places the markers and VictoryWait turns their number into seconds;
 * BattleEndReply.Plan combines both with the reply. The remaining tests cover refused replies,
 * whose text depends on the mode and on the message or message number sent. Replies are written as
 * JSON, and just the localised case needs a game.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class BattleEndReplyTests
{
    [Fact]
    public void Five_markers_alternate_right_and_left_rising_every_second_one()
    {
        var rewards = new JsonArray();
        for (var i = 0; i < 5; i++)
        {
            rewards.Add(Item(i));
        }

        // With a size of 2 the base point is (10, 19). Each pair goes one unit further out and
        // half a unit higher, so the third marker is at 10 + 2 and 19 + 0.5.
        var markers = RewardMarkers.Layout(rewards, new Vector3(10f, 20f, 0f), 2f);

        // The base point is half the unit's size below where it died.
        Assert.Equal(
            [(11f, 19f), (9f, 19f), (12f, 19.5f), (8f, 19.5f), (13f, 20f)],
            markers.Select(m => (m.Position.X, m.Position.Y)));
        Assert.Equal([0f, 0.1f, 0.2f, 0.3f, 0.4f], markers.Select(m => m.Delay));
        // The wait is 1.5 seconds plus 0.1 for each marker, so five markers give 2.0.
        Assert.Equal(2.0f, RewardMarkers.VictoryWait(markers.Count), 5);
    }

    [Fact]
    public void Experience_and_champion_boxes_get_no_marker_and_take_no_place()
    {
        var rewards = new JsonArray(
            TestGame.Obj("""{"rwd_type":"Exp","rwd_no":3,"rwd_cnt":120}"""),
            TestGame.Obj("""{"rwd_type":"Item","rwd_no":7,"rwd_cnt":1,"isChamAdd":1}"""),
            Item(1),
            TestGame.Obj("""{"rwd_type":"Item","rwd_no":7,"rwd_cnt":1,"isChamAdd":0}"""));

        var markers = RewardMarkers.Layout(rewards, Vector3.Zero, 0f);

        // JSON nodes are found by reference, so this also proves that a marker holds the reply's
        // own entry and not a copy.
        Assert.Equal([2, 3], markers.Select(m => rewards.IndexOf(m.Entry)));
        // The first entry that gets a marker takes the first place on the right, although two
        // entries stand before it in the list.
        Assert.Equal(1f, markers[0].Position.X);
        Assert.Equal(-1f, markers[1].Position.X);
    }

    [Fact]
    public void An_accepted_end_gives_every_entry_to_the_user_and_waits_for_its_markers_on_victory()
    {
        var root = TestGame.Obj("""{"res":{"rs":0,"isv":1,"@rwds":[{"rwd_type":"Exp","rwd_no":3,"rwd_cnt":5},{"rwd_type":"Item","rwd_no":7,"rwd_cnt":1}]}}""");

        var won = BattleEndReply.Plan(root, isVictory: true, Vector3.Zero, 1f);
        // The caller's flag decides, not the reply: isv is 1 in this same reply, yet the plan is a
        // defeat and waits for nothing.
        var lost = BattleEndReply.Plan(root, isVictory: false, Vector3.Zero, 1f);

        // The Exp entry counts among the rewards but lays no marker, so the victory waits 1.5 +
        // 0.1 seconds.
        Assert.Equal(2, won.Rewards.Count);
        Assert.Single(won.Markers);
        Assert.Equal(1.6f, won.VictoryWait, 5);
        Assert.False(lost.IsVictory);
        Assert.Equal(0f, lost.VictoryWait);
    }

    [Fact]
    public void A_reply_without_rewards_lays_nothing_and_still_closes()
    {
        var plan = BattleEndReply.Plan(TestGame.Obj("""{"res":{"rs":0}}"""), isVictory: true, Vector3.Zero, 1f);

        Assert.Empty(plan.Rewards);
        Assert.Empty(plan.Markers);
        Assert.Equal(1.5f, plan.VictoryWait, 5);
    }

    /// <summary>
    /// The last case has no msg, and the text falls back to "Known Error".
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Adventure, """{"res":{"rs":24,"msg":"No"}}""", "End Adventure Error Log : No")]
    [InlineData(BattleMode.Rifts, """{"res":{"rs":24,"msg":"No"}}""", "End rifts error log : No")]
    [InlineData(BattleMode.Adventure, """{"res":{"rs":24}}""", "End Adventure Error Log : Known Error")]
    public void A_refused_end_names_its_mode_and_the_servers_message(BattleMode mode, string reply, string expected)
    {
        var root = TestGame.Obj(reply);

        Assert.True(BattleEndReply.IsRefused(root));
        Assert.Equal(expected, BattleEndReply.ErrorText(mode, root));
    }

    [Fact]
    public void A_refused_end_shows_the_localised_text_of_its_message_number()
    {
        // The message number is looked up in the game's texts, so they have to be loaded first.
        using var f = TestGame.Create().Data().Texts().Build();

        var text = BattleEndReply.ErrorText(BattleMode.Adventure, TestGame.Obj("""{"res":{"rs":24,"mn":125}}"""));

        Assert.Equal("End Adventure Error Log : The battle result could not be accepted.", text);
    }

    [Theory]
    [InlineData("""{"res":{"rs":0}}""", null)]
    [InlineData("""{"res":{"rs":23,"msg":"Already ended"}}""", "Already ended")]
    public void A_give_up_shows_the_servers_message_only_when_refused(string reply, string? expected) =>
        Assert.Equal(expected, BattleEndReply.GiveUpMessage(TestGame.Obj(reply)));

    /// <summary>
    /// The index makes the entries differ. Three dollar signs make three braces the placeholder, so
    /// the JSON's own braces stay literal.
    /// </summary>
    private static JsonObject Item(int idx) =>
        TestGame.Obj($$$"""{"rwd_type":"Item","rwd_no":7,"rwd_cnt":1,"item":{"i_no":1001,"i_type":"Equipment","idx":{{{idx}}}}}""");
}
