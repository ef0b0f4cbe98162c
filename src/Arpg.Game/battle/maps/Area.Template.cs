using System.Globalization;
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

public sealed partial class Area
{
    /// <summary>Radius of the portal's trigger area.</summary>
    public const float PortalRadius = 1.2f;

    /// <summary>
    /// The template of a sheet's tile: the area with its blocked cells as box colliders on "MapCollider" (walking)
    /// and "Wall" (shots), its respawn point and spawn spots, its portal (switched off) and its anchors. The ground is
    /// drawn when the map is dressed in a look.
    /// </summary>
    public static Template BuildTemplate(string name, MapTile tile) => new(name, o =>
    {
        var area = o.AddComponent<Area>();
        area.tile = tile;
        AddBlocks(o, "MapCollider", tile.WalkBlocks);
        AddBlocks(o, "Wall", tile.ShotBlocks);
        if (tile.RespawnPoint is { } rp)
        {
            area.respawn = AddRespawn(o, tile, rp);
        }

        if (tile.Portal is { } pp)
        {
            area.portal = AddPortal(o, pp);
        }

        area.vsQixTr = Anchor(o, "VsQix", tile.VsQix);
        area.vsGuardTrs[0] = Anchor(o, "VsGuard_1", tile.VsGuards[0]);
        area.vsGuardTrs[1] = Anchor(o, "VsGuard_2", tile.VsGuards[1]);
        area.bossTr = Anchor(o, "Boss", tile.Boss);
    });

    private static void AddBlocks(SceneObject area, string layer, IReadOnlyList<MapRect> rects)
    {
        if (rects.Count == 0)
        {
            return;
        }

        var o = Child(area, layer, Vector2.Zero);
        o.Layer = layer;
        foreach (var r in rects)
        {
            var box = o.AddComponent<BoxCollider2D>();
            box.Offset = r.Center;
            box.Size = r.Size;
        }
    }

    private static Respawn AddRespawn(SceneObject area, MapTile tile, Vector2 at)
    {
        var o = Child(area, "Respawn", at);
        var respawn = o.AddComponent<Respawn>();
        respawn.respawnSize = tile.RespawnSize;
        var groups = new Respawn.PosGroup[tile.SpotSets.Count];
        for (var g = 0; g < groups.Length; g++)
        {
            var spots = tile.SpotSets[g];
            var poss = new Transform[spots.Count];
            for (var i = 0; i < poss.Length; i++)
            {
                poss[i] = Child(o, string.Create(CultureInfo.InvariantCulture, $"Pos_{g + 1}_{i + 1}"), spots[i] - at).Transform;
            }

            groups[g] = new Respawn.PosGroup { poss = poss };
        }

        respawn.posGroups = groups;
        return respawn;
    }

    private static Portal AddPortal(SceneObject area, Vector2 at)
    {
        var o = Child(area, "Portal", at);

        // The layer that meets the floors of the player's side: monsters never step through.
        o.Layer = "EffectEnemyFloor";
        var portal = o.AddComponent<Portal>();
        portal.render = o.AddComponent<SpriteRenderer>();
        portal.render.Sprite = o.Host.Resources.Contains<Sprite>(MapArt.PortalPath) ? o.Host.Resources.Load<Sprite>(MapArt.PortalPath) : null;
        portal.coll = o.AddComponent<CircleCollider2D>();
        portal.coll.Radius = PortalRadius;
        o.SetActive(false);
        return portal;
    }

    private static Transform? Anchor(SceneObject area, string name, Vector2? at) => at is { } p ? Child(area, name, p).Transform : null;

    private static SceneObject Child(SceneObject parent, string name, Vector2 local)
    {
        var o = new SceneObject(parent.Host, name);
        o.Transform.SetParent(parent.Transform, worldPositionStays: false);
        o.Transform.LocalPosition = new Vector3(local, 0f);
        return o;
    }
}
