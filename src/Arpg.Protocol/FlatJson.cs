using System.Text;

namespace Arpg.Protocol;

/// <summary>
/// Writes a request body: one flat JSON object whose members are all strings, in the order given, with
/// no blanks. Only the quotation mark, the reverse solidus and control characters are escaped, so a
/// value without them travels byte for byte unchanged.
/// </summary>
public static class FlatJson
{
    private const string Hex = "0123456789abcdef";

    /// <summary>The JSON text of the members, in order.</summary>
    public static string Write(IEnumerable<KeyValuePair<string, string>> members)
    {
        ArgumentNullException.ThrowIfNull(members);
        var sb = new StringBuilder(128);
        sb.Append('{');
        var first = true;
        foreach (var (key, value) in members)
        {
            if (!first)
            {
                sb.Append(',');
            }

            first = false;
            AppendString(sb, key);
            sb.Append(':');
            AppendString(sb, value);
        }

        return sb.Append('}').ToString();
    }

    /// <summary>Appends <paramref name="text"/> as a JSON string literal with the body's escapes.</summary>
    public static void AppendString(StringBuilder sb, string? text)
    {
        ArgumentNullException.ThrowIfNull(sb);
        sb.Append('"');
        if (text is not null)
        {
            var start = 0;
            for (var i = 0; i < text.Length; i++)
            {
                var c = text[i];
                if (c >= ' ' && c != '"' && c != '\\')
                {
                    continue;
                }

                sb.Append(text, start, i - start);
                start = i + 1;
                switch (c)
                {
                    case '"': sb.Append("\\\""); break;
                    case '\\': sb.Append("\\\\"); break;
                    case '\b': sb.Append("\\b"); break;
                    case '\f': sb.Append("\\f"); break;
                    case '\n': sb.Append("\\n"); break;
                    case '\r': sb.Append("\\r"); break;
                    case '\t': sb.Append("\\t"); break;
                    default:
                        sb.Append("\\u00").Append(Hex[c >> 4]).Append(Hex[c & 0xF]);
                        break;
                }
            }

            sb.Append(text, start, text.Length - start);
        }

        sb.Append('"');
    }
}
