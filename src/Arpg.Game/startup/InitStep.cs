namespace Arpg.Game;

/// <summary>The steps of the start-up screen (the run order differs from the numbering).</summary>
public enum InitStep
{
    None = 0,
    ChkAppVersion = 1,
    LoadCfgData = 2,
    TouchToStart = 3,
    PlatformSignin = 4,
    GameLogin = 5,
    PolicyAgree = 6,
    Nick = 7,
    GetUserData = 8,
    End = 9,
}
