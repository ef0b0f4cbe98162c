using System.Text.RegularExpressions;

namespace Arpg.Game;

/// <summary>Masks the login secrets of a reply or report text before it is logged or sent on.</summary>
internal static partial class SecretText
{
    /// <summary>The text with the values of its "token", "ut" and "em" members masked; the same instance when there are none.</summary>
    public static string Redact(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return SecretMember().IsMatch(text) ? SecretMember().Replace(text, "\"$1\":\"***\"") : text;
    }

    [GeneratedRegex("\"(token|ut|em)\"\\s*:\\s*\"(?:[^\"\\\\]|\\\\.)*\"", RegexOptions.CultureInvariant, matchTimeoutMilliseconds: 1000)]
    private static partial Regex SecretMember();
}
