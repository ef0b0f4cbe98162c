using System.Globalization;
using Arpg.Server.Frame;

namespace Arpg.Server.Battles;

/// <summary>
/// Reads the parameters of the battle commands. A bad one is a positive refusal with a message number,
/// not a restart: the client keeps its battle and its result screen can offer to send again.
/// </summary>
internal static class BattleParameters
{
    public static int Int(CommandRequest request, string name) =>
        int.TryParse(Text(request, name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Unreadable(name);

    public static int Count(CommandRequest request, string name)
    {
        var value = Int(request, name);
        return value >= 0 ? value : throw Unreadable(name);
    }

    /// <summary>A finite real number as the client writes it ("." as separator, an exponent allowed).</summary>
    public static double Real(CommandRequest request, string name) =>
        double.TryParse(Text(request, name), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw Unreadable(name);

    public static bool Flag(CommandRequest request, string name) =>
        Text(request, name) switch
        {
            "1" => true,
            "0" => false,
            _ => throw Unreadable(name),
        };

    /// <summary>Whole numbers joined with "|"; the empty text is the empty list.</summary>
    public static List<int> IntList(CommandRequest request, string name, int maxCount)
    {
        var text = Text(request, name);
        var list = new List<int>();
        if (text.Length == 0)
        {
            return list;
        }

        foreach (var part in text.Split('|'))
        {
            if (list.Count == maxCount
                || !int.TryParse(part, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            {
                throw Unreadable(name);
            }

            list.Add(value);
        }

        return list;
    }

    private static string Text(CommandRequest request, string name) => request.Optional(name) ?? throw Unreadable(name);

    private static CommandFault Unreadable(string name) =>
        new(ResultCodes.BadValue, MessageNumbers.RequestNotReadable, $"Parameter \"{name}\" is missing or not of its form.");
}
