namespace Arpg.Game;

/// <summary>The pools of buff effects.</summary>
public sealed class EffectBuffPoolManager : EffectPoolManagerBase<EffectBuff>
{
}
