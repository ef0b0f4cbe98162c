using System.Text;

namespace Arpg.Engine;

/// <summary>
/// The colour markup of texts: <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;color=#RRGGBBAA&gt;</c> and
/// <c>&lt;color=name&gt;</c> up to <c>&lt;/color&gt;</c>, nestable. Anything else that looks like a tag,
/// malformed or unknown, is shown as the characters it is. <c>&lt;lt&gt;</c> stands for a literal '&lt;',
/// which is how <see cref="Escape"/> makes untrusted text safe to splice into markup.
/// </summary>
public static class RichText
{
    private const int MaxTagValue = 48;

    /// <summary>Markup that stands for one literal '&lt;'.</summary>
    public const string LessThan = "<lt>";

    /// <summary>
    /// Makes text show exactly as its characters when laid out with markup on: every '&lt;' becomes
    /// <see cref="LessThan"/>, so a player's name like "&lt;color=red&gt;" cannot colour anything.
    /// </summary>
    public static string Escape(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return text.Contains('<', StringComparison.Ordinal) ? text.Replace("<", LessThan, StringComparison.Ordinal) : text;
    }

    /// <summary>The text without its markup, as it is shown.</summary>
    public static string ToPlainText(string text) => Parse(text, Color.White, null);

    /// <summary>
    /// Splits marked-up text into coloured runs of its plain text (appended to <paramref name="runs"/> when
    /// given) and returns the plain text. Text outside any tag has <paramref name="baseColor"/>.
    /// </summary>
    public static string Parse(string text, Color baseColor, List<RichTextRun>? runs)
    {
        ArgumentNullException.ThrowIfNull(text);
        var plain = new StringBuilder(text.Length);
        var stack = new List<Color>();
        var runStart = 0;
        var runColor = baseColor;
        var i = 0;
        while (i < text.Length)
        {
            var consumed = ReadTag(text.AsSpan(i), stack, out var literal);
            if (consumed == 0)
            {
                literal = text[i];
                consumed = 1;
            }

            var color = stack.Count > 0 ? stack[^1] : baseColor;
            if (literal != '\0')
            {
                if (color != runColor && plain.Length > runStart)
                {
                    runs?.Add(new RichTextRun(runStart, plain.Length - runStart, runColor));
                    runStart = plain.Length;
                }

                if (plain.Length == runStart)
                {
                    runColor = color;
                }

                plain.Append(literal);
            }

            i += consumed;
        }

        if (plain.Length > runStart)
        {
            runs?.Add(new RichTextRun(runStart, plain.Length - runStart, runColor));
        }

        return plain.ToString();
    }

    /// <summary>
    /// Number of characters a typewriter reveals: code points of the plain text, line breaks included;
    /// tags, carriage returns and other control characters are not counted.
    /// </summary>
    public static int CountCharacters(string text, bool richText = true)
    {
        ArgumentNullException.ThrowIfNull(text);
        var plain = richText ? ToPlainText(text) : text;
        var count = 0;
        for (var i = 0; i < plain.Length; i++)
        {
            var c = plain[i];
            if (!char.IsLowSurrogate(c) && (c >= ' ' || c == '\n' || c == '\t'))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Parses a tag's colour value: "#RRGGBB", "#RRGGBBAA" or a name such as "yellow" (any case).</summary>
    public static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        if (value.Length > 0 && value[0] == '#')
        {
            return Color.TryParseHex(value, out color);
        }

        return TryGetNamedColor(value, out color);
    }

    /// <summary>The colour of a markup colour name (white, black, red, green, blue, yellow, grey, …).</summary>
    public static bool TryGetNamedColor(ReadOnlySpan<char> name, out Color color)
    {
        Span<char> lower = stackalloc char[16];
        if (name.Length > lower.Length)
        {
            color = default;
            return false;
        }

        lower = lower[..name.ToLowerInvariant(lower)];
        color = lower switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Red,
            "green" => Color.Green,
            "lime" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            "grey" or "gray" => Color.Gray,
            "silver" => Color.FromBytes(0xC0, 0xC0, 0xC0),
            "cyan" or "aqua" => new Color(0f, 1f, 1f),
            "magenta" or "fuchsia" => new Color(1f, 0f, 1f),
            "orange" => Color.FromBytes(0xFF, 0xA5, 0x00),
            "purple" => Color.FromBytes(0x80, 0x00, 0x80),
            "brown" => Color.FromBytes(0xA5, 0x2A, 0x2A),
            "maroon" => Color.FromBytes(0x80, 0x00, 0x00),
            "navy" => Color.FromBytes(0x00, 0x00, 0x80),
            "teal" => Color.FromBytes(0x00, 0x80, 0x80),
            "olive" => Color.FromBytes(0x80, 0x80, 0x00),
            "lightblue" => Color.FromBytes(0xAD, 0xD8, 0xE6),
            "darkblue" => Color.FromBytes(0x00, 0x00, 0xA0),
            "clear" => Color.Clear,
            _ => default,
        };

        return color != default || lower.SequenceEqual("clear");
    }

    /// <summary>
    /// Reads markup at the start of <paramref name="text"/>. Returns the characters it takes (0 when
    /// <paramref name="text"/> does not start with a tag this parser knows), updating the colour stack;
    /// <paramref name="literal"/> is the character the tag stands for, or '\0' when it shows nothing.
    /// </summary>
    internal static int ReadTag(ReadOnlySpan<char> text, List<Color> stack, out char literal)
    {
        literal = '\0';
        if (text.Length < 4 || text[0] != '<')
        {
            return 0;
        }

        if (text.StartsWith(LessThan, StringComparison.OrdinalIgnoreCase))
        {
            literal = '<';
            return LessThan.Length;
        }

        if (text.StartsWith("</color>", StringComparison.OrdinalIgnoreCase))
        {
            if (stack.Count == 0)
            {
                return 0;
            }

            stack.RemoveAt(stack.Count - 1);
            return 8;
        }

        if (!text.StartsWith("<color=", StringComparison.OrdinalIgnoreCase))
        {
            return 0;
        }

        var rest = text[7..];
        var end = rest.IndexOfAny('>', '<');
        if (end <= 0 || end > MaxTagValue || rest[end] != '>')
        {
            return 0;
        }

        var value = rest[..end];
        if (value.Length >= 2 && value[0] == '"' && value[^1] == '"')
        {
            value = value[1..^1];
        }

        if (!TryParseColor(value, out var color))
        {
            return 0;
        }

        stack.Add(color);
        return 7 + end + 1;
    }
}
