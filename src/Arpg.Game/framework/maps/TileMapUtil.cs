using System.Numerics;

namespace ostrel;

/// <summary>Conversions between tile coordinates and world positions of the tile-map layouts.</summary>
public static class TileMapUtil
{
    /// <summary>The world position of a tile's centre (z is the layout's depth step).</summary>
    public static Vector3 GetPositionFromCoord(RenderType renderType, Vector2 coord, Vector2 tileSize, float renderSpacing, float pixelPerUnit)
    {
        var h = tileSize * 0.5f / pixelPerUnit;
        var s = tileSize / pixelPerUnit;
        return renderType switch
        {
            RenderType.Isometric => new Vector3(
                (coord.X - coord.Y) * h.X,
                -(h.Y + (coord.X + coord.Y) * h.Y),
                -((coord.X + coord.Y) * (renderSpacing / pixelPerUnit))),
            RenderType.Orthographic => new Vector3(coord.X * s.X, coord.Y * s.Y, (coord.Y - coord.X) * renderSpacing),
            _ => Vector3.Zero,
        };
    }

    /// <summary>
    /// The tile under a world position in the isometric layout (other layouts give (0, 0)); it inverts
    /// <see cref="GetPositionFromCoord"/> for tile centres. maxCoord is accepted and not used.
    /// </summary>
    public static Vector2 GetCoordFromWorldPosition(RenderType renderType, Vector3 worldPos, Vector2 tileSize, Vector2 maxCoord, float pixelPerUnit)
    {
        _ = maxCoord;
        if (renderType != RenderType.Isometric)
        {
            return Vector2.Zero;
        }

        var h = tileSize * 0.5f / pixelPerUnit;
        var wy = (worldPos.Y + h.Y) / h.Y;
        var wx = worldPos.X / h.X;

        // MathF.Round sends halves to the even neighbour.
        return new Vector2(-MathF.Round((wy - wx) * 0.5f), -MathF.Round((wx + wy) * 0.5f));
    }
}
