using Arpg.Server.Rules;
using Arpg.Server.Rules.Growth;

namespace Arpg.Server.Commands;

/// <summary>
/// "es": puts a learned skill into a slot of a skill page, or takes it out. The skill that held the slot
/// is taken out; a support skill needs the page's main skill and must link to it.
/// </summary>
public sealed class EsCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "es";

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var skillNo = context.Request.RequireInt("sNo");
        var page = Growth.RequirePage(context);
        var slotNo = context.Request.RequireInt("slNo");
        var isEquip = context.Request.RequireFlag("ise");
        var growth = Growth.Load(context);
        var skill = growth.FindSkill(skillNo)
            ?? throw GrowthRefusal.Rule(GrowthRefusal.NotLearned, "The skill is not learned.");

        // Taking a skill out never breaks a rule, whatever its level or links.
        if (!isEquip || slotNo == 0)
        {
            Growth.SetPageValue(skill, "slot_nos", page, 0);
            growth.SaveSkill(skill);
            return;
        }

        var lv = (int)Growth.PageValue(skill, "s_lvs", page);
        if (lv <= 0)
        {
            throw GrowthRefusal.Rule(GrowthRefusal.NotLearned, "The skill is not learned on this page.");
        }

        var row = growth.Skills.Find(skillNo)
            ?? throw GrowthRefusal.Value(GrowthRefusal.CannotLink, "The skill has no config row.");
        if (!SkillSlots.Exists(slotNo) || row.SlotType != SkillSlots.TypeOf(slotNo))
        {
            throw GrowthRefusal.Rule(GrowthRefusal.CannotLink, "The skill does not fit the slot.");
        }

        if (growth.Lv < row.ReqUnitLvAt(lv))
        {
            throw GrowthRefusal.Rule(GrowthRefusal.LevelTooLow, "The character's level is below the skill's requirement.");
        }

        var all = growth.AllSkills();
        if (row.SlotType == "Support")
        {
            var head = all.FirstOrDefault(s => s.GetLong("s_no") != skillNo && Growth.PageValue(s, "slot_nos", page) == SkillSlots.Main);
            if (head is null || growth.Skills.Find((int)head.GetLong("s_no")) is not { } headRow)
            {
                throw GrowthRefusal.Rule(GrowthRefusal.NoMainSkill, "The page has no main skill.");
            }

            if (!row.LinksTo(headRow))
            {
                throw GrowthRefusal.Rule(GrowthRefusal.CannotLink, "The support skill does not link to the main skill.");
            }
        }

        foreach (var other in all)
        {
            if (other.GetLong("s_no") != skillNo && Growth.PageValue(other, "slot_nos", page) == slotNo)
            {
                Growth.SetPageValue(other, "slot_nos", page, 0);
                growth.SaveSkill(other);
            }
        }

        Growth.SetPageValue(skill, "slot_nos", page, slotNo);
        growth.SaveSkill(skill);
    }
}
