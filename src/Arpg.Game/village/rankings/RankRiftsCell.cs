namespace Arpg.Game;

/// <summary>A row of the Rifts ranking.</summary>
public sealed class RankRiftsCell : RankCell;
