/*
 * Defines the numeric codes by which the game tells its categories apart; there are only nested
 * enums here, with no logic or state. Apart from CalcKey, each enum writes out its members'
 * numbers, so their order in the source carries no meaning but their numbers do. Zero is None, the
 * value an unset field holds, except in BattleMode and AnimState, where zero is a real member. The
 * enums are numbered independently, so convert between two of them by a switch and not by a cast.
 */
namespace Arpg.Game;

/// <summary>
/// The enums shared by config rows, user data, stats, battle and screens. Member values are fixed: they
/// travel in saved data and are compared as numbers. The string conversions and text lookups live in the
/// other parts of this class.
/// </summary>
public static partial class GameEnum
{
    public enum ServerResion { None = 0, Global = 1, First = 2, Dev = 3, DevLocal = 4 }

    public enum TargetType { None = 0, Self = 1, SelfArea = 2, SelfTarget = 3, Target = 4, TargetArea = 5, Area = 6 }

    public enum PosType { None = 0, SelfCenter = 1, TargetCenter = 2, Weapon = 3, Area = 4, SpecificBody = 5 }

    public enum QuestType { None = 0, Day = 1, LevelUp = 2, AdvtClear = 3, KillMonster = 4 }

    /// <summary>
    /// Numbered apart from BuffType even where names match: Poison is 7 here and 6 there.
    /// </summary>
    public enum Elemental { None = 0, Blood = 1, Dark = 2, Physical = 3, Fire = 4, Cold = 5, Lightning = 6, Poison = 7 }

    public enum MapType { None = 0, Village = 1, Adventure = 2 }

    /// <summary>
    /// Rune is 13 here but 5 in ItemType, so the two codes for a rune are not interchangeable.
    /// </summary>
    public enum EquipType
    {
        None = 0, Helmet = 1, Armour = 2, Gloves = 3, Belt = 4, Boots = 5, Amulet = 6, Ring = 7,
        CostumeHead = 8, CostumeHeadBack = 9, CostumeBody = 10, CostumeSoul = 11, MonsterBody = 12, Rune = 13,
    }

    /// <summary>
    /// The values are consecutive, not bit flags: Qix | Monster is 2 | 3 = 3, which is just
    /// Monster. All is a member of its own and has to be tested for explicitly.
    /// </summary>
    public enum UnitType { None = 0, All = 1, Qix = 2, Monster = 3, Minion = 4 }

    public enum ProptType { None = 0, Base = 1, Prefix = 2, Suffix = 3 }

    public enum ItemType { None = 0, Gold = 1, Gem = 2, Equipment = 3, Material = 4, Rune = 5, Event = 6 }

    /// <summary>
    /// Agrees with ItemType only up to Gem: 3 is Item here but Equipment there, and 4 is Exp here
    /// but Material there.
    /// </summary>
    public enum RwdType { None = 0, Gold = 1, Gem = 2, Item = 3, Exp = 4, Costume = 5, CostumeBox = 6, GambleBox = 7, RandomBox = 8 }

    public enum ProdCategory { None = 0, ShopEvent = 1, ShopCostume = 2, ShopGem = 3, ShopEtc = 4 }

    public enum ProdPriceType { None = 0, Gold = 1, Gem = 2, Purchase = 3, AD = 4 }

    public enum SkillSlotType { None = 0, Main = 1, Support = 2, Random = 3 }

    public enum SkillUseType { None = 0, Melee = 1, Projectile = 2, Minion = 3, Totem = 4, Aura = 5, Guard = 6, Curse = 7 }

    public enum SkillDetailType
    {
        None = 0, AOE = 1, Duration = 2, Ailment = 3, CoolDown = 4, Movement = 5, Blink = 6, Trigger = 7, Chaining = 8,
        Channelling = 9,
    }

    public enum BuffType
    {
        None = 0, All = 1, Bleed = 2, Burn = 3, Chill = 4, Shock = 5, Poison = 6, Protect = 7, ASPD = 8, Tie = 9, Stun = 10,
        AtkAura = 11, FloorSlow = 12, Snake = 13, Reflex = 14, Slow = 15, Confusion = 16, Darkness = 17,
    }

    /// <summary>
    /// Only None has a written number; each later member is one more than the member before it.
    /// Inserting, removing or moving a member renumbers all that follow, so a new key keeps the
    /// existing values only when added at the end, after BOSSLEGENDARY_4 (112).
    /// </summary>
    public enum CalcKey
    {
        None = 0,
        /// <summary>
        /// From here to DEF_PER the keys come in threes, ADD, ADDPER, PER, so STR_ADD, STR_ADDPER
        /// and STR_PER are 4, 5 and 6.
        /// </summary>
        ALL_STATS_ADD, ALL_STATS_ADDPER, ALL_STATS_PER,
        STR_ADD, STR_ADDPER, STR_PER, DEX_ADD, DEX_ADDPER, DEX_PER, INTEL_ADD, INTEL_ADDPER, INTEL_PER, VIT_ADD, VIT_ADDPER, VIT_PER,
        DMG_ADD, DMG_ADDPER, DMG_PER,
        BLOOD_DMG_ADD, BLOOD_DMG_ADDPER, BLOOD_DMG_PER, DARK_DMG_ADD, DARK_DMG_ADDPER, DARK_DMG_PER,
        PSY_DMG_ADD, PSY_DMG_ADDPER, PSY_DMG_PER, FIRE_DMG_ADD, FIRE_DMG_ADDPER, FIRE_DMG_PER,
        COLD_DMG_ADD, COLD_DMG_ADDPER, COLD_DMG_PER, LTN_DMG_ADD, LTN_DMG_ADDPER, LTN_DMG_PER,
        PSN_DMG_ADD, PSN_DMG_ADDPER, PSN_DMG_PER,
        DEF_ADD, DEF_ADDPER, DEF_PER,
        /// <summary>
        /// The resistances have one key each and start PSY, BLOOD, DARK, whereas the damage triples
        /// start BLOOD, DARK, PSY; a damage key therefore can't be turned into its resistance key
        /// by position.
        /// </summary>
        ALL_RESI_ADDPER, PSY_RESI_ADDPER, BLOOD_RESI_ADDPER, DARK_RESI_ADDPER, FIRE_RESI_ADDPER, COLD_RESI_ADDPER,
        LTN_RESI_ADDPER, PSN_RESI_ADDPER,
        LIFE_ADD, LIFE_ADDPER, LIFE_PER, LIFE_RGN_ADD, LIFE_RGN_PER, LIFE_BEAD_RATE_ADDPER, LIFE_BEAD_ADD,
        ATK_PER_SEC, ASPD_ADDPER, COOL_DOWN_ADDPER, MSPD_ADDPER,
        ACC_ADD, ACC_ADDPER, ACC_PER, DG_ADD, DG_ADDPER, DG_PER, CRIC_ADDPER, CRIC_PER, CRID_ADDPER,
        MUT_STR_ADD__DEX_ADD, MUT_STR_ADD__INTEL_ADD, MUT_DEX_ADD__INTEL_ADD, MUT_DMG_ADDPER__ACC_ADD,
        MUT_DMG_ADDPER__LIFE_ADD, MUT_DEF_ADD__DG_ADD, MUT_DEF_ADDPER__DG_ADDPER, MUT_DEF_ADD__LIFE_ADD,
        MUT_DEF_ADDPER__LIFE_ADDPER, MUT_FIRE_RESI_ADDPER__COLD_RESI_ADDPER, MUT_FIRE_RESI_ADDPER__LTN_RESI_ADDPER,
        MUT_COLD_RESI_ADDPER__LTN_RESI_ADDPER, MUT_DG_ADD__LIFE_ADD, MUT_DG_ADDPER__LIFE_ADDPER,
        SKILL_ALL_LV_ADD, SKILL_BLOOD_LV_ADD, SKILL_DARK_LV_ADD, SKILL_POISON_LV_ADD,
        LEGENDARY_SKILL_100, LEGENDARY_SKILL_101, LEGENDARY_SKILL_102, LEGENDARY_SKILL_103, LEGENDARY_SKILL_104, LEGENDARY_SKILL_105,
        LEGENDARY_SKILL_200, LEGENDARY_SKILL_201, LEGENDARY_SKILL_202, LEGENDARY_SKILL_203, LEGENDARY_SKILL_204, LEGENDARY_SKILL_205,
        /// <summary>
        /// The extra 303_2 breaks the step between skill number and key: LEGENDARY_SKILL_303 is
        /// 104, but LEGENDARY_SKILL_304 is 106.
        /// </summary>
        LEGENDARY_SKILL_300, LEGENDARY_SKILL_301, LEGENDARY_SKILL_302, LEGENDARY_SKILL_303, LEGENDARY_SKILL_303_2,
        LEGENDARY_SKILL_304, LEGENDARY_SKILL_305,
        AUTO_SKILL,
        BOSSLEGENDARY_1, BOSSLEGENDARY_2, BOSSLEGENDARY_3, BOSSLEGENDARY_4,
    }

    public enum SceneState { None = 0, Init = 1, Main = 2, Battle = 3 }

    public enum MainStep { None = 0, Init = 1, Default = 2, DmgMeterCount = 3, DmgMeterPlay = 4, DmgMeterEnd = 5 }

    /// <summary>
    /// Has no None, so an unset field reads as Village. Each shared name is one lower than in
    /// MapType, where Village is 1 and Adventure 2.
    /// </summary>
    public enum BattleMode { Village = 0, Adventure = 1, Rifts = 2, Invasion = 3, DeerHill = 4 }

    public enum BattleState { None = 0, Normal = 1, Final = 2 }

    public enum BattleStep { None = 0, Init = 1, Ready = 2, VsSelectUser = 3, VsCountDown = 4, Play = 5, Pause = 6, End = 7, GiveUp = 8, Result = 9 }

    public enum Currency { None = 0, Gem = 1, Ticket = 2, Material = 3 }

    public enum NpcType { None = 0, Scarecrow = 1, Gamble = 2, Craft = 3, Storage = 4 }

    /// <summary>
    /// An unset field reads as Idle. The numbers have gaps (3 to 11, 11 to 99), so don't loop over
    /// the range or index an array by member count.
    /// </summary>
    public enum AnimState { Idle = 0, Appear = 1, Move = 2, Cast = 3, Skill = 11, Hide = 99, Die = 100 }

    public enum EffectType { None = 0, Static = 1, Dynamic = 2, Attach = 3, Buff = 4, Specific = 5 }

    public enum EffectDynamicType { None = 0, Stepped = 1, Tweened = 2 }

    public enum EffectColliderType { None = 0, Box = 1, Circle = 2, Capsule = 3, Polygon = 4 }

    /// <summary>
    /// Each Our member is its counterpart plus 3, for example BodyHit 1 and OurBodyHit 4.
    /// </summary>
    public enum EffectHitType { None = 0, BodyHit = 1, BodyExplosion = 2, FloorExplosion = 3, OurBodyHit = 4, OurBodyExplosion = 5, OurFloorExplosion = 6 }
}
