using System.Globalization;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The Rifts result: the Rifts stage just fought, the Rifts tickets (a material, no count-down), retry and
/// next through "er" (no ticket is a red toast), and only the kill count for the daily quests.
/// </summary>
public sealed class ResultRiftsPanel : ResultBattlePanel
{
    protected override string LootKey => "uiResultLoot";

    protected override BattleMode Mode => BattleMode.Rifts;

    protected override string EnterKey => "er";

    protected override int SelectStageTab => 1;

    private static RiftsInfo? Info => MN_Data.Cfg.user?.riftsInfo;

    protected override int CurMapLv => Info?.curMapLv ?? 1;

    protected override bool HasTicket => (MN_Data.Cfg.user?.GetRiftsTicket() ?? 0) > 0;

    protected override int MapLvOf(int type) => Info is { } r ? RiftsInfo.GetAdvtToMapLv(r.GetAdvtLvOfDiff(type), r.GetAdvtNo(type)) : 0;

    protected override (int LvOfDiff, StageRow? Row) Current()
    {
        var r = Info;
        var no = r?.GetAdvtNo(1) ?? 0;
        return (r?.GetAdvtLvOfDiff(1) ?? 0, MN_Data.Cfg.cfgRifts.TryGetValue(no, out var row) ? StageRow.Of(row) : null);
    }

    protected override void OnNoTicket() => ToastLayer.Show(ostrel.MN_Local.Localize("uiServerMsg112"), StaticSet.COLOR_RED);

    protected override void UpdateQuests(BattleData battle, int equipmentCnt) =>
        MN_Data.Cfg.UpdateQuest(ResultAdventurePanel.KillQuest, battle.monsterDieCnt);

    /// <summary>The Rifts tickets held.</summary>
    public override void UpdateTicketText() =>
        Set(ticketText, "x" + (MN_Data.Cfg.user?.GetRiftsTicket() ?? 0).ToString(CultureInfo.InvariantCulture));
}
