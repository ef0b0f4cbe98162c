using System.Globalization;
using System.Text.Json;

namespace Arpg.Server.Frame;

/// <summary>The parameters of one request: a flat object of strings, read strictly.</summary>
public sealed class CommandRequest
{
    private readonly Dictionary<string, string> _values;

    private CommandRequest(Dictionary<string, string> values) => _values = values;

    /// <summary>The command key, "aKey".</summary>
    public string Key => _values["aKey"];

    /// <summary>
    /// Reads the deciphered body. Throws <see cref="CommandFault"/> for text that is not a JSON object of
    /// string members, for a key given twice and for a missing "aKey".
    /// </summary>
    public static CommandRequest Parse(string json)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new CommandFault("The request body is not a JSON object.");
            }

            foreach (var member in doc.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind != JsonValueKind.String)
                {
                    throw new CommandFault($"Parameter \"{Clip(member.Name)}\" is not a string.");
                }

                if (!values.TryAdd(member.Name, member.Value.GetString()!))
                {
                    throw new CommandFault($"Parameter \"{Clip(member.Name)}\" is given twice.");
                }
            }
        }
        catch (JsonException)
        {
            throw new CommandFault("The request body is not valid JSON.");
        }
        catch (InvalidOperationException)
        {
            // A \u escape of half a surrogate pair parses as JSON but is no text.
            throw new CommandFault("The request body holds a broken character escape.");
        }

        if (!values.TryGetValue("aKey", out var key) || key.Length == 0)
        {
            throw new CommandFault("The request has no command key.");
        }

        return new CommandRequest(values);
    }

    /// <summary>The value of <paramref name="name"/>, or null when absent.</summary>
    public string? Optional(string name) => _values.GetValueOrDefault(name);

    /// <summary>The value of <paramref name="name"/>; a missing parameter ends the command.</summary>
    public string Require(string name) =>
        _values.TryGetValue(name, out var value)
            ? value
            : throw new CommandFault($"Parameter \"{name}\" is missing.");

    /// <summary>A required decimal integer.</summary>
    public int RequireInt(string name)
    {
        var text = Require(name);
        return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new CommandFault($"Parameter \"{name}\" is not a whole number.");
    }

    /// <summary>A required flag, "1" or "0".</summary>
    public bool RequireFlag(string name) =>
        Require(name) switch
        {
            "1" => true,
            "0" => false,
            _ => throw new CommandFault($"Parameter \"{name}\" is not \"1\" or \"0\"."),
        };

    /// <summary>A required value that must be one of <paramref name="allowed"/>.</summary>
    public string RequireOneOf(string name, params string[] allowed)
    {
        var text = Require(name);
        return Array.IndexOf(allowed, text) >= 0
            ? text
            : throw new CommandFault(ResultCodes.BadValue, $"Parameter \"{name}\" must be one of: {string.Join(", ", allowed)}.");
    }

    // Names echoed in messages come from outside; keep them short.
    private static string Clip(string text) => text.Length <= 32 ? text : text[..32] + "...";
}
