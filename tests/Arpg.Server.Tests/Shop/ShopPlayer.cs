using System.Text.Json.Nodes;
using Arpg.Server.Tests.Support;
using Arpg.Server.Users;

namespace Arpg.Server.Tests.Shop;

/// <summary>
/// A signed-in player on the shipped content with its advert, booster and pass records set straight in the
/// store: 39 gems, no gem, mileage or ticket advert left, no advert experience booster left but two for gems,
/// the advert drop booster running, and day 5 of the pass received exactly a day ago.
/// </summary>
internal sealed class ShopPlayer
{
    private readonly ServerFixture _server;

    private ShopPlayer(ServerFixture server, GameClient client)
    {
        _server = server;
        Client = client;
    }

    public GameClient Client { get; }

    public long UserNo => Client.UserNo;

    public long Now => _server.Clock.Seconds;

    public static async Task<ShopPlayer> SignInAsync(ServerFixture server, string name)
    {
        var client = server.Client();
        await client.LoginAsync(name);
        var player = new ShopPlayer(server, client);
        var now = player.Now;
        player.SetTop("gem", 39);
        player.SetTop("gem_daily_cnt", 5);
        player.SetTop("gem_daily_date", now - 86400);
        player.Merge("adChk", new JsonObject
        {
            ["gem_cnt"] = 0, ["gem_reset_date"] = now + 3600,
            ["mile_cnt"] = 0, ["mile_reset_date"] = now + 3600, ["mile_total_cnt"] = 3,
            ["ticket_cnt"] = 0, ["ticket_reset_date"] = now + 3600,
        });
        player.Merge("boosterChk", new JsonObject
        {
            ["exp_ad_cnt"] = 0, ["exp_ad_reset_date"] = now + 3600, ["exp_ad_limit_date"] = 0,
            ["exp_gem_cnt"] = 2, ["exp_gem_reset_date"] = now + 3600, ["exp_gem_limit_date"] = 0,
            ["drop_ad_limit_date"] = now + 60, ["drop_gem_limit_date"] = 0,
        });
        return player;
    }

    public void SetTop(string key, long value) => _server.InStore(s =>
    {
        var top = s.GetRecord(UserNo, PlayerData.Top)!.AsObject();
        top[key] = value;
        s.PutRecord(UserNo, PlayerData.Top, top);
        return 0;
    });

    /// <summary>Sets members of a record, keeping the others.</summary>
    public void Merge(string record, JsonObject values) => _server.InStore(s =>
    {
        var r = s.GetRecord(UserNo, record) as JsonObject ?? [];
        foreach (var (k, v) in values)
        {
            r[k] = v?.DeepClone();
        }

        s.PutRecord(UserNo, record, r);
        return 0;
    });

    public long Top(string key) => _server.InStore(s => s.GetRecord(UserNo, PlayerData.Top)!.AsObject()[key]!.GetValue<long>());

    public long Member(string record, string key) => _server.InStore(s => s.GetRecord(UserNo, record)!.AsObject()[key]?.GetValue<long>() ?? 0);

    public long Stack(long itemNo) => _server.InStore(s => s.GetThing(UserNo, PlayerData.StackItems, itemNo)?["cnt"]?.GetValue<long>() ?? 0);

    public long Costume(long no) => _server.InStore(s => s.GetThing(UserNo, PlayerData.Costumes, no)?["cnt"]?.GetValue<long>() ?? 0);

    /// <summary>Every record and thing of the player, as text.</summary>
    public string Rows() => _server.InStore(s => s.DescribeUser(UserNo));
}
