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
    public void SetJsonData(JsonObject root)
    {
        ModeProgress.Opt(root, "exp_ad_cnt", ref expAdCnt);
        ModeProgress.Opt(root, "exp_ad_reset_date", ref expAdResetDate);
        ModeProgress.Opt(root, "exp_ad_limit_date", ref expAdLimitDate);
        ModeProgress.Opt(root, "exp_gem_cnt", ref expGemCnt);
        ModeProgress.Opt(root, "exp_gem_reset_date", ref expGemResetDate);
        ModeProgress.Opt(root, "exp_gem_limit_date", ref expGemLimitDate);
        ModeProgress.Opt(root, "drop_ad_limit_date", ref dropAdLimitDate);
        ModeProgress.Opt(root, "drop_gem_limit_date", ref dropGemLimitDate);
    }
}
