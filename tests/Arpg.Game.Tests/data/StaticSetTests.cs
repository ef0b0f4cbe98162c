/*
 * Checks the shared lookups for display texts, colours, preference keys and store pages. Most
 * cases call StaticSet directly and compare the result with a literal. The ones that need
 * localised names first build a host through HostWithNames, which registers a small text table and
 * has MN_Local read it, and dispose that host at the end.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class StaticSetTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose it. The table has to be registered before
    /// MN_Local.Read, which loads the texts from that folder.
    /// </summary>
    private static EngineHost HostWithNames()
    {
        var host = TestGame.Create().Build().Host;
        host.Resources.Register("01_UI/Localization/t", new TextAsset("t", "Key,English\nuiStageSelect2,Normal \nuiStageSelect3,Hard\nuiStageSelect4,Hell\nuiCommonGrade3,Rare\n"));
        MN_Local.Read("01_UI/Localization");
        return host;
    }

    /// <summary>
    /// Zero and negative numbers give an empty text. 1994 is taken apart from the largest value
    /// down: M, CM, XC, IV.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(-3, "")]
    [InlineData(1, "I")]
    [InlineData(4, "IV")]
    [InlineData(9, "IX")]
    [InlineData(14, "XIV")]
    [InlineData(40, "XL")]
    [InlineData(49, "XLIX")]
    [InlineData(90, "XC")]
    [InlineData(400, "CD")]
    [InlineData(944, "CMXLIV")]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(3999, "MMMCMXCIX")]
    public void Roman_numerals_are_built_greedily_with_the_subtractive_pairs(int number, string roman) =>
        Assert.Equal(roman, StaticSet.GetRoman(number));

    /// <summary>
    /// Bands are ten levels wide and the last one is open. The first band shows the level itself,
    /// so 0 has no numeral; later bands count from 1 at their start: 19 is Hard 19 - 10 + 1 = X,
    /// and 30 is Hell 30 - 20 + 1 = XI.
    /// </summary>
    [Theory]
    [InlineData(0, "Normal", "")]
    [InlineData(1, "Normal", "I")]
    [InlineData(9, "Normal", "IX")]
    [InlineData(10, "Hard", "I")]
    [InlineData(19, "Hard", "X")]
    [InlineData(20, "Hell", "I")]
    [InlineData(30, "Hell", "XI")]
    public void Difficulty_names_join_the_band_text_and_the_numeral_within_the_band(int lv, string band, string numeral)
    {
        using var host = HostWithNames();
        // Band and numeral are joined without a separator, and the space after "Normal" in the
        // table does not appear in the result.
        Assert.Equal(band + numeral, StaticSet.GetLvOfDiffName(lv));
        Assert.Equal(numeral, StaticSet.GetLvOfDiffName2(lv));
    }

    [Theory]
    [InlineData(0, "#D7D7D7")]
    [InlineData(1, "#D7D7D7")]
    [InlineData(2, "#0064FF")]
    [InlineData(3, "#FFE600")]
    [InlineData(4, "#F34D9F")]
    [InlineData(5, "#FF9600")]
    [InlineData(6, "#D7D7D7")]
    public void Grade_colours_and_their_texts_agree_and_unknown_grades_take_the_first(int grade, string hex)
    {
        Assert.Equal(hex, StaticSet.GetGradeColorHex(grade));
        var c = StaticSet.GetGradeColor(grade);
        // Channels are stored as fractions of 1, so they are rounded rather than cut; a value just
        // below a whole number would otherwise come out one too low.
        var asHex = $"#{(int)MathF.Round(c.R * 255f):X2}{(int)MathF.Round(c.G * 255f):X2}{(int)MathF.Round(c.B * 255f):X2}";
        Assert.Equal(hex, asHex);
    }

    [Fact]
    public void Grade_text_is_the_localised_key_and_a_grade_without_one_shows_the_key()
    {
        using var host = HostWithNames();
        Assert.Equal("Rare", StaticSet.GetGradeText(3));
        // The table has no entry for grade 7, so the key built from the grade is shown as it is.
        Assert.Equal("uiCommonGrade7", StaticSet.GetGradeText(7));
    }

    [Fact]
    public void Colour_texts_match_their_colours()
    {
        foreach (var (color, hex) in new[]
        {
            (StaticSet.COLOR_GRAY, StaticSet.COLOR_GRAY_HEX), (StaticSet.COLOR_LIGHT_WHITE, StaticSet.COLOR_LIGHT_WHITE_HEX),
            (StaticSet.COLOR_BLUE, StaticSet.COLOR_BLUE_HEX), (StaticSet.COLOR_GREEN, StaticSet.COLOR_GREEN_HEX),
            (StaticSet.COLOR_RED, StaticSet.COLOR_RED_HEX), (StaticSet.COLOR_STR, StaticSet.COLOR_STR_HEX),
            (StaticSet.COLOR_DEX, StaticSet.COLOR_DEX_HEX), (StaticSet.COLOR_INTEL, StaticSet.COLOR_INTEL_HEX),
            (StaticSet.COLOR_VIT, StaticSet.COLOR_VIT_HEX),
        })
        {
            var asHex = $"#{(int)MathF.Round(color.R * 255f):X2}{(int)MathF.Round(color.G * 255f):X2}{(int)MathF.Round(color.B * 255f):X2}";
            Assert.Equal(hex, asHex);
        }

        Assert.Equal(StaticSet.COLOR_RED_HEX, StaticSet.COLOR_ITEM_MINUS);
        // The hex texts carry no alpha, so the loop above cannot notice a change in it.
        Assert.Equal(0.5f, StaticSet.COLOR_SUMMON.A);
        Assert.Equal(0f, StaticSet.COLOR_WARNING_OUR.A);
    }

    [Fact]
    public void The_damage_meter_length_keeps_its_stored_spelling()
    {
        using var host = TestGame.Create().Build().Host;
        var prefs = host.Services.Preferences;
        // A value stored under this spelling must not be found through the constant, so the read
        // returns its default of 30. Changing the constant's text would lose the values players
        // have already stored.
        prefs.SetDouble("KEY_DPSMETER_REMAINTIME", 99d);
        Assert.Equal(30d, prefs.GetDouble(StaticSet.KEY_DPSMETER_REMAINTIME, 30d));
        Assert.Equal("KEY_DAY_QUEST_12", string.Format(System.Globalization.CultureInfo.InvariantCulture, StaticSet.KEY_DAY_QUEST, 12));
    }

    [Theory]
    [InlineData("G", "https://example.invalid/g")]
    [InlineData("O", "https://example.invalid/o")]
    [InlineData("A", "https://example.invalid/a")]
    [InlineData("X", null)]
    public void The_store_page_follows_the_market(string marketLetter, string? url)
    {
        using var host = TestGame.Create().Build().Host;
        // Current is copied with other addresses, so the remaining settings stay as the host set
        // them.
        BuildSettings.Use(host, BuildSettings.Current with
        {
            PlayStoreUrl = "https://example.invalid/g", OneStoreUrl = "https://example.invalid/o", AppleStoreUrl = "https://example.invalid/a",
        });
        Assert.Equal(url, StaticSet.StoreUrl(marketLetter));
        // Asking for another market's page leaves the build's own market at G.
        Assert.Equal("G", StaticSet.market);
    }
}
