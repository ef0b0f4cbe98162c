namespace Arpg.Game;

/// <summary>The pools of floating texts.</summary>
public sealed class EffectTextPoolManager : EffectPoolManagerBase<EffectText>
{
}
