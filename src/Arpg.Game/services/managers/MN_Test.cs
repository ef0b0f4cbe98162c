/*
 * Walks the config tables one number at a time, each step starting the next, so a walk waits on
 * one download at most. The version reply fills the announced versions in MN_Data.Cfg and starts
 * at 1; ConfigCache then decides whether to move on at once or send a "gcd" request, whose reply
 * resumes the walk.
 */
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// Developer tool: the start-up's config-table download without a screen. Every announced table is
/// taken through the cache rule and the end is told with a toast.
/// </summary>
public sealed class MN_Test : Singleton<MN_Test>
{
    public void InitData() => LoadCfgDatas();

    public void LoadCfgDatas()
    {
        MN_Data.Cfg.ResetCfgDatas();
        var param = new RequestParameters();
        MN_Net.BaseParam(param, "cav", true);
        MN_Net.Instance?.Request(param, ResChkAppVersion);
    }

    public void ReqGetCfgData(int n)
    {
        // The first unannounced number ends the walk: with 1, 2 and 4 announced, 3 gives Done and
        // 4 is not reached.
        switch (ConfigCache.Take(n))
        {
            case CfgTableStep.Done:
                ToastLayer.Show("Load Cfg Close", new Color(1f, 0f, 0f, 1f));
                break;
            case CfgTableStep.Download:
                ReqGcd(n);
                break;
            default:
                ReqGetCfgData(n + 1);
                break;
        }
    }

    public void LoadCfgData(int n)
    {
        // Skips the version comparison Take makes, so an older but readable cache file is
        // accepted.
        if (!ConfigCache.TryLoad(n))
        {
            ReqGcd(n);
            return;
        }

        ReqGetCfgData(n + 1);
    }

    private void ResChkAppVersion(JsonObject root)
    {
        var res = root["res"]!.AsObject();
        var data = MN_Data.Cfg;
        data.reqVer = res["reqVer"]!.GetValue<string>();
        if (!Util.ChkAppVer(data.reqVer, Host.Services.Device.AppVersion))
        {
            AlertLayer.Show(-2, MN_Local.Localize("uiServerMsg4"), null);
            return;
        }

        // Must precede the walk, because Take looks each number up in these versions.
        data.SetCfgVersions(res["cfgVer"]!.AsArray());
        ReqGetCfgData(1);
    }

    private void ReqGcd(int n)
    {
        var param = new RequestParameters();
        MN_Net.BaseParam(param, "gcd", true);
        MN_Net.AddParam(param, "step", n);
        MN_Net.Instance?.Request(param, root =>
        {
            // A refused or mismatched reply stops the walk without the closing toast.
            if (ConfigCache.ApplyGcdReply(n, root) == GcdOutcome.Loaded)
            {
                ReqGetCfgData(n + 1);
            }
        });
    }
}
