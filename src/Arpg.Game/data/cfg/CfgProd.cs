using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One row of CFG_PROD: a shop product, its tab, rewards, limit and price.</summary>
public sealed class CfgProd
{
    public int no;
    public ProdCategory category;
    public int order;
    public List<Rwd> rwds = null!;
    public int limitCnt;
    public ProdPriceType priceType;
    public int price;
    private string prodId = "";
    public int imgNo;
    public bool isShow;

    public string ProdId => prodId;

    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads one row through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        no = root.Int("no");
        category = ReplaceProdCategoryFromString(root.Str("category"));
        order = root.Int("is_order");
        (rwds ??= []).Clear();
        ViewLists.ReadObjects(root.Arr("rwds"), "rwds", rwds);

        limitCnt = root.Int("limit_cnt");
        priceType = ReplaceProdPriceTypeFromString(root.Str("p_price_type"));
        price = root.Int("p_price");
        prodId = root.TryStr("p_id", out var id) ? id : "";
        imgNo = root.Int("img_no");
        isShow = root.Flag("is_show");
    }

    public string GetNameText() => MN_Local.Localize("CFG_PROD_NAME_" + CfgRef.Num(no));

    public Color GetNameColor() => category == ProdCategory.ShopCostume
        ? no switch
        {
            100 => StaticSet.COLOR_ITEM_GRADE_2,
            101 => StaticSet.COLOR_ITEM_GRADE_3,
            _ => StaticSet.COLOR_LIGHT_WHITE,
        }
        : StaticSet.COLOR_LIGHT_WHITE;

    /// <summary>
    /// The description. The limited gem pack's text is a pattern of how many of the own player's packs were
    /// taken and how long the offer lasts (its end date against the server time).
    /// </summary>
    public string GetDescText() => GetDescText(MN_Data.Cfg.user?.purchaseChk ?? new PurchaseChk());

    /// <summary>The description, with the given purchase record's limited gem pack where the product is that pack.</summary>
    public string GetDescText(PurchaseChk purchaseChk) => GetDescText(purchaseChk.gemLimitCnt, purchaseChk.gemLimitDate, MN_Data.Cfg.serverTime);

    internal string GetDescText(int gemLimitCnt, int gemLimitDate, int serverTime)
    {
        var key = "CFG_PROD_DESC_" + CfgRef.Num(no);
        return prodId == "qix_gem_limit"
            ? MN_Local.Localize(key, gemLimitCnt, Util.ConvertSecondToStringDayAsRemainTime2(gemLimitDate - serverTime))
            : MN_Local.Localize(key);
    }

    public string GetPriceText() => price.ToString(CultureInfo.InvariantCulture);
}
