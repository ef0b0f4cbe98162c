using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>Idle training: the time trained (up to 8 hours) and the rewards waiting, claimed plainly or doubled after an advert ("gtrs", "gtr").</summary>
public sealed class TrainLayer : Component, IAdRewardClaim
{
    /// <summary>Training that counts at most, in seconds.</summary>
    public const int MaxSeconds = 28800;

    public Text? titleText;
    public Text? timeText;
    public Text? descText;
    public Button? receiveBtn;
    public Text? receiveBtnText;
    public Button? receiveBtn2;
    public Text? receiveBtnText2;
    public ListView? listView;
    public SceneObject? sampleCell;

    private Func<ListView, int, ListViewItem?>? _provider;
    private bool _claimSent;
    private bool _fetched;

    private static User Own => MN_Data.Cfg.user!;

    /// <summary>Seconds trained as shown: since the last claim, at most 8 hours.</summary>
    public static int Elapsed(TrainInfo info, long now) => (int)Math.Clamp(now - info.rwdDate, 0, MaxSeconds);

    public void ReqGetTrainRwds()
    {
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "gtrs", true);
        MN_Net.Instance?.Request(param, OnTrainRwds);
    }

    /// <summary>The "gtrs" reply: the new "trainInfo" was applied before.</summary>
    public void OnTrainRwds(JsonObject root)
    {
        _fetched = true;
        if (!GrowthUi.IsRefused(root))
        {
            UpdateUI();
        }
    }

    public void ReqGetTrainRwd(bool isAd)
    {
        _claimSent = true;
        SendClaim(isAd, OnClaimed);
    }

    /// <summary>"gtr": the training's rewards, doubled after an advert.</summary>
    public static void SendClaim(bool isAd, MN_Net.HttpResponseDelegate reply)
    {
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, "gtr", true);
        MN_Net.AddParam(param, "isAd", isAd);
        MN_Net.Instance?.Request(param, reply);
    }

    /// <summary>The doubled claim of an advert that ended after its screen was closed: the rewards are shown all the same.</summary>
    internal static void ResOffScreen(JsonObject root)
    {
        if (GrowthUi.IsRefused(root))
        {
            return;
        }

        MainLayer.Instance?.UpdateSide();
        ClaimScreens.ShowResult(root, ResultLayer.Type.Train);
        RemindLater();
    }

    /// <inheritdoc/>
    public void ClaimAdReward(string adType) => ReqGetTrainRwd(true);

    public void UpdateUI()
    {
        GrowthUi.SetText(timeText, MN_Local.Localize("uiTrainTime", Util.ConvertSecondToStringDayTime(Elapsed(Own.trainInfo, MN_Data.Cfg.serverTime))));
        if (listView is not null)
        {
            ListTemplate.Show(listView, Own.trainInfo.rwds.Count, _provider ??= OnGetItemByIndex);
        }
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int index)
    {
        ArgumentNullException.ThrowIfNull(view);
        var rwds = Own.trainInfo.rwds;
        if (index < 0 || index >= rwds.Count)
        {
            return null;
        }

        var item = view.NewListViewItem(nameof(TrainCell));
        item?.GetComponent<TrainCell>()?.UpdateUI(index, rwds[index]);
        return item;
    }

    public void OnClickReceiveBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        SetButtons(false);
        ReqGetTrainRwd(false);
    }

    public void OnClickReceiveBtn2()
    {
        MN_Sound.Instance?.PlayBtn();
        SetButtons(false);
        if (Own.IsAdPass())
        {
            ReqGetTrainRwd(true);
            return;
        }

        _claimSent = false;
        TrainAdvert.Show(() =>
        {
            // The advert ended without its reward starting a claim: offer the buttons again.
            if (!_claimSent && GameObject.ActiveInHierarchy)
            {
                SetButtons(true);
            }
        });
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated()
    {
        GrowthUi.SetText(titleText, MN_Local.Localize("uiTrainTitle"));
        GrowthUi.SetText(descText, MN_Local.Localize("uiTrainDesc"));
        GrowthUi.SetText(receiveBtnText, MN_Local.Localize("uiCommonReceive"));
        GrowthUi.SetText(receiveBtnText2, "x2 " + MN_Local.Localize("uiCommonReceive"));
        sampleCell?.SetActive(false);
    }

    // Asked when first shown rather than on creation, so a prepared state can hand its list in first.
    protected override void OnStarted()
    {
        if (!_fetched)
        {
            ReqGetTrainRwds();
        }
    }

    private void SetButtons(bool on)
    {
        if (receiveBtn is not null)
        {
            receiveBtn.Interactable = on;
        }

        if (receiveBtn2 is not null)
        {
            receiveBtn2.Interactable = on;
        }
    }

    private void OnClaimed(JsonObject root)
    {
        SetButtons(true);
        if (GrowthUi.IsRefused(root))
        {
            return;
        }

        MainLayer.Instance?.UpdateSide();
        MN_Layer.Instance?.PopLayer(false);
        ClaimScreens.ShowResult(root, ResultLayer.Type.Train);
        RemindLater();
    }

    private static void RemindLater()
    {
        if (Own.isPush)
        {
            MN_Platform.Instance?.RegisterNotification("train", MN_Local.Localize("uiTrainNotiTtitle"), MN_Local.Localize("uiTrainNotiMsg"), MainController.TrainReminderMinutes);
        }
    }
}
