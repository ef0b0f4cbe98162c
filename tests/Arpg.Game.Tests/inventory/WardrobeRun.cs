using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Engine.Testing;
using Arpg.Server.Data;
using Microsoft.Extensions.DependencyInjection;

namespace Arpg.Game.Tests;

/// <summary>
/// A game signed in to the real local server with the inventory's templates: the test writes the player's rows
/// on the server, then the own user is read from the server's pages as the start-up reads them.
/// </summary>
internal static class WardrobeRun
{
    public static TestGame Start(TestServer server, Action<Store, int> seed)
    {
        var f = TestGame.Create().Screens().Tables().Texts().Art().LocalServer(server).Build();
        InventoryScreens.Register(f.Host);
        var user = f.Data.user = new User();
        user.ResetData(true);
        var lgn = GrowthRun.Await(f, f.Send("lgn", d =>
        {
            MN_Net.AddParam(d, "id", Guid.NewGuid().ToString("D"));
            MN_Net.AddParam(d, "em", "");
        }));
        var own = lgn["res"]!["user"]!.AsObject();
        user.userNo = own["user_no"]!.GetValue<int>();
        user.userToken = own["token"]!.GetValue<string>();
        Db(server).InTransaction(s =>
        {
            seed(s, user.userNo);
            return 0;
        });
        GrowthRun.Read(f);
        return f;
    }

    public static JsonObject? Stored(TestServer server, int userNo, string kind, long key) =>
        Db(server).InTransaction(s => s.GetThing(userNo, kind, key));

    public static JsonObject Top(TestServer server, int userNo) =>
        Db(server).InTransaction(s => s.GetRecord(userNo, "top")!.AsObject());

    public static void SetTop(Store s, int userNo, string key, long value)
    {
        var top = s.GetRecord(userNo, "top")!.AsObject();
        top[key] = value;
        s.PutRecord(userNo, "top", top);
    }

    public static void SetQix(Store s, int userNo, string key, long value)
    {
        var qix = s.GetRecord(userNo, "qix")!.AsObject();
        qix[key] = value;
        s.PutRecord(userNo, "qix", qix);
    }

    /// <summary>The button at a path of child names under a screen's root.</summary>
    public static Button Button(Component screen, params string[] path)
    {
        var t = screen.Transform;
        foreach (var name in path)
        {
            t = t.Find(name) ?? throw new InvalidOperationException("No child " + name + " under " + t.GameObject.Name);
        }

        return t.GameObject.GetComponent<Button>() ?? throw new InvalidOperationException(t.GameObject.Name + " is no button");
    }

    /// <summary>Taps and lets the reply come back and be handled.</summary>
    public static void TapAndSettle(TestGame f, Component widget)
    {
        f.Tap(widget);
        GrowthRun.Settle(f);
    }

    public static T Top<T>(TestGame f)
        where T : Component => f.Layers.TopLayer.GetComponent<T>()!;

    private static GameDatabase Db(TestServer server) => server.Server.Services.GetRequiredService<GameDatabase>();
}
