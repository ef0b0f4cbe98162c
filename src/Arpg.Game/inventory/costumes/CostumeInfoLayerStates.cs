namespace Arpg.Game;

/// <summary>The costume tab under each filter, the head filter from an empty worn slot, and the costume popup of a worn and of an unworn piece.</summary>
internal sealed class CostumeInfoLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("inven-costume", ctx => ChangeMaterialLayerStates.InvenTab(ctx, 2)));
        states.Add(MainSceneStates.OverVillage("inven-costume-head", ctx =>
            ChangeMaterialLayerStates.InvenTab(ctx, 2).costumePanel?.GetComponent<InvenCostumePanel>()?.OnClickTabBtn(1)));
        states.Add(MainSceneStates.OverVillage("costume-info-worn", ctx => Info(ctx, 1)));
        states.Add(MainSceneStates.OverVillage("costume-info-unworn", ctx => Info(ctx, 100000)));
    }

    private static void Info(GalleryContext ctx, int no)
    {
        var panel = ChangeMaterialLayerStates.InvenTab(ctx, 2).costumePanel?.GetComponent<InvenCostumePanel>();
        if (panel is not null && ctx.User.costumes.TryGetValue(no, out var costume))
        {
            var info = ctx.Push<CostumeInfoLayer>(UIName.CostumeInfoLayer);
            info.InitData(costume, panel.CallbackForCostumeInfoLayer);
            info.UpdateUI();
        }
    }
}
