using System.Numerics;

namespace Arpg.Game;

/// <summary>One use of a skill as the emitter received it: the skill, its caster and aim, the warning-area index of a special frame, and its routing rule.</summary>
public readonly record struct EmissionUse(Skill Skill, Unit Caster, Unit? Target, Vector3 TargetPos, int WarningAreaIdx, EmissionRule Rule);
