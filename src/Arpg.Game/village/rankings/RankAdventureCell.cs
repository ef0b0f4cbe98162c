namespace Arpg.Game;

/// <summary>A row of the Adventure ranking.</summary>
public sealed class RankAdventureCell : RankCell;
