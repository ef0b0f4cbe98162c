/*
 * Gives battle tests one object for both sides of a case: commands go through Client as the game
 * sends them, while the record helpers read and write the server's store directly. StartAsync must
 * sign in first, because the store helpers look the player up by Client.UserNo. The direct writes
 * let a test set a level or progress without playing for it.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Arpg.Server.Users;

namespace Arpg.Server.Tests.Support;

/// <summary>A signed-in player of the battle fixture content, with the end report's parameters at hand.</summary>
internal sealed class BattleSession
{
    private readonly ServerFixture _server;

    private BattleSession(ServerFixture server, GameClient client)
    {
        _server = server;
        Client = client;
    }

    public GameClient Client { get; }

    public static async Task<BattleSession> StartAsync(ServerFixture server, string account = "acct-battle")
    {
        var client = server.Client();
        await client.LoginAsync(account);
        return new BattleSession(server, client);
    }

    public Task<JsonElement> Enter(string key, int mapLv, string ipage = "1", string spage = "1") =>
        Client.SendAsync(key, ("mapLv", mapLv.ToString(CultureInfo.InvariantCulture)), ("ipage", ipage), ("spage", spage));

    /// <summary>Sends an end command; <paramref name="changes"/> replace the defaults of a short lost battle.</summary>
    public Task<JsonElement> End(string key, params (string Key, string Value)[] changes)
    {
        var p = new List<(string Key, string Value)>
        {
            ("isv", "0"), ("bt", "20.5"), ("mbt", "150"), ("aexp", "0"), ("ncnt", "0"), ("ccnt", "0"), ("bcnt", "0"), ("ecnt", "0"), ("dit", ""),
        };
        // A known key is replaced in place and an unknown one is added at the end. Omitted values
        // are dropped only after this merge, so End("eda", ("isv", "1"), ("dit", Omit)) sends isv
        // as 1, no dit, and the other defaults.
        foreach (var (k, v) in changes)
        {
            var at = p.FindIndex(x => x.Key == k);
            if (at < 0)
            {
                p.Add((k, v));
            }
            else
            {
                p[at] = (k, v);
            }
        }

        return Client.SendAsync(key, [.. p.Where(x => x.Value != Omit)]);
    }

    /// <summary>A value of <see cref="End"/>'s changes that leaves the parameter out.</summary>
    public const string Omit = "\u0000omit";

    /// <summary>Everything stored of the player.</summary>
    public string Stored() => _server.InStore(s => s.DescribeUser(Client.UserNo));

    /// <summary>
    /// Reads the store anew on each call, so a value taken before a command does not show its
    /// effect. To store an edit, use Change.
    /// </summary>
    public JsonObject Record(string name) => _server.InStore(s => s.GetRecord(Client.UserNo, name))!.AsObject();

    /// <summary>
    /// Reading, changing and writing happen in one transaction. The 0 is returned only because
    /// InStore needs a result.
    /// </summary>
    public void Change(string name, Action<JsonObject> change) =>
        _server.InStore(s =>
        {
            var record = s.GetRecord(Client.UserNo, name)!.AsObject();
            change(record);
            s.PutRecord(Client.UserNo, name, record);
            return 0;
        });

    public JsonObject Adventure => Record("battleInfo")["adventure"]!.AsObject();

    public JsonObject Rifts => Record("battleInfo")["rifts"]!.AsObject();

    public void SetProgress(string mode, int clearMapLv) => Change("battleInfo", b => b[mode]!["clear_map_lv"] = clearMapLv);

    public void SetLevel(int lv) => Change(PlayerData.Qix, q => q["lv"] = lv);

    public long RiftsTickets() => _server.InStore(s => s.GetThing(Client.UserNo, PlayerData.StackItems, 20001))!["cnt"]!.GetValue<long>();
}
