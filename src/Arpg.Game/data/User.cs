namespace Arpg.Game;

/// <summary>
/// A player as the server reports it. This holds what the start-up and the one-second clock read: the
/// allowances, the mode tickets and the daily-quest reset; the full reading of the server's record fills
/// in the rest.
/// </summary>
public sealed class User
{
    public bool isMy;
    public int gem;
    public AdChk adChk = null!;
    public BoosterChk boosterChk = null!;
    public int dayQuestResetTime;
    public AdventureInfo adventureInfo = null!;
    public InvasionInfo invasionInfo = null!;

    /// <summary>Resets every field; the own player is reset with true.</summary>
    public void ResetData(bool isMyUser)
    {
        isMy = isMyUser;
        gem = 0;
        (adChk ??= new AdChk()).ResetData();
        (boosterChk ??= new BoosterChk()).ResetData();
        dayQuestResetTime = 0;
        (adventureInfo ??= new AdventureInfo()).ResetData();
        (invasionInfo ??= new InvasionInfo()).ResetData();
    }
}
