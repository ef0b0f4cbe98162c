namespace Arpg.Game;

/// <summary>The pools of hit sparks.</summary>
public sealed class EffectHitPoolManager : EffectPoolManagerBase<EffectHit>
{
}
