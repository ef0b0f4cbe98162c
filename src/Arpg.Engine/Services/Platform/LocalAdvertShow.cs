namespace Arpg.Engine;

/// <summary>How shows of the local advert stand-in end.</summary>
public enum LocalAdvertShow
{
    /// <summary>Opening, then after the show time earned reward and closed.</summary>
    EarnRewardAndClose,
    /// <summary>Opening, then after the show time closed without a reward.</summary>
    CloseWithoutReward,
    /// <summary>Failed to show.</summary>
    FailToShow,
    /// <summary>Opening, then nothing until <see cref="LocalRewardedAdvert.Finish"/> (an in-game overlay decides).</summary>
    WaitForFinish,
}
