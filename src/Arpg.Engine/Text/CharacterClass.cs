namespace Arpg.Engine;

/// <summary>Line-breaking classes of characters: where a wrap may fall.</summary>
internal static class CharacterClass
{
    /// <summary>Spaces a line may hang past its box's edge and break after.</summary>
    public static bool IsBreakingSpace(int c) => c is ' ' or '\t' or 0x3000;

    /// <summary>Scripts written without spaces between words, where a line may break between any two characters.</summary>
    public static bool IsCjk(int c) =>
        c is (>= 0x1100 and <= 0x11FF) // Hangul Jamo
            or (>= 0x2E80 and <= 0x2FDF) // CJK radicals
            or (>= 0x3000 and <= 0x303F) // CJK symbols and punctuation
            or (>= 0x3040 and <= 0x30FF) // kana
            or (>= 0x3130 and <= 0x318F) // Hangul compatibility Jamo
            or (>= 0x3400 and <= 0x4DBF) // CJK extension A
            or (>= 0x4E00 and <= 0x9FFF) // CJK unified ideographs
            or (>= 0xAC00 and <= 0xD7AF) // Hangul syllables
            or (>= 0xF900 and <= 0xFAFF) // CJK compatibility ideographs
            or (>= 0xFF00 and <= 0xFFEF) // full-width forms
            or (>= 0x20000 and <= 0x2FFFF); // CJK extensions B and later

    /// <summary>Closing punctuation that must not start a line.</summary>
    public static bool IsNoBreakBefore(int c) => c is
        ')' or ']' or '}' or ',' or '.' or ':' or ';' or '!' or '?' or '%' or '\u2019' or '\u201D' or '\u2026'
        or '、' or '。' or '，' or '．' or '：' or '；' or '？' or '！' or '）' or '」' or '』' or '】' or '〕' or '〉' or '》'
        or '］' or '｝' or '・' or 'ー' or '～' or '％';

    /// <summary>Opening punctuation that must not end a line.</summary>
    public static bool IsNoBreakAfter(int c) => c is
        '(' or '[' or '{' or '\u2018' or '\u201C' or '（' or '「' or '『' or '【' or '〔' or '〈' or '《' or '［' or '｛';
}
