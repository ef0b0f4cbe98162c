/*
 * Scans the localisation sheets for characters that the default font set cannot draw. SheetFiles
 * finds the CSV files below the root that RepositoryRoot locates, and the scan asks the FontSet
 * about their text rune by rune, grouping misses by sheet. A second test asks for a character
 * known to be absent, so a HasGlyph that accepted everything would be noticed.
 */
using System.Text;

namespace Arpg.Engine.Tests.Text;

/// <summary>Every character any localisation sheet holds must draw from the shipped faces, whatever sheets exist.</summary>
public sealed class LocalisationGlyphTests
{
    private const string SheetFolder = "src/Arpg.Game/resources/Localization";

    public static IEnumerable<string> SheetFiles()
    {
        // A missing folder gives an empty sequence instead of an exception; ordinal order keeps
        // the scan independent of the machine's culture.
        var folder = Path.Combine(RepositoryRoot(), SheetFolder);
        return Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*.csv", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];
    }

    [Fact]
    public void Every_character_of_every_sheet_has_a_glyph()
    {
        var fonts = FontSet.CreateDefault();
        var missing = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        var checkedCharacters = 0;
        foreach (var file in SheetFiles())
        {
            foreach (var rune in File.ReadAllText(file, Encoding.UTF8).EnumerateRunes())
            {
                // Line breaks and byte order marks are never drawn, so they need no glyph and do
                // not count as checked text.
                if (Rune.IsControl(rune) || rune.Value == 0xFEFF)
                {
                    continue;
                }

                checkedCharacters++;
                if (!fonts.HasGlyph(rune.Value))
                {
                    var name = Path.GetRelativePath(RepositoryRoot(), file);
                    if (!missing.TryGetValue(name, out var set))
                    {
                        missing[name] = set = new SortedSet<string>(StringComparer.Ordinal);
                    }

                    set.Add($"U+{rune.Value:X4} '{rune}'");
                }
            }
        }

        // Asserted only after the whole scan, so one failure lists the missing characters of all
        // sheets.
        Assert.True(missing.Count == 0, "Characters without a glyph in the shipped fonts:\n"
            + string.Join('\n', missing.Select(m => m.Key + ": " + string.Join(", ", m.Value))));

        // With no sheets yet there is nothing to check; once sheets land they must hold text.
        Assert.True(!SheetFiles().Any() || checkedCharacters > 0, "The localisation sheets are empty.");
    }

    [Fact]
    public void The_check_finds_a_character_no_face_has()
    {
        // Guards the guard: a private-use character must be reported missing, or the scan above proves nothing.
        Assert.False(FontSet.CreateDefault().HasGlyph(0xE000 + 0x123));
    }

    private static string RepositoryRoot()
    {
        // Climbs from the test's output folder until a parent holds the solution file; Parent is
        // null above the drive root, which ends the loop and leads to the throw.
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
