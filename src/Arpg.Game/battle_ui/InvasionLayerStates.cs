using System.Globalization;

namespace Arpg.Game;

/// <summary>The Invasion screen's attack tab with the sample player's tickets and record, on its stand-in.</summary>
internal sealed class InvasionLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Battle;

    public void Register(GalleryRegistry states) =>
        states.Add(MainSceneStates.OverVillage("invasion", Invasion));

    private static void Invasion(GalleryContext ctx)
    {
        var info = ctx.User.invasionInfo;
        var layer = ctx.StandIn<InvasionLayer>(UIName.InvasionLayer,
        [
            string.Format(CultureInfo.InvariantCulture, "Attack tab: tickets x{0} of {1}", info.ticket, info.maxTicket),
            string.Format(CultureInfo.InvariantCulture, "Wins: {0} attacking, {1} defending", info.atkWin, info.defWin),
        ]);
        layer.tabIdx = 0;
        // The layer does not create its own panel, so attackPanel would stay null without this;
        // tab 0 is the attack tab it belongs to.
        layer.attackPanel = layer.GameObject.AddComponent<InvasionAttackPanel>();
    }
}
