using System.Text.Json.Nodes;
using Arpg.Server.Tests.Support;
using Arpg.Server.Users;

namespace Arpg.Server.Tests.Growth;

/// <summary>
/// A signed-in player on the shipped content whose character, skills and reset scrolls a test sets
/// straight in the store, with a snapshot of those rows to prove a refusal changed nothing.
/// </summary>
internal sealed class GrowthPlayer
{
    private readonly ServerFixture _server;

    private GrowthPlayer(ServerFixture server, GameClient client)
    {
        _server = server;
        Client = client;
    }

    public GameClient Client { get; }

    public static async Task<GrowthPlayer> SignInAsync(ServerFixture server, string name)
    {
        var client = server.Client();
        await client.LoginAsync(name);
        return new GrowthPlayer(server, client);
    }

    /// <summary>Changes members of the character's "qix" record.</summary>
    public void SetQix(params (string Key, long Value)[] members) =>
        _server.InStore(s =>
        {
            var qix = s.GetRecord(Client.UserNo, PlayerData.Qix)!.AsObject();
            foreach (var (key, value) in members)
            {
                qix[key] = value;
            }

            s.PutRecord(Client.UserNo, PlayerData.Qix, qix);
            return 0;
        });

    /// <summary>Stores a learned skill with its three page levels and slots.</summary>
    public void SetSkill(int skillNo, int[] lvs, int[] slots) =>
        _server.InStore(s =>
        {
            s.PutThing(Client.UserNo, PlayerData.Skills, skillNo, new JsonObject
            {
                ["s_no"] = skillNo,
                ["user_no"] = Client.UserNo,
                ["s_lvs"] = new JsonArray(lvs.Select(v => (JsonNode)v).ToArray()),
                ["slot_nos"] = new JsonArray(slots.Select(v => (JsonNode)v).ToArray()),
            });
            return 0;
        });

    public void SetScrolls(long count) =>
        _server.InStore(s =>
        {
            s.PutThing(Client.UserNo, PlayerData.StackItems, 20103, new JsonObject { ["i_no"] = 20103, ["i_type"] = "Material", ["cnt"] = count });
            return 0;
        });

    public JsonObject Qix() => _server.InStore(s => s.GetRecord(Client.UserNo, PlayerData.Qix)!.AsObject());

    public long Scrolls() => _server.InStore(s => s.GetThing(Client.UserNo, PlayerData.StackItems, 20103)?["cnt"]?.GetValue<long>() ?? 0);

    /// <summary>The stored levels and slots of one skill on each page, or null when not learned.</summary>
    public (long[] Lvs, long[] Slots)? Skill(int skillNo) => _server.InStore(s =>
        s.GetThing(Client.UserNo, PlayerData.Skills, skillNo) is { } o
            ? ((long[] Lvs, long[] Slots)?)(Pages(o["s_lvs"]), Pages(o["slot_nos"]))
            : null);

    /// <summary>Every row the growth commands write for this player, as text.</summary>
    public string Rows() => _server.InStore(s =>
        s.GetRecord(Client.UserNo, PlayerData.Qix)!.ToJsonString()
        + string.Concat(s.GetThings(Client.UserNo, PlayerData.Skills).Select(t => t.ToJsonString()))
        + string.Concat(s.GetThings(Client.UserNo, PlayerData.StackItems).Select(t => t.ToJsonString())));

    private static long[] Pages(JsonNode? node) => node!.AsArray().Select(v => v!.GetValue<long>()).ToArray();
}
