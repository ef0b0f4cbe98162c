/*
 * Binds the main tab's fixed slots to skills by the skillNo each slot carries. UpdateUI can be
 * repeated at any time and does nothing without a user; a tap selects the skill on the SkillLayer
 * and opens its info.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The skill screen's main tab: a fixed set of main skills as slots under their group titles.</summary>
public sealed class MainSkillPanel : Component
{
    public SkillLayer? skillLayer;
    public Text?[] mainTitles = [];
    public List<SkillSlot> slots = [];

    public void UpdateUI()
    {
        if (MN_Data.Existing?.user is not { } own)
        {
            return;
        }

        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            slot.callback ??= CallbackForSkillSlot;
            // A learned skill is used as it is, one known only to the configuration gets a
            // placeholder that can still be tapped, and an unknown number gives null and no frame.
            Skill? skill = own.unitInfo.skills.TryGetValue(slot.skillNo, out var learned) ? learned
                : MN_Data.Cfg.cfgSkills.ContainsKey(slot.skillNo) ? SupportSkillOrder.Placeholder(slot.skillNo) : null;
            slot.InitData(i, own, skill);
            slot.ShowFrame(skill is not null);
            slot.ShowSlotName(false);
            slot.UpdateUI();
        }
    }

    public void CallbackForSkillSlot(SkillSlot slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        if (slot.Skill is not { } skill || skillLayer is null || MN_Data.Existing?.user is not { } own)
        {
            return;
        }

        skillLayer.selectedSkill = skill;
        skillLayer.OpenInfo(own, skill);
    }

    protected override void OnCreated()
    {
        // The text keys count from 1 and the array from 0, hence k - 1.
        for (var k = 1; k <= mainTitles.Length; k++)
        {
            GrowthUi.SetText(mainTitles[k - 1], MN_Local.Localize("uiSkillMain" + GrowthUi.N(k)));
        }
    }
}
