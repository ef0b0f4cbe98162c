/*
 * Registers one gallery state per row of the layout table, then one with a long message and two
 * with a set language. Each state resolves its message when it runs, not at registration, then
 * draws a backdrop and opens the alert over it with no callback.
 */
using AlertType = Arpg.Game.AlertLayer.Type;

namespace Arpg.Game;

/// <summary>The alert in every layout over a screen, with a long message and in the other two languages.</summary>
internal sealed class AlertLayerStates : IGalleryStates
{
    /// <summary>
    /// Gives AlertLayer's FitMessage a long text to work on: it shrinks the type first and scrolls
    /// only if the smallest size is still too tall.
    /// </summary>
    private const string LongMessage =
        "The server could not be reached. Check the connection and try again; your progress is kept on the server and nothing was lost.";

    // Layout, result code, text key (empty: the sample below) and the count on a reset or price button.
    private static readonly (AlertType Type, int Code, string Key, int Count)[] Layouts =
    [
        (AlertType.Default, 0, "uiServerMsg54", 0),
        (AlertType.Confirm, -3, "", 0),
        (AlertType.CancelConfirm, 0, "uiServerMsg30", 0),
        (AlertType.CancelBuy, 0, "", 0),
        (AlertType.CancelUpgrade, 0, "", 0),
        (AlertType.CancelGameClose, 0, "uiServerMsg30", 0),
        (AlertType.AD, 0, "", 0),
        (AlertType.CancelExtract, 0, "", 0),
        (AlertType.CancelGiveUp, 0, "", 0),
        (AlertType.CancelReset, 0, "", 0),
        (AlertType.CancelReset2, 0, "", 12),
        (AlertType.ConfirmNotice, -1, "uiServerMsg1", 0),
        (AlertType.CancelBuy2, 0, "", 300),
        (AlertType.CancelReview, 0, "uiReviewText", 0),
        (AlertType.GameCloseReview, 0, "uiReviewText", 0),
    ];

    // Sample messages for the layouts whose callers build their own text.
    private static readonly Dictionary<AlertType, string> Samples = new()
    {
        [AlertType.Confirm] = "Network Error [TimedOut]",
        [AlertType.CancelBuy] = "Buy 10 tickets for 100 gems?",
        [AlertType.CancelUpgrade] = "Upgrade this item to +6?\nThe chance of success is 60%.",
        [AlertType.AD] = "Watch an advert to recharge 5 tickets?",
        [AlertType.CancelExtract] = "Dismantle 3 items into materials?",
        [AlertType.CancelGiveUp] = "Give up this battle? Rewards will be lost.",
        [AlertType.CancelReset] = "Reset every skill point of this page?",
        [AlertType.CancelReset2] = "Reset the awakening points?",
        [AlertType.CancelBuy2] = "Open the costume box?",
    };

    public GalleryShelf Shelf => GalleryShelf.Shared;

    public void Register(GalleryRegistry states)
    {
        foreach (var (type, code, key, count) in Layouts)
        {
            // The lowercased enum name completes the state's name, so CancelBuy2 registers as
            // "alert-cancelbuy2"; renaming a layout renames its state.
            states.Add("alert-" + type.ToString().ToLowerInvariant(), ctx => Show(ctx, type, code, Text(type, key), count));
        }

        states.Add("alert-long", ctx => Show(ctx, AlertType.CancelConfirm, 0, LongMessage, 0));
        states.Add(new GalleryState("alert-korean", ctx => Show(ctx, AlertType.CancelGameClose, 0, Text(AlertType.CancelGameClose, "uiServerMsg30"), 0))
        {
            Language = "Korean",
        });
        states.Add(new GalleryState("alert-chinese", ctx => Show(ctx, AlertType.ConfirmNotice, -1, Text(AlertType.ConfirmNotice, "uiServerMsg1"), 0))
        {
            Language = "ChineseTraditional",
        });
    }

    /// <summary>
    /// A key wins over a sample; a layout with neither gets an empty message rather than an error.
    /// </summary>
    private static string Text(AlertType type, string key) =>
        key.Length > 0 ? ostrel.MN_Local.Localize(key) : Samples.GetValueOrDefault(type, "");

    private static void Show(GalleryContext ctx, AlertType type, int code, string msg, int count)
    {
        ctx.Backdrop();
        // The overload with a count stores it before InitData runs, which CancelReset2 and
        // CancelBuy2 rely on: 300 puts "300" before the buy caption. CancelReset ignores it and
        // shows the player's level.
        if (AlertLayer.Show(type, code, msg, count, null) is null)
        {
            // Show returns null when there is no layer stack or the push yields no alert; throwing
            // keeps a bare backdrop from passing as the alert's picture.
            throw new InvalidOperationException("The alert did not open.");
        }
    }
}
