using System.Text.Json;
using System.Text.Json.Nodes;
using Arpg.Server.Data;
using Arpg.Server.Rules;
using Arpg.Server.Tests.Support;
using Arpg.Server.Users;

namespace Arpg.Server.Tests;

// Each test seeds its own players on the shipped tables, so each gets its own server.
public class EquipmentCommandTests : IAsyncLifetime
{
    // Pieces of the seeded player, by index.
    private const long WornHelmet = 9001;     // Helmet grade 1, worn on page 1
    private const long WornRing = 9002;       // Ring grade 1, worn on page 1, gives STR +5 through a combined line
    private const long StrongHelmet = 9003;   // Helmet grade 5, needs STR 20: met on page 1 only through the ring
    private const long LockedBoots = 9004;    // Boots grade 2, locked
    private const long LooseGloves = 9005;    // Gloves grade 3
    private const long StoredBelt = 9006;     // Belt grade 1 in storage box 1
    private const long WornLockedAmulet = 9007; // Amulet grade 1, worn on page 1 and locked
    private const long LooseArmour = 9008;    // Armour grade 4
    private const long OtherPlayersPiece = 9100;

    private readonly ServerFixture _server = new() { ContentFolder = "content" };

    public Task InitializeAsync() => _server.InitializeAsync();

    public Task DisposeAsync() => _server.DisposeAsync();

    /// <summary>
    /// Each case holds a description, the command, its query and the expected message number. A 0
    /// in the last place means that only a refusal is required and the message number is not
    /// checked. Where two reasons apply the order matters: the amulet is both worn and locked, and
    /// must answer 45 for the wear, not 71 for the lock.
    /// </summary>
    public static TheoryData<string, string, string, int> Refusals => new()
    {
        { "ei of another player's piece", "ei", $"iIdx={OtherPlayersPiece}&iPos=1", 127 },
        { "ei of an unknown piece", "ei", "iIdx=123456&iPos=1", 127 },
        { "ei with an unmet strength need", "ei", $"iIdx={StrongHelmet}&iPos=2", 15 },
        { "ei of a stored piece", "ei", $"iIdx={StoredBelt}&iPos=1", 128 },
        { "ei to a page that is not one", "ei", $"iIdx={LooseGloves}&iPos=4", 0 },
        { "li of another player's piece", "li", $"iIdx={OtherPlayersPiece}&isLock=1", 127 },
        { "exi of a worn piece", "exi", $"iIdx={WornHelmet}", 45 },
        { "exi of a locked piece", "exi", $"iIdx={LockedBoots}", 71 },
        { "exi of a worn locked piece names the wear first", "exi", $"iIdx={WornLockedAmulet}", 45 },
        { "exi of a stored piece", "exi", $"iIdx={StoredBelt}", 128 },
        { "exi of another player's piece", "exi", $"iIdx={OtherPlayersPiece}", 127 },
        { "exis with one locked piece among good ones", "exis", $"iIdxs={LooseGloves}|{LockedBoots}|{LooseArmour}", 71 },
        { "exis with one unknown index", "exis", $"iIdxs={LooseGloves}|777777", 127 },
        { "exis naming a piece twice", "exis", $"iIdxs={LooseGloves}|{LooseGloves}", 0 },
        { "exis with an index that is no number", "exis", $"iIdxs={LooseGloves}|x", 0 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_refused_item_command_answers_its_message_and_changes_no_row(string why, string aKey, string query, int mn)
    {
        var client = await SeededPlayer();
        // Taken after seeding, so any difference at the end comes from the refused command alone.
        var before = Rows(client.UserNo);

        var reply = await client.SendAsync(aKey, Params(query));

        Assert.True(reply.Rs() > 0, why);
        if (mn != 0)
        {
            Assert.Equal(mn, reply.Mn());
        }

        // A refusal must not send updates either, or the client would show a change the store
        // never made.
        Assert.False(reply.Res().TryGetProperty("@upds", out _), why);
        // For exis this shows that it is all or nothing: the sound pieces named before the bad one
        // must still be there.
        Assert.Equal(before, Rows(client.UserNo));
    }

    [Fact]
    public async Task Ei_puts_a_piece_on_whose_need_another_worn_piece_meets_and_sends_the_displaced_one_off()
    {
        var client = await SeededPlayer();

        // The player's own STR is 15 and the worn ring adds 5, which just meets the helmet's need
        // of 20. On page 2, where the ring is not worn, the same request is refused with 15.
        var reply = await client.SendAsync("ei", ("iIdx", $"{StrongHelmet}"), ("iPos", "1"));

        Assert.Equal(0, reply.Rs());
        var sent = SentItems(reply);
        Assert.Equal(1, sent[StrongHelmet].GetProperty("i_pos").GetInt32());
        Assert.Equal(0, sent[WornHelmet].GetProperty("i_pos").GetInt32());
        // Just the two pieces that changed are sent; the ring and amulet on the same page are not.
        Assert.Equal(2, sent.Count);
        Assert.Equal(1, Piece(client.UserNo, StrongHelmet)!.GetLong("i_pos"));
        Assert.Equal(0, Piece(client.UserNo, WornHelmet)!.GetLong("i_pos"));
    }

    [Fact]
    public async Task Taking_off_is_allowed_and_leaves_pieces_that_then_fall_short_worn()
    {
        var client = await SeededPlayer();
        Assert.Equal(0, (await client.SendAsync("ei", ("iIdx", $"{StrongHelmet}"), ("iPos", "1"))).Rs());

        // Position 0 takes a piece off. Without the ring STR falls back to 15, below the helmet's
        // 20.
        var reply = await client.SendAsync("ei", ("iIdx", $"{WornRing}"), ("iPos", "0"));

        Assert.Equal(0, reply.Rs());
        Assert.Single(SentItems(reply));
        Assert.Equal(0, Piece(client.UserNo, WornRing)!.GetLong("i_pos"));
        // Needs are checked when a piece is put on, not again when another comes off, so the
        // helmet keeps its place.
        Assert.Equal(1, Piece(client.UserNo, StrongHelmet)!.GetLong("i_pos"));
    }

    [Fact]
    public async Task Li_sets_and_clears_the_lock()
    {
        var client = await SeededPlayer();

        var locked = await client.SendAsync("li", ("iIdx", $"{LooseGloves}"), ("isLock", "1"));
        Assert.Equal(1, SentItems(locked)[LooseGloves].GetProperty("is_lock").GetInt32());
        // The lock must take effect in other commands, not only show in the reply: exi now refuses
        // with 71.
        Assert.Equal(71, (await client.SendAsync("exi", ("iIdx", $"{LooseGloves}"))).Mn());

        await client.SendAsync("li", ("iIdx", $"{LooseGloves}"), ("isLock", "0"));
        Assert.Equal(0, Piece(client.UserNo, LooseGloves)!.GetLong("is_lock"));
    }

    [Fact]
    public async Task The_same_exi_sent_twice_rewards_once()
    {
        var client = await SeededPlayer();

        var first = await client.SendAsync("exi", ("iIdx", $"{LooseGloves}"));
        // The first call has removed the piece, so the repeat finds nothing and answers 127, as
        // for an unknown index.
        var second = await client.SendAsync("exi", ("iIdx", $"{LooseGloves}"));

        Assert.Equal(0, first.Rs());
        var sent = first.Res().GetProperty("@upds").GetProperty("user").GetProperty("items").EnumerateArray().ToList();
        // The removed piece is sent once more with i_state 9, although its row is gone from the
        // store. TryGetProperty is used because an entry in this list need not have an idx.
        Assert.Contains(sent, i => i.TryGetProperty("idx", out var x) && x.GetInt64() == LooseGloves && i.GetProperty("i_state").GetInt32() == 9);
        var rwd = Assert.Single(first.Res().GetProperty("@rwds").EnumerateArray());
        // rwd_cnt is the gain, while cnt inside the item is the new total. Both are 2 because the
        // player had none of this material.
        Assert.Equal(2, rwd.GetProperty("rwd_cnt").GetInt32());
        Assert.Equal(20012, rwd.GetProperty("item").GetProperty("i_no").GetInt32());
        Assert.Equal(2, rwd.GetProperty("item").GetProperty("cnt").GetInt32());
        Assert.Equal(127, second.Mn());
        // Still 2 after the second call; a repeated reward would have made it 4.
        Assert.Equal(2, Material(client.UserNo, 20012));
        Assert.Null(Piece(client.UserNo, LooseGloves));
        Assert.Equal(127, (await client.SendAsync("ei", ("iIdx", $"{LooseGloves}"), ("iPos", "1"))).Mn());
    }

    [Fact]
    public async Task Exis_removes_every_named_piece_adds_the_materials_to_the_totals_and_counts_the_daily_quest()
    {
        var client = await SeededPlayer();
        _server.InStore(s =>
        {
            // Five of material 20013 are there beforehand, so that gain and total differ in the
            // reply. The key and i_no have to be the same number.
            s.PutThing(client.UserNo, PlayerData.StackItems, 20013, new JsonObject { ["i_no"] = 20013, ["i_type"] = "Material", ["cnt"] = 5 });
            return 0;
        });

        var reply = await client.SendAsync("exis", ("iIdxs", $"{LooseGloves}|{LooseArmour}"));

        Assert.Equal(0, reply.Rs());
        var rwds = reply.Res().GetProperty("@rwds").EnumerateArray()
            .ToDictionary(r => r.GetProperty("item").GetProperty("i_no").GetInt32(), r => (Gain: r.GetProperty("rwd_cnt").GetInt32(), Total: r.GetProperty("item").GetProperty("cnt").GetInt32()));
        // The gloves give 2 of 20012, starting from none. The armour gives 2 of 20013, which with
        // the 5 already held makes 7.
        Assert.Equal((2, 2), rwds[20012]);
        Assert.Equal((2, 7), rwds[20013]);
        Assert.Null(Piece(client.UserNo, LooseGloves));
        Assert.Null(Piece(client.UserNo, LooseArmour));
        var dayQuest = (JsonObject)_server.InStore(s => s.GetRecord(client.UserNo, "dayQuest"))!;
        // The quest counter rises by one for each piece, so a single exis with two pieces counts
        // 2.
        Assert.Equal(2, dayQuest["cnts"]!["4"]!.GetValue<long>());
    }

    /// <summary>
    /// Splits "iIdx=9005&amp;iPos=1" into two pairs. The limit of 2 keeps any further equals sign
    /// in the value; nothing is URL-decoded, and a part without an equals sign would throw.
    /// </summary>
    private static (string, string)[] Params(string query) =>
        query.Split('&').Select(p => p.Split('=', 2)).Select(kv => (kv[0], kv[1])).ToArray();

    private static Dictionary<long, JsonElement> SentItems(JsonElement reply) =>
        reply.Res().GetProperty("@upds").GetProperty("user").GetProperty("items").EnumerateArray()
            .ToDictionary(i => i.GetProperty("idx").GetInt64());

    /// <summary>
    /// Writing to the store directly allows states such as worn and locked without going through
    /// the commands under test. Both logins come first because the rows need the user numbers they
    /// yield.
    /// </summary>
    private async Task<GameClient> SeededPlayer()
    {
        var other = _server.Client();
        await other.LoginAsync("acct-other");
        var client = _server.Client();
        await client.LoginAsync("acct-items");
        _server.InStore(s =>
        {
            s.PutThing(other.UserNo, PlayerData.Equipment, OtherPlayersPiece, Piece(OtherPlayersPiece, 3001, 1, 0));
            // STR 15 is chosen to fall short of the strong helmet's 20 by exactly the ring's 5;
            // changing either number breaks the ei tests.
            s.PutRecord(client.UserNo, PlayerData.Qix, new JsonObject { ["lv"] = 45, ["str"] = 15, ["dex"] = 20, ["intel"] = 20, ["vit"] = 10 });
            Put(s, client.UserNo, Piece(WornHelmet, 1001, 1, 1));
            Put(s, client.UserNo, Piece(WornRing, 7001, 1, 1, strAndDex: (5, 0)));
            Put(s, client.UserNo, Piece(StrongHelmet, 1005, 5, 0));
            Put(s, client.UserNo, Piece(LockedBoots, 5002, 2, 0, isLock: true));
            Put(s, client.UserNo, Piece(LooseGloves, 3003, 3, 0));
            Put(s, client.UserNo, Piece(StoredBelt, 4001, 1, -1));
            Put(s, client.UserNo, Piece(WornLockedAmulet, 6001, 1, 1, isLock: true));
            Put(s, client.UserNo, Piece(LooseArmour, 2004, 4, 0));
            return 0;
        });
        return client;
    }

    /// <summary>
    /// The storage key is taken from the piece's own idx, so the two cannot drift apart.
    /// </summary>
    private static void Put(Store store, long userNo, JsonObject piece) =>
        store.PutThing(userNo, PlayerData.Equipment, piece.GetLong("idx"), piece);

    /// <summary>
    /// Builds a new object on each call, since a JsonNode can have only one parent. A pos of 0 is
    /// loose, 1 is worn on page 1 and -1 is storage box 1. When strAndDex is given, the piece gets
    /// one base property, number 37, with STR in val1 and DEX in val2.
    /// </summary>
    private static JsonObject Piece(long idx, int no, int grade, int pos, bool isLock = false, (int Str, int Dex)? strAndDex = null) => new()
    {
        ["i_no"] = no,
        ["i_type"] = "Equipment",
        ["idx"] = idx,
        ["grade"] = grade,
        ["lv"] = 1,
        ["cnt"] = 1,
        ["i_pos"] = pos,
        ["i_pages"] = new JsonArray(0, 0, 0),
        ["i_state"] = 0,
        ["is_lock"] = isLock ? 1 : 0,
        ["base_propts"] = strAndDex is { } v
            ? new JsonArray(new JsonObject { ["no"] = 37, ["val1"] = v.Str, ["val2"] = v.Dex, ["val3"] = 0 })
            : new JsonArray(),
        ["add_propts"] = new JsonArray(),
    };

    /// <summary>
    /// Gives null once the piece is gone, which is how the tests see that it was removed.
    /// </summary>
    private JsonObject? Piece(long userNo, long idx) => _server.InStore(s => s.GetThing(userNo, PlayerData.Equipment, idx));

    /// <summary>
    /// A material the player has no row for counts as 0.
    /// </summary>
    private long Material(long userNo, long no) => _server.InStore(s => s.GetThing(userNo, PlayerData.StackItems, no))?.GetLong("cnt") ?? 0;

    // Every row of the player that an item command could touch, as text.
    private string Rows(long userNo) => _server.InStore(s =>
        string.Join("\n", s.GetThings(userNo, PlayerData.Equipment).Concat(s.GetThings(userNo, PlayerData.StackItems)).Select(t => t.ToJsonString()))
        + "\n" + s.GetRecord(userNo, "dayQuest")?.ToJsonString());
}
