namespace Arpg.Game;

public sealed partial class AlertLayer
{
    /// <summary>The alert's layouts: which buttons it shows (there is no 6).</summary>
    public enum Type
    {
        Default = 0,
        Confirm = 1,
        CancelConfirm = 2,
        CancelBuy = 3,
        CancelUpgrade = 4,
        CancelGameClose = 5,
        AD = 7,
        CancelExtract = 8,
        CancelGiveUp = 9,
        CancelReset = 10,
        CancelReset2 = 11,
        ConfirmNotice = 12,
        CancelBuy2 = 13,
        CancelReview = 14,
        GameCloseReview = 15,
    }
}
