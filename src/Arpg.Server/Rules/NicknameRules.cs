using System.Globalization;
using System.Text;
using Arpg.Server.Frame;

namespace Arpg.Server.Rules;

/// <summary>
/// What a nickname may be: 2 to 12 characters, letters and digits of any script only. Nicknames are
/// shown to other players, so markup, quotes and blanks are refused rather than escaped.
/// </summary>
public static class NicknameRules
{
    /// <summary>Fewest characters.</summary>
    public const int MinLength = 2;

    /// <summary>Most characters.</summary>
    public const int MaxLength = 12;

    /// <summary>
    /// The stored form of <paramref name="nick"/> (normalised), or a <see cref="CommandFault"/> with the
    /// refusal's code and message.
    /// </summary>
    public static string Check(string nick)
    {
        ArgumentNullException.ThrowIfNull(nick);
        if (!nick.IsNormalized(NormalizationForm.FormC))
        {
            nick = nick.Normalize(NormalizationForm.FormC);
        }

        var length = new StringInfo(nick).LengthInTextElements;
        if (length < MinLength || length > MaxLength)
        {
            throw new CommandFault(ResultCodes.NickLength, $"A nickname has {MinLength} to {MaxLength} characters.");
        }

        foreach (var rune in nick.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            var allowed = category is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter
                or UnicodeCategory.TitlecaseLetter or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter
                or UnicodeCategory.DecimalDigitNumber;
            if (!allowed)
            {
                throw new CommandFault(ResultCodes.NickCharacters, "A nickname has only letters and digits.");
            }
        }

        return nick;
    }

    /// <summary>The key two nicknames share when players could not tell them apart (case and width folded).</summary>
    public static string UniquenessKey(string nick)
    {
        ArgumentNullException.ThrowIfNull(nick);
        return nick.Normalize(NormalizationForm.FormKC).ToUpperInvariant();
    }
}
