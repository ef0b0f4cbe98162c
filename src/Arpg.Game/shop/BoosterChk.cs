using System.Text.Json.Nodes;

namespace Arpg.Game;

/// <summary>The user's boosters: the exp booster's advert and gem allowances and the end dates of the running boosters.</summary>
public sealed class BoosterChk
{
    public int expAdCnt;
    public int expAdResetDate;
    public int expAdLimitDate;
    public int expGemCnt;
    public int expGemResetDate;
    public int expGemLimitDate;
    public int dropAdLimitDate;
    public int dropGemLimitDate;

    public void ResetData() =>
        expAdCnt = expAdResetDate = expAdLimitDate = expGemCnt = expGemResetDate = expGemLimitDate = dropAdLimitDate = dropGemLimitDate = 0;

    /// <summary>Reads the record; every key is optional and an absent one leaves its field.</summary>
    public void SetJsonData(JsonObject root) => Read(new NodeView(root));

    /// <summary>Reads the record through a strict view (node tree or parsed document).</summary>
    public void Read<T>(T root)
        where T : struct, IJsonView<T>
    {
        root.Opt("exp_ad_cnt", ref expAdCnt);
        root.Opt("exp_ad_reset_date", ref expAdResetDate);
        root.Opt("exp_ad_limit_date", ref expAdLimitDate);
        root.Opt("exp_gem_cnt", ref expGemCnt);
        root.Opt("exp_gem_reset_date", ref expGemResetDate);
        root.Opt("exp_gem_limit_date", ref expGemLimitDate);
        root.Opt("drop_ad_limit_date", ref dropAdLimitDate);
        root.Opt("drop_gem_limit_date", ref dropGemLimitDate);
    }
}
