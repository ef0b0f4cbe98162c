/*
 * Draws one support skill as a row and decides which of its buttons appear. InitData binds the
 * user and the skill and must come before UpdateUI, which gathers the skill's state on the current
 * skill page and lets SkillCell2Buttons.For turn it into button keys and faces. Clicks play a
 * sound and pass the cell to the matching callback.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>A support skill's row: icon, name and kinds, and the equip, learn-or-upgrade and info buttons its state calls for.</summary>
public sealed class SkillCell2 : Component
{
    public SkillLayer? skillLayer;
    public Text? nameText;
    public Text? typeText;
    public SkillThum? skillThum;
    public SceneObject? invalidEquipObj;
    public Button? equipBtn;
    public Text? equipText;
    public Button? upgradeBtn;
    public Text? upgradeText;
    public Button? infoBtn;
    public Text? infoText;
    public int row;
    public User? user;
    public Action<SkillCell2>? callbackForEquip;
    public Action<SkillCell2>? callbackForUpgrade;
    public Action<SkillCell2>? callbackForInfo;

    public Skill? Skill => skillThum?.skill;

    public void InitData(int row, User user, Skill skill)
    {
        this.row = row;
        this.user = user;
        skillThum?.InitData(user.unitInfo.skillPage, skill);
    }

    public void UpdateUI()
    {
        // Needs a bound skill with its configuration as well as a user; otherwise the row is left
        // untouched.
        if (Skill is not { cfg: { } cfg } skill || user is null)
        {
            return;
        }

        GrowthUi.SetText(nameText, cfg.GetName());
        GrowthUi.SetText(typeText, cfg.GetTypeText());
        skillThum?.ShowThum(true);
        skillThum?.ShowNameText(false);
        skillThum?.ShowLvText(true);
        skillThum?.ShowEquiped(true, user.unitInfo);
        var page = user.unitInfo.skillPage;
        // Null when no layer is attached or it has no head skill.
        var head = skillLayer?.HeadSkill;
        var lv = skill.GetLv(page);
        // The four answers are: is there a head skill, does this skill link to it, is it learned
        // on this page, and does it sit in a slot. The link test runs only when a head exists.
        var b = SkillCell2Buttons.For(head is not null, head is not null && GameUtil.IsValidLinkSkill2(head, skill) == 1, lv > 0, skill.GetSlotNo(page) > 0);
        invalidEquipObj?.SetActive(b.Invalid);
        // A null key means the button is not offered in this state.
        equipBtn?.GameObject.SetActive(b.EquipKey is not null);
        if (b.EquipKey is not null)
        {
            GrowthUi.SetText(equipText, MN_Local.Localize(b.EquipKey));
            GrowthUi.SetFace(equipBtn, b.EquipFace!);
        }

        upgradeBtn?.GameObject.SetActive(b.UpgradeKey is not null);
        if (b.UpgradeKey is not null && MN_Data.Existing?.user is { } own)
        {
            GrowthUi.SetText(upgradeText, MN_Local.Localize(b.UpgradeKey));
            var s = own.unitInfo.stats;
            // Green needs all three: the unit level the next skill level asks for, a skill level
            // below the maximum, and a point left on this page. Pages count from 1, so page 1
            // reads SKILL_POINT[0]. A skill at level 3 is tested against the requirement of level
            // 4.
            var ok = s.LV >= cfg.GetReqUnitLv(lv + 1) && lv < cfg.maxLv && s.SKILL_POINT[page - 1] > 0;
            GrowthUi.SetFace(upgradeBtn, ok ? "button_1_green" : "button_1_gray");
        }

        infoBtn?.GameObject.SetActive(b.Info);
    }

    public void OnClickEquipBtn() => Click(callbackForEquip);

    public void OnClickUpgradeBtn() => Click(callbackForUpgrade);

    public void OnClickInfoBtn() => Click(callbackForInfo);

    protected override void OnCreated() => GrowthUi.SetText(infoText, MN_Local.Localize("uiCommonInfo"));

    /// <summary>
    /// The sound plays even when no callback is set.
    /// </summary>
    private void Click(Action<SkillCell2>? action)
    {
        MN_Sound.Instance?.PlayBtn();
        action?.Invoke(this);
    }
}
