using System.Globalization;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The local stand-ins' trail of analytics and attribution events: one line per event appended to a file
/// of the app's data folder, so a developer can see what a run would have reported.
/// </summary>
public static class PlatformEventLog
{
    /// <summary>The file the lines go to.</summary>
    public const string FileName = "platform-events.log";

    // Past this size the older half is dropped, so a long-lived install never grows the file without end.
    private const int MaxChars = 64 * 1024;

    /// <summary>Appends "{time} {kind} {text}" as one line.</summary>
    public static void Append(EngineHost host, string kind, string text)
    {
        ArgumentNullException.ThrowIfNull(host);
        var files = host.Services.Files;
        var line = string.Create(CultureInfo.InvariantCulture, $"{host.WallClock.Now:O} {kind} {text.ReplaceLineEndings(" ")}\n");
        var old = files.ReadText(FileName) ?? "";
        if (old.Length + line.Length > MaxChars)
        {
            var cut = old.IndexOf('\n', old.Length / 2);
            old = cut < 0 ? "" : old[(cut + 1)..];
        }

        files.WriteText(FileName, old + line);
    }
}
