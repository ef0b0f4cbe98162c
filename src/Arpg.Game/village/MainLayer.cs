namespace Arpg.Game;

/// <summary>The main screen's counters that the user record refreshes (each refresh counted).</summary>
public sealed class MainLayer
{
    public int gemCnt;
    public int postNotiCnt;
    public int noticeNotiCnt;
    public int topCnt;

    public static MainLayer? Instance
    {
        get => SceneRef<MainLayer>.Get();
        set => SceneRef<MainLayer>.Set(value);
    }

    internal static MainLayer? InstanceOf(Arpg.Engine.EngineHost host) => SceneRef<MainLayer>.Get(host);

    public void UpdateGem() => gemCnt++;

    public void UpdatePostNoti() => postNotiCnt++;

    public void UpdateNoticeNoti() => noticeNotiCnt++;

    public void UpdateTop() => topCnt++;

    public int questNotiCnt;

    /// <summary>Refreshes the daily-quest badge.</summary>
    public void UpdateQuestNoti() => questNotiCnt++;

    /// <summary>The adventure ticket text: "x{0}", with the time to the next ticket while below the maximum.</summary>
    public string ticketText = "";
    public int boosterCnt;
    public int menuCnt;

    private static readonly UIName[] Menus = [UIName.QixpLayer, UIName.SkillLayer, UIName.InvenLayer, UIName.CollectLayer, UIName.ShopLayer];

    /// <summary>Shows or hides each booster badge by its remaining time.</summary>
    public void UpdateBoosters() => boosterCnt++;

    /// <summary>Refreshes the adventure ticket text.</summary>
    public void UpdateTicketText()
    {
        var data = MN_Data.Existing;
        if (data?.user?.adventureInfo is not { } a)
        {
            return;
        }

        ticketText = a.GetTicketText(data.serverTime);
    }

    /// <summary>The fly-ins the main screen was asked for: currency, start, count and item number.</summary>
    public readonly List<(GameEnum.Currency Currency, Arpg.Engine.Transform StartTr, int Count, int ItemNo)> currencyFlyIns = [];

    /// <summary>
    /// A row of fly-in icons from startTr to the ticket, gem or third menu icon; the counter it lands on is
    /// refreshed after the last one. The village screen draws the flight; until then the row is noted and
    /// its counter refreshed at once.
    /// </summary>
    public void IActMakeCurrencys(GameEnum.Currency currency, Arpg.Engine.Transform startTr, int count, int itemNo)
    {
        currencyFlyIns.Add((currency, startTr, count, itemNo));
        switch (currency)
        {
            case GameEnum.Currency.Ticket:
                UpdateTicketText();
                break;
            case GameEnum.Currency.Gem:
                UpdateGem();
                break;
        }
    }

    /// <summary>
    /// A menu button: the open menu's button closes it; another opens its screen in place of the open
    /// one, except during the village damage test.
    /// </summary>
    public void OnClickMenuBtn(int index)
    {
        MN_Sound.Instance?.PlayBtn();
        var layers = MN_Layer.Instance;
        if (layers is null || index < 0 || index >= Menus.Length)
        {
            return;
        }

        var open = layers.GetLayerListCnt() > 0 ? Array.IndexOf(Menus, layers.TopID) : -1;
        if (open == index)
        {
            if (layers.TopID != UIName.MainLayer)
            {
                layers.PopLayer(false);
            }
        }
        else
        {
            if (open >= 0)
            {
                layers.PopLayer(false);
            }

            if (MainScene.Instance?.step is GameEnum.MainStep.DmgMeterCount or GameEnum.MainStep.DmgMeterPlay)
            {
                ToastLayer.Show(ostrel.MN_Local.Localize("uiServerMsg100"), StaticSet.COLOR_RED);
            }
            else
            {
                layers.PushLayer(Menus[index], false);
            }
        }

        menuCnt++;
    }
}
