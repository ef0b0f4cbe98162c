/*
 * Prepares a player whose rows lie just at or below the limits the wardrobe commands check.
 * `SignInAsync` is the only way to get one: it logs in, then `Seed` overwrites the new account's
 * values. All reads and writes go straight to the store through `InStore`, bypassing the commands
 * under test, while `Client` sends the commands themselves. The static builders make rows in the
 * shape the store holds, for seeding and for tests that replace a row.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Tests.Support;
using Arpg.Server.Users;

namespace Arpg.Server.Tests.Wardrobe;

/// <summary>
/// A signed-in player on the shipped content with storage, runes, materials, costumes and sets set straight
/// in the store: level 39, 499 gems, one box of two places, the inventory and box 1 full.
/// </summary>
internal sealed class WardrobePlayer
{
    public const long LooseA = 9001, LooseB = 9002, StoredA = 9003, StoredB = 9004, Worn = 9005;
    /// <summary>
    /// UnownedRune is deliberately never seeded; it stands for a rune without a row.
    /// </summary>
    public const int WornRune = 30001, LooseRune = 30002, MaxRune = 30003, UnownedRune = 30004;
    /// <summary>
    /// HeadA and HeadB compete for the same place, so putting one on takes the other off; Body does
    /// not disturb them.
    /// </summary>
    public const int HeadA = 1, Body = 2, Soul = 3, HeadB = 4;

    private readonly ServerFixture _server;

    private WardrobePlayer(ServerFixture server, GameClient client)
    {
        _server = server;
        Client = client;
    }

    public GameClient Client { get; }

    public long UserNo => Client.UserNo;

    public static async Task<WardrobePlayer> SignInAsync(ServerFixture server, string name)
    {
        var client = server.Client();
        await client.LoginAsync(name);
        // Login has to come first: seeding edits the account's existing top and level records and
        // fails if they are absent.
        var player = new WardrobePlayer(server, client);
        player.Seed();
        return player;
    }

    /// <summary>
    /// Reads the record, changes one member and writes it back, so the other members stay as they
    /// were. The returned 0 only satisfies `InStore`, which expects a result.
    /// </summary>
    public void SetTop(string key, long value) => _server.InStore(s =>
    {
        var top = s.GetRecord(UserNo, PlayerData.Top)!.AsObject();
        top[key] = value;
        s.PutRecord(UserNo, PlayerData.Top, top);
        return 0;
    });

    public void SetQixLv(long lv) => _server.InStore(s =>
    {
        var qix = s.GetRecord(UserNo, PlayerData.Qix)!.AsObject();
        qix["lv"] = lv;
        s.PutRecord(UserNo, PlayerData.Qix, qix);
        return 0;
    });

    /// <summary>
    /// The caller supplies the complete row; nothing is merged with a row already under that key.
    /// </summary>
    public void Put(string kind, long key, JsonObject value) => _server.InStore(s =>
    {
        s.PutThing(UserNo, kind, key, value);
        return 0;
    });

    public JsonObject? Thing(string kind, long key) => _server.InStore(s => s.GetThing(UserNo, kind, key));

    /// <summary>
    /// Answers 0 for a missing row or member too, so an expected 0 does not prove that the row
    /// exists.
    /// </summary>
    public long Long(string kind, long key, string member) => Thing(kind, key)?[member]?.GetValue<long>() ?? 0;

    /// <summary>
    /// Unlike `Long`, this throws when the member is missing.
    /// </summary>
    public long Top(string key) => _server.InStore(s => s.GetRecord(UserNo, PlayerData.Top)!.AsObject()[key]!.GetValue<long>());

    /// <summary>Every record and thing of the player, as text.</summary>
    public string Rows() => _server.InStore(s => s.DescribeUser(UserNo));

    public static JsonObject Material(int no, long cnt) => new() { ["i_no"] = no, ["i_type"] = "Material", ["cnt"] = cnt };

    /// <summary>
    /// `pages` holds one number per page, 1 for worn and 0 for not: `1, 0, 0` is a rune worn on
    /// page 1 only.
    /// </summary>
    public static JsonObject Rune(int no, long lv, long cnt, params long[] pages) =>
        new() { ["i_no"] = no, ["i_type"] = "Rune", ["lv"] = lv, ["cnt"] = cnt, ["i_pages"] = new JsonArray(pages.Select(p => (JsonNode)p).ToArray()) };

    public static JsonObject Costume(int no, long cnt, bool worn = false) => new() { ["c_no"] = no, ["cnt"] = cnt, ["is_equip"] = worn ? 1 : 0 };

    /// <summary>
    /// `pos` is 1 for a set switched on and 0 for one that is off.
    /// </summary>
    public static JsonObject Set(int no, long lv, long pos) => new() { ["cs_no"] = no, ["lv"] = lv, ["cs_pos"] = pos };

    private void Seed()
    {
        SetTop("gem", 499);
        SetTop("storage_cnt", 1);
        // Room for two: LooseA and LooseB fill the inventory, StoredA and StoredB fill box 1.
        SetTop("inven_max_cnt", 2);
        SetQixLv(39);
        // Only the pieces below: the new player's starting pieces would take room.
        _server.InStore(s =>
        {
            foreach (var piece in s.GetThings(UserNo, PlayerData.Equipment))
            {
                s.DeleteThing(UserNo, PlayerData.Equipment, piece["idx"]!.GetValue<long>());
            }

            return 0;
        });
        // The position is 0 for the inventory, -1 for box 1 and 1 for a worn piece.
        foreach (var (idx, pos) in new[] { (LooseA, 0L), (LooseB, 0L), (StoredA, -1L), (StoredB, -1L), (Worn, 1L) })
        {
            Put(PlayerData.Equipment, idx, Piece(idx, pos));
        }

        Put(PlayerData.StackItems, WornRune, Rune(WornRune, 5, 0, 1, 0, 0));
        // A single copy is one fewer than level 9 asks for.
        Put(PlayerData.StackItems, LooseRune, Rune(LooseRune, 9, 1, 0, 0, 0));
        // The 99 copies rule out a shortage, so an upgrade can only be refused for the level.
        Put(PlayerData.StackItems, MaxRune, Rune(MaxRune, 40, 99, 0, 0, 0));
        // Seven of these and one 20100 below pay for one step up but not for two.
        Put(PlayerData.StackItems, 20010, Material(20010, 7));
        Put(PlayerData.StackItems, 20100, Material(20100, 1));
        Put(PlayerData.Costumes, HeadA, Costume(HeadA, 1, worn: true));
        Put(PlayerData.Costumes, Body, Costume(Body, 1));
        // The row exists with no copies, which leaves set 1 one copy short.
        Put(PlayerData.Costumes, Soul, Costume(Soul, 0));
        Put(PlayerData.Costumes, HeadB, Costume(HeadB, 2));
        // Three sets are on, the most allowed; set 6 is owned but off, and sets 1 and 4 get no
        // row.
        Put(PlayerData.CostumeSets, 2, Set(2, 1, 1));
        Put(PlayerData.CostumeSets, 3, Set(3, 2, 1));
        Put(PlayerData.CostumeSets, 5, Set(5, 1, 1));
        Put(PlayerData.CostumeSets, 6, Set(6, 4, 0));
    }

    /// <summary>
    /// All pieces share one item number and differ only in `idx` and position, so commands must
    /// tell them apart by `idx`.
    /// </summary>
    private static JsonObject Piece(long idx, long pos) => new()
    {
        ["i_no"] = 1001,
        ["i_type"] = "Equipment",
        ["idx"] = idx,
        ["grade"] = 1,
        ["lv"] = 1,
        ["cnt"] = 1,
        ["i_pos"] = pos,
        ["i_pages"] = new JsonArray(0, 0, 0),
        ["i_state"] = 0,
        ["is_lock"] = 0,
        ["base_propts"] = new JsonArray(),
        ["add_propts"] = new JsonArray(),
    };
}
