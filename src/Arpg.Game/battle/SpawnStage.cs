namespace Arpg.Game;

/// <summary>
/// The running battle's stage as the spawner reads it: the Adventure or the Rifts row (by the mode), the map level
/// and the event monster's number (0: no event).
/// </summary>
public readonly record struct SpawnStage(CfgAdventure? SelectedAdventure, CfgRifts? SelectedRifts, int MapLv, int EventMonsterNo);
