using Arpg.Engine;
using ostrel;

namespace Arpg.Desktop.Debug;

/// <summary>Builds the debug tile map once it is set up and scatters a few cell kinds over it.</summary>
internal sealed class DebugMapPainter : Component
{
    protected override void OnStarted()
    {
        var tiles = GetComponent<TileMap>();
        if (tiles is null || !tiles.IsSetUp)
        {
            return;
        }

        tiles.MakeMap();
        var w = (int)tiles.MaxCoord.X;
        var h = (int)tiles.MaxCoord.Y;
        for (var x = 0; x < w; x++)
        {
            for (var y = 0; y < h; y++)
            {
                var cell = (x * 7 + y * 3) % 5 == 0 ? 3 : (x + y) % 2;
                tiles.UpdateUV(x, y, cell, false);
            }
        }

        tiles.UpdateMesh(false, false, false, true);
        tiles.meshRenderer!.SortingOrder = -1000;
    }
}
