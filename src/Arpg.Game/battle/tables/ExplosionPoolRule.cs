namespace Arpg.Game;

/// <summary>The size of a skill's explosion pool, and the warning-area pool registered just before it, if any.</summary>
public readonly record struct ExplosionPoolRule(int Size, string? WarningArea = null, int WarningSize = 0);
