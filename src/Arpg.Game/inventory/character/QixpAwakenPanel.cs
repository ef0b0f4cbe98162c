/*
 * Shows the awakening kind, level and stats, and lets the player hand out awakening points before
 * sending them. Plus and minus taps change only the local counts in _points, and UpdateStatsUI
 * redraws the rows as stored value plus pending count. Save sends the counts, and they return to
 * zero once the reply is accepted. The two resets ask for confirmation with a cost, send their own
 * command and clear the counts in the reply. Each showing also starts from zero counts.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Engine;
using Arpg.Protocol;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The character screen's awakening tab: the chosen kind's frame and description, the awakening level,
/// points given to the four awakening stats and sent with "ua", and the two paid resets "rast" and "ra".
/// </summary>
public sealed class QixpAwakenPanel : Component
{
    /// <summary>Scrolls the kind reset costs above the point reset.</summary>
    public const int KindResetExtra = 500;

    public QixpLayer? qixpLayer;
    public Image? bgImg;
    public Text? descText;
    public Text? lvText;
    public Text? expText;
    public RectTransform? expGaugeRectTr;
    /// <summary>
    /// The four-slot arrays here share one order, STR, DEX, INTEL, VIT, with _points, Effects and
    /// the values array in UpdateStatsUI.
    /// </summary>
    public Text?[] statsTitleTexts = new Text?[4];
    public Text?[] statsTexts = new Text?[4];
    public Button?[] statsAddPointBtns = new Button?[4];
    public Button?[] statsSubPointBtns = new Button?[4];
    public Text?[] curCntTexts = new Text?[4];
    public Text?[] curTexts = new Text?[4];
    public Text?[] nextCntTexts = new Text?[4];
    public Text?[] nextTexts = new Text?[4];
    public Text? awakenPointTitleText;
    public Text? awakenPointValText;
    public Text? awakenResetText;
    public Text? awakenPointResetText;
    public Button? saveBtn;
    public Text? saveText;

    /// <summary>
    /// Counts given on screen but not yet accepted by the server; the stored stats are not changed
    /// by them.
    /// </summary>
    private readonly PendingPoints _points = new();

    public int addStr => _points[0];

    public int addDex => _points[1];

    public int addIntel => _points[2];

    public int addVit => _points[3];

    /// <summary>Points not yet given.</summary>
    public int RemainingPoints => (GrowthUi.Stats?.AWAKEN_POINT ?? 0) - _points.Sum;

    /// <summary>
    /// Indexed by AWAKEN_JOB minus 1, so kind 1 takes the first entry. A further kind needs a row
    /// here and a wider range check in UpdateBaseUI.
    /// </summary>
    private static readonly (string Sprite, string DescKey)[] Kinds =
    [
        ("frame_awaken_blood", "uiAwakenJobDesc1"),
        ("frame_awaken_darkness", "uiAwakenJobDesc2"),
        ("frame_awaken_poison", "uiAwakenJobDesc3"),
    ];

    // Each effect text takes the same count as every one of its arguments.
    private static readonly (string Key, int Args)[] Effects =
    [
        ("uiAwakenStrDesc", 2), ("uiAwakenDexDesc", 3), ("uiAwakenIntelDesc", 1), ("uiAwakenVitDesc", 2),
    ];

    /// <summary>
    /// Clears the counts without drawing, so a caller has to run UpdateStatsUI for the rows to show
    /// it.
    /// </summary>
    public void ResetData() => _points.Reset();

    public void UpdateBaseUI()
    {
        var s = GrowthUi.Stats;
        // The range check guards the index into Kinds. With no stats or a kind outside 1 to 3 the
        // frame is hidden instead.
        if (s is { AWAKEN_JOB: >= 1 and <= 3 })
        {
            var (sprite, descKey) = Kinds[s.AWAKEN_JOB - 1];
            if (bgImg is not null)
            {
                bgImg.GameObject.SetActive(true);
                bgImg.Sprite = MN_Res.Instance?.GetUISprite(sprite);
            }

            // The text receives ten times the awakening level, so level 7 passes 70.
            GrowthUi.SetText(descText, MN_Local.Localize(descKey, s.AWAKEN_LV * 10));
        }
        else
        {
            bgImg?.GameObject.SetActive(false);
        }

        for (var i = 0; i < 4; i++)
        {
            GrowthUi.SetText(statsTitleTexts[i], MN_Local.Localize(GrowthUi.StatTitleKeys[i]));
        }

        GrowthUi.SetText(awakenResetText, MN_Local.Localize("uiCommonAwakenReset"));
        GrowthUi.SetText(awakenPointTitleText, MN_Local.Localize("uiCommonAwakenPointReset"));
        GrowthUi.SetText(saveText, MN_Local.Localize("uiCommonSave"));
    }

    public void UpdateStatsUI()
    {
        if (GrowthUi.Stats is not { } s)
        {
            return;
        }

        GrowthUi.SetText(lvText, s.GetAwakenLvText());
        GrowthUi.SetText(expText, s.GetAwakenExpText());
        // The cast comes before the division to keep the fraction: 30 of 120 gives 0.25, where
        // whole numbers would give 0.
        GrowthUi.SetGauge(expGaugeRectTr, (float)s.AWAKEN_EXP / MN_Formula.GetPlayerNeedAwakenExp(s.AWAKEN_LV));
        GrowthUi.SetText(awakenPointValText, GrowthUi.N(RemainingPoints));
        int[] values = [s.AWAKEN_STR, s.AWAKEN_DEX, s.AWAKEN_INTEL, s.AWAKEN_VIT];
        for (var i = 0; i < 4; i++)
        {
            // With a stored value of 12 and 3 pending points the row reads "12 + 3" with the 3
            // coloured, the current effect is drawn for 15 and the next one for 16. With nothing
            // pending the plain 12 is shown.
            var add = _points[i];
            GrowthUi.SetText(statsTexts[i], add < 1
                ? GrowthUi.N(values[i])
                : string.Format(CultureInfo.InvariantCulture, "{0} + <color=#31A4DF>{1}</color>", values[i], add));
            var cur = values[i] + add;
            GrowthUi.SetText(curCntTexts[i], "< " + GrowthUi.N(cur) + " >");
            GrowthUi.SetText(nextCntTexts[i], "< " + GrowthUi.N(cur + 1) + " >");
            GrowthUi.SetText(curTexts[i], Effect(i, cur));
            GrowthUi.SetText(nextTexts[i], Effect(i, cur + 1));
        }

        // Drawn from the same counts as the rows, so the button colours match the numbers after
        // each tap.
        _points.DrawFaces(statsAddPointBtns, statsSubPointBtns, saveBtn, RemainingPoints);
    }

    public void OnClickAddBtn(string statsType)
    {
        // Add refuses with a toast when RemainingPoints is 0 or less, which keeps taps from giving
        // more points than the player has.
        _points.Add(statsType, RemainingPoints, "uiServerMsg84");
        UpdateStatsUI();
    }

    public void OnClickSubBtn(string statsType)
    {
        _points.Sub(statsType);
        UpdateStatsUI();
    }

    public void OnClickCancelBtn()
    {
        // True only when there was something to clear; otherwise Cancel has shown its toast and
        // the rows are already right.
        if (_points.Cancel())
        {
            UpdateStatsUI();
        }
    }

    public void OnClickSaveBtn()
    {
        // BeginSave turns the plus buttons off until the reply, so no point can be added to counts
        // already sent. ResUpgradeAwaken turns them on again through EndSave.
        if (_points.BeginSave(statsAddPointBtns))
        {
            ReqUpgradeAwaken();
        }
    }

    public void ReqUpgradeAwaken() => _points.Send("ua", ResUpgradeAwaken);

    public void OnClickResetAwakenPoint()
    {
        MN_Sound.Instance?.PlayBtn();
        // Ten per awakening level: level 7 costs 70, and missing stats count as level 0 and cost
        // 0.
        var cost = (GrowthUi.Stats?.AWAKEN_LV ?? 0) * 10;
        GrowthUi.ConfirmReset(AlertLayer.Type.CancelReset2, "uiQixpAwakenStatsPoint", cost, ReqResetAwakenStats);
    }

    public void OnClickResetAwaken()
    {
        // The point reset price plus the fixed extra, so level 7 costs 70 + 500 = 570.
        var cost = (GrowthUi.Stats?.AWAKEN_LV ?? 0) * 10 + KindResetExtra;
        GrowthUi.ConfirmReset(AlertLayer.Type.CancelReset2, "uiCommonAwaken", cost, ReqResetAwaken);
    }

    public void ReqResetAwakenStats() => Send("rast", ResResetAwakenStats);

    public void ReqResetAwaken() => Send("ra", ResResetAwaken);

    /// <summary>
    /// Given to the kind selection popup by ResResetAwaken. It redraws the frame as well as the
    /// rows, because the choice changes the kind.
    /// </summary>
    public void CallbackForAwakenSelect(bool isUpdate)
    {
        ResetData();
        UpdateBaseUI();
        UpdateStatsUI();
    }

    protected override void OnCreated() => UpdateBaseUI();

    // The kind may have been chosen since the panel was made (the first choice goes through the
    // character screen's tab), so the frame and description are redrawn on every showing.
    protected override void OnEnabled()
    {
        // Drops points left from an earlier showing before the draw, since the remaining points
        // and button faces are worked out from these counts.
        ResetData();
        UpdateBaseUI();
        UpdateStatsUI();
    }

    protected override void OnDisabled() => GrowthUi.RefreshMenuBadge(UIName.QixpLayer);

    /// <summary>
    /// Sends a command with only the base parameters, as the two resets need; saving goes through
    /// PendingPoints.Send, which adds the four counts.
    /// </summary>
    private static void Send(string aKey, MN_Net.HttpResponseDelegate handler)
    {
        var param = new RequestParameters();
        MN_Net.BaseParam(param, aKey, true);
        MN_Net.Instance?.Request(param, handler);
    }

    /// <summary>
    /// Fills each argument of the stat's text with the same count: for i = 1 and count 5 the DEX
    /// text gets 5, 5 and 5. An argument number in Effects must match the placeholders of its text.
    /// </summary>
    private static string Effect(int i, int count)
    {
        var (key, args) = Effects[i];
        var values = new object[args];
        Array.Fill(values, count);
        return MN_Local.Localize(key, values);
    }

    private void ResUpgradeAwaken(JsonObject root)
    {
        // On a refusal EndSave has already turned the plus buttons back on and kept the counts, so
        // the player can try again or cancel.
        if (!_points.EndSave(statsAddPointBtns, root))
        {
            return;
        }

        UpdateStatsUI();
        qixpLayer?.UpdateTabNew();
        GrowthUi.RefreshMenuBadge(UIName.QixpLayer);
    }

    private void ResResetAwakenStats(JsonObject root)
    {
        if (GrowthUi.IsRefused(root))
        {
            return;
        }

        // Cleared before the redraw so that the rows show stored values alone. The frame is not
        // redrawn, as this reset leaves the kind out.
        ResetData();
        UpdateStatsUI();
        ToastLayer.Show(MN_Local.Localize("uiServerMsg107"), StaticSet.COLOR_GREEN);
    }

    private void ResResetAwaken(JsonObject root)
    {
        if (GrowthUi.IsRefused(root))
        {
            return;
        }

        ResetData();
        UpdateBaseUI();
        // After a kind reset the player is asked to choose again. The stat rows are not redrawn
        // here; that happens in CallbackForAwakenSelect, which is assigned before the popup draws
        // itself.
        var popup = MN_Layer.Instance?.PushLayer(UIName.QixpAwakenSelectLayer, false)?.GetComponent<QixpAwakenSelectLayer>();
        if (popup is not null)
        {
            popup.Callback = CallbackForAwakenSelect;
            popup.UpdateUI();
        }

        ToastLayer.Show(MN_Local.Localize("uiServerMsg107"), StaticSet.COLOR_GREEN);
    }



}
