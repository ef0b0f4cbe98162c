using Arpg.Engine;

namespace Arpg.Game;

/// <summary>A pooled effect of its kind.</summary>
public class EffectExplosion : Component
{
}
