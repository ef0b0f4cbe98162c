/*
 * Supplies what sets the Adventure ranking apart from the shared RankPanel: the command, the key
 * and stage table, and where the player's own rank and cleared stage are found. RankLayerTemplate
 * builds it and wires its statistics button, which only shows a toast.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The Adventure ranking ("gari"), with a statistics button that is not open yet.</summary>
public sealed class RankAdventurePanel : RankPanel
{
    public Text? adventureStatsBtnText;

    protected override string Command => "gari";

    protected override string OwnKey => "adventure";

    /// <summary>
    /// RankLayerTemplate registers this panel's row template under the same name.
    /// </summary>
    protected override string CellName => nameof(RankAdventureCell);

    protected override IStageTable Table => StageTables.Adventure;

    public void ReqGetAdventureRankInfo(int lastIdx, string listType) => ReqRankInfo(lastIdx, listType);

    public void OnClickAdventureStatsBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        ToastLayer.Show(MN_Local.Localize("uiServerMsg37"), StaticSet.COLOR_RED);
    }

    protected override RankInfo Own(User user) => user.rankInfoForAdventure;

    protected override int ClearedMapLv(User user) => user.adventureInfo.clearMapLv;

    protected override void OnCreated()
    {
        base.OnCreated();
        SetText(adventureStatsBtnText, "uiInvasionStats");
    }
}
