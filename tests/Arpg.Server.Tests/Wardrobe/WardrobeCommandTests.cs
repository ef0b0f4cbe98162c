/*
 * Exercises the item, rune, material and costume commands against a player whose rows sit right at
 * the limits. `WardrobePlayer.SignInAsync` logs in and seeds those rows; a test may then adjust a
 * few, send commands, and compare both the reply and the store. Refusals share one table-driven
 * test, which demands that no row changes. The other tests check the exact amounts spent and that
 * replies list the rows that changed.
 */
using System.Text.Json;
using Arpg.Server.Tests.Support;
using Arpg.Server.Users;
using static Arpg.Server.Tests.Wardrobe.WardrobePlayer;

namespace Arpg.Server.Tests.Wardrobe;

// Each test seeds its own player on the shipped tables, so each gets its own server.
public class WardrobeCommandTests : IAsyncLifetime
{
    private readonly ServerFixture _server = new() { ContentFolder = "content" };

    public Task InitializeAsync() => _server.InitializeAsync();

    public Task DisposeAsync() => _server.DisposeAsync();

    /// <summary>
    /// Each row gives a label, a command, its query and the expected message number, where 0 means
    /// the number is not checked. The rows rely on the seeded state: `bst` fails because 499 gems
    /// are one short of 500. For `cm` up with `cCnt=2`, the rate of four 20010 and one 20100 per
    /// piece asks for eight and two, while seven and one are held.
    /// </summary>
    public static TheoryData<string, string, string, int> Refusals => new()
    {
        { "mi into a full box", "mi", $"iPos=-1&iIdxs={LooseA}", 109 },
        { "mi into a full inventory", "mi", $"iPos=0&iIdxs={StoredA}", 109 },
        { "mi into a box not bought", "mi", $"iPos=-2&iIdxs={LooseA}", 61 },
        { "mi of a worn piece", "mi", $"iPos=-1&iIdxs={Worn}", 45 },
        { "mi to the place it lies", "mi", $"iPos=0&iIdxs={LooseA}", 62 },
        { "mi of one good and one unknown piece", "mi", $"iPos=-1&iIdxs={LooseA}|777777", 127 },
        { "mi beyond the boxes", "mi", $"iPos=-4&iIdxs={LooseA}", 0 },
        { "bst with 499 gems", "bst", "", 6 },
        { "eru of a second rune with the belt full at level 39", "eru", $"iNo={LooseRune}&iPg=1", 113 },
        { "eru of a rune never owned", "eru", $"iNo={UnownedRune}&iPg=1", 25 },
        { "eru on a page that is not one", "eru", $"iNo={LooseRune}&iPg=4", 123 },
        { "uru one copy short", "uru", $"iNo={LooseRune}", 29 },
        { "uru at the highest level", "uru", $"iNo={MaxRune}", 33 },
        { "cm down from the lowest tier", "cm", "type=down&iNo=20010&cCnt=1", 110 },
        { "cm up from a tier that never goes up", "cm", "type=up&iNo=20013&cCnt=1", 110 },
        { "cm up one currency piece short", "cm", "type=up&iNo=20010&cCnt=2", 53 },
        { "cm of nothing", "cm", "type=up&iNo=20010&cCnt=0", 0 },
        { "ec of a costume not owned", "ec", "cNo=5&ise=1", 131 },
        { "ecs of a fourth set", "ecs", "csNo=6", 73 },
        { "ecs of a set never acquired", "ecs", "csNo=1", 72 },
        { "ucs one copy short", "ucs", "csNo=1", 77 },
        { "ucs of a set at its highest level", "ucs", "csNo=4", 33 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_refused_command_answers_its_message_and_changes_no_row(string why, string aKey, string query, int mn)
    {
        var player = await WardrobePlayer.SignInAsync(_server, "acct-wardrobe");
        // Seeding leaves set 4 without a row, so it is added here, before the snapshot. Level 8 is
        // the top for this set, though set 3 goes on to level 10 in the `ucs` theory.
        player.Put(PlayerData.CostumeSets, 4, Set(4, 8, 0));
        // The snapshot covers all of the player's rows, so a partial write to something the
        // command was not asked about also fails the test.
        var before = player.Rows();

        var reply = await player.Client.SendAsync(aKey, Params(query));

        // Refusals here are positive results; a negative one, such as `cf` gives for a malformed
        // flag, would fail.
        Assert.True(reply.Rs() > 0, why);
        if (mn != 0)
        {
            Assert.Equal(mn, reply.Mn());
        }

        Assert.False(reply.Res().TryGetProperty("@upds", out _), why);
        Assert.Equal(before, player.Rows());
    }

    [Fact]
    public async Task Mi_fills_a_place_to_its_room_and_counts_only_loose_pieces_in_the_inventory()
    {
        var player = await WardrobePlayer.SignInAsync(_server, "acct-mi");
        // `inven_max_cnt` limits each box as well as the inventory, so this one change makes room
        // for a third piece in both.
        player.SetTop("inven_max_cnt", 3);

        // Box 1 holds two of three: one more fits, a second is refused.
        Assert.Equal(0, (await player.Client.SendAsync("mi", ("iPos", "-1"), ("iIdxs", $"{LooseA}"))).Rs());
        Assert.Equal(109, (await player.Client.SendAsync("mi", ("iPos", "-1"), ("iIdxs", $"{LooseB}"))).Mn());

        // The inventory holds one loose piece and one worn one: two stored pieces fit.
        var reply = await player.Client.SendAsync("mi", ("iPos", "0"), ("iIdxs", $"{StoredA}|{StoredB}"));

        Assert.Equal(0, reply.Rs());
        Assert.Equal(0, player.Long(PlayerData.Equipment, StoredA, "i_pos"));
        Assert.Equal(0, player.Long(PlayerData.Equipment, StoredB, "i_pos"));
        Assert.Equal(-1, player.Long(PlayerData.Equipment, LooseA, "i_pos"));
        // Only the two pieces just moved are sent, not the whole inventory.
        Assert.Equal(2, Sent(reply, "items").Count);
    }

    [Fact]
    public async Task Bst_takes_500_gems_for_each_box_up_to_three()
    {
        var player = await WardrobePlayer.SignInAsync(_server, "acct-bst");
        player.SetTop("gem", 1000);

        var reply = await player.Client.SendAsync("bst");

        Assert.Equal(0, reply.Rs());
        Assert.Equal(2, reply.UpdatedUser().GetProperty("storage_cnt").GetInt32());
        Assert.Equal(500, reply.UpdatedUser().GetProperty("gem").GetInt32());
        Assert.Equal(0, (await player.Client.SendAsync("bst")).Rs());
        Assert.Equal((3, 0), (player.Top("storage_cnt"), player.Top("gem")));
        // With the price in hand again, the refusal can only come from the three-box limit:
        // message 130, not 6 for missing gems.
        player.SetTop("gem", 500);
        Assert.Equal(130, (await player.Client.SendAsync("bst")).Mn());
        Assert.Equal(500, player.Top("gem"));
    }

    [Fact]
    public async Task Cm_up_and_down_move_exactly_the_amounts_and_send_the_three_counts()
    {
        var player = await WardrobePlayer.SignInAsync(_server, "acct-cm");

        var up = await player.Client.SendAsync("cm", ("type", "up"), ("iNo", "20010"), ("cCnt", "1"));

        Assert.Equal(0, up.Rs());
        // One step up takes four of 20010 and one of 20100: 7 - 4 = 3, 1 - 1 = 0, and one 20011 is
        // gained.
        Assert.Equal(new Dictionary<int, long> { [20010] = 3, [20100] = 0, [20011] = 1 }, Counts(up));

        // Going down is paid with 20104, which seeding does not provide.
        player.Put(PlayerData.StackItems, 20104, Material(20104, 5));
        var down = await player.Client.SendAsync("cm", ("type", "down"), ("iNo", "20011"), ("cCnt", "1"));

        // The step down returns all four pieces, 3 + 4 = 7, at the price of one 20104.
        Assert.Equal(new Dictionary<int, long> { [20011] = 0, [20104] = 4, [20010] = 7 }, Counts(down));
        Assert.Equal(7, player.Long(PlayerData.StackItems, 20010, "cnt"));
    }

    [Fact]
    public async Task Eru_takes_off_at_any_level_and_a_second_slot_opens_at_40()
    {
        var player = await WardrobePlayer.SignInAsync(_server, "acct-eru");

        // `eru` is a toggle: the seeded rune is already on page 1, so the same request takes it
        // off.
        var off = await player.Client.SendAsync("eru", ("iNo", $"{WornRune}"), ("iPg", "1"));
        Assert.Equal(0, off.Rs());
        Assert.Equal("[0,0,0]", player.Thing(PlayerData.StackItems, WornRune)!["i_pages"]!.ToJsonString());

        // The rune goes back on so that the first slot is taken when the second rune is tried at
        // level 40.
        Assert.Equal(0, (await player.Client.SendAsync("eru", ("iNo", $"{WornRune}"), ("iPg", "1"))).Rs());
        player.SetQixLv(40);
        var second = await player.Client.SendAsync("eru", ("iNo", $"{LooseRune}"), ("iPg", "1"));

        Assert.Equal(0, second.Rs());
        // The rune already worn is not sent again, as its row did not change.
        var sent = Assert.Single(Sent(second, "items"));
        Assert.Equal("Rune", sent.GetProperty("i_type").GetString());
        Assert.Equal(1, sent.GetProperty("i_pages")[0].GetInt32());
        // Page 2 has a level condition of its own: at 29 it is refused with message 14.
        player.SetQixLv(29);
        Assert.Equal(14, (await player.Client.SendAsync("eru", ("iNo", $"{WornRune}"), ("iPg", "2"))).Mn());
    }

    [Fact]
    public async Task Uru_spends_the_copies_and_the_materials_of_the_level()
    {
        var player = await WardrobePlayer.SignInAsync(_server, "acct-uru");
        // Level 10 needs copies and one grade-2 material line.
        player.Put(PlayerData.StackItems, LooseRune, Rune(LooseRune, 10, 50, 0, 0, 0));
        player.Put(PlayerData.StackItems, 20100, Material(20100, 10));
        // Costs are looked up for level 10, the level being left, and come from the shared rules
        // so that the test follows the table. The 50 copies and 10 materials put above must cover
        // them.
        var need = Arpg.Rules.UpgradeCosts.RuneNeedCnt(10);
        var mat = Arpg.Rules.UpgradeCosts.RuneMaterialCnt(2, 10);

        var reply = await player.Client.SendAsync("uru", ("iNo", $"{LooseRune}"));

        Assert.Equal(0, reply.Rs());
        Assert.Equal(11, player.Long(PlayerData.StackItems, LooseRune, "lv"));
        Assert.Equal(50 - need, player.Long(PlayerData.StackItems, LooseRune, "cnt"));
        Assert.Equal(10 - mat, player.Long(PlayerData.StackItems, 20100, "cnt"));
    }

    [Fact]
    public async Task Ec_puts_a_head_on_and_sends_the_head_it_replaces_off()
    {
        var player = await WardrobePlayer.SignInAsync(_server, "acct-ec");

        var reply = await player.Client.SendAsync("ec", ("cNo", $"{HeadB}"), ("ise", "1"));

        Assert.Equal(0, reply.Rs());
        // `ToDictionary` throws on a repeated key, so a costume sent twice fails the test.
        var sent = Sent(reply, "costumes").ToDictionary(c => c.GetProperty("c_no").GetInt32(), c => c.GetProperty("is_equip").GetInt32());
        Assert.Equal(new Dictionary<int, int> { [HeadA] = 0, [HeadB] = 1 }, sent);
        Assert.Equal(0, player.Long(PlayerData.Costumes, HeadA, "is_equip"));

        // A body beside it leaves the head on; taking the head off sends it alone.
        Assert.Equal(0, (await player.Client.SendAsync("ec", ("cNo", $"{Body}"), ("ise", "1"))).Rs());
        Assert.Equal(1, player.Long(PlayerData.Costumes, HeadB, "is_equip"));
        var off = await player.Client.SendAsync("ec", ("cNo", $"{HeadB}"), ("ise", "0"));
        Assert.Equal(0, Assert.Single(Sent(off, "costumes")).GetProperty("is_equip").GetInt32());
    }

    [Fact]
    public async Task Ecs_switches_one_of_three_off_and_then_a_fourth_on()
    {
        var player = await WardrobePlayer.SignInAsync(_server, "acct-ecs");

        // Sets 2, 3 and 5 are seeded as on. `ecs` toggles, so this call frees the place that set 6
        // then takes.
        Assert.Equal(0, (await player.Client.SendAsync("ecs", ("csNo", "3"))).Rs());
        var on = await player.Client.SendAsync("ecs", ("csNo", "6"));

        Assert.Equal(0, on.Rs());
        Assert.Equal(1, Assert.Single(Sent(on, "costumeSets")).GetProperty("cs_pos").GetInt32());
        Assert.Equal(0, player.Long(PlayerData.CostumeSets, 3, "cs_pos"));
    }

    /// <summary>
    /// Each row pairs a current level with the copies needed of each piece: one at 0 and 3, two at
    /// 4, three at 8, four at 9.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(8, 3)]
    [InlineData(9, 4)]
    public async Task Ucs_spends_exactly_the_need_of_every_piece(int lv, int need)
    {
        var player = await WardrobePlayer.SignInAsync(_server, "acct-ucs");
        player.Put(PlayerData.CostumeSets, 3, Set(3, lv, 1));
        // These four costumes are the pieces of set 3. Each gets one copy more than needed, so
        // exactly one must remain.
        foreach (var no in new[] { 7, 8, 9, 10 })
        {
            player.Put(PlayerData.Costumes, no, Costume(no, need + 1));
        }

        var reply = await player.Client.SendAsync("ucs", ("csNo", "3"));

        Assert.Equal(0, reply.Rs());
        Assert.Equal(lv + 1, player.Long(PlayerData.CostumeSets, 3, "lv"));
        Assert.All(new[] { 7, 8, 9, 10 }, no => Assert.Equal(1, player.Long(PlayerData.Costumes, no, "cnt")));
        Assert.Equal(4, Sent(reply, "costumes").Count);
    }

    [Fact]
    public async Task Ucs_acquires_a_set_at_level_0()
    {
        var player = await WardrobePlayer.SignInAsync(_server, "acct-acquire");
        // Soul is the one piece of set 1 seeded without a copy; this supplies it.
        player.Put(PlayerData.Costumes, Soul, Costume(Soul, 1));

        var reply = await player.Client.SendAsync("ucs", ("csNo", "1"));

        Assert.Equal(0, reply.Rs());
        // Set 1 had no row before, and acquiring it writes one with `lv` 1.
        Assert.Equal(1, player.Long(PlayerData.CostumeSets, 1, "lv"));
        // HeadA is worn and has a single copy, yet that copy is spent as well.
        Assert.Equal(0, player.Long(PlayerData.Costumes, HeadA, "cnt"));
    }

    /// <summary>
    /// Turns `iPos=-1&amp;iIdxs=9001|777777` into two pairs, the second keeping its bar. The empty
    /// query needs its own case, because splitting it yields one part without a value and `kv[1]`
    /// would throw. Nothing is unescaped.
    /// </summary>
    private static (string, string)[] Params(string query) => query.Length == 0
        ? []
        : query.Split('&').Select(p => p.Split('=', 2)).Select(kv => (kv[0], kv[1])).ToArray();

    /// <summary>
    /// Throws when the reply carries no such list, so a missing update fails the test instead of
    /// looking empty.
    /// </summary>
    private static List<JsonElement> Sent(JsonElement reply, string key) =>
        reply.UpdatedUser().GetProperty(key).EnumerateArray().ToList();

    private static Dictionary<int, long> Counts(JsonElement reply) =>
        Sent(reply, "items").ToDictionary(i => i.GetProperty("i_no").GetInt32(), i => i.GetProperty("cnt").GetInt64());
}
