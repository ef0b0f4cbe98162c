using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The Adventure result: the Adventure stage just fought, its tickets with their recharge count-down and
/// ticket fly-in, retry and next through "ea" (no ticket opens the ticket charging popup), and the daily
/// quests of kills, Adventure results and equipment found.
/// </summary>
public sealed class ResultAdventurePanel : ResultBattlePanel, ITicketPanel
{
    /// <summary>Daily quests: monsters killed, Adventure results, equipment found.</summary>
    public const int KillQuest = 1;
    public const int ResultQuest = 2;
    public const int EquipmentQuest = 3;

    protected override string LootKey => "uiResultLoot";

    protected override BattleMode Mode => BattleMode.Adventure;

    protected override string EnterKey => "ea";

    protected override int SelectStageTab => 0;

    private static AdventureInfo? Info => MN_Data.Cfg.user?.adventureInfo;

    protected override int CurMapLv => Info?.curMapLv ?? 1;

    protected override bool HasTicket => (Info?.ticket ?? 0) > 0;

    protected override int MapLvOf(int type) => Info is { } a ? AdventureInfo.GetAdvtToMapLv(a.GetAdvtLvOfDiff(type), a.GetAdvtNo(type)) : 0;

    protected override (int LvOfDiff, StageRow? Row) Current()
    {
        var a = Info;
        var no = a?.GetAdvtNo(1) ?? 0;
        return (a?.GetAdvtLvOfDiff(1) ?? 0, MN_Data.Cfg.cfgAdventures.TryGetValue(no, out var row) ? StageRow.Of(row) : null);
    }

    protected override void OnNoTicket() => MN_Layer.Instance?.PushLayer(UIName.ChargeTicketLayer, false);

    protected override void UpdateQuests(BattleData battle, int equipmentCnt)
    {
        var data = MN_Data.Cfg;
        data.UpdateQuest(KillQuest, battle.monsterDieCnt);
        data.UpdateQuest(ResultQuest, 1);
        if (equipmentCnt > 0)
        {
            data.UpdateQuest(EquipmentQuest, equipmentCnt);
        }
    }

    /// <summary>The own adventure tickets, with the time to the next one while below the maximum.</summary>
    public override void UpdateTicketText() => TicketTexts.ShowAdventure(ticketText);

    /// <summary>Flies count icons of the currency from startTr to the ticket icon, then refreshes the ticket text.</summary>
    public void MakeCurrency(GameEnum.Currency currency, Transform startTr, int count) =>
        TicketTexts.FlyToTicket(this, ticketIconRectTr, currency, startTr, count, UpdateTicketText);
}
