namespace Arpg.Engine;

/// <summary>The system-language names the game sends, and the mapping from culture names to them.</summary>
public static class SystemLanguages
{
    /// <summary>The language used when the culture names no language (neutral, empty or the C locale).</summary>
    public const string Default = "English";

    /// <summary>The name sent for a language the device names that is none of the others.</summary>
    public const string Unknown = "Unknown";

    /// <summary>Every name the device may report.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "Afrikaans", "Arabic", "Basque", "Belarusian", "Bulgarian", "Catalan", "Chinese", "Czech", "Danish",
        "Dutch", "English", "Estonian", "Faroese", "Finnish", "French", "German", "Greek", "Hebrew", "Hungarian",
        "Icelandic", "Indonesian", "Italian", "Japanese", "Korean", "Latvian", "Lithuanian", "Norwegian", "Polish",
        "Portuguese", "Romanian", "Russian", "SerboCroatian", "Slovak", "Slovenian", "Spanish", "Swedish", "Thai",
        "Turkish", "Ukrainian", "Vietnamese", "ChineseSimplified", "ChineseTraditional", "Unknown",
    ];

    /// <summary>
    /// Maps a culture or locale name ("ko", "zh-TW", "pt_BR.UTF-8", "zh-Hant-HK") to a language name;
    /// "Unknown" for a language that is not one of the names, <see cref="Default"/> when no language is named.
    /// </summary>
    public static string FromCultureName(string? culture)
    {
        if (string.IsNullOrWhiteSpace(culture))
        {
            return Default;
        }

        var name = culture;
        var cut = name.IndexOfAny(['.', '@']);
        if (cut >= 0)
        {
            name = name[..cut];
        }

        var parts = name.Replace('_', '-').Split('-', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0)
        {
            return Default;
        }

        var language = parts[0].ToLowerInvariant();
        if (language is "c" or "posix")
        {
            // The C locale names no language at all.
            return Default;
        }

        if (language == "zh")
        {
            return ChineseOf(parts);
        }

        return language switch
        {
            "af" => "Afrikaans",
            "ar" => "Arabic",
            "eu" => "Basque",
            "be" => "Belarusian",
            "bg" => "Bulgarian",
            "ca" => "Catalan",
            "cs" => "Czech",
            "da" => "Danish",
            "nl" => "Dutch",
            "en" => "English",
            "et" => "Estonian",
            "fo" => "Faroese",
            "fi" => "Finnish",
            "fr" => "French",
            "de" => "German",
            "el" => "Greek",
            "he" or "iw" => "Hebrew",
            "hu" => "Hungarian",
            "is" => "Icelandic",
            "id" or "in" => "Indonesian",
            "it" => "Italian",
            "ja" => "Japanese",
            "ko" => "Korean",
            "lv" => "Latvian",
            "lt" => "Lithuanian",
            "no" or "nb" or "nn" => "Norwegian",
            "pl" => "Polish",
            "pt" => "Portuguese",
            "ro" => "Romanian",
            "ru" => "Russian",
            "sr" or "hr" or "bs" or "sh" => "SerboCroatian",
            "sk" => "Slovak",
            "sl" => "Slovenian",
            "es" => "Spanish",
            "sv" => "Swedish",
            "th" => "Thai",
            "tr" => "Turkish",
            "uk" => "Ukrainian",
            "vi" => "Vietnamese",
            _ => Unknown,
        };
    }

    private static string ChineseOf(string[] parts)
    {
        for (var i = 1; i < parts.Length; i++)
        {
            switch (parts[i].ToUpperInvariant())
            {
                case "HANT":
                case "TW":
                case "HK":
                case "MO":
                    return "ChineseTraditional";
                case "HANS":
                case "CN":
                case "SG":
                    return "ChineseSimplified";
            }
        }

        return "Chinese";
    }
}
