/*
 * Shows what upgrading one costume set takes and gives, and passes the player's confirmation to
 * whoever opened it. The opener calls InitData and then UpdateUI, which draws the pieces and
 * rebuilds the text lines the list reads through OnGetItemByIndex. No request is sent from here:
 * the upgrade button only invokes the callback.
 */
using System.Globalization;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The upgrade confirmation of a set: its pieces against the copies the upgrade takes, the bonus now and next, and the skill it gives.</summary>
public sealed class CostumeSetInfoLayer : Component
{
    public Text? nameText;
    public CostumeThum?[] costumeThums = new CostumeThum?[4];
    public Button? upgradeBtn;
    public Text? upgradeBtnText;
    public ListView? listView;
    public CostumeSet? costumeSet;
    public Action<CostumeSetInfoLayer>? callback;
    /// <summary>
    /// Each entry is one text line, held as the "type" and "data" pair built by Line and handed to
    /// ProptFrame.Row.
    /// </summary>
    public readonly List<Dictionary<string, string>> dataList = [];

    private Func<ListView, int, ListViewItem?>? _provider;

    public void InitData(CostumeSet costumeSet, Action<CostumeSetInfoLayer>? callback)
    {
        this.costumeSet = costumeSet;
        this.callback = callback;
        CostumeSetTexts.BindPieces(costumeThums, costumeSet.cfg);
    }

    public void UpdateUI()
    {
        if (costumeSet?.cfg is not { } row)
        {
            return;
        }

        var lv = costumeSet.lv;
        // The need is that of the current level, the one being upgraded from, and it appears both
        // in the title and beside the pieces.
        var need = MN_Formula.GetUpgradeCostumeNeedCnt(lv);
        GrowthUi.SetText(nameText, MN_Local.Localize("uiCollect10", row.GetName(), need.ToString(CultureInfo.InvariantCulture)));
        GrowthUi.SetFace(upgradeBtn, CollectOrder.HasPieces(row, MN_Data.Cfg.user!.costumes, 1) ? "button_1_green" : "button_1_gray");
        CostumeSetTexts.DrawPieces(costumeThums, need);
        // Cleared first, so a repeated refresh does not stack lines.
        dataList.Clear();
        dataList.Add(Line(CostumeSetTexts.Bonus(row, lv)));
        // The same text for one level higher. No maximum is checked here; CollectCell turns away a
        // set at its top level before opening this popup.
        dataList.Add(Line("▶ " + CostumeSetTexts.Bonus(row, lv + 1)));
        // For a set with the automatic skill, baseVal1 is the skill's key. If the config has no
        // such skill the list stays at two lines, otherwise it has three.
        if (row.calcKey == CalcKey.AUTO_SKILL && MN_Data.Cfg.cfgSkills.TryGetValue(row.baseVal1, out var skill))
        {
            dataList.Add(Line(string.Format(CultureInfo.InvariantCulture, "[{0} : {1}]", skill.GetName(), skill.GetDesc(row.GetVal2(lv)))));
        }

        if (listView is not null)
        {
            ListTemplate.Show(listView, dataList.Count, _provider ??= OnGetItemByIndex);
        }
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int index) => ProptFrame.Row(view, index, dataList);

    public void OnClickUpgradeBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        // The popup stays open unless the callback closes it, as the one from CollectCell does;
        // with a null callback the click only plays the sound.
        callback?.Invoke(this);
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated() => GrowthUi.SetText(upgradeBtnText, MN_Local.Localize("uiCommonUpgrade"));

    private static Dictionary<string, string> Line(string text) => new(StringComparer.Ordinal) { ["type"] = "propt", ["data"] = text };
}
