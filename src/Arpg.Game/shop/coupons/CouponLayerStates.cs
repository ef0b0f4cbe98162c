namespace Arpg.Game;

/// <summary>The coupon popup over the settings: empty, with a code typed, and refusing an empty code.</summary>
internal sealed class CouponLayerStates : IGalleryStates
{
    public GalleryShelf Shelf => GalleryShelf.Village;

    public void Register(GalleryRegistry states)
    {
        states.Add(MainSceneStates.OverVillage("coupon", ctx => Open(ctx)));
        states.Add(MainSceneStates.OverVillage("coupon-typed", ctx =>
        {
            if (Open(ctx).field is { } field)
            {
                field.Text = "WELCOME2026";
            }
        }));
        states.Add(MainSceneStates.OverVillage("coupon-empty", ctx => Open(ctx).OnClickConfirmBtn()));
    }

    private static CouponLayer Open(GalleryContext ctx)
    {
        ctx.Push<SettingLayer>(UIName.SettingLayer);
        return ctx.Push<CouponLayer>(UIName.CouponLayer);
    }
}
