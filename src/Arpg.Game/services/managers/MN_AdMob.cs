using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// Rewarded adverts: one advert slot, shown for a purpose; when the player earned the reward, the screen
/// that offered it claims it from the server. While an advert shows, a return to the foreground sends no
/// focus notice.
/// </summary>
public sealed class MN_AdMob : Singleton<MN_AdMob>
{
    /// <summary>The one advert slot, or none between closing and reloading.</summary>
    public IRewardedAdvert? rewardedAd;

    /// <summary>An advert is being shown.</summary>
    public bool isProcess;

    /// <summary>The purpose of the advert in progress (kept until the next one).</summary>
    public string adType = "";

    /// <summary>Every entry into the start-up scene: no advert counts as showing.</summary>
    public void InitData() => isProcess = false;

    protected override void OnStarted()
    {
        isProcess = false;
        adType = "";
        Host.Services.Adverts.Initialize(adapters =>
        {
            foreach (var a in adapters)
            {
                Util.Log(a.State == AdapterState.Ready ? "Adapter: " + a.Name + " is initialized." : "Adapter: " + a.Name + " not ready.");
            }
        });
        LoadAd();
    }

    protected override void OnDestroyed() => CloseAd();

    /// <summary>Shows an advert for a purpose; with none loaded, a red toast and a new load.</summary>
    public void ShowAd(string type)
    {
        if (rewardedAd is { IsLoaded: true } ad)
        {
            adType = type;
            isProcess = true;
            ad.Show();
            return;
        }

        ToastLayer.Show(MN_Local.Localize("uiServerMsg88"), StaticSet.COLOR_RED);
        LoadAd();
    }

    /// <summary>Requests the next advert, making the slot first when there is none.</summary>
    public void LoadAd()
    {
        if (rewardedAd is null)
        {
            var ad = Host.Services.Adverts.CreateRewarded(BuildSettings.Of(Host).RewardedAdUnitId);
            ad.Loaded += OnLoaded;
            ad.FailedToLoad += OnFailedToLoad;
            ad.Opening += OnOpening;
            ad.FailedToShow += OnFailedToShow;
            ad.EarnedReward += OnEarnedReward;
            ad.Closed += OnClosed;
            rewardedAd = ad;
        }

        rewardedAd.Load();
    }

    /// <summary>Drops the slot and its events; the next load makes a fresh one.</summary>
    public void CloseAd()
    {
        if (rewardedAd is not { } ad)
        {
            return;
        }

        isProcess = false;
        ad.Loaded -= OnLoaded;
        ad.FailedToLoad -= OnFailedToLoad;
        ad.Opening -= OnOpening;
        ad.FailedToShow -= OnFailedToShow;
        ad.EarnedReward -= OnEarnedReward;
        ad.Closed -= OnClosed;
        ad.Destroy();
        rewardedAd = null;
    }

    private static void OnLoaded()
    {
    }

    private static void OnFailedToLoad(string reason)
    {
    }

    private void OnOpening()
    {
        if (rewardedAd is LocalRewardedAdvert local)
        {
            AdvertOverlay.Show(Host, local);
        }
    }

    private void OnFailedToShow(string reason)
    {
        isProcess = false;
        AdvertOverlay.Hide(Host);
    }

    private void OnEarnedReward(AdvertReward reward)
    {
        isProcess = false;
        var layers = MN_Layer.Existing;
        if (adType == "Ticket")
        {
            var charge = layers?.GetLayer(UIName.ChargeTicketLayer)?.GetComponent<ChargeTicketLayer>();
            MN_Net.Instance?.ReqChargeTicket("ad", charge?.iconForAD);
        }
        else
        {
            AdvertRewards.Claim(adType);
        }
    }

    private void OnClosed()
    {
        AdvertOverlay.Hide(Host);
        CloseAd();
        LoadAd();
    }
}
