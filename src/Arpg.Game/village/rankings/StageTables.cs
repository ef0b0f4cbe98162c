/*
 * Looks up stages by row number in the Adventure or Rifts config, with one shared instance per
 * mode. MN_Data.Cfg is read anew on each call, so nothing is kept from an earlier config.
 */
namespace Arpg.Game;

/// <summary>The Adventure and Rifts stage tables of the loaded config.</summary>
internal sealed class StageTables : IStageTable
{
    public static readonly StageTables Adventure = new(true);
    public static readonly StageTables Rifts = new(false);

    private readonly bool _adventure;

    private StageTables(bool adventure) => _adventure = adventure;

    /// <summary>
    /// A table that is not loaded counts 0 rows, for which RankText.Stage gives "-".
    /// </summary>
    public int Count => _adventure ? MN_Data.Cfg.cfgAdventures?.Count ?? 0 : MN_Data.Cfg.cfgRifts?.Count ?? 0;

    /// <summary>
    /// On false, act and stage are both 0.
    /// </summary>
    public bool TryRow(int no, out int act, out int stage)
    {
        (act, stage) = (0, 0);
        var data = MN_Data.Cfg;
        if (_adventure && data.cfgAdventures?.TryGetValue(no, out var a) == true)
        {
            (act, stage) = (a.act, a.stage);
            return true;
        }

        if (!_adventure && data.cfgRifts?.TryGetValue(no, out var r) == true)
        {
            (act, stage) = (r.act, r.stage);
            return true;
        }

        return false;
    }
}
