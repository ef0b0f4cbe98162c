/*
 * Picks the localisation key for an enum member and returns the text that MN_Local gives for it.
 * Members without a key of their own are handled in two ways: element, skill use and skill detail
 * fall back to a general key that is still localised, while equipment and skill slot return a
 * fixed English word. A new enum member therefore needs its own arm here to show its own text.
 */
using ostrel;

namespace Arpg.Game;

public static partial class GameEnum
{
    public static string GetElemtText(Elemental elemt) => MN_Local.Localize(elemt switch
    {
        Elemental.Blood => "uiElemtBlood",
        Elemental.Dark => "uiElemtDark",
        Elemental.Physical => "uiElemtPhysical",
        Elemental.Fire => "uiElemtFire",
        Elemental.Cold => "uiElemtCold",
        Elemental.Lightning => "uiElemtLightning",
        Elemental.Poison => "uiElemtPoison",
        _ => "uiElemtAll",
    });

    public static string ReplaceLocalNameFromEquipType(EquipType equipType)
    {
        // Null marks a type without a key, so that the fixed word below is returned without going
        // through localisation.
        var key = equipType switch
        {
            EquipType.Helmet => "uiCommonHelmet",
            EquipType.Armour => "uiCommonArmour",
            EquipType.Gloves => "uiCommonGloves",
            EquipType.Belt => "uiCommonBelt",
            EquipType.Boots => "uiCommonBoots",
            EquipType.Amulet => "uiCommonAmulet",
            EquipType.Ring => "uiCommonRing",
            EquipType.CostumeHead => "uiCommonHead",
            EquipType.CostumeBody => "uiCommonBody",
            EquipType.CostumeSoul => "uiCommonSoul",
            EquipType.Rune => "uiCommonRune",
            _ => null,
        };
        // "Etc" is shown as it stands in every language.
        return key is null ? "Etc" : MN_Local.Localize(key);
    }

    public static string GetSkillSlotTypeText(SkillSlotType slotType)
    {
        var key = slotType switch
        {
            SkillSlotType.Main => "uiSkillMain",
            SkillSlotType.Support => "uiSkillSupport",
            SkillSlotType.Random => "uiSkillRandom",
            _ => null,
        };
        // An unlisted slot type gives the literal "None", which is not looked up, unlike the three
        // keys above.
        return key is null ? "None" : MN_Local.Localize(key);
    }

    /// <summary>
    /// An unlisted use type does not fail; it shows the text of the general key in the last arm.
    /// </summary>
    public static string GetSkillUseTypeText(SkillUseType useType) => MN_Local.Localize(useType switch
    {
        SkillUseType.Melee => "uiSkillMelee",
        SkillUseType.Projectile => "uiSkillProjectile",
        SkillUseType.Minion => "uiSkillMinion",
        SkillUseType.Totem => "uiSkillTotem",
        SkillUseType.Aura => "uiSkillAura",
        SkillUseType.Guard => "uiSkillGuard",
        SkillUseType.Curse => "uiSkillCurse",
        _ => "uiSkillUseType",
    });

    /// <summary>
    /// The same fallback applies here: a detail type without an arm gets the text of
    /// "uiSkillDetailType".
    /// </summary>
    public static string GetSkillDetailTypeText(SkillDetailType detailType) => MN_Local.Localize(detailType switch
    {
        SkillDetailType.AOE => "uiSkillAOE",
        SkillDetailType.Duration => "uiSkillDuration",
        SkillDetailType.Ailment => "uiSkillAilment",
        SkillDetailType.CoolDown => "uiSkillCoolDown",
        SkillDetailType.Movement => "uiSkillMovement",
        SkillDetailType.Blink => "uiSkillBlink",
        SkillDetailType.Trigger => "uiSkillTrigger",
        SkillDetailType.Chaining => "uiSkillChaining",
        SkillDetailType.Channelling => "uiSkillChannelling",
        _ => "uiSkillDetailType",
    });
}
