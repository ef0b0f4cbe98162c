/*
 * Tests text lookup by key and language, for both the CSV sheets read by MN_Local and the XML
 * table of the Language class. HostWith registers sheet texts as resources in one folder. A test
 * then calls Read or ReadAndSetLanguage on that folder before it looks anything up, since lookups
 * without tables only return the key. MN_Local is used through static members, so a host has to be
 * built first in each test.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// Sheets are registered in argument order as sheet0, sheet1 and so on. The host is returned
    /// alive, and the caller must dispose of it.
    /// </summary>
    private static EngineHost HostWith(params string[] sheets)
    {
        var host = TestGame.Create().Build().Host;
        for (var i = 0; i < sheets.Length; i++)
        {
            host.Resources.Register($"01_UI/Localization/sheet{i}", new TextAsset($"sheet{i}", sheets[i]));
        }

        return host;
    }

    [Fact]
    public void Lookups_follow_the_current_language_and_setting_it_always_raises_the_event()
    {
        using var host = HostWith("Key,English,Korean\nuiHello,Hello,안녕\n");
        var raised = 0;
        MN_Local.LocalizationChanged += () => raised++;
        MN_Local.Read("01_UI/Localization");
        Assert.Equal("Hello", MN_Local.Localize("uiHello"));

        MN_Local.Language = "Korean";
        MN_Local.Language = "Korean";

        Assert.Equal("안녕", MN_Local.Localize("uiHello"));
        // Read raises the event once and the two assignments once each, though the second sets the
        // same language again.
        Assert.Equal(3, raised);
    }

    [Fact]
    public void Quoted_cells_keep_commas_and_line_breaks_and_cells_are_trimmed()
    {
        // The sheet mixes both line endings, a blank line, padded cells and a padded header. The
        // quoted cell keeps its comma, and its [Newline] marker becomes a real line break. The row
        // k3 has no text cell, so its lookup gives back the key.
        using var host = HostWith("Key , English\r\nk1,\"one, two[Newline]three\"\n\n k2 ,   padded   \nk3\n");
        MN_Local.Read("01_UI/Localization");

        Assert.Equal("one, two\nthree", MN_Local.Localize("k1"));
        Assert.Equal("padded", MN_Local.Localize("k2"));
        Assert.Equal("k3", MN_Local.Localize("k3"));
    }

    [Fact]
    public void First_key_wins_across_sheets_and_a_missing_language_uses_the_default_table()
    {
        // The key k occurs twice in the first sheet and once in the second, and the earliest row
        // wins. No sheet has a Chinese column, so the default language, English, is used.
        using var host = HostWith("Key,English\nk,first\nk,second\n", "Key,English,Korean\nk,third,셋\n");
        MN_Local.ReadAndSetLanguage("01_UI/Localization", SystemLanguage.ChineseTraditional, SystemLanguage.English);

        Assert.Equal("first", MN_Local.Localize("k"));
    }

    [Fact]
    public void A_key_missing_from_the_current_language_is_shown_as_itself_and_logged()
    {
        // The row ends before its Korean cell. Korean does exist as a table, so the lookup does
        // not fall back to the English "Yes" but shows the key and logs the miss.
        using var host = HostWith("Key,English,Korean\nonlyEnglish,Yes\n");
        MN_Local.ReadAndSetLanguage("01_UI/Localization", SystemLanguage.Korean, SystemLanguage.English);

        Assert.Equal("onlyEnglish", MN_Local.Localize("onlyEnglish"));
        Assert.True(host.Log.Contains(LogLevel.Error, "Translation not found: onlyEnglish"));
    }

    [Fact]
    public void Without_tables_the_key_is_returned_and_the_reader_is_named()
    {
        using var host = TestGame.Create().Build().Host;
        Assert.Equal("k", MN_Local.Localize("k"));
        Assert.True(host.Log.Contains(LogLevel.Error, "use MN_Local.Read()"));
    }

    /// <summary>
    /// Spare arguments are ignored, but a placeholder without an argument leaves the text as
    /// written and logs an error. "{0} of {2}" needs three arguments because of its highest index,
    /// so two are too few. The 1.5 must keep its point whatever the machine's culture.
    /// </summary>
    [Theory]
    [InlineData("Lv.{0}", new object[] { 7 }, "Lv.7", false)]
    [InlineData("{0} / {1}", new object[] { 1.5, 2 }, "1.5 / 2", false)]
    [InlineData("{0}", new object[] { 1, 2 }, "1", false)]
    [InlineData("{0} and {1}", new object[] { "only one" }, "{0} and {1}", true)]
    [InlineData("{0} of {2}", new object[] { 1, 2 }, "{0} of {2}", true)]
    public void Formatted_lookups_use_invariant_numbers_and_a_text_asking_for_more_arguments_is_shown_unformatted_and_logged(
        string text, object[] args, string expected, bool logged)
    {
        // The text is quoted in the sheet so that a comma in a future case would not split the
        // cell.
        using var host = HostWith($"Key,English\nk,\"{text}\"\n");
        MN_Local.Read("01_UI/Localization");

        Assert.Equal(expected, MN_Local.Localize("k", args));
        Assert.Equal(logged, host.Log.Contains(LogLevel.Error, "Text format does not fit its arguments: k"));
    }

    /// <summary>
    /// A name that is not supported, or an empty one, gives English.
    /// </summary>
    [Theory]
    [InlineData("Korean", SystemLanguage.Korean, "한국어")]
    [InlineData("ChineseTraditional", SystemLanguage.ChineseTraditional, "繁体中文")]
    [InlineData("Japanese", SystemLanguage.English, "English")]
    [InlineData("", SystemLanguage.English, "English")]
    public void Language_names(string name, SystemLanguage lang, string display)
    {
        Assert.Equal(lang, MN_Local.ReplaceLanguageFromString(name));
        Assert.Equal(display, MN_Local.ReplaceLaguageText(lang));
    }

    [Fact]
    public void The_xml_table_reads_one_language_and_falls_back_to_the_key()
    {
        var table = new Language();
        // The code "ko" selects the attribute name_ko, and word_index holds the key. The key b has
        // no row, so it comes back unchanged.
        table.SetLanguage(new TextAsset("x", "<root><rows><r word_index=\"a\" name_en=\"Apple\" name_ko=\"사과\"/></rows></root>"), "ko");

        Assert.Equal("사과", table.GetString("a"));
        Assert.Equal("b", table.GetString("b"));
    }
}
