using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The Adventure tab of the stage selection: the Adventure ladder, its tickets with their recharge
/// count-down and ticket fly-in, and entry with "ea"; no ticket opens the ticket charging popup.
/// </summary>
public sealed class SelectAdventurePanel : SelectStagePanel, ITicketPanel
{
    protected override BattleMode Mode => BattleMode.Adventure;

    protected override int RowCount => MN_Data.Cfg.cfgAdventures.Count;

    protected override string EnterKey => "ea";

    protected override int Tickets => MN_Data.Cfg.user?.adventureInfo.ticket ?? 0;

    protected override int LvOfDiff(int type) => MN_Data.Cfg.user?.adventureInfo.GetAdvtLvOfDiff(type) ?? 1;

    protected override int AdvtNo(int type) => MN_Data.Cfg.user?.adventureInfo.GetAdvtNo(type) ?? 1;

    protected override int ToMapLv(int lvOfDiff, int no) => AdventureInfo.GetAdvtToMapLv(lvOfDiff, no);

    protected override int ToDiff(int mapLv) => AdventureInfo.GetMapLvToDiff(mapLv);

    protected override StageRow? Row(int no) => MN_Data.Cfg.cfgAdventures.TryGetValue(no, out var row) ? StageRow.Of(row) : null;

    protected override string StageSprite(int i, bool open) => StageLadder.AdventureSprite(i, stageCnt, open);

    protected override void OnNoTicket() => MN_Layer.Instance?.PushLayer(UIName.ChargeTicketLayer, false);

    /// <summary>The own adventure tickets, with the time to the next one while below the maximum.</summary>
    public override void UpdateTicketText() => TicketTexts.ShowAdventure(ticketText);

    /// <summary>Flies count icons of the currency from startTr to the ticket icon, then refreshes the ticket text.</summary>
    public void MakeCurrency(GameEnum.Currency currency, Transform startTr, int count) =>
        TicketTexts.FlyToTicket(this, ticketIconRectTr, currency, startTr, count, UpdateTicketText);
}
