/*
 * Supplies the Rifts command, reply key, row template, stage table and player records to
 * RankPanel, which does the sending, parsing and listing.
 */
namespace Arpg.Game;

/// <summary>The Rifts ranking ("grri").</summary>
public sealed class RankRiftsPanel : RankPanel
{
    protected override string Command => "grri";

    protected override string OwnKey => "rifts";

    protected override string CellName => nameof(RankRiftsCell);

    protected override IStageTable Table => StageTables.Rifts;

    public void ReqGetRiftsRankInfo(int lastIdx, string listType) => ReqRankInfo(lastIdx, listType);

    protected override RankInfo Own(User user) => user.rankInfoForRifts;

    /// <summary>
    /// Shown in the header once the own line has a map level above 0.
    /// </summary>
    protected override int ClearedMapLv(User user) => user.riftsInfo.clearMapLv;
}
