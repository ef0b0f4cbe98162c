using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// What the Adventure and Rifts tabs of the stage selection share: the stage buttons of one difficulty with
/// their locks, the stage information, the character block, the difficulty choice, the boosters and the
/// enter checks. A tab says which table, progress record, tickets and command are its own.
/// </summary>
public abstract class SelectStagePanel : Component
{
    public SceneObject?[] infoArrowObj = new SceneObject?[2];
    public Text? infoText;
    public SceneObject? infoPanel;
    public Text? mapInfoTitleText;
    public Text? mapNameTitleText;
    public Text? mapNameDataText;
    public Text? mapExpTitleText;
    public Text? mapExpDataText;
    public Text? mapResiTitleText;
    public Text? mapResiDataText;
    public Image? unitFrameBgImg;
    public Image? unitThumImg;
    public Text? unitNameText;
    public Text? dropInfoTitleText;
    public Text?[] dropGradeTitleText = new Text?[DropRates.Grades];
    public Text?[] dropGradeDataText = new Text?[DropRates.Grades];
    public Text? userInfoTitleText;
    public Text? userLvTitleText;
    public Text? userLvDataText;
    public Text? userExpDataText;
    public RectTransform? userExpGaugeRectTr;
    public SceneObject? userAwkaenExpFrame;
    public Text? lvOfDiffTitleText;
    public Text? lvOfDiffText;
    public Button? lvOfDiffBtn;
    public Button? enterBtn;
    public Text? enterText;
    public RectTransform? ticketIconRectTr;
    public Text? ticketText;
    public ScrollRect? scroll;
    public RectTransform? selectedIcon;
    public Button[] stageButtons = [];
    public RectTransform[] stageButtonTrs = [];
    public Booster[] boosters = [];
    public Vector2[] containerSizes = new Vector2[StageLadder.ActCnt];

    public int mapLv;
    public int advtLvOfDiff;
    public int advtNo;
    public int nextAdvtLvOfDiff;
    public int nextAdvtNo;
    public int actCnt;
    public int stageCnt;

    /// <summary>Scroll heights of the stage list with the information block shown and hidden (the template's).</summary>
    public float scrollHeightWithInfo;
    public float scrollHeightWithoutInfo;

    private readonly float[] _percents = new float[DropRates.Grades];
    private readonly RequestWait _wait = new();
    private Action<int>? _lvOfDiffCallback;

    /// <summary>The mode the panel enters.</summary>
    protected abstract GameEnum.BattleMode Mode { get; }

    /// <summary>The rows of the mode's stage table.</summary>
    protected abstract int RowCount { get; }

    /// <summary>The enter command.</summary>
    protected abstract string EnterKey { get; }

    /// <summary>The own difficulty of the current (1), cleared (2) or next (3) position.</summary>
    protected abstract int LvOfDiff(int type);

    /// <summary>The own stage number of the current (1), cleared (2) or next (3) position.</summary>
    protected abstract int AdvtNo(int type);

    /// <summary>The map level of a difficulty and stage.</summary>
    protected abstract int ToMapLv(int lvOfDiff, int no);

    /// <summary>The difficulty of a map level.</summary>
    protected abstract int ToDiff(int mapLv);

    /// <summary>The stage row of a number, or none.</summary>
    protected abstract StageRow? Row(int no);

    /// <summary>The stage button picture of button i.</summary>
    protected abstract string StageSprite(int i, bool open);

    /// <summary>The own tickets of the mode.</summary>
    protected abstract int Tickets { get; }

    /// <summary>What an entry without a ticket does instead.</summary>
    protected abstract void OnNoTicket();

    /// <summary>The ticket text.</summary>
    public abstract void UpdateTicketText();

    /// <summary>True while the panel's enter request is on its way.</summary>
    public bool IsEntering => _wait.IsWaiting;

    /// <summary>The drop share of a grade last shown (index grade - 1).</summary>
    public float DropPercent(int grade) => _percents[grade - 1];

    protected override void OnCreated()
    {
        SetText(mapInfoTitleText, "uiStageSelect6");
        SetText(userInfoTitleText, "uiStageSelect7");
        SetText(infoText, "uiCommonInfo");
        SetText(mapNameTitleText, "uiCommonName");
        SetText(mapExpTitleText, "uiAnticipateExp");
        SetText(mapResiTitleText, "uiCommonReduceAllResistance");
        SetText(dropInfoTitleText, "uiItemGradeRateTitle");
        for (var i = 0; i < dropGradeTitleText.Length; i++)
        {
            if (dropGradeTitleText[i] is { } t)
            {
                t.Value = StaticSet.GetGradeText(i + 1);
            }
        }

        SetText(lvOfDiffTitleText, "uiStageSelect1");
        SetText(enterText, "uiCommonEnter");
        actCnt = StageLadder.ActCnt;
        stageCnt = StageLadder.StageCnt(RowCount);
        advtLvOfDiff = LvOfDiff(1);
        advtNo = AdvtNo(1);
        nextAdvtLvOfDiff = LvOfDiff(3);
        nextAdvtNo = AdvtNo(3);
        mapLv = ToMapLv(advtLvOfDiff, advtNo);
        for (var i = 0; i < stageButtons.Length; i++)
        {
            var b = i + 1;
            stageButtons[i].OnClick.AddListener(() => OnClickStageBtn(b));
        }

        UpdateInfo();
    }

    protected override void OnUpdate()
    {
        // A request the frame ended without calling back (a negative code, a handler fault) gives the button back.
        if (_wait.IsLost && enterBtn is not null)
        {
            enterBtn.Interactable = true;
        }
    }

    /// <summary>The stage information and the character block, when the information is switched on.</summary>
    public void UpdateInfo()
    {
        var isShow = Host.Services.Preferences.GetBool(StaticSet.KEY_MAP_INFO, true);
        infoArrowObj[0]?.SetActive(!isShow);
        infoArrowObj[1]?.SetActive(isShow);
        infoPanel?.SetActive(isShow);
        if (scroll is not null && scrollHeightWithInfo > 0f)
        {
            // Without the information block the stage list takes its room.
            ((RectTransform)scroll.Transform).SetSizeWithCurrentAnchors(vertical: true, isShow ? scrollHeightWithInfo : scrollHeightWithoutInfo);
        }

        if (!isShow)
        {
            return;
        }

        var d = ToDiff(mapLv);
        var row = Row(advtNo);
        var data = MN_Data.Cfg;
        var res = MN_Res.Instance;
        if (row is { } r)
        {
            SetValue(mapNameDataText, string.Format(CultureInfo.InvariantCulture, "{0} ({1}, {2}-{3})", r.Name, StaticSet.GetLvOfDiffName(d), r.Act, r.Stage));
            if (unitFrameBgImg is not null)
            {
                unitFrameBgImg.Sprite = res?.GetUISprite("frame_battle_end_act_" + r.Act.ToString(CultureInfo.InvariantCulture));
            }

            if (unitThumImg is not null)
            {
                unitThumImg.Sprite = res?.GetResultMonsterThumSprite(r.BossNo);
                unitThumImg.GameObject.SetActive(unitThumImg.Sprite is not null);
            }

            SetValue(unitNameText, data.cfgMonsters.TryGetValue(r.BossNo, out var boss) ? boss.GetName() : "");
        }

        SetValue(mapResiDataText, string.Format(CultureInfo.InvariantCulture, "{0}%", MN_Formula.CalcMapReduceResistance(d)));
        var boosted = DropRates.Compute(row?.DropInfo, DropRates.Boost(data.user?.boosterChk, data.serverTime), _percents);
        for (var g = 1; g <= DropRates.Grades; g++)
        {
            if (dropGradeDataText[g - 1] is not { } t)
            {
                continue;
            }

            t.Value = string.Format(CultureInfo.InvariantCulture, "{0:0.##}%", _percents[g - 1]);
            if (g == DropRates.Grades)
            {
                t.Color = boosted ? StaticSet.COLOR_GREEN : StaticSet.COLOR_LIGHT_WHITE;
            }
        }

        UpdateUserInfo(data.user?.unitInfo?.stats);
    }

    /// <summary>The difficulty button's face and caption.</summary>
    public void UpdateLvOfDiffUI()
    {
        if (lvOfDiffBtn?.TargetGraphic is Image face)
        {
            face.Sprite = MN_Res.Instance?.GetUISprite(StageLadder.LvOfDiffSprite(advtLvOfDiff, nextAdvtLvOfDiff));
        }

        SetValue(lvOfDiffText, StaticSet.GetLvOfDiffName(advtLvOfDiff));
    }

    /// <summary>Every stage button's colour and open or locked look at the selected difficulty.</summary>
    public void UpdateStageUI()
    {
        var n = RowCount;
        var res = MN_Res.Instance;
        for (var i = 0; i < stageButtons.Length; i++)
        {
            var (colour, open) = StageLadder.StageLook(i + 1, n, advtLvOfDiff, nextAdvtLvOfDiff, nextAdvtNo);
            if (stageButtons[i].TargetGraphic is Image face)
            {
                face.Color = colour;
                face.Sprite = res?.GetUISprite(StageSprite(i, open));
            }
        }
    }

    /// <summary>The marker on the selected stage's button.</summary>
    public void UpdateSelectdIcon()
    {
        var k = advtNo - 1;
        if (selectedIcon is null || (uint)k >= (uint)stageButtonTrs.Length)
        {
            selectedIcon?.GameObject.SetActive(false);
            return;
        }

        var target = stageButtonTrs[k];
        selectedIcon.GameObject.SetActive(true);
        selectedIcon.AnchoredPosition = target.AnchoredPosition;
        selectedIcon.LocalScale = target.LocalScale;
    }

    /// <summary>Sizes the stage list for the selection and brings the selected stage to the middle of the view.</summary>
    public void UpdateContentPos()
    {
        if (scroll?.Content is not { } content)
        {
            return;
        }

        var k = StageLadder.ContentIndex(advtLvOfDiff, nextAdvtLvOfDiff, nextAdvtNo, stageCnt);
        content.SizeDelta = containerSizes[k];
        var i = advtNo - 1;
        var y = (uint)i < (uint)stageButtonTrs.Length ? stageButtonTrs[i].AnchoredPosition.Y : 0f;
        var h = scroll.ViewRect.Height;

        // Kept inside the content, so a stage near an end does not leave the view half empty.
        var max = MathF.Max(0f, content.SizeDelta.Y - h);
        scroll.StopMovement();
        content.AnchoredPosition = new Vector2(0f, Math.Clamp(-(h * 0.5f + y), 0f, max));
    }

    /// <summary>Shows each booster that is running with the time it has left and hides the others.</summary>
    public void UpdateBoosters()
    {
        var data = MN_Data.Cfg;
        if (data.user?.boosterChk is not { } chk)
        {
            return;
        }

        foreach (var booster in boosters)
        {
            int? limit = booster.type switch
            {
                Booster.Type.ExpAd => chk.expAdLimitDate,
                Booster.Type.ExpGem => chk.expGemLimitDate,
                Booster.Type.DropAd => chk.dropAdLimitDate,
                Booster.Type.DropGem => chk.dropGemLimitDate,
                _ => null,
            };
            if (limit is not { } l)
            {
                continue;
            }

            var remain = Math.Max(l - data.serverTime, 0);
            booster.GameObject.SetActive(remain > 0);
            if (remain > 0)
            {
                booster.UpdateUI(remain);
            }
        }
    }

    public void OnClickInfoBtn() => ToggleInfo();

    public void OnPointerDownForMapInfo(PointerEventData eventData) => ToggleInfo();

    public void OnClickLvOfDiffBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        var picker = MN_Layer.Instance?.PushLayer(UIName.LvOfDiffLayer, false)?.GetComponent<LvOfDiffLayer>();
        if (picker is null)
        {
            return;
        }

        picker.InitData(Mode, advtLvOfDiff, nextAdvtLvOfDiff, _lvOfDiffCallback ??= CallbackForLvOfDifflayer);
        picker.UpdateTab();
        picker.UpdateUI();
    }

    /// <summary>The picker's choice: a new difficulty closes the picker and selects a stage of it.</summary>
    public void CallbackForLvOfDifflayer(int selectedLvOfDiff)
    {
        if (selectedLvOfDiff == advtLvOfDiff)
        {
            return;
        }

        advtLvOfDiff = selectedLvOfDiff;
        MN_Layer.Instance?.PopLayer(false);
        UpdateLvOfDiffUI();
        UpdateStageUI();
        advtNo = StageLadder.StageAfterLvOfDiff(selectedLvOfDiff, nextAdvtLvOfDiff, nextAdvtNo, RowCount);
        mapLv = ToMapLv(selectedLvOfDiff, advtNo);
        UpdateSelectdIcon();
        UpdateContentPos();
        UpdateInfo();
    }

    public void OnClickStageBtn(int btnIdx)
    {
        if (btnIdx > RowCount)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg37"), StaticSet.COLOR_RED);
            return;
        }

        if (StageLadder.IsRefused(advtLvOfDiff, btnIdx, nextAdvtLvOfDiff, nextAdvtNo))
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg32"), StaticSet.COLOR_RED);
            return;
        }

        advtNo = btnIdx;
        mapLv = ToMapLv(advtLvOfDiff, btnIdx);
        UpdateSelectdIcon();
        UpdateInfo();
    }

    /// <summary>The enter button: the first check that fails refuses; otherwise the enter command goes out.</summary>
    public void OnClickEnterBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (enterBtn is { Interactable: false })
        {
            return;
        }

        if (StageLadder.IsRefused(advtLvOfDiff, advtNo, nextAdvtLvOfDiff, nextAdvtNo))
        {
            ToastLayer.Show(Row(nextAdvtNo) is null ? "Check Stage.." : MN_Local.Localize("uiServerMsg32"), StaticSet.COLOR_RED);
            return;
        }

        var user = MN_Data.Cfg.user;
        if (user?.unitInfo?.equipedAllSkills?.ContainsKey(11) != true)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg50"), StaticSet.COLOR_RED);
            return;
        }

        if (Tickets <= 0)
        {
            OnNoTicket();
            return;
        }

        if (StageEnter.NeedsAwakening(user.unitInfo.stats))
        {
            StageEnter.AskForAwakening(popStageSelection: true);
            return;
        }

        if (enterBtn is not null)
        {
            enterBtn.Interactable = false;
        }

        _wait.Start();
        StageEnter.Request(EnterKey, mapLv, OnEnterReply);
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    private void OnEnterReply(JsonObject root)
    {
        _wait.Answered();
        if (enterBtn is not null)
        {
            enterBtn.Interactable = true;
        }

        var rs = MN_Net.ResultCode(root);
        if (rs != 0)
        {
            AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
            return;
        }

        StageEnter.EnterFromPanel(Mode);
    }

    private void ToggleInfo()
    {
        MN_Sound.Instance?.PlayBtn();
        var prefs = Host.Services.Preferences;
        prefs.SetBool(StaticSet.KEY_MAP_INFO, !prefs.GetBool(StaticSet.KEY_MAP_INFO, true));
        UpdateInfo();
    }

    private void UpdateUserInfo(UnitStats? s)
    {
        if (s is null)
        {
            return;
        }

        float rate;
        if (s.LV < s.MAX_LV || s.AWAKEN_JOB < 1)
        {
            var e = MN_Formula.GetMapExp(Mode, mapLv, s.LV, 0);
            SetValue(mapExpDataText, Math.Min(e, MN_Formula.GetAnticipateMapExp(Mode, mapLv, e)).ToString(CultureInfo.InvariantCulture));
            SetValue(userLvDataText, s.GetLvText());
            SetValue(userExpDataText, s.GetExpText());
            rate = s.LV < s.MAX_LV ? Rate(s.EXP, MN_Formula.GetPlayerNeedExp(s.LV)) : 1f;
            userAwkaenExpFrame?.SetActive(false);
        }
        else
        {
            var e = MN_Formula.GetMapAwakenExp(Mode, mapLv, s.AWAKEN_LV, 0);
            SetValue(mapExpDataText, Math.Min(e, MN_Formula.GetAnticipateMapExp(Mode, mapLv, e)).ToString(CultureInfo.InvariantCulture));
            SetValue(userLvDataText, s.GetAwakenLvText());
            SetValue(userExpDataText, s.GetAwakenExpText());
            rate = Rate(s.AWAKEN_EXP, MN_Formula.GetPlayerNeedAwakenExp(s.AWAKEN_LV));
            userAwkaenExpFrame?.SetActive(true);
        }

        if (userExpGaugeRectTr is not null)
        {
            userExpGaugeRectTr.LocalScale = new Vector3(rate, 1f, 1f);
        }
    }

    // The bar's share; a need of 0 has nothing to fill, and more than the need shows a full bar.
    private static float Rate(int have, int need) => need <= 0 ? 0f : Math.Clamp((float)have / need, 0f, 1f);

    private static void SetText(Text? text, string key) => SetValue(text, MN_Local.Localize(key));

    private static void SetValue(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
