namespace Arpg.Game;

/// <summary>The pools of explosions.</summary>
public sealed class EffectExplosionPoolManager : EffectPoolManagerBase<EffectExplosion>
{
}
