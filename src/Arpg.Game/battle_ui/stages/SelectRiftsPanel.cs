using System.Globalization;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The Rifts tab of the stage selection: the Rifts ladder, tickets that are a material and do not
/// recharge, and entry with "er"; no ticket is a red toast.
/// </summary>
public sealed class SelectRiftsPanel : SelectStagePanel
{
    protected override BattleMode Mode => BattleMode.Rifts;

    protected override int RowCount => MN_Data.Cfg.cfgRifts.Count;

    protected override string EnterKey => "er";

    protected override int Tickets => MN_Data.Cfg.user?.GetRiftsTicket() ?? 0;

    protected override int LvOfDiff(int type) => MN_Data.Cfg.user?.riftsInfo.GetAdvtLvOfDiff(type) ?? 1;

    protected override int AdvtNo(int type) => MN_Data.Cfg.user?.riftsInfo.GetAdvtNo(type) ?? 1;

    protected override int ToMapLv(int lvOfDiff, int no) => RiftsInfo.GetAdvtToMapLv(lvOfDiff, no);

    protected override int ToDiff(int mapLv) => RiftsInfo.GetMapLvToDiff(mapLv);

    protected override StageRow? Row(int no) => MN_Data.Cfg.cfgRifts.TryGetValue(no, out var row) ? StageRow.Of(row) : null;

    protected override string StageSprite(int i, bool open) => StageLadder.RiftsSprite(i, stageCnt, open);

    protected override void OnNoTicket() => ToastLayer.Show(ostrel.MN_Local.Localize("uiServerMsg112"), StaticSet.COLOR_RED);

    /// <summary>The Rifts tickets held; they do not recharge, so there is no count-down.</summary>
    public override void UpdateTicketText()
    {
        if (ticketText is not null)
        {
            ticketText.Value = "x" + Tickets.ToString(CultureInfo.InvariantCulture);
        }
    }
}
