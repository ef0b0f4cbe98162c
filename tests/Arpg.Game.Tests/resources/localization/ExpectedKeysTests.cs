/*
 * Compares the listed text keys with the shipped translations. ReadList parses the list file once,
 * and the tests share the result through Expected. The translation tests register the localization
 * resources in a host and call MN_Local.Read before looking anything up; one then asks for each
 * text by language, the other compares the placeholders with the argument count.
 */
using System.Globalization;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game.Tests;

/// <summary>
/// The keys the screens look up, with the number of arguments each caller passes, kept in expected-keys.txt
/// beside this file: every one must have a text in every language, and no text may ask for more arguments
/// than its caller gives.
/// </summary>
public sealed class ExpectedKeysTests
{
    private const string ListFile = "tests/Arpg.Game.Tests/resources/localization/expected-keys.txt";

    /// <summary>
    /// Lazy puts off reading the file until a test needs it, so a missing or malformed list fails
    /// inside that test.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<(string Key, int Args)>> Expected = new(ReadList);

    [Fact]
    public void The_list_is_well_formed()
    {
        Assert.NotEmpty(Expected.Value);
        var repeats = Expected.Value.GroupBy(e => e.Key, StringComparer.Ordinal).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        Assert.True(repeats.Count == 0, "Listed twice: " + string.Join(", ", repeats));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    [InlineData("ChineseTraditional")]
    public void Every_listed_key_has_a_text_in_the_language(string language)
    {
        using var host = TestGame.Create().Build().Host;
        LocalizationResources.Register(host);
        MN_Local.Read("01_UI/Localization");
        // The language is set on MN_Local itself and not on the host, so each case has to choose
        // its own before calling Localize.
        MN_Local.Language = language;

        // Localize can answer with the key itself when there is no text, so that answer counts as
        // missing, as does an empty text.
        var missing = Expected.Value
            .Where(e => MN_Local.Localize(e.Key) == e.Key || MN_Local.Localize(e.Key).Length == 0)
            .Select(e => e.Key)
            .ToList();

        Assert.True(missing.Count == 0, $"Keys without a {language} text:\n" + string.Join('\n', missing));
        Assert.False(host.Log.Contains(LogLevel.Error, "Translation not found: "));
    }

    [Fact]
    public void No_text_asks_for_more_arguments_than_its_caller_passes()
    {
        using var host = TestGame.Create().Build().Host;
        LocalizationResources.Register(host);
        MN_Local.Read("01_UI/Localization");

        var faults = new List<string>();
        foreach (var (key, args) in Expected.Value)
        {
            foreach (var language in ShippedSheets.Languages)
            {
                // A key with no text in this language has no placeholders to check, so it is
                // passed over here.
                if (!MN_Local.Datas[language].TryGetValue(key, out var text))
                {
                    continue;
                }

                var used = SheetContentTests.Placeholders(text);
                // Placeholders count from 0, so two arguments allow {0} and {1}; a highest
                // placeholder of 2 is a fault because 2 >= 2.
                if (used.Count > 0 && used.Max >= args)
                {
                    faults.Add($"{key} ({language}) uses {{{used.Max}}} but is given {args} argument(s): {text}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IReadOnlyList<(string Key, int Args)> ReadList()
    {
        var list = new List<(string, int)>();
        foreach (var raw in File.ReadLines(Path.Combine(RepositoryRoot(), ListFile)))
        {
            var line = raw.Trim();
            // Blank lines and lines starting with # carry no key.
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }

            // A null separator splits on any white space. "someKey 2" gives two arguments and
            // "someKey" alone gives 0, while a second part that is not a number throws.
            var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            list.Add((parts[0], parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 0));
        }

        return list;
    }

    /// <summary>
    /// Climbs from the folder of the test binaries until it finds Arpg.slnx, so the list is found
    /// whatever the build output path or working directory.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Arpg.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("The repository root (Arpg.slnx) is not above " + AppContext.BaseDirectory);
    }
}
