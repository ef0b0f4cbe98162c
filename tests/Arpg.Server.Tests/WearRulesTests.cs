/*
 * Checks the shared rules that decide whether equipment may count and what it adds to a
 * character's attributes. `EquipNeeds` names the first requirement missed, `AttributeSums` gathers
 * base values and property lines, and `WornAttributes.Sum` combines both over a list of worn
 * pieces. No server is started, as the rules are called directly.
 */
using Arpg.Rules;

namespace Arpg.Server.Tests;

// The wear rules the server shares with the game.
public class WearRulesTests
{
    /// <summary>
    /// A value equal to the need is enough. The second row misses all four needs, yet only the
    /// level is reported.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 5, 5, EquipNeeds.Met)]
    [InlineData(9, 0, 0, 0, EquipNeeds.LevelShort)]
    [InlineData(10, 4, 0, 4, EquipNeeds.StrShort)]
    [InlineData(10, 5, 4, 0, EquipNeeds.DexShort)]
    [InlineData(10, 5, 5, 4, EquipNeeds.IntelShort)]
    public void The_first_unmet_need_is_taken_in_the_order_level_strength_dexterity_intelligence(int lv, int str, int dex, int intel, int expected) =>
        Assert.Equal(expected, new EquipNeeds(10, 5, 5, 5).FirstUnmet(lv, str, dex, intel));

    /// <summary>
    /// A two-part key gives `v1` to the first name and `v2` to the second: 10 + 5 = 15 and 10 + 7 =
    /// 17. The percent row adds half of the base 10.
    /// </summary>
    [Theory]
    [InlineData("MUT_STR_ADD__DEX_ADD", 5, 7, 15, 17, 10)]
    [InlineData("MUT_DEX_ADD__INTEL_ADD", 5, 7, 10, 15, 17)]
    [InlineData("ALL_STATS_ADD", 3, 0, 13, 13, 13)]
    [InlineData("STR_ADDPER", 50, 0, 15, 10, 10)]
    [InlineData("MUT_DEF_ADD__DG_ADD", 5, 7, 10, 10, 10)]
    [InlineData("LIFE_ADD", 99, 0, 10, 10, 10)]
    public void A_line_adds_to_the_attributes_its_key_names(string key, int v1, int v2, int str, int dex, int intel)
    {
        var sums = new AttributeSums();
        foreach (var a in new[] { CharacterAttribute.Str, CharacterAttribute.Dex, CharacterAttribute.Intel })
        {
            sums.SetBase(a, 10);
        }

        sums.AddLine(new PropertyLine(key, v1, v2));

        Assert.Equal((str, dex, intel), (sums.Total(CharacterAttribute.Str), sums.Total(CharacterAttribute.Dex), sums.Total(CharacterAttribute.Intel)));
    }

    [Fact]
    public void A_piece_counts_once_another_piece_listed_after_it_gives_what_it_needs()
    {
        var needsStrength = new WornPiece(new EquipNeeds(1, 20, 0, 0), [new PropertyLine("DEX_ADD", 4, 0)]);
        var givesStrength = new WornPiece(new EquipNeeds(1, 0, 0, 0), [new PropertyLine("STR_ADD", 5, 0)]);
        // It needs 99 and would give 50, so its own bonus must not help it qualify.
        var neverMet = new WornPiece(new EquipNeeds(1, 0, 0, 99), [new PropertyLine("INTEL_ADD", 50, 0)]);
        var sums = new AttributeSums();
        sums.SetBase(CharacterAttribute.Str, 15);

        // Strength starts at 15, short of the 20 the first piece needs. The last piece lifts it to
        // 20, so the first must be looked at again before its 4 dexterity counts.
        WornAttributes.Sum(10, sums, [needsStrength, neverMet, givesStrength]);

        Assert.Equal(20, sums.Total(CharacterAttribute.Str));
        Assert.Equal(4, sums.Total(CharacterAttribute.Dex));
        Assert.Equal(0, sums.Total(CharacterAttribute.Intel));
    }
}
