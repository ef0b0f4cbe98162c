/*
 * Registers two gallery states for another player's profile, one fully shown and one with skills
 * and items hidden. Both push the real layer and hand a built JSON reply straight to its response
 * handler, so the usual parsing and drawing run without this class sending a request.
 */
using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>Another player's profile over the ranking: everything shown, and with skills and items hidden.</summary>
internal sealed class TargetUserInfoLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("profile", ctx => Open(ctx, true)));
        states.Add(MainSceneStates.OverVillage("profile-hidden", ctx => Open(ctx, false)));
    }

    private static void Open(GalleryContext ctx, bool open)
    {
        var layer = ctx.Push<TargetUserInfoLayer>(UIName.TargetUserInfoLayer);
        // The reply's rs is 0, so the handler passes its alert branch and goes on to fill and draw
        // the profile.
        layer.ResGetTargetUserInfo(Reply(open));
    }

    internal static JsonObject Reply(bool open) => JsonNode.Parse("{\"res\":{\"rs\":0,\"tUser\":" + Viewed(open) + "}}")!.AsObject();

    /// <summary>
    /// The flags and the arrays must agree: a hidden part has flag 0 and an empty array. Both
    /// skills variants also carry the brace that closes unitInfo, so neither may drop it.
    /// </summary>
    private static string Viewed(bool open) =>
        "{\"user_no\":5002,\"nick\":\"Willowmere\",\"is_open_skill\":" + (open ? 1 : 0) + ",\"is_open_item\":" + (open ? 1 : 0) + ","
        + "\"battleInfo\":{\"invasion\":{\"i_page\":1,\"s_page\":1}},"
        + "\"rankInfo\":{\"adventure\":{\"tier\":3,\"rank\":4}},"
        + "\"unitInfo\":{\"qix\":{\"gender\":\"F\",\"lv\":42,\"max_lv\":100},"
        + (open ? "\"skills\":[{\"s_no\":1,\"user_no\":5002,\"s_lvs\":[3,3,3],\"slot_nos\":[11,11,11]}]}," : "\"skills\":[]},")
        + (open
            ? "\"items\":[{\"idx\":71,\"user_no\":5002,\"i_no\":1003,\"i_type\":\"Equipment\",\"grade\":3,\"lv\":15,\"cnt\":1,\"i_pos\":1,\"i_pages\":[1,1,1],\"i_state\":0,\"is_lock\":0,\"isNew\":0,\"del_date\":0,\"base_propts\":[{\"no\":1,\"val1\":9,\"val2\":0,\"val3\":0}],\"add_propts\":[]}],"
            : "\"items\":[],")
        + "\"costumes\":[],\"costumeSets\":[]}";
}
