using System.Text.Json;
using System.Text.Json.Nodes;
using ostrel;

namespace Arpg.Game;

public sealed partial class InitLayer
{
    public void ReqChkAppVersion() => MN_Net.Instance?.Request(NewRequest("cav"), ResChkAppVersion);

    /// <summary>Table n: from its cache file when that is current and readable, else downloaded; past the last announced table, the login.</summary>
    public void ReqGetCfgData(int n)
    {
        switch (ConfigCache.Take(n))
        {
            case CfgTableStep.Done:
                // Each numbered thumbnail the tables can ask for gets a picture.
                ArtCatalog.RegisterThumbnails(Host, Data);
                StepController(InitStep.GameLogin);
                break;
            case CfgTableStep.Download:
                ReqGcd(n);
                break;
            default:
                NextTable(n);
                break;
        }
    }

    /// <summary>Builds table n from its file and moves on to table n + 1; an unusable file is downloaded again.</summary>
    public void LoadCfgData(int n)
    {
        if (!ConfigCache.TryLoad(n))
        {
            ReqGcd(n);
            return;
        }

        NextTable(n);
    }

    public void ReqGameLogin()
    {
        var param = NewRequest("lgn");
        MN_Net.AddParam(param, "id", Prefs.GetString(StaticSet.KEY_ID, ""));
        MN_Net.AddParam(param, "em", Prefs.GetString(StaticSet.KEY_EMAIL, ""));
        MN_Net.Instance?.RequestView(param, ResGameLogin);
    }

    public void ReqGetUserData(int step)
    {
        LogEvent("INIT_GET_USER_DATA");
        curLoadCnt = step;
        UpdateLoading("Load user info..");
        var param = NewRequest("gud");
        MN_Net.AddParam(param, "step", step);
        MN_Net.Instance?.RequestView(param, root => ResGetUserData(step, root));
    }

    private void ResChkAppVersion(JsonObject root)
    {
        var res = Res(root);
        var data = Data;
        if (data.deviceId is { } id && Util.IsDevDevice(id))
        {
            MN_Platform.Instance?.StartDebugConsole();
        }

        data.reqVer = res["reqVer"]!.GetValue<string>();
        curLoadCnt = 1;
        UpdateLoading("Check version..");
        if (!Util.ChkAppVer(data.reqVer, Host.Services.Device.AppVersion))
        {
            AlertLayer.Show(-2, MN_Local.Localize("uiServerMsg4"), null);
            return;
        }

        maxLoadCnt = data.SetCfgVersions(res["cfgVer"]!.AsArray());

        After(0.5f, () => StepController(InitStep.TouchToStart));
    }

    private void ReqGcd(int n)
    {
        var param = NewRequest("gcd");
        MN_Net.AddParam(param, "step", n);
        MN_Net.Instance?.Request(param, root => ResGetCfgData(n, root));
    }

    private void ResGetCfgData(int n, JsonObject root)
    {
        switch (ConfigCache.ApplyGcdReply(n, root))
        {
            case GcdOutcome.Loaded:
                NextTable(n);
                break;
            case GcdOutcome.Refused:
                ShowRefusal(root, () => ReqGcd(n));
                break;
        }
    }

    private void NextTable(int n)
    {
        curLoadCnt = n;
        UpdateLoading("Load game data..");
        After(0.01f, () => ReqGetCfgData(n + 1));
    }

    // The login and the user pages are read where the reply lies: the items page alone is the largest reply.
    private void ResGameLogin(ElementView root)
    {
        var user = Data.user!;
        user.Read(root.Obj("res").Obj("user"), GameEnum.BattleMode.Village, false);
        if (!user.isPolicy)
        {
            StepController(InitStep.PolicyAgree);
        }
        else if (user.nick.Length == 0)
        {
            StepController(InitStep.Nick);
        }
        else
        {
            StepController(InitStep.GetUserData);
        }
    }

    private void ResGetUserData(int step, ElementView root)
    {
        var res = root.Obj("res");
        if (res.IntOr("rs", 0) != 0)
        {
            ShowRefusal(root, () => ReqGetUserData(step));
            return;
        }

        var user = Data.user!;
        if (res.KindOf("user") == JsonValueKind.Object)
        {
            user.Read(res.Obj("user"), GameEnum.BattleMode.Village, false);
        }

        curLoadCnt = res.Int("step");
        UpdateLoading("Load user info..");
        After(0.01f, () =>
        {
            if (curLoadCnt < maxLoadCnt)
            {
                ReqGetUserData(curLoadCnt + 1);
                return;
            }

            user.unitInfo.SetData(user);
            StepController(InitStep.End);
        });
    }

    /// <summary>
    /// A refusal the request frame leaves to the screen (a positive result code): the server's message,
    /// and confirming tries the same request again instead of leaving the start-up on its gauge.
    /// </summary>
    internal static void ShowRefusal(JsonObject root, Action retry) => MN_Net.ShowServerMsg(root, _ => retry());

    /// <summary><see cref="ShowRefusal(JsonObject, Action)"/> for a reply read where it lies.</summary>
    internal static void ShowRefusal(ElementView root, Action retry) => MN_Net.ShowServerMsg(root, _ => retry());
}
