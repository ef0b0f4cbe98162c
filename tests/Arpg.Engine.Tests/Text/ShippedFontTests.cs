/*
 * Checks the two shipped faces, how a FontSet picks between them, and who owns a set or a face.
 * Characters resolve to the first face in set order that has them, so the Latin face at index 0
 * wins over the CJK face at index 1. Other tests cover glyph coverage, the set an EngineHost
 * holds, and the input FontFace and FontSet.Add refuse.
 */
namespace Arpg.Engine.Tests.Text;

public sealed class ShippedFontTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so CreateDefault runs again
    /// for each.
    /// </summary>
    private readonly FontSet _fonts = FontSet.CreateDefault();

    [Fact]
    public void The_shipped_set_is_latin_then_cjk()
    {
        Assert.Equal([ShippedFonts.LatinName, ShippedFonts.CjkName], _fonts.Faces.Select(f => f.Name));
        // Ids follow the order of the faces and also serve as the set's index, as the next line
        // relies on.
        Assert.Equal([0, 1], _fonts.Faces.Select(f => f.Id));
        Assert.Same(_fonts[1], _fonts.Find(ShippedFonts.CjkName));
        Assert.Null(_fonts.Find("Nope"));
    }

    [Theory]
    [InlineData('A', 0)]
    [InlineData('%', 0)]
    [InlineData('~', 0)]
    [InlineData('한', 1)]
    [InlineData('繁', 1)]
    [InlineData('體', 1)]
    public void Each_character_takes_the_first_face_that_has_it(char c, int face)
    {
        Assert.True(_fonts.TryResolve(c, out var fontId, out var glyphId));
        Assert.Equal(face, fontId);
        // A glyph id only has meaning within its own face, so it is compared with the lookup of
        // the expected face.
        Assert.Equal(_fonts[face].FindGlyph(c), glyphId);
    }

    [Theory]
    [InlineData("▲▼■~%=▶×")]
    [InlineData("0123456789+-*/()[]{}<>:;,.!?'\"#@&_")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz")]
    [InlineData("。，、「」『』（）！？：；…・～％")]
    [InlineData("繁體中文說明設定確認取消購買強化裝備技能寶石頭盔護甲手套腰帶靴子項鍊戒指")]
    [InlineData("영어한국어확인취소구매강화장비스킬보석투구갑옷장갑벨트신발목걸이반지")]
    public void The_symbols_and_scripts_the_game_shows_all_have_glyphs(string characters)
    {
        // Gathers the misses as strings so that a failure names the characters.
        var missing = characters.EnumerateRunes().Where(r => !_fonts.HasGlyph(r.Value)).Select(r => r.ToString());
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_hangul_syllable_has_a_glyph()
    {
        var missing = 0;
        // Both bounds are inclusive and cover the 11,172 precomposed syllables; the CJK face is
        // asked directly, so the Latin face cannot hide a gap.
        for (var c = 0xAC00; c <= 0xD7A3; c++)
        {
            if (!_fonts[1].HasGlyph(c))
            {
                missing++;
            }
        }

        Assert.Equal(0, missing);
    }

    [Fact]
    public void The_host_loads_the_shipped_set_once_on_first_use()
    {
        using var host = new EngineHost();
        Assert.Same(host.Fonts, host.Fonts);
        Assert.Equal(2, host.Fonts.Count);

        using var other = new EngineHost();
        Assert.NotSame(host.Fonts, other.Fonts);
    }

    [Fact]
    public void Every_host_measures_the_same_from_the_same_files()
    {
        var a = FontSet.CreateDefault().Measure("강화 繁體 Touch", new TextSettings { FontSize = 27f });
        // Built by hand under other names from the same bytes, to show that measuring depends on
        // neither the face names nor a particular set.
        var b = new FontSet();
        b.Add(new FontFace("copy-latin", ShippedFonts.Latin.Span));
        b.Add(new FontFace("copy-cjk", ShippedFonts.Cjk.Span));
        Assert.Equal(a, b.Measure("강화 繁體 Touch", new TextSettings { FontSize = 27f }));
    }

    public static TheoryData<byte[]> NotFonts => new()
    {
        Array.Empty<byte>(),
        "hello world, not a font"u8.ToArray(),
        "ttcf\0\u0001\0\0\0\0\0\u0001\0\0\0\u000C"u8.ToArray(),
        ShippedFonts.Latin[..200].ToArray(),
    };

    [Theory]
    [MemberData(nameof(NotFonts))]
    public void A_file_that_is_not_a_single_face_is_refused(byte[] bytes) =>
        Assert.Throws<ArgumentException>(() => new FontFace("bad", bytes));

    [Fact]
    public void A_face_joins_only_one_set()
    {
        // The first Add claims the face for its set; to use the same font in another set, build a
        // second FontFace from the bytes.
        var face = new FontFace("latin", ShippedFonts.Latin.Span);
        new FontSet().Add(face);
        Assert.Throws<InvalidOperationException>(() => new FontSet().Add(face));
    }
}
