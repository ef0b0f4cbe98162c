namespace Arpg.Game;

/// <summary>A skill's tic: its pass, the sorting offset of a sorting pass, and whether ring effects are silenced.</summary>
public readonly record struct TicRule(TicPass Pass, int SortOffset = 0, bool SilentSubEffects = false);
