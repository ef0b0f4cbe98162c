/*
 * Lets the player spread unspent stat points over four stats before anything is sent. Plus and
 * minus change only the pending counts in _points, and UpdateStatsUI draws the saved stats with
 * those counts added. Save sends the pending points, and a successful answer leads to a redraw and
 * the callback. Reset goes through a confirmation and its own request, then clears the pending
 * counts. Arrays and pending counts share one order: strength, dexterity, intelligence, vitality.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The stat points popup: points are given to strength, dexterity, intelligence and vitality here and sent
/// together with "ust"; the reset "rst" gives them back for three reset scrolls per character level.
/// </summary>
public sealed class QixpStatsLayer : Component, IPointerDownHandler
{
    public Text? titleText;
    public Text? lvText;
    public Text? expText;
    public RectTransform? expGaugeRectTr;
    public Text?[] statsTitleTexts = new Text?[4];
    public Text?[] statsTexts = new Text?[4];
    public Button?[] statsAddPointBtns = new Button?[4];
    public Button?[] statsSubPointBtns = new Button?[4];
    public Text? statsPointTitleText;
    public Text? statsPointValText;
    public Button? saveBtn;
    public Text? saveText;
    public Button? resetBtn;
    public Text? resetText;

    /// <summary>
    /// Points given in this popup but not yet saved; the character's own stats are not touched by
    /// them here.
    /// </summary>
    private readonly PendingPoints _points = new();

    public int addStr => _points[0];

    public int addDex => _points[1];

    public int addIntel => _points[2];

    public int addVit => _points[3];

    /// <summary>Told true after every successful save or reset and whenever the popup goes away.</summary>
    public Action<bool>? Callback;

    /// <summary>Points not yet given: the unspent points less those given here.</summary>
    public int RemainingPoints => (GrowthUi.Stats?.STATS_POINT ?? 0) - _points.Sum;

    /// <summary>
    /// The callback is set and old pending points are cleared before drawing, so the first picture
    /// shows the full unspent balance.
    /// </summary>
    public void Init(Action<bool>? callback)
    {
        Callback = callback;
        ResetData();
        UpdateStatsUI();
    }

    public void ResetData() => _points.Reset();

    public void UpdateStatsUI()
    {
        if (GrowthUi.Stats is not { } s)
        {
            return;
        }

        GrowthUi.SetText(lvText, s.GetLvText());
        GrowthUi.SetText(expText, s.GetExpText());
        GrowthUi.SetGauge(expGaugeRectTr, (float)s.EXP / MN_Formula.GetPlayerNeedExp(s.LV));
        GrowthUi.SetText(statsPointValText, GrowthUi.N(RemainingPoints));
        (int Total, int Base)[] stats = [(s.STR, s.STR_BASE), (s.DEX, s.DEX_BASE), (s.INTEL, s.INTEL_BASE), (s.VIT, s.VIT_BASE)];
        for (var i = 0; i < 4; i++)
        {
            var add = _points[i];
            // Pending points raise both total and base, while the bonus comes from the saved
            // stats. With total 30, base 20 and 2 points given, the text is "32 (22 + 10)".
            GrowthUi.SetText(statsTexts[i], string.Format(
                CultureInfo.InvariantCulture, "{0} ({1}<color=#31A4DF> + {2}</color>)", stats[i].Total + add, stats[i].Base + add, stats[i].Total - stats[i].Base));
        }

        // Runs after each change, since the buttons' look depends on the pending counts and on
        // what remains.
        _points.DrawFaces(statsAddPointBtns, statsSubPointBtns, saveBtn, RemainingPoints);
    }

    public void OnClickAddBtn(string statsType)
    {
        // The remaining balance is passed in because _points knows only what was given, not how
        // much the character has.
        _points.Add(statsType, RemainingPoints, "uiServerMsg46");
        UpdateStatsUI();
    }

    public void OnClickSubBtn(string statsType)
    {
        _points.Sub(statsType);
        UpdateStatsUI();
    }

    public void OnClickInfoBtn(string statsType)
    {
        MN_Sound.Instance?.PlayBtn();
        var i = Array.IndexOf(GrowthUi.StatTypes, statsType);
        // An unknown stat type gives -1, which would be an invalid index into both key arrays
        // below.
        if (i < 0)
        {
            return;
        }

        var guide = MN_Layer.Instance?.PushLayer(UIName.GuideInfoLayer, false)?.GetComponent<GuideInfoLayer>();
        guide?.Init(GrowthUi.StatTitleKeys[i], GuideKeys[i]);
    }

    public void OnClickCancelBtn()
    {
        // A redraw is needed only when the cancel reports true.
        if (_points.Cancel())
        {
            UpdateStatsUI();
        }
    }

    public void OnClickSaveBtn()
    {
        // The request goes out only if BeginSave agrees; ResUpgradeStats later closes the save
        // with EndSave on the same plus buttons.
        if (_points.BeginSave(statsAddPointBtns))
        {
            ReqUpgradeStats();
        }
    }

    public void ReqUpgradeStats() => _points.Send("ust", ResUpgradeStats);

    public void OnClickResetBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // Three scrolls per level: level 100 costs 300, and missing stats give 0.
        var cost = (GrowthUi.Stats?.LV ?? 0) * 3;
        // Nothing is sent yet; the request method is handed over as the action to confirm.
        GrowthUi.ConfirmReset(AlertLayer.Type.CancelReset2, "uiQixpStatsTitle", cost, ReqResetStats);
    }

    public void ReqResetStats()
    {
        var param = new RequestParameters();
        MN_Net.BaseParam(param, "rst", true);
        MN_Net.Instance?.Request(param, ResResetStats);
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    public void OnPointerDown(PointerEventData eventData) => OnClickCloseBtn();

    protected override void OnCreated()
    {
        GrowthUi.SetText(titleText, MN_Local.Localize("uiQixpStatsTitle"));
        for (var i = 0; i < 4; i++)
        {
            GrowthUi.SetText(statsTitleTexts[i], MN_Local.Localize(GrowthUi.StatTitleKeys[i]));
        }

        GrowthUi.SetText(statsPointTitleText, MN_Local.Localize("uiQixpStatsPoint"));
        GrowthUi.SetText(saveText, MN_Local.Localize("uiCommonSave"));
        GrowthUi.SetText(resetText, MN_Local.Localize("uiCommonReset"));
    }

    /// <summary>
    /// Reports true even when nothing was saved, so the opener has to accept a redraw without
    /// changes.
    /// </summary>
    protected override void OnDisabled() => Callback?.Invoke(true);

    /// <summary>
    /// Must stay in the order of GrowthUi.StatTypes, because OnClickInfoBtn uses one index for
    /// both.
    /// </summary>
    private static readonly string[] GuideKeys = ["uiGuideStrDesc", "uiGuideDexDesc", "uiGuideIntelDesc", "uiGuideVitDesc"];

    private void ResUpgradeStats(JsonObject root)
    {
        // On false the pending points are not redrawn and the opener is not told.
        if (!_points.EndSave(statsAddPointBtns, root))
        {
            return;
        }

        UpdateStatsUI();
        Callback?.Invoke(true);
    }

    private void ResResetStats(JsonObject root)
    {
        if (GrowthUi.IsRefused(root))
        {
            return;
        }

        // Pending points were given against the balance before the reset, so they are dropped
        // before the new numbers are drawn.
        ResetData();
        UpdateStatsUI();
        Callback?.Invoke(true);

        // A finished reset is good news: the success colour, not the warning red.
        ToastLayer.Show(MN_Local.Localize("uiServerMsg107"), StaticSet.COLOR_GREEN);
    }




}
