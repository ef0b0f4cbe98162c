using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The training screen's way to the rewarded advert: shows it for "Train" and tells when it ended without a
/// claim (none ready, failed to show, closed early), so the screen can offer its buttons again. The earned
/// reward itself reaches the screen through the advert service's dispatch (<see cref="IAdRewardClaim"/>).
/// </summary>
public static class TrainAdvert
{
    public const string AdType = "Train";

    /// <summary>Shows the advert; <paramref name="ended"/> runs once if it did not show or closes; answers whether it shows.</summary>
    public static bool Show(Action ended)
    {
        ArgumentNullException.ThrowIfNull(ended);
        var ads = MN_AdMob.Instance;
        if (ads?.rewardedAd is not { IsLoaded: true } ad)
        {
            ads?.ShowAd(AdType);
            ended();
            return false;
        }

        var done = false;
        void End()
        {
            if (done)
            {
                return;
            }

            done = true;
            ad.Closed -= End;
            ad.FailedToShow -= Failed;
            ended();
        }

        void Failed(string _) => End();
        ad.Closed += End;
        ad.FailedToShow += Failed;
        ads.ShowAd(AdType);
        return true;
    }
}
