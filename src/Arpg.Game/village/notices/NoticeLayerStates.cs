using System.Globalization;
using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>The notice board over the village: a notice of every kind and state, and an empty board.</summary>
internal sealed class NoticeLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("notice", ctx => Open(ctx).ResGetNotices(Reply(Sample(ctx.Data.serverTime)))));
        states.Add(MainSceneStates.OverVillage("notice-empty", ctx => Open(ctx).ResGetNotices(Reply("[]"))));
    }

    private static NoticeLayer Open(GalleryContext ctx)
    {
        // Ages are counted back from the server's clock, which the scene browser has not set.
        // The village's own board stays shut: its last automatic opening moves with the clock.
        var data = ctx.Data;
        var time = data.serverTime;
        var prefs = ctx.Host.Services.Preferences;
        var opened = prefs.GetInt(StaticSet.KEY_NOTICE_TIME, 0);
        data.serverTime = Math.Max(time, 1_800_000_000);
        prefs.SetInt(StaticSet.KEY_NOTICE_TIME, data.serverTime);
        ctx.OnLeave(() =>
        {
            data.serverTime = time;
            prefs.SetInt(StaticSet.KEY_NOTICE_TIME, opened);
        });
        var board = ctx.Push<NoticeLayer>(UIName.NoticeLayer);
        board.offline = true;
        return board;
    }

    private static string Sample(int now) => string.Create(CultureInfo.InvariantCulture, $$"""
        [{"type":"Notice","reg_date":{{now - 7200}},"add_text":"","url":"https://example.com/a"},
         {"type":"Notice","reg_date":{{now - 259200}},"add_text":"<b>Costume</b> event","url":"https://example.com/b"},
         {"type":"ServerMaintenance","reg_date":{{now - 3600}},"is_completed":0,"add_date":{{now + 93600}},"add_text":"","url":"https://example.com/c"},
         {"type":"ServerMaintenance","reg_date":{{now - 1800}},"is_completed":0,"add_date":{{now - 900}},"add_text":"","url":"https://example.com/d"},
         {"type":"ServerMaintenance","reg_date":{{now - 604800}},"is_completed":1,"add_date":{{now - 518400}},"add_text":"","url":"https://example.com/e"},
         {"type":"Update","reg_date":{{now - 86400}},"add_text":"1.0.2","url":"https://example.com/f"},
         {"type":"Notice","reg_date":0,"add_text":"Season two","url":"https://example.com/g"}]
        """);

    private static JsonObject Reply(string notices) => JsonNode.Parse("{\"res\":{\"rs\":0,\"notices\":" + notices + "}}")!.AsObject();
}
