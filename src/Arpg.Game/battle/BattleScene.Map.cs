namespace Arpg.Game;

public sealed partial class BattleScene
{
    /// <summary>
    /// Replaces the field with the map of the number and fits the camera to it. A map that cannot be built takes
    /// the player back to the village with an alert and gives false; the caller then builds nothing on it.
    /// </summary>
    public bool BuildMap(int mapNo)
    {
        if (MapController.Instance is not { } map)
        {
            Host.Log.Error("Map refused: the battle scene has no map builder.");
            return false;
        }

        map.ResetMap();
        var cfg = MN_Data.Existing?.cfgMaps.GetValueOrDefault(mapNo);
        if (!map.MakeMap(cfg))
        {
            map.LeaveForVillage();
            return false;
        }

        CameraController.Instance?.ResetCamera(cfg!);
        return true;
    }
}
