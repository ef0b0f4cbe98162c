/*
 * Pins how GameEnum turns text into enum members and back, and which display texts and picture
 * numbers it gives. Most readers are checked by the shared AssertRoundTrip helper, while the
 * theories cover misspelt names, out-of-range numbers and slots without a picture. Conversions are
 * static calls, but reading a CalcKey can log, and the text lookups need localisation data, so
 * those tests build a host first and hold it until they end.
 */
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game.Tests;

public sealed class GameEnumTests
{
    /// <summary>
    /// Matching is case-sensitive and does not trim: a lower-case initial or one space on either
    /// side already gives None. Null and empty text give None as well instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("Qix", UnitType.Qix)]
    [InlineData("qix", UnitType.None)]
    [InlineData(" Qix", UnitType.None)]
    [InlineData("Qix ", UnitType.None)]
    [InlineData("None", UnitType.None)]
    [InlineData("", UnitType.None)]
    [InlineData(null, UnitType.None)]
    [InlineData("Minion", UnitType.Minion)]
    public void Unit_type_names_match_exactly(string? text, UnitType expected) =>
        Assert.Equal(expected, ReplaceUnitTypeFromString(text));

    [Fact]
    public void Every_converted_enum_reads_its_own_member_names_and_not_None()
    {
        AssertRoundTrip<ServerResion>(ReplaceServerResionFromString);
        AssertRoundTrip<TargetType>(ReplaceTargetTypeFromString);
        AssertRoundTrip<PosType>(ReplacePosTypeFromString);
        AssertRoundTrip<QuestType>(ReplaceQuestTypeFromString);
        AssertRoundTrip<Elemental>(ReplaceElementalFromString);
        AssertRoundTrip<MapType>(ReplaceMapTypeFromString);
        AssertRoundTrip<EquipType>(ReplaceEquipTypeFromString);
        AssertRoundTrip<UnitType>(ReplaceUnitTypeFromString);
        AssertRoundTrip<ProptType>(ReplaceProptTypeFromString);
        AssertRoundTrip<ItemType>(ReplaceItemTypeFromString);
        AssertRoundTrip<RwdType>(ReplaceRwdTypeFromString);
        AssertRoundTrip<ProdCategory>(ReplaceProdCategoryFromString);
        AssertRoundTrip<ProdPriceType>(ReplaceProdPriceTypeFromString);
        AssertRoundTrip<SkillSlotType>(ReplaceSkillSlotTypeFromString);
        AssertRoundTrip<SkillUseType>(ReplaceSkillUseTypeFromString);
        AssertRoundTrip<SkillDetailType>(ReplaceSkillDetailTypeFromString);
        AssertRoundTrip<BuffType>(ReplaceBuffTypeFromString);
        // The CalcKey reader logs an error when it is given "None", which the round trip does, so
        // a host must exist before this last check.
        using var host = TestGame.Create().Build().Host;
        AssertRoundTrip<CalcKey>(ReplaceCalcKeyFromString);
    }

    [Fact]
    public void Calc_keys_are_112_names_in_value_order()
    {
        // There is one value more than there are names in the test title because None takes 0.
        // With the last key at 112, the values fill 0 to 112, so inserting a key in the middle
        // shifts the numbers pinned below.
        Assert.Equal(113, Enum.GetValues<CalcKey>().Length);
        Assert.Equal(89, (int)CalcKey.LEGENDARY_SKILL_100);
        Assert.Equal(105, (int)CalcKey.LEGENDARY_SKILL_303_2);
        Assert.Equal(107, (int)CalcKey.LEGENDARY_SKILL_305);
        Assert.Equal(108, (int)CalcKey.AUTO_SKILL);
        Assert.Equal(112, (int)CalcKey.BOSSLEGENDARY_4);
        Assert.Equal(71, (int)CalcKey.MUT_STR_ADD__DEX_ADD);
    }

    /// <summary>
    /// "None" is a real member, yet reading it is reported like an unknown name. "str_add" fails on
    /// case alone. The rejected text is appended to the log message.
    /// </summary>
    [Theory]
    [InlineData("None")]
    [InlineData("str_add")]
    [InlineData("NOT_A_KEY")]
    public void A_calc_key_that_names_no_member_is_None_and_logged(string text)
    {
        using var host = TestGame.Create().Build().Host;
        Assert.Equal(CalcKey.None, ReplaceCalcKeyFromString(text));
        Assert.True(host.Log.Contains(LogLevel.Error, "CalcKey None Error!! " + text));
    }

    /// <summary>
    /// Numbers outside the named range fall back to "None" instead of printing digits as
    /// Enum.ToString would: 17 is still Darkness, 18 is already "None".
    /// </summary>
    [Theory]
    [InlineData(0, "None")]
    [InlineData(18, "None")]
    [InlineData(7, "Protect")]
    [InlineData(17, "Darkness")]
    public void Buff_type_names(int value, string expected) => Assert.Equal(expected, ReplaceStringFromBuffType((BuffType)value));

    [Theory]
    [InlineData(ServerResion.DevLocal, "DevLocal")]
    [InlineData(ServerResion.None, "None")]
    [InlineData((ServerResion)9, "None")]
    public void Region_names(ServerResion region, string expected) => Assert.Equal(expected, ReplaceStringFromServerResion(region));

    /// <summary>
    /// Only Lightning and the first number past the range are checked; 8 gives "None".
    /// </summary>
    [Fact]
    public void Element_names_are_the_member_names_for_1_to_7()
    {
        Assert.Equal("Lightning", ReplaceElementalFromEnum(Elemental.Lightning));
        Assert.Equal("None", ReplaceElementalFromEnum((Elemental)8));
    }

    /// <summary>
    /// Costume slots count from 0 on their own, so a number does not identify a slot: Helmet and
    /// CostumeBody both give 1. Slots without a default picture give -1, which a caller must test
    /// before using the result as an index.
    /// </summary>
    [Theory]
    [InlineData(EquipType.Helmet, 1)]
    [InlineData(EquipType.Ring, 7)]
    [InlineData(EquipType.CostumeHead, 0)]
    [InlineData(EquipType.CostumeBody, 1)]
    [InlineData(EquipType.CostumeSoul, 2)]
    [InlineData(EquipType.CostumeHeadBack, -1)]
    [InlineData(EquipType.MonsterBody, -1)]
    [InlineData(EquipType.Rune, -1)]
    [InlineData(EquipType.None, -1)]
    public void Default_picture_numbers_of_slots(EquipType type, int expected) => Assert.Equal(expected, ReplaceNoFromEquipType(type));

    [Fact]
    public void Texts_use_their_keys_and_fixed_fallbacks()
    {
        using var f = TestGame.Create().Data().Texts().Build();
        Assert.Equal("All", GetElemtText(Elemental.None));
        Assert.Equal("Fire", GetElemtText(Elemental.Fire));
        Assert.Equal("Etc", ReplaceLocalNameFromEquipType(EquipType.CostumeHeadBack));
        Assert.Equal("Helmet", ReplaceLocalNameFromEquipType(EquipType.Helmet));
        Assert.Equal("None", GetSkillSlotTypeText(SkillSlotType.None));
        Assert.Equal("Any Use", GetSkillUseTypeText(SkillUseType.None));
        Assert.Equal("Any Detail", GetSkillDetailTypeText(SkillDetailType.None));
        // Switching the language affects the next lookup. Helmet changes to Korean while "Etc"
        // stays as it is, which shows it to be a fixed fallback.
        ostrel.MN_Local.Language = "Korean";
        Assert.Equal("Etc", ReplaceLocalNameFromEquipType(EquipType.MonsterBody));
        Assert.Equal("투구", ReplaceLocalNameFromEquipType(EquipType.Helmet));
    }

    /// <summary>
    /// The jump from 11 to 99 is deliberate to this check: renumbering the members to close the gap
    /// fails it.
    /// </summary>
    [Fact]
    public void Animation_states_keep_their_gaps() => Assert.Equal((11, 99, 100), ((int)AnimState.Skill, (int)AnimState.Hide, (int)AnimState.Die));

    /// <summary>
    /// Requires each member's own name to read back as that member; the zero member equals
    /// default(T). Convert.ToInt32 limits this to enums whose values fit an int. A new member that
    /// its reader does not know fails here, because the reader returns the default instead.
    /// </summary>
    private static void AssertRoundTrip<T>(Func<string?, T> read) where T : struct, Enum
    {
        foreach (var v in Enum.GetValues<T>())
        {
            Assert.Equal(Convert.ToInt32(v, System.Globalization.CultureInfo.InvariantCulture) == 0 ? default : v, read(v.ToString()));
        }

        Assert.Equal(default, read("None"));
    }
}
