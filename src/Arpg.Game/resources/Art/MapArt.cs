using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The generated map art: per look a tile atlas of 4 x 4 cells (ground, details, paths, walls, water) and two tall
/// and two small standing obstacles, plus the portal. Painted on first load.
/// </summary>
public static class MapArt
{
    /// <summary>Folder of the map pictures.</summary>
    public const string Folder = "03_Map/Textures/";

    /// <summary>The portal's picture.</summary>
    public const string PortalPath = Folder + "portal";

    /// <summary>Pixels of one atlas cell, which is one world unit.</summary>
    public const int CellPixels = 64;

    /// <summary>Cells across the atlas.</summary>
    public const int AtlasColumns = 8;

    /// <summary>Cells down the atlas.</summary>
    public const int AtlasRows = 6;

    // Atlas cells, row by row from the top-left: the plain ground and its darker patches, details, paths, walls,
    // and water by which of its four sides (north 1, east 2, south 4, west 8) meet the bank.
    public const int GroundCell = 0;
    public const int DetailCell = 4;
    public const int PathCell = 6;
    public const int ShadowCell = 8;
    public const int WallTopCell = 9;
    public const int WallRimCell = 10;
    public const int WallFaceCell = 11;
    public const int WallFaceCrackedCell = 12;
    public const int WallTopCrackedCell = 13;
    public const int PatchCell = 16;
    public const int PatchDetailCell = 20;
    public const int PatchShadowCell = 22;
    public const int LiquidCell = 24;
    public const int RippleCell = 40;

    /// <summary>The tile atlas of a look.</summary>
    public static string AtlasPath(ChangeSceneLayer.SceneType look) => Folder + "tiles_" + MapLooks.Name(look);

    /// <summary>A tall obstacle of a look, variant 1 or 2.</summary>
    public static string TallPath(ChangeSceneLayer.SceneType look, int variant) => Folder + MapLooks.Name(look) + (variant == 1 ? "_tall_1" : "_tall_2");

    /// <summary>A small obstacle of a look, variant 1 or 2.</summary>
    public static string SmallPath(ChangeSceneLayer.SceneType look, int variant) => Folder + MapLooks.Name(look) + (variant == 1 ? "_small_1" : "_small_2");

    /// <summary>Every path the map art paints.</summary>
    public static IEnumerable<string> Paths()
    {
        foreach (var look in MapLooks.All)
        {
            yield return AtlasPath(look);
            yield return TallPath(look, 1);
            yield return TallPath(look, 2);
            yield return SmallPath(look, 1);
            yield return SmallPath(look, 2);
        }

        yield return PortalPath;
    }

    /// <summary>Registers every map picture with the host's resources (painted when first loaded).</summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var painter = new ArtPainter();
        foreach (var look in MapLooks.All)
        {
            var pal = MapPalettes.Of(MapLooks.Name(look));
            Add(host, painter, AtlasPath(look), CellPixels * AtlasColumns, CellPixels * AtlasRows, new Vector2(0.5f, 0.5f), (p, _) => MapPainter.Atlas(p, pal), FilterMode.Point);
            Add(host, painter, TallPath(look, 1), 128, 192, new Vector2(0.5f, 0.08f), (p, _) => MapPainter.Tall(p, pal, 1), FilterMode.Bilinear);
            Add(host, painter, TallPath(look, 2), 128, 192, new Vector2(0.5f, 0.08f), (p, _) => MapPainter.Tall(p, pal, 2), FilterMode.Bilinear);
            Add(host, painter, SmallPath(look, 1), 64, 64, new Vector2(0.5f, 0.18f), (p, _) => MapPainter.Small(p, pal, 1), FilterMode.Bilinear);
            Add(host, painter, SmallPath(look, 2), 64, 64, new Vector2(0.5f, 0.18f), (p, _) => MapPainter.Small(p, pal, 2), FilterMode.Bilinear);
        }

        Add(host, painter, PortalPath, 128, 128, new Vector2(0.5f, 0.5f), (p, _) => MapPainter.Portal(p), FilterMode.Bilinear);
    }

    /// <summary>
    /// The atlas cell of a map cell, from its kind, the kinds around it, a hash of its place and whether it lies in a
    /// darker patch of ground: walls show their face above open ground and a rim below it, ground at a wall's foot
    /// lies in its shadow, water has a bank on each side that meets something else.
    /// </summary>
    public static int CellOf(MapCellKind kind, MapCellKind north, MapCellKind east, MapCellKind south, MapCellKind west, uint hash, bool patch)
    {
        switch (kind)
        {
            case MapCellKind.Wall when south != MapCellKind.Wall:
                return hash % 5 == 0 ? WallFaceCrackedCell : WallFaceCell;
            case MapCellKind.Wall when north != MapCellKind.Wall:
                return WallRimCell;
            case MapCellKind.Wall:
                return hash % 6 == 0 ? WallTopCrackedCell : WallTopCell;
            case MapCellKind.Liquid:
                var mask = (north != MapCellKind.Liquid ? 1 : 0) | (east != MapCellKind.Liquid ? 2 : 0)
                    | (south != MapCellKind.Liquid ? 4 : 0) | (west != MapCellKind.Liquid ? 8 : 0);
                return mask == 0 && hash % 3 == 0 ? RippleCell + (int)(hash / 3 % 2) : LiquidCell + mask;
            case MapCellKind.Detail:
                return (patch ? PatchDetailCell : DetailCell) + (int)(hash % 2);
            case MapCellKind.Path:
                return PathCell + (int)(hash % 2);
            default:
                if (north == MapCellKind.Wall)
                {
                    return patch ? PatchShadowCell : ShadowCell;
                }

                return (patch ? PatchCell : GroundCell) + (int)(hash % 4);
        }
    }

    private static void Add(EngineHost host, ArtPainter painter, string path, int w, int h, Vector2 pivot, Action<ArtPainter, ArtEntry> paint, FilterMode filter)
    {
        var entry = new ArtEntry(path, w, h, default, paint);
        host.Resources.Register(path, () =>
        {
            var texture = new Texture(path, w, h, painter.Paint(entry)) { Filter = filter };
            return new Sprite(entry.Name, texture, pivot, default, CellPixels);
        });
    }
}
