namespace Arpg.Game;

/// <summary>The pools of skill effects.</summary>
public sealed class EffectPoolManager : EffectPoolManagerBase<Effect>
{
}
