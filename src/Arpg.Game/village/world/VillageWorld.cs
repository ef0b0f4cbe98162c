using System.Globalization;
using System.Numerics;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The village's world on the battle's parts: the map builder and camera build and frame the map of the user's map
/// number, and the village scene makes the character, the dummies and the summons with the battle's units.
/// </summary>
public sealed class VillageWorld : IVillageWorld
{
    private readonly MainScene _scene;
    private readonly MapController _map;
    private readonly CameraController _camera;

    public VillageWorld(MainScene scene, MapController map, CameraController camera)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(map);
        ArgumentNullException.ThrowIfNull(camera);
        _scene = scene;
        _map = map;
        _camera = camera;
    }

    public int ScarecrowSpots => _scene.scarecrowPoss.Length;

    public void RegisterPools() => ScenePools.Register(BattleMode.Village, _scene.effectsTr, _scene.fieldUITr);

    public void Clear()
    {
        MN_Pool.Existing?.ResetAllPool();
        MN_Res.Existing?.ResetPools();
        _scene.RemoveEffects();
        _scene.RemoveEnemies();
    }

    public void Release()
    {
        _scene.ResetData();
        MN_Pool.Existing?.ResetAllPool();
        _scene.DestroyData();
        MN_Res.Existing?.ResetData();
        MN_Res.Existing?.ResetPools();
    }

    public void BuildMap(int mapNo)
    {
        _map.ResetMap();
        var cfg = MN_Data.Existing?.cfgMaps.GetValueOrDefault(mapNo);
        if (!_map.MakeMap(cfg))
        {
            _scene.Host.Log.Error("Village >> map " + mapNo.ToString(CultureInfo.InvariantCulture) + " could not be built; the village stands without it.");
            return;
        }

        _camera.ResetCamera(cfg!);
    }

    public void MakeQix(User user)
    {
        ArgumentNullException.ThrowIfNull(user);
        var made = _scene.qix is null || _scene.qix.IsDestroyed;
        var qix = _scene.MakeQix(user.unitInfo);

        // On arrival the view starts on the character rather than gliding to it under the curtain.
        if (made)
        {
            _camera.tr.Position = Framed(qix.tr.Position);
        }
    }

    public void SetQixAuto(bool auto) => _scene.SetQixControl(auto);

    public void MakeScarecrow(int monsterNo, int spot, int lv)
    {
        var poss = _scene.scarecrowPoss;
        if (spot >= poss.Length)
        {
            return;
        }

        _scene.MakeScarecrow(monsterNo, spot < 0 ? _scene.bossScarecrowPos : poss[spot], lv);
    }

    public void RemoveScarecrows() => _scene.RemoveScarecrows();

    public void SetScarecrowLv(int lv) => _scene.SetScarecrowLv(lv);

    // The camera's place looking at the point, inside the map's clamp where the map is larger than the view.
    private Vector3 Framed(Vector3 at)
    {
        var (min, max) = (_camera.minPos, _camera.maxPos);
        var x = min.X < max.X ? Math.Clamp(at.X, min.X, max.X) : at.X;
        var y = min.Y < max.Y ? Math.Clamp(at.Y, min.Y, max.Y) : at.Y;
        return new Vector3(x, y, _camera.tr.Position.Z);
    }
}
