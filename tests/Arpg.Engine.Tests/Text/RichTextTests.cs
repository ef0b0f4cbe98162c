/*
 * Pins down the colour markup of RichText: parsing into plain text and coloured runs, escaping,
 * colour names and character counting. The parsing cases compare both outputs of one Parse call,
 * the returned string and the run list it fills. The escaping test feeds Escape's result back
 * through ToPlainText and Parse, so those methods must agree on what counts as a tag.
 */
namespace Arpg.Engine.Tests.Text;

public sealed class RichTextTests
{
    /// <summary>
    /// Malformed or unknown tags stay in the text as typed, and so does a closing tag with no open
    /// colour. Nested colours return to the outer one on closing, and neighbouring runs of equal
    /// colour merge: Grey "g" then gray "h" gives the single run 0:2. A tag around nothing leaves
    /// no run. Six hex digits get alpha FF, eight carry their own.
    /// </summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        // input, plain text, runs as "start:length:#RRGGBBAA" joined by spaces (base colour white)
        { "plain", "plain", "0:5:#FFFFFFFF" },
        { "<color=#31A4DF>blue</color> text", "blue text", "0:4:#31A4DFFF 4:5:#FFFFFFFF" },
        { "<color=#FF000080>half</color>", "half", "0:4:#FF000080" },
        { "<COLOR=#ff0000>x</COLOR>", "x", "0:1:#FF0000FF" },
        { "<color=yellow>50%</color>", "50%", "0:3:#FFEB04FF" },
        { "<color=\"red\">q</color>", "q", "0:1:#FF0000FF" },
        { "<color=Grey>g</color><color=gray>h</color>", "gh", "0:2:#808080FF" },
        { "a<color=red>b<color=blue>c</color>d</color>e", "abcde", "0:1:#FFFFFFFF 1:1:#FF0000FF 2:1:#0000FFFF 3:1:#FF0000FF 4:1:#FFFFFFFF" },
        { "<color=red>never closed", "never closed", "0:12:#FF0000FF" },
        { "stray</color>", "stray</color>", "0:13:#FFFFFFFF" },
        { "<color=#12345>bad hex</color>", "<color=#12345>bad hex</color>", "0:29:#FFFFFFFF" },
        { "<color=#GGGGGG>x", "<color=#GGGGGG>x", "0:16:#FFFFFFFF" },
        { "<color=chartreusey>x", "<color=chartreusey>x", "0:20:#FFFFFFFF" },
        { "<color=>x", "<color=>x", "0:9:#FFFFFFFF" },
        { "<color=red x", "<color=red x", "0:12:#FFFFFFFF" },
        { "<b>bold</b> <size=40>big</size>", "<b>bold</b> <size=40>big</size>", "0:31:#FFFFFFFF" },
        { "1 < 2 > 0", "1 < 2 > 0", "0:9:#FFFFFFFF" },
        { "<lt>color=red>", "<color=red>", "0:11:#FFFFFFFF" },
        { "<color=red></color>", "", "" },
        { "", "", "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Parses_markup_into_plain_text_and_coloured_runs(string input, string plain, string runs)
    {
        var found = new List<RichTextRun>();
        Assert.Equal(plain, RichText.Parse(input, Color.White, found));
        Assert.Equal(runs, string.Join(' ', found.Select(r => $"{r.Start}:{r.Length}:{r.Color.ToHex()}")));
    }

    [Theory]
    [InlineData("<color=red>Admin</color>")]
    [InlineData("<lt>")]
    [InlineData("<<>>")]
    [InlineData("</color>")]
    [InlineData("a < b <color=#FFFFFF>")]
    [InlineData("no tags at all")]
    [InlineData("")]
    public void Escaped_text_shows_exactly_its_characters(string untrusted)
    {
        // The escaped form must read back unchanged, even when the input itself contains the
        // escape sequence <lt>.
        var escaped = RichText.Escape(untrusted);
        Assert.Equal(untrusted, RichText.ToPlainText(escaped));

        // Splicing into an open colour shows that a "</color>" inside the escaped text cannot
        // close the outer tag; if it did, those characters would vanish from the result. Null runs
        // ask for the plain text alone.
        var spliced = RichText.Parse($"<color=yellow>{escaped}</color>!", Color.White, runs: null);
        Assert.Equal(untrusted + "!", spliced);
    }

    [Theory]
    [InlineData("white", "#FFFFFFFF")]
    [InlineData("black", "#000000FF")]
    [InlineData("red", "#FF0000FF")]
    [InlineData("green", "#00FF00FF")]
    [InlineData("blue", "#0000FFFF")]
    [InlineData("YELLOW", "#FFEB04FF")]
    [InlineData("grey", "#808080FF")]
    [InlineData("orange", "#FFA500FF")]
    [InlineData("clear", "#00000000")]
    public void Knows_the_usual_colour_names(string name, string hex)
    {
        Assert.True(RichText.TryGetNamedColor(name, out var c));
        Assert.Equal(hex, c.ToHex());
    }

    [Theory]
    [InlineData("")]
    [InlineData("notacolour")]
    [InlineData("averyveryverylongcolourname")]
    public void Refuses_unknown_colour_names(string name) => Assert.False(RichText.TryGetNamedColor(name, out _));

    /// <summary>
    /// A line break counts as one character, so "a\r\nb" gives 3, and an emoji made of two UTF-16
    /// units counts once. Unsupported tags such as &lt;b&gt; count in full: 3 + 1 + 4 = 8.
    /// </summary>
    [Theory]
    [InlineData("<color=#31A4DF>Lv. 12</color>", 6)]
    [InlineData("a\nb", 3)]
    [InlineData("a\r\nb", 3)]
    [InlineData("강화 <color=red>+1</color>", 5)]
    [InlineData("😀x", 2)]
    [InlineData("<b>x</b>", 8)]
    public void Counts_characters_without_tags(string text, int count) =>
        Assert.Equal(count, RichText.CountCharacters(text));
}
