namespace Arpg.Game;

public sealed partial class Unit
{
    /// <summary>The step a skill in use has reached.</summary>
    public enum SkillStep { None = 0, Start = 1, Specific = 2, Hit = 3, End = 4 }
}
