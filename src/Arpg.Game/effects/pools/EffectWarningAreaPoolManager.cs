namespace Arpg.Game;

/// <summary>The pools of warning areas.</summary>
public sealed class EffectWarningAreaPoolManager : EffectPoolManagerBase<EffectWarningArea>
{
}
