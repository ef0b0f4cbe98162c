using System.Globalization;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The shipped maps: one text sheet per CFG_MAP row (resources/Maps/map_N.txt), each tile registered as the
/// template "03_Map/Prefabs/Map_{no}_Area_{suffix}", and the map art.
/// </summary>
public static class MapCatalog
{
    /// <summary>Folder of the tile templates.</summary>
    public const string Prefabs = "03_Map/Prefabs/";

    private const string Prefix = "Maps/";

    /// <summary>
    /// The fixed start point of the player's character on every battle map (the battle scene's start anchor); every
    /// sheet has walkable ground there.
    /// </summary>
    public static readonly System.Numerics.Vector3 StartPoint = new(6f, 4f, 0f);

    private static readonly Lazy<IReadOnlyList<MapSheet>> Shipped = new(ReadShipped);

    /// <summary>Every shipped sheet, by map number.</summary>
    public static IReadOnlyList<MapSheet> Sheets => Shipped.Value;

    /// <summary>The template path of a sheet's tile.</summary>
    public static string TilePath(int mapNo, string suffix) => Prefabs + "Map_" + mapNo.ToString(CultureInfo.InvariantCulture) + "_Area_" + suffix;

    /// <summary>Registers every tile template and the map art.</summary>
    public static void Register(EngineHost host)
    {
        RegisterTiles(host);
        MapArt.Register(host);
    }

    /// <summary>Registers every tile template only (the tiles then stay bare: nothing is drawn).</summary>
    public static void RegisterTiles(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        foreach (var sheet in Sheets)
        {
            foreach (var tile in sheet.Tiles.Values)
            {
                var path = TilePath(sheet.No, tile.Suffix);
                host.Resources.Register(path, Area.BuildTemplate(path[Prefabs.Length..], tile));
            }
        }
    }

    private static List<MapSheet> ReadShipped()
    {
        var asm = typeof(MapCatalog).Assembly;
        var sheets = new List<MapSheet>();
        foreach (var name in asm.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            if (!name.StartsWith(Prefix, StringComparison.Ordinal) || !name.EndsWith(".txt", StringComparison.Ordinal))
            {
                continue;
            }

            using var stream = asm.GetManifestResourceStream(name)!;
            using var reader = new StreamReader(stream);
            sheets.Add(MapSheet.Parse(reader.ReadToEnd()));
        }

        sheets.Sort((a, b) => a.No.CompareTo(b.No));
        return sheets;
    }
}
