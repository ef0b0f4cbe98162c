/*
 * Registers four gallery views of the ranking screen and fills them without a server. Each pushes
 * a RankLayer through Open, which sets mode, tabs and panels but sends no request, then hands a
 * made-up JSON reply to a panel's response handler, so the handler parses and draws it like a
 * server's answer. The replies carry rs 0, since RankPanel shows an alert and stops on any other
 * value.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>The ranking screen: the Adventure top with the player's own row, Rifts around the player, an empty list, and the Invasion panel.</summary>
internal sealed class RankLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("rank-adventure", ctx => Open(ctx, GameEnum.BattleMode.Adventure).adventurePanel!.ResRankInfo(Reply(ctx, "adventure", 24, true))));
        states.Add(MainSceneStates.OverVillage("rank-rifts", ctx =>
        {
            var rank = Open(ctx, GameEnum.BattleMode.Rifts);
            // Set by hand, because OnClickTabBtn would also run UpdateContent and ask for a list;
            // Open painted the tabs before this change, hence the second UpdateTab.
            rank.tabIdx = 1;
            rank.UpdateTab();
            rank.riftsPanel!.ResRankInfo(Reply(ctx, "rifts", 12, false));
        }));
        // Rank 0 and map_lv 0 turn the header's values into "-", and the empty ranks array
        // switches the empty text on.
        states.Add(MainSceneStates.OverVillage("rank-empty", ctx => Open(ctx, GameEnum.BattleMode.Adventure).adventurePanel!.ResRankInfo(
            JsonNode.Parse("{\"res\":{\"rs\":0,\"user\":{\"rankInfo\":{\"adventure\":{\"rank\":0,\"tier\":9,\"map_lv\":0}}},\"ranks\":[]}}")!.AsObject())));
        states.Add(MainSceneStates.OverVillage("rank-invasion", ctx =>
        {
            var rank = Open(ctx, GameEnum.BattleMode.Adventure);
            // ShowPanels has just shown the Adventure panel and leaves the Invasion one alone, so
            // both are switched here.
            rank.adventurePanel!.GameObject.SetActive(false);
            var panel = rank.invasionPanel!;
            panel.GameObject.SetActive(true);
            var ranks = new StringBuilder();
            for (var i = 1; i <= 12; i++)
            {
                ranks.Append(i > 1 ? "," : "").Append(CultureInfo.InvariantCulture, $"{{\"user_no\":{5000 + i},\"nick\":\"Guard{i}\",\"rank\":{i},\"tier\":{Math.Max(1, 9 - i)},\"score\":{1600 - i * 40}}}");
            }

            var end = ctx.Data.serverTime + 2 * 86400 + 3 * 3600 + 4 * 60 + 5;
            panel.ResGetInvasionRankInfo(JsonNode.Parse(string.Create(CultureInfo.InvariantCulture,
                $"{{\"res\":{{\"rs\":0,\"seasonInfo\":{{\"season\":3,\"end_date\":{end}}},\"ranks\":[{ranks}]}}}}"))!.AsObject());
        }));
    }

    private static RankLayer Open(GalleryContext ctx, GameEnum.BattleMode mode)
    {
        // As the screen opens on its first tab, with the reply handed in instead of asked for.
        var rank = ctx.Push<RankLayer>(UIName.RankLayer);
        rank.SetMode(mode);
        rank.UpdateTab();
        rank.ShowPanels();
        var progress = (ctx.User.adventureInfo, ctx.User.riftsInfo);
        // Read before 19 and 7 overwrite them, to be put back on leaving. The header takes its
        // stage from these records, not from the reply's map_lv.
        var cleared = (progress.adventureInfo.clearMapLv, progress.riftsInfo.clearMapLv);
        (progress.adventureInfo.clearMapLv, progress.riftsInfo.clearMapLv) = (19, 7);
        ctx.OnLeave(() => (progress.adventureInfo.clearMapLv, progress.riftsInfo.clearMapLv) = cleared);
        return rank;
    }

    private static JsonObject Reply(GalleryContext ctx, string mode, int count, bool withOwn)
    {
        var now = ctx.Data.serverTime;
        var rows = new StringBuilder();
        string[] nicks = ["Brambleheart", "Cinderfox", "<b>Bold</b>Nick", "Stonejaw", "Rookfeather", "Ashgrove", "Fenwhisper", "Graniteye"];
        for (var i = 1; i <= count; i++)
        {
            // Row 5 is the player's, and the own line below must agree with it: tier 1 + 5 / 3 =
            // 2, level 24 - 5 = 19, time 40 + 5 * 3.5 = 57.5, age 5 * 3600 = 18000 s.
            var userNo = withOwn && i == 5 ? ctx.User.userNo : 5000 + i;
            var nick = withOwn && i == 5 ? ctx.User.nick : nicks[i % nicks.Length];
            // The last row gets level 0, which RankText.Stage writes as "-".
            var mapLv = i == count ? 0 : Math.Max(1, 24 - i);
            // The invariant culture keeps a point in times such as 43.5; a decimal comma would
            // break the JSON.
            rows.Append(i > 1 ? "," : "").Append(CultureInfo.InvariantCulture,
                $"{{\"user_no\":{userNo},\"nick\":\"{nick}\",\"rank\":{i},\"tier\":{Math.Min(9, 1 + i / 3)},\"map_lv\":{mapLv},\"battle_time\":{40 + i * 3.5},\"upd_date\":{now - i * 3600}}}");
        }

        var own = withOwn ? $"{{\"rank\":5,\"tier\":2,\"map_lv\":19,\"battle_time\":57.5,\"upd_date\":{now - 18000}}}" : "{\"rank\":0,\"tier\":9,\"map_lv\":0}";
        return JsonNode.Parse(string.Create(CultureInfo.InvariantCulture,
            $"{{\"res\":{{\"rs\":0,\"user\":{{\"rankInfo\":{{\"{mode}\":{own}}}}},\"ranks\":[{rows}]}}}}"))!.AsObject();
    }
}
