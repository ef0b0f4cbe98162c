namespace Arpg.Game;

/// <summary>
/// A screen that offers a rewarded advert and claims the reward from the server once it was earned
/// (the shop's gem and event tabs, the boosters, idle training).
/// </summary>
public interface IAdRewardClaim
{
    /// <summary>Claims the reward of an advert watched for the purpose ("Gem", "Mileage", "ExpAd", "DropAd", "Train").</summary>
    void ClaimAdReward(string adType);
}
