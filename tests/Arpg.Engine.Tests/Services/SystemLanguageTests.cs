/*
 * Checks the mapping from culture names, in both the hyphenated form and the Unix locale form with
 * encoding or modifier suffixes, to a fixed list of language names.
 */
namespace Arpg.Engine.Tests.Services;

public sealed class SystemLanguageTests
{
    /// <summary>
    /// Chinese depends on script or region: TW, HK and Hant give Traditional, CN and Hans
    /// Simplified, and a bare "zh" plain Chinese. Languages without a name give Unknown, but a
    /// missing or neutral locale gives English.
    /// </summary>
    [Theory]
    [InlineData("ko", "Korean")]
    [InlineData("ko-KR", "Korean")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("zh-Hant-HK", "ChineseTraditional")]
    [InlineData("zh_HK.UTF-8", "ChineseTraditional")]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("zh-Hans", "ChineseSimplified")]
    [InlineData("zh", "Chinese")]
    [InlineData("ja-JP", "Japanese")]
    [InlineData("pt_BR.UTF-8", "Portuguese")]
    [InlineData("nb-NO", "Norwegian")]
    [InlineData("sr-Latn-RS", "SerboCroatian")]
    [InlineData("he-IL", "Hebrew")]
    [InlineData("iw", "Hebrew")]
    [InlineData("de_DE@euro", "German")]
    [InlineData("en-US", "English")]
    [InlineData("sw-KE", "Unknown")]
    [InlineData("hi_IN.UTF-8", "Unknown")]
    [InlineData("C", "English")]
    [InlineData("POSIX", "English")]
    [InlineData("", "English")]
    [InlineData(null, "English")]
    public void Culture_names_map_to_the_names_the_game_sends(string? culture, string expected)
    {
        var name = SystemLanguages.FromCultureName(culture);

        Assert.Equal(expected, name);
        // Guards against a mapping to a misspelt name that is not in the list.
        Assert.Contains(name, SystemLanguages.Names);
    }

    /// <summary>
    /// Counting distinct names keeps a duplicate from hiding a missing one.
    /// </summary>
    [Fact]
    public void The_name_list_has_the_43_names() => Assert.Equal(43, SystemLanguages.Names.Distinct().Count());
}
