/*
 * Converts between enum members and their names for the texts found in data. Each conversion is a
 * lookup in Names<T>, which builds two frozen tables per enum type when first used: name to
 * member, and from that member to name. Unknown text never throws but becomes the default member,
 * so callers that must notice it have to compare, as the CalcKey conversion does.
 */
using System.Collections.Frozen;
using Arpg.Engine;

namespace Arpg.Game;

public static partial class GameEnum
{
    public static ServerResion ReplaceServerResionFromString(string? s) => Names<ServerResion>.Find(s);

    public static TargetType ReplaceTargetTypeFromString(string? s) => Names<TargetType>.Find(s);

    public static PosType ReplacePosTypeFromString(string? s) => Names<PosType>.Find(s);

    public static QuestType ReplaceQuestTypeFromString(string? s) => Names<QuestType>.Find(s);

    public static Elemental ReplaceElementalFromString(string? s) => Names<Elemental>.Find(s);

    public static MapType ReplaceMapTypeFromString(string? s) => Names<MapType>.Find(s);

    public static EquipType ReplaceEquipTypeFromString(string? s) => Names<EquipType>.Find(s);

    public static UnitType ReplaceUnitTypeFromString(string? s) => Names<UnitType>.Find(s);

    public static ProptType ReplaceProptTypeFromString(string? s) => Names<ProptType>.Find(s);

    public static ItemType ReplaceItemTypeFromString(string? s) => Names<ItemType>.Find(s);

    public static RwdType ReplaceRwdTypeFromString(string? s) => Names<RwdType>.Find(s);

    public static ProdCategory ReplaceProdCategoryFromString(string? s) => Names<ProdCategory>.Find(s);

    public static ProdPriceType ReplaceProdPriceTypeFromString(string? s) => Names<ProdPriceType>.Find(s);

    public static SkillSlotType ReplaceSkillSlotTypeFromString(string? s) => Names<SkillSlotType>.Find(s);

    public static SkillUseType ReplaceSkillUseTypeFromString(string? s) => Names<SkillUseType>.Find(s);

    public static SkillDetailType ReplaceSkillDetailTypeFromString(string? s) => Names<SkillDetailType>.Find(s);

    public static BuffType ReplaceBuffTypeFromString(string? s) => Names<BuffType>.Find(s);

    /// <summary>The calc key named exactly by the text; anything else is logged, because a property without a key adds up to nothing.</summary>
    public static CalcKey ReplaceCalcKeyFromString(string? s)
    {
        var key = Names<CalcKey>.Find(s);
        // The text "None" is logged as well, and the key is still returned, so the caller carries
        // on.
        if (key == CalcKey.None)
        {
            EngineHost.CurrentOrNull?.Log.Error("CalcKey None Error!! " + s);
        }

        return key;
    }

    public static string ReplaceStringFromServerResion(ServerResion region) => Names<ServerResion>.NameOf(region);

    public static string ReplaceElementalFromEnum(Elemental elemt) => Names<Elemental>.NameOf(elemt);

    public static string ReplaceStringFromBuffType(BuffType buffType) => Names<BuffType>.NameOf(buffType);

    /// <summary>Default picture number of an empty equipment or costume slot; -1 where a slot has none.</summary>
    public static int ReplaceNoFromEquipType(EquipType equipType) => equipType switch
    {
        EquipType.Helmet => 1,
        EquipType.Armour => 2,
        EquipType.Gloves => 3,
        EquipType.Belt => 4,
        EquipType.Boots => 5,
        EquipType.Amulet => 6,
        EquipType.Ring => 7,
        EquipType.CostumeHead => 0,
        EquipType.CostumeBody => 1,
        EquipType.CostumeSoul => 2,
        _ => -1,
    };

    /// <summary>Name-to-member table of one enum: one hashed lookup per conversion, member 0 has no name of its own.</summary>
    private static class Names<T> where T : struct, Enum
    {
        /// <summary>
        /// Static fields are set in the order they are written, and ByValue is made from ByName, so
        /// this one must stay first.
        /// </summary>
        private static readonly FrozenDictionary<string, T> ByName = Build();
        private static readonly FrozenDictionary<T, string> ByValue = ByName.ToFrozenDictionary(p => p.Value, p => p.Key);

        /// <summary>
        /// Matching is exact and case-sensitive: "Fire" gives Elemental.Fire, but "fire", "3" and
        /// null give the default member.
        /// </summary>
        public static T Find(string? s) => s is not null && ByName.TryGetValue(s, out var v) ? v : default;

        /// <summary>
        /// The default member and undefined values both give "None", whatever the default member is
        /// called.
        /// </summary>
        public static string NameOf(T value) => ByValue.TryGetValue(value, out var n) ? n : "None";

        private static FrozenDictionary<string, T> Build()
        {
            var d = new Dictionary<string, T>(StringComparer.Ordinal);
            foreach (var v in Enum.GetValues<T>())
            {
                // Leaving out the default member loses nothing in Find, since its name misses the
                // table and the fallback returns that same member.
                if (!EqualityComparer<T>.Default.Equals(v, default))
                {
                    // Two members sharing one value yield the same name twice here; the indexer
                    // just overwrites, where Add would throw.
                    d[v.ToString()] = v;
                }
            }

            return d.ToFrozenDictionary(StringComparer.Ordinal);
        }
    }
}
