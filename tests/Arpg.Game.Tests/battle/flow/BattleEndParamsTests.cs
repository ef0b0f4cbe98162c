/*
 * Checks the parameters a battle's end or give-up sends to the server, and the two rules applied
 * to a first clear. Most tests build a game with a fake server, ask BattleEndParams for a mode's
 * parameters, and compare keys and texts, either in the returned collection or in the request the
 * server received. The Won outcome is shared and never changed; the lost case works on a copy. The
 * BattleFirstClear tests are pure and need no game.
 */
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class BattleEndParamsTests
{
    /// <summary>
    /// The values stand in the order they are sent after the base keys, from isv to dit, so the
    /// victory flag true becomes "1" and the boxes become "3|5|1".
    /// </summary>
    private static readonly BattleOutcome Won = new(true, 149.9f, 150f, 1234, 28, 2, 1, 3, [3, 5, 1]);

    /// <summary>
    /// Order matters here: the tests compare whole key sequences, and the length is used to skip to
    /// the battle's own values.
    /// </summary>
    private static readonly string[] BaseKeys = ["dev", "aKey", "mk", "av", "la", "sr", "un", "ut"];

    /// <summary>
    /// The boxes keep the order they are given in: 3, 5, 1 is not sorted.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "")]
    [InlineData(new[] { 4 }, "4")]
    [InlineData(new[] { 3, 5, 1 }, "3|5|1")]
    public void Drop_boxes_are_joined_with_bars_and_none_is_the_empty_text(int[] boxes, string expected) =>
        Assert.Equal(expected, BattleEndParams.DropBoxText(boxes));

    [Theory]
    [InlineData(BattleMode.Adventure, "eda")]
    [InlineData(BattleMode.Rifts, "edr")]
    public void An_adventure_or_rifts_end_sends_the_nine_values_after_the_base_ones(BattleMode mode, string key)
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();

        f.Net.Request(BattleEndParams.End(mode, Won)!, null);

        var sent = f.Http.Last.Parameters;
        Assert.Equal(key, sent["aKey"]!.GetValue<string>());
        Assert.Equal([.. BaseKeys, "isv", "bt", "mbt", "aexp", "ncnt", "ccnt", "bcnt", "ecnt", "dit"], sent.Select(p => p.Key));
        Assert.Equal(
            ["1", "149.9", "150", "1234", "28", "2", "1", "3", "3|5|1"],
            sent.Skip(BaseKeys.Length).Select(p => p.Value!.GetValue<string>()));
    }

    [Fact]
    public void A_lost_battle_without_boxes_sends_an_empty_drop_list()
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();
        // Three added tenths carry a float rounding tail that would show if the value were widened
        // to double before it is written; the sent text has to be "0.3".
        var lost = Won with { IsVictory = false, BattleTime = 0.1f + 0.1f + 0.1f, DropBoxes = [] };

        var dic = BattleEndParams.End(BattleMode.Adventure, lost)!;

        Assert.Equal("0", dic.Get("isv"));
        Assert.Equal("0.3", dic.Get("bt"));
        Assert.Equal("", dic.Get("dit"));
    }

    [Fact]
    public void An_invasion_end_sends_only_whether_it_was_won()
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();

        var dic = BattleEndParams.End(BattleMode.Invasion, Won)!;

        Assert.Equal("ediv", dic.Get("aKey"));
        Assert.Equal([.. BaseKeys, "isv"], dic.Select(p => p.Key));
        Assert.Equal("1", dic.Get("isv"));
    }

    [Theory]
    [InlineData(BattleMode.Adventure, "gua", null)]
    [InlineData(BattleMode.Rifts, "gur", null)]
    [InlineData(BattleMode.Invasion, "ediv", "0")]
    public void A_give_up_sends_no_values_but_an_invasion_one_reports_a_lost_fight(BattleMode mode, string key, string? isv)
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();

        var dic = BattleEndParams.GiveUp(mode)!;

        Assert.Equal(key, dic.Get("aKey"));
        Assert.Equal(isv, dic.Get("isv"));
        // The count proves nothing else is added: 8 parameters for an Adventure or Rifts give-up,
        // 9 for an Invasion one.
        Assert.Equal(BaseKeys.Length + (isv is null ? 0 : 1), dic.Count);
    }

    [Theory]
    [InlineData(BattleMode.Village)]
    [InlineData(BattleMode.DeerHill)]
    public void Other_modes_have_no_end_or_give_up_command(BattleMode mode)
    {
        using var f = TestGame.Create().Screens().FakeServer().Build();

        Assert.Null(BattleEndParams.End(mode, Won));
        Assert.Null(BattleEndParams.GiveUp(mode));
    }

    /// <summary>
    /// Level 8 with 7 cleared is new, while 8 with 8 cleared is a replay; level 1 with 0 cleared
    /// covers a player who has cleared nothing.
    /// </summary>
    [Theory]
    // final stage, victory, current level, highest cleared, first clear
    [InlineData(true, true, 8, 7, true)]
    [InlineData(false, true, 8, 7, false)]
    [InlineData(true, false, 8, 7, false)]
    [InlineData(true, true, 8, 8, false)]
    [InlineData(true, true, 1, 0, true)]
    public void Only_a_won_final_stage_on_the_next_open_level_is_a_first_clear(bool isFinal, bool isVictory, int cur, int clear, bool expected) =>
        Assert.Equal(expected, BattleFirstClear.IsFirstClear(isFinal, isVictory, cur, clear));

    /// <summary>
    /// The act picks its token counting from one, so act 3 gives "tok-3". Acts 0 and 5 fall outside
    /// the four tokens and still give an event, with an empty token; difficulty 2 gives no event.
    /// </summary>
    [Theory]
    // difficulty, act, token (null: no event), asks for the review
    [InlineData(1, 1, "tok-1", true)]
    [InlineData(1, 3, "tok-3", false)]
    [InlineData(1, 4, "tok-4", false)]
    [InlineData(1, 5, "", false)]
    [InlineData(1, 0, "", false)]
    [InlineData(2, 1, null, false)]
    public void A_first_clear_at_difficulty_one_tracks_its_acts_token(int difficulty, int act, string? token, bool review)
    {
        var e = BattleFirstClear.AttributionEvent(difficulty, act, ["tok-1", "tok-2", "tok-3", "tok-4"]);

        // A null token here means the event itself is missing, which keeps that case apart from an
        // event with an empty token.
        Assert.Equal(token, e?.Token);
        Assert.Equal(review, e?.AsksForReview ?? false);
    }
}
