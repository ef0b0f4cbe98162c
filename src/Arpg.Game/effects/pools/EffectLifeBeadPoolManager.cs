namespace Arpg.Game;

/// <summary>The pools of life beads.</summary>
public sealed class EffectLifeBeadPoolManager : EffectPoolManagerBase<EffectLifeBead>
{
}
