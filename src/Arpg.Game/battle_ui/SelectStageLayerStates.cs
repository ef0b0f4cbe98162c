using System.Globalization;

namespace Arpg.Game;

/// <summary>The stage selection's adventure tab with the sample tables' stages, on its stand-in.</summary>
internal sealed class SelectStageLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Battle;

    public void Register(GalleryRegistry states) =>
        states.Add(MainSceneStates.OverVillage("select-stage", SelectStage));

    private static void SelectStage(GalleryContext ctx)
    {
        var a = ctx.User.adventureInfo;
        var lines = new List<string>
        {
            string.Format(CultureInfo.InvariantCulture, "Adventure tab: tickets x{0} of {1}", a.ticket, a.maxTicket),
        };
        // Sorting by number fixes which stages appear, whatever the table's own order; a table
        // with fewer than six lists them all.
        foreach (var stage in ctx.Data.cfgAdventures.Values.OrderBy(s => s.no).Take(6))
        {
            lines.Add(string.Format(CultureInfo.InvariantCulture, "  Act {0}-{1}: {2}", stage.act, stage.stage, stage.GetName()));
        }

        var layer = ctx.StandIn<SelectStageLayer>(UIName.SelectStageLayer, lines);
        layer.tabIdx = 0;
        layer.adventurePanel = layer.GameObject.AddComponent<SelectAdventurePanel>();
        // Comes last because UpdateTicket acts only on tab 0 and reaches the panel through
        // adventurePanel.
        layer.UpdateTicket();
    }
}
