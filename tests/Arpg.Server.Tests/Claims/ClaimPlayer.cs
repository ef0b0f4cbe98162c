/*
 * Gives claim tests a signed-in player whose stored state they can set and read without playing
 * for it. SignInAsync logs in over HTTP, and after that the helpers go straight to the server's
 * store under the player's number while Client sends the real commands. Set-up belongs before the
 * command under test, and Rows gives a text to compare before and after.
 */
using System.Text.Json.Nodes;
using Arpg.Server.Tests.Support;
using Arpg.Server.Users;

namespace Arpg.Server.Tests.Claims;

/// <summary>A signed-in new player of the shipped content whose records the test sets straight in the store.</summary>
internal sealed class ClaimPlayer
{
    private readonly ServerFixture _server;

    /// <summary>
    /// Private, so that a player exists only after SignInAsync has logged it in; UserNo is needed
    /// by each store helper.
    /// </summary>
    private ClaimPlayer(ServerFixture server, GameClient client)
    {
        _server = server;
        Client = client;
    }

    public GameClient Client { get; }

    public long UserNo => Client.UserNo;

    /// <summary>
    /// The fixture's clock and not the machine's, so dates set relative to it stay right when a
    /// test moves time on.
    /// </summary>
    public long Now => _server.Clock.Seconds;

    public static async Task<ClaimPlayer> SignInAsync(ServerFixture server, string name)
    {
        var client = server.Client();
        await client.LoginAsync(name);
        return new ClaimPlayer(server, client);
    }

    public JsonNode? Record(string name) => _server.InStore(s => s.GetRecord(UserNo, name));

    public void SetRecord(string name, JsonNode value) => _server.InStore(s =>
    {
        s.PutRecord(UserNo, name, value);
        return 0;
    });

    /// <summary>
    /// A missing record starts as an empty object. Reading and writing are two separate store
    /// calls, so use this for set-up, while no request of the player is running.
    /// </summary>
    public void Edit(string name, Action<JsonObject> edit)
    {
        var record = Record(name)?.AsObject() ?? [];
        edit(record);
        SetRecord(name, record);
    }

    /// <summary>
    /// A key that is absent reads as 0, but the record itself must exist.
    /// </summary>
    public long Top(string key) => Record(PlayerData.Top)![key]?.GetValue<long>() ?? 0;

    /// <summary>
    /// Sets the amount and does not add to it; an earlier stack of the same number is replaced,
    /// type included.
    /// </summary>
    public void SetMaterial(int no, long cnt, string type = "Material") => _server.InStore(s =>
    {
        s.PutThing(UserNo, PlayerData.StackItems, no, new JsonObject { ["i_no"] = no, ["i_type"] = type, ["cnt"] = cnt });
        return 0;
    });

    /// <summary>
    /// A player who holds none may have no row at all, which reads as 0.
    /// </summary>
    public long Material(int no) => _server.InStore(s => s.GetThing(UserNo, PlayerData.StackItems, no))?["cnt"]?.GetValue<long>() ?? 0;

    /// <summary>Sets today's server counts of the daily quests and the claimed ones.</summary>
    public void SetQuests(IReadOnlyDictionary<int, long> counts, params int[] claimed) => Edit("dayQuest", q =>
    {
        var cnts = new JsonObject();
        foreach (var (no, cnt) in counts)
        {
            cnts[no.ToString(System.Globalization.CultureInfo.InvariantCulture)] = cnt;
        }

        // Both lists are replaced whole, so quests left out of the counts have none and earlier
        // claims are forgotten. Other fields of the record stay.
        q["cnts"] = cnts;
        q["claimed"] = new JsonArray(claimed.Select(n => (JsonNode)n).ToArray());
    });

    public void SetEventCnt(int eventNo, long cnt)
    {
        var events = Record("inEvents")!.AsArray();
        // Throws when the player has no such event. The whole "user" object is replaced, so only
        // the count remains in it.
        events.OfType<JsonObject>().First(e => e["no"]!.GetValue<long>() == eventNo)["user"] = new JsonObject { ["cnt"] = cnt };
        SetRecord("inEvents", events);
    }

    /// <summary>The number of the player's mail whose message starts with <paramref name="prefix"/>.</summary>
    public long MailIdx(string prefix) => _server.InStore(s => s.GetThings(UserNo, "post")
        .First(m => m["msg"]!.GetValue<string>().StartsWith(prefix, StringComparison.Ordinal))["idx"]!.GetValue<long>());

    public void MailEdit(string prefix, Action<JsonObject> edit)
    {
        var idx = MailIdx(prefix);
        // The mail is read, changed and put back inside one store call; its number is looked up
        // beforehand.
        _server.InStore(s =>
        {
            var mail = s.GetThing(UserNo, "post", idx)!;
            edit(mail);
            s.PutThing(UserNo, "post", idx, mail);
            return 0;
        });
    }

    /// <summary>Every record and thing of the player, as text.</summary>
    public string Rows() => _server.InStore(s => s.DescribeUser(UserNo));
}
