using ostrel;

namespace Arpg.Game;

public sealed partial class AlertLayer
{
    /// <summary>Closes the alert; no callback.</summary>
    public void OnClickCloseBtn()
    {
        PlayBtn();
        Pop();
    }

    /// <summary>Closes the alert and answers 0.</summary>
    public void OnClickCancelBtn()
    {
        PlayBtn();
        var cb = callback;
        Pop();
        cb?.Invoke(0);
    }

    /// <summary>Acts by the result code (quit, store page, restart or close), then answers 1.</summary>
    public void OnClickConfirmBtn()
    {
        PlayBtn();
        var cb = callback;
        switch (res)
        {
            case -10:
            case -3:
                MN_Layer.Existing?.PopLayer(true);
                Host.Scenes.Load("InitScene");
                break;
            case -2:
                if (StaticSet.StoreUrl(StaticSet.market) is { } store)
                {
                    Host.Services.Urls.Open(store);
                }

                Util.CustomApplicationQuit();
                break;
            case -1:
            case -4:
                Util.CustomApplicationQuit();
                break;
            default:
                Pop();
                break;
        }

        cb?.Invoke(1);
    }

    /// <summary>Buy, upgrade, advert, dismantle, give up and the price button: closes the alert and answers 1.</summary>
    public void OnClickPositiveBtn()
    {
        PlayBtn();
        var cb = callback;
        Pop();
        cb?.Invoke(1);
    }

    /// <summary>Leaves the decision to the callback when there is one (the alert stays), else quits.</summary>
    public void OnClickGameCloseBtn()
    {
        PlayBtn();
        if (callback is { } cb)
        {
            cb(1);
        }
        else
        {
            Util.CustomApplicationQuit();
        }
    }

    /// <summary>Answers 1 and stays open: the caller decides whether the reset goes on.</summary>
    public void OnClickResetBtn()
    {
        PlayBtn();
        callback?.Invoke(1);
    }

    /// <summary>Opens the community page; the alert stays.</summary>
    public void OnClickNoticeBtn()
    {
        PlayBtn();
        Host.Services.Urls.Open(StaticSet.FACEBOOK_URL);
    }

    /// <summary>Opens the store's review page, then quits (quit-or-review layout) or closes.</summary>
    public void OnClickReviewBtn()
    {
        PlayBtn();
        Host.Services.Urls.Open(StaticSet.PLAY_STORE_URL);
        if (type == Type.GameCloseReview)
        {
            Util.CustomApplicationQuit();
        }
        else
        {
            Pop();
        }
    }

    /// <summary>A touch outside the buttons: close, cancel or (plain confirm only) confirm; otherwise nothing.</summary>
    public void OnClickBackground()
    {
        if (type == Type.GameCloseReview || closeBtn is { ActiveSelf: true })
        {
            OnClickCloseBtn();
        }
        else if (cancelBtn is { ActiveSelf: true })
        {
            OnClickCancelBtn();
        }
        else if (type == Type.Confirm && confirmBtn is { ActiveSelf: true })
        {
            OnClickConfirmBtn();
        }
    }

    private static void PlayBtn() => MN_Sound.Instance?.PlayBtn();

    private static void Pop() => MN_Layer.Existing?.PopLayer(false);
}
