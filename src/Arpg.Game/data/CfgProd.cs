/*
 * Holds one shop product row and produces the texts and colour the shop shows for it. SetJsonData
 * fills the row, including its list of rewards; the text methods then look up entries by the
 * product's number, and the description may also depend on purchase data and server time.
 */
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

    public void SetJsonData(JsonObject root)
    {
        no = JsonRead.Int(root, "no");
        category = ReplaceProdCategoryFromString(JsonRead.Str(root, "category"));
        order = JsonRead.Int(root, "is_order");
        (rwds ??= []).Clear();
        var arr = JsonRead.Arr(root, "rwds");
        for (var i = 0; i < arr.Count; i++)
        {
            var obj = JsonRead.ObjAt(arr, i, "rwds");
            var r = new Rwd();
            try
            {
                r.SetJsonData(obj);
            }
            catch (CfgReadException e)
            {
                // Adds the reward's index to the error, so that the message points at the entry in
                // rwds and not just at a key inside it.
                throw e.Under(CfgRef.Index("rwds", i));
            }

            rwds.Add(r);
        }

        limitCnt = JsonRead.Int(root, "limit_cnt");
        priceType = ReplaceProdPriceTypeFromString(JsonRead.Str(root, "p_price_type"));
        price = JsonRead.Int(root, "p_price");
        // A product without p_id gets an empty id, so ProdId is not null.
        prodId = JsonRead.TryStr(root, "p_id", out var id) ? id : "";
        imgNo = JsonRead.Int(root, "img_no");
        isShow = JsonRead.Flag(root, "is_show");
    }

    public string GetNameText() => MN_Local.Localize("CFG_PROD_NAME_" + CfgRef.Num(no));

    /// <summary>
    /// The numbers count only within the costume category; a product 100 of another category keeps
    /// the light white.
    /// </summary>
    public Color GetNameColor() => category == ProdCategory.ShopCostume
        ? no switch
        {
            100 => StaticSet.COLOR_ITEM_GRADE_2,
            101 => StaticSet.COLOR_ITEM_GRADE_3,
            _ => StaticSet.COLOR_LIGHT_WHITE,
        }
        : StaticSet.COLOR_LIGHT_WHITE;

    /// <summary>
    /// The description. The limited gem pack's text is a pattern of how many were taken and how long the
    /// offer lasts (its end date against the server time).
    /// </summary>
    public string GetDescText(PurchaseChk purchaseChk) => GetDescText(purchaseChk.gemLimitCnt, purchaseChk.gemLimitDate, MN_Data.Cfg.serverTime);

    /// <summary>
    /// Takes plain values, so the text depends on its arguments and the row, not on the global
    /// server time.
    /// </summary>
    internal string GetDescText(int gemLimitCnt, int gemLimitDate, int serverTime)
    {
        var key = "CFG_PROD_DESC_" + CfgRef.Num(no);
        // Only this product's text has places for values. With an end date of 5000 and a server
        // time of 1400, ClockText gets 3600; once the date has passed it gets a negative number.
        return prodId == "qix_gem_limit"
            ? MN_Local.Localize(key, gemLimitCnt, RemainTime.ClockText(gemLimitDate - serverTime))
            : MN_Local.Localize(key);
    }

    public string GetPriceText() => price.ToString(CultureInfo.InvariantCulture);
}
