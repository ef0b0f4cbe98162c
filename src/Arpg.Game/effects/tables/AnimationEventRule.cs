namespace Arpg.Game;

/// <summary>An animation event's rule: its kind and, for summons, the monster numbers in index order.</summary>
public sealed record AnimationEventRule(EffectAnimEventKind Kind, params int[] Monsters);
