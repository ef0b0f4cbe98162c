using System.Globalization;

namespace Arpg.Game;

/// <summary>The result screen's stand-in after an adventure and after an Invasion attack, with rewards of the sample tables.</summary>
internal sealed class ResultLayerStates : IGalleryStates
{
    // Reward numbers of the sample tables and their counts.
    private static readonly (int No, int Cnt)[] AdventureRewards = [(1, 2480), (2, 15), (3, 340)];
    private static readonly (int No, int Cnt)[] InvasionRewards = [(1, 1200), (2, 5)];

    public GalleryShelf Shelf => GalleryShelf.Battle;

    public void Register(GalleryRegistry states)
    {
        states.Add("result-adventure", ctx => Result(ctx, ResultLayer.Type.Adventure, AdventureRewards));
        states.Add("result-invasion", ctx => Result(ctx, ResultLayer.Type.Invasion, InvasionRewards));
    }

    private static void Result(GalleryContext ctx, ResultLayer.Type type, (int No, int Cnt)[] rewards)
    {
        ctx.Backdrop("bg_scene_" + (type == ResultLayer.Type.Invasion ? "invasion" : "act_1"), caption: null);
        var lines = new List<string> { "Result: " + type, "Rewards:" };
        foreach (var (no, cnt) in rewards)
        {
            // A reward number missing from the table is skipped, so the list gets shorter instead
            // of the state failing.
            if (ctx.Data.cfgRwds.TryGetValue(no, out var row))
            {
                var rwd = new Rwd { cfg = row, cnt = cnt };
                lines.Add("  " + rwd.GetNameText() + " x" + rwd.GetCntText());
            }
        }

        var a = type == ResultLayer.Type.Invasion ? ctx.User.invasionInfo.ticket : ctx.User.adventureInfo.ticket;
        lines.Add("Tickets left: " + a.ToString(CultureInfo.InvariantCulture));
        var result = ctx.StandIn<ResultLayer>(UIName.ResultLayer, lines);
        // The type must be set before UpdateTicket, which branches on it and does nothing for
        // None, the field's default.
        result.type = type;
        result.UpdateTicket();
    }
}
