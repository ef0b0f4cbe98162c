using System.Globalization;
using System.Numerics;
using Arpg.Game;

namespace Arpg.Desktop;

/// <summary>What the map debug scene shows: a map number, the look it is dressed in, and the point the game's view looks at (none: the whole map).</summary>
internal sealed record MapView(int MapNo, ChangeSceneLayer.SceneType? Look, Vector2? Focus)
{
    /// <summary>Reads "N", "N:LOOK" or "N:LOOK:X,Y"; throws <see cref="ArgumentException"/> with a message for the user.</summary>
    public static MapView Parse(string option, string text)
    {
        var parts = text.Split(':');
        if (parts.Length > 3 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var no) || no < 1)
        {
            throw new ArgumentException($"{option} needs N[:LOOK[:X,Y]] with a map number above 0, not '{text}'.");
        }

        ChangeSceneLayer.SceneType? look = null;
        if (parts.Length > 1)
        {
            look = MapLooks.All.FirstOrDefault(l => MapLooks.Name(l) == parts[1]);
            if (look == ChangeSceneLayer.SceneType.None)
            {
                throw new ArgumentException($"{option}: '{parts[1]}' is no look ({string.Join(", ", MapLooks.All.Select(MapLooks.Name))}).");
            }
        }

        Vector2? focus = null;
        if (parts.Length > 2)
        {
            var xy = parts[2].Split(',');
            if (xy.Length != 2 || !float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
                || !float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y))
            {
                throw new ArgumentException($"{option}: '{parts[2]}' is no point X,Y.");
            }

            focus = new Vector2(x, y);
        }

        return new MapView(no, look, focus);
    }
}
