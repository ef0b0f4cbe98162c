using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The village's main screen: the five menu buttons, the top and side buttons, the badges, booster icons and
/// counters, the guide banner, the name plate, the damage test's count text and the currency fly-in.
/// </summary>
public sealed partial class MainLayer : Component
{
    /// <summary>The screens of the five menu buttons, by index.</summary>
    public static readonly UIName[] Menus = [UIName.QixpLayer, UIName.SkillLayer, UIName.InvenLayer, UIName.CollectLayer, UIName.ShopLayer];

    public RectTransform? ticketIconRectTr;
    public Text? ticketLabel;

    /// <summary>The adventure ticket text: "x{0}", with the time to the next ticket while below the maximum.</summary>
    public string ticketText = "";
    public RectTransform? gemIconRectTr;
    public Text? gemText;
    public Booster?[] boosters = [];
    public Text? questText;
    public Text? boosterText;
    public Text? trainText;
    public Text? gemDailyText;
    public Text? inEventText;
    public SceneObject? trainBtn;
    public SceneObject? inEventBtn;
    public SceneObject? notiForPost;
    public SceneObject? notiForNotice;
    public SceneObject? notiForQuest;
    public SceneObject? notiForBooster;
    public SceneObject? notiForGemDaily;
    public SceneObject? firstServerWarningObj;
    public Text? firstServerWarningText;
    public GuideQuestLayer? guideQuestLayer;
    public SceneObject?[] menuSelected = new SceneObject?[5];
    public RectTransform?[] menuIconRectTr = new RectTransform?[5];
    public RectTransform?[] menuTextRectTr = new RectTransform?[5];
    public Text?[] menuText = new Text?[5];
    public SceneObject?[] menuNew = new SceneObject?[5];
    public Text? countText;
    public Nick? nick;
    public int curMenuIdx = -1;
    public Vector3 unselectedMenuIconScale = Vector3.One;
    public Vector3 selectedMenuIconScale = new(1.1f, 1.1f, 1f);
    public Vector3 selectedTextIconScale = new(1.1f, 1.1f, 1f);

    // How often each refresher ran; the user record's deltas and the clock are checked against them.
    public int gemCnt;
    public int postNotiCnt;
    public int noticeNotiCnt;
    public int topCnt;
    public int questNotiCnt;
    public int boosterCnt;
    public int menuCnt;

    /// <summary>The fly-ins started: currency, start, count and item number.</summary>
    public readonly List<(GameEnum.Currency Currency, Transform StartTr, int Count, int ItemNo)> currencyFlyIns = [];

    public static MainLayer? Instance
    {
        get => SceneRef<MainLayer>.Get();
        set => SceneRef<MainLayer>.Set(value);
    }

    internal static MainLayer? InstanceOf(EngineHost host) => SceneRef<MainLayer>.Get(host);

    private static bool TestRuns => MainScene.Instance?.step is MainStep.DmgMeterCount or MainStep.DmgMeterPlay;

    /// <summary>
    /// A menu button: refused while the damage test runs; the open menu's button closes it; another opens
    /// its screen in place of the open one.
    /// </summary>
    public void OnClickMenuBtn(int idx)
    {
        MN_Sound.Instance?.PlayBtn();
        menuCnt++;
        var layers = MN_Layer.Instance;

        // Refused before anything is popped, so a menu open during the test stays as it was.
        if (TestRuns)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg100"), StaticSet.COLOR_RED);
            return;
        }

        ForgetGoneMenu(layers);
        if (idx == curMenuIdx && curMenuIdx >= 0)
        {
            CloseMenu();
            return;
        }

        // Only the open menu's own screen goes (and what stands above it); a stack without it keeps every screen.
        if (curMenuIdx >= 0 && layers?.GetLayer(Menus[curMenuIdx]) is not null)
        {
            layers.PopLayerWithUIName(Menus[curMenuIdx]);
        }

        curMenuIdx = idx;
        if (idx is >= 0 and < 5)
        {
            layers?.PushLayer(Menus[idx], false);
        }

        UpdateMenuBtn();
    }

    /// <summary>Closes the open menu screen (the top one, unless the main screen is on top).</summary>
    public void CloseMenu()
    {
        curMenuIdx = -1;
        if (MN_Layer.Instance is { } layers && layers.GetLayerListCnt() > 0 && layers.TopID != UIName.MainLayer)
        {
            layers.PopLayer(false);
        }

        UpdateMenuBtn();
    }

    /// <summary>The selection look of the five menu buttons.</summary>
    public void UpdateMenuBtn()
    {
        MenuTabs.Draw(curMenuIdx, menuSelected, menuIconRectTr, menuTextRectTr, menuText, selectedMenuIconScale, unselectedMenuIconScale, selectedTextIconScale);
    }

    /// <summary>A top button: 1 settings, 2 notices, 3 mail, 4 the shop menu, 5 ticket charging.</summary>
    public void OnClickTopBtn(int idx)
    {
        MN_Sound.Instance?.PlayBtn();
        switch (idx)
        {
            case 1:
                MN_Layer.Instance?.PushLayer(UIName.SettingLayer, false);
                break;
            case 2:
                MN_Layer.Instance?.PushLayer(UIName.NoticeLayer, false);
                break;
            case 3:
                MN_Layer.Instance?.PushLayer(UIName.PostLayer, false);
                break;
            case 4:
                OnClickMenuBtn(4);
                break;
            case 5:
                MN_Layer.Instance?.PushLayer(UIName.ChargeTicketLayer, false);
                break;
        }
    }

    public void OnClickQuestBtn() => PushSide(UIName.QuestLayer);

    public void OnClickBoosterBtn() => PushSide(UIName.BoosterLayer);

    public void OnClickTrainBtn() => PushSide(UIName.TrainLayer);

    public void OnClickGemDailyBtn() => PushSide(UIName.GemDailyLayer);

    public void OnClickInEventBtn() => PushSide(UIName.InEventLayer);

    public void OnClickFirstServerWarningBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        AlertLayer.Show(MN_Local.Localize("uiServerFirstNotice"));
    }

    /// <summary>Shows the big count text in the colour, or hides it (text and colour then stay).</summary>
    public void UpdateCountText(string text, Color color, bool shown)
    {
        if (countText is null)
        {
            return;
        }

        countText.GameObject.SetActive(shown);
        if (shown)
        {
            countText.Value = text;
            countText.Color = color;
        }
    }

    // A menu screen popped by someone else (a battle's screens, a pop-all) leaves no open menu behind; one
    // pushed by someone else (a result screen, the tutorial) on top counts as open, so its button and the back
    // key close it.
    private void ForgetGoneMenu(MN_Layer? layers)
    {
        if (curMenuIdx is >= 0 and < 5 && layers?.GetLayer(Menus[curMenuIdx]) is null)
        {
            curMenuIdx = -1;
        }

        if (curMenuIdx < 0 && layers is not null && layers.GetLayerListCnt() > 0)
        {
            curMenuIdx = Array.IndexOf(Menus, layers.TopID);
        }
    }

    private static void PushSide(UIName id)
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PushLayer(id, false);
    }

    protected override void OnCreated()
    {
        Instance = this;
        for (var i = 0; i < menuText.Length; i++)
        {
            SetText(menuText[i], "uiCommonMenu" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        SetText(questText, "uiQuestTitle");
        SetText(boosterText, "uiCommonBooster");
        SetText(trainText, "uiTrainBtn");
        SetText(gemDailyText, "uiGemDailyBtn");
        SetText(inEventText, "uiShopTab3");
        SetText(firstServerWarningText, "uiServerFirstNoticeBtn");
        curMenuIdx = -1;
        unselectedMenuIconScale = Vector3.One;
        selectedMenuIconScale = new Vector3(1.1f, 1.1f, 1f);
        selectedTextIconScale = new Vector3(1.1f, 1.1f, 1f);
        countText?.GameObject.SetActive(false);
        UpdateMenuBtn();
    }

    protected override void OnStarted() => StartCoroutine(StartVillage());

    protected override void OnEnabled()
    {
        UpdatePostNoti();
        UpdateNoticeNoti();
        UpdateQuestNoti();
        firstServerWarningObj?.SetActive(MN_Data.Existing?.curServerResion == ServerResion.First);
        foreach (var menu in Menus)
        {
            UpdateMenuNew(menu);
        }
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    private static System.Collections.IEnumerator StartVillage()
    {
        yield return Util.WaitForSeconds(0.1f);
        if (MainController.Instance is { } controller)
        {
            controller.InitData();
            controller.StepController(MainStep.Init);
        }
    }

    private static void SetText(Text? text, string key)
    {
        if (text is not null)
        {
            text.Value = MN_Local.Localize(key);
        }
    }
}
