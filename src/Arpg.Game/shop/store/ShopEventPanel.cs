using System.Numerics;
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The event tab: the mileage advert (product 10000) first, its gauge of twelve steps; every step flies gems
/// from the step's picture, the twelfth opens the completion reward.
/// </summary>
public sealed class ShopEventPanel : ShopAdvertPanel
{
    public const float SlotGap = 20f;

    public RectTransform? contentRectTr;

    protected override int ProdNo => ShopSlot.MileageProd;

    protected override string AdType => "Mileage";

    protected override int AdvertsLeft(AdChk adChk) => adChk.mileCnt;

    /// <summary>The height of the scrolled content: the mileage slot, then every further slot and a gap.</summary>
    public static float ContentHeight(IEnumerable<(int ProdNo, float Height)> slots)
    {
        ArgumentNullException.ThrowIfNull(slots);
        var h = 0f;
        foreach (var (no, height) in slots)
        {
            h = no == ShopSlot.MileageProd ? height : h + height + SlotGap;
        }

        return h;
    }

    /// <summary>The step picture the gems of a step fly from: the step just reached, kept to the pictures there are.</summary>
    public static int StepThumIndex(int mileTotalCnt, int thumCount) => Math.Clamp(mileTotalCnt - 1, 0, Math.Max(thumCount - 1, 0));

    public override void UpdateUI()
    {
        base.UpdateUI();
        if (contentRectTr is null)
        {
            return;
        }

        var h = 0f;
        foreach (var slot in shopSlots)
        {
            if (slot?.frameRectTr is { } frame)
            {
                h = slot.prodNo == ShopSlot.MileageProd ? frame.SizeDelta.Y : h + frame.SizeDelta.Y + SlotGap;
            }
        }

        contentRectTr.SizeDelta = new Vector2(contentRectTr.SizeDelta.X, h);
    }

    protected override void OnRewarded(JsonObject root)
    {
        var total = MN_Data.Cfg.user!.adChk.mileTotalCnt;
        if (total > 0)
        {
            if (selectedSlot is { cfg: { } cfg } slot && slot.thumImgs.Length > 0
                && slot.thumImgs[StepThumIndex(total, slot.thumImgs.Length)] is { } thum)
            {
                shopLayer?.IActMakeCurrencys(GameEnum.Currency.Gem, thum.Transform, cfg.rwds.Count > 0 ? cfg.rwds[0].cnt : 0);
            }
            else
            {
                shopLayer?.UpdateTop();
            }

            return;
        }

        ShopResults.AddAndOpen(root);
        shopLayer?.UpdateTop();
    }
}
