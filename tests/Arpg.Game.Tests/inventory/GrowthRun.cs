using System.Text.Json.Nodes;
using Arpg.Engine.Testing;
using Arpg.Server.Data;
using Microsoft.Extensions.DependencyInjection;

namespace Arpg.Game.Tests;

/// <summary>
/// A game signed in to the real local server with the growth screens' real templates: the test sets the
/// character's rows on the server, then the own user is read from the server's pages as the start-up reads them.
/// </summary>
internal static class GrowthRun
{
    public static TestGame Start(TestServer server, Action<JsonObject> qix, long scrolls = 0, params (int No, int[] Lvs, int[] Slots)[] skills)
    {
        var f = TestGame.Create().Screens().Tables().Texts().Art().LocalServer(server).Build();
        GrowthScreens.Register(f.Host);
        var user = f.Data.user = new User();
        user.ResetData(true);
        var lgn = Await(f, f.Send("lgn", d =>
        {
            MN_Net.AddParam(d, "id", Guid.NewGuid().ToString("D"));
            MN_Net.AddParam(d, "em", "");
        }));
        var own = lgn["res"]!["user"]!.AsObject();
        user.userNo = own["user_no"]!.GetValue<int>();
        user.userToken = own["token"]!.GetValue<string>();
        Seed(server, user.userNo, qix, scrolls, skills);
        Read(f);
        return f;
    }

    /// <summary>Reads every page of the own user from the server again.</summary>
    public static void Read(TestGame f)
    {
        var user = f.User;
        for (var step = 1; step <= 5; step++)
        {
            var page = Await(f, f.Send("gud", d => MN_Net.AddParam(d, "step", step)));
            if (page["res"]!["user"] is JsonObject u)
            {
                user.SetJsonData(u, GameEnum.BattleMode.Village, false);
            }
        }

        user.unitInfo.SetData(user);
    }

    /// <summary>Frames run until the request's reply has been handled.</summary>
    public static JsonObject Await(TestGame f, List<JsonObject> roots)
    {
        f.Host.PumpIo();
        return roots.Count > 0 ? roots[0] : throw new InvalidOperationException("The request got no reply.");
    }

    /// <summary>Frames run until no request is on its way.</summary>
    public static void Settle(TestGame f)
    {
        f.Host.PumpIo();
        f.Host.RunFrames(2);
    }

    /// <summary>The character's stored "qix" record on the server.</summary>
    public static JsonObject StoredQix(TestServer server, int userNo) =>
        Db(server).InTransaction(s => s.GetRecord(userNo, "qix")!.AsObject());

    private static GameDatabase Db(TestServer server) => server.Server.Services.GetRequiredService<GameDatabase>();

    private static void Seed(TestServer server, int userNo, Action<JsonObject> qix, long scrolls, (int No, int[] Lvs, int[] Slots)[] skills) =>
        Db(server).InTransaction(s =>
        {
            var record = s.GetRecord(userNo, "qix")!.AsObject();
            qix(record);
            s.PutRecord(userNo, "qix", record);
            s.PutThing(userNo, "stack", 20103, new JsonObject { ["i_no"] = 20103, ["i_type"] = "Material", ["cnt"] = scrolls });
            foreach (var (no, lvs, slots) in skills)
            {
                s.PutThing(userNo, "skill", no, new JsonObject
                {
                    ["s_no"] = no,
                    ["user_no"] = userNo,
                    ["s_lvs"] = new JsonArray(lvs.Select(v => (JsonNode)v).ToArray()),
                    ["slot_nos"] = new JsonArray(slots.Select(v => (JsonNode)v).ToArray()),
                });
            }

            return 0;
        });
}
