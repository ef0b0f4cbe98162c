/*
 * Registers the gallery state that opens the gambler's menu, setting npcType before UpdateUI
 * because the rows are chosen from it.
 */
namespace Arpg.Game;

/// <summary>The gambler's short menu over the village.</summary>
internal sealed class NpcShortLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states) =>
        states.Add(MainSceneStates.OverVillage("npc-gamble", ctx =>
        {
            var menu = ctx.Push<NpcShortLayer>(UIName.NpcShortLayer);
            menu.npcType = GameEnum.NpcType.Gamble;
            menu.UpdateUI();
        }));
}
