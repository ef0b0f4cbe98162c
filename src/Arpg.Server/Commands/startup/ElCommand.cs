using System.Text.RegularExpressions;
using Arpg.Protocol;

namespace Arpg.Server.Commands;

/// <summary>
/// "el": stores a client's error report. Each field is cut to its cap, and login secrets inside the
/// reported reply text (deciphered first when it came enciphered) are masked before anything is written.
/// </summary>
public sealed partial class ElCommand : ICommandHandler
{
    /// <summary>Longest stored command key.</summary>
    public const int MaxKeyLength = 64;

    /// <summary>Longest stored error message.</summary>
    public const int MaxMessageLength = 4 * 1024;

    /// <summary>Longest stored reply text.</summary>
    public const int MaxDataLength = 16 * 1024;

    /// <summary>Reports kept per user (and for reports without a login); older ones are dropped.</summary>
    public const int KeptPerUser = 50;

    /// <inheritdoc/>
    public string Key => "el";

    /// <inheritdoc/>
    public LoginRule Login => LoginRule.Optional;

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var errorAKey = Cap(context.Request.Require("errorAKey"), MaxKeyLength);
        var errorMsg = Cap(Redact(context.Request.Require("errorMsg")), MaxMessageLength);
        var data = Cap(Redact(Readable(context, context.Request.Require("data"))), MaxDataLength);
        context.Store.AddErrorLog(context.LoggedInUser, context.Now, errorAKey, errorMsg, data, KeptPerUser);
    }

    /// <summary>The text with the values of "token", "ut" and "em" members masked.</summary>
    public static string Redact(string text) => SecretMember().Replace(text, "\"$1\":\"***\"");

    // A reply from an enciphering region is reported as the cipher text received. The passphrase is
    // shared, so it is kept deciphered: its secrets get masked like any others, and it can be read.
    private static string Readable(CommandContext context, string data) =>
        new FrameCipher(context.Settings.CipherPassphrase).TryDecipher(data, out var plain) ? plain : data;

    private static string Cap(string text, int max)
    {
        if (text.Length <= max)
        {
            return text;
        }

        // Never keep half of a surrogate pair.
        return text[..(char.IsHighSurrogate(text[max - 1]) ? max - 1 : max)];
    }

    [GeneratedRegex("\"(token|ut|em)\"\\s*:\\s*\"(?:[^\"\\\\]|\\\\.)*\"", RegexOptions.CultureInvariant, matchTimeoutMilliseconds: 1000)]
    private static partial Regex SecretMember();
}
