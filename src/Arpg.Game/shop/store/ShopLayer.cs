using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The shop: a title, the gem counter, four visible tabs (tab 0 is never shown) over five panels, opened on
/// the event tab; "gsi" brings the day's allowances before the panels are drawn.
/// </summary>
public sealed class ShopLayer : Component, IShopTabs, IAdRewardClaim
{
    public const int TabCount = 5;
    public const int FirstTab = 1;
    public const int GemTab = 3;

    /// <summary>The label key of each tab.</summary>
    public static readonly string[] TabKeys = ["uiShopTab0", "uiShopTab3", "uiShopTab1", "uiShopTab2", "uiShopTab4"];

    public Text? titleText;
    public RectTransform? gemIconRectTr;
    public Text? gemText;
    public RectTransform? tabPanel;
    public RectTransform?[] rectTrForTabBtns = new RectTransform?[TabCount];
    public SceneObject?[] onImgForTabBtn = new SceneObject?[TabCount];
    public Text?[] textForTabBtn = new Text?[TabCount];
    public SceneObject?[] newForTabBtn = new SceneObject?[TabCount];
    public ShopGemPanel? eventGemPanelForIOS;
    public ShopEventPanel? eventPanel;
    public ShopCostumePanel? costumePanel;
    public ShopGemPanel? gemPanel;
    public ShopEtcPanel? etcPanel;
    public int tabIdx = -1;

    /// <summary>Set by the scene browser, which has no server to ask: the first frame sends no "gsi".</summary>
    internal bool offline;

    /// <summary>The panel of each tab.</summary>
    public ShopPanel? Panel(int idx) => idx switch
    {
        0 => eventGemPanelForIOS,
        1 => eventPanel,
        2 => costumePanel,
        3 => gemPanel,
        4 => etcPanel,
        _ => null,
    };

    /// <summary>Whether a tab's badge is lit: adverts of its kind left today.</summary>
    public static bool IsTabLit(int idx, AdChk adChk)
    {
        ArgumentNullException.ThrowIfNull(adChk);
        return idx switch
        {
            1 => adChk.mileCnt > 0,
            3 => adChk.gemCnt > 0,
            _ => false,
        };
    }

    public void OnClickTabBtn(int btnIdx)
    {
        if (btnIdx == tabIdx)
        {
            return;
        }

        MN_Sound.Instance?.PlayBtn();
        tabIdx = btnIdx;
        UpdateContent();
        UpdateTab();
    }

    public void UpdateContent()
    {
        if (tabIdx is < 0 or >= TabCount)
        {
            return;
        }

        for (var i = 0; i < TabCount; i++)
        {
            Panel(i)?.GameObject.SetActive(i == tabIdx);
        }

        Panel(tabIdx)?.UpdateUI();
    }

    public void UpdateTab()
    {
        var adChk = MN_Data.Cfg.user!.adChk;
        for (var i = 0; i < TabCount; i++)
        {
            onImgForTabBtn[i]?.SetActive(i == tabIdx);
            if (textForTabBtn[i] is { } t)
            {
                t.Color = i == tabIdx ? StaticSet.COLOR_SELECTED_TEXT : StaticSet.COLOR_GRAY;
            }

            newForTabBtn[i]?.SetActive(IsTabLit(i, adChk));
        }
    }

    public void UpdateTop() => ShopSlot.SetText(gemText, MN_Data.Cfg.user!.gem.ToString(CultureInfo.InvariantCulture));

    public void GetShopInfo()
    {
        var dic = new RequestParameters();
        MN_Net.BaseParam(dic, "gsi", true);
        MN_Net.Instance?.Request(dic, ResGetShopInfo);
    }

    /// <summary>Flies count gem icons from startTr into the shop's gem counter; the counter shows the balance once all are under way.</summary>
    public void MakeCurrency(GameEnum.Currency currency, Transform startTr, int count) => IActMakeCurrencys(currency, startTr, count);

    public void IActMakeCurrencys(GameEnum.Currency currency, Transform startTr, int count)
    {
        if (count <= 0 || gemIconRectTr is null || currency is not (GameEnum.Currency.Gem or GameEnum.Currency.Ticket))
        {
            UpdateTop();
            return;
        }

        Currency.MakeRow(this, currency, startTr, gemIconRectTr, count, 0, UpdateTop);
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (MainLayer.Instance is { } main)
        {
            main.CloseMenu();
            return;
        }

        MN_Layer.Instance?.PopLayer(false);
    }

    /// <summary>An earned gem or mileage advert: its tab's panel claims it.</summary>
    public void ClaimAdReward(string adType)
    {
        switch (adType)
        {
            case "Gem":
                gemPanel?.ReqShowAD();
                break;
            case "Mileage":
                eventPanel?.ReqShowAD();
                break;
        }
    }

    protected override void OnCreated()
    {
        ShopSlot.SetText(titleText, MN_Local.Localize("uiCommonMenu4"));
        for (var i = 0; i < TabCount; i++)
        {
            ShopSlot.SetText(textForTabBtn[i], MN_Local.Localize(TabKeys[i]));
        }

        rectTrForTabBtns[0]?.GameObject.SetActive(false);
        if (tabPanel is not null && rectTrForTabBtns[0] is { } first)
        {
            var size = new Vector2(tabPanel.Rect.Width / (TabCount - 1), first.SizeDelta.Y);
            foreach (var btn in rectTrForTabBtns)
            {
                if (btn is not null)
                {
                    btn.SizeDelta = size;
                }
            }
        }

        for (var i = 0; i < TabCount; i++)
        {
            Panel(i)?.Attach(this);
            Panel(i)?.GameObject.SetActive(false);
        }

        tabIdx = FirstTab;
        UpdateTop();
        UpdateTab();
    }

    // Asked on the first frame, so the scene browser, which has no server, can say so after the push.
    protected override void OnStarted()
    {
        if (!offline)
        {
            GetShopInfo();
        }
    }

    private void ResGetShopInfo(JsonObject root)
    {
        if (!ShopResults.Accepted(root))
        {
            return;
        }

        UpdateContent();
    }
}
