using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>The gem tab: gems for watching an advert (product 8); each reward flies its gems from the slot's picture.</summary>
public sealed class ShopGemPanel : ShopAdvertPanel
{
    protected override int ProdNo => ShopSlot.GemAdProd;

    protected override string AdType => "Gem";

    protected override int AdvertsLeft(AdChk adChk) => adChk.gemCnt;

    protected override void OnRewarded(JsonObject root)
    {
        if (selectedSlot is not { cfg: { } cfg } slot || slot.thumImgs.Length == 0 || slot.thumImgs[0] is not { } thum)
        {
            shopLayer?.UpdateTop();
            return;
        }

        foreach (var r in cfg.rwds)
        {
            shopLayer?.IActMakeCurrencys(GameEnum.Currency.Gem, thum.Transform, r.cnt);
        }
    }
}
