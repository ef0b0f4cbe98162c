namespace Arpg.Server.Data;

/// <summary>One account's stored record of a ranked mode.</summary>
public sealed record RankRecord(long UserNo, string Nick, string Area, long Score, long MapLv, double BattleTime, long UpdDate);
