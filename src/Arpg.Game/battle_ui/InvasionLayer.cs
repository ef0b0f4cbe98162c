using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The Invasion screen; tab 0 is the attack tab.</summary>
public sealed class InvasionLayer : Component
{
    public int tabIdx;
    public InvasionAttackPanel? attackPanel;
}
