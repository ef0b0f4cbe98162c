/*
 * Shows one rune in a popup and compares what the player holds with what the next upgrade takes.
 * InitData stores the rune in itemThum and must come before UpdateUI, which does all the drawing
 * and can be called again after a server answer. The upgrade and equip buttons pass this layer to
 * the callbacks, and the receiver reads the rune from Item. Only closing is handled here.
 */
using System.Globalization;
using System.Numerics;
using Arpg.Engine;
using Arpg.Rules;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>One rune: name and level, copies gauge, its property now and next, the upgrade materials held against the need. It decides nothing: both buttons go to the belt screen.</summary>
public sealed class RuneInfoLayer : Component
{
    public const int MaterialLines = 3;

    public ItemThum? itemThum;
    public Text? nameText;
    public Text? gaugeText;
    public RectTransform? gaugeRectTr;
    /// <summary>
    /// Index 0 is the property at the present level, index 1 the one at the next.
    /// </summary>
    public Text?[] descText = new Text?[2];
    public SceneObject?[] matObjs = new SceneObject?[MaterialLines];
    public Text?[] matCntTexts = new Text?[MaterialLines];
    public Button? upgradeBtn;
    public Text? upgradeText;
    public Button? equipBtn;
    public Text? equipText;
    public Action<RuneInfoLayer>? callbackForEquip;
    public Action<RuneInfoLayer>? callbackForUpgrade;

    public Item? Item => itemThum?.item;

    public void InitData(Item item, Action<RuneInfoLayer>? callbackForEquip, Action<RuneInfoLayer>? callbackForUpgrade)
    {
        this.callbackForEquip = callbackForEquip;
        this.callbackForUpgrade = callbackForUpgrade;
        itemThum?.InitData(item, EquipType.Rune, false);
    }

    public void UpdateUI()
    {
        if (Item is not { } rune)
        {
            return;
        }

        itemThum?.ShowThum(true);
        // The level is already part of the name line below.
        itemThum?.ShowLvText(false);
        itemThum?.ShowEquiped(false);
        itemThum?.ShowCntText(false);
        GrowthUi.SetText(nameText, rune.cfg.GetNameWithLv(rune.lv));
        GrowthUi.SetText(gaugeText, RuneRules.Gauge(rune));
        if (gaugeRectTr is not null)
        {
            gaugeRectTr.LocalScale = new Vector3(RuneRules.GaugeScale(rune), 1f, 1f);
        }

        var (now, next) = RuneRules.PropertyLines(rune);
        GrowthUi.SetText(descText[0], now);
        GrowthUi.SetText(descText[1], next);
        // Starts true so that a level which takes no materials depends on copies alone.
        var enough = true;
        for (var k = 0; k < MaterialLines; k++)
        {
            var grade = k + 2;
            var m = UpgradeCosts.RuneMaterialCnt(grade, rune.lv);
            ItemThum.Show(matObjs[k], m > 0);
            // A grade this level does not take is hidden and has no say in whether the upgrade is
            // affordable.
            if (m <= 0)
            {
                continue;
            }

            var owned = RuneRules.Held(UpgradeCosts.RuneMaterialNo(grade));
            // Once one material is short the result stays false, however plentiful the later ones
            // are.
            enough &= owned >= m;
            // With 3 held against a need of 5 the line reads "3 / 5" with the 3 in red; at 5 held
            // it turns green.
            GrowthUi.SetText(matCntTexts[k], MaterialLine(owned, m));
        }

        // The face is only a hint: OnClickUpgradeBtn calls back without looking at it, and the
        // belt screen tests the rune again with RuneRules.CanUpgrade.
        GrowthUi.SetFace(upgradeBtn, enough && rune.cnt >= UpgradeCosts.RuneNeedCnt(rune.lv) ? "button_1_green" : "button_1_gray");
        var (shown, label, face) = RuneRules.EquipButton(rune, MN_Data.Cfg.user!.unitInfo.itemPage);
        ItemThum.Show(equipBtn, shown);
        // A hidden button comes with empty label and face strings, so they are not applied.
        if (shown)
        {
            GrowthUi.SetText(equipText, MN_Local.Localize(label));
            GrowthUi.SetFace(equipBtn, face);
        }
    }

    /// <summary>A material held against the need: red while short, green once met.</summary>
    public static string MaterialLine(int owned, int need) => string.Format(
        CultureInfo.InvariantCulture, "<color={0}>{1}</color> / {2}", owned < need ? StaticSet.COLOR_RED_HEX : StaticSet.COLOR_GREEN_HEX, owned, need);

    public void OnClickUpgradeBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        callbackForUpgrade?.Invoke(this);
    }

    public void OnClickEquipBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        callbackForEquip?.Invoke(this);
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated()
    {
        GrowthUi.SetText(upgradeText, MN_Local.Localize("uiCommonUpgrade"));
        if (upgradeText is not null)
        {
            // Has to follow the text assignment, since the preferred width depends on the
            // localized label. The height is kept.
            upgradeText.RectTransform.SizeDelta = new Vector2(upgradeText.PreferredWidth, upgradeText.RectTransform.SizeDelta.Y);
        }
    }
}
