/*
 * Checks that a claim which may not be paid answers with its message number, reports no update and
 * leaves the player's rows unchanged. A table names for each case a set-up, a command, its query
 * and the expected number; one theory signs in a player, applies the set-up, takes a text of the
 * rows, sends the command and compares. A separate test tries one player's mail from another
 * account.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Tests.Support;
using Arpg.Server.Users;

namespace Arpg.Server.Tests.Claims;

// Each refusal on its own player of the shipped content: the message number, no update, no row changed.
public sealed class ClaimRefusalTests : IAsyncLifetime
{
    private readonly ServerFixture _server = new() { ContentFolder = "content" };

    public Task InitializeAsync() => _server.InitializeAsync();

    public Task DisposeAsync() => _server.DisposeAsync();

    // Quest counts the rows assume: quest 2 (goal 3) at 2, quest 3 (goal 5) at 5, quest 5 (goal 3) at 3 and claimed.
    private static readonly Dictionary<int, long> Counts = new() { [2] = 2, [3] = 5, [5] = 3 };

    /// <summary>
    /// Keyed by name so that the table of cases holds only strings and numbers. Each set-up spoils
    /// one condition and leaves the others met where they could be mistaken for it: "no stage
    /// cleared" has two hours of training waiting, so time cannot be the reason for the refusal.
    /// </summary>
    private static readonly Dictionary<string, Action<ClaimPlayer>> Setups = new()
    {
        ["none"] = _ => { },
        ["quests"] = p => p.SetQuests(Counts, 5),
        ["trained 1799 s ago"] = p =>
        {
            // Without a cleared stage the answer would be 32, and the waiting time would not be
            // tested.
            Cleared(p);
            // One second under half an hour.
            p.Edit("trainInfo", t => t["rwd_date"] = p.Now - 1799);
        },
        ["no stage cleared"] = p => p.Edit("trainInfo", t => t["rwd_date"] = p.Now - 7200),
        ["9 gems"] = p => p.Edit(PlayerData.Top, t => t["gem"] = 9),
        ["2 shards"] = p => p.SetMaterial(20010, 2),
        ["a box drawn out"] = p => p.SetRecord("gamble", JsonNode.Parse(
            "{\"reset_date\":" + (p.Now + 3600) + ",\"next_idx\":2,\"rwds\":[{\"rwd_no\":13,\"rwd_idx\":1,\"rwd_cnt\":0,\"rwd_lv\":[1,9]}]}")!),
        ["npc at level 4"] = p => p.Edit("npcs", n => n["gamble"] = 4),
        ["level 9 with shards"] = p =>
        {
            // The shards suffice, so only the level can be at fault; the next set-up turns this
            // round.
            p.Edit(PlayerData.Qix, q => q["lv"] = 9);
            p.SetMaterial(20010, 3);
        },
        ["level 10 and 2 shards"] = p =>
        {
            p.Edit(PlayerData.Qix, q => q["lv"] = 10);
            p.SetMaterial(20010, 2);
        },
        ["ladder complete"] = p => p.SetEventCnt(1, 3),
        ["mail claimed"] = p => p.MailEdit("Welcome", m => m["is_receive"] = 1),
    };

    /// <summary>
    /// A list of quests is paid as a whole or not at all: "3|5" is refused for the claimed quest 5,
    /// and quest 3, though finished, stays unpaid. Limits are tried one step short, such as 9 of 10
    /// gems or 2 of 3 shards. The offer of event 2 costs 30 and a new player holds 10, hence 20
    /// short.
    /// </summary>
    public static TheoryData<string, string, string, string, int> Refusals => new()
    {
        { "gdqr of a quest with no row", "none", "gdqr", "qNo=99", 70 },
        { "gdqr of a quest one below its goal on the server", "quests", "gdqr", "qNo=2", 64 },
        { "gdqr of a claimed quest", "quests", "gdqr", "qNo=5", 63 },
        { "gdqrs with one claimed quest among finished ones", "quests", "gdqrs", "qNos=3|5", 63 },
        { "gdqrs of nothing", "quests", "gdqrs", "qNos=", 70 },
        { "gdqrs with a trailing bar", "quests", "gdqrs", "qNos=3|", 70 },
        { "gdqrs naming a quest twice", "quests", "gdqrs", "qNos=3|3", 70 },
        { "gtr 1799 s after the last claim", "trained 1799 s ago", "gtr", "isAd=0", 64 },
        { "gtr before any stage is cleared", "no stage cleared", "gtr", "isAd=1", 32 },
        { "ggs reset with 9 of 10 gems", "9 gems", "ggs", "reset=1", 6 },
        { "bg of a box never dealt", "none", "bg", "rIdx=9999", 25 },
        { "bg with 2 of 3 shards", "2 shards", "bg", "rIdx=1", 53 },
        { "bg of a box drawn out", "a box drawn out", "bg", "rIdx=1", 25 },
        { "ug at the last level", "npc at level 4", "ug", "", 33 },
        { "ug one level below req_lv", "level 9 with shards", "ug", "", 14 },
        { "ug with 2 of 3 shards", "level 10 and 2 shards", "ug", "", 53 },
        { "gie of an event not started", "none", "gie", "eNo=4", 114 },
        { "gie of an event over", "none", "gie", "eNo=3", 114 },
        { "gie of an event not listed", "none", "gie", "eNo=77", 114 },
        { "gie of an offer 20 candles short", "none", "gie", "eNo=2", 53 },
        { "gie of a complete ladder", "ladder complete", "gie", "eNo=1", 115 },
        { "gp of no such mail", "none", "gp", "pIdx=999999", 25 },
        { "gp of a claimed mail", "mail claimed", "gp", "pIdx=first", 63 },
        { "gp of an expired mail", "none", "gp", "pIdx=expired", 70 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_refused_claim_answers_its_message_and_changes_no_row(string why, string setup, string aKey, string query, int mn)
    {
        var player = await ClaimPlayer.SignInAsync(_server, "acct-claim-refusal");
        // Applied before the rows are described, so that the set-up's own writes are not taken for
        // changes made by the command.
        Setups[setup](player);
        // Mail numbers are known only once the player exists, so the table uses the words "first"
        // and "expired" in their place. Both mails are looked up in each case, whatever the query,
        // so the shipped content must contain them.
        query = query.Replace("pIdx=first", "pIdx=" + player.MailIdx("Welcome"), StringComparison.Ordinal)
            .Replace("pIdx=expired", "pIdx=" + player.MailIdx("An old gift"), StringComparison.Ordinal);
        var before = player.Rows();

        var reply = await player.Client.SendAsync(aKey, Params(query));

        Assert.True(reply.Rs() > 0, why);
        Assert.Equal(mn, reply.Mn());
        // A refusal must not carry updates either, or the client would show a change that the
        // store does not have.
        Assert.False(reply.Res().TryGetProperty("@upds", out _), why);
        Assert.Equal(before, player.Rows());
    }

    [Fact]
    public async Task Another_player_s_mail_is_no_mail()
    {
        var owner = await ClaimPlayer.SignInAsync(_server, "acct-mail-owner");
        var other = await ClaimPlayer.SignInAsync(_server, "acct-mail-other");
        var before = owner.Rows();

        var reply = await other.Client.SendAsync("gp", ("pIdx", owner.MailIdx("Welcome").ToString(System.Globalization.CultureInfo.InvariantCulture)));

        // The same number as for a mail that does not exist, so the answer does not reveal that
        // the number belongs to somebody else.
        Assert.Equal(25, reply.Mn());
        Assert.Equal(before, owner.Rows());
    }

    /// <summary>
    /// Marks Adventure level 1 as cleared, which training asks for. The player must already have
    /// the "battleInfo" record with its "adventure" part.
    /// </summary>
    internal static void Cleared(ClaimPlayer p) => p.Edit("battleInfo", b => ((JsonObject)b["adventure"]!)["clear_map_lv"] = 1);

    /// <summary>
    /// An empty query gives no parameters, while "qNos=" gives one with an empty value. Each pair
    /// is cut at its first equals sign only and must contain one.
    /// </summary>
    private static (string, string)[] Params(string query) =>
        query.Length == 0 ? [] : query.Split('&').Select(kv => kv.Split('=', 2)).Select(kv => (kv[0], kv[1])).ToArray();
}
