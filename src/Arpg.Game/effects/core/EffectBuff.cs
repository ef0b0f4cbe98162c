using Arpg.Engine;

namespace Arpg.Game;

/// <summary>An active buff on a unit; damage processing reads its value.</summary>
public class EffectBuff : Component
{
    public float buffVal;
}
