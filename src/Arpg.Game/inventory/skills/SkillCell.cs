using Arpg.Engine;

namespace Arpg.Game;

/// <summary>One row of the support-skill grid: six slots.</summary>
public sealed class SkillCell : Component
{
    public List<SkillSlot> slots = [];
    public int row;
}
