namespace Arpg.Game;

/// <summary>The pools of death effects.</summary>
public sealed class EffectDiePoolManager : EffectPoolManagerBase<EffectDie>
{
}
