/*
 * Guards the content of the localisation sheets: row shape, missing texts, repeated keys, matching
 * placeholders and real translation. The sheets come from ShippedSheets, which offers each one
 * both as the game's reader sees it (Tables) and as a quote-aware split sees it (Rows). Most tests
 * run once per sheet, taking a name from SheetNames and looking the sheet up with Find. They
 * gather the faults into a list before asserting, so one run reports the whole sheet. The regexes
 * at the end decide what counts as a placeholder, a word or a script.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game.Tests;

public sealed partial class SheetContentTests
{
    /// <summary>
    /// Hands over names instead of Sheet objects, so a failing case is labelled with its sheet.
    /// Each test fetches the sheet again through Find.
    /// </summary>
    public static TheoryData<string> SheetNames()
    {
        var data = new TheoryData<string>();
        foreach (var sheet in ShippedSheets.Sheets)
        {
            data.Add(sheet.Name);
        }

        return data;
    }

    [Fact]
    public void The_game_ships_sheets_and_reads_all_of_them_under_the_localisation_folder()
    {
        Assert.NotEmpty(ShippedSheets.Sheets);
        using var host = TestGame.Create().Build().Host;
        LocalizationResources.Register(host);

        MN_Local.Read("01_UI/Localization");

        // Keys are counted once across the sheets, so a language table with fewer entries has lost
        // a row and one with more has gained a key that Rows does not see.
        var total = ShippedSheets.Sheets.SelectMany(s => s.KeysInOrder()).Distinct(StringComparer.Ordinal).Count();
        foreach (var language in ShippedSheets.Languages)
        {
            Assert.Equal(total, MN_Local.Datas[language].Count);
        }
    }

    [Theory]
    [MemberData(nameof(SheetNames))]
    public void Every_row_has_a_key_and_exactly_one_cell_per_language(string name)
    {
        var sheet = Find(name);
        var header = sheet.Header.Split(',').Select(c => c.Trim()).ToArray();
        // The first header cell heads the key column. The rest must match Languages in order as
        // well as in content.
        Assert.Equal(ShippedSheets.Languages, header[1..]);
        // An odd number of quotes would leave Rows inside a quoted cell, where commas and line
        // ends no longer split, and the following rows would merge into one.
        Assert.Equal(0, sheet.Text.Count(c => c == '"') % 2);

        // With three languages a good row has four cells. An unquoted comma inside a text makes
        // five, and a row starting with a comma has a blank key.
        var bad = sheet.Rows()
            .Where(r => r.Length != header.Length || r[0].Trim().Length == 0)
            .Select(r => string.Join(" | ", r))
            .ToList();
        Assert.True(bad.Count == 0, $"{name}: rows whose cells the reader would cut or drop (quote cells holding commas):\n" + string.Join('\n', bad));
    }

    [Theory]
    [MemberData(nameof(SheetNames))]
    public void Every_key_has_a_text_in_every_language(string name)
    {
        var sheet = Find(name);
        var missing = new List<string>();
        foreach (var key in sheet.KeysInOrder())
        {
            foreach (var language in ShippedSheets.Languages)
            {
                // Three faults count as missing: no table for the language, no entry for the key,
                // and an entry with an empty text.
                if (!sheet.Tables.TryGetValue(language, out var table) || !table.TryGetValue(key, out var text) || text.Length == 0)
                {
                    missing.Add($"{key} ({language})");
                }
            }
        }

        Assert.True(missing.Count == 0, $"{name}: keys without a text:\n" + string.Join('\n', missing));
    }

    [Fact]
    public void No_key_is_given_twice_in_one_sheet_or_across_sheets()
    {
        // A key repeated inside one sheet is caught too, since KeysInOrder keeps repeats; the
        // message then names that sheet twice.
        var repeats = ShippedSheets.Sheets
            .SelectMany(s => s.KeysInOrder().Select(k => (Key: k, Sheet: s.Name)))
            .GroupBy(e => e.Key, StringComparer.Ordinal)
            .Where(g => g.Count() > 1)
            .Select(g => g.Key + ": " + string.Join(", ", g.Select(e => e.Sheet)))
            .ToList();

        Assert.True(repeats.Count == 0, "Keys given more than once (only the first text would ever show):\n" + string.Join('\n', repeats));
    }

    [Theory]
    [MemberData(nameof(SheetNames))]
    public void The_three_texts_of_a_key_take_the_same_arguments_and_format_cleanly(string name)
    {
        var sheet = Find(name);
        var faults = new List<string>();
        foreach (var key in sheet.KeysInOrder().Distinct(StringComparer.Ordinal))
        {
            // The direct lookups here throw if a key or language is absent, so a missing text
            // shows up as an exception in this test and as a readable list in
            // Every_key_has_a_text_in_every_language.
            var english = sheet.Tables["English"][key];
            var expected = Placeholders(english);
            var tags = ColorTags(english);
            foreach (var language in ShippedSheets.Languages)
            {
                var text = sheet.Tables[language][key];
                // Sets are compared, so word order is free: "{1} of {0}" matches "{0} of {1}",
                // while a dropped or added index is a fault.
                if (!Placeholders(text).SetEquals(expected))
                {
                    faults.Add($"{key} ({language}): placeholders {Describe(Placeholders(text))}, English has {Describe(expected)}");
                }

                if (ColorTags(text) != tags)
                {
                    faults.Add($"{key} ({language}): colour tags differ from the English text");
                }

                // The arguments are sized from the English text, as a caller would supply them, so
                // a translation using a higher index fails here as well.
                if (!FormatsCleanly(text, expected))
                {
                    faults.Add($"{key} ({language}): not a valid format text: {text}");
                }
            }
        }

        Assert.True(faults.Count == 0, name + ":\n" + string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(SheetNames))]
    public void Korean_and_Chinese_texts_are_translated_not_copied(string name)
    {
        // A text with words in English must have Hangul in Korean and Han characters in Chinese;
        // a pasted English text would otherwise pass every other check and still show English.
        var sheet = Find(name);
        var faults = new List<string>();
        foreach (var key in sheet.KeysInOrder().Distinct(StringComparer.Ordinal))
        {
            // Texts without a word are exempt. "<color=red>{0}</color>" strips to nothing and
            // "x{0}" leaves a single letter, but "HP {0}" leaves "HP" and must be translated.
            if (!Word().IsMatch(Markup().Replace(sheet.Tables["English"][key], string.Empty)))
            {
                continue;
            }

            // One matching character is enough, so names or abbreviations in Latin letters may
            // stay within a translated text.
            if (!Hangul().IsMatch(sheet.Tables["Korean"][key]))
            {
                faults.Add($"{key} (Korean): {sheet.Tables["Korean"][key]}");
            }

            if (!Han().IsMatch(sheet.Tables["ChineseTraditional"][key]))
            {
                faults.Add($"{key} (ChineseTraditional): {sheet.Tables["ChineseTraditional"][key]}");
            }
        }

        Assert.True(faults.Count == 0, name + ": texts not in their language:\n" + string.Join('\n', faults));
    }

    /// <summary>
    /// Single throws when two sheets share a name or none has it, so a test cannot quietly check
    /// the wrong sheet.
    /// </summary>
    private static ShippedSheets.Sheet Find(string name) => ShippedSheets.Sheets.Single(s => s.Name == name);

    /// <summary>
    /// Collects the distinct argument indexes of a format text, sorted: "{1:N0}/{0} {1}" gives 0
    /// and 1.
    /// </summary>
    internal static SortedSet<int> Placeholders(string text)
    {
        var set = new SortedSet<int>();
        foreach (Match m in Placeholder().Matches(text))
        {
            set.Add(int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture));
        }

        return set;
    }

    private static string Describe(SortedSet<int> set) => set.Count == 0 ? "none" : string.Join(", ", set.Select(i => "{" + i.ToString(CultureInfo.InvariantCulture) + "}"));

    /// <summary>
    /// Gives the number of opening and closing tags as a comparable text, such as "2/2". Colour
    /// values and positions are not compared.
    /// </summary>
    private static string ColorTags(string text) =>
        $"{Regex.Count(text, "<color=", RegexOptions.IgnoreCase)}/{Regex.Count(text, "</color>", RegexOptions.IgnoreCase)}";

    private static bool FormatsCleanly(string text, SortedSet<int> placeholders)
    {
        // The array must reach the highest index, not just the number of placeholders: indexes 0
        // and 2 need three arguments.
        var args = new object[placeholders.Count == 0 ? 0 : placeholders.Max + 1];
        // Numbers are used so that a numeric format such as "{0:N0}" is really applied.
        Array.Fill(args, 1);
        try
        {
            _ = string.Format(CultureInfo.InvariantCulture, text, args);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// Matches a tag in angle brackets or a placeholder in braces, the parts of a text that are not
    /// words to translate.
    /// </summary>
    [GeneratedRegex(@"<[^>]*>|\{[^}]*\}")]
    private static partial Regex Markup();

    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex Word();

    /// <summary>
    /// Covers the composed Hangul syllables; single jamo letters do not count.
    /// </summary>
    [GeneratedRegex("[\uAC00-\uD7A3]")]
    private static partial Regex Hangul();

    [GeneratedRegex("[\u4E00-\u9FFF]")]
    private static partial Regex Han();

    /// <summary>
    /// Takes the index and allows an alignment or format after it, as in "{0,5}" or "{0:N0}". The
    /// lookbehind skips an escaped brace, so "{{0}}" is not a placeholder.
    /// </summary>
    [GeneratedRegex(@"(?<!\{)\{(\d+)(?:[,:][^}]*)?\}")]
    private static partial Regex Placeholder();
}
