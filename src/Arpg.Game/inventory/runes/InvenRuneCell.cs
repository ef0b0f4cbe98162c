/*
 * Draws one row of the rune list and hands its two button taps to the callbacks it was given.
 * InvenRuneLayer calls InitData and then UpdateUI for a row; the order matters because the rune is
 * kept in itemThum and read back through Item. Nothing about the rune is changed here: equip
 * passes the rune on, upgrade passes the cell itself.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One rune of the belt screen's list: picture, name, copies gauge, equip and upgrade buttons.</summary>
public sealed class InvenRuneCell : Component
{
    public ItemThum? itemThum;
    public Text? nameText;
    public Text? gaugeText;
    public RectTransform? gaugeRectTr;
    public Button? equipBtn;
    public Text? equipText;
    public Button? upgradeBtn;
    public Text? upgradeText;
    public SceneObject? lineObj;
    public int row;
    public Action<Item>? callbackForEquip;
    public Action<InvenRuneCell>? callbackForUpgrade;

    public Item? Item => itemThum?.item;

    public void InitData(int row, Item item, Action<Item>? callbackForEquip, Action<InvenRuneCell>? callbackForUpgrade)
    {
        this.row = row;
        this.callbackForEquip = callbackForEquip;
        this.callbackForUpgrade = callbackForUpgrade;
        itemThum?.InitData(item, EquipType.Rune, false);
    }

    public void UpdateUI()
    {
        // Without a picture component or a bound rune the row keeps its former look.
        if (Item is not { } rune)
        {
            return;
        }

        itemThum?.ShowThum(true);
        itemThum?.ShowLvText(true);
        if (nameText is not null)
        {
            nameText.Value = rune.GetName();
        }

        GrowthUi.SetText(gaugeText, RuneRules.Gauge(rune));
        if (gaugeRectTr is not null)
        {
            // Only the width is scaled, and GaugeScale stops at 1, so 15 copies against a need of
            // 10 fill the bar without overrunning it.
            gaugeRectTr.LocalScale = new Vector3(RuneRules.GaugeScale(rune), 1f, 1f);
        }

        // Only copies are compared here; materials are counted in the info popup that a tap opens.
        GrowthUi.SetFace(upgradeBtn, rune.cnt < MN_Formula.GetUpgradeRuneNeedCnt(rune.lv) ? "button_1_gray" : "button_1_green");
        var (shown, label, face) = RuneRules.EquipButton(rune, MN_Data.Cfg.user!.unitInfo.itemPage);
        ItemThum.Show(equipBtn, shown);
        if (shown)
        {
            GrowthUi.SetText(equipText, MN_Local.Localize(label));
            GrowthUi.SetFace(equipBtn, face);
        }

        // The first row has nothing above it to be divided from.
        ItemThum.Show(lineObj, row > 0);
    }

    public void OnClickEquipBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        if (Item is { } rune)
        {
            callbackForEquip?.Invoke(rune);
        }
    }

    public void OnClickUpgradeBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        callbackForUpgrade?.Invoke(this);
    }

    protected override void OnCreated() => GrowthUi.SetText(upgradeText, MN_Local.Localize("uiCommonUpgrade"));
}
