/*
 * Finds the CSV sheets embedded in this assembly and registers a loader for each with the host's
 * resources. Register goes through the manifest names only; ReadText opens a sheet when its loader
 * runs.
 */
using System.Reflection;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Registers the shipped localisation sheets as text resources under "01_UI/Localization".</summary>
public static class LocalizationResources
{
    private const string Prefix = "Localization/";

    /// <summary>Registers every embedded sheet (read lazily on first load).</summary>
    public static void Register(EngineHost host)
    {
        var asm = typeof(LocalizationResources).Assembly;
        foreach (var name in asm.GetManifestResourceNames())
        {
            if (!name.StartsWith(Prefix, StringComparison.Ordinal) || !name.EndsWith(".csv", StringComparison.Ordinal))
            {
                continue;
            }

            // Cuts the folder and the four characters of ".csv", so "Localization/Items.csv" gives
            // the sheet name "Items".
            var sheet = name[Prefix.Length..^4];
            host.Resources.Register("01_UI/Localization/" + sheet, () => new TextAsset(sheet, ReadText(asm, name)));
        }
    }

    private static string ReadText(Assembly asm, string name)
    {
        using var stream = asm.GetManifestResourceStream(name)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
