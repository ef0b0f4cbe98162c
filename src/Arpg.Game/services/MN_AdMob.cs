using ostrel;

namespace Arpg.Game;

/// <summary>Rewarded adverts.</summary>
public sealed class MN_AdMob : Singleton<MN_AdMob>
{
    /// <summary>An advert is being shown; the app's return to the foreground then sends no focus notice.</summary>
    public bool isProcess;

    public void InitData() => isProcess = false;
}
