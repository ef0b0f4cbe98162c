namespace Arpg.Game;

/// <summary>
/// A run a monster keeps up in its skill step after the skill's end started it: it stops within the distance of
/// its aim point; an exact run only goes on at step index 1, the others at any index from 1; a run that needs to
/// move also stops when the unit is tied or stunned.
/// </summary>
public readonly record struct SkillRun(float StopDistance, bool ExactIdx, bool NeedsMove)
{
    /// <summary>The step index the skill's end sets to start the run.</summary>
    public int FromIdx => 1;
}
